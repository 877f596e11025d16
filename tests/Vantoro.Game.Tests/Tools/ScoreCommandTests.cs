namespace Vantoro.Game.Tests;

public sealed class ScoreCommandTests
{
    private const string Tie = "1 : 1 1 1 1 1 c  0 0 0 0 0 5";

    [Theory]
    [InlineData("2 : 1 4 w 0 6 b 2 1 1 0 0 4 c 6 6 n4 4", "20/2/12 21/0/3 ; second 10 wickets")]
    [InlineData("1 : w4 7 0 0 0 0 l 6 4 1 0 0 0", "12/1/6 11/0/6 ; first 1 runs")]
    [InlineData("1 : w9 w12 n10 0 0 0 0 0 0", "34/0/6 ; unfinished")]
    [InlineData("20 : b b b b b b b b b b c c c c c c c c c w", "0/10/10 1/9/9 ; second 1 wickets")]
    [InlineData(Tie, "5/1/6 5/0/6 ; tie")]
    [InlineData(Tie + " 4 b b b 0 0 n4", "5/1/6 5/0/6 4/3/6 5/0/0 ; tie first")]
    [InlineData(Tie + " 0 0 0 0 0 1 1 0 0 0 0 0", "5/1/6 5/0/6 1/0/6 1/0/6 ; tie")]
    [InlineData(
        Tie + " 0 0 0 0 0 0 0 0 0 0 0 0 2 0 0 0 0 0 1 0 0 0 0 b",
        "5/1/6 5/0/6 0/0/6 0/0/6 2/0/6 1/1/6 ; tie second"
    )]
    [InlineData(Tie + " 6", "5/1/6 5/0/6 6/0/1 ; unfinished")]
    [InlineData("1 : 0 0 0 0 0 4", "4/0/6 ; unfinished")]
    [InlineData("5 :", "0/0/0 ; unfinished")]
    public void AMatchIsSummarised(string match, string summary) =>
        Assert.Equal((0, summary + "\n"), Score(match));

    [Theory]
    [InlineData("2 : 8")]
    [InlineData("2 : b1")]
    [InlineData("2 : w-1")]
    [InlineData("2 : n1x")]
    [InlineData("2 : w99999999999")]
    [InlineData("21 : 1")]
    [InlineData("1 4 6")]
    [InlineData("1 : 0 0 0 0 0 0 1 0")]
    public void ABadLineIsReportedAndTheNextStillScored(string match)
    {
        (int exitCode, string output) = Score(match + "\n5 : 4");

        Assert.Equal(1, exitCode);
        Assert.Matches("^error: .+\n4/0/1 ; unfinished\n$", output);
    }

    private static (int ExitCode, string Output) Score(string input)
    {
        var output = new StringWriter { NewLine = "\n" };
        return (ScoreCommand.Run(new StringReader(input), output), output.ToString());
    }
}
