namespace Vantoro.Game.Tests;

/// <summary>The fields leave room in the deep, so that a ball which beats the ring at a gentle pace is run twice.</summary>
public sealed class OutfieldTests : IDisposable
{
    private readonly HeadlessGame game = new(new HeadlessOptions { FirstScene = null });

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Hits taken from play, measured from the middle of the pitch as the fields are, for a right-hander: where the
    /// bat met the ball and the velocity that it left with. The ring once stood where both were stopped for nothing.
    /// </summary>
    [Theory]
    [InlineData("a glance past short fine leg", 0.03f, 0.44f, -7.88f, -13.64f, -2.72f, -15.59f)]
    [InlineData("a drive wide of mid-on", 0.09f, 0.36f, -7.87f, -14.67f, -2.96f, 13.8f)]
    public void ABallThatBeatsTheRingAndDiesInTheDeepIsRunForTwo(
        string hit,
        float x,
        float y,
        float z,
        float vx,
        float vy,
        float vz
    )
    {
        SceneGameplay scene = game.StartMatch(new MatchPlan());
        new AutoPlayer(game, skill: 1).PlayUntil(() => scene.Batters.Striker.CanHitBall);
        while (scene.Fielders.GetFieldName() != "THE RING")
            scene.Fielders.CycleFielders();

        Node field = scene.Fielders.Node;
        float side = scene.Batters.Striker.OffSide;
        var path = new BallTrajectory();
        Batsman.InitialiseTrajectory(
            field.TransformPoint(new Vector3(x * side, y, z)),
            field.TransformDirection(new Vector3(vx * side, vy, vz)),
            path
        );
        Fielders.Attempt attempt = scene.Fielders.FieldBall(path);

        Assert.True(
            DeliveryRules.RunsOfHit(attempt.Type, attempt.Caught, attempt.BallTime, path) == 2,
            $"{hit}: taken at {attempt.BallTime:0.00} s"
        );
    }
}
