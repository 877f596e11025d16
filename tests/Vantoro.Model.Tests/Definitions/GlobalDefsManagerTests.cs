namespace Vantoro.Model.Tests;

public sealed class GlobalDefsManagerTests : ModelTest
{
    private GlobalDefsManager Defs => Model.Definitions;

    [Fact]
    public void BadRowsAreSkippedAndTheFirstOfAKeyWins()
    {
        ReplaceTable(
            "TrophyDefs",
            """[{ "id": "cup", "name": "First" }, null, { "id": "cup", "name": "Second" }]"""
        );

        Assert.Equal("First", Assert.Single(Defs.trophyDefs).Value.name);
        Assert.Equal(
            ["Empty def item returned", "This key cup is duplicated in def maps for TrophyDef"],
            Logged.Errors
        );
    }

    [Theory]
    [InlineData(null)]
    [InlineData("[{")]
    public void AMissingOrUnreadableTableIsEmpty(string? text)
    {
        ReplaceTable("RewardDefs", text);

        Assert.Contains("defs file for RewardDef does not exist", Logged.Errors);
        Assert.Equal(0, Defs.GetReward("reward_first_win").Count);
    }

    [Fact]
    public void TheSoonestSourceStillToComeIsFoundAndALaterMissDoesNotEraseIt()
    {
        ReplaceTable("IncrimentalRewardChallenegs", """["a", "b", "a"]""");
        Profile.dailyChallengesCompleted = 1;

        Assert.Equal(
            [2, 1, 2, -1],
            new[] { Soonest("a"), Soonest("a", "b"), Soonest("a", "c"), Soonest("c") }
        );

        int Soonest(params string[] ids)
        {
            Defs.FindRewardSources(
                [.. ids.Select(id => new RewardDef { id = id })],
                out _,
                out int daily,
                out _,
                out _
            );
            return daily;
        }
    }

    [Fact]
    public void ASlotHoldsThePlayersChoiceOnlyWhenAskedAndWhenItIsDefined()
    {
        Profile.ChooseCosmetic("bat", "bat_gold");
        Profile.ChooseCosmetic("ball", "");
        Profile.ChooseCosmetic("stumps", "withdrawn");
        SaveAndRestart();

        Assert.Equal("Cosmetics/Bats/Gold", Defs.GetCosmetic("bat", true));
        Assert.Equal("Cosmetics/Bats/Willow", Defs.GetCosmetic("bat", false));
        Assert.Equal("Cosmetics/Balls/White", Defs.GetCosmetic("ball", true));
        Assert.Equal("Cosmetics/Stumps/Club", Defs.GetCosmetic("stumps", true));
        Assert.Null(Defs.GetCosmetic("gloves", true));
        Assert.Equal(["This cosmetic is not defined?! stumps"], Logged.Errors);
    }
}
