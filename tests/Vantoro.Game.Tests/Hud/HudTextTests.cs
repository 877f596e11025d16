/*
 * Opens a match whose players all have a very long surname and checks the size at which each
 * visible label is really drawn. A second test makes sure that a name with enough room is not
 * shortened.
 */
namespace Vantoro.Game.Tests;

/// <summary>The display's words at the sizes they are drawn, with the longest names a squad can hold.</summary>
public sealed class HudTextTests : HudTest
{
    private const string LongSurname = "Wickramasinghe-Moore";

    public static TheoryData<string> Moments => ["before the ball", "out", "new batter", "new bowler"];

    [Theory]
    [MemberData(nameof(Moments))]
    public void NoWordIsDrawnUnderTheLeastSize(string moment)
    {
        // The names are lengthened before the match opens, so the cards are filled with them from
        // the start.
        Open(Repeat("4 6 6 4 6 1", 2) + "c", change: Lengthen);
        Action<Action?> show = moment switch
        {
            "out" => Hud.ShowBatsmanOut,
            "new batter" => Hud.ShowNewBatsman,
            "new bowler" => Hud.ShowNewBowler,
            _ => _ => { },
        };
        show(null);
        Game.Run(0.5f);

        Label[] drawn =
        [
            .. Hud.Root.Tree().OfType<Label>().Where(label => label.IsVisible && label.Text != ""),
        ];
        // Proves that a long name is on show, without which the size check below would say little.
        Assert.Contains(drawn, label => label.Drawn.Contains("WICKRAMASINGHE"));
        foreach (Label label in drawn)
            Assert.True(
                label.DrawnSize >= Theme.LeastTextSize - 0.5f,
                $"\"{label.Drawn}\" is drawn at {label.DrawnSize:F1}"
            );
    }

    [Fact]
    public void ANameThatFitsIsDrawnWhole()
    {
        Open("4 1");
        Label bowler = Part<ScreenHUDBowlerDataCard>().Tree().OfType<Label>().First();
        // Drawn is compared and not Text, since it holds what is left after fitting.
        Assert.Equal(
            Match.BowlingTeam.GetShortPlayerName(Match.BowlingTeam.BowlerPlayerIndex).ToUpperInvariant(),
            bowler.Drawn
        );
    }

    private static void Lengthen(MatchData match)
    {
        foreach (TeamData side in match.Teams)
        foreach (PlayerData player in side.Players)
            side.GetDatabasePlayer(player.PlayerIndex).Surname = LongSurname;
    }
}
