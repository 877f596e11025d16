/*
 * Fills the caption with the name, portrait and batting hand of the batter facing, read afresh at
 * each Show.
 */
using static Vantoro.Game.Theme;

namespace Vantoro.Game;

/// <summary>Introduces the batter who is about to face.</summary>
public sealed class ScreenHUDNewBatsman : HudCaption
{
    private readonly Label battingHand = Overline(size: 28).Colored(Lime);

    public ScreenHUDNewBatsman()
        : base(tabColour: null)
    {
        ExtraData.Text = "NEW BATSMAN";
        SetDetails(Row(battingHand, Overline("HAND BAT", 28)).Spaced(10));
        // Replaces the wider size set by the base constructor, which has already run.
        Width = 680;
    }

    public override void Show()
    {
        int striker = Match.BattingTeam.PlayerIndexFacingBatsman;
        battingHand.Text = Match.BattingTeam.GetBattingHand(striker).ToString().ToUpperInvariant();
        ShowBatter(striker);
    }
}
