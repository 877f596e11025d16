/*
 * Announces a super over when the scores are level, with both sides' totals and the rule that
 * follows. Enable fills the two slabs from the match and slides them in from opposite sides. The
 * continue button only raises SelectContinue, so moving on is up to the subscriber.
 */
using static Vantoro.Game.Theme;

namespace Vantoro.Game;

/// <summary>The scores are level: both totals, and what happens next.</summary>
public sealed class ScreenSuperOver : MatchScreen
{
    private const string Description =
        "The scores are level. Each side faces one more over, and the most runs win.\nIf that is tied as well, they go again.";

    private readonly ScoreSlab teamA = new(190);
    private readonly ScoreSlab teamB = new(190);

    public event Action? SelectContinue;

    public override void Enable()
    {
        base.Enable();
        Background.Enable();
        Show(teamA, Match.TeamBattingFirst);
        Show(teamB, Match.TeamBattingSecond);
        SlideIn(teamA, -400, delay: 0.1f);
        SlideIn(teamB, 400, delay: 0.2f);

        // Passes the score text itself in place of the slab's own default. The slab shows its
        // all-out caption only if this text equals Notation.Total for the side.
        static void Show(ScoreSlab slab, TeamData side) =>
            slab.Show(
                side,
                Notation.GetOversText(side.ValidBallsFaced),
                Notation.Score(side.Wickets, side.Score)
            );
    }

    /// <summary>
    /// The description takes up the spare height, which keeps the button at the foot.
    /// </summary>
    protected override Widget Build() =>
        Stage(
            Column(
                    Row(
                            Icon(Icons.Bolt, 150).Tinted(Lime),
                            Heading("SUPER OVER", 190),
                            Icon(Icons.Bolt, 150).Tinted(Lime)
                        )
                        .Spaced(40)
                        .Packed(Align.Center),
                    teamA.Margin(left: 56, right: 12),
                    teamB.Margin(left: 12, right: 56),
                    Body(Description, 36).AlignCenter().Grow(),
                    Footer(Primary("CONTINUE", () => SelectContinue?.Invoke()))
                )
                .Margin(120, 56, 120, 40)
        );
}
