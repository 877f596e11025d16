/*
 * Paints a club's decoration over the shirt front in the colours of the ClubKit passed in. ClubKit
 * holds these methods in its Designs table as Action<Canvas, ClubKit>, so they must keep that
 * signature. Later shapes cover earlier ones, so the order of drawing is part of each design.
 */
namespace Vantoro.Art;

/// <summary>Each club's design, on a shirt front that runs from -176 to 176 across and down to 512.</summary>
internal static class KitPatterns
{
    public static void Wings(Canvas canvas, ClubKit kit)
    {
        // Each feather is 24 tall in the middle and starts 48 below the last, so an equal strip of
        // shirt shows between them: 336 to 360, then 384 to 408.
        for (int feather = 0; feather < 3; feather++)
        {
            using var _ = canvas.Save();
            canvas.Translate(0, 284 + feather * 48);
            canvas.DrawShape(
                "M-180 -30 Q-60 0 0 52 Q60 0 180 -30 L180 0 Q60 28 0 76 Q-60 28 -180 0Z",
                feather == 0 ? kit.Accent : kit.Dark
            );
        }
    }

    public static void Flames(Canvas canvas, ClubKit kit)
    {
        const string Fire =
            "M-180 512 L-180 330 Q-140 370 -128 400 Q-132 340 -92 300 Q-98 360 -62 398 Q-70 330 -10 276 Q-26 350 18 394 "
            + "Q20 340 66 306 Q52 366 92 404 Q100 350 140 320 Q132 380 180 400 L180 512Z";
        canvas.DrawShape(Fire, kit.Accent);
        using var _ = canvas.Save();
        // Moved down by 38, the dark copy leaves an accent rim along the tops of the flames.
        canvas.Translate(2, 38);
        canvas.DrawShape(Fire, kit.Dark);
    }

    public static void Gusts(Canvas canvas, ClubKit kit)
    {
        canvas.DrawShape("M-180 512 L-180 440 Q20 440 180 290 L180 512Z", kit.Dark);
        canvas.DrawShape("M-180 420 Q10 420 180 262 Q20 400 -180 396Z", kit.Accent);
        canvas.DrawShape("M-180 370 Q-30 376 90 300 Q-30 358 -180 348Z", kit.Accent.WithAlpha(0.6f));
        canvas.DrawShape("M-180 322 Q-80 330 0 298 Q-80 316 -180 304Z", kit.Accent.WithAlpha(0.35f));
    }

    public static void Sash(Canvas canvas, ClubKit kit)
    {
        // Three strokes on one line, each narrower than the last, leave edges of (92 - 84) / 2 = 4
        // in accent and 6 in the main colour beside a dark band of 72.
        canvas.DrawLine(new(-150, 20), new(170, 530), kit.Accent, 92);
        canvas.DrawLine(new(-150, 20), new(170, 530), kit.Main, 84);
        canvas.DrawLine(new(-150, 20), new(170, 530), kit.Dark, 72);
    }

    public static void Comet(Canvas canvas, ClubKit kit)
    {
        canvas.DrawShape("M-180 512 L-180 400 L180 270 L180 512Z", kit.Dark);
        canvas.DrawShape(
            "M-180 440 L52 326 L62 352Z M-150 470 L30 366 L36 378Z M-180 408 L-10 336 L-6 344Z",
            kit.Accent
        );
        // Ten angles 36 degrees apart alternate between radius 40 and 17, which makes a
        // five-pointed star. Its first point is the top one, (62, 294), since y grows downwards.
        canvas.DrawPolygon(
            [
                .. Cage.Turn(10)
                    .Select(
                        (angle, i) =>
                            new Vector2(62, 334)
                            + new Vector2(MathF.Sin(angle), -MathF.Cos(angle)) * (i % 2 == 0 ? 40 : 17)
                    ),
            ],
            Color.White
        );
    }

    public static void Embers(Canvas canvas, ClubKit kit)
    {
        // Odd rows shift by half a column. From row 9 on, where the radius is 12.35, the dots are
        // wider than their spacing of 24 and run together.
        for (int row = 0; row < 14; row++)
        for (int column = -8; column <= 8; column++)
            canvas.DrawCircle(new(column * 24 + row % 2 * 12, 290 + row * 16), 2 + row * 1.15f, kit.Dark);
        var chance = new RandomSource(5);
        for (int spark = 0; spark < 22; spark++)
            canvas.DrawCircle(
                new(chance.Range(-120f, 120f), chance.Range(380f, 480f)),
                chance.Range(1.5f, 4f),
                kit.Accent
            );
    }

    public static void Waves(Canvas canvas, ClubKit kit)
    {
        for (int wave = 0; wave < 4; wave++)
        {
            Vector2[] swell =
            [
                .. Cage.Steps(-180, 180, 48)
                    .Select(x => new Vector2(x, 308 + wave * 44 + 8 * MathF.Cos(x / 16))),
            ];
            canvas.DrawPolygon(
                swell,
                Paint.Stroke(wave == 0 ? kit.Accent : kit.Dark, 12 + wave * 6),
                closed: false
            );
        }
    }

    public static void Lightning(Canvas canvas, ClubKit kit)
    {
        // The bolt shares its first three points with the dark shape and lies along that shape's
        // upper edge, so it has to be drawn second.
        canvas.DrawShape("M180 262 L-20 336 L36 358 L-180 452 L-180 512 L180 512Z", kit.Dark);
        canvas.DrawShape("M180 262 L-20 336 L36 358 L-150 440 L104 358 L52 338 L180 296Z", kit.Accent);
    }
}
