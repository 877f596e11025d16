/*
 * Shows the club grid with the favourite club marked as the player's and lets the player pick the
 * opponent. Enable must come first: it takes the options to edit, clears the marks of an earlier
 * visit and marks the player's club. A press then goes through SelectTeam, which records and marks
 * the opponent, and SelectionMade tells the scene to move on.
 */
using static Vantoro.Game.Theme;

namespace Vantoro.Game;

/// <summary>Picks the computer's side for a quick match; the player's is the favourite club.</summary>
public sealed class ScreenTeamSelectQuickPlay : FrontEndScreen
{
    public const string Title = "CHOOSE YOUR OPPONENT";

    private const float TakenAlpha = 0.87f;

    private readonly Widget humanMarker = Marker("YOU");
    private readonly Widget computerMarker = Marker("CPU");
    private ClubGrid clubs = null!;
    private MatchOptions matchOptions = new();

    public event Action? SelectionMade;

    public void Enable(MatchOptions matchOptions)
    {
        Enable();
        DressNavBar(Title, back: true, home: false);
        this.matchOptions = matchOptions;
        // The favourite club becomes both the home and the human side. It must already be chosen,
        // as a negative index would throw in Mark.
        int human = matchOptions.HomeTeamIndex = matchOptions.HumanTeamIndex = Profile.FavouriteTeamIndex;
        // Mark does not undo earlier marks, so each tile is reset here. The player's own tile
        // stops taking the pointer and cannot be picked as the opponent.
        foreach ((int team, TileButton tile) in clubs.Tiles.Index())
            (tile.CatchesPointer, tile.Alpha, tile.Highlight) = (team != human, 1, null);
        computerMarker.Active = false;
        Mark(human, humanMarker);
    }

    public void SelectTeam(int selectedTeamIndex)
    {
        if (selectedTeamIndex == matchOptions.HomeTeamIndex)
            return;
        matchOptions.AwayTeamIndex = selectedTeamIndex;
        Mark(selectedTeamIndex, computerMarker);
    }

    /// <summary>
    /// The markers start out hidden on the grid itself, and Mark later puts each on a tile.
    /// </summary>
    protected override Widget Build() =>
        Page(clubs = new ClubGrid(ButtonTeam_OnClick).With(humanMarker, computerMarker));

    private static Widget Marker(string text) => Chip(Heading(text, 30)).Left(41).Top().Inactive();

    private void Mark(int team, Widget marker)
    {
        TileButton tile = clubs.Tiles[team].With(marker);
        (tile.Alpha, tile.Highlight) = (TakenAlpha, PlayerDatabase.TeamColors[team].Lighter(0.6f));
        marker.Active = true;
    }

    private void ButtonTeam_OnClick(int team)
    {
        SelectTeam(team);
        SelectionMade?.Invoke();
    }
}
