/*
 * Sets a diagram beside a column of a heading and marked paragraphs. The diagram takes the
 * coaching board's own size, and the words take the rest of the row.
 */
using static Vantoro.Game.Theme;

namespace Vantoro.Game;

/// <summary>One lesson: a moving picture beside a heading and a few short paragraphs.</summary>
internal sealed class HelpPage : Widget
{
    private readonly HelpDiagram diagram;

    public HelpPage(HelpDiagram diagram, string heading, params string[] paragraphs)
    {
        this.diagram = diagram.Size(CoachingBoards.Width, CoachingBoards.Height);
        Flow words = Column([Heading(heading, 76).Colored(Lime), .. paragraphs.Select(Paragraph)]);
        this.With(Row(diagram, words.Spaced(32).Packed(Align.Center).Grow()).Spaced(64));
    }

    /// <summary>
    /// Starts the picture from its first moment each time the page is turned to.
    /// </summary>
    public override void SetShown(bool shown)
    {
        base.SetShown(shown);
        diagram.Restart();
    }

    private static Flow Paragraph(string text) =>
        Row(Slab(Lime).Size(8, 32).Top(8), Body(text, 33).Colored(Snow).Grow()).Spaced(22);
}
