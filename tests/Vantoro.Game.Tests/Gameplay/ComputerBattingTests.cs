/*
 * Measures in whole frames how long the computer's batsman waits before he swings. A real run-up
 * brings the scene to the release; then the striker is reset, the bowler's path is rewritten and
 * the bowled events are raised by hand, in that order, so that the striker reacts to the new path.
 */
namespace Vantoro.Game.Tests;

public sealed class ComputerBattingTests : IDisposable
{
    private const float StrokeLead = 0.4f;

    private readonly HeadlessGame game = new(new HeadlessOptions { FirstScene = null });

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheComputerSwingsNoSoonerThanItsWholeWaitInGameTime()
    {
        // An opener at the top level, chasing one run, facing a slow ball: he times it with no error at all.
        MatchData match = new MatchPlan { Difficulty = Difficulty.Legend }.Create(game.Profile);
        for (int ball = 0; ball < 12; ball++)
            Scorer.Play(match, DeliveryType.Normal, 0);
        SceneGameplay scene = game.OpenMatch();
        Fielder bowler = scene.Fielders.BowlerFielder;
        new AutoPlayer(game, skill: 1).PlayUntil(() => bowler.IsRunningIn);
        game.RunUntil(() => !bowler.IsRunningIn);

        Batsman striker = scene.Batters.Striker;
        Assert.Equal(
            1,
            match.BattingTeam.GetDatabasePlayer(match.BattingTeam.PlayerIndexFacingBatsman).BattingOrder
        );
        striker.PreDeliveryReset();
        striker.StartBatting();

        // A wait that ends early in a frame, where the nearest frame would come before it.
        float wait = 0;
        // Raises the speed until the wait ends 0.15 to 0.35 into a frame. A wait of 10.25 frames,
        // for instance, must give 11, while rounding to the nearest would swing too soon at 10.
        for (
            float speed = 10;
            speed < 14 && Fraction(wait / game.FrameSeconds) is < 0.15f or > 0.35f;
            speed += 0.05f
        )
        {
            new BowlingAction(Spin: false, null).InitialiseTrajectory(
                bowler.Trajectory,
                scene.Ball.Position[1],
                scene.StrikerStumps.Node.TransformPoint(new Vector3(0, 0, 4)),
                0,
                speed
            );
            // The ball has already been in flight for a while, so that time comes off its arrival
            // along with the lead.
            wait =
                bowler.Trajectory.GetTimeAtZ(striker.Node.WorldPosition.Z)
                - scene.Ball.CurrentTrajectoryTime
                - StrokeLead;
        }
        scene.Fielders.KeeperFielder.Ball_BowledEvent();
        striker.Ball_BowledEvent();
        int frames = 0;
        // The swipe speed leaves zero when he swings; the cap ends the loop if he never does.
        while (striker.dampenedNormalizedSwipeSpeed == 0 && frames < 100)
        {
            game.Step();
            frames++;
        }

        Assert.InRange(frames * game.FrameSeconds, wait - 1e-4f, wait + game.FrameSeconds);

        static float Fraction(float value) => value - MathF.Floor(value);
    }
}
