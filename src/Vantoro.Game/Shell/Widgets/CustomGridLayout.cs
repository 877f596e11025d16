namespace Vantoro.Game;

/// <summary>Flows its children down its height and on into further columns, each at its own size.</summary>
public sealed class CustomGridLayout(float paddingX, float paddingY, params IEnumerable<Widget?> children)
    : Widget(children)
{
    protected override void Arrange(Rect area)
    {
        Vector2 at = Vector2.Zero;
        float columnWidth = 0;
        // A child that is switched off keeps its place.
        foreach (Widget item in Children.OfType<Widget>().Where(child => !child.IsDestroyed))
        {
            Vector2 size = item.Measure();
            if (at.Y > 0 && at.Y + size.Y > area.Height)
                (at, columnWidth) = (new Vector2(at.X + columnWidth + paddingX, 0), 0);
            item.Place(new Rect(area.Min + at, size));
            columnWidth = MathF.Max(columnWidth, size.X);
            at.Y += size.Y + paddingY;
        }
    }
}
