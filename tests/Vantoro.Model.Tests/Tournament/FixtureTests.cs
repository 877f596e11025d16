/*
 * Checks the fixture list of both leagues: its balance, its dates, its conversion of start times
 * and the lookup of a team's next game. The tests read the list through Fixture, whose last three
 * entries are the two semi-finals and the final. Those that depend on the date or the time zone
 * set the test clock, and one swaps in small tables of its own, before they read the fixture.
 */
using System.Globalization;

namespace Vantoro.Model.Tests;

public sealed class FixtureTests : ModelTest
{
    [Theory]
    [InlineData(Gender.Male, 5)]
    [InlineData(Gender.Female, 7)]
    public void EveryClubMeetsEveryOtherAndPlaysHalfItsGamesAtHome(Gender league, int homeGames)
    {
        // Leaves out the three finals. With eight teams, 5 home and 5 away games each make 40
        // league games, and 7 and 7 make 56.
        TournamentDatabase.Match[] games = Fixture(league)[..^3];
        for (int team = 0; team < MatchData.MaxTeams; team++)
        {
            Assert.Equal(
                homeGames,
                games.Count(game =>
                    game.HomeTeamIndex == team && game.Venue == PlayerDatabase.StadiumNames[team]
                )
            );
            Assert.Equal(homeGames, games.Count(game => game.AwayTeamIndex == team));
            // With one team fixed, the sum of the two indices identifies the opponent: team 5
            // against team 2 gives 7 whichever is at home, so a return game is not counted twice.
            Assert.Equal(
                7,
                games
                    .Where(game => game.Involves(team))
                    .DistinctBy(game => game.HomeTeamIndex + game.AwayTeamIndex)
                    .Count()
            );
        }
        // OrderBy is stable, so games with equal start times may stand in either order, but a
        // later game before an earlier one fails.
        Assert.Equal(Fixture(league).OrderBy(game => game.DateTime), Fixture(league));
    }

    [Fact]
    public void WhateverTheDateTheSeasonIsUnderWayOrNextToCome()
    {
        // Forty steps of 199 days cover almost 22 years and land at different points of the
        // season.
        for (int step = 0; step < 40; step++)
        {
            Clock.Advance(TimeSpan.FromDays(199));
            Restart();
            foreach (Gender league in new[] { Gender.Male, Gender.Female })
            {
                TournamentDatabase.Match final = Fixture(league)[^1];
                // The final is never in the past, and at most 53 weeks (371 days) ahead. The
                // literal "Sat" below also requires the date text to name a Saturday.
                Assert.InRange((final.DateTime.Date - GameModel.Services.Today).Days, 0, 371);
                Assert.Equal(
                    final.DateTime.ToString("'Sat, 'd MMM yyyy", CultureInfo.InvariantCulture),
                    final.Date
                );
            }
        }
        AssertNothingLogged();
    }

    /// <summary>
    /// Times are 6:30 PM at the ground, less its offset: 18:30 less 10:30 is 08:00 UTC, and 18:30
    /// plus 3:30 is 22:00. The last case checks that the minus sign survives an hour of zero.
    /// </summary>
    [Theory]
    [InlineData("10:30", "2026-12-12 08:00")]
    [InlineData("-3:30", "2026-12-12 22:00")]
    [InlineData("-0:30", "2026-12-12 19:00")]
    public void AStartIsMovedOntoThisComputersClockAsItStandsOnTheDay(string groundOffset, string utc)
    {
        // A zone that was an hour behind its present offset until the year 2000.
        var since2000 = TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(
            new DateTime(2000, 1, 1),
            DateTime.MaxValue.Date,
            TimeSpan.FromHours(1),
            TimeZoneInfo.TransitionTime.CreateFixedDateRule(default, 10, 1),
            TimeZoneInfo.TransitionTime.CreateFixedDateRule(default, 4, 1)
        );
        // The rule adds an hour from 1 October to 1 April, so in December the zone is 2 + 1 = 3
        // hours ahead of UTC.
        Clock.SetLocalTimeZone(
            TimeZoneInfo.CreateCustomTimeZone("Isle", TimeSpan.FromHours(2), null, null, null, [since2000])
        );
        ReplaceTable("TournamentLocations", $$"""[{ "venue": "Oval", "utcTime": "{{groundOffset}}" }]""");
        ReplaceTable(
            "TournamentMatchDefs",
            """[{ "League": "VNX", "Match": "7", "HomeTeam": "TBD", "AwayTeam": "TBD", "Venue": "Oval", "Date": "Sat, 12 Dec 2026", "Time": "6:30 PM" }]"""
        );

        // Game 7 is found at index 6 although it is the only row in the table.
        TournamentDatabase.Match game = Fixture(Gender.Male)[6];
        Assert.Equal(("GAME 7", "12 Dec 2026"), (game.Name, game.DateShort));
        // UtcDateTime is expected on the local clock despite its name: 08:00 UTC becomes 11:00. In
        // the second case that is 01:00 on the 13th, while DateShort keeps the ground's date, the
        // 12th.
        Assert.Equal(DateTime.Parse(utc, CultureInfo.InvariantCulture).AddHours(3), game.UtcDateTime);
    }

    [Fact]
    public void AGameStaysNextForItsWholeDayButIsUpcomingOnlyUntilItStarts()
    {
        TournamentDatabase.Match[] games = Fixture(Gender.Female);
        (DateTime justAfter, int team) = (games[0].UtcDateTime.AddMinutes(1), games[0].HomeTeamIndex);
        List<TournamentDatabase.Match> upcoming = [];
        Model.Tournaments.GetAllUpcomingMatches(justAfter, team, Gender.Female, upcoming);

        // The team has 14 league games and the first has just begun. Finals are not in this list,
        // though GetNextMatch does go on to them.
        Assert.Equal(13, upcoming.Count);
        Assert.Equal(games[0], Next(justAfter));
        Assert.Equal(upcoming[0], Next(justAfter.AddDays(1)));
        Assert.Equal("Semi Final 1", Next(upcoming[^1].DateTime.AddDays(1))?.Name);
        Assert.Null(Next(games[^1].DateTime.AddDays(1)));

        TournamentDatabase.Match? Next(DateTime day) =>
            Model.Tournaments.GetNextMatch(day, team, Gender.Female, out _);
    }

    private TournamentDatabase.Match[] Fixture(Gender league) =>
        Model.Tournaments.TournamentBase[(int)league];
}
