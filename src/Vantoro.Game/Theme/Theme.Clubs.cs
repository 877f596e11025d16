namespace Vantoro.Game;

public static partial class Theme
{
    /// <summary>The club whose colours the menus wear until a favourite is chosen.</summary>
    private const int DefaultClub = 1;

    private static readonly Gradient[] ClubFills = [.. PlayerDatabase.TeamColors.Select(FillOf)];
    private static readonly int TeamLogos = "AtlasTeamLogos".ToHash();
    private static readonly int LeagueLogos = "AtlasLeagueLogos".ToHash();

    public static int FavouriteClub =>
        ProfileManager.Instance.Profile.FavouriteTeamIndex is >= 0 and var club ? club : DefaultClub;

    public static Color FavouriteColor => PlayerDatabase.TeamColors[FavouriteClub];

    public static Color ColourOf(TeamData side) => PlayerDatabase.TeamColors[side.TeamIndex];

    /// <summary>A club's colour as a background for white text; a side not yet known (-1) is night blue.</summary>
    public static Gradient ClubFill(int team) => team < 0 ? NightFill : ClubFills[team];

    /// <summary>None for a side not yet known.</summary>
    public static Picture? CrestOf(int team) =>
        team < 0 ? null : LoadedAtlas(TeamLogos).GetSprite(PlayerDatabase.TeamLogoHashes[team]);

    public static Image Crest(int team, float size) => Illustration(CrestOf(team), size);

    /// <summary>The nickname in capitals, or "TBD".</summary>
    public static string NicknameOf(int team) => team < 0 ? "TBD" : PlayerDatabase.TeamNamesNoLocCaps[team];

    public static string CityOf(int team) =>
        team < 0 ? "" : PlayerDatabase.TeamNames2Lines[team].Split('\n')[0];

    public static string LeagueName(Gender league) => PlayerDatabase.LeagueCode(league);

    /// <summary>The catalogue's test checks that the atlas holds both.</summary>
    public static Picture LeagueLogo(Gender league) =>
        LoadedAtlas(LeagueLogos).GetSprite(PlayerDatabase.LeagueLogoHashes[(int)league])!;

    /// <summary>A club to choose: its crest over its name, on its colour.</summary>
    public static TileButton ClubTile(int team, Action? onClick) =>
        Tile(
                ClubFill(team),
                onClick,
                new Panel(ShadeFill).Height(190).Bottom().Margin(-60, 0),
                new Image(CrestOf(team)).Margin(top: 36, bottom: 150).Shifted(14, 0),
                Lines(Subheading(CityOf(team), 32).AlignCenter(), Heading(NicknameOf(team), 62).AlignCenter())
                    .Bottom(22)
                    .Pad(30, 0)
                    .Shifted(-28, 0)
            )
            .Named(NicknameOf(team));

    // Both are loaded at start-up and kept for the whole run.
    private static Atlas LoadedAtlas(int nameHash) => AtlasManager.Instance.Atlases[nameHash];

    private static Gradient FillOf(Color color)
    {
        float brightness = 0.3f * color.R + 0.6f * color.G + 0.1f * color.B;
        Color deep = color.Darker(MathF.Max(0, brightness - 0.47f) * 1.3f);
        return Gradient.Vertical(deep.Lighter(0.14f), deep.Darker(0.28f));
    }
}
