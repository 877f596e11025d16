namespace Vantoro.Engine;

/// <summary>The range from which each particle draws one of its values. A lone number is a range of one value.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    public float Draw() => Chance.Presentation.Range(Min, Max);
}
