/*
 * Bowls short scripted innings and checks what each ball does to the score, the strike, the
 * bowler's figures, the chase, the super modes, milestones and achievements. Most tests start a
 * match with automatic choices, feed it a string through Bowl and compare the resulting state with
 * figures worked out by hand. The player's side bats first here, and an innings gives way to the
 * next as soon as its last ball is played.
 */
namespace Vantoro.Model.Tests;

public sealed class ScoringTests : MatchTest
{
    [Theory]
    [InlineData(DeliveryType.NoBall, 3)]
    [InlineData(DeliveryType.Wide, 9)]
    [InlineData(DeliveryType.Wide, 12)]
    public void AnExtraCostsItsRunsAndOneMoreAndIsBowledAgain(DeliveryType type, int runs)
    {
        // The striker is fetched before the ball, because odd runs change ends and
        // StrikerPlayerData would then be the partner.
        MatchData match = NewMatch(5);
        (TeamData side, PlayerData batter, PlayerData bowler) = (
            match.BattingTeam,
            match.BattingTeam.StrikerPlayerData,
            match.BowlingTeam.BowlerPlayerData
        );

        Scorer.Play(match, type, runs);

        // A no-ball with 3 runs puts 4 on the total, yet it must not count as a four. The batter
        // keeps the 3, and the penalty run goes to the extras.
        Assert.Equal((runs + 1, 1, 0, 0), (side.Score, side.Extras, side.ValidBallsFaced, side.Fours));
        Assert.Equal((runs, 1, 0), (batter.Score, batter.Extras, batter.BallsFaced));
        Assert.Equal((runs + 1, 0, 0), (bowler.RunsScoredOff, bowler.BallsDelivered, bowler.Dots));
        // Only the runs taken move the strike, not the penalty run: 3 and 9 change ends, 12 does
        // not.
        Assert.Same(batter, runs % 2 == 1 ? side.NonStrikerPlayerData : side.StrikerPlayerData);
        Assert.False(match.IsFirstBallOfOver);
    }

    /// <summary>
    /// The last ball of an over changes ends as well, so a single there cancels out. In "00000b"
    /// slot 2 replaces slot 0 on strike, and the end of the over then brings slot 1 to face.
    /// </summary>
    [Theory]
    [InlineData("1", 1)]
    [InlineData("w24", 0)]
    [InlineData("000000", 1)]
    [InlineData("000001", 0)]
    [InlineData("1b", 2)]
    [InlineData("00000b", 1)]
    public void TheStrikeFollowsTheRunsAndTheOvers(string balls, int striker)
    {
        MatchData match = NewMatch(5);
        Bowl(match, balls);
        Assert.Equal(striker, match.BattingTeam.PlayerIndexFacingBatsman);
    }

    /// <summary>
    /// A wicket is also a dot and leaves a maiden intact, while a wide spoils the maiden without
    /// using up a ball. In "bcbl00" the catch breaks the run of bowled wickets and the lbw does not
    /// extend it, so the best run is 1.
    /// </summary>
    [Theory]
    [InlineData("00b000", 1, 6, 1)]
    [InlineData("000w000", 0, 6, 0)]
    [InlineData("000001", 0, 5, 0)]
    [InlineData("bbb400", 0, 5, 3)]
    [InlineData("bcbl00", 1, 6, 1)]
    public void TheBowlerIsCreditedWithTheOver(string balls, int maidens, int dots, int bowledInARow)
    {
        MatchData match = NewMatch(5);
        PlayerData bowler = match.BowlingTeam.BowlerPlayerData;
        Bowl(match, balls);
        Assert.Equal(
            (maidens, dots, bowledInARow),
            (bowler.Maidens, bowler.Dots, bowler.MostConsecutiveWickets)
        );
    }

    /// <summary>
    /// Bowl names slot 3 as the catcher, so making slot 3 the bowler turns the catch into caught
    /// and bowled. A bowler of -1 keeps the one the match chose.
    /// </summary>
    [Theory]
    [InlineData("0", -1, "NOT OUT")]
    [InlineData("b", -1, "b. {0}")]
    [InlineData("l", -1, "lbw. {0}")]
    [InlineData("c", -1, "c. {1} b. {0}")]
    [InlineData("c", 3, "c&b. {0}")]
    public void TheCardSaysHowTheBatterWasOut(string ball, int bowler, string reason)
    {
        MatchData match = NewMatch(5);
        TeamData fielders = match.BowlingTeam;
        if (bowler >= 0)
            fielders.SetBowler(bowler);
        Bowl(match, ball);

        Assert.Equal(
            string.Format(reason, Name(fielders.BowlerPlayerIndex), Name(3)),
            PlayerDatabase.GetOutReason(match.BattingTeam.Players[0], fielders)
        );

        string Name(int slot) => fielders.GetShortPlayerName(slot).ToUpperInvariant();
    }

    [Fact]
    public void AChaseIsMeasuredToItsLastBall()
    {
        MatchData match = NewMatch(2);
        Bowl(match, "666666 000000 000000");
        Assert.Equal(
            (37, 6, 36f, false),
            (match.RequiredRuns, match.BallsRemaining, match.AskingRate, match.PowerPlay)
        );

        // Each wide takes a run off the target without using a ball. 36 from 6 balls is still out
        // of range, because six sixes would be needed; 35 is within it.
        Bowl(match, "w");
        Assert.False(match.IsChasingTeamWithinRange());
        Bowl(match, "w");
        Assert.True(match.IsChasingTeamWithinRange());

        Bowl(match, "000000");
        Assert.Equal((0f, true, false), (match.AskingRate, match.HumanWon, match.InProgress));
    }

    /// <summary>
    /// Three sixes in a row give three super bats, and three balls such as "0b2" give three super
    /// bowls. A wide does not break a run of sixes, but a dot does, and a wicket ends super bats
    /// already won. Twelve dots finish the innings and leave nothing over.
    /// </summary>
    [Theory]
    [InlineData("666", 3, 0)]
    [InlineData("66w6", 3, 0)]
    [InlineData("6606", 0, 0)]
    [InlineData("6666 04", 1, 0)]
    [InlineData("666b", 0, 0)]
    [InlineData("0b2", 0, 3)]
    [InlineData("00n0", 0, 0)]
    [InlineData("000 4w bbb", 0, 1)]
    [InlineData("000 4 000", 0, 3)]
    [InlineData("000000 000000", 0, 0)]
    public void StreaksStartAndEndTheSuperModes(string balls, int superBats, int superBowls)
    {
        MatchData match = NewMatch(2);
        Bowl(match, balls);
        Assert.Equal(
            (superBats, superBowls),
            (match.SpecialsCounter.RemainingSuperBats, match.SpecialsCounter.RemainingSuperBowls)
        );
    }

    /// <summary>
    /// Slot 0 makes 36 in the first over and slot 1 gives the strike back with a single, so 6, 6, 1
    /// ends on 49 and 6, 6, 2 on 50. The last case reaches 100, which counts as a fifty too.
    /// </summary>
    [Theory]
    [InlineData("666666 1 66 1", 0, 0)]
    [InlineData("666666 1 66 2", 1, 0)]
    [InlineData("666666 1 66666 1 66666 1 4", 1, 1)]
    public void ExactlyFiftyOrAHundredIsAMilestone(string balls, int halfCenturies, int centuries)
    {
        MatchData match = NewMatch(5);
        Bowl(match, balls);
        Dictionary<string, object> facts = match.GetMatchContext();
        Assert.Equal((halfCenturies, centuries), ((int)facts["HalfCenturies"], (int)facts["Centuries"]));
    }

    [Fact]
    public void DeliveriesAndOversMoveTheAchievementsOfThePlayersSide()
    {
        string[] types = ["Bat", "Runs", "BattingOver", "Bowl", "BowlingOver"];
        ReplaceTable(
            "Achievements",
            Json(types.Select(type => new Achievement { uniqueID = type, type = type }))
        );
        // ReplaceTable restarted the model without saving, so the choices made in the constructor
        // have to be made again on the new profile.
        Profile.AutoSelectBatterEnabled = Profile.AutoSelectBowlerEnabled = true;

        Bowl(NewMatch(2), "4w00061 000000 000000 0");

        // The first innings has 13 deliveries with the wide, 11 runs off the bat (4 + 6 + 1) and 2
        // overs. The player's side then bowls 7 balls, which complete 1 over.
        Assert.Equal([13, 11, 2, 7, 1], types.Select(type => Profile.AchievementsProgress[type]));
    }

    [Fact]
    public void ACopyKeepsTheScoreAndSharesNothing()
    {
        MatchData match = NewMatch(2);
        Bowl(match, "41b");
        string before = Json(match);

        var copy = new MatchData(match);
        Bowl(copy, "6b0");

        // The copy goes on from 5 for 1 after three balls, and three more finish its first over.
        Assert.Equal((11, 2, 1), (copy.BattingTeam.Score, copy.BattingTeam.Wickets, copy.GetOverIndex()));
        Assert.Equal(before, Json(match));
    }

    [Fact]
    public void AChallengeIsLostOnceSixesCannotSaveIt()
    {
        ChallengeData challenge = ChallengeData.MakeChallengeData(10);
        challenge.minRuns = 30;
        Bowl(challenge, "11100");
        Assert.False(challenge.EndOfInnings);

        // Before this ball 27 runs were wanted from 5 balls, which sixes could still give (30).
        // After it only 4 balls are left, worth 24 at most.
        Scorer.Record(challenge, DeliveryType.Normal);
        Assert.Equal(
            "Could not make remaining 27 runs in 4 remianing balls",
            challenge.ResultExplanationString()
        );

        challenge.AttemptComplete();
        challenge.StartMatch();
        Assert.False(challenge.MatchStarted);
    }
}
