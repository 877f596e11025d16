/*
 * Turns a text and its style into a line of placed glyphs with a width, for drawing and measuring
 * alike. Set looks the line up and on a miss has Shape make it: HarfBuzz chooses and spaces the
 * glyphs, and Skia packs them into a blob. FaceOf supplies a matching pair of fonts, one for each
 * library. Lines are made at ShapedSize, and callers scale them by the style's size over it.
 */
using HarfBuzzSharp;
using SkiaSharp;
using Buffer = HarfBuzzSharp.Buffer;

namespace Vantoro.Platform;

/// <summary>Shapes and measures lines in the game's typeface, once each, at a size that is then scaled.</summary>
public sealed class Typesetter : ITextMeasurer
{
    internal const float ShapedSize = 64;
    private const int UnitsToAnEm = 2048;

    private static readonly string FontFile = Path.Combine(AppContext.BaseDirectory, "fonts", "Roboto.ttf");
    /// <summary>
    /// A failed construction is remembered, so each later use of Shared throws the same exception
    /// again.
    /// </summary>
    private static readonly Lazy<Typesetter> Lazy = new(() => new Typesetter());

    // Skia gives no typeface for a missing or garbled file, and every line would fail later without its name.
    private readonly SKTypeface family =
        SKTypeface.FromFile(FontFile)
        ?? throw new PlatformException(
            $"The typeface {Path.GetFileName(FontFile)} is missing or malformed. Install the game again."
        );
    private readonly Face shapingFamily = new(Blob.FromFile(FontFile), 0);
    private readonly Dictionary<(int Weight, bool Condensed), (SKFont Drawing, Font Shaping)> faces = [];
    private readonly RecentCache<(string, TextStyle), Line> lines = new(budget: 2000);

    private Typesetter() { }

    public static Typesetter Shared => Lazy.Value;

    public float MeasureText(string text, TextStyle style) =>
        Set(text, style).Width * style.Size / ShapedSize;

    internal Line Set(string text, TextStyle style)
    {
        // Size, colour and slant are applied when the line is drawn, so texts that differ only in
        // these share one entry. Tracking and capitals change the glyphs or their places and stay
        // in the key.
        var key = (text, style with { Size = 0, Color = default, Slant = 0 });
        // The lock is held while shaping too, as that also reads and fills the faces and uses
        // their fonts.
        lock (lines)
            return lines.Find(key) ?? lines.Add(key, Shape(text, style));
    }

    private Line Shape(string text, TextStyle style)
    {
        if (text.Length == 0)
            return new Line(null, 0);

        (SKFont drawing, Font shaping) = FaceOf(style);
        using var buffer = new Buffer();
        buffer.AddUtf16(style.Capitals ? text.ToUpperInvariant() : text);
        buffer.GuessSegmentProperties();
        shaping.Shape(buffer);

        using var builder = new SKTextBlobBuilder();
        // Allocated after shaping, when the buffer's length counts glyphs: a ligature makes it
        // shorter than the text.
        SKHorizontalRunBuffer run = builder.AllocateHorizontalRun(drawing, buffer.Length, 0);
        GlyphInfo[] glyphs = buffer.GlyphInfos;
        GlyphPosition[] positions = buffer.GlyphPositions;
        const float scale = ShapedSize / UnitsToAnEm;
        float tracking = style.Tracking * ShapedSize;
        float pen = 0;
        for (int i = 0; i < glyphs.Length; i++)
        {
            // Shaping has replaced each character code with a glyph number, which fits in 16 bits.
            run.Glyphs[i] = (ushort)glyphs[i].Codepoint;
            run.Positions[i] = pen + positions[i].XOffset * scale;
            pen += positions[i].XAdvance * scale + tracking;
        }
        // Tracking belongs between glyphs, so the one added after the last is taken off: three
        // glyphs have two gaps.
        return new Line(builder.Build(), pen - tracking);
    }

    private (SKFont Drawing, Font Shaping) FaceOf(TextStyle style)
    {
        if (faces.TryGetValue((style.Weight, style.Condensed), out var face))
            return face;

        float width = style.Condensed ? 75 : 100;
        SKTypeface typeface = family.Clone([
            new SKFontVariationPositionCoordinate { Axis = SKFourByteTag.Parse("wdth"), Value = width },
            new SKFontVariationPositionCoordinate
            {
                Axis = SKFourByteTag.Parse("wght"),
                Value = style.Weight,
            },
        ]);
        var drawing = new SKFont(typeface, ShapedSize)
        {
            Edging = SKFontEdging.Antialias,
            Hinting = SKFontHinting.None,
            Subpixel = true,
        };
        var shaping = new Font(shapingFamily);
        shaping.SetScale(UnitsToAnEm, UnitsToAnEm);
        // Both libraries must get the same width and weight, or the advances would not fit the
        // outlines drawn.
        shaping.SetVariations([
            new Variation { Tag = Tag.Parse("wdth"), Value = width },
            new Variation { Tag = Tag.Parse("wght"), Value = style.Weight },
        ]);
        return faces[(style.Weight, style.Condensed)] = (drawing, shaping);
    }

    internal sealed record Line(SKTextBlob? Glyphs, float Width) : IDisposable
    {
        public void Dispose() => Glyphs?.Dispose();
    }
}
