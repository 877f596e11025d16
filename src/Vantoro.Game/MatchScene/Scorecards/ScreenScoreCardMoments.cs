/*
 * Shows how a moment's chase stands, with the score bar and the conditions below the main figures.
 * Enable copies everything from the match into widgets held in fields, and Build places those same
 * widgets on the page. Nothing here refreshes them during play, so the figures date from the last
 * Enable.
 */
using static Vantoro.Game.Theme;

namespace Vantoro.Game;

/// <summary>How a moment stands: both scores, the chase and the conditions.</summary>
public sealed class ScreenScoreCardMoments : ScreenScorecardBase
{
    private readonly MomentMatchScoreBar scoreBar = new();
    private readonly MomentConditionsBox conditionsBox = new();
    private readonly Label matchName = Heading(size: 72);
    private readonly Label description = Body(size: 32);
    private readonly Label chasingScore = Heading(size: 84).Colored(Lime);
    private readonly Label remainingBalls = Heading(size: 84);
    private readonly Label askingRate = Heading(size: 84);

    public override void Enable()
    {
        // The cast throws for any other kind of match, so this screen must be opened only in a
        // moment.
        var moment = (MatchDataMoments)Match;
        scoreBar.SetToTeams(moment);
        scoreBar.ShowScores(moment);
        (matchName.Text, description.Text) = (
            moment.myDefinition.eventName,
            moment.myDefinition.descriptionShort
        );
        // The figure is positive while the batting side trails: 150 against 120 shows 30. It is 0
        // with the scores level and negative once the batting side leads.
        chasingScore.Text = $"{moment.BowlingTeam.Score - moment.BattingTeam.Score}";
        remainingBalls.Text = $"{moment.BallsRemaining}";
        // With no balls left there is no rate to ask for, so a dash stands in its place.
        askingRate.Text = moment.BallsRemaining > 0 ? $"{moment.AskingRate:0.0}" : "-";
        conditionsBox.FillConditions(moment);
        Background.Enable();
        base.Enable();
    }

    protected override Widget Build() =>
        Stack(
            new TitleBar("SCORECARD", Exit_Click),
            Page(
                    Row(
                            Lines(matchName, description).Grow().Margin(right: 40),
                            Figure(chasingScore, "RUNS BEHIND"),
                            Figure(remainingBalls, "BALLS LEFT"),
                            Figure(askingRate, "ASKING RATE")
                        )
                        .Height(180),
                    scoreBar,
                    conditionsBox
                )
                .Packed(Align.Center)
        );

    private static Panel Figure(Label figure, string caption) =>
        Slab(Navy, Stat(figure, caption)).Size(240, 160);
}
