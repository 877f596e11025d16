/*
 * Fills in results for the fixtures before the player's next game. SimulateMatches takes fixtures
 * one at a time and Simulate invents two innings from the clubs' ratings, then hands them to
 * AddResult. The loop depends on that recording to move NextFixture on or to complete the
 * tournament. The winner is drawn before the scores, and the second innings is then built to agree
 * with it.
 */
namespace Vantoro.Model;

// Inventing the results of the games that the player's club is not in.
public sealed partial class TournamentData
{
    /// <summary>Simulates games up to the player's next one.</summary>
    /// <param name="hackSaveGameAtFinal">A developer's shortcut: go on to the final and hand the player its home side.</param>
    public void SimulateMatches(bool hackSaveGameAtFinal)
    {
        Profile profile = ProfileManager.Instance.Profile;
        while (inProgress && !IsTournamentComplete())
        {
            TournamentDatabase.Match fixture = NextFixture();
            if (hackSaveGameAtFinal && fixture.Name == "Final")
            {
                HandOverFinal(profile, fixture.HomeTeamIndex);
                return;
            }
            // With the shortcut on, the player's own games are simulated too, so that the loop can
            // reach the final.
            if (!hackSaveGameAtFinal && fixture.Involves(selectedTeamIndex))
                return;
            Simulate(fixture, profile.MatchOptions.MaxOvers);
        }
    }

    private static int Draw(int min, int maxExclusive) => Chance.Match.Range(min, maxExclusive);

    /// <summary>
    /// The chase ends exactly on the target. Wickets stop at 9, since a side that is all out cannot
    /// have got there, and a 20-over chase takes 15 to 19 overs.
    /// </summary>
    private static TournamentMatchScore SuccessfulChase(int target, float bowling, int overs) =>
        new()
        {
            Score = target,
            Wickets = Math.Min(9, (int)(bowling * Draw(2, 9))),
            Balls = Draw(FewestOvers(overs), overs) * MatchData.BallsPerOver,
        };

    private static TournamentMatchScore FailedChase(int firstInnings, float firstBatting, int overs)
    {
        // One run short of the first innings is the most a losing chase may make. After 160 in 20
        // overs with a rating of 1, the draw runs from 99 to 158.
        int most = Math.Max(0, firstInnings - 1);
        int score = Math.Min(most, Draw((int)((5 * overs - 1) * firstBatting), most));
        int wickets = Draw(6, 11);
        // Only a side that is all out stops early; with wickets left it bats through its overs.
        int oversFaced = wickets == 10 ? Draw(FewestOvers(overs), overs - 1) : overs;
        return new TournamentMatchScore
        {
            Score = score,
            Wickets = wickets,
            Balls = oversFaced * MatchData.BallsPerOver,
        };
    }

    /// <summary>
    /// Whole division rounds down: 15 for 20 overs, 7 for 10.
    /// </summary>
    private static int FewestOvers(int overs) => overs * 3 / 4;

    private void Simulate(TournamentDatabase.Match fixture, int overs)
    {
        bool homeBatsFirst = Draw(0, 100) > 50;
        // From here on a bats first and b chases. TeamScores keeps that order, and
        // HomeTeamBatFirst tells which club each score belongs to.
        int a = homeBatsFirst ? fixture.HomeTeamIndex : fixture.AwayTeamIndex;
        int b = homeBatsFirst ? fixture.AwayTeamIndex : fixture.HomeTeamIndex;
        (float batA, float bowlA) = RatingsOf(a);
        (float batB, float bowlB) = RatingsOf(b);

        bool chaseSucceeds = Chance.Match.Next() > batB * bowlA / (batB * bowlA + batA * bowlB);
        var first = new TournamentMatchScore
        {
            Score = (int)(batA * Draw(5 * overs, 14 * overs)),
            Wickets = Math.Min(10, (int)(bowlB * Draw(2, 9))),
            Balls = overs * MatchData.BallsPerOver,
        };
        TournamentMatchScore second = chaseSucceeds
            ? SuccessfulChase(first.Score + 1, bowlA, overs)
            : FailedChase(first.Score, batA, overs);

        var result = new TournamentMatchResult
        {
            TeamScores = [first, second],
            HomeTeamBatFirst = homeBatsFirst,
            HomeTeamIndex = fixture.HomeTeamIndex,
            AwayTeamIndex = fixture.AwayTeamIndex,
        };
        AddResult(result, a, b, final: CurrentMatch >= RoundRobinGames, overs);
    }

    private (float Batting, float Bowling) RatingsOf(int team) =>
        (
            PlayerDatabase.TeamBattingRating[(int)gender, team],
            PlayerDatabase.TeamBowlingRating[(int)gender, team]
        );

    /// <summary>
    /// Moves the player to the given club and saves the profile, leaving the final itself unplayed.
    /// </summary>
    private void HandOverFinal(Profile profile, int team)
    {
        profile.FavouriteTeamIndex = selectedTeamIndex = team;
        profile.SeenBattingTutorial = profile.SeenBowlingTutorial = true;
        profile.CurrentMatchType = MatchType.Tournament;
        ProfileManager.Instance.Save(profile);
    }
}
