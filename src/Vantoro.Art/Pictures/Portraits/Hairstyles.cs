/*
 * Defines haircuts as path strings and gathers them into one list for men and one for women.
 * Features picks an entry by index, so the order and the length of a list decide who wears what.
 * Outlines that several women's styles share are constants, while the men's styles are named
 * fields, because some appear twice or serve as the base of another. The fields must stay above
 * the lists and Curls above TightCurls, since static initialisers run in textual order.
 */
using static Vantoro.Art.Drawings;

namespace Vantoro.Art;

/// <summary>The haircuts of the two leagues.</summary>
internal static class Hairstyles
{
    /// <summary>
    /// Symmetrical about x = 0, so mirroring leaves it unchanged. The upper edge reaches −77, nine
    /// above the crown, to give the hair thickness; the lower edge is the hairline, at −47 in the
    /// middle.
    /// </summary>
    private const string PulledBack =
        "M-47 4C-60 -46 -38 -77 0 -77C38 -77 60 -46 47 4C44 -22 32 -44 0 -47C-32 -44 -44 -22 -47 4Z";
    /// <summary>
    /// Six strands that start near the hairline and draw together towards the crown, as hair does
    /// when it is tied behind.
    /// </summary>
    private const string PulledBackStrands =
        "M-36 -32Q-38 -56 -20 -72M-22 -44Q-22 -62 -10 -74M-7 -49Q-8 -62 -3 -75M9 -49Q10 -62 5 -75M24 -43Q25 -60 13 -73M38 -30Q40 -54 23 -70";
    /// <summary>
    /// The parting is where the lower edge peaks, at (20, −48). From there the hair falls across
    /// the forehead to the far temple, so mirroring moves the parting to the other side.
    /// </summary>
    private const string SideSwept =
        "M-47 8C-62 -44 -40 -79 0 -78C40 -79 62 -44 47 8C45 -14 36 -34 20 -48C6 -30 -28 -32 -42 -12Z";
    /// <summary>
    /// Three strands run from the parting across the forehead and two run down the near side. Their
    /// starting points belong to the parting of SideSwept, so the two constants must be changed
    /// together.
    /// </summary>
    private const string SideSweptStrands =
        "M18 -56C0 -40 -30 -42 -46 -18M16 -66C-8 -56 -36 -56 -48 -32M10 -73Q-24 -72 -40 -54M26 -54Q44 -38 48 -16M26 -66Q46 -56 50 -36";
    /// <summary>
    /// Hangs on the side of positive x only, from the crown down to y = 70.
    /// </summary>
    private const string Ponytail =
        "M14 -70C34 -100 74 -80 72 -34C70 0 82 30 64 70C62 54 56 48 52 40L48 56C36 20 50 -30 14 -70Z";

    /// <summary>
    /// Has no paths at all; the empty defaults stay, and ClippedSides is the only detail set for
    /// the portrait.
    /// </summary>
    private static readonly Hairstyle Buzz = new() { Haircut = Haircut.Buzz, ClippedSides = true };

    /// <summary>
    /// The lower edge is the hairline and the upper edge climbs towards positive x, which is the
    /// way the strands lean too.
    /// </summary>
    private static readonly Hairstyle Quiff = new()
    {
        Haircut = Haircut.Quiff,
        ClippedSides = true,
        Front =
            "M-48 -28C-55 -54 -44 -70 -30 -75C-18 -91 14 -94 40 -86L33 -79C50 -74 56 -52 48 -28C42 -34 38 -40 33 -45C14 -39 -14 -48 -32 -45C-38 -40 -42 -34 -48 -28Z",
        Strands =
            "M-30 -49C-34 -68 -14 -84 14 -87M-16 -49C-18 -66 2 -80 26 -82M0 -47C2 -62 16 -72 34 -73M16 -46Q24 -60 43 -62M-40 -42Q-46 -58 -34 -68",
    };

    /// <summary>
    /// Parted near (−26, −50), on the opposite side from SideSwept. Three strands cross the top
    /// from there and two go down the short side.
    /// </summary>
    private static readonly Hairstyle SidePart = new()
    {
        Haircut = Haircut.Crop,
        ClippedSides = true,
        Front =
            "M-49 -14C-58 -50 -46 -72 -26 -74C-6 -88 34 -82 46 -62C56 -50 53 -30 49 -14C43 -20 40 -28 38 -36C18 -32 -10 -38 -26 -50C-36 -44 -40 -26 -49 -14Z",
        Strands =
            "M-24 -57C-4 -44 22 -40 44 -43M-24 -64C0 -62 24 -56 46 -51M-18 -72C6 -76 28 -70 40 -60M-32 -56Q-44 -46 -48 -28M-32 -66Q-46 -60 -50 -44",
    };

    /// <summary>
    /// The lower edge zigzags into five locks that end between −28 and −30. A man's brows reach no
    /// higher than about −20, so the fringe stays clear of them.
    /// </summary>
    private static readonly Hairstyle Fringe = new()
    {
        Haircut = Haircut.Fringe,
        ClippedSides = true,
        Front =
            "M-48 -22C-56 -50 -48 -66 -36 -73L-38 -79L-22 -79L-16 -86L-2 -81L12 -86L18 -80L34 -79L34 -73C50 -66 56 -48 48 -22L38 -38L32 -30L24 -39L13 -29L8 -38L-6 -28L-9 -38L-23 -29L-24 -38L-36 -30L-39 -36Z",
        Strands =
            "M-14 -76Q-30 -62 -33 -42M-2 -74Q-16 -58 -18 -40M8 -76Q2 -56 -2 -40M18 -72Q20 -56 15 -40M28 -70Q36 -56 33 -42",
    };

    /// <summary>
    /// Shares Haircut.Quiff with the style of that name, though the portraits differ, because
    /// Haircut only has to be the nearest match for the figure on the field.
    /// </summary>
    private static readonly Hairstyle Spikes = new()
    {
        Haircut = Haircut.Quiff,
        ClippedSides = true,
        Front =
            "M-46 -34Q-52 -50 -48 -68L-40 -64Q-38 -74 -30 -80L-26 -74Q-20 -84 -8 -88L-7 -80Q2 -88 14 -88L12 -80Q22 -84 32 -81L29 -75Q38 -76 44 -72L41 -66L50 -64Q51 -46 46 -34L34 -46Q12 -46 0 -41Q-14 -47 -34 -46Z",
        Strands = "M-32 -50L-34 -72M-18 -49L-16 -80M-2 -47L4 -83M13 -49L22 -78M27 -50L36 -70",
    };

    /// <summary>
    /// Relies on Curly for its texture and gives no strands.
    /// </summary>
    private static readonly Hairstyle Curls = new()
    {
        Haircut = Haircut.Curls,
        ClippedSides = true,
        Curly = true,
        Front =
            "M-47 -32C-58 -64 -32 -86 0 -86C32 -86 58 -64 47 -32Q38 -44 24 -42Q0 -38 -24 -42Q-38 -44 -47 -32Z",
    };

    /// <summary>
    /// Copies everything but Front from Curls, so a change to the other settings there applies here
    /// too. The outline is lower, with its top at −78 instead of −86.
    /// </summary>
    private static readonly Hairstyle TightCurls = Curls with
    {
        Front = "M-46 -36C-52 -66 -32 -78 0 -78C32 -78 52 -66 46 -36Q38 -50 26 -49H-26Q-38 -50 -46 -36Z",
    };

    /// <summary>
    /// Leaves ClippedSides unset, since the hair in front covers the sides down to y = 8 and the
    /// hair behind goes on to about 60.
    /// </summary>
    private static readonly Hairstyle Flow = new()
    {
        Haircut = Haircut.Flow,
        Back =
            "M-48 -40C-64 -10 -54 24 -62 46L-52 44L-52 60L-30 52H30L52 60L52 44L62 46C54 24 64 -10 48 -40Z",
        Front =
            "M-48 8C-68 -40 -44 -84 -6 -79C40 -88 68 -40 48 8C44 -6 44 -16 38 -24C22 -26 8 -36 -6 -50C-14 -36 -26 -28 -38 -24C-44 -16 -44 -6 -48 8Z",
        Strands =
            "M0 -56Q20 -34 46 -28M2 -66Q30 -60 50 -38M4 -75Q32 -76 46 -54M-12 -54Q-26 -36 -48 -26M-12 -66Q-36 -60 -50 -38",
    };

    /// <summary>
    /// The knot is a circle from −97 to −67. Front reaches up to −76, so the two overlap and no gap
    /// shows between knot and head.
    /// </summary>
    private static readonly Hairstyle TopKnot = new()
    {
        Haircut = Haircut.TopKnot,
        ClippedSides = true,
        Back = Circle(0, -82, 15),
        Front = "M-42 -42C-42 -66 -24 -76 0 -76C24 -76 42 -66 42 -42Q32 -48 0 -44Q-32 -48 -42 -42Z",
        Strands =
            "M-32 -49Q-28 -66 -12 -73M-16 -48Q-14 -64 -6 -74M0 -47V-74M16 -48Q14 -64 6 -74M32 -49Q28 -66 12 -73",
    };

    /// <summary>
    /// Gives no hair paths, like Buzz, but sets UnderCap and maps to a different haircut on the
    /// field.
    /// </summary>
    private static readonly Hairstyle Cap = new()
    {
        Haircut = Haircut.Crop,
        ClippedSides = true,
        UnderCap = true,
    };

    /// <summary>
    /// Quiff and SidePart stand twice and so are dealt twice as often. Adding or removing an entry
    /// deals most of the men anew, and a length divisible by 7 would break the dealing in Features,
    /// whose step is 7.
    /// </summary>
    public static IReadOnlyList<Hairstyle> Men { get; } =
    [Buzz, Quiff, Curls, SidePart, Fringe, Spikes, Quiff, TightCurls, Flow, SidePart, TopKnot, Cap];

    /// <summary>
    /// Ten entries, so the warning about a length divisible by 7 holds here too. None sets
    /// ClippedSides. Styles that share a Haircut, such as the three ponytails, differ only in the
    /// portrait.
    /// </summary>
    public static IReadOnlyList<Hairstyle> Women { get; } =
    [
        new()
        {
            // Strands can be joined by plain concatenation because each string starts with an
            // absolute M, which begins a new line wherever the last one ended. The two added lines
            // follow the tail.
            Haircut = Haircut.Ponytail,
            Back = Ponytail,
            Front = SideSwept,
            Strands = SideSweptStrands + "M40 -76C68 -66 58 -20 66 30M54 -44Q54 0 56 30",
        },
        new()
        {
            Haircut = Haircut.Ponytail,
            Back = Ponytail,
            Front = PulledBack,
            Strands = PulledBackStrands + "M40 -76C68 -66 58 -20 66 30M54 -44Q54 0 56 30",
            Band = "M-51 -24C-44 -70 44 -70 51 -24L49 -40C38 -76 -38 -76 -49 -40Z",
        },
        new()
        {
            Haircut = Haircut.Bun,
            Back = "M-20 -70C-34 -106 34 -106 20 -70Z",
            Front = PulledBack,
            Strands = PulledBackStrands + "M-14 -80Q-8 -96 8 -93M-4 -80Q4 -90 16 -86",
            Band = "M-18 -75Q0 -82 18 -75L17 -80Q0 -86 -17 -80Z",
        },
        new()
        {
            Haircut = Haircut.Long,
            Back = "M-50 -40C-66 0 -62 60 -70 112H70C62 60 66 0 50 -40Z",
            Front =
                "M-46 -8C-44 30 -34 64 -42 126C-58 120 -68 104 -66 80C-58 30 -72 -78 0 -78C72 -78 58 30 66 80C68 104 58 120 42 126C34 64 50 20 43 -12Q36 -36 18 -49C4 -30 -32 -32 -46 -8Z",
            Strands =
                SideSweptStrands
                + "M-53 -10C-54 30 -46 70 -50 112M-58 40Q-60 80 -58 104M52 -6C54 30 46 70 50 112M58 40Q60 80 58 104",
        },
        new()
        {
            Haircut = Haircut.Bob,
            Back = "M-50 -40C-66 0 -66 50 -48 70H48C66 50 66 0 50 -40Z",
            Front =
                "M-38 68C-80 58 -70 -78 0 -78C70 -78 80 58 38 68C46 40 47 4 40 -22L20 -25L17 -36L13 -25Q-14 -27 -40 -22C-47 4 -46 40 -38 68Z",
            Strands =
                "M-6 -72Q-26 -56 -30 -28M0 -70Q-10 -50 -12 -30M6 -70Q6 -50 4 -30M12 -70Q28 -54 30 -28M-22 -70C-54 -44 -60 20 -48 56M22 -70C54 -44 60 20 48 56",
        },
        new()
        {
            Haircut = Haircut.Plait,
            Back = "M-50 -10C-58 20 -56 44 -44 62L-20 50Z",
            Front =
                SideSwept
                + "M-46 40Q-64 50 -55 64Q-66 76 -56 87Q-65 98 -55 108Q-61 118 -52 126L-58 144L-47 139L-40 145L-43 126Q-33 118 -39 107Q-29 97 -38 86Q-27 75 -37 64Q-32 52 -46 40Z",
            Strands =
                SideSweptStrands
                + "M-54 56L-40 68M-38 72L-55 84M-56 86L-40 98M-38 100L-54 110M-54 112L-43 120",
            Band = "M-54 122H-41V128H-54Z",
        },
        new()
        {
            Haircut = Haircut.Ringlets,
            Curly = true,
            Back =
                "M0 -88C50 -90 74 -44 74 0C78 36 62 62 34 64H-34C-62 62 -78 36 -74 0C-74 -44 -50 -90 0 -88Z",
            Front =
                "M-52 -6C-62 -56 -34 -82 0 -82C34 -82 62 -56 52 -6C44 -30 28 -46 6 -49C-22 -46 -42 -32 -52 -6Z",
        },
        new()
        {
            Haircut = Haircut.Long,
            Back =
                "M-50 -40C-70 -10 -58 14 -68 38C-74 60 -62 70 -66 88Q-40 100 0 90Q40 100 66 88C62 70 74 60 68 38C58 14 70 -10 50 -40Z",
            Front =
                "M0 -50C-12 -34 -34 -30 -42 -6C-48 14 -40 30 -46 48C-50 62 -40 76 -48 92C-72 76 -58 62 -64 44C-68 26 -56 14 -60 -10C-62 -56 -34 -84 0 -76C34 -84 62 -56 60 -10C56 14 68 26 64 44C58 62 72 76 48 92C40 76 50 62 46 48C40 30 48 14 42 -6C34 -30 12 -34 0 -50Z",
            Strands =
                "M-5 -56C-24 -40 -48 -36 -50 0S-58 40 -54 74M-6 -68Q-44 -64 -54 -22M5 -56C24 -40 48 -36 50 0S58 40 54 74M6 -68Q44 -64 54 -22",
        },
        new()
        {
            Haircut = Haircut.Pixie,
            Front =
                "M-47 14C-68 -36 -46 -84 0 -81C44 -84 64 -40 47 12C44 -8 40 -26 28 -42C20 -30 8 -24 -8 -21L-2 -30C-14 -22 -28 -18 -41 -16Z",
            Strands =
                "M24 -52C10 -34 -16 -32 -44 -22M22 -64C0 -50 -28 -50 -50 -30M16 -74Q-24 -72 -44 -50M32 -52Q46 -36 49 -14M30 -68Q48 -56 51 -38",
        },
        new()
        {
            Haircut = Haircut.Ponytail,
            UnderCap = true,
            Back = "M30 -30C66 -30 62 10 68 40C72 62 66 80 54 96C54 80 46 72 44 60Z",
            Front = "M-47 8Q-56 -14 -50 -36H50Q56 -14 47 8Q44 -16 34 -30H-34Q-44 -16 -47 8Z",
            Strands = "M56 -6Q58 30 61 70M52 30Q52 56 56 80",
        },
    ];
}
