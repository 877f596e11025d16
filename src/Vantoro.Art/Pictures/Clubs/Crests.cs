/*
 * Builds the pictures of a club's crest, with or without a ribbon. Each picture's callback looks
 * up Emblems.All by the club's index, so the index must lie from 0 to 7. The two ribboned forms
 * run the badge's own callback through Place, scaled up, and then paint the ribbon over its foot.
 */
namespace Vantoro.Art;

/// <summary>The forms of a club's crest.</summary>
public static class Crests
{
    /// <summary>The crest alone: legible at 40 pixels, on dark and on white.</summary>
    public static Picture Badge(Club club, string name = "") =>
        new(Emblem.Size, Emblem.Size, canvas => DrawBadge(canvas, club)) { Name = name };

    /// <summary>The emblem in white with no outline, to be tinted.</summary>
    public static Picture Stencil(Club club, string name = "") =>
        new(
            Emblem.Size,
            Emblem.Size,
            canvas =>
            {
                // Scaling is about the centre (128, 128), so the osprey's leftmost point at x 48
                // moves to 128 - 80 * 1.35 = 20, still on the square.
                canvas.Transform(Matrix3x2.CreateScale(1.35f, new Vector2(Emblem.Size / 2)));
                Emblems.All[club.Index].DrawStencil(canvas, Color.White);
            }
        )
        {
            Name = name,
        };

    /// <summary>The crest with the nickname on a ribbon across its foot.</summary>
    public static Picture Large(Club club, string name = "") =>
        new(
            320,
            320,
            canvas =>
            {
                canvas.Place(Badge(club), new Rect(24, 0, 272, 272));
                DrawRibbon(canvas, club, new Rect(30, 232, 260, 74));
            }
        )
        {
            Name = name,
        };

    /// <summary>The same with a longer ribbon, for places that are wider than tall.</summary>
    public static Picture Wide(Club club, string name = "") =>
        new(
            380,
            320,
            canvas =>
            {
                canvas.Place(Badge(club), new Rect(54, 0, 272, 272));
                DrawRibbon(canvas, club, new Rect(24, 228, 332, 80));
            }
        )
        {
            Name = name,
        };

    private static void DrawBadge(Canvas canvas, Club club)
    {
        Emblem emblem = Emblems.All[club.Index];
        // A stroke straddles the outline: 21 reaches 10.5 outside and 15 reaches 7.5, leaving 3 of
        // ink round the white. The fill then hides the inner halves.
        canvas.DrawLines(emblem.Outline, Palette.Ink, 21);
        canvas.DrawLines(emblem.Outline, Color.White, 15);
        canvas.DrawShape(
            emblem.Outline,
            Gradient.Vertical(club.Color.Lighter(0.1f), club.Color.Darker(0.12f))
        );
        // The clip keeps the shading and the 14-wide line inside the outline, so 7 of the line
        // shows. It must end before the device is drawn, or it would cut that too.
        using (canvas.Save())
        {
            canvas.Clip(emblem.Outline);
            canvas.DrawShape("M155 0H256V256H101Z", Palette.Ink.WithAlpha(0.2f));
            canvas.DrawLines(emblem.Outline, Palette.Ink, 14);
        }
        emblem.Draw(canvas, club.Color);
    }

    private static void DrawRibbon(Canvas canvas, Club club, Rect area)
    {
        Shape ribbon = Drawings.Slanted(area.X, area.Y, area.Width, area.Height);
        canvas.DrawLines(ribbon, Palette.Ink, 16);
        canvas.DrawLines(ribbon, Color.White, 10);
        canvas.DrawShape(ribbon, Palette.Ink);
        TextStyle city = TextStyle.Display(19, club.Color.Lighter(0.4f)) with { Tracking = 0.22f };
        // Fit only ever shrinks: a name measuring 290 where 232 is allowed gets 0.8 of its size.
        TextStyle nickname = canvas.Fit(
            club.Nickname,
            TextStyle.Display(area.Height * 0.7f, Color.White) with
            {
                Tracking = 0.03f,
            },
            area.Width - 28
        );
        // The sideways offsets follow the ribbon's lean: 14 below the top of a ribbon 74 high its
        // middle lies about 5 to the right, and 10 below centre about 2 to the left.
        canvas.DrawText(club.City, new(area.Center.X + 5, area.Y + 14), city, Align.Center);
        canvas.DrawText(club.Nickname, new(area.Center.X - 2, area.Center.Y + 10), nickname, Align.Center);
    }
}
