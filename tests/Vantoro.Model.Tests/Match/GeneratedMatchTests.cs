/*
 * Plays whole matches from random deliveries and checks rules that must hold whatever happens. One
 * test adds up the batting, bowling and over-by-over figures of a finished match and compares
 * them; the other saves and reloads one of two identical matches after every ball and expects no
 * difference. Both draw balls from Outcomes through Chance.Match, which the base class seeds, and
 * step through Play until the match is complete.
 */
namespace Vantoro.Model.Tests;

public sealed class GeneratedMatchTests : MatchTest
{
    // Level runs and plenty of wickets, so that short matches are often tied and long ones end all out.
    private static readonly (DeliveryType Type, int Runs)[] Outcomes =
    [
        .. "0000001111111122344456".Select(runs => (DeliveryType.Normal, runs - '0')),
        (DeliveryType.Wide, 0),
        (DeliveryType.Wide, 1),
        (DeliveryType.NoBall, 4),
        (DeliveryType.Bowled, 0),
        (DeliveryType.Caught, 0),
    ];

    public static TheoryData<int> Lengths => [2, 5, 10, 15, 20];

    [Theory]
    [MemberData(nameof(Lengths))]
    public void TheBooksBalance(int overs)
    {
        // Many matches are needed for each length, as ties and all-out innings turn up only by
        // chance.
        for (int i = 0; i < 200; i++)
        {
            MatchDataDef def = MatchDataBuilder.MakeMatchDef_Random<MatchDataDef>();
            def.maxOvers = overs;
            MatchData match = MatchDataBuilder.BuildMatchData<MatchData>(def);
            // Only MatchComplete stops the loop, so a tied match runs on through its super overs
            // before the books are checked.
            while (Play(match, Chance.Match.Pick(Outcomes))) { }

            foreach (TeamData side in match.Teams)
                AssertBalanced(match, side, match.GetOtherTeam(side));
        }

        AssertNothingLogged();
    }

    [Theory]
    [MemberData(nameof(Lengths))]
    public void SavingAfterEveryBallChangesNothing(int overs)
    {
        using var comma = new DecimalComma();
        MatchData unbroken = NewMatch(overs);
        // Asked for before the first save, so that the copy is taken from a match whose next ball
        // has already been requested.
        unbroken.GetNextBowlData();
        MatchData resumed = Reloaded(unbroken);

        // Both sides get the same deliveries, which ties the match and takes it into super overs.
        var replies = new Queue<(DeliveryType, int)>();
        bool playing = true;
        while (playing)
        {
            // A chase replays the first innings from the queue, and Dequeue would throw if it
            // lasted longer. Super overs draw fresh balls, since replaying them could tie for
            // ever.
            bool replying = !unbroken.SuperOver && unbroken.IsCurrentTeamChasing();
            (DeliveryType, int) ball = replying ? replies.Dequeue() : Chance.Match.Pick(Outcomes);
            if (!replying)
                replies.Enqueue(ball);

            Assert.Equal(Json(unbroken.GetNextBowlData()), Json(resumed.GetNextBowlData()));
            playing = Play(unbroken, ball);
            Assert.Equal(playing, Play(resumed, ball));
            // Reloading here means that each later ball is played on a match fresh from its save,
            // and the finished match is reloaded too.
            resumed = Reloaded(resumed);
        }

        Assert.True(resumed.SuperOver);
        Assert.Equal(Json(unbroken), Json(resumed));
        Assert.Equal(unbroken.GetMatchContext(), resumed.GetMatchContext());
    }

    private static bool Play(MatchData match, (DeliveryType Type, int Runs) ball) =>
        Scorer.Play(match, ball.Type, ball.Runs) != InningsChange.MatchComplete;

    private static MatchData Reloaded(MatchData match) =>
        JsonExtensions.DeserializeObject<MatchData>(Json(match))!;

    /// <summary>
    /// Each total is reached by three routes that must agree with the side's own. A no-ball hit for
    /// 4 adds 4 to the batter, 1 to the extras and 5 to the bowler.
    /// </summary>
    private static void AssertBalanced(MatchData match, TeamData batters, TeamData bowlers)
    {
        int[] runs =
        [
            batters.Players.Sum(player => player.Score) + batters.Extras,
            bowlers.Players.Sum(player => player.RunsScoredOff),
            batters.ScoreForOver.Sum(),
        ];
        int[] wickets =
        [
            batters.Players.Count(player => player.IsOut()),
            bowlers.Players.Sum(player => player.Wickets),
            batters.WicketsInOver.Sum(),
        ];
        int[] balls =
        [
            batters.Players.Sum(player => player.BallsFaced),
            bowlers.Players.Sum(player => player.BallsDelivered),
            bowlers.ValidBallsDelivered,
        ];
        Assert.All(runs, count => Assert.Equal(batters.Score, count));
        Assert.All(wickets, count => Assert.Equal(batters.Wickets, count));
        Assert.All(balls, count => Assert.Equal(batters.ValidBallsFaced, count));
        // Two batters open and each wicket brings in one more, so 3 wickets mean 5 have batted.
        // The cap is for the last wickets, when nobody is left to come in.
        Assert.Equal(
            Math.Min(batters.Wickets + 2, TeamData.PlayerCount),
            batters.Players.Count(player => player.Batted)
        );

        Assert.All(
            bowlers.Players,
            player => Assert.InRange(player.BallsDelivered, 0, 6 * match.GetMaxOversPerBowler())
        );
        // Wides and no-balls are dropped before cutting into sixes, or the overs would drift.
        // Pairing the list with itself moved on by one compares neighbours: A, B, A passes and A,
        // A fails.
        string[] overs =
        [
            .. batters.DeliveryData.Where(ball => ball.IsValid()).Chunk(6).Select(over => over[0].bowlerName),
        ];
        Assert.DoesNotContain(overs.Zip(overs.Skip(1)), pair => pair.First == pair.Second);
    }
}
