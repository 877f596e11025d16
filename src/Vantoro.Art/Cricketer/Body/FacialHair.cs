/*
 * Paints a 4 by 2 sheet of face decals, one cell for each beard value and one for women, and tells
 * callers which cell to use. Each cell is drawn in face millimetres as one half and its mirror
 * image.
 */
namespace Vantoro.Art;

/// <summary>Brows and beards, in white, as a sheet of decals that take the colour of the hair.</summary>
internal static class FacialHair
{
    public const int Columns = 4;
    public const int Rows = 2;

    private const float CellSize = 256;
    private const int WomansCell = 6;

    /// <summary>
    /// The beard shapes start at x = -9, past the midline, so that the clip in PaintHalf cuts them
    /// square and the halves meet without a soft gap.
    /// </summary>
    private const string Jaw =
        "M-9 86 Q10 86 16 81 Q30 78 29 66 Q46 68 58 46 Q68 28 70 6 L82 6 L82 100 L50 134 L-9 134Z";
    private const string Moustache = "M-9 53 Q14 50 22 56 Q29 61 30 72 L25 71 Q22 63 10 62 L-9 61.5Z";
    private const string Chin = "M-9 82 L7 82 Q8 90 15 88 Q24 84 24.5 68 L30 68 Q34 104 20 128 L-9 132Z";

    /// <summary>The square of the face that a cell covers, in millimetres from between the eyes, with y down.</summary>
    public static readonly Rect Area = new(-86, -34, 172, 172);

    public static Texture Sheet { get; } =
        new PictureTexture(new Picture(Columns * CellSize, Rows * CellSize, PaintSheet));

    /// <summary>
    /// A woman's beard value is ignored. Beard values must stay below WomansCell, or they would
    /// share her cell.
    /// </summary>
    public static int CellOf(bool woman, Beard beard) => woman ? WomansCell : (int)beard;

    private static void PaintSheet(Canvas canvas)
    {
        for (int cell = 0; cell <= WomansCell; cell++)
        {
            using var _ = canvas.Save();
            // Cell 6 goes to column 2, row 1, because cell / Columns is a whole-number division.
            canvas.Translate(cell % Columns * CellSize, cell / Columns * CellSize);
            canvas.Scale(CellSize / Area.Width, CellSize / Area.Height);
            canvas.Translate(-Area.X, -Area.Y);
            for (int side = 0; side < 2; side++)
            {
                PaintHalf(canvas, cell);
                // PaintHalf restores its own state, so only this flip carries into the second
                // pass.
                canvas.Scale(-1, 1);
            }
        }
    }

    private static void PaintHalf(Canvas canvas, int cell)
    {
        using var _ = canvas.Save();
        // Stopping 2 short at the side and bottom keeps soft edges out of neighbouring cells.
        canvas.Clip(new Rect(0, Area.Y, Area.Width / 2 - 2, Area.Height - 2));
        canvas.DrawShape(
            cell == WomansCell
                ? "M14 -14 Q15 -17.5 20 -18.5 Q32 -22 41 -21 Q48 -19 52 -13.5 Q45 -17.5 39 -17.6 Q26 -17 14 -14Z"
                : "M11 -11 L12 -17 Q28 -21.5 42 -20.5 Q50 -18 54 -12 Q46 -15 40 -15 Q26 -14.5 11 -11Z",
            Paint.Soft(Color.Hex(0x8C8C8C), 0.4f)
        );

        var (jaw, lip, chin) = (Beard)cell switch
        {
            Beard.Stubble => (0.34f, 0.34f, 0),
            Beard.Moustache => (0.1f, 0.95f, 0),
            Beard.Goatee => (0.12f, 0.9f, 0.9f),
            Beard.Short => (0.75f, 0.8f, 0.4f),
            Beard.Full => (0.97f, 0.97f, 0.9f),
            _ => (0, 0, 0f),
        };
        foreach (var (shape, density) in ((string, float)[])[(Jaw, jaw), (Moustache, lip), (Chin, chin)])
            canvas.DrawShape(shape, Paint.Soft(Color.Hex(0xB8B8B8, density), density > 0.5f ? 1.1f : 2.2f));
    }
}
