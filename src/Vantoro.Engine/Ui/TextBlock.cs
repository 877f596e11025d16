/*
 * Turns a string with colour tags, tabs and picture symbols into positioned runs, then draws them.
 * Set walks the text once and hands the plain stretches to AddWords, which wraps them, while pen
 * holds the x reached on the open line. A line's width is stored only when EndLine closes it, so
 * LineCount is also the index of the open line. Draw needs those widths to align the runs, so Set
 * must come before it.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Vantoro.Engine;

/// <summary>Text broken into lines, and lines into runs of one colour.</summary>
internal sealed partial class TextBlock
{
    /// <summary>
    /// In multiples of the type size: at size 20 the stops are 40 apart, and a pen at 50 moves to
    /// 80.
    /// </summary>
    private const float TabStop = 2;
    private const float SymbolSize = 1.1f;

    private readonly List<Run> runs = [];
    private readonly List<float> lineWidths = [];
    private TextStyle style;
    private float pen;

    public Vector2 Size { get; private set; }
    public int LineCount => lineWidths.Count;

    private float LineHeight => style.Size * (style.Condensed ? 1.15f : 1.35f);

    public static string WithoutMarkup(string text) => ColorTag().Replace(text, "");

    public void Set(
        string text,
        TextStyle textStyle,
        float width,
        bool markup,
        IReadOnlyDictionary<char, Picture>? symbols,
        ITextMeasurer measurer
    )
    {
        (style, pen) = (textStyle, 0);
        runs.Clear();
        lineWidths.Clear();

        Color? color = null;
        int start = 0;
        for (int i = 0; i < text.Length; i++)
        {
            char letter = text[i];
            // Match searches onwards from i, so the index test rejects a tag that begins later.
            Match? tag =
                markup
                && letter == '<'
                && ColorTag().Match(text, i) is { Success: true } match
                && match.Index == i
                    ? match
                    : null;
            Picture? symbol = symbols?.GetValueOrDefault(letter);
            if (tag is null && symbol is null && letter is not ('\n' or '\t'))
                continue;

            AddWords(text[start..i], color, width, measurer);
            if (tag is not null)
            {
                // A closing tag captures nothing, so parsing yields null and the text returns to
                // the caller's colour, even inside another tag.
                color = ParseColor(tag.Groups[1].Value);
                i += tag.Length - 1;
            }
            else if (symbol is not null)
                Add(new Run("", symbol, pen, LineCount, color), style.Size * SymbolSize);
            else if (letter == '\t')
                pen = (MathF.Floor(pen / (style.Size * TabStop)) + 1) * style.Size * TabStop;
            else
                EndLine();
            start = i + 1;
        }
        AddWords(text[start..], color, width, measurer);
        // Closes the last line, so empty text still counts as one line and Max has a value to work
        // on.
        EndLine();
        Size = new Vector2(lineWidths.Max(), LineCount * LineHeight);
    }

    public void Draw(Canvas canvas, Vector2 origin, float width, Align align, Color color, bool oneColor)
    {
        foreach (Run run in runs)
        {
            float x = run.X + (width - lineWidths[run.Line]) * (int)align / 2;
            // The middle of the line: at size 20, not condensed, lines are 27 high and the second
            // is centred at 40.5.
            Vector2 at = origin + new Vector2(x, (run.Line + 0.5f) * LineHeight);
            float side = style.Size * SymbolSize;
            // The one-colour pass ignores tag colours and leaves pictures out. Otherwise a tagged
            // text's alpha is multiplied by the caller's, so it fades with the rest.
            if (run.Symbol is null)
                canvas.DrawText(
                    run.Text,
                    at,
                    style,
                    Align.Start,
                    !oneColor && run.Color is { } own ? own.WithAlpha(own.A * color.A) : color
                );
            else if (!oneColor)
                canvas.DrawPicture(
                    run.Symbol,
                    run.Symbol.FitIn(new Rect(at.X, at.Y - side / 2, side, side)),
                    run.Color ?? color
                );
        }
    }

    [GeneratedRegex(
        "<color=#?([0-9a-z]+)>|</color>",
        RegexOptions.IgnoreCase | RegexOptions.CultureInvariant
    )]
    private static partial Regex ColorTag();

    // The two named colours must read on a dark panel and on a white bar alike.
    private static Color? ParseColor(string text) =>
        text switch
        {
            "green" => Color.Hex(0x1FB552),
            "red" => Color.Hex(0xF0324B),
            _ => ParseHex(text),
        };

    /// <summary>
    /// Eight digits carry the alpha last: FF000080 gives FF0000 at 128 / 255, about 0.5.
    /// </summary>
    private static Color? ParseHex(string hex) =>
        !uint.TryParse(hex, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out uint value) ? null
        : hex.Length == 8 ? Color.Hex(value >> 8, (value & 0xFF) / 255f)
        : Color.Hex(value);

    private void AddWords(string text, Color? color, float width, ITextMeasurer measurer)
    {
        while (text.Length > 0)
        {
            int end = float.IsInfinity(width) ? text.Length : LongestFit(text, width - pen, measurer);
            // A word wider than an empty line is placed whole; otherwise nothing would be taken
            // and the loop would not end.
            if (end == 0 && pen == 0)
                end = WordEnd(text, 0);
            if (end > 0)
                Add(
                    new Run(text[..end], null, pen, LineCount, color),
                    measurer.MeasureText(text[..end], style)
                );
            // The line stays open, so the next stretch, perhaps in another colour, continues at
            // pen.
            if (end == text.Length)
                return;
            EndLine();
            text = text[end..].TrimStart(' ');
        }
    }

    private int LongestFit(string text, float room, ITextMeasurer measurer)
    {
        int end = 0;
        while (end < text.Length && measurer.MeasureText(text[..WordEnd(text, end)], style) <= room)
            end = WordEnd(text, end);
        return end;
    }

    /// <summary>
    /// The search starts one past from, to skip the blank that ended the last word: in "red car"
    /// the ends are 3 and 7.
    /// </summary>
    private static int WordEnd(string text, int from) =>
        text.IndexOf(' ', from + 1) is var blank and >= 0 ? blank : text.Length;

    private void Add(Run run, float width)
    {
        runs.Add(run);
        pen += width;
    }

    private void EndLine()
    {
        lineWidths.Add(pen);
        pen = 0;
    }

    private readonly record struct Run(string Text, Picture? Symbol, float X, int Line, Color? Color);
}
