namespace Vantoro.Game;

/// <summary>One side's line on a <see cref="MatchGraph"/>.</summary>
public sealed class GraphLine(Color color)
{
    public Color Color { get; } = color;
    public List<Vector2> Points { get; set; } = [];
}
