namespace Vantoro.Art;

/// <summary>The marks of the game and of its two leagues.</summary>
public static class Brand
{
    private static readonly Color WomensColor = Color.Hex(0xFF5FA8);

    public static Picture Wordmark { get; } = new(760, 150, DrawWordmark) { Name = "Wordmark" };

    /// <summary>A V whose second stroke is the flight of a ball off the pitch.</summary>
    public static Picture Mark { get; } =
        new(256, 256, canvas => DrawMark(canvas, Palette.Lime)) { Name = "Mark" };

    public static Picture WindowIcon { get; } = new(256, 256, DrawWindowIcon) { Name = "WindowIcon" };

    public static Picture MensLeague { get; } = League("VNX", "MEN'S T20", Palette.Lime);

    public static Picture WomensLeague { get; } = League("ZVNX", "WOMEN'S T20", WomensColor);

    public static Picture LeagueBoard(bool women) =>
        new(
            512,
            128,
            canvas =>
            {
                Color accent = women ? WomensColor : Palette.Lime;
                canvas.DrawRect(new Rect(0, 0, 512, 128), Gradient.Vertical(Palette.Navy, Palette.Ink));
                foreach (float x in (float[])[14, 44, 452, 482])
                    canvas.DrawShape(Drawings.Slanted(x, 0, 16, 128), accent);
                float left = women ? 86 : 114;
                canvas.Place(
                    new Picture(256, 256, mark => DrawMark(mark, accent)),
                    new Rect(left, 12, 104, 104)
                );
                canvas.DrawText(
                    women ? "ZVNX" : "VNX",
                    new(left + 108, 66),
                    TextStyle.Display(100, Color.White)
                );
            }
        );

    private static Picture League(string code, string caption, Color accent) =>
        new(
            320,
            256,
            canvas =>
            {
                Shape plate = Drawings.Slanted(36, 10, 248, 236);
                canvas.DrawLines(plate, Palette.Ink, 16);
                canvas.DrawLines(plate, Color.White, 10);
                canvas.DrawShape(plate, Gradient.Vertical(Palette.Navy, Palette.Ink));
                canvas.Place(
                    new Picture(256, 256, mark => DrawMark(mark, accent)),
                    new Rect(118, 14, 108, 108)
                );
                canvas.DrawText(code, new(154, 160), TextStyle.Display(92, Color.White), Align.Center);
                canvas.DrawShape(Drawings.Slanted(15, 206, 248, 40), accent);
                canvas.DrawText(
                    caption,
                    new(140, 226),
                    TextStyle.Display(30, Palette.Ink) with
                    {
                        Tracking = 0.06f,
                    },
                    Align.Center
                );
            }
        )
        {
            Name = code + "Logo",
        };

    private static void DrawMark(Canvas canvas, Color accent)
    {
        canvas.DrawShape("M26 52H88L116 170L88 230H76Z", Palette.Paper);
        canvas.DrawShape("M100 230L156 72Q172 108 214 104L126 230Z", accent);
        canvas.DrawCircle(new(202, 58), 38, Palette.Paper);
        canvas.DrawLines("M180 30Q206 52 214 92M192 23Q218 45 226 85", Palette.Ink, 4);
    }

    private static void DrawWindowIcon(Canvas canvas)
    {
        canvas.DrawRect(new Rect(6, 6, 244, 244), Gradient.Vertical(Color.Hex(0x27366B), Palette.Ink), 52);
        canvas.Place(Mark, new Rect(24, 26, 204, 204));
    }

    private static void DrawWordmark(Canvas canvas)
    {
        canvas.Place(Mark, new Rect(-8, 0, 146, 146));
        TextStyle name = canvas.Fit("VANTORO", TextStyle.Display(124, Palette.Paper), 476);
        canvas.DrawText("VANTORO", new(134, 88), name);
        canvas.DrawShape(Drawings.Slanted(626, 47, 122, 82), Palette.Lime);
        canvas.DrawText("T20", new(686, 88), TextStyle.Display(68, Palette.Ink), Align.Center);
    }
}
