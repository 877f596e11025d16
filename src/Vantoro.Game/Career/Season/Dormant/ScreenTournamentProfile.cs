/*
 * Shows the saved season's current game above two choices. CONTINUE raises its event at once,
 * while NEW TOURNAMENT asks first and reaches StartAfresh through the question.
 */
using static Vantoro.Game.Theme;

namespace Vantoro.Game;

/// <summary>Offers to go on with the saved season, or to give it up for a new one.</summary>
public sealed class ScreenTournamentProfile : SeasonScreen
{
    private readonly VersusBanner versus = new(360);
    /// <summary>
    /// Made in Load, so a press before then does nothing.
    /// </summary>
    private DeleteQuestion? question;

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
                Secondary("NEW TOURNAMENT", () => question?.Ask()),
                Primary("CONTINUE", () => ContinueTournament?.Invoke())
            )
        );

    protected override void Load() =>
        question = new DeleteQuestion(
            this,
            "ScreenConfirmationTournamentProfile",
            "DELETE SAVED TOURNAMENT?",
            StartAfresh
        );

    protected override void OnDestroyed() => question?.Unload();

    private void StartAfresh()
    {
        // The old season is closed before the event goes out, so a season that a subscriber starts
        // there is not closed by this call.
        Profile.TournamentComplete();
        NewTournament?.Invoke();
    }
}
