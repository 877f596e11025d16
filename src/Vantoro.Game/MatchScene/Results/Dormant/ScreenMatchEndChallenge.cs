using static Vantoro.Game.Theme;

namespace Vantoro.Game;

/// <summary>The verdict on a deliveries challenge: what was asked, what was made, and why it ended.</summary>
public sealed class ScreenMatchEndChallenge : ScreenMatchEndCheered
{
    private readonly Label requirement = Heading(size: 60);
    private readonly Label result = Heading(size: 60);
    private readonly Label outcome = Heading(size: 170).AlignCenter().Set(label => label.Shadow = Ink);
    private readonly Label reason = Subheading(size: 44).AlignCenter().Set(label => label.Shadow = Ink);
    private readonly Label shareLabelTopLeft = Heading(size: 64);
    private readonly Label shareLabelTopRight = Heading(size: 64).AlignRight();
    private readonly Image logo = Illustration(null, 300);
    private readonly Panel resultSlab = Slab(NightFill);
    private Widget mainPanel = null!;
    private Widget sharePanel = null!;

    /// <summary>Set by the opener, before the screen is enabled.</summary>
    public ChallengeData Challenge { get; set; } = null!;

    protected override Widget Build() =>
        OverTheGround(
            Column(
                    Stack(logo).Grow(),
                    Lines(outcome, reason).Spaced(-16).Margin(bottom: 16),
                    Line(Slab(NightFill), "TARGET", requirement).Shifted(13, 0),
                    Line(resultSlab, "RESULT", result).Shifted(-13, 0)
                )
                .Margin(bottom: ButtonHeight + 48),
            mainPanel = Stack(Promotions(), Buttons().Bottom()),
            sharePanel = Row(shareLabelTopLeft.Grow(), shareLabelTopRight.Grow()).Top()
        );

    protected override void InitScreen()
    {
        int club = Challenge.TeamHuman.TeamIndex;
        shareLabelTopLeft.Text = CommonDefs.shareLabel_MatchEndTopLeft;
        shareLabelTopRight.Text = CommonDefs.shareLabel_MatchEndTopRight;
        requirement.Text = Challenge.RequirementString();
        result.Text = ResultString = Challenge.ResultString();
        outcome.Text = Challenge.HumanWon ? "<color=green>WINNER</color>" : "<color=red>FAILED</color>";
        reason.Text = Challenge.ResultExplanationString();
        (logo.Picture, resultSlab.Fill) = (ClubPictures.Of(club).Large, ClubFill(club));
        PostShareScreen();
        SlideIn(outcome, 200, delay: 0.1f);
    }

    protected override void PreShareScreen()
    {
        Analytics.DesignEvent("Share:MatchCompleteDeliveries");
        StopCheering();
        DisableGroup(mainPanel);
        EnableGroup(sharePanel);
    }

    protected override void PostShareScreen()
    {
        EnableGroup(mainPanel);
        DisableGroup(sharePanel);
    }

    private static Panel Line(Panel slab, string caption, Label text) =>
        slab.With(Row(Overline(caption, 30).Colored(Snow), text.AlignRight().Grow())).Pad(56, 0).Size(1100, 104);
}
