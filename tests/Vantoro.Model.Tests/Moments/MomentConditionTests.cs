/*
 * Tests the conditions a moment sets the player: when each one is decided, which way, and how it
 * is worded. Start puts a match into its last two overs with a given number of runs needed, and
 * AssertDecided plays a script ball by ball. A condition must stay open until the script's last
 * ball and be settled by it, so a case fails if the decision comes too early as well as too late.
 */
namespace Vantoro.Model.Tests;

// Two overs are left and the target is out of reach unless a case says otherwise.
public sealed class MomentConditionTests : ModelTest
{
    private const string Striker = "Andreas Karalis";
    private const string Partner = "Rehan Vaidyan";
    private const string FirstBowler = "Jabari Delacourt";
    private const string SecondBowler = "Jerome Quartey";
    /// <summary>
    /// An over without runs uses up half of the 12 balls and brings the partner on strike. The
    /// trailing space lets more balls be added.
    /// </summary>
    private const string DotOver = "0 0 0 0 0 0 ";

    // The condition stays open until the script's last ball, which decides it.
    [Theory]
    [InlineData("minimumSixes", 6, null, null, DotOver + "0", false)]
    [InlineData("minimumSixes", 6, null, null, DotOver + "6 6 6 6 6 6", true)]
    [InlineData("minimumSixes", 2, Striker, null, "6 1 6 1 b", false)]
    [InlineData("batterScore", 36, null, null, DotOver + "6 6 6 6 6 6", true)]
    [InlineData("batterScore", 10, null, null, "4 n6", true, 11)]
    [InlineData("batterScore", 36, Partner, null, DotOver + "6 4", false)]
    [InlineData("partnershipScore", 37, Striker, Partner, "1 0 0 0 0 0 6 6 6 6 6 6", true)]
    [InlineData("partnershipScore", 10, Striker, Partner, "4 c", false)]
    [InlineData("consecutiveSixes", 3, null, null, "6 6 1 0 0 0 0 0 0 6 6 6", true)]
    [InlineData("consecutiveSixes", 3, null, null, DotOver + "6 6 0 0", false)]
    [InlineData("consecutiveSixes", 2, Striker, null, "6 b", false)]
    [InlineData("moreSixesThanFours", null, null, null, DotOver + "0 0 0 0 6 4", false)]
    [InlineData("moreSixesThanFours", null, null, null, DotOver + "6 6 0 0 0", true)]
    [InlineData("maxWicketsLost", 1, null, null, "b 0 c", false)]
    [InlineData("maxWicketsLost", 1, null, null, DotOver + "0 0 0 0 0", true)]
    [InlineData("batterNotOut", Striker, null, null, "1 b 1 b", false)]
    [InlineData("batterNotOut", Striker, null, null, DotOver + DotOver, true)]
    [InlineData("winMatch", null, null, null, "1", false, 72)]
    [InlineData("winMatch", null, null, null, "4 4", true, 8)]
    [InlineData("finalRuns", 4, null, 4, "4 6", false, 8)]
    [InlineData("finalRuns", 4, null, null, "4 6", true, 8)]
    [InlineData("finalRuns", null, Striker, null, "1 6 1", false, 8)]
    public void BattingConditions(
        string type,
        object? arg1,
        object? arg2,
        object? arg3,
        string balls,
        bool met,
        int needed = 90
    ) => AssertDecided(new MomentConditionDef(type, arg1, arg2, arg3), batting: true, needed, balls, met);

    /// <summary>
    /// The opponents start on 11 when 90 are needed. With a limit of 23, ten dots settle it, as two
    /// balls can add only 12; two sixes and a wide make 24 and break it. The first bowler has the
    /// ninth over and the second the tenth, so a "lastBowler" condition naming the first fails as
    /// soon as the tenth begins.
    /// </summary>
    [Theory]
    [InlineData("wicketsTaken", 2, null, DotOver + "0 0 0 0 b b", true)]
    [InlineData("wicketsTaken", 2, null, DotOver + "0 0 0 0 0", false)]
    [InlineData("wicketsTaken", 1, FirstBowler, "0 0 c", true)]
    [InlineData("restrictOpponent", 23, null, DotOver + "0 0 0 0", true)]
    [InlineData("restrictOpponent", 23, null, "6 6 w", false)]
    [InlineData("lastBowler", SecondBowler, null, DotOver + DotOver, true)]
    [InlineData("lastBowler", FirstBowler, null, DotOver + "w", false)]
    [InlineData("spinnerWickets", 1, null, "b 0 0 0 0 0 0", false)]
    public void BowlingConditions(string type, object arg1, object? arg2, string balls, bool met) =>
        AssertDecided(new MomentConditionDef(type, arg1, arg2), batting: false, 90, balls, met);

    /// <summary>
    /// An empty name counts as no name, and a wicket limit that is not a number reads as none.
    /// </summary>
    [Theory]
    [InlineData("winMatch", null, null, null, "Get at least 90 runs in the last 12 balls to win")]
    [InlineData("partnershipScore", 30, "A", "B", "Score a 30 run partnership with A and B")]
    [InlineData("minimumSixes", 2, "", null, "Get At least 2 sixes")]
    [InlineData("maxWicketsLost", "three", null, null, "Lose no wickets")]
    [InlineData("finalRuns", 4, null, 4, "Must hit the winning runs with a Four")]
    [InlineData("finalRuns", 4, "A", null, "A must hit the winning runs with a Boundary")]
    [InlineData("finalRuns", 2, null, null, "Must hit the winning runs with a 2")]
    [InlineData("finalRuns", 2, "A", null, "A must hit the winning runs")]
    public void ConditionsArePutIntoWords(
        string type,
        object? arg1,
        object? arg2,
        object? arg3,
        string text
    ) =>
        Assert.Equal(
            text,
            MomentConditionBuilder
                .BuildCondition(type, arg1, arg2, arg3)!
                .Display_Condition(Start(null, batting: true, 90))
        );

    [Fact]
    public void AnUnknownConditionIsLoggedAndAsksNothing()
    {
        // Four are needed, so a single four wins the match, and the unknown condition must not
        // keep the moment from completing.
        MatchDataMoments moment = Start(new MomentConditionDef("hatTrick"), batting: true, 4);
        TestMatches.Play(moment, "4");
        moment.AttemptComplete();

        Assert.True(moment.isComplete);
        Assert.Equal(["Moment Condition hatTrick doesn't exist!"], Logged.Errors);
    }

    /// <summary>
    /// The side in play always bats second, chasing 101 after the other was all out for 100. A need
    /// of 90 therefore starts it on 11, with 12 of its 60 balls left. The batting flag decides
    /// whether that side is the player's.
    /// </summary>
    private static MatchDataMoments Start(MomentConditionDef? condition, bool batting, int needed)
    {
        var moment = new MatchDataMoments(
            new MomentsMatchDef
            {
                teamName_Player = "Marlow Ospreys",
                teamName_Opponent = "Tarrin Blaze",
                isHomeTeam = true,
                batFirst = !batting,
                maxOvers = 10,
                forceBowlers = [FirstBowler, SecondBowler],
                ballsFaced_team01 = 30,
                wickets_team01 = 10,
                score_team01 = 100,
                ballsFaced_team02 = 48,
                score_team02 = 101 - needed,
                condition1 = condition,
            }
        );
        moment.PlayMatch();
        return moment;
    }

    /// <summary>
    /// Plays the script against one condition and checks before each ball that nothing has been
    /// decided yet.
    /// </summary>
    private void AssertDecided(MomentConditionDef def, bool batting, int needed, string balls, bool met)
    {
        MatchDataMoments moment = Start(def, batting, needed);
        MomentCondition condition = def.AsCondition!;
        // Empty entries are dropped because a script ending in DotOver has a space after its last
        // ball.
        foreach (string ball in balls.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            Assert.False(
                condition.isFinalised || condition.CheckIfChanged(moment, out _),
                $"Decided with {moment.BallsRemaining} balls left."
            );
            TestMatches.Play(moment, ball);
        }

        Assert.Equal((true, met), (condition.CheckIfChanged(moment, out bool success), success));
        // A decision is reported once: the first call after the deciding ball returns true, and
        // the next one false.
        Assert.False(condition.CheckIfChanged(moment, out _));
        // A failed condition ends the innings at once, while a met one may leave balls to play.
        Assert.True(met || moment.EndOfInnings);
        AssertNothingLogged();
    }
}
