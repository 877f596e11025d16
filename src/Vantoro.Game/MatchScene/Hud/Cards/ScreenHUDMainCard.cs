/*
 * Shows the batting side's crest, score, overs, target line and two batters in one strip, closed
 * by a cap in the bowling side's colour. The constructor only arranges widgets; Reset fills them
 * from the match, so a match must be registered first. Subclasses can pass captions to the
 * constructor and override the two virtual updates, writing to the same protected labels.
 * ResetBatsmen can be called alone to refresh the pair and the striker's mark without touching the
 * score.
 */
using static Vantoro.Game.Theme;

namespace Vantoro.Game;

/// <summary>The batting side, its score, the overs, what it needs, and the pair at the crease.</summary>
public class ScreenHUDMainCard : ScreenHUDCard
{
    /// <summary>
    /// Shared by the batter rows and the arrow, whose offset is a whole number of these. The two
    /// rows must stay unspaced for the arrow to line up.
    /// </summary>
    private const float LineHeight = 38;

    private static readonly Picture Arrowhead = new(
        18,
        22,
        canvas => canvas.DrawShape("M0 0L18 11L0 22Z", Lime)
    );

    private readonly Panel teamBackdrop = Slab(NightFill);
    private readonly Panel endCap = Slab(NightFill);
    private readonly Image teamLogo = Illustration(null, 80);
    private readonly Image strikerIndicator = new(Arrowhead);
    private readonly Label[] batterNames = [Cell(size: 30), Cell(size: 30)];
    private readonly Label[] batterScores = [Cell(size: 32), Cell(size: 32)];

    public ScreenHUDMainCard()
        : this(scoreCaption: null, oversCaption: null) { }

    /// <param name="scoreCaption">What the score counts, for a card where it is not wickets and runs.</param>
    /// <param name="oversCaption">What the line above the target counts, where it is not the overs.</param>
    protected ScreenHUDMainCard(string? scoreCaption, string? oversCaption)
    {
        // The 28 margin leaves a gap of 10 after the 18-wide arrow, which is stacked apart from
        // the rows and so moves without shifting the names.
        Widget batters = Stack(
            strikerIndicator.Size(18, LineHeight).At(0, 0),
            Lines(BatterLine(0), BatterLine(1)).Margin(left: 28)
        );
        Widget overs = oversCaption is null
            ? CurrentOvers
            : Row(CurrentOvers, Overline(oversCaption, 24).Colored(Quiet)).Spaced(12);
        Widget score = scoreCaption is null
            ? CurrentScore
            : Lines(
                    Overline(scoreCaption, 22).Colored(Ink.WithAlpha(0.6f)).AlignCenter(),
                    CurrentScore.Sized(56)
                )
                .Spaced(-6);
        Widget standing = Lines(overs, TargetScore).Width(300);
        this.With(
            Row(
                    teamBackdrop.With(teamLogo).Width(132),
                    Slab(Snow, score).Pad(20, 0).Width(230),
                    Slab(ScoreStrip.Fill, Row(standing, batters.Height(2 * LineHeight).Grow()).Spaced(20))
                        .Pad(left: 30, right: 28)
                        .Grow(),
                    endCap.Width(ScoreStrip.CapWidth)
                )
                .Spaced(ScoreStrip.Seam)
        );
    }

    protected Label CurrentScore { get; } = Heading(size: 72).Colored(Ink).AlignCenter();
    protected Label CurrentOvers { get; } = Heading(size: 38);
    protected Label TargetScore { get; } = Subheading(size: 28).Colored(Lime).Shifted(-6, 0);

    public override void Reset()
    {
        ResetBatsmen();
        UpdateScoreDisplay();
        UpdateTeamDisplayBatters();
        UpdateRequiredScore();
        SetShown(true);
    }

    public void ResetBatsmen()
    {
        UpdateBatsmen();
        UpdateStrikerIndicator();
    }

    protected virtual void UpdateScoreDisplay()
    {
        if (Match.SuperOver)
        {
            // Counts the ball about to be bowled: with two valid balls delivered it reads BALL 3.
            CurrentOvers.Text = $"BALL {Bowling.SuperOver.ValidBallsDeliveredThisOver + 1}";
            CurrentScore.Text = Notation.Score(Batting.SuperOver.Wickets, Batting.SuperOver.Score);
        }
        else
        {
            CurrentOvers.Text = "OVER " + Notation.Overs(Bowling.ValidBallsDelivered);
            CurrentScore.Text = Notation.Score(Batting.Wickets, Batting.Score);
        }

        // Hidden only in a super over while TeamBattingFirst is batting. In the main innings the
        // line shows either a run rate or a target.
        TargetScore.Active = !Match.SuperOver || Batting != Match.TeamBattingFirst;
    }

    protected virtual void UpdateRequiredScore()
    {
        int bowled = Bowling.ValidBallsDelivered;
        if (!Match.IsCurrentTeamChasing())
        {
            // 45 runs from 30 balls is 1.5 a ball, or 9.00 with six-ball overs. The cast avoids
            // integer division, and without the zero case the first ball would be awaited with NaN
            // or infinity on show.
            float rate = bowled == 0 ? 0 : Batting.Score / (float)bowled * MatchData.BallsPerOver;
            TargetScore.Text = $"RUN RATE: \t{rate:F2}";
            return;
        }

        (int runs, int balls) = Match.SuperOver
            ? (
                Bowling.SuperOver.Score + 1 - Batting.SuperOver.Score,
                MatchData.BallsPerOver - Bowling.SuperOver.ValidBallsDeliveredThisOver
            )
            : (Bowling.Score + 1 - Batting.Score, Match.MaxOversChosen * MatchData.BallsPerOver - bowled);
        // Winning takes one run more than the other side made, hence the + 1 above: 120 chasing
        // 150 needs 31. After 90 balls of 20 six-ball overs, 30 remain.
        TargetScore.Text = $"REQ {runs} FROM {balls} {(balls < 2 ? "BALL" : "BALLS")}";
    }

    private Flow BatterLine(int end) =>
        Row(batterNames[end].Grow(), batterScores[end].AlignRight().Width(52)).Spaced(8).Height(LineHeight);

    private void UpdateTeamDisplayBatters()
    {
        (teamBackdrop.Fill, teamLogo.Picture) = (ClubFill(Batting.TeamIndex), CrestOf(Batting.TeamIndex));
        endCap.Color = ColourOf(Bowling);
    }

    private void UpdateBatsmen()
    {
        // While either end holds -1, both rows keep their earlier names and figures, and -1 is not
        // passed on as a player slot.
        if (Batting.BatsmanAtCrease.Contains(-1))
            return;
        foreach ((int end, int slot) in Batting.BatsmanAtCrease.Index())
        {
            batterNames[end].ShowShortName(Batting, slot);
            batterScores[end].Text = $"{BatterFigures.Of(Match, slot).Runs}";
        }
    }

    private void UpdateStrikerIndicator()
    {
        // This is an end, 0 or 1, not a player slot: end 1 moves the arrow down by 38 and
        // brightens the second row.
        int striker = Batting.BatsmanAtCreaseIndex;
        strikerIndicator.Offset = new Vector2(0, striker * LineHeight);
        for (int end = 0; end < batterNames.Length; end++)
            batterNames[end].Color = batterScores[end].Color = end == striker ? Snow : Quiet;
    }
}
