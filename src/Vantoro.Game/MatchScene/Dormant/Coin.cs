/*
 * Draws a coin at any stage of a flip from two settings, the side that is up and how far it faces
 * the viewer. Each draw lays down the thick edge first, then the rim, ridges and field, and last
 * the emblem with its caption. The turn is faked by squashing the picture vertically about the
 * centre.
 */
using static Vantoro.Game.Theme;

namespace Vantoro.Game;

/// <summary>The league's gold coin: a helmet for heads, stumps for tails.</summary>
public sealed class Coin : Widget
{
    private const float Diameter = 440;
    private const int Ridges = 72;

    private static readonly Color Engraved = Color.Hex(0x6B4408);
    private static readonly Color Deep = Color.Hex(0xB9821A);
    private static readonly Color Pale = Color.Hex(0xFFF0B0);
    private static readonly Vector2 Centre = new(Diameter / 2);
    private static readonly Gradient Rim = Gradient.Linear(
        Vector2.Zero,
        2 * Centre,
        Pale,
        Gold,
        Deep.Darker(0.2f)
    );
    private static readonly Gradient Field = Gradient.Linear(
        Vector2.Zero,
        2 * Centre,
        Deep,
        Gold,
        Pale,
        Gold
    );

    public Coin() => this.Size(Diameter);

    public bool Heads { get; set; } = true;

    /// <summary>From 0, edge on, to 1, face on.</summary>
    public float Facing { get; set; } = 1;

    public override string Caption => Heads ? "Heads" : "Tails";

    protected override void Draw(Canvas canvas)
    {
        const float radius = Diameter / 2;
        // The floor keeps a sliver of face, 17.6 units high, even when edge on.
        float squash = MathF.Max(Facing, 0.04f);
        var edge = new Rect(0, radius * (1 - squash), Diameter, Diameter * squash);
        // Stacked from the lowest oval up, so the face covers their tops; the edge thickens from 8
        // units face on to about 27 edge on.
        for (float depth = 8 + 20 * (1 - squash); depth > 0; depth -= 4)
            canvas.DrawOval(edge with { Y = edge.Y + depth }, Deep.Darker(0.4f));

        // From here on everything is drawn as if face on, and this flattens it.
        canvas.Transform(Matrix3x2.CreateScale(1, squash, Centre));
        canvas.DrawCircle(Centre, radius, Rim);
        for (int ridge = 0; ridge < Ridges; ridge++)
        {
            (float sin, float cos) = MathF.SinCos(ridge * MathF.Tau / Ridges);
            canvas.DrawCircle(Centre + new Vector2(cos, sin) * (radius - 15), 3.5f, Engraved.WithAlpha(0.4f));
        }
        canvas.DrawCircle(Centre, radius - 30, Field);
        canvas.DrawCircle(Centre, radius - 30, Paint.Stroke(Engraved.WithAlpha(0.55f), 4));
        // The pale copy must come first: the dark one covers all but a shifted sliver, which reads
        // as relief.
        Emboss(canvas, new Vector2(2, 3), Pale);
        Emboss(canvas, Vector2.Zero, Engraved);
    }

    private void Emboss(Canvas canvas, Vector2 shift, Color color)
    {
        var emblem = new Rect(Centre + shift + new Vector2(-100, -156), new Vector2(200));
        canvas.DrawPicture(Heads ? Icons.Helmet : Icons.Stumps, emblem, color);
        canvas.DrawText(
            Caption,
            Centre + shift + new Vector2(0, 92),
            TextStyle.Display(84, color),
            Align.Center
        );
    }
}
