using static Vantoro.Game.Theme;

namespace Vantoro.Game;

/// <summary>A large slanted button that clips its content, and lifts in a lime frame under the pointer.</summary>
public sealed class TileButton : Button
{
    private const float Lift = 8;

    public TileButton()
    {
        Slant = SlantDegrees;
        HoverColor = Color.White.WithAlpha(0.05f);
        this.Clicking().Clipped();
    }

    /// <summary>A frame that stays, to mark the tile as chosen.</summary>
    public Color? Highlight { get; set; }

    protected override void Draw(Canvas canvas)
    {
        canvas.Translate(0, -Lift * Hover);
        base.Draw(canvas);
    }

    protected override void DrawOver(Canvas canvas)
    {
        base.DrawOver(canvas);
        DrawOutline(canvas, Paint.Stroke(Highlight ?? Lime.WithAlpha(Hover), 6));
    }
}
