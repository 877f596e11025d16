/*
 * Hooks into the game's Stepped event, so that Watch runs at each step and keeps the report, the
 * clock and the state last seen up to date. A score that does not add up is logged as an error,
 * which Monkey finds in the game's log. A hang is thrown as a TimeoutException, which Monkey.Run
 * catches. Monkey notes its moves here too, and reads Seconds and Trail to decide when to stop and
 * what to print.
 */
namespace Vantoro.Tools;

/// <summary>Follows a game frame by frame: it counts, checks the score, and notices when nothing changes any more.</summary>
internal sealed class MonkeyWatch
{
    private const int TrailLength = 40;
    private const float HangSeconds = 300;

    private readonly HeadlessGame game;
    private readonly Queue<string> trail = new();
    private (Scene? Scene, int Screens, int Deliveries) lastState;
    private float changedAt;
    private bool ballWasLive;

    public MonkeyWatch(HeadlessGame game)
    {
        this.game = game;
        game.Stepped += Watch;
    }

    public MonkeyReport Report { get; } = new();
    public float Seconds { get; private set; }
    public string Trail => string.Join(" > ", trail);

    public void Note(string move)
    {
        trail.Enqueue(move);
        // The forty-first note pushes out the oldest, so the trail holds the latest moves in
        // order.
        if (trail.Count > TrailLength)
            trail.Dequeue();
    }

    /// <summary>
    /// Checks the batting side's score against its own players plus extras, and again against the
    /// runs charged to the other side's bowlers. If a moment starts at 50 and the score is 80, both
    /// must come to 30. Wickets must match the players who are out, and ball counts must stay
    /// within the over and the innings.
    /// </summary>
    private static bool AddsUp(MatchData match, TeamData side)
    {
        TeamData bowlers = match.GetOtherTeam(side);

        // The runs that a moment starts with are nobody's.
        int played = side.Score;
        if (match is MatchDataMoments { myDefinition: { } preset })
            played -= side == match.TeamBattingFirst ? preset.score_team01 : preset.score_team02;
        return played == side.Players.Sum(player => player.Score) + side.Extras
            && played == bowlers.Players.Sum(player => player.RunsScoredOff)
            && side.Wickets == side.Players.Count(player => player.IsOut())
            && bowlers.ValidBallsDeliveredThisOver <= MatchData.BallsPerOver
            && bowlers.SuperOver.ValidBallsDeliveredThisOver <= MatchData.BallsPerOver
            && side.ValidBallsFaced <= match.MaxOversChosen * MatchData.BallsPerOver;
    }

    private static bool IsScoring(SceneGameplay scene) =>
        scene.GameStateMachine.CurrentState == scene.StateUpdateScore
        || scene.GameStateMachine.CurrentState == scene.StateWicket;

    private void Watch()
    {
        Report.Frames++;
        Seconds += game.World.Time.RealDelta;
        WatchDeliveries();

        int shown = 0;
        foreach (Screen screen in ScreenManager.Instance.Screens.Where(screen => screen.Enabled))
        {
            // Combining the hashes by exclusive or gives one number for the set of enabled
            // screens, whatever order they are listed in.
            shown ^= screen.NameHash;
            Report.ScreensSeen.Add(screen.GetType().Name);
        }

        // A change of scene, screens or delivery count restarts the wait. WatchDeliveries has to
        // run first, so that a ball finished in this frame counts as a change.
        if ((game.Scene, shown, Report.Deliveries) != lastState)
            (lastState, changedAt) = ((game.Scene, shown, Report.Deliveries), Seconds);
        else if (Seconds - changedAt > HangSeconds)
            throw new TimeoutException($"Nothing has changed for {HangSeconds} s. {game.Describe()}");
    }

    private void WatchDeliveries()
    {
        var scene = game.Scene as SceneGameplay;
        bool isLive = scene is { IsBallLive: true };
        // A delivery is counted when the ball was live in the previous frame and the scene is now
        // scoring it.
        if (ballWasLive && scene is { IsInitialised: true } && IsScoring(scene))
        {
            Report.Deliveries++;
            foreach (TeamData side in scene.MatchData.Teams.Where(side => !AddsUp(scene.MatchData, side)))
                Log.Error(
                    $"The score of {side.GetTeamName()}, {side.Wickets}/{side.Score}, does not add up."
                );
        }
        // Set last, because the test above needs the value from the frame before.
        ballWasLive = isLive;
    }
}
