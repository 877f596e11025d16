/*
 * Checks the super overs that follow a tie: who opens, who is replaced, and which figures count.
 * Most tests get there through Tie, which plays the same innings for both sides. A super over
 * keeps its own score and wickets, so players who were out in the match may bat again and the main
 * cards stay as they were. The side that batted second in the match goes in first.
 */
namespace Vantoro.Model.Tests;

public sealed class SuperOverTests : MatchTest
{
    // Both openers are out in each innings, and the third batter stops on exactly 50.
    private const string Innings = "bb6666 166661 100000 000000 000000";

    [Fact]
    public void ASuperOverLeavesTheMainCardsAlone()
    {
        MatchData match = Tie();
        string[] cards = Cards(match);
        Profile.AutoSelectBatterEnabled = false;
        // The setting was changed after the super over had begun, so the match has to be told to
        // leave its choices to the player.
        match.HandChoicesToPlayer();

        Bowl(match, "b4b100");
        match.BattingTeam.SetInitialBatsman(9, 10);
        Bowl(match, "b");
        Assert.True(match.BattingTeam.NewBatterPending);
        // Slot 0 was bowled in the main innings but may be chosen here. It takes the place of slot
        // 9, the batter just out.
        match.BattingTeam.ManualSetNextBatsman(0);
        Assert.Equal([0, 10], match.BattingTeam.BatsmanAtCrease);
        // The other side made 5 in its six balls, so this six wins.
        Bowl(match, "6");

        Assert.Equal(cards, Cards(match));
        Assert.Equal((true, false), (match.HumanWon, match.InProgress));
    }

    [Fact]
    public void TheBatterWhoIsOutIsTheOneReplaced()
    {
        MatchData match = Tie();
        TeamData side = match.BattingTeam;

        // The single brings slot 1 on strike, so slot 1 is out and slot 2 comes in beside slot 0.
        Bowl(match, "1b");
        Assert.Equal([0, 2], side.BatsmanAtCrease);
        Assert.Equal((2, 2), (side.PlayerIndexFacingBatsman, side.NewestBatsmansPlayerIndex));

        // Slot 1 opens the second super over although already marked out.
        Bowl(match, "0000 100000 b");
        Assert.Equal([2, 1], side.BatsmanAtCrease);
    }

    [Fact]
    public void SuperOversGoOnWhenEveryoneHasBeenOut()
    {
        MatchData match = Tie();
        // Four super overs of two six-ball innings cost each side 24 wickets, more than it has
        // players, so batters must be used again.
        for (int ball = 0; ball < 4 * 12; ball++)
        {
            (TeamData side, int striker) = (match.BattingTeam, match.BattingTeam.PlayerIndexFacingBatsman);
            // Record leaves the change of innings to the loop, so the crease can be inspected
            // before the next side comes in.
            Scorer.Record(match, DeliveryType.Bowled);
            Assert.False(side.IsBatsmanAtCrease(striker));
            if (match.EndOfInnings)
                match.AdvanceInnings();
        }

        Assert.Same(match.TeamBattingSecond, match.BattingTeam);
        Assert.True(match.InProgress);
    }

    [Fact]
    public void NoChoiceIsLeftOverFromTheMatch()
    {
        MatchData match = NewMatch(2, batFirst: false);
        Profile.AutoSelectBatterEnabled = false;

        // Both sides make 0, and the wicket on the last ball would normally call for a new batter.
        // The super over starts at once, so the player must be asked for two openers instead.
        Bowl(match, "000000 000000 000000 00000b");

        Assert.Equal(
            (true, false, true),
            (match.SuperOver, match.TeamHuman.NewBatterPending, match.TeamHuman.InitialBattersPending)
        );
    }

    [Theory]
    [InlineData(DeliveryType.Normal, 6, "HalfCenturies", false)]
    [InlineData(DeliveryType.Bowled, 0, "Duck", true)]
    public void MilestonesAndDucksGoByTheSuperOver(DeliveryType type, int runs, string fact, bool present)
    {
        MatchData match = Tie();
        PlayerData batter = match.BattingTeam.Players.Single(player => player.Score == 50);
        // The batter with 50 on the main card opens the super over. A six there makes 6, not 56,
        // so no fifty is reported, while being out for 0 is a duck in spite of the 50.
        match.BattingTeam.SetInitialBatsman(batter.PlayerIndex, 10);

        Scorer.Record(match, type, runs);

        Assert.Equal(
            present,
            match
                .GetDeliveryContext(batter, match.BowlingTeam.BowlerPlayerData, match.CurrentDeliveryData!)
                .ContainsKey(fact)
        );
    }

    /// <summary>
    /// Each side makes 51 from its 30 balls, so the match goes straight into a super over.
    /// </summary>
    private static MatchData Tie()
    {
        MatchData match = NewMatch(5);
        Bowl(match, Innings + Innings);
        Assert.True(match.SuperOver);
        return match;
    }

    /// <summary>
    /// Takes each player's main batting and bowling figures as text, so that two moments of the
    /// same match can be compared by value.
    /// </summary>
    private static string[] Cards(MatchData match) =>
        [
            .. match
                .Teams.SelectMany(side => side.Players)
                .Select(player =>
                    Json(
                        (
                            player.Batted,
                            player.OrderBattedBatted,
                            player.Score,
                            player.IsOut(),
                            player.FirstOverBowled,
                            player.RunsScoredOff
                        )
                    )
                ),
        ];
}
