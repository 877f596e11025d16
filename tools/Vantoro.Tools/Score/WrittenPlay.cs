namespace Vantoro.Tools;

public static class WrittenPlay
{
    /// <summary>Scores deliveries such as "1 4 w n6 b c l" into a match.</summary>
    public static MatchData Record(this MatchData match, string deliveries)
    {
        foreach (
            (DeliveryType type, int runs) in MatchNotation
                .Parse($"{match.MaxOversChosen}: {deliveries}")
                .Deliveries
        )
            Scorer.Play(match, type, runs, match.CatcherOf(type));
        return match;
    }

    /// <summary>The notation names no catcher, so the keeper takes the catches.</summary>
    internal static int CatcherOf(this MatchData match, DeliveryType type) =>
        type == DeliveryType.Caught ? match.BowlingTeam.PlayerIndexKeeper : -1;
}
