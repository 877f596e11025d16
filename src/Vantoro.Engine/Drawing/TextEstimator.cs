namespace Vantoro.Engine;

/// <summary>Measures by an average letter, for a game that runs with no fonts loaded.</summary>
public sealed class TextEstimator : ITextMeasurer
{
    public float MeasureText(string text, TextStyle style) =>
        text.Length * style.Size * ((style.Condensed ? 0.48f : 0.5f) + style.Tracking);
}
