/*
 * Plays and simulates whole tournaments and checks the results, ladder and fatigue they leave
 * behind. PlaySeason takes team 5 through a season, playing its games with TestMatches and handing
 * each to the profile until a final result comes back. The caller's betweenSteps action runs
 * before each match is set up and again before it is played, which lets a test save and restart at
 * those points. The other tests work on the Season directly.
 */
using System.Globalization;

namespace Vantoro.Model.Tests;

public sealed class SeasonTests : ModelTest
{
    /// <summary>
    /// Looked up through Profile on each use, so code that runs after a restart sees the season
    /// then loaded.
    /// </summary>
    private TournamentData Season => Profile.TournamentData;

    /// <summary>
    /// A winner plays its 10 or 14 league games plus a semi-final and the final. A loser stops
    /// after the league, and the season still yields a champion.
    /// </summary>
    [Theory]
    [InlineData(Gender.Male, true, 12)]
    [InlineData(Gender.Female, true, 16)]
    [InlineData(Gender.Male, false, 10)]
    [InlineData(Gender.Female, false, 14)]
    public void ASeasonReachesAChampionThroughASaveAtEveryStep(Gender league, bool winning, int matches)
    {
        TournamentMatchResult final = PlaySeason(league, winning, SaveAndRestart);

        Assert.Equal(winning, final.WinnerTeamIndex == 5);
        Assert.Equal(
            (matches, 1, false),
            (Profile.Stats.MatchesPlayed, Profile.tournamentsComplete, Season.InProgress)
        );
        Assert.Contains("trophy_season_one", Profile.newTrophies);
        AssertNothingLogged();
    }

    [Fact]
    public void NeitherSavingNorADecimalCommaChangesASeason()
    {
        // Both runs use the same seed, so any difference in the serialised text comes from saving
        // or from the culture.
        string plain = Outcome(() => { });
        CultureInfo culture = CultureInfo.CurrentCulture;
        var comma = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (comma.NumberFormat.NumberDecimalSeparator, comma.NumberFormat.NumberGroupSeparator) = (",", ".");
        try
        {
            CultureInfo.CurrentCulture = comma;
            Assert.Equal(plain, Outcome(SaveAndRestart));
        }
        finally
        {
            // Put back even on failure, so that the decimal comma does not reach later code on
            // this thread.
            CultureInfo.CurrentCulture = culture;
        }

        string Outcome(Action betweenSteps)
        {
            // Empty storage keeps the second run from loading the first one's save.
            Storage = new MemorySaveStorage();
            Restart();
            Chance.Match.Seed(9);
            // The tuple is evaluated from left to right, so Profile is read only after the season
            // has been played, when restarts may have replaced it.
            return JsonExtensions.SerializeObject((PlaySeason(Gender.Male, true, betweenSteps), Profile));
        }
    }

    [Theory]
    [InlineData(2, 1f)]
    [InlineData(20, 1f)]
    [InlineData(20, 2f)]
    public void SimulatedScoresAreBelievable(int overs, float bowlingStrength)
    {
        for (int team = 0; team < MatchData.MaxTeams; team++)
            PlayerDatabase.TeamBowlingRating[(int)Gender.Female, team] *= bowlingStrength;
        Profile.MatchOptions.MaxOvers = overs;
        (Season.Gender, Season.SelectedTeamIndex) = (Gender.Female, 0);

        Season.SimulateMatches(hackSaveGameAtFinal: true);

        // 56 league games and two semi-finals are done, and the final is still to come.
        Assert.Equal(58, Season.CurrentMatch);
        Assert.InRange(Season.Results.Average(result => result.TeamScores[0].Score) / overs, 8, 11);
        foreach (TournamentMatchResult result in Season.Results)
        {
            (TournamentMatchScore first, TournamentMatchScore second) = (
                result.TeamScores[0],
                result.TeamScores[1]
            );
            Assert.NotEqual(first.Score, second.Score);
            Assert.InRange(first.Wickets, 0, 10);
            // A side that wins the chase must have a wicket left, so only a losing one can be all
            // out.
            Assert.InRange(second.Wickets, 0, second.Score > first.Score ? 9 : 10);
            // The chase stops at one run past the first score, so a larger lead means the
            // simulation ran on. The lower bound is 7 runs for 2 overs and 79 for 20.
            Assert.InRange(second.Score, 4 * overs - 1, first.Score + 1);
            Assert.InRange(second.Balls, 6, overs * 6);
        }

        int[] top = [.. Season.GetLadder().Select(row => row.TeamIndex)];
        // Two points for each league game, and none for the semi-finals.
        Assert.Equal(2 * 56, Season.Ladder.Sum(row => row.Points));
        // First plays fourth and second plays third, with the higher placed side at home. The
        // winner of the first semi-final is then at home in the final.
        Assert.Equal(
            [(top[0], top[3]), (top[1], top[2])],
            Season.Results[56..].Select(semi => (semi.HomeTeamIndex, semi.AwayTeamIndex))
        );
        TournamentDatabase.Match final = Season.GetFinalsMatch(2)!;
        Assert.Equal(
            Season.Results[56..].Select(semi => semi.WinnerTeamIndex),
            [final.HomeTeamIndex, final.AwayTeamIndex]
        );
    }

    /// <summary>
    /// Innings read score/wickets/balls, then any super over score. A side all out is rated over
    /// its full 20 overs: 100/20 - 101/15 = -1.733. An innings of no balls counts as one ball, so 1
    /// run is a rate of 6.
    /// </summary>
    [Theory]
    [InlineData("100/10/87", "101/4/90", 1, -1.733f, "by 6 wickets")]
    [InlineData("120/3/120", "121/9/120", 1, -0.05f, "by 1 wicket")]
    [InlineData("120/3/120", "119/9/120", 0, 0.05f, "by 1 run")]
    [InlineData("120/3/120/9", "120/9/120/8", 0, 0f, "by 1 run (SO)")]
    [InlineData("120/3/120/9", "120/9/120/14", 1, 0f, "by 5 runs")]
    [InlineData("0/10/10", "1/0/0", 1, -6f, "by 10 wickets")]
    public void AResultGivesPointsARunRateAndAMargin(
        string first,
        string second,
        int winner,
        float firstsRate,
        string margin
    )
    {
        var result = new TournamentMatchResult
        {
            TeamScores = [Innings(first), Innings(second)],
            HomeTeamIndex = 1,
            AwayTeamIndex = 0,
        };

        // Team 0 bats first although team 1 is at home, which shows that scores go by batting
        // order and not by home and away.
        Season.AddResult(result, 0, 1, final: false, maxOvers: 20);

        Assert.Equal((winner, margin), (result.WinnerTeamIndex, result.WonBy));
        Assert.Equal((2, 1), (Season.Ladder[winner].Points, Season.Ladder[1 - winner].Lost));
        Assert.Equal(firstsRate, Season.Ladder[0].NetRunRate, 0.001f);
        // The loser, even with no points and a negative rate, stands above the six teams yet to
        // play.
        Assert.Equal([winner, 1 - winner, 2, 3, 4, 5, 6, 7], Season.GetLadder().Select(row => row.TeamIndex));

        static TournamentMatchScore Innings(string text)
        {
            // With only three figures the super over score falls back to 0.
            int[] figures = [.. text.Split('/').Select(int.Parse)];
            return new()
            {
                Score = figures[0],
                Wickets = figures[1],
                Balls = figures[2],
                SuperOver = new() { Score = figures.ElementAtOrDefault(3) },
            };
        }
    }

    [Fact]
    public void WorkTiresAPlayerAndRestRestores()
    {
        Season.SelectedTeamIndex = 0;
        foreach (string name in Season.BattersFatigue.Keys)
            Season.BattersFatigue[name] = Season.BowlersFatigue[name] = 0.6f;
        // ApplyMatchFatigue takes no match, so it has to be set on the Season first.
        TeamData side = (Season.MatchData = TestMatches.Start(overs: 20)).TeamHuman;
        (side.Wickets, side.ValidBallsDelivered) = (6, 120);
        (side.Players[0].BallsFaced, side.Players[1].BallsFaced, side.Players[10].BallsDelivered) = (
            24,
            72,
            24
        );

        Season.ApplyMatchFatigue(out var before, out _, out var batting, out var bowling);

        // Has to be someone outside the match side, or the resting figures below would not apply.
        string benched = Season.BattersFatigue.Keys.Last();
        string[] names = [side.GetPlayerName(0), side.GetPlayerName(1), side.GetPlayerName(10), benched];
        // From 0.6, facing 24 balls leads to 0.8 and 72 to 1. A player who did not bat drops to
        // 0.3, and one left out to 0.1.
        Assert.Equal([0.8f, 1, 0.3f, 0.1f], names.Select(name => batting[name]));
        Assert.Equal([0, 0, 0.4f, 0.3f], names.Select(name => bowling[name]));
        // The first out value keeps the figures from before the match, untouched by the update.
        Assert.Equal(0.6f, before[benched]);
    }

    private TournamentMatchResult PlaySeason(Gender league, bool winning, Action betweenSteps)
    {
        (Season.Gender, Season.SelectedTeamIndex) = (league, 5);
        Profile.SimulateMatchesForNewTournament();
        while (true)
        {
            betweenSteps();
            TournamentDatabase.Match game = TournamentDatabase.GetCurrentMatch(league, Season.CurrentMatch)!;
            Assert.True(game.Involves(5));
            // Taking 5 from the sum leaves the other side: 5 against 2 gives 7 - 5 = 2.
            int opponent = game.HomeTeamIndex + game.AwayTeamIndex - 5;
            Season.MatchData = TestMatches.Start(
                batFirst: opponent % 2 == 0,
                human: 5,
                opponent: opponent,
                gender: league
            );
            betweenSteps();

            // Read again from Season, because a restart in betweenSteps may have replaced the
            // object built above.
            MatchData match = Season.MatchData!;
            Profile.CurrentMatchType = MatchType.Tournament;
            // Over 12 balls "4 1" is worth 30, "1 c 2" 12 and "0 1" 6, so the outcome is certain
            // whoever bats first.
            TestMatches.PlayToEnd(match, winning ? "4 1" : "0 1", "1 c 2");
            Season.ApplyMatchFatigue();
            // Kept until CompletedMatch has run, so that the last match is counted too.
            TournamentMatchResult? final = Profile.TryGetTournamentResult();
            Profile.CompletedMatch(match);
            if (final is not null)
                return final;
        }
    }
}
