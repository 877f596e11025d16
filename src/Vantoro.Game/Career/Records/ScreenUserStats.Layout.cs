/*
 * Lays out the career statistics: the scrolling totals on the left, and on the right the selectors
 * for overs and difficulty above the two cards of best figures. The share strip sits in the same
 * stack as the page and is switched by ShowShareBar.
 */
using static Vantoro.Game.Theme;

namespace Vantoro.Game;

public sealed partial class ScreenUserStats
{
    private readonly ScrollView infoScrollArea = UserStatsInfoBar.List();
    private readonly BestFigureCard batting = new(
        "BATTER HIGHEST SCORE",
        "BEST TEAM BATTING (WICKETS/SCORE)",
        Gender.Male
    );
    private readonly BestFigureCard bowling = new(
        "BOWLER BEST BBI",
        "BEST TEAM BOWLING (WICKETS/SCORE)",
        Gender.Female
    );
    private readonly Image sharePromoImageVNX = new Image().Size(288, 90);
    private readonly Image sharePromoImageZVNX = new Image().Size(288, 90);
    /// <summary>
    /// These controls are assigned while Build runs, so nothing may use them before it.
    /// </summary>
    private Choice<int> overButtons = null!;
    private Choice<Difficulty> difficultyButtons = null!;
    private Widget closeButton = null!;
    private Widget shareButton = null!;
    private Widget shareBar = null!;

    protected override Widget Build() =>
        Stack(
            shareBar = ShareStrip(sharePromoImageVNX, sharePromoImageZVNX),
            Page(Row(infoScrollArea.Width(580), BestFiguresColumn().Grow()).Spaced(48).Grow())
        );

    /// <summary>
    /// The buttons and selectors are captured as the column is put together, because Enable,
    /// ShowShareBar and UpdateBestFigures need them later.
    /// </summary>
    private Flow BestFiguresColumn() =>
        Column(
            Row(
                Heading("BEST FIGURES").Grow(),
                closeButton = IconButton(Icons.Close, "Close", BUTTON_Close),
                shareButton = Secondary("SHARE", BUTTON_Share, Icons.Share).Size(280, ControlHeight)
            ),
            Selector("OVERS", overButtons = Options(kOversOptions)),
            Selector("DIFFICULTY", difficultyButtons = Options(kDifficultyOptions)),
            Row(batting.Grow(), bowling.Grow()).Spaced(24).Margin(top: 8).Grow()
        );

    private static Flow Selector(string caption, Widget options) =>
        Row(Overline(caption, 28).Width(180), options.Grow());

    /// <summary>
    /// The chosen value is ignored because UpdateBestFigures reads both selectors itself, so one
    /// helper serves overs and difficulty alike.
    /// </summary>
    private Choice<T> Options<T>(T[] values) =>
        new Choice<T>(values, _ => UpdateBestFigures()) { RestingText = Lime }.Height(72);
}
