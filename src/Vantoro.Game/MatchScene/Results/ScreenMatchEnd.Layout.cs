using static Vantoro.Game.Theme;

namespace Vantoro.Game;

public sealed partial class ScreenMatchEnd
{
    private readonly Image winnerLogo = Illustration(null, 340);
    private readonly Label titleText = Heading(size: 96).AlignCenter().Set(label => label.Shadow = Ink);
    private readonly ScoreSlab teamA = new(150);
    private readonly ScoreSlab teamB = new(150);
    private readonly Label shareLabelTopLeft = Heading(size: 64);
    private readonly Label shareLabelTopRight = Heading(size: 64).AlignRight();
    private Widget mainPanel = null!;
    private Widget sharePanel = null!;

    protected override Widget Build() =>
        OverTheGround(
            Column(
                    Stack(winnerLogo).Grow(),
                    titleText,
                    teamA.Margin(left: 130, right: 95),
                    teamB.Margin(left: 95, right: 130)
                )
                .Margin(bottom: ButtonHeight + 48),
            mainPanel = Stack(Promotions(), Buttons().Bottom()),
            sharePanel = Row(shareLabelTopLeft.Grow(), shareLabelTopRight.Grow()).Top()
        );

    private void PlayEntrance()
    {
        SlideIn(titleText, 200, delay: 0.1f);
        SlideIn(teamA, -400, delay: 0.2f);
        SlideIn(teamB, 400, delay: 0.3f);
    }
}
