/*
 * Shows a side's crest, name, overs and score on a slab in its club's colour. The constructor
 * builds the layout once, with sizes that scale with the height, and Show then fills it for a side
 * and can be called again for another.
 */
using static Vantoro.Game.Theme;

namespace Vantoro.Game;

/// <summary>A side's innings in large figures on its colour.</summary>
public sealed class ScoreSlab : Panel
{
    private readonly Image watermark;
    private readonly Image crest;
    private readonly Label name;
    private readonly Label overs;
    private readonly Label score;
    private readonly Label allOut;

    public ScoreSlab(float height)
        : base(NightFill)
    {
        Slant = SlantDegrees;
        // At a height of 150 the watermark is 300 across, twice as tall as the slab, so the slab
        // is clipped to cut off what sticks out.
        watermark = new Image().Tinted(Color.Black.WithAlpha(0.12f)).Size(height * 2).Right(height * 1.4f);
        crest = Illustration(null, height * 0.8f);
        name = Heading(size: 44 + height * 0.11f);
        overs = Overline(size: 20 + height * 0.06f).Colored(Snow);
        score = Heading(size: height * 0.58f).AlignRight();
        allOut = Overline(Notation.AllOut, 20 + height * 0.06f).Colored(Snow).AlignRight();
        Flow content = Row(crest, Lines(name, overs).Grow(), Lines(allOut, score))
            .Spaced(40)
            .Pad(left: height * 0.25f, right: height * 0.3f);
        this.With(watermark, content).Height(height).Clipped();
    }

    public void Show(TeamData side) =>
        Show(side, Notation.GetOversText(side.ValidBallsFaced), Notation.Total(side));

    /// <summary>
    /// Takes its own texts, for figures other than the innings total, such as a super over's.
    /// </summary>
    public void Show(TeamData side, string oversText, string scoreText)
    {
        ClubPictures pictures = ClubPictures.Of(side.TeamIndex);
        Fill = ClubFill(side.TeamIndex);
        (watermark.Picture, crest.Picture) = (pictures.Stencil, pictures.Badge);
        (name.Text, overs.Text, score.Text) = (side.GetTeamName().ToUpperInvariant(), oversText, scoreText);
        // The caption belongs to the full innings. A side that was all out does not show it beside
        // a score text that differs from its total.
        allOut.Active = side.AllOut && scoreText == Notation.Total(side);
    }
}
