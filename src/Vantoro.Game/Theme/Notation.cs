namespace Vantoro.Game;

/// <summary>How scores and overs are written, on every card, bar and screen.</summary>
public static class Notation
{
    public const string YetToBat = "YET TO BAT";

    /// <summary>The caption over a total that stands as runs alone.</summary>
    public const string AllOut = "ALL OUT";

    /// <summary>Whether the side has neither faced a ball nor been given an extra.</summary>
    public static bool IsYetToBat(TeamData side) =>
        side.GetDeliveryData(false).Count == 0 && side.Extras == 0;

    /// <summary>Wickets before runs, even when the side is all out.</summary>
    public static string Score(int wickets, int runs) => $"{wickets}/{runs}";

    /// <summary>"5/164", or the runs alone for a side that is all out.</summary>
    public static string Total(TeamData side) =>
        side.AllOut ? $"{side.Score}" : Score(side.Wickets, side.Score);

    /// <summary>"7.3" for 45 balls.</summary>
    public static string Overs(int balls) =>
        $"{balls / MatchData.BallsPerOver}.{balls % MatchData.BallsPerOver}";

    /// <summary>"7.3/20.0".</summary>
    public static string OversOf(int balls, int maxOvers) => $"{Overs(balls)}/{maxOvers}.0";

    /// <summary>"3.2", but "3" for whole overs.</summary>
    public static string ShortOvers(int balls) =>
        balls % MatchData.BallsPerOver == 0 ? $"{balls / MatchData.BallsPerOver}" : Overs(balls);

    /// <summary>"1.3 OVERS", "1 OVER", "20 OVERS".</summary>
    public static string GetOversText(int balls) =>
        ShortOvers(balls) + (balls == MatchData.BallsPerOver ? " OVER" : " OVERS");

    /// <summary>"1 RUN", "2 RUNS".</summary>
    public static string Count(int number, string noun) => number == 1 ? $"1 {noun}" : $"{number} {noun}S";
}
