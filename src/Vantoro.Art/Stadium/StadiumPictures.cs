namespace Vantoro.Art;

/// <summary>What the ground's boards, screens and windows show.</summary>
internal static class StadiumPictures
{
    public const int Rooms = 16;
    public const float ScreenAspect = 3.75f;

    public static Texture Windows { get; } =
        new PictureTexture(new Picture(Rooms * 128, 64, DrawWindows)) { Repeat = true };

    /// <summary>Four boards, one above another, for the fence.</summary>
    public static Texture FenceSheet(Picture?[] boards) =>
        new PictureTexture(Stack(512, 512, boards)) { Repeat = true };

    /// <summary>Two squares, one above the other, for the grass.</summary>
    public static Texture FieldSheet(Picture?[] squares) =>
        new PictureTexture(Stack(256, 512, squares), 512, 1024) { Grazing = true };

    /// <summary>Four rows: the two clubs' names, then a flourish in each club's colour.</summary>
    public static Texture Ribbons(Club home, Club away) =>
        new PictureTexture(
            Stack(512, 256, [NameRibbon(home), NameRibbon(away), ChevronRibbon(home), ChevronRibbon(away)])
        );

    public static Texture BigScreen(Club home, Club away) =>
        new PictureTexture(new Picture(256 * ScreenAspect, 256, canvas => DrawScreen(canvas, home, away)));

    private static void DrawScreen(Canvas canvas, Club home, Club away)
    {
        var whole = new Rect(0, 0, 960, 256);
        canvas.DrawRect(whole, Gradient.Vertical(Palette.Navy, Palette.Ink));
        canvas.DrawShape("M0 0H300L246 256H0Z", Gradient.Vertical(home.Color, home.Color.Darker(0.45f)));
        canvas.DrawShape("M714 0H960V256H660Z", Gradient.Vertical(away.Color, away.Color.Darker(0.45f)));
        canvas.DrawPicture(Crests.Badge(home), new Rect(32, 24, 208, 208));
        canvas.DrawPicture(Crests.Badge(away), new Rect(720, 24, 208, 208));
        canvas.DrawPicture(Brand.Wordmark, Brand.Wordmark.FitIn(new Rect(296, 0, 368, 256)));
        canvas.DrawRect(whole, Paint.Stroke(Palette.Ink, 12));
    }

    private static Picture Stack(float width, float height, Picture?[] rows) =>
        new(
            width,
            height,
            canvas =>
            {
                foreach ((int index, Picture? row) in rows.Index())
                {
                    if (row is not null)
                        canvas.DrawPicture(
                            row,
                            new Rect(0, index * height / rows.Length, width, height / rows.Length)
                        );
                }
            }
        );

    private static Picture NameRibbon(Club club) =>
        new(
            512,
            64,
            canvas =>
            {
                canvas.DrawRect(
                    new Rect(0, 0, 512, 64),
                    Gradient.Horizontal(club.Color.Darker(0.3f), club.Color, club.Color.Darker(0.3f))
                );
                canvas.DrawText(
                    club.Nickname,
                    new Vector2(256, 32),
                    TextStyle.Display(58, Color.White) with
                    {
                        Tracking = 0.12f,
                    },
                    Align.Center
                );
            }
        );

    private static Picture ChevronRibbon(Club club) =>
        new(
            512,
            64,
            canvas =>
            {
                canvas.DrawRect(new Rect(0, 0, 512, 64), Palette.Ink);
                for (int i = 0; i < 8; i++)
                {
                    float x = i * 62 + 4;
                    canvas.DrawPolygon(
                        [new(x + 16, 10), new(x + 66, 10), new(x + 50, 54), new(x, 54)],
                        club.Color.Lighter(0.12f).WithAlpha(0.3f + 0.1f * i)
                    );
                }
            }
        );

    /// <summary>
    /// Each room seen through its glass: a lit ceiling, a back wall that the light falls away down, dark side walls
    /// for its depth, guests at a rail behind a dark glass front, and the sheen of the pane over it all.
    /// </summary>
    private static void DrawWindows(Canvas canvas)
    {
        const float height = 64;
        const float ceiling = 7;
        const float rail = 46;
        var chance = new RandomSource(5);
        Color frame = Color.Hex(0x141824);
        Color[] shirts =
        [
            Color.Hex(0xE8E2D6),
            Color.Hex(0x2A2E3C),
            Color.Hex(0x5A4660),
            Color.Hex(0x8A6A4A),
            Color.Hex(0x3C5A78),
        ];
        Color[] skins =
        [
            Color.Hex(0xF0C8A8),
            Color.Hex(0xE2AC88),
            Color.Hex(0xC48A60),
            Color.Hex(0x8A5636),
            Color.Hex(0x5C3A24),
        ];
        Color[] hair = [Color.Hex(0x15110F), Color.Hex(0x3A2418), Color.Hex(0x7A4422), Color.Hex(0xB9B9BE)];
        for (int room = 0; room < Rooms; room++)
        {
            float left = room * 128;
            Color light = Color
                .Lerp(Color.Hex(0xFFC878), Color.Hex(0xFFEFD2), chance.Next())
                .Darker(chance.Range(0, 0.4f));
            canvas.DrawRect(
                new Rect(left, 0, 128, height),
                Gradient.Vertical(light, light * Color.Hex(0xA07860), light * Color.Hex(0x584040))
            );

            // Side walls close in on the back wall, darker towards the glass.
            foreach ((float x, float inward) in ((float, float)[])[(left, 1), (left + 128, -1)])
                canvas.DrawPolygon(
                    [new(x, 0), new(x + inward * 14, ceiling), new(x + inward * 14, rail), new(x, height)],
                    Gradient.Horizontal(frame.WithAlpha(0.85f), light.Darker(0.55f).WithAlpha(0.6f))
                );
            canvas.DrawRect(new Rect(left, 0, 128, ceiling), Gradient.Vertical(light.Lighter(0.35f), light));

            // Guests of every build and dress, some in pairs, seen to the waist over the rail.
            for (int guest = chance.Range(2, 7); guest > 0; guest--)
            {
                float across = left + chance.Range(18, 110);
                float tall = chance.Range(-4, 4);
                float broad = chance.Range(9, 13);
                Color coat = Color.Lerp(chance.Pick(shirts), frame, chance.Range(0.35f, 0.7f));
                var head = new Vector2(across, 23 + tall);
                canvas.DrawRect(
                    new Rect(across - broad / 2, head.Y + 4, broad, rail - head.Y),
                    coat,
                    cornerRadius: 4
                );
                // A face lit from the field under a cap of hair, so that a guest reads as a person.
                canvas.DrawCircle(
                    head - new Vector2(0, 0.9f),
                    3.5f,
                    Color.Lerp(chance.Pick(hair), frame, 0.3f)
                );
                canvas.DrawCircle(
                    head + new Vector2(0, 0.4f),
                    3,
                    Color.Lerp(chance.Pick(skins), frame, 0.3f)
                );
            }

            // The glass front below the rail, the rail's lit top, and the pane's sheen.
            canvas.DrawRect(
                new Rect(left, rail, 128, height - rail),
                Gradient.Vertical(frame.WithAlpha(0.75f), frame)
            );
            canvas.DrawRect(new Rect(left, rail - 1, 128, 1.5f), light.Lighter(0.4f).WithAlpha(0.8f));
            float sheen = left + chance.Range(20, 90);
            canvas.DrawPolygon(
                [new(sheen, 0), new(sheen + 16, 0), new(sheen - 8, height), new(sheen - 24, height)],
                Color.White.WithAlpha(0.07f)
            );
            for (int pane = 0; pane < 4; pane++)
            {
                canvas.DrawRect(new Rect(left + pane * 32, 0, pane == 0 ? 7 : 1.5f, height), frame);
                canvas.DrawOval(new Rect(left + pane * 32 + 13, 2, 9, 3), Color.White);
            }
        }
    }
}
