/*
 * Checks the run-rate and scoring-comparison graphs, and an older batting card, against scores
 * worked out by hand or recounted from the deliveries. Points are fractions of the graph: x is
 * overs out of the match's length, y is runs out of the graph's scale. The graphs read the
 * profile's match when opened and again on Refresh, so a test that changes the match must refresh
 * the page before looking.
 */
namespace Vantoro.Game.Tests;

public sealed class GraphTests : MatchScreenTest
{
    // Overs of 12 with three wickets, and 42.
    private const string FirstInnings = "6b6b0b 777777";

    [Fact]
    public void TheRunRateGraphPlotsTheOversOfTheSideBattingOnTheScaleOfItsBest()
    {
        // In a five-over match the extra "11" still belongs to the first innings, as two balls of
        // an unfinished third over.
        MatchData match = Played(5, FirstInnings + "11");
        PageGraphRunRate page = Game.Open<ScreenGraphRunRate>().Page;
        MatchGraph graph = page.Graph;

        // The line holds the average rate after each completed over: 12, then (12 + 42) / 2 = 27,
        // on a scale of 42, the best over. The unfinished over adds no point.
        AssertPoints([new(0, 0), new(0.2f, 12 / 42f), new(0.4f, 27 / 42f)], graph.LineA.Points);
        AssertPoints([Vector2.Zero], graph.LineB.Points);
        AssertPoints([new(0.2f, 12 / 42f), new(0.4f, 1)], graph.Bars.Select(bar => bar.Area.Max));
        // The three wickets of the first over share one point, x 0.1 being the middle of its bar,
        // and Level stacks them apart.
        AssertPoints(
            Enumerable.Repeat(new Vector2(0.1f, 12 / 42f), 3),
            graph.Wickets.Select(wicket => wicket.Point)
        );
        Assert.Equal([0, 1, 2], graph.Wickets.Select(wicket => wicket.Level));
        // 56 runs from 14 balls make 24 an over; unlike the line, this counts the unfinished over.
        Assert.Equal("24.00", page.RunRateAmount.Text);
        Assert.False(page.RequiredAmount.Active);

        // Seven more wickets end the innings on 56. The chase then takes 9 from its first over,
        // leaving 48 of the 57 needed from four overs, which is 12 an over. The scale expected now
        // is 36, not the 42 of the other side.
        match.Record("b b b b b b b 1 1 1 6 0 0");
        page.Refresh();
        AssertPoints([new(0.2f, 9 / 36f)], graph.Bars.Select(bar => bar.Area.Max));
        AssertPoints([new(0, 0), new(0.2f, 9 / 36f)], graph.LineB.Points);
        Assert.Empty(graph.Wickets);
        Assert.Equal("12.00", page.RequiredAmount.Text);
    }

    [Fact]
    public void TheComparisonClimbsToTheHigherTotalAndKeepsNothingOfAnEarlierMatch()
    {
        Played(2, FirstInnings + "6666b3", batFirst: false);
        PageGraphScoringComparison page = Game.Open<ScreenGraphScoringComparison>().Page;

        // Line A is the player's side, whichever batted first.
        AssertPoints([new(0, 0), new(0.5f, 0.5f)], page.Graph.LineA.Points);
        AssertPoints([new(0, 0), new(0.5f, 12 / 54f), new(1, 1)], page.Graph.LineB.Points);
        // The player's wicket comes first, at 27/54, though that side batted second; the
        // opponent's three follow at 12/54.
        Assert.Equal(
            [0.5f, 12 / 54f, 12 / 54f, 12 / 54f],
            page.Graph.Wickets.Select(wicket => wicket.Point.Y)
        );
        Assert.Equal(("1/27 Over 1", "Target 55"), (page.Score.Text, page.Difference.Text));

        // A new match with no completed over must leave line B with only its origin, and without a
        // chase there is no target to show.
        Played(2, "44");
        page.Refresh();
        AssertPoints([Vector2.Zero], page.Graph.LineB.Points);
        Assert.False(page.Difference.Active);
    }

    [Fact]
    public void BothGraphsFollowAPlayedMatchBallByBall()
    {
        SceneGameplay scene = Game.StartMatch(new MatchPlan { Overs = 5, BatFirst = false });
        // Stops between balls with at least three overs of the chase bowled, so both lines have
        // points to compare.
        new AutoPlayer(Game, skill: 0.5f, seed: 3).PlayUntil(() =>
            scene.MatchData is { BattingTeam: var batting } match
            && batting == match.TeamBattingSecond
            && match.BowlingTeam.ValidBallsDelivered >= 3 * MatchData.BallsPerOver
            && scene.GameStateMachine.CurrentState == scene.StateDelivery
        );
        (TeamData first, TeamData second) = (
            scene.MatchData.TeamBattingFirst,
            scene.MatchData.TeamBattingSecond
        );
        (int[] firstOvers, int[] secondOvers) = (RunsByOver(first), RunsByOver(second));

        MatchGraph rates = Game.Open<ScreenGraphRunRate>().Page.Graph;
        AssertPoints(RatePoints(firstOvers, rates.Runs), rates.LineA.Points);
        AssertPoints(RatePoints(secondOvers, rates.Runs), rates.LineB.Points);
        Assert.Equal(
            secondOvers.Select(runs => runs / (float)rates.Runs),
            rates.Bars.Select(bar => bar.Area.Max.Y)
        );

        // The player bowled first, so the player's line is the chase.
        MatchGraph totals = Game.Open<ScreenGraphScoringComparison>().Page.Graph;
        Assert.Equal(first.Score, totals.Runs);
        AssertPoints(TotalPoints(secondOvers, totals), totals.LineA.Points);
        AssertPoints(TotalPoints(firstOvers, totals), totals.LineB.Points);
        Assert.Equal(first.Wickets + second.Wickets, totals.Wickets.Count);

        // Each over's runs from the book: what came off the bat, and a run more for a wide or a no-ball.
        static int[] RunsByOver(TeamData side)
        {
            int[] overs = new int[side.OversCompleted];
            int legal = 0;
            foreach (DeliveryData ball in side.DeliveryData)
            {
                // Balls of an unfinished over fall beyond the array and are left out, as the
                // graphs plot completed overs only.
                if (legal / MatchData.BallsPerOver < overs.Length)
                    overs[legal / MatchData.BallsPerOver] += ball.Score + (ball.IsValid() ? 0 : 1);
                // Counted after the runs are added, so the sixth legal ball (5 / 6 = 0) stays in
                // its own over, and a wide leaves the next ball in the same over.
                legal += ball.IsValid() ? 1 : 0;
            }
            return overs;
        }

        // Averages the overs so far: 12 and 42 on a scale of 42 give (0.2, 12/42) and (0.4,
        // 27/42). The 5 is the length of the match played above.
        static IEnumerable<Vector2> RatePoints(int[] overs, int scale) =>
            overs
                .Select(
                    (_, over) =>
                        new Vector2((over + 1) / 5f, overs.Take(over + 1).Sum() / (over + 1f) / scale)
                )
                .Prepend(Vector2.Zero);

        // Sums the overs instead of averaging them, so the line can only climb or stay level.
        static IEnumerable<Vector2> TotalPoints(int[] overs, MatchGraph graph) =>
            overs
                .Select(
                    (_, over) =>
                        new Vector2((over + 1f) / graph.Overs, overs.Take(over + 1).Sum() / (float)graph.Runs)
                )
                .Prepend(Vector2.Zero);
    }

    /// <summary>
    /// The first side makes 2 and the chase has 0 with one ball left, so that ball alone decides. A
    /// win by the chasing side is also given in runs: 6 - 2 = 4.
    /// </summary>
    [Theory]
    [InlineData(0, "Tarrin Blaze Won by 2 Runs")]
    [InlineData(2, "Drawn match")]
    [InlineData(6, "Eastport Comets Won by 4 Runs")]
    public void BothGraphsGiveTheResult(int lastBall, string result)
    {
        Scorer.Record(Played(2, "200000 000000 000000 00000"), DeliveryType.Normal, lastBall);

        Assert.Equal(result, Game.Open<ScreenGraphRunRate>().Page.RequiredAmount.Text);
        Assert.Equal(result, Game.Open<ScreenGraphScoringComparison>().Page.Difference.Text);
    }

    [Fact]
    public void TheOlderBattingCardNamesOnlyTheBowlerAndReportsItsButtonUntilItIsOpenedAgain()
    {
        MatchData match = Played(5, "4cl2");
        string bowler = match.BowlingTeam.GetPlayerName(match.BowlingTeam.BowlerPlayerIndex);
        ScreenBattingScoreCard card = Game.Open<ScreenBattingScoreCard>();

        // The caught batsman's row gives just the bowler, with no catcher. Rows with an empty text
        // are batsmen who are not out or have not batted.
        Assert.Equal(
            [$"b {bowler}", $"lbw {bowler}"],
            Rows().Select(row => row[2].Text).Where(how => how != "")
        );
        Assert.Equal("2", Rows().Single(row => row[1].Text.EndsWith('*'))[3].Text);

        Click("NEXT");
        Assert.True(card.SelectedNext);
        card.Enable();
        Assert.False(card.SelectedNext);
    }

    /// <summary>
    /// The tolerance covers float rounding only; the number and order of the points must match
    /// exactly.
    /// </summary>
    private static void AssertPoints(IEnumerable<Vector2> expected, IEnumerable<Vector2> actual) =>
        Assert.Equal(expected, actual, (a, b) => Vector2.Distance(a, b) < 1e-4f);
}
