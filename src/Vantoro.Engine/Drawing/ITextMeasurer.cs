namespace Vantoro.Engine;

/// <summary>Knows how wide a line of text is.</summary>
public interface ITextMeasurer
{
    float MeasureText(string text, TextStyle style);
}
