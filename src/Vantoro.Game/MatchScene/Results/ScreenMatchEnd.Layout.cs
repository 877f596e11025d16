/*
 * Lays out a result over the ground: a headline and two score slabs at the left, the winner's logo
 * at the right, and above them a layer of promotions and buttons and another of share labels.
 * Build must run before PlayEntrance, because it creates the headline that the entrance moves.
 */
using static Vantoro.Game.Theme;

namespace Vantoro.Game;

public sealed partial class ScreenMatchEnd
{
    private readonly Image winnerLogo = Illustration(null, 560);
    private readonly Label titleText = Heading(size: 104).Wrapped();
    /// <summary>
    /// Assigned inside Build, as are the two panels below, so none of them can be used earlier.
    /// </summary>
    private Widget headline = null!;
    private readonly ScoreSlab teamA = new(150);
    private readonly ScoreSlab teamB = new(150);
    private readonly Label shareLabelTopLeft = Heading(size: 64);
    private readonly Label shareLabelTopRight = Heading(size: 64).AlignRight();
    private Widget mainPanel = null!;
    private Widget sharePanel = null!;

    // The figures keep to the left, clear of the notices of what the match has unlocked.
    protected override Widget Build() =>
        OverTheGround(
            Column(
                    headline = Slab(
                            Ink.WithAlpha(0.9f),
                            Slab(Lime).Width(14).Left(),
                            titleText.Margin(72, 20)
                        )
                        .Height(280)
                        .Margin(left: 84),
                    teamA.Margin(left: 36, right: 48),
                    teamB.Margin(right: 84)
                )
                .Spaced(12)
                .Width(1080)
                .Left(8)
                .Bottom(ButtonHeight + 76),
            winnerLogo.Right().Bottom(ButtonHeight + 110),
            mainPanel = Stack(Promotions(), Buttons().Bottom()),
            sharePanel = Row(shareLabelTopLeft.Grow(), shareLabelTopRight.Grow()).Top()
        );

    /// <summary>
    /// The logo and headline start together from opposite sides; the score slabs follow at 0.2 and
    /// 0.3, so the result is read before the figures.
    /// </summary>
    private void PlayEntrance()
    {
        SlideIn(winnerLogo, 400, delay: 0.1f);
        SlideIn(headline, -400, delay: 0.1f);
        SlideIn(teamA, -400, delay: 0.2f);
        SlideIn(teamB, -400, delay: 0.3f);
    }
}
