namespace Vantoro.Game.Tests;

/// <summary>The laws of one ball, asked without a scene.</summary>
public sealed class DeliveryRulesTests
{
    /// <summary>Struck hard and high from the crease: it pitches far over the rope.</summary>
    private static readonly BallTrajectory Lofted = BallFlightTests.Hit(new Vector3(0, 20, 40));

    [Theory]
    [InlineData(0.5f, 10f, 0)] // picked up in the ring: no time for one
    [InlineData(2f, 15f, 1)] // just time for one
    [InlineData(2.5f, 45f, 1)]
    [InlineData(3f, 60f, 2)] // stopped in the deep
    [InlineData(5f, 70f, 2)]
    [InlineData(5.5f, 66f, 3)] // chased down close to the rope
    public void AStoppedBallIsWorthTheRunsThatFitBeforeItsReturn(float when, float metres, int runs)
    {
        Assert.Equal(runs, DeliveryRules.RunsBeforeReturn(when, new Vector3(0, 0, metres)));
        // Only the ground covered counts, in any direction.
        Assert.Equal(runs, DeliveryRules.RunsBeforeReturn(when, new Vector3(-metres, 3, 0)));
    }

    [Theory]
    [InlineData(Fielders.InterceptType.Chase, false, 4f, 6)] // over the rope on the full
    [InlineData(Fielders.InterceptType.Intercept, true, 1f, 0)] // caught
    [InlineData(Fielders.InterceptType.Intercept, false, 1f, 1)] // taken 48 m out after a second
    [InlineData(Fielders.InterceptType.Intercept, false, 0.1f, 0)] // stopped at the bat
    public void AHitIsWorthWhatItsFieldingAllows(
        Fielders.InterceptType type,
        bool caught,
        float ballTime,
        int runs
    ) => Assert.Equal(runs, DeliveryRules.RunsOfHit(type, caught, ballTime, Lofted));

    [Theory]
    [InlineData(55f, 0f, BoundaryType.Rope, 1f)]
    [InlineData(0f, -65.5f, BoundaryType.Rope, 1f)]
    [InlineData(27.5f, 0f, BoundaryType.Rope, 0.5f)]
    [InlineData(50f, 0f, BoundaryType.FielderStop, 1f)]
    [InlineData(0f, 70f, BoundaryType.Fence, 1f)]
    public void TheBoundariesAreEllipsesAboutTheMiddleOfThePitch(
        float x,
        float z,
        BoundaryType type,
        float value
    ) => Assert.Equal(value, DeliveryRules.BoundaryCheck(new Vector3(x, 9, z), type), 0.0001f);

    [Fact]
    public void ABallOnTheRopeIsStillInside()
    {
        Assert.False(DeliveryRules.IsOverRope(new Vector3(55, 0, 0)));
        Assert.True(DeliveryRules.IsOverRope(new Vector3(55.01f, 0, 0)));
        Assert.Equal(6, DeliveryRules.BoundaryRuns(Lofted));
    }

    [Theory]
    [InlineData(new DeliveryType[0], DeliveryType.Normal, true)]
    [InlineData(new[] { DeliveryType.NoBall }, DeliveryType.Normal, false)] // the free hit
    [InlineData(new[] { DeliveryType.NoBall, DeliveryType.Normal }, DeliveryType.Normal, true)]
    [InlineData(new[] { DeliveryType.Wide }, DeliveryType.Normal, true)] // a wide earns no free hit
    [InlineData(new DeliveryType[0], DeliveryType.NoBall, false)]
    [InlineData(new[] { DeliveryType.NoBall }, DeliveryType.NoBall, false)] // a no-ball on the free hit
    public void NobodyIsOutOffANoBallOrTheFreeHitAfterIt(
        DeliveryType[] before,
        DeliveryType now,
        bool canBeOut
    )
    {
        bool freeHit = DeliveryRules.IsFreeHit([.. before.Select(type => new DeliveryData { Type = type })]);
        Assert.Equal(canBeOut, DeliveryRules.CanBeOut(now, freeHit));
    }

    [Fact]
    public void TheCallsAtTheCreaseAndOffTheBat()
    {
        Assert.Equal(
            [false, true, true],
            [DeliveryRules.IsNoBall(-0.01f), DeliveryRules.IsNoBall(0), DeliveryRules.IsNoBall(0.3f)]
        );
        Assert.Equal(
            [DeliveryType.Normal, DeliveryType.NoBall, DeliveryType.Normal],
            [
                DeliveryRules.TypeOnceHit(DeliveryType.Wide),
                DeliveryRules.TypeOnceHit(DeliveryType.NoBall),
                DeliveryRules.TypeOnceHit(DeliveryType.Normal),
            ]
        );
        // Taken in the same instant as it lands is a catch.
        Assert.True(DeliveryRules.IsTakenOnTheFull(1.5f, 1.5f));
        Assert.False(DeliveryRules.IsTakenOnTheFull(1.51f, 1.5f));
    }

    [Theory]
    [InlineData(true, 0f, 0f, true)]
    [InlineData(false, 0f, 0f, false)] // missing the stumps
    [InlineData(true, -0.12f, 0f, false)] // pitched outside leg
    [InlineData(true, -0.11f, 0f, true)] // pitched in line with the leg stump
    [InlineData(true, 0.6f, 0f, true)] // pitched outside off
    [InlineData(true, 0f, 0.11f, true)]
    [InlineData(true, 0f, -0.12f, false)] // struck outside the line
    public void LegBeforeNeedsThePitchTheImpactAndTheStumps(
        bool wouldHitStumps,
        float pitched,
        float impact,
        bool isOut
    ) => Assert.Equal(isOut, DeliveryRules.IsLegBefore(wouldHitStumps, pitched, impact, halfWidth: 0.114f));
}
