/*
 * Replays a parsed match one delivery at a time and sums it up as a line of text. Summarise builds
 * the match, scores each delivery through Scorer and advances the innings whenever one ends. Total
 * writes each innings as score/wickets/balls, and Result words the outcome from the last innings
 * change.
 */
namespace Vantoro.Tools;

/// <summary>Plays a written-down match through the match record and reports its innings and result.</summary>
internal static class MatchReplay
{
    /// <exception cref="FormatException">There are deliveries after the match has been won.</exception>
    public static string Summarise(MatchNotation notation)
    {
        MatchData match = MatchDataBuilder.BuildMatchData<MatchData>(
            new MatchDataDef
            {
                maxOvers = notation.Overs,
                isHomeTeam = true,
                batFirst = true,
            }
        );

        List<string> innings = [];
        InningsChange? change = null;
        foreach ((int index, (DeliveryType type, int runs)) in notation.Deliveries.Index())
        {
            // Checked before scoring, so a completed match may be the last thing replayed but
            // nothing can follow it.
            if (change == InningsChange.MatchComplete)
                throw new FormatException($"delivery {index + 1} comes after the end of the match");

            Scorer.Record(match, type, runs, match.CatcherOf(type));
            change = null;
            if (match.EndOfInnings)
            {
                // Total reads the side now batting, so it has to run before AdvanceInnings moves
                // the match on.
                innings.Add(Total(match));
                change = match.AdvanceInnings();
            }
        }

        // Null means the last delivery left an innings open, or there were no deliveries, so the
        // unfinished total is still owed.
        if (change is null)
            innings.Add(Total(match));
        return $"{string.Join(' ', innings)} ; {Result(match, change)}";
    }

    private static string Total(MatchData match)
    {
        TeamData side = match.BattingTeam;
        return match.SuperOver
            ? $"{side.SuperOver.Score}/{side.SuperOver.Wickets}/{match.BowlingTeam.SuperOver.ValidBallsDeliveredThisOver}"
            : $"{side.Score}/{side.Wickets}/{side.ValidBallsFaced}";
    }

    private static string Result(MatchData match, InningsChange? lastChange)
    {
        (TeamData first, TeamData second) = (match.TeamBattingFirst, match.TeamBattingSecond);
        // The order of the arms matters: null also falls into "unfinished", so the later arms see
        // only completed matches. Scores of 120 and 110 give "first 10 runs".
        return lastChange switch
        {
            InningsChange.SuperOver => "tie",
            not InningsChange.MatchComplete => "unfinished",
            _ when match.SuperOver => first.SuperOver.Score > second.SuperOver.Score
                ? "tie first"
                : "tie second",
            _ when first.Score > second.Score => $"first {first.Score - second.Score} runs",
            _ => $"second {second.RemainingWickets} wickets",
        };
    }
}
