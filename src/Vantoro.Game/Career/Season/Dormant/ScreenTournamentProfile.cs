using static Vantoro.Game.Theme;

namespace Vantoro.Game;

/// <summary>Offers to go on with the saved season, or to give it up for a new one.</summary>
public sealed class ScreenTournamentProfile : SeasonScreen
{
    private const string ConfirmationName = "ScreenConfirmationTournamentProfile";
    private const int Yes = 0;

    private readonly VersusBanner versus = new(360);
    private ScreenConfirmation? screenConfirmation;

    public event Action? NewTournament;
    public event Action? ContinueTournament;

    public override void Enable()
    {
        base.Enable();
        DressNavBar("RESUME TOURNAMENT", back: true, home: false);
        ShowCurrentGame(versus);
    }

    protected override Widget Build() =>
        Page(
            Stack(versus).Grow(),
            Footer(
                Secondary("NEW TOURNAMENT", () => screenConfirmation?.Enable()),
                Primary("CONTINUE", () => ContinueTournament?.Invoke())
            )
        );

    protected override void Load()
    {
        Routine loading = ScreenManager.Instance.LoadScreen<ScreenConfirmation>(
            screen =>
                (screenConfirmation = screen).Initialise("DELETE SAVED TOURNAMENT?", ["YES", "NO"], Answer),
            ConfirmationName
        );
        LoadJobs.Add(new Job(() => !loading.IsRunning));
    }

    protected override void OnDestroyed() => screenConfirmation?.Node.Destroy();

    private void Answer(int button)
    {
        if (button == Yes)
        {
            Profile.TournamentComplete();
            NewTournament?.Invoke();
        }
        AudioManager.Instance.PlaySound(
            button == Yes ? "sfx_frontend_confirm_01" : "sfx_frontend_back_01",
            "SFX"
        );
        screenConfirmation?.Disable();
    }
}
