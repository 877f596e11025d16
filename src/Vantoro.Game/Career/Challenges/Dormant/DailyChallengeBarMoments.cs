/*
 * Fills a challenge row from a moment, and adds an info button that disappears with the play
 * button on completion.
 */
namespace Vantoro.Game;

/// <summary>A moment as a row of a list.</summary>
public sealed class DailyChallengeBarMoments : DailyChallengeBar
{
    private const string Defending =
        "Play as {TeamName} while {OpponentName} chase your score of {StartingScoreHuman}. "
        + "Stop them getting {ScoreInMoment} runs in the last {RemainingBallsAtMoment} balls.";
    private const string Chasing =
        "Play as {TeamName} while chasing {OpponentName}s score of {StartingScoreOpponent}. "
        + "You need at least {ScoreInMoment} runs in the last {RemainingBallsAtMoment} balls to beat them.";

    private readonly Button buttonInfo = Theme.IconButton(Icons.Info, "Info", null);

    public DailyChallengeBarMoments() => GroupNotComplete.With(buttonInfo);

    public static DailyChallengeBarMoments CreateBar(Widget anchor) =>
        new DailyChallengeBarMoments().Set(bar => bar.SetParent(anchor));

    public static string matchDescriptions(MatchDataMoments moment) =>
        StringFormatUtil.Format(moment.HumanBatFirst ? Defending : Chasing, moment.GetMatchContext());

    public void Init(MatchDataMoments moment, Action? play, Action? info)
    {
        Show(
            moment.myDefinition.eventName,
            matchDescriptions(moment),
            moment.isComplete,
            ScreenDailyChallenge.PlayText(moment),
            play
        );
        // Info is offered only along with play: without a play action, the info action is dropped
        // too.
        buttonInfo.OnClick = play is null ? null : info;
    }
}
