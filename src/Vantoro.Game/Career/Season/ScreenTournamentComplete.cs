using static Vantoro.Game.Theme;

namespace Vantoro.Game;

/// <summary>The champions of a season, shown after its final.</summary>
public sealed class ScreenTournamentComplete : Screen
{
    private readonly ClubBanner winner = new();

    public event Action? SelectedContinue;

    public void Enable(TournamentMatchResult final)
    {
        Enable();
        winner.Show(final.WinnerTeamIndex, "CHAMPIONS");
    }

    protected override Widget Build() =>
        Page(winner, Footer(Primary("CONTINUE", () => SelectedContinue?.Invoke())));
}
