/*
 * Checks who picks the next batter or bowler, and whom the automatic choice may pick. With
 * automatic choices off, the match waits for the player, and the TrySet methods return true only
 * when they could settle the matter themselves. The later tests resume matches partway through the
 * second innings from a preset, where the invented progress must leave a state that can be played
 * out.
 */
namespace Vantoro.Model.Tests;

public sealed class SelectionTests : MatchTest
{
    [Fact]
    public void ThePlayerIsAskedForABowlerOnlyWhileThereIsOneToChoose()
    {
        MatchData match = NewMatch(20, batFirst: false);
        Profile.AutoSelectBowlerEnabled = false;
        TeamData side = match.BowlingTeam;

        Bowl(match, "111111");
        Assert.False(match.TrySetNextBowlerForHuman());
        // The same bowler goes on again, and the others are given 24 balls, the full share in a
        // 20-over match. That leaves one possible bowler after the next over, although he has just
        // bowled.
        int last = side.BowlerPlayerIndex;
        side.SetBowler(last);
        foreach (PlayerData other in side.Players.Where(player => player.PlayerIndex != last))
            other.BallsDelivered = 24;
        Bowl(match, "111111");

        Assert.False(side.NewBowlerPending);
        Assert.True(match.TrySetNextBowlerForHuman());
        Assert.Equal(last, side.BowlerPlayerIndex);
    }

    [Fact]
    public void ThePlayersPickTakesTheStrikeAndItsPlaceOnTheCard()
    {
        // Set before the match is made, so that the openers are left to the player as well.
        Profile.AutoSelectBatterEnabled = false;
        MatchData match = NewMatch(5);
        TeamData side = match.BattingTeam;
        Assert.False(match.TrySetInitialBatsman());

        side.SetInitialBatsman(6, 2);
        Bowl(match, "b");
        side.ManualSetNextBatsman(9);

        // The batter picked takes the place of slot 6, who was out while facing, and so faces the
        // next ball.
        Assert.Equal((9, false), (side.PlayerIndexFacingBatsman, side.NewBatterPending));
        Assert.Equal(
            [6, 2, 9, 0],
            side.GetPlayersByOrderBatted(false).Take(4).Select(player => player.PlayerIndex)
        );
        // With true, those still batting come first and slot 6, who is out, drops behind them;
        // slot 0 has not batted and follows in both lists.
        Assert.Equal(
            [2, 9, 6, 0],
            side.GetPlayersByOrderBatted(true).Take(4).Select(player => player.PlayerIndex)
        );
    }

    [Fact]
    public void APresetSparesForcedBattersAndFinishesItsOver()
    {
        string opener = Model.Players.GetPlayerName(0, 0, Gender.Male);
        var def = new MatchDataPresetDef
        {
            isHomeTeam = true,
            maxOvers = 20,
            forceBatters = [opener],
            ballsFaced_team01 = 120,
            score_team01 = 160,
            ballsFaced_team02 = 106,
            wickets_team02 = 3,
            score_team02 = 140,
        };
        MatchData match = Resume(def);

        Assert.True(match.TrySetInitialBatsman());
        // Three wickets have fallen, but slot 0 is forced and must be spared. Slots 1 to 3 are out
        // instead, which leaves 0 and 4 batting.
        Assert.Equal([0, 4], match.BattingTeam.BatsmanAtCrease);
        // 106 balls are 17 overs and 4 balls, so two more complete the over.
        Bowl(match, "00");
        Assert.Equal((18, 0), (match.GetOverIndex(), match.BowlingTeam.ValidBallsDeliveredThisOver));
        AssertNothingLogged();
    }

    [Fact]
    public void RandomPresetsArePlayedOutWithinTheRules()
    {
        for (int i = 0; i < 200; i++)
        {
            MatchDataPresetDef def = MatchDataBuilder.MakeMatchDef_Random<MatchDataPresetDef>();
            MatchDataBuilder.SetDefProgress_Random(def);
            MatchData match = Resume(def);
            TeamData bowlers = match.BowlingTeam;

            Assert.Same(match.TeamBattingSecond, match.BattingTeam);
            Assert.All(
                match.BattingTeam.BatsmanAtCrease,
                slot => Assert.False(match.BattingTeam.Players[slot].IsOut())
            );
            // Dots for all the remaining balls finish the innings without a wicket, so bowlers
            // left partway through an over by the preset must complete it.
            Bowl(match, new string('0', match.BallsRemaining));
            Assert.All(
                bowlers.Players,
                player =>
                    Assert.True(
                        player.BallsDelivered % 6 == 0
                            && player.GetOversBowled() <= match.GetMaxOversPerBowler()
                    )
            );
        }

        AssertNothingLogged();
    }

    /// <summary>
    /// Builds the match first and then applies the preset's progress to it, which puts the second
    /// side in to bat.
    /// </summary>
    private static MatchData Resume(MatchDataPresetDef def)
    {
        MatchData match = MatchDataBuilder.BuildMatchData<MatchData>(def);
        MatchDataBuilder.ApplyMatchProgress(match, def, forceCheckSecondInnings: true);
        return match;
    }
}
