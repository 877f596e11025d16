namespace Vantoro.Game;

/// <summary>A slanted bar that shows a value between two limits. Its colour is that of the filled part.</summary>
public sealed class CustomSlider(float min, float max) : Widget
{
    private const float HandleWidth = 4;

    public Color Color { get; set; } = Theme.Lime;

    /// <summary>Takes a value between the limits, and gives back the fraction of the bar that it fills.</summary>
    public float Value
    {
        get;
        set => field = Maths.InverseLerp(min, max, value);
    }

    public void SetEnabled(bool enable) => Active = enable;

    protected override void Draw(Canvas canvas)
    {
        float lean = MathF.Tan(Theme.SlantDegrees * Maths.DegToRad);
        float filled = Bounds.Width * Value;
        canvas.Transform(new Matrix3x2(1, 0, -lean, 1, lean * Bounds.Height / 2, 0));
        canvas.DrawRect(Bounds, Color.White.WithAlpha(0.14f));
        if (filled <= 0)
            return;
        canvas.DrawRect(Bounds with { Width = filled }, Color);
        canvas.DrawRect(new Rect(filled - HandleWidth / 2, -2, HandleWidth, Bounds.Height + 4), Theme.Snow);
    }
}
