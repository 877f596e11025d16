/*
 * Keeps a match's two innings in batting order and works out from them, at each read, the home and
 * away scores, the winner and the wording of the margin.
 */
namespace Vantoro.Model;

/// <summary>One recorded match of the season, played or simulated.</summary>
public sealed class TournamentMatchResult
{
    /// <summary>In batting order.</summary>
    public TournamentMatchScore[] TeamScores = [new(), new()];
    public bool HomeTeamBatFirst;
    public int HomeTeamIndex;
    public int AwayTeamIndex;

    public TournamentMatchScore HomeScore => TeamScores[HomeTeamBatFirst ? 0 : 1];
    public TournamentMatchScore AwayScore => TeamScores[HomeTeamBatFirst ? 1 : 0];
    /// <summary>
    /// A lead of 0, with both the scores and the super overs level, counts as a home win.
    /// </summary>
    public bool HomeTeamWon => HomeScore.LeadOver(AwayScore) >= 0;
    public int WinnerTeamIndex => HomeTeamWon ? HomeTeamIndex : AwayTeamIndex;

    public string WonBy
    {
        get
        {
            (TournamentMatchScore first, TournamentMatchScore second) = (TeamScores[0], TeamScores[1]);
            // A chase is won by the wickets left, so 6 down reads "by 4 wickets". Level scores go
            // on to the super over's margin: 8 against 11 reads "by 3 runs".
            if (second.Score > first.Score)
                return second.Wickets >= 9 ? "by 1 wicket" : $"by {10 - second.Wickets} wickets";
            return Math.Abs(first.LeadOver(second)) switch
            {
                0 => "",
                1 => first.Score == second.Score ? "by 1 run (SO)" : "by 1 run",
                int runs => $"by {runs} runs",
            };
        }
    }
}
