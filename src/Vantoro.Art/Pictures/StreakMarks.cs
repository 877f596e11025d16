namespace Vantoro.Art;

/// <summary>The discs of a streak, in each of their three states.</summary>
public sealed record StreakMarks(Picture Complete, Picture Incomplete, Picture Failed)
{
    private const float Size = 192;
    private static readonly Color Missed = Color.Hex(0xF0324B);
    private static readonly Color Waiting = Color.Hex(0x4A5470);

    /// <summary>Filled discs, for a number to stand on.</summary>
    public static StreakMarks Days { get; } =
        new(
            Disc(Palette.Lime, Palette.Lime.Lighter(0.5f), 10),
            Disc(Palette.Navy, Waiting, 8),
            Disc(Missed, Missed.Lighter(0.4f), 10)
        );

    /// <summary>Dark windows, for a prize to stand in.</summary>
    public static StreakMarks Prizes { get; } =
        new(
            Disc(Color.Hex(0x5C4A1C), Palette.Gold, 8),
            Disc(Color.Hex(0x2B3658), Waiting, 4),
            Disc(Palette.Navy, Missed, 8)
        );

    private static Picture Disc(Color fill, Color rim, float rimWidth) =>
        new(
            Size,
            Size,
            canvas =>
            {
                var centre = new Vector2(Size / 2);
                canvas.DrawCircle(centre, Size / 2 - 2, rim);
                canvas.DrawCircle(
                    centre,
                    Size / 2 - 2 - rimWidth,
                    Gradient.Vertical(fill.Lighter(0.08f), fill.Darker(0.25f))
                );
            }
        );
}
