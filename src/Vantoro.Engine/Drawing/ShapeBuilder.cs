/*
 * Collects path commands in one buffer in call order, and each call returns the builder so that
 * calls chain.
 */
using System.Globalization;
using System.Text;

namespace Vantoro.Engine;

/// <summary>Builds a <see cref="Shape"/> from computed points.</summary>
public sealed class ShapeBuilder
{
    private readonly StringBuilder data = new();

    public ShapeBuilder MoveTo(float x, float y) => Append('M', x, y);

    public ShapeBuilder LineTo(float x, float y) => Append('L', x, y);

    public ShapeBuilder Close() => Append('Z');

    public override string ToString() => data.ToString();

    private ShapeBuilder Append(char command, params ReadOnlySpan<float> numbers)
    {
        data.Append(command);
        // The invariant culture keeps the decimal point a dot, and the trailing space parts the
        // numbers: MoveTo(1, 2.5) gives "M1 2.5 ".
        foreach (float number in numbers)
            data.Append(CultureInfo.InvariantCulture, $"{number:0.#####} ");
        return this;
    }
}
