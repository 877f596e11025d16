/*
 * Holds the fixed tables for the clubs: names, grounds, colours and logo hashes, read by team
 * index. TeamNames is the source from which the capital, two-line and place-free names and the
 * logo hashes are built once, when the class is initialised. Adding or moving a club means
 * changing the enum and the literal tables together, or one club would show another's colours or
 * logo.
 */
namespace Vantoro.Model;

// What never changes about the eight clubs. Every table is in the order of TeamName.
public sealed partial class PlayerDatabase
{
    /// <summary>
    /// Gives the index into the club tables, so Ospreys is 0 and Count is 8; the member names also
    /// form the atlas names.
    /// </summary>
    public enum TeamName
    {
        Ospreys,
        Blaze,
        Gales,
        Outlaws,
        Comets,
        Cinders,
        Mariners,
        Storm,
        Count,
    }

    /// <summary>The match lengths of the quick-play wizard.</summary>
    public static readonly int[] Overs = [2, 5, 10, 20];

    /// <summary>
    /// Must stand above the tables built from it, as static fields are initialised in textual
    /// order. Each name is a place and a club word with one space between, which the splitting
    /// below relies on.
    /// </summary>
    public static readonly string[] TeamNames =
    [
        "Marlow Ospreys",
        "Tarrin Blaze",
        "Corvale Gales",
        "Eastport Outlaws",
        "Eastport Comets",
        "Westmere Cinders",
        "Northgate Mariners",
        "Northgate Storm",
    ];

    public static readonly string[] TeamNamesAllCaps = [.. TeamNames.Select(name => name.ToUpperInvariant())];
    public static readonly string[] TeamNames2Lines =
    [
        .. TeamNamesAllCaps.Select(name => name.Replace(' ', '\n')),
    ];
    public static readonly string[] TeamNamesShort = ["OSP", "BLZ", "GAL", "OTL", "COM", "CIN", "MAR", "STM"];
    /// <summary>
    /// Keeps the second word, Storm for Northgate Storm; a one-word name would throw and fail the
    /// class's initialisation.
    /// </summary>
    public static readonly string[] TeamNamesNoLoc = [.. TeamNames.Select(name => name.Split(' ')[1])];
    public static readonly string[] TeamNamesNoLocCaps =
    [
        .. TeamNamesNoLoc.Select(name => name.ToUpperInvariant()),
    ];

    public static readonly string[] StadiumNames =
    [
        "Marlow Weir Oval",
        "Tarrin Sunfield",
        "Corvale Heights",
        "Customs House Ground",
        "Observatory Park",
        "Westmere Kilns",
        "Lantern Quay Oval",
        "Northgate Showground",
    ];

    /// <summary>For screens and banners.</summary>
    public static readonly Color[] TeamColors = Colors(
        0x0085CA,
        0x00A3AD,
        0x5F259F,
        0xE4002B,
        0x00B140,
        0xD24B00,
        0xD40F7D,
        0x97D700
    );

    /// <summary>For the kit.</summary>
    public static readonly Color[] TeamPrimaryColors = Colors(
        0x0893B8,
        0x1897A1,
        0x542389,
        0xA3051A,
        0x136830,
        0xDD5914,
        0x9F0C56,
        0x588025
    );
    /// <summary>
    /// One colour for all the clubs; TeamNames only supplies the length.
    /// </summary>
    public static readonly Color[] TeamSecondaryColors = [.. TeamNames.Select(_ => Color.Hex(0x191919))];

    public static readonly int[] TeamLogoHashes = Logos([.. TeamNames.Select(_ => "HUDLogo")]);
    public static readonly int[] TeamLogoHashesFixture = Logos(
        "HUDLogo",
        "HUDLogo",
        "HUDLogo",
        "HUDLogo-Red",
        "HUDLogo",
        "HUDLogo",
        "LargeLogo",
        "WideLogo"
    );
    public static readonly int[] TeamLogoHashesFull = Logos(
        "WideLogo",
        "WideLogo",
        "LargeLogo",
        "WideLogo",
        "LargeLogo",
        "WideLogo",
        "LargeLogo",
        "WideLogo"
    );
    public static readonly int[] TeamSmallLogoHashes =
    [
        .. TeamNamesNoLoc.Select(name => $"ui-SmallLogo-{name}".ToHash()),
    ];

    /// <summary>Indexed by <see cref="Gender"/>.</summary>
    public static readonly int[] LeagueLogoHashes = ["VNXLogo".ToHash(), "ZVNXLogo".ToHash()];

    /// <summary>
    /// Anything but Male gives the women's code, Gender.Count included.
    /// </summary>
    public static string LeagueCode(Gender gender) => gender == Gender.Male ? "VNX" : "ZVNX";

    /// <summary>The club after this one, going round from the last to the first.</summary>
    public static int NextTeam(int teamIndex) => (teamIndex + 1).Wrap(0, TeamNames.Length);

    /// <summary>
    /// Ospreys with Male gives OspreysVNX.
    /// </summary>
    public static string PromoAtlasName(TeamName team, Gender gender) => $"{team}{LeagueCode(gender)}";

    public static string PromoAtlasPath(TeamName team, Gender gender) =>
        "Atlases/Sponsors/" + PromoAtlasName(team, gender);

    private static Color[] Colors(params uint[] colors) => [.. colors.Select(rgb => Color.Hex(rgb))];

    /// <summary>
    /// Hashes names such as MarlowOspreys-HUDLogo. Zip stops at the shorter list, so leaving out a
    /// kind would shorten the table and leave the last club without an entry.
    /// </summary>
    private static int[] Logos(params string[] kinds) =>
        [.. TeamNames.Zip(kinds, (name, kind) => $"{name.Replace(" ", "")}-{kind}".ToHash())];
}
