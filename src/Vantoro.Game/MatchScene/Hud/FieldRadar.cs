using static Vantoro.Game.Theme;

namespace Vantoro.Game;

/// <summary>A plan of the ground with a dot for each fielder, each batter and the ball, in that order.</summary>
public sealed class FieldRadar : Widget
{
    public const int DotCount = Fielders.MaxFielders + 3;

    /// <summary>The size of the ground, fence to fence.</summary>
    public static readonly Vector2 Plan = SceneGameplay.StadiumDimensions * UnitsPerMetre;

    private const float UnitsPerMetre = 2.08f;
    private const float Border = 3;
    private const float DotRadius = 8;

    private static readonly Picture Backdrop = new(Plan.X + 2 * Border, Plan.Y + 2 * Border, DrawGround);

    private Color fielding;
    private Color batting;

    public FieldRadar() => this.Size(Backdrop.Width, Backdrop.Height);

    /// <summary>Measured from the middle of the pitch.</summary>
    public Vector2[] Dots { get; } = new Vector2[DotCount];

    public void SetColours(Color fieldingSide, Color battingSide) =>
        (fielding, batting) = (fieldingSide, battingSide);

    protected override void Draw(Canvas canvas)
    {
        canvas.DrawPicture(Backdrop, Bounds);
        canvas.Translate(Bounds.Center.X, Bounds.Center.Y);
        for (int dot = 0; dot < DotCount - 1; dot++)
        {
            canvas.DrawCircle(Dots[dot], DotRadius, Snow);
            canvas.DrawCircle(Dots[dot], DotRadius - 1.8f, dot < Fielders.MaxFielders ? fielding : batting);
        }

        // A six stays on the rim.
        Vector2 ball = Dots[^1] / MathF.Max(1, (Dots[^1] / (Plan / 2)).Length());
        canvas.DrawCircle(ball, DotRadius / 2 + 1.5f, Ink);
        canvas.DrawCircle(ball, DotRadius / 2, Color.White);
    }

    private static void DrawGround(Canvas canvas)
    {
        static Rect Centred(Vector2 metres) => new(-metres * UnitsPerMetre / 2, metres * UnitsPerMetre);

        canvas.Translate(Plan.X / 2 + Border, Plan.Y / 2 + Border);
        // Solid, as the strip is, so that no board's lettering shows between the dots.
        canvas.DrawOval(Centred(SceneGameplay.StadiumDimensions), ScoreStrip.Fill);
        Rect rope = Centred(SceneGameplay.RopeDimensions);
        canvas.DrawOval(rope, Gradient.Glow(Color.Hex(0x2F8A46, 0.3f), Color.Hex(0x1B5A33, 0.12f)));
        canvas.DrawOval(rope, Paint.Stroke(Snow.WithAlpha(0.85f), 2.5f));
        Rect ring = Centred(new Vector2(55, 75));
        canvas.DrawRect(
            ring,
            Paint.Stroke(Snow.WithAlpha(0.4f), 1.6f) with
            {
                DashLength = 5,
            },
            ring.Width / 2
        );
        canvas.DrawRect(Centred(new Vector2(5, 2 * Ground.StumpsZ)), Color.Hex(0xC9B27C));
    }
}
