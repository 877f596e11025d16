/*
 * Draws a portrait from back to front: hair behind, then neck and shirt, then the head with its
 * features and front hair. PoseHead is applied to the head alone, in two passes, so it tilts and
 * widens while the shoulders stay level. Paired features are drawn once for the right and mirrored
 * by OnBothSides, and the numbers in face bend the shared outlines into one person's.
 */
namespace Vantoro.Art;

/// <summary>Paints one sitter, lit from the upper left. The origin is between the eyes.</summary>
internal sealed partial class PortraitPainter(Canvas canvas, Sitter sitter, Features face)
{
    private readonly Color skin = sitter.Skin;
    /// <summary>
    /// Takes more from green and blue than from red, so shadows turn warm instead of grey: a skin
    /// of 0.8, 0.6, 0.5 becomes about 0.61, 0.36, 0.28.
    /// </summary>
    private readonly Color shade = sitter.Skin * new Color(0.76f, 0.6f, 0.56f);
    private readonly Color crease = sitter.Skin * new Color(0.5f, 0.33f, 0.3f);
    private readonly Color sheen = Color.Lerp(sitter.Skin, Color.Hex(0xFFF1E0), 0.38f);

    private Shape Head =>
        Path(
            $"M-47 -14C-49 -52 -28 -68 0 -68C28 -68 49 -52 47 -14C47 6 {face.Jaw + 7} 26 {face.Jaw} 40C{face.Jaw - 5} 51 {face.ChinWidth + 9} {face.ChinDepth - 7} {face.ChinWidth} {face.ChinDepth - 2}Q0 {face.ChinDepth + 3} {-face.ChinWidth} {face.ChinDepth - 2}C{-face.ChinWidth - 9} {face.ChinDepth - 7} {5 - face.Jaw} 51 {-face.Jaw} 40C{-face.Jaw - 7} 26 -47 6 -47 -14Z"
        );

    public void Draw()
    {
        // Moves the origin with no scope to undo it, so a second Draw on the same canvas would
        // land another 128 across and 104 down.
        canvas.Translate(128, 104);
        using (PoseHead())
            DrawHairBehind();
        DrawNeckAndShirt();
        using (PoseHead())
        {
            OnBothSides(DrawEar);
            DrawSkin();
            DrawBeard();
            DrawNose();
            DrawMouth();
            OnBothSides(DrawEye);
            OnBothSides(DrawBrow);
            DrawHairInFront();
        }
    }

    /// <summary>
    /// Formats decimals with a point whatever the machine's culture. Under a German one, 1.5 would
    /// become 1,5, which path data reads as two numbers.
    /// </summary>
    private static Shape Path(FormattableString data) => FormattableString.Invariant(data);

    private static Paint Soft(Color color, float alpha, float blur) =>
        new(color.WithAlpha(alpha)) { Blur = blur };

    /// <summary>
    /// The caller must dispose the scope, which undoes the pose. Turning about y 60 pivots the head
    /// in the throat, and scaling after the rotation widens it along its own axis, so a tilted face
    /// is not skewed.
    /// </summary>
    private Canvas.Scope PoseHead()
    {
        Canvas.Scope scope = canvas.Save();
        canvas.Rotate(face.Tilt, new Vector2(0, 60));
        canvas.Scale(face.Breadth, 1);
        return scope;
    }

    /// <summary>Draws the feature on the right as given, then mirrored; the argument is 1, then −1.</summary>
    private void OnBothSides(Action<float> draw)
    {
        foreach (float side in (float[])[1, -1])
        {
            using var saved = canvas.Save();
            canvas.Scale(side, 1);
            draw(side);
        }
    }

    private void DrawNeckAndShirt()
    {
        using var saved = canvas.Save();
        canvas.Translate(0, -3);
        float neck = face.Neck;
        float shoulder = sitter.IsWoman ? 98 : 118;
        Color kit = sitter.Club.Color;
        Color trim = Color.Hex(0x1B1D24);

        Shape shirt = Path(
            $"M{-neck - 4} 80Q-60 100 {22 - shoulder} 106Q{-shoulder} 114 {-shoulder - 4} 156H{shoulder + 4}Q{shoulder} 114 {shoulder - 22} 106Q60 100 {neck + 4} 80Z"
        );
        canvas.DrawLines(shirt, kit.Lighter(0.5f).WithAlpha(0.5f), 2);
        canvas.DrawShape(shirt, Gradient.Horizontal(kit.Lighter(0.1f), kit.Darker(0.08f), kit.Darker(0.38f)));
        using (canvas.Save())
        {
            // The side panels run out to x 130, beyond the shirt's 102 or 122, so the clip gives
            // them the shirt's own edge.
            canvas.Clip(shirt);
            OnBothSides(_ =>
            {
                canvas.DrawShape(
                    Path($"M{neck} 90Q{shoulder - 36} 112 {shoulder - 24} 156H130V70Z"),
                    Palette.Ink.WithAlpha(0.55f)
                );
                canvas.DrawLines(
                    Path($"M{neck} 90Q{shoulder - 36} 112 {shoulder - 24} 156"),
                    Palette.Paper,
                    2
                );
            });
            canvas.DrawOval(new Rect(-neck - 4, 84, neck * 2 + 22, 40), Soft(Palette.Ink, 0.3f, 5));
        }
        canvas.Place(Crests.Badge(sitter.Club), new Rect(shoulder * 0.27f, 123, 25, 25));

        canvas.DrawShape(Path($"M{-neck - 3} 72H{neck + 3}V96H{-neck - 3}Z"), trim.Darker(0.4f));
        Shape throat = Path($"M{-neck} 30V76Q{-neck} 92 0 118Q{neck} 92 {neck} 76V30Z");
        canvas.DrawShape(throat, Gradient.Horizontal(skin, Color.Lerp(skin, shade, 0.3f), shade));
        using (canvas.Save())
        {
            canvas.Clip(throat);
            canvas.DrawShape(
                Path(
                    $"M-40 30V52Q-10 {face.ChinDepth + 16} 8 {face.ChinDepth + 14}Q28 {face.ChinDepth + 8} 40 66V30Z"
                ),
                Soft(crease, 0.42f, 2)
            );
        }

        canvas.DrawRect(new Rect(-5, 114, 10, 28), trim, 2);
        canvas.DrawCircle(new(0, 124), 1.7f, Palette.Paper);
        canvas.DrawCircle(new(0, 135), 1.7f, Palette.Paper);
        // Comes last, so that the collar laps over the throat. A side of -1 is the left half of
        // the picture, which faces the light and gets the lighter tone.
        OnBothSides(side =>
        {
            canvas.DrawShape(
                Path(
                    $"M{neck + 1} 70Q{neck + 12} 80 {neck + 16} 94L{neck - 3} 121Q12 110 0 116Q{neck - 2} 94 {neck + 1} 70Z"
                ),
                trim.Lighter(side < 0 ? 0.12f : 0.03f)
            );
            canvas.DrawLines(Path($"M{neck + 13} 93L{neck - 4} 117"), kit.Lighter(0.35f), 1.8f);
        });
    }
}
