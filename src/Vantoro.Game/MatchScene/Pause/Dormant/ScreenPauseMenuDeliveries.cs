/*
 * Swaps the two sides' scores in the pause menu for the challenge's own runs and deliveries, by
 * overriding how the standing is built and how it is filled in. The base menu's Enable calls
 * ShowStanding, which reads Challenge, so that must be set first.
 */
using static Vantoro.Game.Theme;

namespace Vantoro.Game;

/// <summary>The pause menu of a deliveries challenge, which shows how far there is to go.</summary>
public sealed class ScreenPauseMenuDeliveries : ScreenPauseMenu
{
    private readonly Label deliveries = Heading(size: 64);
    private readonly Label runs = Heading(size: 64);
    private readonly Label required = Subheading(size: 34).Colored(Lime).AlignCenter();

    /// <summary>Set by the opener, before the screen is enabled.</summary>
    public ChallengeData Challenge { get; set; } = null!;

    protected override Widget BuildStanding() =>
        Card(
                Column(
                        Row(Stat(runs, "RUNS").Grow(), Stat(deliveries, "DELIVERIES").Grow()),
                        Divider(),
                        required
                    )
                    .Spaced(10)
            )
            .Pad(24, 14);

    /// <summary>
    /// The base version is not called, so the menu's standing never asks for Match here. With 12 of
    /// 30 balls delivered, the deliveries read "12/30".
    /// </summary>
    protected override void ShowStanding()
    {
        (int toGet, int balls) = (Challenge.RunsRemaining, Challenge.BallsRemaining);
        deliveries.Text = $"{Challenge.BowlingTeam.ValidBallsDelivered}/{Challenge.maxBalls}";
        runs.Text = $"{Challenge.BattingTeam.Score}/{Challenge.minRuns}";
        required.Text =
            $"Require {toGet} {(toGet < 2 ? "run" : "runs")} from {balls} {(balls < 2 ? "ball" : "balls")}";
    }
}
