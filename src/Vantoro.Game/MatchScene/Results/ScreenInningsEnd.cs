/*
 * Shows the score just made and what the other side needs to win. Build creates the widgets and
 * keeps the target slab and scorecard button in fields; Enable then fills them from the match and
 * slides the two slabs in from opposite sides. A super over takes a separate path, since the sides
 * bat in the reverse order there. The buttons raise events, and the subscribers decide where to go
 * next.
 */
using static Vantoro.Game.Theme;

namespace Vantoro.Game;

/// <summary>The break between the innings, or between the halves of a super over: the score and the target.</summary>
public sealed class ScreenInningsEnd : MatchScreen
{
    private readonly Label title = Heading(size: 96);
    private readonly ScoreSlab innings = new(360);
    private readonly Image chasersCrest = Illustration(null, 180);
    private readonly Label neededText = Heading(size: 66);
    /// <summary>
    /// Null until Build has run; Enable uses this and the scorecard button without a check.
    /// </summary>
    private Widget target = null!;
    private Widget viewScoreCard = null!;

    public event Action? SelectContinue;
    public event Action? SelectViewScoreCard;

    public override void Enable()
    {
        base.Enable();
        Background.Enable();
        (TeamData first, TeamData second) = (Match.TeamBattingFirst, Match.TeamBattingSecond);
        // The scorecard button is offered at the innings break only, not between the halves of a
        // super over.
        viewScoreCard.Active = !Match.SuperOver;
        title.Text = Match.SuperOver ? "SUPER OVER BREAK" : "INNINGS BREAK";
        if (Match.SuperOver)
        {
            // The side that batted second in the match opens the super over, so its super over
            // score is shown and the other side chases.
            innings.Show(
                second,
                "SUPER OVER",
                Notation.Score(second.SuperOver.Wickets, second.SuperOver.Score)
            );
            ShowTarget(first, second.SuperOver.Score + 1, overs: 1);
        }
        else
        {
            innings.Show(first);
            // One more than the score wins: after 150 the chasers need 151.
            ShowTarget(second, first.Score + 1, Match.MaxOversChosen);
        }
        SlideIn(innings, -400, delay: 0.1f);
        SlideIn(target, 400, delay: 0.25f);
    }

    protected override Widget Build() =>
        Stage(
            Column(
                    Row(title.Grow(), new Image(Brand.Wordmark).Size(355, 70)),
                    innings.Margin(left: 88, right: 30),
                    target = Slab(NightFill, Row(chasersCrest, neededText.Grow()).Spaced(56))
                        .Pad(left: 170, right: 64)
                        .Height(260)
                        .Margin(left: 18, right: 102),
                    Footer(
                            viewScoreCard = Secondary(
                                "SCORECARD",
                                () => SelectViewScoreCard?.Invoke(),
                                Icons.Scorecard
                            ),
                            Primary("CONTINUE", ButtonContinue_OnClick)
                        )
                        .Grow()
                        .Bottom()
                )
                .Spaced(24)
                .Margin(120, 64, 120, 40)
        );

    /// <summary>
    /// Expects the winning figure, with the extra run already added by the caller. Balls are worked
    /// out from whole overs, so a super over passes 1.
    /// </summary>
    private void ShowTarget(TeamData chasers, int runs, int overs)
    {
        chasersCrest.Picture = CrestOf(chasers.TeamIndex);
        neededText.Text =
            $"{chasers.GetTeamName().ToUpperInvariant()}\nNEED <color=#D8E11E>{Notation.Count(runs, "RUN")}</color> TO WIN FROM {overs * MatchData.BallsPerOver} BALLS";
    }

    private void ButtonContinue_OnClick()
    {
        // The advert is tried before the event, while this screen has not yet been told to give
        // way.
        AdUtil.TryShowInterstitial();
        SelectContinue?.Invoke();
    }
}
