using static Vantoro.Game.Theme;

namespace Vantoro.Game;

/// <summary>What a wipe says. Letters this large are slow to draw, so they are drawn once, as pictures.</summary>
/// <param name="Echo">A word in outline, to be repeated across the background.</param>
public sealed record Banner(string Text, Picture Picture, Picture Echo)
{
    public static readonly Color Fire = Color.Hex(0xFF7A1A);
    public static readonly Color Ice = Color.Hex(0x35D0FF);

    private const float SizePerScale = 190;
    private const float LineHeight = 0.86f;
    private const float EchoSize = 170;

    /// <summary>Room for the letters' lean and shadow, as a fraction of their size.</summary>
    private const float Surround = 0.14f;

    private static readonly Vector2 Largest = new(1600, 580);

    // Lines of lettering keep inside the band's edge lines, with a little of the band showing above and below.
    private const float TallestLines = 0.85f * ScreenHUDTransitionBall.BandHeight;

    /// <summary>"¶" stands for the duck.</summary>
    public static Banner Of(string text, float scale, Color colour)
    {
        string word = text switch
        {
            "4" => "FOUR",
            "6" => "SIX",
            "¶" => colour == ScreenHUD.GoldenDuckColor ? "GOLDEN DUCK" : "DUCK",
            _ => text.Replace('\n', ' ').TrimEnd('!'),
        };
        float size = scale * SizePerScale;
        return new Banner(
            text,
            text == "¶" ? Duck(size, colour) : Lettering(text, size, colour),
            EchoOf(word)
        );
    }

    public static Banner Super(bool superBat)
    {
        (string word, Color glow) = superBat ? ("BAT", Fire) : ("BOWL", Ice);
        var artwork = new Picture(
            1360,
            640,
            canvas =>
            {
                var middle = new Vector2(310, 320);
                canvas.DrawCircle(middle + new Vector2(14, 18), 280, Ink.WithAlpha(0.55f));
                canvas.DrawCircle(middle, 280, Ink);
                canvas.DrawCircle(
                    middle,
                    256,
                    Gradient.Vertical(glow.Lighter(0.55f), glow, glow.Darker(0.25f))
                );
                canvas.DrawPicture(superBat ? Icons.Flame : Icons.Bolt, new Rect(120, 130, 380, 380), Ink);
                DrawLine(canvas, "SUPER", new Vector2(1000, 200), 230, Color.White);
                DrawLine(
                    canvas,
                    word,
                    new Vector2(970, 420),
                    superBat ? 340 : 290,
                    Gradient.Vertical(Snow, glow)
                );
            }
        );
        return new Banner("SUPER " + word, artwork, EchoOf("SUPER " + word));
    }

    private static TextStyle Style(float size) => HeadingStyle with { Size = size, Capitals = false };

    private static float WidthOf(string text, float size) =>
        World.Instance.Ui.Measurer.MeasureText(text, Style(size));

    private static Picture Lettering(string text, float size, Color colour)
    {
        // A lone figure is the biggest news, and has the room for it.
        size *= text.Length == 1 ? 1.5f : 1;
        string[] lines = text.Split('\n');
        var block = new Vector2(lines.Max(line => WidthOf(line, size)), lines.Length * LineHeight * size);
        float fit = MathF.Min(
            1,
            MathF.Min(Largest.X / block.X, lines.Length > 1 ? TallestLines / block.Y : 1)
        );
        size *= fit;
        Vector2 whole = block * fit + new Vector2(2 * Surround * size);
        return new Picture(
            whole.X,
            whole.Y,
            canvas =>
            {
                foreach ((int row, string line) in lines.Index())
                {
                    var at = new Vector2(whole.X / 2, (Surround + (row + 0.5f) * LineHeight) * size);
                    DrawLine(canvas, line, at, size, colour);
                }
            }
        );
    }

    /// <summary>A dark rim and a solid shadow keep the letters clear on any club's colour.</summary>
    private static void DrawLine(Canvas canvas, string text, Vector2 at, float size, Paint face)
    {
        Paint rim = Paint.Stroke(Ink, size * 0.06f, round: true);
        for (int step = 2; step >= 0; step--)
            canvas.DrawText(
                text,
                at + new Vector2(0.016f, 0.02f) * size * step,
                Style(size),
                Align.Center,
                rim
            );
        canvas.DrawText(text, at, Style(size), Align.Center, face);
    }

    private static Picture Duck(float size, Color colour)
    {
        float side = MathF.Min(size, Largest.Y);
        return new Picture(
            side,
            side,
            canvas => canvas.DrawPicture(Illustrations.Duck, new Rect(0, 0, side, side), colour)
        );
    }

    private static Picture EchoOf(string word)
    {
        float width = WidthOf(word, EchoSize) + EchoSize / 2;
        var middle = new Vector2(width, EchoSize) / 2;
        return new Picture(
            width,
            EchoSize,
            canvas =>
            {
                // The outline is what the letters leave of a rim: a stroke alone would show where their parts overlap.
                canvas.DrawText(
                    word,
                    middle,
                    Style(EchoSize),
                    Align.Center,
                    Paint.Stroke(Color.White, 8, round: true)
                );
                canvas.DrawText(
                    word,
                    middle,
                    Style(EchoSize),
                    Align.Center,
                    new Paint(Color.White) { Blend = Blend.Erase }
                );
            }
        );
    }
}
