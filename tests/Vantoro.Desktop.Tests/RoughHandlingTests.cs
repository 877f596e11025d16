/*
 * Runs the game's abuse helpers with fixed arguments and asserts on the totals they return.
 */
namespace Vantoro.Desktop.Tests;

public sealed class RoughHandlingTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void RandomInputBreaksNothing(int seed)
    {
        var problems = new StringWriter();
        MonkeyReport report = Monkey.Run(seed, minutes: 15, problems);

        // What the run wrote to the writer becomes the failure message.
        Assert.True(report is { ErrorsLogged: 0, Hangs: 0 }, problems.ToString());
        // Without a delivery, a clean report would prove little.
        Assert.True(report.Deliveries > 0, "The monkey never reached a match.");
    }

    [Fact]
    public void ASaveSurvivesItsProcessBeingKilled() =>
        Assert.Equal(8, KillSavesCommand.Run(kills: 8).SavesThatLoaded);

    [Fact]
    public void ACareerSurvivesABitFlippedInItsNewestSave() =>
        Assert.Equal(new BitFlips.Outcome(40, 40, 40, 0, 0), BitFlips.Run(flips: 40));
}
