using static Vantoro.Game.Theme;

namespace Vantoro.Game;

/// <summary>Slabs of a club's colour that sweep across until nothing of the match shows, and sweep on out.</summary>
public sealed class WipeBackground : Widget
{
    public const float InSeconds = 0.3f;

    // A tip may stop time 0.3 s after the match goes on, and the wipe must be gone by then.
    public const float OutSeconds = 0.28f;

    private const int Streaks = 14;

    private static readonly Color kBackgroundMultColor = new(0.6f, 0.6f, 0.6f);

    private Color colour;
    private bool isIn;
    private float sinceIn;
    private float sinceOut = OutSeconds;

    public WipeBackground() => Alpha = 0;

    /// <summary>Comes in, or only changes its colour when it is in already.</summary>
    public void Play(Color clubColour)
    {
        colour = clubColour;
        if (!isIn)
            (sinceIn, sinceOut) = (0, 0);
        (isIn, CatchesPointer, Alpha) = (true, true, 1);
    }

    public void Out() => isIn = CatchesPointer = false;

    public void Advance(float seconds)
    {
        sinceIn += seconds;
        if (!isIn && (sinceOut += seconds) >= OutSeconds)
            Alpha = 0;
    }

    protected override void Draw(Canvas canvas)
    {
        // Drawn sheared about the middle, and wide enough that the slope leaves no corner bare.
        float slope = MathF.Tan(SlantDegrees * Maths.DegToRad);
        float span = Bounds.Width + slope * Bounds.Height + 4;
        canvas.Transform(new Matrix3x2(1, 0, -slope, 1, -2, 0));

        (float from, float to) = Extent(lead: 0, span);
        DrawEdges(canvas, Extent(lead: 0.3f, span), (from, to), Lime);
        DrawEdges(canvas, Extent(lead: 0.2f, span), (from, to), Ink);
        DrawEdges(canvas, Extent(lead: 0.12f, span), (from, to), colour);
        DrawBar(canvas, from, to, -2, Bounds.Height + 4, colour * kBackgroundMultColor);

        for (int i = 0; i < Streaks; i++)
        {
            float length = 260 + 520 * Scatter(i, 0.37f);
            float head = Maths.Repeat(Scatter(i, 0.61f) * span + sinceIn * (900 + 2 * length), span + length);
            float y = (i + Scatter(i, 0.83f)) / Streaks * Bounds.Height;
            Color tone = i % 4 == 0 ? Snow.WithAlpha(0.3f) : colour.WithAlpha(0.75f);
            DrawBar(
                canvas,
                MathF.Max(from, head - length),
                MathF.Min(to, head),
                y,
                i % 4 == 0 ? 5 : 16,
                tone
            );
        }
    }

    /// <summary>A fraction that looks random and is the same on every frame.</summary>
    private static float Scatter(int index, float stride) => (index * index * stride + index * 0.618f) % 1;

    private static void DrawBar(Canvas canvas, float from, float to, float y, float height, Color color)
    {
        if (to > from)
            canvas.DrawRect(new Rect(from, y, to - from, height), color);
    }

    /// <summary>Where a slab begins and ends. One with a lead arrives sooner and leaves later.</summary>
    private (float From, float To) Extent(float lead, float span)
    {
        float arrived = Maths.InverseLerp(0.3f - lead, 1 - lead, sinceIn / InSeconds);
        float left = Maths.InverseLerp(0.15f + lead * 0.7f, 0.79f + lead * 0.7f, sinceOut / OutSeconds);
        return (span * left * left, span * arrived * (2 - arrived));
    }

    // Only what shows beyond the main slab: filling the screen four times over is slow without a graphics card.
    private void DrawEdges(
        Canvas canvas,
        (float From, float To) slab,
        (float From, float To) main,
        Color color
    )
    {
        DrawBar(canvas, slab.From, MathF.Min(slab.To, main.From + 2), -2, Bounds.Height + 4, color);
        DrawBar(canvas, MathF.Max(slab.From, main.To - 2), slab.To, -2, Bounds.Height + 4, color);
    }
}
