/*
 * Shows whether a moment was won, with its scores and conditions, and offers a replay after a
 * failure. Build lays out the widgets once, and InitScreen, called by the base class on each
 * enabling, fills them from the current match.
 */
using static Vantoro.Game.Theme;

namespace Vantoro.Game;

/// <summary>The verdict on a moment, and another try if it was failed.</summary>
public sealed partial class ScreenMatchEndMoments : ScreenMatchEndBase
{
    private readonly Label eventNameLabel = Subheading(size: 48).AlignCenter();
    private readonly Label resultLabel = Heading(size: 140).AlignCenter();
    private readonly MomentMatchScoreBar scoreBar = new();
    private readonly MomentConditionsBox conditionsBox = new();
    private TextButton replayButton = null!;

    /// <summary>
    /// The cast throws if the current match is not a moment, so this screen must be opened for
    /// moments only.
    /// </summary>
    private static MatchDataMoments Moment => (MatchDataMoments)Match;

    protected override Widget Build() =>
        OverTheGround(
            Column(
                Spacer(),
                new Panel(
                    Ink.WithAlpha(0.88f),
                    Column(Lines(eventNameLabel, resultLabel).Spaced(-20), scoreBar, conditionsBox)
                ).Pad(32, 24),
                Buttons(replayButton = Secondary("REPLAY", BUTTON_ReplayMatch, Icons.Restart).Width(320))
                    .Margin(top: 8)
            ),
            Promotions()
        );

    protected override void InitScreen()
    {
        eventNameLabel.Text = Moment.myDefinition.eventName;
        resultLabel.Text = Moment.isComplete ? "<color=green>SUCCESS</color>" : "<color=red>FAILED</color>";

        // Set on each showing in both directions, so a success after a failed try hides the button
        // again.
        replayButton.Active = !Moment.isComplete;
        conditionsBox.FillConditions(Moment);
        scoreBar.SetToTeams(Moment);
        scoreBar.ShowScores(Moment);
        SlideIn(resultLabel, 200, delay: 0.1f);
    }

    private static void BUTTON_ReplayMatch()
    {
        // The match type is set before the scene is loaded, so the loading already finds it.
        ProfileManager.Instance.Profile.CurrentMatchType = MatchType.DailyEvent;
        // Moment is read at the click, not at the callback, so PlayMatch runs on the match that
        // was on screen then.
        SceneManager.Instance.LoadScene(SceneManager.Match, fadeDownCallback: Moment.PlayMatch);
    }
}
