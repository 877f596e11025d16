namespace Vantoro.Game.Tests;

/// <summary>
/// The fields leave room in the deep, so that a ball which beats the ring at a gentle pace is run twice, close the
/// lanes along which a firm drive would race to the rope, and stand the women's ring near enough to save one.
/// </summary>
public sealed class OutfieldTests : IDisposable
{
    private readonly HeadlessGame game = new(new HeadlessOptions { FirstScene = null });

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Hits taken from play, measured from the middle of the pitch as the fields are, for a right-hander: where the
    /// bat met the ball and the velocity that it left with. Each was once fielded for other runs: the ring stopped
    /// the first two for nothing, deep cover and long-on stood so square and so straight that the drives ran on past
    /// them over the rope, and the glances, a woman's and so a tenth softer, reached short fine leg after the batters
    /// had crossed while he stood as deep as in the men's league.
    /// </summary>
    [Theory]
    [InlineData(
        "a glance past short fine leg",
        "THE RING",
        Gender.Male,
        2,
        0.03f,
        0.44f,
        -7.88f,
        -13.64f,
        -2.72f,
        -15.59f
    )]
    [InlineData(
        "a drive wide of mid-on",
        "THE RING",
        Gender.Male,
        2,
        0.09f,
        0.36f,
        -7.87f,
        -14.67f,
        -2.96f,
        13.8f
    )]
    [InlineData(
        "a cover drive wide of long-off",
        "ORTHODOX",
        Gender.Male,
        2,
        0.13f,
        0.33f,
        -8.3f,
        14.96f,
        1.43f,
        18.72f
    )]
    [InlineData(
        "an on drive wide of long-on",
        "ORTHODOX",
        Gender.Male,
        1,
        0.05f,
        0.44f,
        -7.77f,
        -15.36f,
        0.59f,
        23.65f
    )]
    [InlineData(
        "a glance off the back foot",
        "SQUARE SWEEPERS",
        Gender.Female,
        0,
        0.06f,
        0.35f,
        -8.54f,
        -10.81f,
        -2.31f,
        -10.19f
    )]
    [InlineData(
        "a glance off the front foot",
        "SQUARE SWEEPERS",
        Gender.Female,
        0,
        -0.08f,
        0.4f,
        -7.88f,
        -12.49f,
        -1.8f,
        -13.81f
    )]
    public void AHitFromPlayIsFieldedForTheRunsOfItsField(
        string hit,
        string fieldName,
        Gender league,
        int runs,
        float x,
        float y,
        float z,
        float vx,
        float vy,
        float vz
    )
    {
        SceneGameplay scene = game.StartMatch(new MatchPlan { Gender = league });
        bool powerplay = FieldBook.PowerplayFields.Any(field => field.Name == fieldName);
        new AutoPlayer(game, skill: 1).PlayUntil(() =>
            scene.MatchData.PowerPlay == powerplay && scene.Batters.Striker.CanHitBall
        );
        while (scene.Fielders.GetFieldName() != fieldName)
            scene.Fielders.CycleFielders();

        Node field = scene.Fielders.Node;
        var side = new Vector3(scene.Batters.Striker.OffSide, 1, 1);
        var path = new BallTrajectory();
        Batsman.InitialiseTrajectory(
            field.TransformPoint(new Vector3(x, y, z) * side),
            field.TransformDirection(new Vector3(vx, vy, vz) * side),
            path
        );
        Fielders.Attempt attempt = scene.Fielders.FieldBall(path);

        Assert.True(
            DeliveryRules.RunsOfHit(attempt.Type, attempt.Caught, attempt.BallTime, path) == runs,
            $"{hit}: {attempt.Type} at {attempt.BallTime:0.00} s"
        );
    }
}
