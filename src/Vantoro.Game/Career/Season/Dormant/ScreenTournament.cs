/*
 * Each Enable names the league and rebuilds the carousel, one page for each of the season's slots.
 * EXIT only raises SelectExit; leaving is up to the subscriber.
 */
using static Vantoro.Game.Theme;

namespace Vantoro.Game;

/// <summary>Every game of the saved season's league, as a carousel.</summary>
public sealed class ScreenTournament : SeasonScreen
{
    private readonly Label title = Heading(size: 72).AlignCenter();
    private readonly HorizontalScroll schedule = new();

    public event Action? SelectExit;

    public override void Enable()
    {
        base.Enable();
        title.Text = TournamentDatabase.TournamentName(Season.Gender);
        CreateSchedulePages();
    }

    public void CreateSchedulePages()
    {
        // The old pages go first, or each visit would add the season again. Page positions are
        // reset last, once the new pages are in place.
        schedule.Content.ClearChildren();
        schedule.Content.With(Slots.Select(game => new PageTournamentSchedule(game)));
        schedule.ResetPagePositions();
    }

    protected override Widget Build() =>
        Stack(
            schedule.Height(520).Margin(top: NavBarHeight),
            Page(title, Footer(Secondary("EXIT", () => SelectExit?.Invoke())))
        );
}
