namespace Vantoro.Engine;

/// <summary>Something to draw on in 2-D. The origin is at the top left, y runs down, angles turn clockwise.</summary>
public abstract class Canvas : ITextMeasurer
{
    /// <summary>Multiplies the alpha of all that is drawn; kept by <see cref="Save"/>.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Remembers the transform, the clip and the opacity until the scope is disposed.</summary>
    public Scope Save()
    {
        PushState();
        return new Scope(this, Opacity);
    }

    /// <summary>Like <see cref="Save"/>, and blends what follows as one image. Slow: meant for pictures.</summary>
    public Scope SaveLayer(float alpha = 1, Blend blend = Blend.Normal)
    {
        PushLayer(alpha, blend);
        return new Scope(this, Opacity);
    }

    public abstract void Transform(Matrix3x2 matrix);

    public void Translate(float x, float y) => Transform(Matrix3x2.CreateTranslation(x, y));

    public void Scale(float x, float y) => Transform(Matrix3x2.CreateScale(x, y));

    public void Rotate(float degrees, Vector2 about = default) =>
        Transform(Matrix3x2.CreateRotation(float.DegreesToRadians(degrees), about));

    public abstract void Clip(Rect rect);

    public abstract void Clip(Shape shape);

    public abstract void Clip(ReadOnlySpan<Vector2> polygon);

    public abstract void DrawRect(Rect rect, Paint paint, float cornerRadius = 0);

    public abstract void DrawOval(Rect rect, Paint paint);

    public void DrawCircle(Vector2 centre, float radius, Paint paint) =>
        DrawOval(new Rect(centre.X - radius, centre.Y - radius, radius * 2, radius * 2), paint);

    /// <summary>Zero degrees is at three o'clock. A filled arc is a slice of the oval.</summary>
    public abstract void DrawArc(Rect oval, float startDegrees, float sweepDegrees, Paint paint);

    public abstract void DrawPolygon(ReadOnlySpan<Vector2> points, Paint paint, bool closed = true);

    public void DrawLine(Vector2 from, Vector2 to, Paint paint, float width) =>
        DrawPolygon([from, to], paint.Stroke(width), closed: false);

    public abstract void DrawShape(Shape shape, Paint paint);

    /// <summary>Draws one line. <paramref name="at"/> lies halfway up the capitals.</summary>
    public abstract void DrawText(string text, Vector2 at, TextStyle style, Align align, Paint paint);

    public void DrawText(string text, Vector2 at, TextStyle style, Align align = Align.Start) =>
        DrawText(text, at, style, align, style.Color);

    public abstract float MeasureText(string text, TextStyle style);

    /// <summary>Stretches a picture over a rectangle, multiplied by the tint.</summary>
    public abstract void DrawPicture(Picture picture, Rect rect, Color tint);

    public void DrawPicture(Picture picture, Rect rect) => DrawPicture(picture, rect, Color.White);

    /// <summary>Draws a camera's last picture. It shows only where a renderer keeps such pictures.</summary>
    public abstract void DrawTexture(RenderTexture texture, Rect rect);

    protected abstract void PushState();

    protected abstract void PushLayer(float alpha, Blend blend);

    protected abstract void PopState();

    /// <summary>Restores a saved canvas state when disposed.</summary>
    public readonly ref struct Scope(Canvas canvas, float opacity)
    {
        public void Dispose()
        {
            canvas.PopState();
            canvas.Opacity = opacity;
        }
    }
}
