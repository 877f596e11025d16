/*
 * Load writes the lifetime totals into the list and sets both selectors to their first values;
 * from then on each change of a selector runs UpdateBestFigures. Enable resets what may differ
 * between visits: the share strip, the close button and the promo pictures. Sharing shows the
 * strip and disables the navigation bar until EndShare, run by the share callback, undoes both.
 */
namespace Vantoro.Game;

/// <summary>The player's career: lifetime totals, and the best figures at each match length and difficulty.</summary>
public sealed partial class ScreenUserStats : FrontEndScreen
{
    public static readonly int[] kOversOptions = [2, 5, 10, 15, 20];
    public static readonly Difficulty[] kDifficultyOptions = Enum.GetValues<Difficulty>();

    public event Action? OnCloseSelected;

    private static Screen? NavBar => ScreenManager.Instance.GetScreen(nameof(ScreenNavBar).ToHash());

    public override void Enable()
    {
        base.Enable();
        ShowShareBar(false);
        // The close button is offered only when somebody listens for it. The check is made here,
        // so a handler has to be attached before Enable to count.
        closeButton.Active = OnCloseSelected is not null;
        ShowPromo(sharePromoImageVNX, Gender.Male);
        ShowPromo(sharePromoImageZVNX, Gender.Female);
    }

    protected override void Load()
    {
        base.Load();
        ListTotals(Profile.Stats);
        (overButtons.Value, difficultyButtons.Value) = (kOversOptions[0], kDifficultyOptions[0]);
        // The lookup needs both selectors, so the cards are filled once both hold their first
        // values: 2 overs and the first difficulty.
        UpdateBestFigures();
    }

    private static void ShowPromo(Image image, Gender league)
    {
        // When there is no promo for the club, the picture becomes null and the image is switched
        // off instead of being left empty.
        image.Picture = PlayerDatabase.Instance.LoadTeamAtlasPromo(Theme.FavouriteClub, league)?.userStats;
        image.Active = image.Picture is not null;
    }

    /// <summary>
    /// Rows are added in the order they appear here and the list is not cleared first, so a second
    /// call on the same list would repeat them all.
    /// </summary>
    private void ListTotals(UserStats stats)
    {
        Value("MATCHES", $"{stats.MatchesPlayed}", "Stat_Matches");
        Title("BATTING", "Stat_Batting");
        Value("RUNS SCORED", $"{stats.RunsScored}", "Stat_RunsScored");
        Value("BALLS FACED", $"{stats.BallsFaced}", "Stat_BallsFaced");
        Value("6s", $"{stats.Sixes}", "Stat_Sixes");
        Value("4s", $"{stats.Fours}", "Stat_Fours");
        Value("50s", $"{stats.HalfCenturies}", "Stat_HalfCenturies");
        Value("100s", $"{stats.Centuries}", "Stat_Centuries");
        Value("HIGH SCORE", $"{stats.HighestScore}", "Stat_HighScore");
        // Averages and the economy are cut to two decimals, so 41.256 reads 41.26, while strike
        // rates are printed just as the statistics give them.
        Value("BATTING AVERAGE", $"{stats.BattingAverage:0.00}", "Stat_BatAverage");
        Value("STRIKE RATE", $"{stats.BattingStrikeRate}", "Stat_StrikeRateBatting");
        Title("BOWLING", "Stat_Bowling");
        Value("WICKETS", $"{stats.WicketsTaken}", "Stat_Wickets");
        Value("RUNS CONCEDED", $"{stats.RunsConceded}", "Stat_RunsConceded");
        Value("STRIKE RATE", $"{stats.BowlingStrikeRate}", "Stat_StrikeRateBowling");
        Value("AVERAGE", $"{stats.BowlingAverage:0.00}", "Stat_BowlAverage");
        Value("ECONOMY", $"{stats.Economy:0.00}", "Stat_Economy");

        void Value(string label, string figure, string name) =>
            UserStatsInfoBar.ShowStat(UserStatsInfoBar.Value, infoScrollArea, label, figure, name);

        void Title(string label, string name) =>
            UserStatsInfoBar.ShowStat(UserStatsInfoBar.Title, infoScrollArea, label, "", name);
    }

    private void UpdateBestFigures()
    {
        BestFigures side = Profile.Stats.GetBestFigures(difficultyButtons.Value, overButtons.Value);
        batting.ShowTeam(side.HasBattingValue, side.BattingWickets, side.BattingScore);
        bowling.ShowTeam(side.HasBowlingValue, side.BowlingWickets, side.BowlingScore);

        // The individual bests come from a lookup of their own, with one flag for batting and one
        // for bowling. A card can therefore show a team's figure with nobody named, and one card
        // can be filled while the other is empty.
        BestFiguresIndividual best = Profile.Stats.GetBestFiguresIndividual(
            difficultyButtons.Value,
            overButtons.Value
        );
        if (best.hasBattingValue)
            batting.ShowPlayer(
                best.batterTeamIndex,
                best.batterPlayerIndex,
                best.batterGender,
                $"{best.battingScore}"
            );
        else
            batting.ShowNobody();
        if (best.hasBowlingValue)
            bowling.ShowPlayer(
                best.bowlerTeamIndex,
                best.bowlerPlayerIndex,
                best.bowlerGender,
                Notation.Score(best.bowlingWickets, best.bowlingScore)
            );
        else
            bowling.ShowNobody();
    }

    private void BUTTON_Close() => OnCloseSelected?.Invoke();

    private void BUTTON_Share()
    {
        // The strip has to be up and the navigation bar off before the capture is asked for, or
        // the picture would show the screen as it is in normal use.
        ShowShareBar(true);
        NavBar?.Disable();
        NativeShare.AttachAndShareScreenshotWithText(
            Node,
            GlobalDefsManager.Instance.commonDefs.shareText_UserStats,
            _ => EndShare()
        );
        Analytics.DesignEvent("Share:UserStats");
    }

    private void EndShare()
    {
        // The callback may come after the screen has been left. The navigation bar is then no
        // longer this screen's to switch on, and the next Enable hides the strip anyway.
        if (!Enabled)
            return;
        ShowShareBar(false);
        NavBar?.Enable();
    }

    /// <summary>
    /// The strip and the share button are always opposites, so the button gives way while a picture
    /// is taken.
    /// </summary>
    private void ShowShareBar(bool sharing)
    {
        shareBar.SetShown(sharing);
        shareButton.SetShown(!sharing);
    }
}
