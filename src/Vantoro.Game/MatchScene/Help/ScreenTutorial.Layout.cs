/*
 * Holds the text and pictures of the help and builds the screen around them. Both sets of pages go
 * into one stack, and the other half of the class shows one page at a time by reference. The
 * title, page number and button text are filled in when a page is chosen, not here.
 */
using static Vantoro.Game.Theme;

namespace Vantoro.Game;

public sealed partial class ScreenTutorial
{
    /// <summary>
    /// Array order is reading order, and the length sets both the page count and where EXIT
    /// appears, so a page can be added here alone.
    /// </summary>
    private readonly Widget[] battingTutorials =
    [
        new HelpPage(
            new BattingDiagrams.Timing(),
            "SWIPE TO PLAY",
            "Hold the left mouse button and drag, anywhere on the field.",
            "The stroke starts as the pointer moves, so wait until the ball is halfway down the pitch.",
            "You get one stroke a ball. Your batters do the running."
        ),
        new HelpPage(
            new BattingDiagrams.Direction(),
            "PICK THE GAP",
            "The ball goes the way your swipe sets off. Swipe down to hit it back past the bowler.",
            "The radar shows where the fielders stand.",
            "Play with the line. Drag a wide ball across and you may edge it, or miss."
        ),
        new HelpPage(
            new BattingDiagrams.Power(),
            "SPEED IS POWER",
            "The faster the mouse moves, the harder and higher you hit. Keep it moving until bat meets ball.",
            "A steady swipe keeps the ball low and safe.",
            "Better batters have a taller bar. Red at its top is power lost to fatigue."
        ),
    ];

    /// <summary>
    /// Follows the order of a delivery: aim, then pace, then movement, with the last two taught as
    /// parts of the same swipe.
    /// </summary>
    private readonly Widget[] bowlingTutorials =
    [
        new HelpPage(
            new BowlingDiagrams.Aim(),
            "DRAG TO AIM",
            "Hold the left mouse button and drag the marker to where the ball should pitch.",
            "Let go, and your bowler runs in.",
            "Stray too far from the stumps and the ball is called wide."
        ),
        new HelpPage(
            new BowlingDiagrams.Pace(),
            "SWIPE FOR PACE",
            "At the end of the run-up, hold the button again and swipe up the pitch.",
            "The faster the mouse is moving as the ball leaves the hand, the faster you bowl.",
            "With no swipe at all you bowl a slower ball."
        ),
        new HelpPage(
            new BowlingDiagrams.Movement(),
            "SWING AND SPIN",
            "Slant that swipe left or right, and the ball moves that way off the pitch.",
            "Spinners turn it furthest.",
            "Mix up length, pace and movement to beat the bat."
        ),
    ];

    private readonly TitleBar titleBar = new();
    private readonly Label pageNumber = Subheading(size: 40).Colored(Quiet);
    /// <summary>
    /// Null until Build has run, and ShowPage writes to it, so no page can be shown before that.
    /// </summary>
    private TextButton nextButton = null!;

    /// <summary>
    /// Pages of both sets are built whichever is in use, so switching between batting and bowling
    /// needs no rebuild.
    /// </summary>
    protected override Widget Build() =>
        new Panel(
            NightFill,
            titleBar,
            Page(
                Stack([.. battingTutorials, .. bowlingTutorials]).Grow(),
                Footer(pageNumber, nextButton = Primary("NEXT", ButtonContinue_OnClick))
            )
        ).Solid();
}
