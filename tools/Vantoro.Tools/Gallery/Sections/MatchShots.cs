namespace Vantoro.Tools;

/// <summary>Moments of a real match, which the automatic player plays until each comes about.</summary>
public sealed class MatchShots : IGallerySection
{
    private const int MostMatches = 12;

    public IEnumerable<Shot> Shots =>
        [
            Moment(
                "run-up",
                scene => scene.Fielders.BowlerFielder is { IsRunningIn: true, Body.Position.Z: > -5 }
            ),
            Moment("release", IsBowled),
            Moment("contact", scene => JustHit(scene) && scene.Delivery.Score == 4),
            Moment("four", scene => NearsRope(scene, runs: 4)),
            Moment("six", scene => NearsRope(scene, runs: 6)),
            Moment("catch", scene => IsOut(scene, DeliveryType.Caught)),
            Moment("bowled", scene => IsOut(scene, DeliveryType.Bowled), after: 0.25f),
            Moment("leg-before", scene => IsOut(scene, DeliveryType.LBW)),
            Moment("aiming", scene => scene.DeliveryLengthOn, after: 0.3f, batFirst: false),
            Moment("walk-on", scene => IsIn(scene, scene.StateNewBatsman), after: 1.5f),
            Moment(
                "celebration",
                scene => scene.Batters.Striker.Animator.CurrentState?.Clip.Name == "Milestone",
                after: 1.2f
            ),
            Moment("match-end", scene => IsIn(scene, scene.StateEndOfMatch), after: 3.5f),
        ];

    private static Shot Moment(
        string name,
        Func<SceneGameplay, bool> hasCome,
        float after = 0,
        bool batFirst = true
    ) =>
        new(
            "match." + name,
            studio =>
            {
                HeadlessGame game = studio.Game();
                var player = new AutoPlayer(game, skill: 0.7f);
                var plan = new MatchPlan { Overs = 5, BatFirst = batFirst };
                SceneGameplay scene = Open(game, plan);
                for (int matches = 1; !hasCome(scene); )
                {
                    player.PlayUntil(() => hasCome(scene) || IsIn(scene, scene.StateEndOfMatch));
                    if (hasCome(scene))
                        break;
                    if (++matches > MostMatches)
                        throw new TimeoutException($"{MostMatches} matches had no such moment.");
                    scene = Open(game, plan);
                }

                float until = game.World.Time.RealNow + after;
                player.PlayUntil(() => game.World.Time.RealNow >= until);
                studio.Snap();
            }
        );

    /// <summary>The first striker starts close to fifty, so that there is soon something to celebrate.</summary>
    private static SceneGameplay Open(HeadlessGame game, MatchPlan plan)
    {
        TeamData side = plan.Create(game.Profile).BattingTeam;
        side.StrikerPlayerData.Score = side.Score = 48;
        return game.OpenMatch();
    }

    private static bool IsIn(SceneGameplay scene, State state) =>
        scene.GameStateMachine.CurrentState == state;

    private static bool IsBowled(SceneGameplay scene) => scene.IsBallLive && !scene.Ball.IsIdle();

    private static bool JustHit(SceneGameplay scene) =>
        scene.Ball is { BallHit: true, CurrentTrajectoryTime: 0 };

    private static bool IsOut(SceneGameplay scene, DeliveryType how) =>
        IsIn(scene, scene.StateWicket) && scene.Delivery.Type == how;

    private static bool NearsRope(SceneGameplay scene, int runs) =>
        IsBowled(scene)
        && scene.Delivery.Score == runs
        && SceneGameplay.BoundaryCheck(scene.Ball.Position[1], BoundaryType.Rope) > 0.85f;
}
