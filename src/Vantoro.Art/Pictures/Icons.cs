/*
 * Defines the icon set as static pictures built from SVG-style path text, with stroked lines and
 * filled solids kept apart. Each property calls Icon, which has Drawn make the picture and then
 * adds it to the shared list behind All. Initialisers run from top to bottom, so the order of
 * declaration is the order of All, and the list and the ring must stay above the first icon. Drawn
 * can also be called directly, as DormantIcons does, for an icon that should stay out of the list.
 */
using System.Runtime.CompilerServices;
using static Vantoro.Art.Drawings;

namespace Vantoro.Art;

/// <summary>White line icons of one stroke weight, drawn on a grid of 48. Tint them where they are shown.</summary>
public static class Icons
{
    private const float Grid = 48;
    /// <summary>
    /// A stroke reaches half of this, 1.9, beyond its path, so paths need to stay about 2 inside
    /// the grid. A line ending at 45 is painted to 46.9.
    /// </summary>
    private const float Weight = 3.8f;

    /// <summary>
    /// If this stood below the icons it would still be null when the first of them called Add, and
    /// the type would fail to initialise.
    /// </summary>
    private static readonly List<Picture> Made = [];
    /// <summary>
    /// With its stroke the ring reaches 19 + 1.9 = 20.9 from the centre, which leaves 3.1 to the
    /// edge. Below the icons it would be null, and joining it to a path would silently drop the
    /// ring.
    /// </summary>
    private static readonly string Ring = Circle(24, 24, 19);

    public static IReadOnlyList<Picture> All => Made;

    public static Picture Back { get; } = Icon("M31 8L15 24L31 40");
    public static Picture Forward { get; } = Icon("M17 8L33 24L17 40");
    public static Picture Down { get; } = Icon("M8 17L24 33L40 17");
    public static Picture Home { get; } = Icon("M7 22L24 6L41 22V41H29V29H19V41H7Z");
    /// <summary>
    /// With no lines, the bars are only filled and stay exactly 9 wide with sharp corners.
    /// </summary>
    public static Picture Pause { get; } = Icon("", "M12 8H21V40H12ZM27 8H36V40H27Z");
    /// <summary>
    /// The same path is stroked and filled, so the triangle is solid and the round stroke softens
    /// its corners.
    /// </summary>
    public static Picture Play { get; } = Icon("M15 9L39 24L15 39Z", "M15 9L39 24L15 39Z");
    public static Picture Close { get; } = Icon("M11 11L37 37M37 11L11 37");
    public static Picture Tick { get; } = Icon("M8 26L19 37L40 12");
    public static Picture Swap { get; } = Icon("M8 16H40M32 8L40 16L32 24M40 32H8M16 24L8 32L16 40");
    /// <summary>
    /// The arc flags 1 1 take the long way round, clockwise, which leaves the gap for the
    /// arrowhead.
    /// </summary>
    public static Picture Restart { get; } = Icon("M9 16A17 17 0 1 1 7.5 28M8 6V17H19");
    public static Picture Exit { get; } = Icon("M21 7H8V41H21M19 24H42M33 15L42 24L33 33");
    /// <summary>
    /// The rails stop at the knobs so that these stay hollow: the first circle spans x 11.5 to
    /// 22.5, and its rail breaks from 11 to 23. Circle starts with an absolute move, so its text
    /// can be added to any finished path.
    /// </summary>
    public static Picture Options { get; } =
        Icon("M6 14H11M23 14H42M6 34H25M37 34H42" + Circle(17, 14, 5.5f) + Circle(31, 34, 5.5f));
    /// <summary>
    /// The dot goes in the solids. Stroked instead, a circle of radius 2.5 would swell to 8.8
    /// across with a pinhole in it.
    /// </summary>
    public static Picture Help { get; } =
        Icon(Ring + "M18 19C18 11.5 30 11.5 30 18.5C30 23 24 23 24 27.5", Circle(24, 34.5f, 2.5f));
    public static Picture Info { get; } = Icon(Ring + "M24 23V34", Circle(24, 15, 2.6f));
    public static Picture Warning { get; } = Icon("M24 6L44 41H4ZM24 19V28", Circle(24, 34.5f, 2.4f));
    /// <summary>
    /// The shackle's ends are 16 apart, twice the radius of 8, so the arc is an exact half circle.
    /// </summary>
    public static Picture Lock { get; } = Icon("M10 21H38V42H10ZM16 21V14A8 8 0 0 1 32 14V21M24 29V34");
    public static Picture Bin { get; } =
        Icon("M7 13H41M18 13V6H30V13M11 13L14 42H34L37 13M21 21V34M27 21V34");
    public static Picture Share { get; } = Icon("M24 29V6M16 14L24 6L32 14M14 22H8V42H40V22H34");
    public static Picture Link { get; } = Icon("M19 9H7V41H39V29M28 6H42V20M42 6L22 26");
    public static Picture Music { get; } =
        Icon("M18 35V10L39 6V31M18 18L39 14" + Circle(12.5f, 36, 5.5f) + Circle(33.5f, 32, 5.5f));
    public static Picture Sound { get; } =
        Icon("M5 18H13L24 9V39L13 30H5ZM31 18Q35 24 31 30M37 12Q46 24 37 36");
    public static Picture Bell { get; } = Icon("M7 35Q12 30 12 20C12 3 36 3 36 20Q36 30 41 35ZM20 42H28");
    public static Picture Mail { get; } = Icon("M5 10H43V38H5ZM6 12L24 27L42 12");
    public static Picture Player { get; } = Icon(Circle(24, 15, 9) + "M7 42C8 26 40 26 41 42");
    public static Picture Players { get; } =
        Icon(Circle(18, 16, 7.5f) + "M4 40C5 26 31 26 32 40M32 9C41 10 41 22 32 23M37 30Q43 33 44 40");
    public static Picture Account { get; } =
        Icon("M4 9H44V39H4ZM30 20H37M30 28H37M11 32Q17 25 23 32", Circle(17, 20, 4.2f));
    public static Picture Shirt { get; } = Icon("M17 7Q24 15 31 7L44 14L40 24L35 22V42H13V22L8 24L4 14Z");
    public static Picture Stats { get; } = Icon("M6 42H42M12 34V25M24 34V7M36 34V17");
    public static Picture Scorecard { get; } =
        Icon("M8 5H40V43H8ZM15 15H24M15 24H24M15 33H24M31 15H33M31 24H33M31 33H33");
    public static Picture Ladder { get; } = Icon("M4 41V22H17V10H31V28H44V41ZM17 22V41M31 28V41");
    public static Picture Calendar { get; } =
        Icon("M6 10H42V42H6ZM6 19H42M15 5V12M33 5V12M17 30L22 35L31 26");
    public static Picture Clock { get; } = Icon(Ring + "M24 13V25L32 29");
    public static Picture Venue { get; } =
        Icon("M24 43C14 32 9 26 9 19C9 0 39 0 39 19C39 26 34 32 24 43Z" + Circle(24, 19, 5));
    /// <summary>
    /// Each notch is a half circle of radius 5 between points 10 apart. The sweep flag 0 bends it
    /// into the ticket; 1 would make it bulge outwards.
    /// </summary>
    public static Picture Ticket { get; } =
        Icon("M4 11H44V19A5 5 0 0 0 44 29V37H4V29A5 5 0 0 0 4 19ZM30 18V20M30 28V30");
    public static Picture Gift { get; } =
        Icon("M6 16H42V25H6ZM10 25V42H38V25M24 16V42M24 15C19 1 7 9 17 15M24 15C29 1 41 9 31 15");
    public static Picture Trophy { get; } =
        Icon("M14 6H34V18C34 33 14 33 14 18ZM14 11H6Q5 22 15 24M34 11H42Q43 22 33 24M24 30V41M15 42H33");
    /// <summary>
    /// The star is solid inside the stroked disc, and its Data supplies the path text that Icon
    /// expects.
    /// </summary>
    public static Picture Medal { get; } =
        Icon(
            Circle(24, 31, 12) + "M17 21L9 5H19L24 15L29 5H39L31 21",
            Drawings.Star(new(24, 31.5f), 5, 7.5f, 3.4f).Data
        );
    /// <summary>
    /// The centre is at y 26 because a five-pointed star reaches less far down than up: the tip is
    /// at 6 and the lower points at 26 + 20 * cos 36° = 42.2, so it looks centred on 24.
    /// </summary>
    public static Picture StarFilled { get; } =
        Icon(Drawings.Star(new(24, 26), 5, 20, 9.5f).Data, Drawings.Star(new(24, 26), 5, 20, 9.5f).Data);
    public static Picture Shield { get; } = Icon("M24 5L41 11V23Q41 36 24 43Q7 36 7 23V11Z");
    public static Picture Flag { get; } = Icon("M10 43V6M10 8H39L32 17L39 26H10");
    public static Picture Flame { get; } =
        Icon("M25 4C27 14 38 18 38 30C38 48 10 48 10 30Q10 23 15 18Q16 23 20 25Q17 12 25 4Z");
    public static Picture Bolt { get; } = Icon("M28 4L10 27H22L19 44L38 20H26Z");
    /// <summary>
    /// The cross lines run from 3 to 13, so they pass through the ring at 24 - 15 = 9.
    /// </summary>
    public static Picture Target { get; } =
        Icon(Circle(24, 24, 15) + "M24 3V13M24 35V45M3 24H13M35 24H45", Circle(24, 24, 4));
    public static Picture Bat { get; } = Icon("M43 5L31 17M26 14L34 22L14 43Q7 41 5 34Z");
    public static Picture Ball { get; } = Icon(Ring + "M8 33Q16 16 33 8M15 40Q23 23 40 15");
    public static Picture AllRounder { get; } =
        Icon("M39 4L29 14M24 11L32 19L12 39Q6 37 4 31Z" + Circle(35, 36, 7.5f));
    public static Picture Gloves { get; } =
        Icon(
            "M17 43V36L6 24Q7 17 15 24V12Q19 5 23 10Q27 2 31 10Q38 7 39 15V29L35 36V43ZM23 11V21M31 11V21M17 36H35"
        );
    public static Picture Stumps { get; } = Icon("M12 15V43M24 15V43M36 15V43M12 7H21M27 7H36");
    public static Picture Wicket { get; } = Icon("M14 43L7 19M24 43V18M34 43L42 20M9 11L17 6M29 5L37 10");
    public static Picture Helmet { get; } =
        Icon("M44 22H22L19 34L7 31C0 3 35 -2 38 21M19 34L28 42H40V23M21 32H40");
    public static Picture Cap { get; } =
        Icon("M6 31C3 6 35 6 35 27L45 35Q35 38 26 31ZM35 27Q30 28 26 31M20 12V9");
    public static Picture Pace { get; } =
        Icon(Circle(32, 24, 12) + "M7 14H16M3 24H13M7 34H16M28 13Q35 24 28 35");
    public static Picture Spin { get; } =
        Icon(Circle(24, 24, 8) + "M6 21A18 18 0 0 1 38 12M39 4V13H30M42 27A18 18 0 0 1 10 36M9 44V35H18");
    public static Picture Field { get; } =
        Icon(
            Ring + "M24 18V30",
            Circle(14, 20, 2.5f) + Circle(34, 19, 2.5f) + Circle(32, 33, 2.5f) + Circle(16, 32, 2.5f)
        );
    /// <summary>
    /// The control point at y -3 is off the grid, but the curve only bends towards it and rises no
    /// higher than about y 9.6.
    /// </summary>
    public static Picture Distance { get; } = Icon("M5 39Q14 -3 34 15M4 43H44", Circle(39, 22, 5.5f));
    public static Picture Catch { get; } =
        Icon("M5 20Q4 32 17 38V43M43 20Q44 32 31 38V43M12 24Q15 31 24 32Q33 31 36 24" + Circle(24, 14, 8));

    private static Picture Icon(string lines, string solids = "", [CallerMemberName] string name = "")
    {
        // The name is passed on explicitly. Left out, the compiler would fill in this method's own
        // name, Icon, for every picture.
        Picture icon = Drawn(lines, solids, name);
        Made.Add(icon);
        return icon;
    }

    /// <summary>An icon of the set that is not listed in <see cref="All"/>.</summary>
    internal static Picture Drawn(string lines, string solids = "", [CallerMemberName] string name = "") =>
        new(
            Grid,
            Grid,
            canvas =>
            {
                // An empty string means that the icon has no such part. With both empty, the
                // picture is blank.
                if (lines != "")
                    canvas.DrawLines(lines, Color.White, Weight);
                if (solids != "")
                    canvas.DrawShape(solids, Color.White);
            }
        )
        {
            Name = name,
        };
}
