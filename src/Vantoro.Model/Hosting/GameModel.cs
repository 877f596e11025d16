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
