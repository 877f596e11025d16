/*
 * Plots run rates as two lines over bars of the batting side's overs, with the current and
 * required rates above. Plot sets the graph's scale first, because the lines and bars are given as
 * fractions of it: overs across, runs in one over upwards. Wickets are marked on top of the bars,
 * in the list that Refresh has emptied.
 */
using static Vantoro.Game.Theme;

namespace Vantoro.Game;

/// <summary>A bar for each over of the side batting, and both sides' run rates as they went.</summary>
public sealed class PageGraphRunRate : PageGraph
{
    /// <summary>Six sixes. Only an over that made more stretches the scale.</summary>
    private const int LeastScale = 36;

    private static readonly Color BarShade = new(0.5f, 0.5f, 0.5f);

    public PageGraphRunRate()
        : base(new MatchGraph { NumbersSlices = true }) =>
        SetFigures(Subheading("RUN RATE", 40), RunRateAmount, Spacer(), Required, RequiredAmount);

    public Label RunRateAmount { get; } = Heading(size: 68);
    public Label Required { get; } = Subheading("REQUIRED", 40);
    public Label RequiredAmount { get; } = Heading(size: 68);

    /// <summary>The side's average runs an over, at the end of each over.</summary>
    public static List<Vector2> PlotGraph(float maxRunsInOver, float stepX, TeamData teamData)
    {
        // A scale of zero would mean dividing by zero; a line without points is not drawn.
        if (maxRunsInOver <= 0)
            return [];
        List<Vector2> points = [Vector2.Zero];
        float runs = 0;
        for (int overs = 1; overs <= teamData.OversCompleted; overs++)
        {
            // With a scale of 36, overs of 6 and 10 runs give averages of 6 and 8, and so heights
            // of 6/36 and 8/36.
            runs += teamData.GetScoreForOver(overs - 1);
            points.Add(new Vector2(overs * stepX, runs / overs / maxRunsInOver));
        }
        return points;
    }

    protected override void Plot(MatchData match)
    {
        (TeamData first, TeamData second) = (match.TeamBattingFirst, match.TeamBattingSecond);
        TeamData batting = match.BattingTeam;
        ShowRates(match);
        NameLines(first, second);

        (Graph.Overs, Graph.Runs) = (match.MaxOversChosen, Math.Max(LeastScale, batting.MostRunsInOver));
        float stepX = 1f / Graph.Overs;
        Graph.LineA.Points = PlotGraph(Graph.Runs, stepX, first);
        Graph.LineB.Points = PlotGraph(Graph.Runs, stepX, second);
        PlotBarGraph(Graph.Runs, stepX, batting, (batting == first ? Graph.LineA : Graph.LineB).Color);
    }

    private void ShowRates(MatchData match)
    {
        (TeamData batting, TeamData fielding) = (match.BattingTeam, match.BowlingTeam);
        // The other side's innings is over, by overs or by wickets, so there is a total to chase.
        bool isChase = fielding.OversCompleted == match.MaxOversChosen || fielding.AllOut;
        // One more than the other side's score wins: 150 against 100 leaves 51, which over 10
        // remaining overs is 5.10.
        float needed = fielding.Score + 1 - batting.Score;
        RunRateAmount.Text = $"{batting.RunRate:0.00}";
        (Required.Active, RequiredAmount.Active) = (isChase && !match.EndOfInnings, isChase);
        // After the innings this label holds the result, so in a chase it stays visible while
        // REQUIRED is hidden.
        RequiredAmount.Text = match.EndOfInnings
            ? ResultOf(batting, fielding)
            : $"{needed / Math.Max(match.OversRemaining, 1):0.00}";
    }

    private void PlotBarGraph(float maxRunsInOver, float stepX, TeamData teamData, Color colour)
    {
        // Refresh empties the wickets but not the bars.
        Graph.Bars.Clear();
        for (int over = 0; over < teamData.OversCompleted; over++)
        {
            float height = teamData.GetScoreForOver(over) / maxRunsInOver;
            Graph.Bars.Add((new Rect(over * stepX, 0, stepX, height), colour * BarShade));
            Graph.MarkWickets(
                new Vector2((over + 0.5f) * stepX, height),
                teamData.GetWicketsInOver(over),
                colour
            );
        }
    }
}
