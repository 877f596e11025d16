namespace Vantoro.Game.Tests;

/// <summary>The side in the field, in a match.</summary>
public sealed class FieldingSideTests : IDisposable
{
    private readonly HeadlessGame game = new(new HeadlessOptions { FirstScene = null });
    private readonly SceneGameplay scene;

    public FieldingSideTests() => scene = game.StartMatch(new MatchPlan());

    private Fielders Side => scene.Fielders;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheBowlerWaitsOnHisMarkWithTheBallWhileTheOthersTakeTheirPlaces()
    {
        Fielder bowler = Side.BowlerFielder;
        game.RunUntil(() => bowler.IsAiming);

        Side.PreDeliveryReset(isHumanBowling: false);

        Assert.True(bowler.Animator.IsInState(bowler.ConvertBowlingAnimationForHand("BowlerIdle")));
        Assert.Equal(Vector3.Zero, bowler.Body.Position);
        Assert.All(
            Side.fielders.Where(fielder => fielder != bowler),
            fielder => Assert.True(fielder.Animator.IsInState("FieldIdle"))
        );
    }

    [Fact]
    public void StoppingTheBowlingStopsTheBowlerThatTheMatchNames()
    {
        Fielder opener = Side.BowlerFielder;
        game.RunUntil(() => opener.IsAiming);
        Side.StopBowling();
        Fielder change = Side.fielders.First(fielder => !fielder.Keeper && fielder != opener);
        scene.MatchData.BowlingTeam.SetBowler(change.PlayerIndex);

        Side.StartBowling();
        Assert.True(change.IsAiming);
        Side.StopBowling();

        Assert.False(change.IsAiming);
    }
}
