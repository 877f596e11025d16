/*
 * Builds the scorecard's widgets: the title bar, the strip for sharing, the two cards and the row
 * of buttons. The cards lie in one stack and fill the same space, so the rest of the class must
 * keep just one of them active. The strip likewise takes turns with the title bar and buttons.
 */
using static Vantoro.Game.Theme;

namespace Vantoro.Game;

public sealed partial class ScreenScorecard
{
    private readonly PageBattingScorecard battingPage = new();
    private readonly PageBowlingScorecard bowlingPage = new();
    private readonly Label matchType = Overline(size: 30);
    private readonly Image shareCrest = Illustration(null, 88);
    private readonly Label shareTeamName = Heading(size: 52);
    private readonly Image sharePromoImage = new Image().Size(288, 90);
    /// <summary>
    /// Build assigns these fields while it makes the tree. They are null until then, so it must
    /// have run before Enable goes on to use them.
    /// </summary>
    private TitleBar topBar = null!;
    private TeamButton battingTab = null!;
    private TeamButton bowlingTab = null!;
    /// <summary>
    /// Its text starts empty because SetTeamInfo names the innings that a press would lead to.
    /// </summary>
    private TextButton switchScorecardButton = null!;
    private Widget buttons = null!;
    private Widget shareBar = null!;

    protected override Widget Build() =>
        Stack(
            topBar = new TitleBar(onBack: Exit_Click, note: matchType),
            shareBar = ShareStrip(shareCrest, shareTeamName.Margin(right: 32), sharePromoImage),
            Page(
                Stack(battingPage, bowlingPage).Grow(),
                buttons = Row(
                    battingTab = new TeamButton("BATTING", () => Team_Press(batting: true)),
                    bowlingTab = new TeamButton("BOWLING", () => Team_Press(batting: false)),
                    Spacer(),
                    switchScorecardButton = Secondary("", SwitchScorecard, Icons.Swap).Height(ControlHeight),
                    Secondary("SHARE", Share, Icons.Share).Size(300, ControlHeight)
                )
            )
        );
}
