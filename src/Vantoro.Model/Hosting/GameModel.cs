namespace Vantoro.Model;

/// <summary>Brings up the model's four managers with their tables and the saved profile. One lives at a time.</summary>
public sealed class GameModel : IDisposable
{
    private static ModelServices? services;

    public GameModel(ModelServices services)
    {
        GameModel.services = services;
        Profiles = new ProfileManager();
        Definitions = new GlobalDefsManager();
        Players = new PlayerDatabase();
        Tournaments = new TournamentDatabase();

        Players.LoadPlayerDefs(services.Resources);
        Players.LoadAtlasHeadsLookup(services.Resources);
        Tournaments.LoadTournamentDefs();
        Profile.DropLineupsOutsideSquads(Players);
    }

    public static ModelServices Services =>
        services ?? throw new InvalidOperationException("No game model is running.");

    public ProfileManager Profiles { get; }
    public GlobalDefsManager Definitions { get; }
    public PlayerDatabase Players { get; }
    public TournamentDatabase Tournaments { get; }
    public Profile Profile => Profiles.Profile;

    /// <summary>The first of the tables that no match can be played without to be missing or unusable, if any is.</summary>
    public string? UnusableTable =>
        Players.Teams.Any(team => team.Players.Any(squad => squad.Count < TeamData.PlayerCount))
            ? "PlayerDefs.json"
        : Tournaments.TournamentBase.Any(league => league.Any(game => game.Name == ""))
            ? "TournamentMatchDefs.json"
        : Definitions.cosmeticDefs.Count == 0 ? "CosmeticDefs.json"
        : Definitions.defaultCosmeticDefs.Count == 0 ? "cosmetics.csv"
        : Definitions.MomentsMatchDefs().Count == 0 ? "MomentsMatchDefs.json"
        : null;

    public void Dispose()
    {
        if (ProfileManager.Instance == Profiles)
            services = null;
        Tournaments.Dispose();
        Players.Dispose();
        Definitions.Dispose();
        Profiles.Dispose();
    }
}
