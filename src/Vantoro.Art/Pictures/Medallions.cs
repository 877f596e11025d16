/*
 * Builds two lists of hexagonal badges, each entry a 128 by 128 picture made by Medallion from a
 * name, a ground colour and a device. The device is an icon, an illustration, or digits that
 * Figure turns into a picture. Medallion paints from back to front: gold rim, coloured ground,
 * sheen, outline, then the device and, if asked for, a plate with a count. The lists are filled
 * once, when the class is initialised, and later code only reads them.
 */
namespace Vantoro.Art;

/// <summary>The badges of achievements, and of the notices that announce what was earned.</summary>
public static class Medallions
{
    /// <summary>
    /// Six corners around the centre (64, 64). The rim, the ground and the outline are drawn along
    /// this one path, and the sheen below repeats some of its corners, so a change here must be
    /// carried over there.
    /// </summary>
    private const string Hexagon = "M64 7L113 35V93L64 121L15 93V35Z";

    /// <summary>
    /// Static initialisers run from top to bottom, so these colours must stay above the lists.
    /// Moved below, a colour would still have its default value when the badges were built.
    /// </summary>
    private static readonly Color Batting = Color.Hex(0x1583D6);
    private static readonly Color Bowling = Color.Hex(0xD42A45);
    private static readonly Color Winning = Color.Hex(0x12975A);
    private static readonly Color Daily = Color.Hex(0x7B43D1);
    private static readonly Color Heat = Color.Hex(0xE5650F);

    /// <summary>
    /// One for each achievement. A step of a series wears its count on a plate, so that no two achievements look
    /// alike, and the first step of each keeps the plain badge.
    /// </summary>
    public static IReadOnlyList<Picture> Achievements { get; } =
    [
        Medallion("Win", Winning, Icons.Trophy),
        Medallion("Win10", Winning, Icons.Trophy, plate: "10"),
        Medallion("Win50", Winning, Icons.Trophy, plate: "50"),
        Medallion("Star", Winning, Icons.StarFilled),
        Medallion("Target", Winning, Icons.Target),
        Medallion("Ladder", Winning, Icons.Ladder),
        Medallion("Shield", Winning, Icons.Shield),
        Medallion("Stumps", Winning, Icons.Stumps),
        Medallion("Bat", Batting, Icons.Bat),
        Medallion("Bat100", Batting, Icons.Bat, plate: "100"),
        Medallion("Bat1000", Batting, Icons.Bat, plate: "1,000"),
        Medallion("Bat5000", Batting, Icons.Bat, plate: "5,000"),
        Medallion("Four", Batting, Figure("4")),
        Medallion("Four50", Batting, Figure("4"), plate: "50"),
        Medallion("Six", Batting, Figure("6")),
        Medallion("Six100", Batting, Figure("6"), plate: "100"),
        Medallion("Fifty", Batting, Figure("50")),
        Medallion("Century", Batting, Figure("100")),
        Medallion("Double", Batting, Figure("200")),
        Medallion("Distance", Batting, Icons.Distance),
        Medallion("Out", Batting, Illustrations.Duck),
        Medallion("Ball", Bowling, Icons.Ball),
        Medallion("Ball100", Bowling, Icons.Ball, plate: "100"),
        Medallion("Pace", Bowling, Icons.Pace),
        Medallion("Lock", Bowling, Icons.Lock),
        Medallion("Wicket", Bowling, Icons.Wicket),
        Medallion("Wicket25", Bowling, Icons.Wicket, plate: "25"),
        Medallion("Catch", Bowling, Icons.Catch),
        Medallion("Catch20", Bowling, Icons.Catch, plate: "20"),
        Medallion("Duck", Bowling, Illustrations.Duck),
        Medallion("Duck5", Bowling, Illustrations.Duck, plate: "5"),
        Medallion("Flame", Heat, Icons.Flame),
        Medallion("Flame24", Heat, Icons.Flame, plate: "24"),
        Medallion("Flame36", Heat, Icons.Flame, plate: "36"),
        Medallion("Moment", Daily, Icons.Bolt),
        Medallion("Moment5", Daily, Icons.Bolt, plate: "5"),
        Medallion("Calendar", Daily, Icons.Calendar),
        Medallion("Calendar7", Daily, Icons.Calendar, plate: "7"),
        Medallion("TrophiesIconGold", Palette.Navy.Lighter(0.1f), Illustrations.Cup, bleed: 10),
    ];

    /// <summary>
    /// TrophyUnlock and AchievementDaily pass the same arguments as TrophiesIconGold and Calendar
    /// above, apart from the name, so each pair looks the same and should be changed together.
    /// </summary>
    public static IReadOnlyList<Picture> Notices { get; } =
    [
        Medallion("AchievementGlobal", Winning, Icons.Medal),
        Medallion("AchievementDaily", Daily, Icons.Calendar),
        Medallion("TrophyUnlock", Palette.Navy.Lighter(0.1f), Illustrations.Cup, bleed: 10),
        Medallion("CosmeticUnlock", Batting, Icons.Gift),
        Medallion("ChallengeComplete", Heat, Icons.Flag),
    ];

    /// <summary>
    /// Wrapping the digits in a picture lets Medallion place them just as it places an icon.
    /// </summary>
    private static Picture Figure(string digits) =>
        new(
            48,
            48,
            canvas =>
                canvas.DrawText(
                    digits,
                    new(23, 24),
                    canvas.Fit(digits, TextStyle.Display(56, Color.White), 54),
                    Align.Center
                )
        );

    /// <summary>
    /// The plate chooses the layout. With null the device is centred and bleed enlarges it; with
    /// any string, even an empty one, the device gets a smaller fixed square and bleed is ignored.
    /// </summary>
    private static Picture Medallion(
        string name,
        Color color,
        Picture device,
        float bleed = 0,
        string? plate = null
    ) =>
        new(
            128,
            128,
            canvas =>
            {
                // The stroke is 12 wide and centred on the path, and the ground then covers its
                // inner half, which leaves a gold rim about 6 wide. Drawn after the ground, the
                // rim would eat into it.
                canvas.DrawLines(
                    Hexagon,
                    Gradient.Vertical(Color.Hex(0xFFF0B0), Palette.Gold, Color.Hex(0xB87712)),
                    12
                );
                canvas.DrawShape(Hexagon, Gradient.Vertical(color.Lighter(0.08f), color.Darker(0.45f)));
                // The sheen needs no clip, because its corners lie on the hexagon: at x = 77 the
                // upper right edge is at y = 14.4, and at x = 55 the lower left edge is at 115.9.
                canvas.DrawShape("M64 7L77 14L55 116L15 93V35Z", Color.White.WithAlpha(0.09f));
                canvas.DrawLines(Hexagon, Palette.Ink, 2.5f);
                if (plate is null)
                {
                    // A negative inset grows the square on all sides: a bleed of 10 turns 64 by 64
                    // at (32, 32) into 84 by 84 at (22, 22), still centred on the badge.
                    canvas.Place(device, new Rect(32, 32, 64, 64).Inset(-bleed, -bleed));
                    return;
                }
                // The device rises to make room for the plate across the foot of the badge.
                canvas.Place(device, new Rect(38, 20, 52, 52));
                // The device above ends at y = 72 and the outline of the bar starts at 75.5, so
                // the two do not touch. The lower corners of the bar overhang the slanting edges
                // of the hexagon.
                var bar = new Rect(24, 78, 80, 30);
                canvas.DrawRect(bar.Inset(-2.5f, -2.5f), Palette.Ink, 10);
                canvas.DrawRect(bar, Gradient.Vertical(Color.Hex(0xFFF0B0), Palette.Gold), 8);
                canvas.DrawText(
                    plate,
                    bar.Center + new Vector2(0, 1),
                    canvas.Fit(plate, TextStyle.Display(30, Palette.Ink), bar.Width - 12),
                    Align.Center
                );
            }
        )
        {
            Name = name,
        };
}
