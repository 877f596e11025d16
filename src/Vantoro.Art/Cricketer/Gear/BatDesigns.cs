/*
 * Paints the textures that the bat's mesh reads, in the panels that Bat lays out. A look hands
 * Design a grip colour, an edge colour and a routine for one side of the blade. Design runs that
 * routine for the face and then for the back, each with x = 0 in the middle of its panel, and
 * fills the edge and the grip itself. The six named looks are made once as static properties,
 * while Willow makes a new texture at each call. Grain and Sticker are shared layers, and what is
 * drawn later covers what came before.
 */
namespace Vantoro.Art;

/// <summary>The looks of the bats. A side of the blade is painted with x from -50 to 50 and y down to 512.</summary>
public static class BatDesigns
{
    private const string Blaze =
        "M-50 512 L-50 300 Q-34 330 -30 366 Q-34 270 -2 196 Q-8 290 16 340 Q18 290 50 250 L50 512Z";

    /// <summary>
    /// These colours must stay above the textures. Static members are set in the order they are
    /// written, and Carbon, Tiger and Gold pass Ink or Lime to Design straight away; lower down,
    /// they would pass an unset colour.
    /// </summary>
    private static readonly Color Wood = Color.Hex(0xF0DBAE);
    private static readonly Color Ink = Color.Hex(0x16181E);
    private static readonly Color Lime = Color.Hex(0xD8E11E);
    /// <summary>
    /// Wider by 2 on each side than the painted range of -50 to 50, which fills the whole clip that
    /// Design sets.
    /// </summary>
    private static readonly Rect Blade = new(-52, 0, 104, 512);

    public static Texture Heritage { get; } =
        Design(
            Color.Hex(0x7A1E22),
            Color.Hex(0xB98A48),
            (canvas, back) =>
            {
                Grain(canvas, Color.Hex(0xD2A25C));
                canvas.DrawShape("M-13 0 L13 0 L0 120Z", Color.Hex(0x9A6A34));
                // The fixed seed gives the same marks whenever the side is painted. With their
                // size added they keep to x from -44 to 44 and y from 230 to 428, between the
                // bands that end at 207 and start at 430.
                var chance = new RandomSource(11);
                for (int mark = 0; mark < (back ? 0 : 9); mark++)
                    canvas.DrawOval(
                        new Rect(chance.Range(-44f, 20f), chance.Range(230f, 400f), 24, 28),
                        Paint.Soft(Color.Hex(0xA82424, 0.55f), 3)
                    );
                foreach (float y in (float[])[190, 430, 452])
                    canvas.DrawRect(new Rect(-52, y, 104, 17), Color.Hex(0xEFE9DA));
            }
        );

    public static Texture Carbon { get; } =
        Design(
            Lime,
            Ink,
            (canvas, back) =>
            {
                canvas.DrawRect(Blade, Color.Hex(0x22252C));
                // Each line drops 100 on its way across, so the first starts at -100 to end at the
                // top right corner. Starting at 0 would leave that corner bare.
                for (int y = -100; y < 512; y += 10)
                    canvas.DrawLine(new(-52, y), new(52, y + 100), Color.Hex(0x343842), 3);
                canvas.DrawShape(
                    back
                        ? "M-5 0 L5 0 L13 380 L0 512 L-13 380Z"
                        : "M-34 70 L0 110 L34 70 L34 100 L0 140 L-34 100Z M-4 160 L4 160 L0 480Z",
                    Lime
                );
            }
        );

    public static Texture Tiger { get; } =
        Design(
            Ink,
            Color.Hex(0xE8700E),
            (canvas, _) =>
            {
                canvas.DrawRect(
                    Blade,
                    Gradient.Horizontal(Color.Hex(0xF07A10), Color.Hex(0xFFB448), Color.Hex(0xF07A10))
                );
                // The moves add up: each pass goes 37 further down and flips left and right, so
                // the stripes come from alternate sides. The first starts at y = 20 and the last
                // at 20 + 12 * 37 = 464.
                for (int stripe = 0; stripe < 13; stripe++)
                {
                    canvas.DrawShape("M-52 20 Q-16 22 22 54 Q-18 42 -52 50Z", Ink);
                    canvas.Translate(0, 37);
                    canvas.Scale(-1, 1);
                }
            }
        );

    public static Texture Inferno { get; } =
        Design(
            Color.Hex(0xE02A12),
            Color.Hex(0xF05A14),
            (canvas, _) =>
            {
                canvas.DrawRect(Blade, Gradient.Vertical(Ink, Color.Hex(0x5A0E0C)));
                canvas.Translate(0, -90);
                // Each flame is mirrored and 95 lower than the one before, with tips at 106, 201
                // and 296. Drawn from the highest to the lowest, each leaves the top of the last
                // one showing.
                foreach (uint flame in (uint[])[0xE02A12, 0xFF8A14, 0xFFE04A])
                {
                    canvas.DrawShape(Blaze, Color.Hex(flame));
                    canvas.DrawRect(new Rect(-52, 500, 104, 120), Color.Hex(flame));
                    canvas.Translate(0, 95);
                    canvas.Scale(-1, 1);
                }
            }
        );

    public static Texture Neon { get; } =
        Design(
            Color.Hex(0xFF2EC4),
            Color.Hex(0x6AF8FF),
            (canvas, _) =>
            {
                canvas.DrawRect(Blade, Color.Hex(0x0C1030));
                var rim = new Rect(-44, 50, 88, 452);
                // The wide, soft stroke goes first, so that the thin bright one lies on top of its
                // glow.
                canvas.DrawRect(rim, Paint.Soft(Paint.Stroke(Color.Hex(0x10C8FF), 18), 7), 14);
                canvas.DrawRect(rim, Paint.Stroke(Color.Hex(0xB8FCFF), 7), 14);
                canvas.DrawShape("M12 130 L-18 270 L2 264 L-10 400 L20 236 L0 242Z", Color.Hex(0xFF5AD4));
            }
        );

    public static Texture Gold { get; } =
        Design(
            Ink,
            Color.Hex(0xFFDC6A),
            (canvas, back) =>
            {
                canvas.DrawRect(Blade, Color.Hex(0xF8C63C));
                // Drawn before the sticker, whose tip is at 214 on the face and clears this frame,
                // but at 344 on the back, where it covers the frame's top.
                canvas.DrawRect(new Rect(-38, 220, 76, 272), Paint.Stroke(Color.Hex(0xB07C14), 3), 10);
                Sticker(canvas, back, Color.Hex(0xFFF0B0), Color.Hex(0x8A5A0C));
            }
        );

    /// <summary>Plain willow with a club's stickers.</summary>
    internal static Texture Willow(ClubKit kit) =>
        Design(
            kit.Main,
            Wood.Darker(0.06f),
            (canvas, back) =>
            {
                Grain(canvas, Wood);
                Sticker(canvas, back, kit.Main, kit.Dark);
            }
        );

    /// <summary>
    /// The routine gets true for the back. It may move, flip or turn the canvas freely, since each
    /// side is painted within its own saved state.
    /// </summary>
    private static PictureTexture Design(Color grip, Color edge, Action<Canvas, bool> paintSide) =>
        new(
            new Picture(
                Bat.TextureWidth,
                Bat.TextureHeight,
                canvas =>
                {
                    foreach (Rect panel in (Rect[])[Bat.FacePanel, Bat.BackPanel])
                    {
                        using var _ = canvas.Save();
                        // Colour spills 2 pixels past each side of a panel, up to the middle of
                        // the gap to the next, so that sampling near a border picks up no bare
                        // canvas. The clip is in texture coordinates and so must come before the
                        // move to the panel's middle.
                        canvas.Clip(panel.Inset(-2, 0));
                        canvas.Translate(panel.Center.X, 0);
                        paintSide(canvas, panel == Bat.BackPanel);
                    }
                    canvas.DrawRect(Bat.EdgePanel.Inset(-2, 0), edge);
                    canvas.DrawRect(Bat.GripPanel.Inset(-2, 0), grip);
                    // Twenty-two bands, from y = 30 to y = 450. The mesh samples only the middle
                    // column of this panel, so they need no spill.
                    for (int y = 30; y < 470; y += 20)
                        canvas.DrawRect(Bat.GripPanel with { Y = y, Height = 6 }, grip.Darker(0.3f));
                }
            )
        );

    /// <summary>
    /// Covers the whole side, so it has to be painted before anything else. The nine lines spread
    /// slightly towards the toe, from -42 to 46 at the top to -47 to 45 at the bottom.
    /// </summary>
    private static void Grain(Canvas canvas, Color wood)
    {
        canvas.DrawRect(Blade, Gradient.Horizontal(wood.Darker(0.07f), wood, wood.Lighter(0.15f), wood));
        for (int line = -4; line <= 4; line++)
            canvas.DrawLine(
                new(line * 11 + 2, 0),
                new(line * 11.5f - 1, 512),
                wood.Darker(0.3f).WithAlpha(0.35f),
                1.4f
            );
        canvas.DrawRect(new Rect(-52, 503, 104, 9), Ink);
    }

    /// <summary>
    /// A pointed label with a dark border. It leaves the canvas turned on the back, so anything
    /// painted after it there would be turned too.
    /// </summary>
    private static void Sticker(Canvas canvas, bool back, Color main, Color dark)
    {
        float length = back ? 300 : 170;
        canvas.DrawPolygon(
            [new(-52, 46), new(52, 46), new(52, length), new(0, length + 44), new(-52, length)],
            dark
        );
        canvas.DrawPolygon(
            [new(-40, 56), new(40, 56), new(40, length - 8), new(0, length + 26), new(-40, length - 8)],
            main
        );
        if (!back)
        {
            canvas.DrawShape("M-28 84 L-12 84 L0 124 L12 84 L28 84 L0 164Z", dark);
            return;
        }
        // After the turn, x runs down the blade, so the 176 below is a distance from the top and
        // the word reads downwards along the middle.
        canvas.Rotate(90);
        canvas.DrawText("VANTORO", new(176, 0), TextStyle.Display(54, dark), Align.Center);
    }
}
