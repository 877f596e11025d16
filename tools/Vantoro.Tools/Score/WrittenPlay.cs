namespace Vantoro.Tools;

public static class WrittenPlay
{
    /// <summary>Scores deliveries such as "1 4 w n6 b c l" into a match. The keeper takes the catches.</summary>
    public static MatchData Record(this MatchData match, string deliveries)
    {
        foreach (
            (DeliveryType type, int runs) in MatchNotation
                .Parse($"{match.MaxOversChosen}: {deliveries}")
                .Deliveries
        )
            Scorer.Play(
                match,
                type,
                runs,
                type == DeliveryType.Caught ? match.BowlingTeam.PlayerIndexKeeper : -1
            );
        return match;
    }
}
