/*
 * Plays whole matches with AutoPlayer while hooks on Game.Stepped or the tests themselves disturb
 * them, then checks that the score, the clock and the statistics come through. One test forces
 * ties, one quits and resumes after each kind of ball, and one clicks on nearly everything.
 * IsFinished ends the loops that wait on play, and TryToPause and BowlWide take the pointer over
 * from the automatic player between its own moves.
 */
namespace Vantoro.Game.Tests;

/// <summary>Whole matches, played and interrupted through the pointer.</summary>
public sealed class InterruptedMatchTests : MatchScreenTest
{
    /// <summary>
    /// Requires the screens to have settled too, so a match end screen that is still coming in does
    /// not count yet.
    /// </summary>
    private bool IsFinished => Game.IsSettled && Game.Shown<ScreenMatchEndBase>() != null;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ATieGoesThroughTwoSuperOversToAResult(bool batFirst)
    {
        MatchData match = Game.StartMatch(
            new MatchPlan { ChoosesPlayers = true, BatFirst = batFirst }
        ).MatchData;
        int superOvers = 0;
        ScreenManager.Instance.Screens.OfType<ScreenSuperOver>().Single().onEnabled = () => superOvers++;

        // The play is real, but its runs are struck from the totals until the second super over.
        Game.Stepped += () =>
        {
            // Clears both totals after each step while the count is 0 or 1, so the match itself
            // ties and then the first super over does; from the second on, runs stand.
            if (superOvers < 2)
                Array.ForEach(match.Teams, side => side.Score = side.SuperOver.Score = 0);
        };
        new AutoPlayer(Game, skill: 0.7f).PlayMatch();

        // The second super over is played for real, and a tie there rightly brings a third.
        Assert.True(superOvers >= 2, $"{superOvers} super overs");
        Assert.True(Game.Shows("WIN SUPER OVER BY"));
        Assert.Equal(1, Game.Profile.Stats.MatchesPlayed);
    }

    [Fact]
    public void QuittingAfterAnyKindOfBallResumesWithTheSameScore()
    {
        // Holds the outcomes still to be tried, spelled as KindOf returns them; one is removed
        // only after a resume has kept its score.
        HashSet<string> kinds = ["dot", "runs", "4", "6", "Wide", "NoBall", "Bowled", "Caught", "LBW"];
        var random = new RandomSource(1);
        var player = new AutoPlayer(Game, skill: 0.35f);
        for (int round = 0; kinds.Count > 0; round++)
        {
            Assert.True(round < 40, $"Never seen: {string.Join(", ", kinds)}");
            // The two remainders run through all six pairings of choosing players and batting
            // first in any six rounds.
            MatchData match = Game.StartMatch(
                new MatchPlan
                {
                    Overs = 5,
                    ChoosesPlayers = round % 3 < 2,
                    BatFirst = round % 2 == 0,
                }
            ).MatchData;
            while (kinds.Count > 0 && !IsFinished)
            {
                int bowled = match.AllDeliveryData().Count;
                // A wide can only be forced while the human side bowls.
                if (kinds.Contains("Wide") && !match.HumanBatting)
                    BowlWide(player);
                player.PlayUntil(() => IsFinished || match.AllDeliveryData().Count > bowled);
                string kind = KindOf(match.AllDeliveryData()[^1]);
                // A kind already covered is mostly played past; only a draw of 0.15 or less pauses
                // after it again.
                if (!kinds.Contains(kind) && random.Next() > 0.15f)
                    continue;
                // Varies how far the display of the ball has got when pause is pressed; a zero
                // factor presses it at once.
                Game.Run(random.Range(0f, 3f) * random.Range(0, 2));
                if (!TryToPause(player))
                    continue;

                // Taken once the pause menu is up, so no further ball can slip in between this and
                // the comparison after resuming.
                string standing = Standing(match);
                Click("QUIT", "QUICK MATCH", "CONTINUE");

                Assert.Equal(standing, Standing(Scene.MatchData));
                Assert.Equal(1, Game.World.Time.Scale);
                kinds.Remove(kind);
            }
            player.PlayMatch();
            // Runs must be accounted for after the interruptions: a total of 45 with 5 extras
            // needs batters' scores that add up to 40.
            Assert.All(
                match.Teams,
                side => Assert.Equal(side.Score, side.Extras + side.Players.Sum(batter => batter.Score))
            );
            Assert.All(
                match.Teams,
                side => Assert.Equal(side.Wickets, side.Players.Count(batter => batter.IsOut()))
            );
            // Five overs a side allow each bowler one over, hence six balls at most.
            Assert.All(
                match.Teams,
                side => Assert.All(side.Players, bowler => Assert.InRange(bowler.BallsDelivered, 0, 6))
            );
        }

        // The type is looked at before the runs, so a wide counts as "Wide" whatever it scored; a
        // normal ball for 1, 2, 3 or 5 is "runs".
        static string KindOf(DeliveryData ball) =>
            ball.Type != DeliveryType.Normal
                ? $"{ball.Type}"
                : ball.Score switch
                {
                    0 => "dot",
                    4 or 6 => $"{ball.Score}",
                    _ => "runs",
                };

        // Reads like "2/31 off 18 v 0/0 off 0": wickets, score and recorded deliveries, wides and
        // no-balls included.
        static string Standing(MatchData match) =>
            string.Join(
                " v ",
                match.Teams.Select(side => $"{side.Wickets}/{side.Score} off {side.DeliveryData.Count}")
            );
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(6)]
    public void ClickingOnEveryFrameNeverStrandsTheMatch(int seed)
    {
        var random = new RandomSource(seed);
        Game.Clock.Advance(TimeSpan.FromMinutes(seed));
        // Seeds 1 and 3 bowl first, with and without choosing players, and seed 6 bats first and
        // chooses them.
        Game.StartMatch(
            new MatchPlan
            {
                ChoosesPlayers = seed % 4 < 3,
                IsFirstTime = true,
                BatFirst = seed % 2 == 0,
            }
        );
        Game.Stepped += () =>
        {
            bool isPlaying =
                Scene.IsBallLive && Scene.ScreenHUD.Enabled && !TutorialManager.Instance.IsShowing;
            // During live play a click gets through only on a draw of 0.005 or less, which leaves
            // the automatic player room to finish the match.
            bool isBusy = isPlaying && random.Next() > 0.005f;
            // Waits for earlier input to be used up, so presses and releases stay in pairs and do
            // not pile up.
            if (isBusy || Game.World.Input.HasQueuedEvents || Game.Shown<ScreenMatchEndBase>() != null)
                return;

            // QUIT is left out because it would leave the match that has to reach its end.
            List<Widget> buttons = Game.World.Ui.Pressables().FindAll(button => button.Caption != "QUIT");
            if (random.Next() < 0.05f)
                Game.World.Input.QueueKey(Key.Back);
            Game.World.Input.QueuePress(
                buttons.Count > 0 && random.Next() < 0.5f
                    ? random.Pick(buttons).GetWorldRect().Center
                    : Game.World.Display.Size / 2
            );
            Game.World.Input.QueueRelease();
        };
        Game.Stepped += () =>
        {
            // Popups and the navigation bar may be up together with another screen, so they are
            // not counted.
            List<Screen> shown =
            [
                .. ScreenManager.Instance.Screens.Where(screen =>
                    screen.Enabled && screen is not (ScreenPopups or ScreenNavBar)
                ),
            ];
            // Two screens may overlap only during a change from one to the other.
            Assert.True(shown.Count <= 1 || !Game.IsSettled, Game.Describe());
            Assert.False(Game.Shown<ScreenPauseMenu>() != null && Game.World.Time.Scale > 0);
        };

        new AutoPlayer(Game, skill: 0.6f, seed).PlayMatch();

        Assert.Equal(1, Game.Profile.Stats.MatchesPlayed);
    }

    /// <summary>The automatic player is too tidy a bowler to wait for.</summary>
    private void BowlWide(AutoPlayer player)
    {
        player.PlayUntil(() => IsFinished || (Game.IsSettled && Scene.IsBallLive && Scene.ScreenHUD.Enabled));
        // Drags from the centre straight to the left edge at the same height, far enough off line
        // for a wide.
        Vector2 middle = Game.World.Display.Size / 2;
        Game.Drag(middle, middle with { X = 0 }, seconds: 0.5f);
    }

    /// <summary>Presses pause until it answers; false if the match is decided first.</summary>
    private bool TryToPause(AutoPlayer player)
    {
        while (Game.Shown<ScreenPauseMenu>() is null)
        {
            // Waits until the automatic player has let go of the pointer and its queue is empty,
            // so the click on pause does not mix with a stroke.
            player.PlayUntil(() =>
                IsFinished
                || (
                    !Game.World.Input.PointerDownAnywhere
                    && !Game.World.Input.HasQueuedEvents
                    && Game.World.Ui.FindPressable("Pause") != null
                )
            );
            if (IsFinished)
                return false;
            // The click may go unanswered, so the loop looks for the menu again after one step.
            Game.Click("Pause");
            Game.Step();
        }
        return true;
    }
}
