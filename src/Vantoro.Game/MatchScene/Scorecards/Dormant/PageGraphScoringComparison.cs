/*
 * Draws each side's running total as a line, with its wickets marked at the ends of overs. Plot
 * takes the scale from both sides before it plots either, so the two lines can be compared
 * directly. An over in progress adds no point.
 */
using static Vantoro.Game.Theme;

namespace Vantoro.Game;

/// <summary>Both sides' totals over by over, scaled to the longer innings and the higher score.</summary>
public sealed class PageGraphScoringComparison : PageGraph
{
    public PageGraphScoringComparison()
        : base(new MatchGraph()) => SetFigures(Score, Spacer(), Difference);

    public Label Score { get; } = Heading(size: 68);
    public Label Difference { get; } = Heading(size: 68);

    protected override void Plot(MatchData match)
    {
        (TeamData batting, TeamData fielding) = (match.BattingTeam, match.BowlingTeam);
        Score.Text = $"{Notation.Score(batting.Wickets, batting.Score)} Over {batting.OversCompleted}";
        // The side batting first has no target, so the label is hidden, though its text is still
        // set.
        Difference.Active = batting == match.TeamBattingSecond;
        Difference.Text = match.EndOfInnings ? ResultOf(batting, fielding) : $"Target {fielding.Score + 1}";
        NameLines(match.Teams[0], match.Teams[1]);

        Graph.Overs = Math.Max(batting.OversCompleted, fielding.OversCompleted);
        Graph.Runs = Math.Max(batting.Score, fielding.Score);
        // At least 1, since both counts are 0 until an over is completed.
        float stepX = 1f / Math.Max(Graph.Overs, 1);
        Graph.LineA.Points = PlotGraph(Graph.Runs, stepX, match.Teams[0], Graph.LineA.Color);
        Graph.LineB.Points = PlotGraph(Graph.Runs, stepX, match.Teams[1], Graph.LineB.Color);
    }

    /// <summary>The side's line. Its wickets are marked along the way.</summary>
    private List<Vector2> PlotGraph(float projectedScore, float stepX, TeamData teamData, Color colour)
    {
        List<Vector2> points = [Vector2.Zero];
        int runs = 0;
        for (int over = 0; over < teamData.OversCompleted; over++)
        {
            runs += teamData.GetScoreForOver(over);
            // Against a highest score of 120, overs of 7 and 5 runs give heights of 7/120 and
            // 12/120. The test avoids a division by zero before a run is scored.
            points.Add(new Vector2((over + 1) * stepX, projectedScore > 0 ? runs / projectedScore : 0));
            Graph.MarkWickets(points[^1], teamData.GetWicketsInOver(over), colour);
        }
        return points;
    }
}
