/*
 * Lists one half of the season in a table, either the results so far or the games to come.
 * Enable(Display) stores the choice first, because the plain Enable reads it for the title, the
 * rows and the scroll position. RefreshRows then splits the slots at the count of games played.
 */
namespace Vantoro.Game;

/// <summary>The season as a list: the games still to come, or the results so far.</summary>
public sealed partial class ScreenTournamentFixture : SeasonScreen
{
    private Display display;

    public enum Display
    {
        Fixture,
        Results,
    }

    public void Enable(Display shown)
    {
        display = shown;
        Enable();
    }

    public override void Enable()
    {
        base.Enable();
        DressNavBar(
            $"{League} {(display == Display.Results ? "RESULTS" : "FIXTURE")}",
            back: true,
            home: true
        );
        RefreshRows();
        table.Scroll.VerticalPosition = display == Display.Results ? 0 : 1;
    }

    public void RefreshRows()
    {
        // Results take the slots below this count and fixtures the rest: with 5 played, slots 0 to
        // 4 are results and slot 5 opens the fixture. With no season in progress it is 0, so there
        // are no results.
        int played = Season.InProgress ? Season.CurrentMatch : 0;
        table.Clear();
        if (display == Display.Results)
        {
            for (int slot = 0; slot < played; slot++)
                AddResult(Slots[slot], Season.Results[slot]);
        }
        else
        {
            for (int slot = played; slot < Slots.Length; slot++)
                AddFixture(slot);
        }
        leagueLogo.Picture = Theme.LeagueLogo(Season.Gender);
        progress.Text = $"{played} OF {Slots.Length} GAMES PLAYED";
        table.Active = table.Rows.Count > 0;
        noResults.Active = !table.Active;
    }
}
