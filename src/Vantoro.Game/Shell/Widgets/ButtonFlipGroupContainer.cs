/*
 * Lays out a back button, a label on a dark panel and a forward button in one row. The parts are
 * public so that ButtonFlipGroup.Create can subscribe to the clicks and write the value.
 */
using static Vantoro.Game.Theme;

namespace Vantoro.Game;

/// <summary>The look of a <see cref="GlobalUI.ButtonFlipGroup{T}"/>: a value between two arrows.</summary>
public sealed class ButtonFlipGroupContainer : Flow
{
    public readonly Button back = IconButton(Icons.Back, "Previous", null);
    public readonly Button forward = IconButton(Icons.Forward, "Next", null);
    public readonly Label buttonText = Heading(size: 36).AlignCenter();
    public readonly Panel backdrop = Slab(Ink.WithAlpha(0.85f));

    public ButtonFlipGroupContainer()
        : base(vertical: false) =>
        this.Spaced(6).With(back, backdrop.With(buttonText).Pad(20, 0).Grow(), forward).Height(ControlHeight);
}
