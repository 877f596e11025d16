/*
 * Lays out a card with a graph, a banner of figures and a key, and fills it from the current
 * match. A subclass passes its graph to the constructor and its row of widgets to SetFigures.
 * Refresh then colours the banner for the side batting, empties the wickets and calls Plot, in
 * which the subclass sets the scale, the lines and their names.
 */
using static Vantoro.Game.Theme;

namespace Vantoro.Game;

/// <summary>A graph of the current match on a card, under a row of figures and over its key.</summary>
public abstract class PageGraph : Flow
{
    private readonly Label nameA = Subheading(size: 30);
    private readonly Label nameB = Subheading(size: 30);
    private readonly Image crest = Illustration(null, 88);
    private readonly Panel banner = Slab(NightFill);
    private readonly Flow figures = Row().Spaced(24);

    protected PageGraph(MatchGraph graph)
        : base(vertical: true)
    {
        Graph = graph;
        Flow key = Row(
            Swatch(graph.LineA),
            nameA,
            Swatch(graph.LineB),
            nameB,
            new Sketch((canvas, bounds) => MatchGraph.DrawWicket(canvas, bounds.Center, Snow))
                .Size(28)
                .Margin(left: 32),
            Subheading("WICKET", 30)
        );
        this.Spaced(12)
            .With(
                banner.With(Row(crest, figures.Grow()).Spaced(28)).Pad(left: 32, right: 48).Height(110),
                Card(graph.Margin(top: 12), key.Right(24).Top(-12)).Grow()
            );
    }

    public MatchGraph Graph { get; }

    public void Refresh()
    {
        MatchData match =
            ProfileManager.Instance.Profile.GetCurrentMatchData()
            ?? throw new InvalidOperationException("There is no match to plot.");
        int club = match.BattingTeam.TeamIndex;
        (banner.Fill, crest.Picture) = (ClubFill(club), CrestOf(club));
        // The plots add to this list and do not empty it, so without this a second Refresh would
        // pile up the same markers again.
        Graph.Wickets.Clear();
        Plot(match);
    }

    /// <summary>The result of a chase that has ended.</summary>
    protected static string ResultOf(TeamData chasers, TeamData defenders)
    {
        // Positive when the chasers are ahead: 142 against 150 gives -8, so the defenders are
        // named with a margin of 8.
        int lead = chasers.Score - defenders.Score;
        return lead == 0
            ? "Drawn match"
            : $"{(lead > 0 ? chasers : defenders).GetTeamName()} Won by {Math.Abs(lead)} Runs";
    }

    protected void SetFigures(params Widget[] row) => figures.With(row);

    protected void NameLines(TeamData a, TeamData b) =>
        (nameA.Text, nameB.Text) = (NicknameOf(a.TeamIndex), NicknameOf(b.TeamIndex));

    protected abstract void Plot(MatchData match);

    /// <summary>
    /// Takes the same Lit colour as the drawn line, so that the key matches the graph.
    /// </summary>
    private static Panel Swatch(GraphLine line) =>
        Slab(MatchGraph.Lit(line.Color)).Size(44, 10).Margin(left: 32);
}
