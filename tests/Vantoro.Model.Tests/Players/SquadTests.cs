/*
 * Checks the squads built from the player tables and the elevens picked from them. A squad is
 * found by team and then gender, and a match side refers to its players by their index in that
 * squad, so several tests pick a side and map it back to database players. Tests of odd input swap
 * in a table with ReplaceTable and read the result from Database or the log.
 */
using Player = Vantoro.Model.PlayerDatabase.Team.Player;

namespace Vantoro.Model.Tests;

public sealed class SquadTests : ModelTest
{
    private PlayerDatabase Database => Model.Players;

    [Fact]
    public void EveryShippedSquadCanTakeTheField()
    {
        foreach (Gender gender in (Gender[])[Gender.Male, Gender.Female])
        {
            for (int team = 0; team < MatchData.MaxTeams; team++)
            {
                List<Player> squad = Database.Teams[team].Players[(int)gender];
                List<Player> eleven = Database.GetPlayersStartingLineup(team, gender);
                // The six lowest bowling orders count as the attack, which must hold a spinner and
                // leave out the keeper and non-bowlers.
                Player[] attack = [.. eleven.OrderBy(player => player.BowlingOrder).Take(6)];

                Assert.Equal(15, squad.DistinctBy(player => player.Number).Count());
                Assert.Equal(squad[..11], eleven);
                Assert.Single(eleven, player => player.Captain);
                Assert.Single(eleven, player => player.Role == Role.WicketKeeper);
                Assert.DoesNotContain(
                    attack,
                    player => player.BowlingType == BowlingType.None || player.Role == Role.WicketKeeper
                );
                Assert.Contains(attack, player => player.BowlingType == BowlingType.Spin);
                // The rating arrays are indexed by gender first and team second, the reverse of
                // Teams[team].Players[gender].
                Assert.InRange(PlayerDatabase.TeamBattingRating[(int)gender, team], 0.9f, 1.1f);
                Assert.InRange(PlayerDatabase.TeamBowlingRating[(int)gender, team], 0.9f, 1.1f);
                Assert.All(
                    squad,
                    player =>
                    {
                        Assert.True(
                            player
                                is {
                                    BattingRating: >= 1 and <= 21,
                                    BowlingRating: >= 1 and <= 21,
                                    SkinColour.A: 1,
                                    HairColour.A: 1
                                }
                        );
                        Assert.NotNull(Database.GetPlayerHeadshotAtlas(gender, team, player.PlayerIndex));
                    }
                );
            }
        }

        Assert.Distinct(
            Database
                .Teams.SelectMany(team => team.Players)
                .SelectMany(squad => squad)
                .Select(PlayerDatabase.GetShortPlayerName)
        );
    }

    [Theory]
    [InlineData("")]
    [InlineData("AtlasHeadsVNX\u00a7\u00b1,\u00e9\n\u00fe\u00d0,AtlasHeadsZVNX")]
    public void AnAtlasMapThatGivesNoPortraitsIsNamed(string table)
    {
        // The 240 players are the whole database: 8 teams, 2 genders and 15 players in each squad.
        ReplaceTable("atlasMap", table);

        Assert.Contains(
            Logged.Warnings,
            line => line.Contains("atlasMap.csv gives no portrait for 240 players")
        );
    }

    [Fact]
    public void IgnoredAndClublessRowsJoinNoSquad()
    {
        ReplaceTable(
            "PlayerDefs",
            """
            [
              { "Gender": 1, "Team": "Eastport Outlaws", "BattingRating": 40, "SkinColourHex": "tanned" },
              { "Gender": 1, "Team": "Eastport Outlaws", "BattingRating": 99, "Ignore": true },
              { "Gender": 1, "Team": "TBD" },
              { "Gender": 1, "Team": "Eastport Outlaws", "BattingRating": 60 }
            ]
            """
        );

        // Rows 1 and 4 join. Indexes go to joined rows alone, so the fourth row gets 1 and not 3.
        // The unreadable colour becomes Clear and logs the single error, while a missing one takes
        // the default.
        List<Player> squad = Database.Teams[3].Players[1];
        Assert.Equal(
            [(0, Color.Clear), (1, Color.Hex(0xE8BB94))],
            squad.Select(player => (player.PlayerIndex, player.SkinColour))
        );
        Assert.Equal(
            (5f, 0f),
            (PlayerDatabase.TeamBattingRating[1, 3], PlayerDatabase.TeamBattingRating[0, 3])
        );
        Assert.Equal("No Name", Database.GetPlayerName(3, 2, Gender.Female));
        Assert.Single(Logged.Errors);
    }

    [Theory]
    [InlineData("", "TBD", 0, 1)]
    [InlineData("", "Marlow Ospreys", 1, 0)]
    [InlineData("Westmere Cinders", "Westmere Cinders", 5, 0)]
    public void AMatchAlwaysGetsTwoDifferentClubs(
        string first,
        string second,
        int expectedFirst,
        int expectedSecond
    )
    {
        // A name that matches no club falls back to the first free one. With Ospreys, index 0, as
        // the second name, the first becomes 1; when both are Cinders, index 5, the first keeps it
        // and the second becomes 0.
        Database.GetTeamIndexes(first, second, out int firstIndex, out int secondIndex);
        Assert.Equal((expectedFirst, expectedSecond), (firstIndex, secondIndex));
    }

    [Fact]
    public void ForcedReservesReplaceTheirLikeButNeverTheCaptain()
    {
        List<Player> squad = Database.Teams[0].Players[0];
        var side = new TeamData();

        Database.GenerateTeamStartingLineup(
            side,
            null,
            [.. squad[11..].Select(PlayerDatabase.GetPlayerName)],
            ["No Body"]
        );

        // Comparing roles slot by slot shows that a reserve takes the place of a player with the
        // same role. Assert.Subset takes the larger set first: the eleven must hold all four
        // reserves and the captain.
        Assert.Equal(squad[..11].Select(player => player.Role), Eleven(side).Select(player => player.Role));
        Assert.Subset(
            Eleven(side).ToHashSet(),
            squad[11..].Append(PlayerDatabase.Team.GetCaptain(squad)!).ToHashSet()
        );
        Assert.Equal(["Player (No Body) was not present in team (Marlow Ospreys)"], Logged.Warnings);
    }

    [Theory]
    [InlineData(14, 14)]
    [InlineData(15, 10)]
    [InlineData(0, 10)]
    public void ASavedLineupPlaysOnlyIfItFitsTheSquad(int lastPick, int expected)
    {
        // The squad has indexes 0 to 14, so 14 fits, 15 is past the end and 0 is picked twice. A
        // lineup that fails is dropped whole for the default one, whose last index is 10.
        Profile.Lineups.SetCustomLineup(0, Gender.Male, [.. Enumerable.Range(0, 10), lastPick]);
        var match = new MatchData();

        Database.GenerateTeams(match);

        Assert.Equal([expected, 10], match.Teams.Select(side => side.Players[10].PlayerDatabasePlayerIndex));
    }

    [Fact]
    public void ARandomLineupHasElevenPlayersACaptainAndAKeeper()
    {
        for (int i = 0; i < 80; i++)
        {
            // Over 80 rounds, i / 40 gives 40 to each gender and i % 8 gives each team five draws
            // in each.
            var side = new TeamData { TeamIndex = i % 8, Gender = (Gender)(i / 40) };
            Database.GenerateTeamRandom(side, null);

            Assert.Distinct(Eleven(side));
            Assert.True(side.GetDatabasePlayer(0).Captain);
            Assert.Equal(Role.WicketKeeper, side.GetDatabasePlayer(side.PlayerIndexKeeper).Role);
        }
    }

    /// <summary>
    /// A side's PlayerIndex is a slot in that side; GetDatabasePlayer turns it into the squad
    /// member, so that sides can be compared with squads.
    /// </summary>
    private static Player[] Eleven(TeamData side) =>
        [.. side.Players.Select(player => side.GetDatabasePlayer(player.PlayerIndex))];
}
