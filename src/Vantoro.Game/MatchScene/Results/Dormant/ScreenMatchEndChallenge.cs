/*
 * Fills a result screen from a ChallengeData: a verdict with its reason, above one slab for the
 * target and one for the result. Build hands these to the inherited Summary, which places them and
 * adds the buttons. InitScreen runs each time the screen is enabled and reads Challenge without a
 * null check, so the property must be set first.
 */
using static Vantoro.Game.Theme;

namespace Vantoro.Game;

/// <summary>The verdict on a deliveries challenge: what was asked, what was made, and why it ended.</summary>
public sealed class ScreenMatchEndChallenge : ScreenMatchEndCheered
{
    private readonly Label requirement = Heading(size: 68);
    private readonly Label result = Heading(size: 68);
    private readonly Label outcome = Heading(size: 160);
    private readonly Label reason = Subheading(size: 42);
    private readonly Panel resultSlab = Slab(NightFill);

    /// <summary>Set by the opener, before the screen is enabled.</summary>
    public ChallengeData Challenge { get; set; } = null!;

    protected override string ShareEvent => "Share:MatchCompleteDeliveries";

    protected override Widget Build() =>
        Summary(
            Lines(outcome, reason).Spaced(-16),
            Line(Slab(NightFill), "TARGET", requirement),
            Line(resultSlab, "RESULT", result)
        );

    protected override void InitScreen()
    {
        // The logo and the result slab take the human side's club, whether the challenge was won
        // or lost.
        int club = Challenge.TeamHuman.TeamIndex;
        requirement.Text = Challenge.RequirementString();
        // ResultString gets the same text because the base class puts it into the message of a
        // share.
        result.Text = ResultString = Challenge.ResultString();
        outcome.Text = Challenge.HumanWon ? "<color=green>WINNER</color>" : "<color=red>FAILED</color>";
        reason.Text = Challenge.ResultExplanationString();
        (WinnerLogo.Picture, resultSlab.Fill) = (ClubPictures.Of(club).Large, ClubFill(club));
    }

    private static Panel Line(Panel slab, string caption, Label text) =>
        slab.With(Lines(Overline(caption, 28).Colored(Snow), text)).Pad(72, 0).Height(150);
}
