/*
 * Holds a fixed table of sponsors and picks from it by club and side. Of turns a club's index into
 * a place in OfClubs, and Promo takes that sponsor and has it make the pictures for one side. The
 * three partners are separate properties outside the table, so Of never returns them. The entries
 * carry only words, colours, lettering and a mark; the Sponsor record does the drawing.
 */
using static Vantoro.Art.Drawings;

namespace Vantoro.Art;

/// <summary>The competition's three partners, and the companies that back the clubs.</summary>
public static class Sponsors
{
    /// <summary>
    /// Sponsor sets the size itself through Lettering.Sized, for example 54 on the outfield square,
    /// so the 1 here never reaches its pictures. These three styles must stay above the sponsors,
    /// because static initialisers run in the order they are written and a style placed lower would
    /// still be unset when the table is built.
    /// </summary>
    private static readonly TextStyle Plain = new(1, Color.White, Weight: 800);
    private static readonly TextStyle Sporty = TextStyle.Display(1, Color.White);
    private static readonly TextStyle Stately = new(
        1,
        Color.White,
        Weight: 700,
        Condensed: true,
        Tracking: 0.07f,
        Capitals: true
    );

    /// <summary>
    /// The order decides who backs whom, so moving or removing an entry reassigns clubs. Of adds 3
    /// for the women and wraps round the length: with eight entries, index 6 gives entry 6 for the
    /// men and 9 % 8 = 1 for the women. A table of one or three entries would give both sides the
    /// same backer.
    /// </summary>
    private static readonly Sponsor[] OfClubs =
    [
        new(
            "Halvique",
            "Fly the long way home",
            Color.Hex(0x0B3C8C),
            Color.Hex(0x8FDBFF),
            Plain with
            {
                Slant = 12,
            },
            "M2 74Q40 20 98 12Q84 34 52 44Q72 44 86 38Q74 60 44 64Q58 66 68 63Q46 90 2 74Z"
        ),
        new(
            "Brindlow",
            "Fresh from the paddock",
            Color.Hex(0x14683C),
            Color.Hex(0xFFF3C4),
            Plain,
            "M48 94C6 86 4 44 10 22C40 30 52 56 48 94ZM56 78C48 40 64 14 92 6C100 40 88 70 56 78Z"
        ),
        new(
            "Zephrino",
            "Full bars in every stand",
            Color.Hex(0x4A1C96),
            Color.Hex(0x52F0C8),
            Plain,
            "M4 66H22V92H4ZM28 48H46V92H28ZM52 28H70V92H52ZM76 6H94V92H76Z"
        ),
        new(
            "Korrowick",
            "Tools that last the innings",
            Color.Hex(0x1C1F26),
            Color.Hex(0xFFC21A),
            Sporty,
            "M27 8H73L97 50L73 92H27L3 50Z" + Circle(50, 50, 21)
        ),
        new(
            "Lumavo",
            "Power for the night game",
            Color.Hex(0xD9480F),
            Color.Hex(0xFFE566),
            Plain,
            Star(new(50, 50), 12, 50, 33).Data + Circle(50, 50, 19)
        ),
        new(
            "Tessarine",
            "Roasted for late finishes",
            Color.Hex(0x4B2A1A),
            Color.Hex(0xF2C48B),
            Stately,
            "M8 42H74V48C104 44 102 80 70 78Q62 94 41 94Q8 94 8 56ZM74 58V68C88 68 88 56 74 58ZM26 34Q16 20 32 4Q28 18 36 24Q36 32 26 34ZM50 34Q40 20 56 4Q52 18 60 24Q60 32 50 34Z"
        ),
        new(
            "Ondrava",
            "Ferries across the bay",
            Color.Hex(0x00708A),
            Color.Hex(0xC9F6FF),
            Stately,
            "M54 4Q86 34 88 64H54ZM46 20V64H14ZM2 74Q18 66 34 74T66 74T98 74V90Q82 98 66 90T34 90T2 90Z"
        ),
        new(
            "Yarrowby",
            "Homes with room to bowl",
            Color.Hex(0xA3123A),
            Color.Hex(0xFFD9C2),
            Plain with
            {
                Condensed = true,
            },
            "M50 4L98 48H84V94H60V62H40V94H16V48H2Z"
        ),
    ];

    public static Sponsor Quillcast { get; } =
        new(
            "Quillcast",
            "Every ball, wherever you are",
            Color.Hex(0x5A1FB8),
            Color.Hex(0xFFD23F),
            Plain,
            "M6 96C14 44 46 8 96 4C94 26 86 42 72 50L56 52L66 60Q52 76 30 74L58 32Q28 58 16 96Z"
        );

    public static Sponsor Velmora { get; } =
        new(
            "Velmora",
            "Backing the home side",
            Color.Hex(0x0747A6),
            Color.Hex(0x7FE3FF),
            Stately,
            "M50 4L96 30V38H4V30ZM12 44H28V78H12ZM42 44H58V78H42ZM72 44H88V78H72ZM4 84H96V96H4Z"
        );

    public static Sponsor Quorrel { get; } =
        new(
            "Quorrel",
            "Quench the chase",
            Color.Hex(0xC8102E),
            Color.Hex(0xFFE14A),
            Sporty,
            "M50 2C64 26 84 42 84 64C84 108 16 108 16 64C16 42 36 26 50 2ZM56 34L34 68H48L44 88L66 56H52Z"
        );

    /// <summary>A club's two sides have different backers.</summary>
    public static Sponsor Of(Club club, bool women) =>
        OfClubs[(club.Index + (women ? 3 : 0)) % OfClubs.Length];

    public static AtlasPromo Promo(Club club, bool women)
    {
        Sponsor sponsor = Of(club, women);
        // Only the close-up shows the banner large enough for its slogan.
        Picture banner = sponsor.Banner(slogan: false);
        // The arguments go by position and share one type, so the compiler would not notice a
        // swap: the third is closeupShot and the last is fence. The other five places share a
        // single Picture object.
        return new AtlasPromo(
            banner,
            banner,
            sponsor.Banner(slogan: true),
            banner,
            banner,
            banner,
            sponsor.Board(club)
        );
    }
}
