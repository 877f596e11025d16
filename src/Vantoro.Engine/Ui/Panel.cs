namespace Vantoro.Engine;

/// <summary>A filled rectangle, which may lean or have round corners.</summary>
public class Panel(Paint fill, params IEnumerable<Widget?> children) : Widget(children)
{
    public Paint Fill { get; set; } = fill;

    public Color Color
    {
        get => Fill.Color;
        set => Fill = value;
    }

    /// <summary>Degrees of lean. The sides turn about their middles, so gaps between panels stay even.</summary>
    public float Slant { get; set; }
    public float CornerRadius { get; set; }
    public Color BorderColor { get; set; }
    public float BorderWidth { get; set; } = 2;

    /// <summary>How far the top edge lies to the right of the bounds, and the bottom edge to the left.</summary>
    protected float Lean => MathF.Tan(Slant * Maths.DegToRad) * Bounds.Height / 2;

    protected override void Draw(Canvas canvas) => DrawOutline(canvas, Fill);

    protected override void DrawOver(Canvas canvas) =>
        DrawOutline(canvas, Paint.Stroke(BorderColor, BorderWidth));

    protected override void Clip(Canvas canvas)
    {
        if (Slant == 0)
            base.Clip(canvas);
        else
            canvas.Clip(Corners(stackalloc Vector2[4]));
    }

    protected override bool Contains(Vector2 local) =>
        base.Contains(local with { X = local.X - Lean * (1 - 2 * local.Y / Bounds.Height) });

    protected void DrawOutline(Canvas canvas, Paint paint)
    {
        if (paint.Color.A <= 0)
            return;
        if (Slant == 0)
        {
            canvas.DrawRect(Bounds, paint, CornerRadius);
            return;
        }
        // A sheared rectangle draws much faster than the same shape as a path.
        using (canvas.Save())
        {
            canvas.Transform(new Matrix3x2(1, 0, -MathF.Tan(Slant * Maths.DegToRad), 1, Lean, 0));
            canvas.DrawRect(Bounds, paint, CornerRadius);
        }
    }

    private Span<Vector2> Corners(Span<Vector2> corners)
    {
        corners[0] = new Vector2(Lean, 0);
        corners[1] = new Vector2(Bounds.Width + Lean, 0);
        corners[2] = new Vector2(Bounds.Width - Lean, Bounds.Height);
        corners[3] = new Vector2(-Lean, Bounds.Height);
        return corners;
    }
}
