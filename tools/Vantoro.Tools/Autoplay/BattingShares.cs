namespace Vantoro.Tools;

/// <summary>
/// A side's balls as a scorer compares them with real matches: percentages of legal balls by their runs, balls
/// faced for each wicket, and percentages of the wickets by how they fell.
/// </summary>
public sealed record BattingShares(
    double Dots,
    double Ones,
    double TwosAndThrees,
    double Fours,
    double Sixes,
    double BallsAWicket,
    double Caught,
    double Bowled,
    double Lbw
)
{
    public static BattingShares Of(BattingTally tally)
    {
        int wickets = tally.Caught + tally.Bowled + tally.Lbw;
        return new BattingShares(
            OfBalls(tally.ByRuns[0]),
            OfBalls(tally.ByRuns[1]),
            OfBalls(tally.ByRuns[2] + tally.ByRuns[3]),
            OfBalls(tally.ByRuns[4]),
            OfBalls(tally.ByRuns[6]),
            Share(tally.LegalBalls, wickets, 1),
            OfWickets(tally.Caught),
            OfWickets(tally.Bowled),
            OfWickets(tally.Lbw)
        );

        double OfBalls(int balls) => Share(balls, tally.LegalBalls, 100);
        double OfWickets(int kind) => Share(kind, wickets, 100);
    }

    private static double Share(int part, int whole, double scale) =>
        whole == 0 ? 0 : Math.Round(scale * part / whole, 1);
}
