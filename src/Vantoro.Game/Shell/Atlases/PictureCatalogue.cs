/*
 * Tells the resources how to make each picture, atlas and promo, so that other code can load them
 * by path alone. Register is the entry point and goes through the shared art, the clubs, the
 * sponsors, the medallions and the league boards. Each entry is a function, so atlases and boards
 * are put together when it is called and not during registration. The clubs' own pictures are
 * built once by ClubPictures and only handed out here.
 */
namespace Vantoro.Game;

/// <summary>Puts every picture and atlas under the path by which it is loaded.</summary>
public static class PictureCatalogue
{
    public static void Register(Resources resources)
    {
        RegisterAtlas(resources, "AtlasTeamLogos", TeamLogos);
        RegisterAtlas(resources, "AtlasLeagueLogos", () => [Brand.MensLeague, Brand.WomensLeague]);
        RegisterAtlas(
            resources,
            "AtlasGeneric",
            () => [Portraits.MaleSilhouette, Portraits.FemaleSilhouette]
        );

        resources.Register("Backgrounds/ui-background-generic", () => Backgrounds.Generic);
        // Each pass has its own variable, so each function keeps its own club.
        foreach (ClubPictures pictures in ClubPictures.All)
        {
            resources.Register(
                $"Backgrounds/ui-background-{pictures.Club.Nickname}",
                () => pictures.Background
            );
            RegisterSide(resources, pictures.Club, Gender.Male);
            RegisterSide(resources, pictures.Club, Gender.Female);
        }

        // The path ends in the sponsor's name, so renaming a sponsor moves its path;
        // PlayerDatabasePictures falls back on Sponsors/Fence/Quorrel.
        foreach (Sponsor sponsor in (Sponsor[])[Sponsors.Quillcast, Sponsors.Velmora, Sponsors.Quorrel])
            resources.Register($"Sponsors/Fence/{sponsor.Name}", () => sponsor.Board());
        resources.Register("Sponsors/Square/Quillcast", Sponsors.Quillcast.Square);
        resources.Register("Sponsors/Square/VelmoraSite", Sponsors.Velmora.Square);
        resources.Register("Sponsors/Square/Quorrel", Sponsors.Quorrel.Square);

        foreach (Picture medallion in Medallions.Achievements)
            resources.Register($"Icons/Achievements/{medallion.Name}", () => medallion);
        foreach (Picture medallion in Medallions.Notices)
            resources.Register($"Icons/Notifications/{medallion.Name}", () => medallion);
        resources.Register("Sponsors/Fence/VNX", () => Brand.LeagueBoard(women: false));
        resources.Register("Sponsors/Fence/ZVNX", () => Brand.LeagueBoard(women: true));
    }

    /// <summary>
    /// The folder is added because AtlasManager adds it when loading: AtlasGeneric is stored as
    /// Atlases/AtlasGeneric.
    /// </summary>
    private static void RegisterAtlas(Resources resources, string name, Func<IEnumerable<Picture>> sprites) =>
        resources.Register(AtlasManager.kFolder + name, () => new Atlas(name, sprites()));

    /// <summary>
    /// The cast to TeamName relies on that enum having the same order as TeamNames.
    /// </summary>
    private static void RegisterSide(Resources resources, Club club, Gender gender)
    {
        resources.Register(
            PlayerDatabase.PromoAtlasPath((PlayerDatabase.TeamName)club.Index, gender),
            () => Sponsors.Promo(club, gender == Gender.Female)
        );
        // The squad is read inside the function, so registration does not need it and the atlas
        // shows the players as they are when it is made.
        RegisterAtlas(
            resources,
            $"AtlasHeads{PlayerDatabase.LeagueCode(gender)}{club.Nickname}",
            () =>
                PlayerDatabase
                    .Instance.Teams[club.Index]
                    .Players[(int)gender]
                    .Select(player => Portraits.Of(SitterOf(player)))
        );
    }

    /// <summary>
    /// Gives four pictures for each club and one extra, so eight clubs would make 33.
    /// </summary>
    private static IEnumerable<Picture> TeamLogos()
    {
        // The fixture list asks for the Outlaws in red, which their badge already is.
        Club outlaws = ClubPictures.Of((int)PlayerDatabase.TeamName.Outlaws).Club;
        return ClubPictures
            .All.SelectMany(club => (Picture[])[club.Badge, club.Large, club.Wide, club.Stencil])
            .Append(Crests.Badge(outlaws, "EastportOutlaws-HUDLogo-Red"));
    }

    /// <summary>
    /// The player carries a team name and not a number, so the club is found by its place in
    /// TeamNames. A name missing from that array gives -1, on which ClubPictures.Of throws.
    /// </summary>
    internal static Sitter SitterOf(PlayerDatabase.Team.Player player) =>
        new(
            PlayerDatabase.GetPlayerName(player),
            player.Gender == Gender.Female,
            player.SkinColour,
            player.HairColour,
            ClubPictures.Of(Array.IndexOf(PlayerDatabase.TeamNames, player.Team)).Club,
            player.PlayerIndex
        );
}
