/*
 * Pairs a team's score banner with its sponsor picture in one row, which Show fills from a match
 * and may refill later.
 */
using static Vantoro.Game.Theme;

namespace Vantoro.Game;

/// <summary>One side of the day's moment as the match stands, beside its sponsor.</summary>
internal sealed class MomentSide : Widget
{
    private readonly ClubBanner banner = new();
    private readonly Widget playerIcon = Chip(Heading("YOU", 36));
    private readonly Image promo = new Image().Width(400);

    public MomentSide()
    {
        // The chip joins the row that holds the banner's title, at the index the note has at that
        // moment.
        playerIcon.SetParent(banner.Title.Parent);
        playerIcon.SiblingIndex = banner.Note.SiblingIndex;
        this.With(Row(banner.Height(126).Grow(), promo).Spaced(8));
    }

    public void Show(MatchData match, TeamData side)
    {
        banner.Show(side.TeamIndex, Notation.GetOversText(side.ValidBallsFaced), Notation.Total(side));
        playerIcon.Active = side == match.TeamHuman;
        promo.Picture = PlayerDatabase.Instance.LoadTeamAtlasPromo(side)?.dailyChallenge;
        promo.Active = promo.Picture is not null;
    }
}
