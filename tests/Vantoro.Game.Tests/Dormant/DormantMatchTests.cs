/*
 * Plays the coin toss, a ball-limited challenge and the wording of match-end requirements through
 * the screens' visible text. The challenge tests prepare the profile first and only then open the
 * match, which reads its state from there.
 */
namespace Vantoro.Game.Tests;

public sealed class DormantMatchTests : MatchScreenTest
{
    [Theory]
    [InlineData("Heads")]
    [InlineData("Tails")]
    public void TheTossIsWonByTheRightCallAboutHalfTheTime(string call)
    {
        const int tosses = 200;
        ScreenCoinToss toss = Game.Open<ScreenCoinToss>();
        int wins = 0;
        for (int i = 0; i < tosses; i++)
        {
            // Enabling the same screen again starts a fresh toss, so the call can be clicked once
            // more.
            toss.Enable();
            Game.Click(call);
            Game.RunUntil(() => toss.Root.Caption.EndsWith("won"));
            bool won = Game.Shows("You won");
            // The caption must name the called side exactly when the call won: after a lost call
            // of Heads it may not contain "Heads".
            Assert.Equal(won, toss.Root.Caption.Contains(call));
            wins += won ? 1 : 0;
        }
        // A fair coin gives 100 wins in 200 with a standard deviation of about 7, so the range
        // allows some 3.5 deviations either way.
        Assert.InRange(wins, 75, 125);

        bool bowls = false;
        toss.SelectBowling += () => bowls = true;
        Click("BOWL");
        Assert.True(bowls);
    }

    [Fact]
    public void AChallengeShowsWhatIsLeftOnTheStripAndInThePauseMenu()
    {
        DormantShots.StartChallenge(Game.Profile, balls: 19, target: 56);
        Game.OpenMatch();
        Assert.True(Game.Shows("REQ 1 RUN FROM 1 BALL"));

        Click("Pause");
        Assert.Contains(
            "55/56 RUNS 19/20 DELIVERIES Require 1 run from 1 ball",
            Game.Shown<ScreenPauseMenuDeliveries>()!.Root.Caption
        );
    }

    /// <summary>
    /// The same 20 balls serve both rows: a target of 50 is passed with two balls unused, while 57
    /// is still out of reach after the last.
    /// </summary>
    [Theory]
    [InlineData(50, "WINNER Made enough runs with 2 balls to spare")]
    [InlineData(57, "FAILED Did not make enough runs")]
    public void AChallengeEndsWithItsVerdict(int target, string verdict)
    {
        DormantShots.StartChallenge(Game.Profile, balls: 20, target);
        Game.OpenMatch();

        Assert.Contains(verdict, Game.WaitFor<ScreenMatchEndChallenge>().Root.Caption);
    }

    /// <summary>
    /// The targets arrive boxed as int, long and float, so the wording has to cope with each type,
    /// and with the singular for 1.
    /// </summary>
    [Theory]
    [InlineData("Sixes", 1, "At least 1 Six")]
    [InlineData("Wickets", 3L, "At least 3 Wickets")]
    [InlineData("Runs", 7.5f, "At least 7.5 Runs")]
    public void ARequirementReadsAsWords(string key, object target, string words) =>
        Assert.Equal(
            words,
            ScreenEventMatchEndRequirement.GetExplanation(
                key,
                Condition<object>.MakeGreaterOrEqual(target, "")
            )
        );
}
