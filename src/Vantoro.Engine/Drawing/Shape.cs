namespace Vantoro.Engine;

/// <summary>An outline, held as SVG path data. Any such string is a shape.</summary>
public readonly record struct Shape(string Data)
{
    public static implicit operator Shape(string data) => new(data);

    public static implicit operator Shape(ShapeBuilder builder) => new(builder.ToString());
}
