/*
 * Lays out the toss as a stack of call tiles, coin, result text and innings tiles, and drives them
 * through two helpers. ShowOnly chooses which groups are active and PoseCoin places the coin.
 * Build fills the null widget fields while it makes the tree, so it has to run before ShowOnly is
 * called.
 */
using static Vantoro.Game.Theme;

namespace Vantoro.Game;

public sealed partial class ScreenCoinToss
{
    /// <summary>
    /// Peak of the throw: 4 * flight * (1 - flight) reaches 1 at a flight of 0.5, so the coin is
    /// 130 up there.
    /// </summary>
    private const float TossHeight = 130;

    private readonly Coin coin = new();
    private readonly Label winner = Heading(size: 150).Colored(Lime).AlignCenter();
    private Widget toss = null!;
    private Widget buttonGroupCoin = null!;
    private Widget buttonGroupBatBowl = null!;

    protected override Widget Build() =>
        Stack(
            new TitleBar("THE TOSS"),
            Page(
                Stack(
                        buttonGroupCoin = TileRow(CallTile(heads: true), CallTile(heads: false)),
                        toss = Spotlight(coin, 1000).Margin(bottom: 120),
                        winner.Bottom(40),
                        buttonGroupBatBowl = TileRow(
                            InningsTile(bat: true, () => SelectBatting?.Invoke()),
                            InningsTile(bat: false, () => SelectBowling?.Invoke())
                        )
                    )
                    .Grow()
            )
        );

    private TileButton CallTile(bool heads)
    {
        var face = new Coin { Heads = heads, Zoom = 0.85f };
        return PictureTile(face, face.Caption, "Make this your call", () => Call(heads));
    }

    /// <summary>
    /// Sets all four groups on each call, so a group left out of the list is switched off.
    /// </summary>
    private void ShowOnly(params Widget[] shown)
    {
        foreach (Widget part in new[] { buttonGroupCoin, toss, winner, buttonGroupBatBowl })
            part.Active = shown.Contains(part);
    }

    /// <param name="flight">From 0, leaving the hand, to 1, back on the ground.</param>
    private void PoseCoin(float facing, float flight) =>
        (coin.Facing, coin.Offset) = (facing, new Vector2(0, -TossHeight * 4 * flight * (1 - flight)));
}
