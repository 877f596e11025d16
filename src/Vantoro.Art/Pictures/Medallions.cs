namespace Vantoro.Art;

/// <summary>The badges of achievements, and of the notices that announce what was earned.</summary>
public static class Medallions
{
    private const string Hexagon = "M64 7L113 35V93L64 121L15 93V35Z";

    private static readonly Color Batting = Color.Hex(0x1583D6);
    private static readonly Color Bowling = Color.Hex(0xD42A45);
    private static readonly Color Winning = Color.Hex(0x12975A);
    private static readonly Color Daily = Color.Hex(0x7B43D1);
    private static readonly Color Heat = Color.Hex(0xE5650F);

    public static IReadOnlyList<Picture> Achievements { get; } =
    [
        Medallion("Win", Winning, Icons.Trophy),
        Medallion("Star", Winning, Icons.StarFilled),
        Medallion("Shield", Winning, Icons.Shield),
        Medallion("Bat", Batting, Icons.Bat),
        Medallion("Four", Batting, Figure("4")),
        Medallion("Six", Batting, Figure("6")),
        Medallion("Fifty", Batting, Figure("50")),
        Medallion("Century", Batting, Figure("100")),
        Medallion("Distance", Batting, Icons.Distance),
        Medallion("Ball", Bowling, Icons.Ball),
        Medallion("Wicket", Bowling, Icons.Wicket),
        Medallion("Catch", Bowling, Icons.Catch),
        Medallion("Duck", Bowling, Illustrations.Duck),
        Medallion("Flame", Heat, Icons.Flame),
        Medallion("Moment", Daily, Icons.Bolt),
        Medallion("Calendar", Daily, Icons.Calendar),
        Medallion("TrophiesIconGold", Palette.Navy.Lighter(0.1f), Illustrations.Cup, bleed: 10),
    ];

    public static IReadOnlyList<Picture> Notices { get; } =
    [
        Medallion("AchievementGlobal", Winning, Icons.Medal),
        Medallion("AchievementDaily", Daily, Icons.Calendar),
        Medallion("TrophyUnlock", Palette.Navy.Lighter(0.1f), Illustrations.Cup, bleed: 10),
        Medallion("CosmeticUnlock", Batting, Icons.Gift),
        Medallion("ChallengeComplete", Heat, Icons.Flag),
    ];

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

    private static Picture Medallion(string name, Color color, Picture device, float bleed = 0) =>
        new(
            128,
            128,
            canvas =>
            {
                canvas.DrawLines(
                    Hexagon,
                    Gradient.Vertical(Color.Hex(0xFFF0B0), Palette.Gold, Color.Hex(0xB87712)),
                    12
                );
                canvas.DrawShape(Hexagon, Gradient.Vertical(color.Lighter(0.08f), color.Darker(0.45f)));
                canvas.DrawShape("M64 7L77 14L55 116L15 93V35Z", Color.White.WithAlpha(0.09f));
                canvas.DrawLines(Hexagon, Palette.Ink, 2.5f);
                canvas.Place(device, new Rect(32, 32, 64, 64).Inset(-bleed, -bleed));
            }
        )
        {
            Name = name,
        };
}
