/*
 * Draws the game's wordmark, mark and window icon, and a logo and a board for each league, from
 * shapes and text. DrawMark is the common piece: it draws in a 256 by 256 space, and the league
 * pictures wrap it in a Picture of that size and place it scaled down, in their own accent. The
 * fixed marks are built once as static properties, while LeagueBoard makes a new picture on each
 * call.
 */
namespace Vantoro.Art;

/// <summary>The marks of the game and of its two leagues.</summary>
public static class Brand
{
    /// <summary>
    /// Must stay above WomensLeague: static initialisers run from top to bottom, and League is
    /// handed the colour's value at that moment, so further down it would still be the default.
    /// </summary>
    private static readonly Color WomensColor = Color.Hex(0xFF5FA8);

    public static Picture Wordmark { get; } = new(760, 150, DrawWordmark) { Name = "Wordmark" };

    /// <summary>A ball over a V: also an umpire's arms raised for a six.</summary>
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
                // The shorter code starts 28 units further right, which keeps mark and text
                // together near the middle of the board.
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
                // The widest line goes first, then the narrower one, then the fill. In another
                // order the dark line would cover the white one, or the lines would cut into the
                // plate.
                canvas.DrawLines(plate, Palette.Ink, 16);
                canvas.DrawLines(plate, Color.White, 10);
                canvas.DrawShape(plate, Gradient.Vertical(Palette.Navy, Palette.Ink));
                // The centres step left on the way down, 172 for the mark, 154 for the code and
                // 140 for the caption, to follow the plate's slant. Move one and the others need
                // to follow.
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
            // Derived from the code on the plate, giving VNXLogo and ZVNXLogo, so changing that
            // text also changes the name the picture is found by.
            Name = code + "Logo",
        };

    private static void DrawMark(Canvas canvas, Color accent)
    {
        // The two arms mirror each other about x = 128 and share the edge from 176 to 238. The
        // left one stays in paper white; only the right takes the accent.
        canvas.DrawShape("M16 62H68L128 176V238H108Z", Palette.Paper);
        canvas.DrawShape("M240 62H188L128 176V238H148Z", accent);
        canvas.Place(Illustrations.Ball, new Rect(84, 14, 88, 88));
    }

    private static void DrawWindowIcon(Canvas canvas)
    {
        canvas.DrawRect(new Rect(6, 6, 244, 244), Gradient.Vertical(Color.Hex(0x27366B), Palette.Ink), 52);
        canvas.Place(Mark, new Rect(24, 26, 204, 204));
    }

    private static void DrawWordmark(Canvas canvas)
    {
        // Fitted to 580 units, so that the name stops short of the lime plate, which starts at
        // 604.
        TextStyle name = canvas.Fit("VANTORO", TextStyle.Display(150, Palette.Paper), 580);
        canvas.DrawText(
            "VANTORO",
            new(0, 62),
            name,
            Align.Start,
            Gradient.Vertical(Color.White, Color.White, Color.Hex(0xC3CCDC))
        );
        canvas.DrawShape(Drawings.Slanted(604, 10, 142, 104), Palette.Lime);
        canvas.DrawText("T20", new(674, 62), TextStyle.Display(80, Palette.Ink), Align.Center);
        canvas.DrawShape(
            "M14 134L706 126V142Z",
            Gradient.Horizontal(Palette.Lime.WithAlpha(0.4f), Palette.Lime)
        );
        // Centred on y = 134 like the tapering stroke, and placed last with 4 units of overlap, so
        // that it covers the middle of the stroke's blunt end at 706.
        canvas.Place(Illustrations.Ball, new Rect(702, 119, 30, 30));
    }
}
