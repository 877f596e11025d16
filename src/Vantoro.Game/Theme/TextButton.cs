/*
 * Combines a label and an optional icon in a slanted button whose colours all follow from
 * Selected.
 */
using static Vantoro.Game.Theme;

namespace Vantoro.Game;

/// <summary>The slanted button: dark with white capitals, or lime with black ones when selected.</summary>
public sealed class TextButton : Button
{
    private readonly Image? icon;

    public TextButton(string text, Action? onClick, float textSize = 40, Picture? icon = null)
        : base(onClick)
    {
        Label = Heading(text, textSize).AlignCenter();
        this.icon = icon is null ? null : Icon(icon, textSize + 18);
        Slant = SlantDegrees;
        // Runs the setter to paint the resting colours, so Label and the icon must be assigned
        // before it.
        Selected = false;
        this.Clicking().With(Row(this.icon, Label).Packed(Align.Center)).Pad(24, 0);
    }

    public Label Label { get; }

    public string Text
    {
        get => Label.Text;
        set => Label.Text = value;
    }

    public bool Selected
    {
        get;
        set
        {
            // Setting the same value again still repaints. Choice depends on this when dimmed: it
            // darkens the fresh colours, which would otherwise grow darker each time. Colours set
            // from outside last only until the next assignment.
            field = value;
            Fill = value ? Lime : Charcoal;
            BorderColor = value ? Color.Clear : Hairline;
            HoverColor = Color.White.WithAlpha(value ? 0.4f : 0.12f);
            Label.Color = value ? Color.Black : Snow;
            icon?.Color = value ? Color.Black : Lime;
        }
    }
}
