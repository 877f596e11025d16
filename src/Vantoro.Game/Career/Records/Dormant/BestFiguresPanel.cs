/*
 * Lists the side's best batting and bowling innings for a chosen difficulty and number of overs.
 * The panel is empty until Init adds the choosers and the list. From then on a change to either
 * choice calls UpdateView, which asks the profile's stats again and refills the list.
 */
using static Vantoro.Game.Theme;

namespace Vantoro.Game;

/// <summary>The side's best innings alone, as a panel that any screen could hold.</summary>
public sealed class BestFiguresPanel : Flow
{
    private readonly ScrollView infoStatsScroll = UserStatsInfoBar.List();
    private Choice<Difficulty>? difficulty;
    private Choice<int>? overs;

    public BestFiguresPanel()
        : base(vertical: true) => Gap = 16;

    public void Init()
    {
        // A second Init does nothing, so the choosers are not added twice.
        if (difficulty is not null)
            return;
        difficulty = new(ScreenUserStats.kDifficultyOptions, _ => UpdateView())
        {
            RestingText = Lime,
            Value = Difficulty.Normal,
        };
        overs = new(ScreenUserStats.kOversOptions, _ => UpdateView()) { RestingText = Lime, Value = 2 };
        this.With(difficulty, overs, infoStatsScroll);
        UpdateView();
    }

    public void UpdateView()
    {
        // Covers a call that comes before both choosers exist.
        if (difficulty is null || overs is null)
            return;
        BestFigures best = ProfileManager.Instance.Profile.Stats.GetBestFigures(
            difficulty.Value,
            overs.Value
        );
        // Show adds rows, so without this each change would leave two more below the old ones.
        infoStatsScroll.Content.ClearChildren();
        Show(
            "BEST BATTING",
            BestFigureCard.TeamFigure(best.HasBattingValue, best.BattingWickets, best.BattingScore),
            "Stat_BattingScore"
        );
        Show(
            "BEST BOWLING",
            BestFigureCard.TeamFigure(best.HasBowlingValue, best.BowlingWickets, best.BowlingScore),
            "Stat_BowlingScore"
        );
    }

    private void Show(string label, string figure, string name) =>
        UserStatsInfoBar.ShowStat(UserStatsInfoBar.Value, infoStatsScroll, label, figure, name);
}
