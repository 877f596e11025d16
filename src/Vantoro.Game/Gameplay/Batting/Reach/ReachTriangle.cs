namespace Vantoro.Game;

/// <summary>Three of the nine vertices of a stroke's reach map.</summary>
public sealed class ReachTriangle(int a, int b, int c)
{
    public readonly int[] indices = [a, b, c];
}
