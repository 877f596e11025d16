using static Vantoro.Game.Theme;

namespace Vantoro.Game;

/// <summary>The words in the top corners of a shared picture, on slabs so that no floodlight drowns them.</summary>
public sealed class ShareLabels : Widget
{
    private readonly Label topLeft = Heading(size: 64);
    private readonly Label topRight = Heading(size: 40);

    public ShareLabels() => this.With(Chip(topLeft).Left().Top(), Chip(topRight, Glass).Right().Top(10));

    public void SetTexts(string left, string right) => (topLeft.Text, topRight.Text) = (left, right);
}
