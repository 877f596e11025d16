namespace Vantoro.Art;

/// <summary>The colours of one kind of fire, from its heart outwards.</summary>
internal sealed record Heat(Color Heart, Color Body, Color Fringe)
{
    public static readonly Heat White = new(Color.White, Color.Hex(0xFFF6DC), Color.Hex(0xDCE6F5));
    public static readonly Heat Gold = new(Color.Hex(0xFFF8D0), Color.Hex(0xFFCE2E), Color.Hex(0xE08A00));
    public static readonly Heat Fire = new(Color.Hex(0xFFE46B), Color.Hex(0xFF7A12), Color.Hex(0xD81E05));
    public static readonly Heat Super = new(Color.Hex(0xB8F6FF), Color.Hex(0x1FA2FF), Color.Hex(0x3A2BF0));

    /// <summary>Through a life that cools and fades.</summary>
    public Color[] Cooling(float alpha = 1) =>
        [
            Heart.WithAlpha(alpha),
            Body.WithAlpha(alpha),
            Color.Lerp(Body, Fringe, 0.6f).WithAlpha(alpha * 0.55f),
            Fringe.WithAlpha(0),
        ];

    /// <summary>Through a life that stays bright until near its end.</summary>
    public Color[] Shining => [Color.White, Heart, Body, Body, Body.WithAlpha(0)];

    /// <summary>Through a life that comes and goes softly.</summary>
    public static Color[] Swelling(Color color) =>
        [color.WithAlpha(0), color, color.WithAlpha(color.A * 0.6f), color.WithAlpha(0)];
}
