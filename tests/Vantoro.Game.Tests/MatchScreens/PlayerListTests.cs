/*
 * Exercises the one list screen in its several uses: choosing openers, choosing a bowler, picking
 * a lineup, reading biographies and showing fatigue. Tests put a match into the needed state with
 * Played or StartMatch, open the list with the matching Init method or through the menus, and
 * click rows by position. Row captions and the callbacks' results are then compared with the match
 * data, so the order of the rows matters throughout.
 */
namespace Vantoro.Game.Tests;

public sealed class PlayerListTests : MatchScreenTest
{
    [Fact]
    public void AnOpenerTakenBackFreesThatEndAndAThirdIsIgnored()
    {
        TeamData side = Game.StartMatch(new MatchPlan { ChoosesPlayers = true }).MatchData.BattingTeam;
        List<PlayerData> order = side.GetPlayersByPreferredBattingOrder();
        // Rows 4 and 2 take the two ends, 7 finds no end free, and the second click on 4 gives up
        // the striker's end. Row 9 then fills that end, while 2 stays the non-striker.
        foreach (int row in new[] { 4, 2, 7, 4 })
            Game.Click(Rows()[row]);
        Assert.Empty(Buttons("CONTINUE"));

        Game.Click(Rows()[9]);
        Click("CONTINUE");

        Assert.Equal((order[9], order[2]), (side.StrikerPlayerData, side.NonStrikerPlayerData));
    }

    [Fact]
    public void ASideUsedUpByEarlierSuperOversCanStillOpen()
    {
        // Both innings of two overs end on 0, so the match is tied and goes to a super over.
        MatchData match = Played(2, "b00000 000000 b00000 000000");
        // Leaves just the first player not yet out in a super over, too few for an opening pair,
        // so the whole side has to be offered again.
        Array.ForEach(match.BattingTeam.Players[1..], player => player.OutInSuperOver = true);
        match.BattingTeam.ClearInitialBatsman();

        Game.Open<ScreenPlayerList>(list =>
            list.InitInitialBattersSelect(match.BattingTeam, match, (_, _) => { }, null)
        );

        Assert.Equal(TeamData.PlayerCount, Buttons("BAT").Count);
        // Dismissals from the main innings must not show in the super over's list.
        Assert.False(Game.Shows("b. "));
    }

    [Theory]
    [InlineData(5, "Bowled max overs")]
    [InlineData(10, "Can't bowl consecutive overs")]
    public void TheLastOversBowlerHeadsTheListWithTheReasonForResting(int overs, string reason)
    {
        // Six dots give one bowler 1.0 overs. The limit is a fifth of the innings: 1 over of 5, so
        // that bowler is finished, but 2 of 10, where only the rule on consecutive overs applies.
        MatchData match = Played(overs, "000000", batFirst: false);
        PlayerData? chosen = null;
        Game.Open<ScreenPlayerList>(list =>
            list.InitBowlerSelect(match, match.BowlingTeam, bowler => chosen = bowler, null)
        );

        Assert.EndsWith($"1.0 / {overs / 5}.0 {reason}", Rows()[0].Caption);
        Assert.EndsWith("Not a Bowler", Rows()[^1].Caption);
        // A resting bowler's row does nothing when clicked; the next row is the first that can be
        // chosen.
        Game.Click(Rows()[0]);
        Assert.Null(chosen);
        Game.Click(Rows()[1]);
        Assert.Same(match.BowlingTeam.GetPlayersByPreferredBowlOrder()[1], chosen);
    }

    [Fact]
    public void WithNobodyLeftToBowlAResumedMatchGoesOnWithoutTheList()
    {
        MatchData match = Played(5, "000000", batFirst: false);
        // Six balls are the full allowance in a five-over match, so nobody may bowl another over
        // although a new bowler is pending.
        Array.ForEach(match.BowlingTeam.Players, player => player.BallsDelivered = 6);
        (Game.Profile.AutoSelectBowlerEnabled, match.BowlingTeam.NewBowlerPending) = (false, true);

        Game.OpenMatch();
        // Also stops if the list appears, so a wrong list fails the assertion below instead of
        // blocking play.
        new AutoPlayer(Game, skill: 1).PlayUntil(() =>
            match.BowlingTeam.ValidBallsDelivered > 12 || Game.Shown<ScreenPlayerList>() != null
        );

        Assert.Null(Game.Shown<ScreenPlayerList>());
    }

    [Fact]
    public void ALineupNeedsAKeeperSurvivesABiographyAndIsSaved()
    {
        OpenMenus();
        Click("QUICK MATCH", "GALES", "LINEUP");
        List<PlayerDatabase.Team.Player> squad = PlayerDatabase.Instance.Teams[1].Players[0];
        int[] keepers =
        [
            .. squad.Where(player => player.Role == Role.WicketKeeper).Select(player => player.PlayerIndex),
        ];
        // The captain's row changes nothing, the keeper's drops the only keeper, and the last
        // non-keeper would make eleven without one and is refused. That leaves the 10/11 seen
        // after the biography.
        Game.Click(Rows()[squad.FindIndex(player => player.Captain)]);
        Game.Click(Rows()[keepers[0]]);
        Game.Click(Rows()[squad.FindLastIndex(player => player.Role != Role.WicketKeeper)]);
        Game.RunUntil(() => Game.Shows("needs at least one wicket keeper"));
        Click("OK", "Biography", "Back");
        Assert.True(Game.Shows("10/11"));
        Assert.Empty(Buttons("SAVE LINEUP"));

        Game.Click(Rows()[keepers[1]]);
        Click("SAVE LINEUP");
        Game.WaitFor<ScreenMatchOptions>();
        // Starting the game anew shows that the lineup was stored, not just held in memory.
        Game.Restart();

        // The new keeper comes last because players are kept in the order they were picked.
        Assert.Equal(
            [.. Enumerable.Range(0, 11).Except(keepers), keepers[1]],
            Game.Profile.Lineups.GetCustomLineup(1, Gender.Male)
        );
    }

    [Fact]
    public void TheBiographiesKeepTheirLeagueBehindAPlayersPage()
    {
        OpenMenus();
        PlayerDatabase.Team.Player player = PlayerDatabase.Instance.Teams[1].Players[(int)Gender.Female][0];
        player.Profile = "https://players.example/1";
        Click("PLAYERS", "ZVNX", PlayerDatabase.GetPlayerName(player), "PROFILE", "Back");

        Assert.Equal([new Uri(player.Profile)], OpenedLinks);
        Assert.StartsWith(player.Name, Rows()[0].Caption);
        Game.Press(Key.Back);
        Game.WaitFor<ScreenTitle>();
    }

    /// <summary>
    /// A port also brings a colon, which must not be taken for a scheme; "na" and an empty entry
    /// give no address.
    /// </summary>
    [Theory]
    [InlineData("players.example/1", "http://players.example/1")]
    [InlineData("players.example:8080/1", "http://players.example:8080/1")]
    [InlineData("http://players.example/1", "http://players.example/1")]
    [InlineData("na", null)]
    [InlineData("", null)]
    public void AProfileAddressGetsASchemeOnlyWhenItHasNone(string entry, string? address) =>
        Assert.Equal(address, ScreenBiography.ProfileAddress(entry));

    [Fact]
    public void FatigueShowsEachChangeInTenthsAndContinuesOnce()
    {
        TeamData side = Played(2, "").TeamHuman;
        string name = PlayerDatabase.Instance.GetPlayerName(side.TeamIndex, 0, side.Gender);
        // The named player goes from 0.3 to 0.2 in the first column and from 0.1 to 0.3 in the
        // second, shown as -1 and +2 tenths. Players without an entry show 1.0 and no change.
        var change = new FatigueChange(
            new() { [name] = 0.3f },
            new() { [name] = 0.1f },
            new() { [name] = 0.2f },
            new() { [name] = 0.3f }
        );
        int continued = 0;
        Game.Open<ScreenPlayerList>(list => list.InitFatigue(side, change, () => continued++));

        // The second click arrives before the screen has settled and must not continue again.
        Click("CONTINUE", "CONTINUE");

        Assert.EndsWith(" 0.2 -1 0.3 +2", Rows()[0].Caption);
        Assert.EndsWith(" 1.0 1.0", Rows()[1].Caption);
        Assert.Equal(1, continued);
    }

    private void OpenMenus()
    {
        Game.Profile.FavouriteTeamIndex = 1;
        SceneManager.Instance.LoadScene(SceneManager.FrontEnd);
    }
}
