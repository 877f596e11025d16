using System.Diagnostics.CodeAnalysis;

namespace Vantoro.Model;

/// <summary>The model's four managers with their tables and the saved profile. One set lives at a time.</summary>
/// <remarks>Tools and tests make one of these. The game takes the same steps itself, with a node for each manager.</remarks>
public sealed class GameModel : IDisposable
{
    public GameModel(ModelServices services)
    {
        Services = services;
        Profiles = new ProfileManager();
        Definitions = new GlobalDefsManager();
        Players = new PlayerDatabase();
        Tournaments = new TournamentDatabase();
        LoadTables();
    }

    /// <summary>Set before the first manager is made.</summary>
    [AllowNull]
    public static ModelServices Services
    {
        get => field ?? throw new InvalidOperationException("No game model is running.");
        set;
    }

    public ProfileManager Profiles { get; }
    public GlobalDefsManager Definitions { get; }
    public PlayerDatabase Players { get; }
    public TournamentDatabase Tournaments { get; }
    public Profile Profile => Profiles.Profile;

    /// <summary>Reads the squads and the fixture, once all four managers exist.</summary>
    public static void LoadTables()
    {
        PlayerDatabase.Instance.LoadPlayerDefs(Services.Resources);
        PlayerDatabase.Instance.LoadAtlasHeadsLookup(Services.Resources);
        TournamentDatabase.Instance.LoadTournamentDefs();
        // The daily challenges are read afresh on each new day; reading them now too names a damaged table at
        // the start, and not a day later.
        GlobalDefsManager.LoadDefs<DailyChallengeDef>(GlobalDefsManager.kFileNameDailyChallengeDefs);
        ProfileManager.Instance.Profile.DropWhatTheTablesLack(PlayerDatabase.Instance);
    }

    /// <summary>The file name of a table that play needs and that is missing or unusable, if there is one.</summary>
    public static string? FindUnusableTable()
    {
        GlobalDefsManager defs = GlobalDefsManager.Instance;
        if (
            PlayerDatabase
                .Instance.Teams.SelectMany(team => team.Players)
                .Any(squad => squad.Count < TeamData.PlayerCount)
        )
            return "PlayerDefs.json";
        if (TournamentDatabase.Instance.TournamentBase.Any(league => league.Any(game => game.Name == "")))
            return "TournamentMatchDefs.json";
        if (defs.cosmeticDefs.Count == 0)
            return "CosmeticDefs.json";
        if (
            GlobalDefsManager
                .PlayerCosmeticOptions.Concat(GlobalDefsManager.kCosmeticKeys_BallHitEffects)
                .Any(slot => !defs.defaultCosmeticDefs.ContainsKey(slot))
        )
            return "cosmetics.csv";
        return defs.MomentsMatchDefs().Count == 0 ? "MomentsMatchDefs.json" : null;
    }

    public void Dispose()
    {
        if (ProfileManager.Exists && ProfileManager.Instance == Profiles)
            Services = null;
        Tournaments.Dispose();
        Players.Dispose();
        Definitions.Dispose();
        Profiles.Dispose();
    }
}
