/*
 * Fills the season hub each time it opens, from the saved season. Whether match data exists
 * decides both the play button's wording and where the fixture preview starts. The three previews
 * are then cut from the results, the ladder and the slots.
 */
namespace Vantoro.Game;

/// <summary>The season's hub: the next game, and a glimpse of the results, the ladder and the fixture.</summary>
public sealed partial class ScreenTournamentHome : SeasonScreen
{
    public event Action? SelectedPlay;
    public event Action? SelectedResults;
    public event Action? SelectedLadder;
    public event Action? SelectedFixture;

    public override void Enable()
    {
        base.Enable();
        bool isUnderWay = Season.MatchData != null;
        play.Text = isUnderWay ? "CONTINUE MATCH" : "PLAY MATCH";
        ShowCurrentGame(versus);
        if (GameAt(Season.CurrentMatch) is { } game)
            (venue.Text, date.Text) = (HasVenue(game) ? game.Venue : "", game.Date);
        leagueLogo.Picture = Theme.LeagueLogo(Season.Gender);

        const int rows = TournamentInfo.RowCount;
        // A game under way is already shown in the banner, so the preview skips it: at match 5 it
        // lists slots 6 to 8, otherwise 5 to 7.
        int next = Season.CurrentMatch + (isUnderWay ? 1 : 0);
        // The latest result comes first.
        tournamentInfoResults.Show(Season.Results.TakeLast(rows).Reverse().Select(ResultRow));
        // Clubs are filtered after the top three are taken, so one that has not played leaves a
        // gap and fourth place does not move up.
        tournamentInfoLadder.Show(
            Season.GetLadder().Take(rows).Where(place => place.Tally.Played > 0).Select(LadderRow)
        );
        tournamentInfoFixture.Show(
            Enumerable.Range(next, rows).Where(slot => slot < Slots.Length).Select(FixtureRow)
        );
    }
}
