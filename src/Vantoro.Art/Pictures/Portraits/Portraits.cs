/*
 * Describes each portrait as a Picture with a callback that draws on the canvas it is given. Of
 * makes a new PortraitPainter inside that callback and works out the sitter's features there,
 * while the two silhouettes fill a fixed outline and add a faint collar.
 */
namespace Vantoro.Art;

/// <summary>Head-and-shoulders pictures: square, on a clear ground, cut off at the foot.</summary>
public static class Portraits
{
    /// <summary>
    /// PortraitPainter puts its origin at 128, 104 to suit this size, and the outlines below use
    /// the same units, so changing it alone would leave the figures off centre or cropped.
    /// </summary>
    private const float Size = 256;
    private const string Man =
        "M128 26C164 24 184 48 178 98C188 98 184 126 174 130Q170 152 158 164V178Q178 202 222 210Q246 218 250 256H6Q10 218 34 210Q78 202 98 178V164Q86 152 82 130C72 126 68 98 78 98C72 56 84 28 128 26Z";
    private const string Woman =
        "M128 28Q138 28 146 32C168 4 202 26 200 70C198 104 210 134 192 174C184 158 176 150 176 126Q168 152 150 166V180Q168 202 204 210Q226 218 230 256H26Q30 218 52 210Q88 202 106 180V166Q88 152 83 130C72 124 72 108 78 100C70 56 90 28 128 28Z";

    public static Picture MaleSilhouette { get; } = Silhouette("male-silhouette", Man);

    public static Picture FemaleSilhouette { get; } = Silhouette("female-silhouette", Woman);

    public static Picture Of(Sitter sitter) =>
        new(Size, Size, canvas => new PortraitPainter(canvas, sitter, new Features(sitter)).Draw())
        {
            Name = sitter.Name,
        };

    private static Picture Silhouette(string name, Shape outline) =>
        new(
            Size,
            Size,
            canvas =>
            {
                canvas.DrawShape(outline, Gradient.Vertical(Color.Hex(0x66728C), Color.Hex(0x343C50)));
                canvas.DrawLines("M98 184L128 222L158 184", Palette.Ink.WithAlpha(0.3f), 5);
            }
        )
        {
            Name = name,
        };
}
