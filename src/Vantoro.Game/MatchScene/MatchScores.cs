/*
 * Builds two score lines afresh on each Show, in batting order, and colours the batting side's
 * score differently. It keeps no link to the match, so Show must be called again whenever the
 * scores may have changed.
 */
using static Vantoro.Game.Theme;

namespace Vantoro.Game;

/// <summary>Both sides' scores as they stand, one above the other, for the screens that interrupt play.</summary>
public sealed class MatchScores : Flow
{
    public MatchScores()
        : base(vertical: true) => Gap = 6;

    public void Show(MatchData match)
    {
        // In a super over the side that batted second goes on top, the reverse of the main
        // innings.
        TeamData first = match.SuperOver ? match.TeamBattingSecond : match.TeamBattingFirst;
        ClearChildren();
        this.With(Line(match, first), Line(match, match.GetOtherTeam(first)));
    }

    private static Panel Line(MatchData match, TeamData side)
    {
        // Only the first innings has a side yet to bat: once the chase is on, both have a score.
        bool isYetToBat = side != match.BattingTeam && !match.IsCurrentTeamChasing();
        (string note, string score) =
            isYetToBat ? (Notation.YetToBat, "")
            : match.SuperOver ? ("SUPER OVER", Notation.Score(side.SuperOver.Wickets, side.SuperOver.Score))
            : (Notation.GetOversText(side.ValidBallsFaced), Notation.Total(side));
        return new Panel(
            Navy.WithAlpha(0.94f),
            new Panel(ClubFill(side.TeamIndex), Crest(side.TeamIndex, 72)).Width(92).Left(),
            Row(
                    Lines(Heading(NicknameOf(side.TeamIndex), 36), Overline(note, 22)).Spaced(-2).Grow(),
                    Heading(score, 50).Colored(side == match.BattingTeam ? Lime : Snow)
                )
                .Pad(left: 106, right: 18)
        ).Height(92);
    }
}
