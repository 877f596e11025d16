namespace Vantoro.Model;

/// <summary>Keeps the book of a match that is reported ball by ball instead of being played on the field.</summary>
public static class Scorer
{
    /// <summary>Scores a delivery and closes the over if it completes one.</summary>
    public static void Record(MatchData match, DeliveryType type, int runs = 0, int catcher = -1)
    {
        DeliveryData delivery = match.ResetCurrentDeliveryData();
        delivery.Type = type;
        delivery.Score = delivery.IsWicket() ? 0 : runs;
        match.Progress(catcher);
        if (match.EndOfOver)
            match.Over();
    }

    /// <summary>The same, moving on when the innings ends; null while it goes on.</summary>
    public static InningsChange? Play(MatchData match, DeliveryType type, int runs = 0, int catcher = -1)
    {
        Record(match, type, runs, catcher);
        return match.EndOfInnings ? match.AdvanceInnings() : null;
    }
}
