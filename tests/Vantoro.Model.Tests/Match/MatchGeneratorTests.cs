/*
 * Checks that the player figures MatchGenerator invents agree with the totals they are made from,
 * and that in a random match the balls one side faced equal those the other delivered. Each check
 * is repeated because the figures are invented anew each time.
 */
namespace Vantoro.Model.Tests;

public sealed class MatchGeneratorTests
{
    [Fact]
    public void InventedFiguresAddUpToTheRowsTotals()
    {
        const string table =
            "gender,maxOvers,ballsFacedTeam01,playersOutTeam01,ScoreTeam01,ballsFacedTeam02\nFemale,20,120,6,163,50";
        MatchPresetGeneric preset = MatchPresetGeneric.FromCsvData(
            CsvUtil.DeserializeStrings(table, SplitSpeed.Fast)[0]
        );

        for (int i = 0; i < 50; i++)
        {
            MatchGenerator.BuildTeams(preset, out MatchPreset match, out PlayerData[] first, out _);

            Assert.Equal(Gender.Female, match.gender);
            Assert.Equal(
                (163, 120, 6),
                (
                    first.Sum(player => player.Score),
                    first.Sum(player => player.BallsFaced),
                    first.Count(player => player.IsOut())
                )
            );
            // The 50 balls the second side faced are shared among the first side's bowlers in
            // order: 24 + 24 + 2.
            Assert.Equal([24, 24, 2, 0], first[..4].Select(player => player.BallsDelivered));
        }
    }

    [Fact]
    public void InARandomMatchEachSideFacesWhatTheOtherBowled()
    {
        // This class does not derive from ModelTest, whose constructor does the seeding elsewhere.
        Chance.Match.Seed(1);
        for (int i = 0; i < 200; i++)
        {
            MatchGenerator.RandomTeams(
                MatchGenerator.Random().maxOvers,
                out PlayerData[] one,
                out PlayerData[] other
            );

            Assert.Equal(other.Sum(player => player.BallsDelivered), one.Sum(player => player.BallsFaced));
        }
    }
}
