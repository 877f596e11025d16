/*
 * Checks that pictures named by the game's tables exist, draw something and can be told apart, and
 * that atlases load, unload and cut sprites properly. The constructor builds a world and a model
 * on its resources and registers the catalogue there, which must happen before a test looks
 * anything up. Thumbnail is the common check: it draws a picture small and returns the pixels as
 * text, so pictures can be compared by their looks.
 */
namespace Vantoro.Game.Tests;

public sealed class PictureCatalogueTests : IDisposable
{
    private readonly World world = new();
    private readonly LogRecorder log = new();
    private readonly AtlasManager atlases = new Node("AtlasManager").Add(new AtlasManager());
    private readonly GameModel model;

    public PictureCatalogueTests()
    {
        model = new GameModel(new ModelServices(world.Resources));
        PictureCatalogue.Register(world.Resources);
    }

    public void Dispose()
    {
        // Released in the reverse order of creation, since the model was built on the world's
        // resources.
        model.Dispose();
        log.Dispose();
        world.Dispose();
    }

    [Fact]
    public void EveryLogoThatTheClubTablesNameCanBeDrawn()
    {
        Atlas teams = atlases.LoadAtlasNow("AtlasTeamLogos")!;
        int[] logos =
        [
            .. PlayerDatabase.TeamLogoHashes,
            .. PlayerDatabase.TeamLogoHashesFixture,
            .. PlayerDatabase.TeamLogoHashesFull,
            .. PlayerDatabase.TeamSmallLogoHashes,
        ];

        Assert.All(logos, logo => Thumbnail(teams.GetSprite(logo)));
        Assert.All(
            PlayerDatabase.LeagueLogoHashes,
            logo => Thumbnail(atlases.LoadAtlasNow("AtlasLeagueLogos")!.GetSprite(logo))
        );
    }

    [Fact]
    public void EveryIconThatTheTablesNameCanBeDrawn()
    {
        // Splitting at the quotation marks turns each quoted value into a piece of its own, so the
        // icon paths are found without knowing the tables' layout.
        string[] paths =
        [
            .. ((string[])["Achievements", "AchievementsDaily", "CommonDefs"])
                .SelectMany(table => world.Resources.ReadText("DataTables/" + table)!.Split('"'))
                .Where(text => text.StartsWith("Icons/", StringComparison.Ordinal))
                .Distinct(),
        ];

        // An empty list would pass the check below without testing anything.
        Assert.NotEmpty(paths);
        Assert.All(paths, path => Thumbnail(world.Resources.Load<Picture>(path)));
    }

    [Theory]
    [InlineData(Gender.Male, "male-silhouette")]
    [InlineData(Gender.Female, "female-silhouette")]
    public void EverySideHasABoardAndEveryPlayerAFaceOfTheirOwn(Gender gender, string silhouette)
    {
        PlayerDatabase database = PlayerDatabase.Instance;
        var pictures = new List<string>();
        foreach ((int index, PlayerDatabase.Team team) in database.Teams.Index())
        {
            pictures.Add(Thumbnail(database.SponsorFenceImage(index, gender)));
            foreach (PlayerDatabase.Team.Player player in team.Players[(int)gender])
                pictures.Add(Thumbnail(database.GetPlayerHeadshot(index, player.PlayerIndex, gender)));
        }
        // No squad has a player 99, so the silhouette for the gender stands in.
        Picture? unknown = database.GetPlayerHeadshot(0, 99, gender);

        Assert.Equal(silhouette, unknown?.Name);
        // Compares drawn pixels rather than names, so two faces that look alike at 24 by 24 fail
        // even if they are separate pictures.
        Assert.Distinct([.. pictures, Thumbnail(unknown)]);
        Assert.Empty(atlases.Atlases);
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void AnAtlasIsKeptUntilUnloadedAndAMissingOneDoesNotHoldUpItsCaller()
    {
        var loaded = new List<Atlas?>();
        // The name is in lower case here but is looked up below as "AtlasGeneric", so the case of
        // letters must not matter.
        atlases.LoadAtlas("atlasgeneric", loaded.Add);
        atlases.LoadAtlas("Nowhere", loaded.Add);
        world.Step(0.1f);
        world.Step(0.1f);

        // The missing atlas still calls back, with null, so its caller is not left waiting.
        Assert.Equal([atlases.Atlases["AtlasGeneric".ToHash()], null], loaded);
        Assert.NotNull(loaded[0]!.GetSprite("MALE-silhouette"));
        Assert.Null(loaded[0]!.GetSprite("umpire"));
        atlases.UnloadAtlas(loaded[0]);
        Assert.Null(atlases.LoadAtlasNow("Nowhere"));
        Assert.Empty(atlases.Atlases);
        // The missing atlas was asked for twice, by callback and at once, yet exactly one error is
        // logged.
        Assert.Equal(["Failed to load Atlas Nowhere"], log.Errors);
    }

    [Fact]
    public void AGeneratedAtlasCutsItsSpritesFromTheSheet()
    {
        var sheet = new Picture(64, 32, canvas => canvas.DrawRect(new Rect(32, 0, 32, 8), Color.White));

        // The rectangle is given in fractions of the sheet: half of 64 is 32 and a quarter of 32
        // is 8, which matches the white patch exactly.
        Picture corner = Atlas
            .Generate("Sheet", sheet, [("corner", new Rect(0.5f, 0, 0.5f, 0.25f))])
            .GetSprite("corner")!;

        Assert.Equal(new Vector2(32, 8), corner.Size);
        // A cut that is off by even one pixel would bring in the unpainted sheet and channels
        // below 255.
        Assert.All(PictureRaster.ToPixels(corner, 32, 8), channel => Assert.Equal(255, channel));
    }

    private static string Thumbnail(Picture? picture)
    {
        Assert.NotNull(picture);
        byte[] pixels = PictureRaster.ToPixels(picture, 24, 24);
        // A picture that draws nothing leaves every channel at zero, so one other value is enough
        // to pass.
        Assert.Contains(pixels, channel => channel != 0);
        return Convert.ToBase64String(pixels);
    }
}
