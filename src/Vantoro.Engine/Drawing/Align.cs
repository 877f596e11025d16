namespace Vantoro.Engine;

/// <summary>Where something sits along an axis: the start is the left or the top.</summary>
public enum Align
{
    Start,
    Center,
    End,
}
