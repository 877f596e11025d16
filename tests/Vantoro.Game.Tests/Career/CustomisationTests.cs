/*
 * Tests the customisation screen, from trying an item on to wearing it in a match. An item on show
 * is only a preview until it is equipped, and a locked one can be looked at but not chosen. Two
 * tests go below the screen, to the text that explains how an item is unlocked and to the slim
 * selection row. Profile and definitions are altered directly to set up each case.
 */
namespace Vantoro.Game.Tests;

public sealed class CustomisationTests : IDisposable
{
    private readonly HeadlessGame game = new();

    public CustomisationTests()
    {
        // Choosing a club leads to the title screen, where each test starts.
        game.Click("STORM");
        game.WaitFor<ScreenTitle>();
    }

    private static GlobalDefsManager Defs => GlobalDefsManager.Instance;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WhatIsEquippedIsSavedAndWornInTheNextMatch(bool closesTheWindowOnTheScreen)
    {
        game.Profile.CosmeticUnlocks["bat_heritage"] = true;
        game.Profile.newCosmetics.Add("bat_heritage");
        ScreenCustomisation screen = Open();
        Press(screen, "bat", "Next");
        Assert.True(game.Shows("NEW"));
        game.Click("EQUIP");
        Assert.False(game.Shows("NEW"));

        // The helmet is only tried on.
        Press(screen, "helmetsBatter", "Next");
        // Equipping must be saved in both cases: when the game closes with this screen still open,
        // and when the player goes back first.
        if (!closesTheWindowOnTheScreen)
        {
            game.Press(Key.Back);
            game.WaitFor<ScreenTitle>();
        }
        game.Restart();

        Assert.Empty(game.Profile.newCosmetics);
        SceneGameplay scene = game.StartMatch(new MatchPlan { BatFirst = true });
        game.Run(1);
        Player striker = scene.Batters.Striker.Player;
        // The helmet is still the club's, because trying one on does not equip it.
        Assert.Equal(("Heritage", "Club"), (striker.LoadedBat!.Name, striker.LoadedHelmetBatting!.Name));
    }

    [Fact]
    public void ALockedItemCanBeTriedOnAndAskedAboutButNotEquipped()
    {
        ScreenCustomisation screen = Open();
        game.Click("FIELD");
        // Stepping back from the first item wraps round to the last, the eighth.
        Press(screen, "hatFielder", "Previous");

        Assert.Equal("Crown", screen.Customiser.Player.LoadedHatFielder!.Name);
        Assert.True(game.Shows("Item 8 of 8"));
        Assert.Null(game.World.Ui.FindPressable("EQUIP"));
        Press(screen, "hatFielder", "About");
        game.Click("OK");
        game.Run(1);

        game.Press(Key.Back);
        // The screen was left on the fielder, but opens on the batsman again.
        Assert.Equal(Role.Batsman, Open().Customiser.Role);
    }

    [Fact]
    public void AnExplanationCountsFromWhatThePlayerHasDone()
    {
        CosmeticDef crown = Defs.cosmeticDefs["head_crown"];
        // A function rather than a value, because the text must be worked out again after each
        // change below.
        string Explain() => CosmeticOptions.GetUnlockExplanation("hatFielder", crown);

        foreach (RewardDef reward in Defs.FindRewardsContaining(crown))
            Defs.rewardDefs.Remove(reward.id);
        Assert.Equal("Locked:\nNo Rewards Give This Cosmetic!?", Explain());

        // The reward now exists, but no track or achievement leads to it, which gives a different
        // message.
        Defs.rewardDefs["prize"] = new RewardDef { id = "prize", cosmetics = [crown.id] };
        Assert.Equal("Locked:\nCosmetic is not available in any rewards?!", Explain());

        // Position counts from zero: index 3 is the fourth challenge reward, and with one
        // challenge done 3 + 1 - 1 = 3 remain. Index 0 needs one tournament.
        Defs.incrRewardsChallenges.Insert(3, "prize");
        Defs.incrRewardsTournament.Insert(0, "prize");
        game.Profile.dailyChallengesCompleted = 1;
        Achievement feat = Defs.achievementDefsGlobal[0];
        feat.rewardID = "prize";
        Assert.Equal(
            "Locked:\nComplete 3 more Daily Challenges\nOR\nComplete 1 more Tournament\nOR\n"
                + $"Complete the following Achievement:\n{feat.name}",
            Explain()
        );

        game.Profile.CosmeticUnlocks[crown.id] = true;
        Assert.Equal("Unlocked", Explain());
    }

    [Fact]
    public void TheSlimRowOffersOnlyWhatIsUnlockedAndNotYetWorn()
    {
        CosmeticDef[] bats = CosmeticOptions.GetOptions("bat");
        game.Profile.CosmeticUnlocks[bats[1].id] = true;
        CosmeticDef? chosen = null;
        var row = new ScreenCustomisation_FlipButton().Size(900, 130);
        new UiRoot("Row", sortOrder: 90).With(row);
        // Only the last callback matters here; it catches the item that was equipped.
        row.InitButton("bat", "Bats", bats, (_, _) => { }, (_, _) => { }, (_, def, _) => chosen = def);
        row.InitValue(bats[0]);
        Assert.True(game.Shows("Current"));

        // The third bat is locked, so stepping back once reaches the second, the only one unlocked
        // by this test.
        row.SetValue(bats[2]);
        Assert.True(game.Shows("Locked") && game.Shows("Item 3 of 7"));
        game.Click("Previous");
        game.Click("Equip");
        Assert.Same(bats[1], chosen);
    }

    private ScreenCustomisation Open()
    {
        game.Click("CUSTOMISE");
        return game.WaitFor<ScreenCustomisation>();
    }

    /// <summary>
    /// Button names repeat from card to card, so the search starts at the card named after the
    /// slot.
    /// </summary>
    private void Press(ScreenCustomisation screen, string slot, string key) =>
        game.Click(
            (Widget)screen.Root.Tree().First(card => card.Name == slot).Tree().First(node => node.Name == key)
        );
}
