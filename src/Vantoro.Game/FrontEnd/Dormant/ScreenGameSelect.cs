/*
 * Offers two tiles, one to bat and one to bowl, and reports the choice through an event, leaving
 * what follows to whoever subscribes.
 */
using static Vantoro.Game.Theme;

namespace Vantoro.Game;

/// <summary>A choice between batting and bowling.</summary>
public sealed class ScreenGameSelect : Screen
{
    public event Action? SelectBatting;
    public event Action? SelectBowling;

    protected override Widget Build() =>
        Stack(
            new TitleBar("BAT OR BOWL"),
            Page(
                TileRow(
                    InningsTile(bat: true, () => SelectBatting?.Invoke()),
                    InningsTile(bat: false, () => SelectBowling?.Invoke())
                )
            )
        );
}
