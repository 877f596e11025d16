/*
 * Builds a title tile with two faces, one inviting the player to start and one showing a saved
 * match or season. Both are made once in the constructor, and Configure then picks one through
 * ShowFace and fills the saved one. The saved face has two Side panels, one for each team, which
 * are reused each time the tile is configured.
 */
using static Vantoro.Game.Theme;

namespace Vantoro.Game;

public sealed partial class HomeScreenOption : Widget
{
    /// <summary>A saved match needs more room than an invitation.</summary>
    private const float SavedShare = 1.5f;

    /// <summary>
    /// Left and right. Configure gives the left to the team batting first or, for a fixture still
    /// to be played, to the home team.
    /// </summary>
    private readonly Side[] sides = [new(), new()];
    private readonly Label gameName = Heading(size: 64);
    private readonly Label hint = Body(size: 28);
    private readonly Widget newFace;
    private readonly Widget savedFace;

    public HomeScreenOption(string name, string invitation, Picture picture, Action onOpen, Action onDelete)
    {
        newFace = Stack(Artwork(picture), TileFoot(Heading(name, 64), Body(invitation, 28)));
        // The negative spacing makes the two sides overlap by one unit. The name's right margin
        // keeps it clear of the delete button in the same corner.
        savedFace = Stack(
            Row(sides[0].Grow(), sides[1].Grow()).Spaced(-1),
            new Panel(ShadeFill).Height(220).Bottom().Margin(-70, 0),
            TileFoot(gameName.Margin(right: 112), hint),
            IconButton(Icons.Bin, "Delete " + name, onDelete).Size(84, 72).Right(72).Bottom(36)
        );
        this.With(Tile(NightFill, onOpen, newFace, savedFace).Named(name));
    }

    public static Widget Artwork(Picture picture) =>
        Spotlight(Illustration(picture, 370), 580).Height(420).Top(24).Shifted(18, 0);

    /// <summary>
    /// Keeps exactly one face active. The tile's share changes with it, so a saved tile beside an
    /// unsaved one grows by 1.5 to 1.
    /// </summary>
    private void ShowFace(bool saved)
    {
        (savedFace.Active, newFace.Active) = (saved, !saved);
        Grow = saved ? SavedShare : 1;
    }

    private sealed class Side : Panel
    {
        private readonly Image crest = Illustration(null, 184);
        private readonly Label state = Heading(size: 50).AlignCenter();
        private readonly Label score = Heading(size: 88).AlignCenter();
        private readonly Label overs = Overline(size: 26).Colored(Snow).AlignCenter();
        private readonly Widget control = Chip(Heading("YOU", 24));

        public Side()
            : base(NightFill)
        {
            Slant = SlantDegrees;
            // The state is stacked over the score and overs in the same space, so callers fill
            // either the state or the other two.
            this.With(
                crest.Top(30).Shifted(38, 0),
                control.Top(218).Shifted(15, 0),
                Stack(state, Lines(score, overs).Spaced(-8)).Height(140).Top(262).Pad(28, 0).Shifted(-6, 0)
            );
        }

        /// <summary>
        /// The empty defaults matter because a side is reused: showing only a state also wipes the
        /// score and overs of an earlier match.
        /// </summary>
        public void Show(
            int team,
            bool isHuman,
            string stateText,
            string scoreText = "",
            string oversText = ""
        )
        {
            (Fill, crest.Picture, control.Active) = (ClubFill(team), CrestOf(team), isHuman);
            (state.Text, score.Text, overs.Text) = (stateText, scoreText, oversText);
        }
    }
}
