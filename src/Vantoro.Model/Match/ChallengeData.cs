/*
 * Runs a one-innings chase in which the human side bats for a target score off a fixed number of
 * balls. MakeChallengeData sets up the teams, then draws the target and the deliveries to be
 * bowled. StartMatch comes before an attempt and AttemptComplete after it; NeedsReset carries a
 * loss from one to the other, so the teams are rebuilt only when play resumes.
 * CheckForMatchComplete decides the end, and AllOut, EndOfInnings and the result text follow it.
 */
namespace Vantoro.Model;

/// <summary>The retired deliveries challenge: make a target from a fixed number of balls.</summary>
public sealed class ChallengeData : MatchData
{
    public static readonly int[] RandomBowlOptions = [5, 10, 20, 50];

    public bool IsComplete { get; set; }

    /// <summary>Lost, and to be rebuilt before the next attempt.</summary>
    public bool NeedsReset { get; set; }
    public BowlingPreset?[]? bowlingSeed { get; set; }
    public int maxBalls { get; set; }
    public int minRuns { get; set; }

    public override int BallsRemaining => maxBalls - BowlingTeam.ValidBallsDelivered;
    public override bool PowerPlay => false;
    /// <summary>
    /// Wickets play no part in this test: it turns true once the target is made, out of reach or
    /// out of balls.
    /// </summary>
    public override bool AllOut => CheckForMatchComplete();
    public override bool EndOfInnings => CheckForMatchComplete();
    public override bool HumanWon => TeamHuman.Score >= minRuns;
    public int RunsRemaining => minRuns - BattingTeam.Score;
    public bool MatchStarted => BattingTeam.Score > 0 || BowlingTeam.ValidBallsDelivered > 0;

    public static List<ChallengeData> NewChallengesFactory() =>
        [.. Enumerable.Range(0, 3).Select(_ => MakeChallengeData(Chance.Match.Pick(RandomBowlOptions)))];

    public static ChallengeData MakeChallengeData(int numberBowls)
    {
        var challenge = new ChallengeData();
        challenge.ResetMatchData();
        challenge.maxBalls = numberBowls;
        challenge.minRuns = Chance.Match.Range(2 * numberBowls, 6 * numberBowls);
        challenge.bowlingSeed = BowlingPreset.GetPresetBowls(numberBowls);
        return challenge;
    }

    /// <summary>
    /// The last test gives up a target out of reach even at the most runs from each ball left; it
    /// is strict, so a target needing exactly that many stays alive.
    /// </summary>
    public override bool CheckForMatchComplete() =>
        BallsRemaining <= 0 || RunsRemaining <= 0 || BallsRemaining * kMostRunsPerBall < RunsRemaining;

    public void StartMatch()
    {
        if (NeedsReset)
            ResetMatchData();
        NeedsReset = false;
    }

    public void AttemptComplete()
    {
        if (IsComplete)
        {
            Log.Error(
                "Attempting to complete an challenge match that has already been completed?! Shouldn't be able to replay completed challenges"
            );
            return;
        }

        IsComplete = HumanWon;
        NeedsReset = !IsComplete;
    }

    /// <summary>
    /// Neither the target nor the preset deliveries are drawn again here, so a retry after a loss
    /// faces the same task.
    /// </summary>
    public void ResetMatchData()
    {
        MatchOptions options = ProfileManager.Instance.Profile.MatchOptions;
        int home = options.HomeTeamIndex >= 0 ? options.HomeTeamIndex : Chance.Match.Range(0, MaxTeams);
        int away =
            options.AwayTeamIndex >= 0
                ? options.AwayTeamIndex
                : PlayerDatabase.NextTeam(options.HomeTeamIndex);

        ResetData();
        Teams[0].TeamIndex = home;
        // Equal indices would pit a club against itself, so the away side then moves on to the
        // next team.
        Teams[1].TeamIndex = away == home ? PlayerDatabase.NextTeam(away) : away;
        Teams[0].Gender = Teams[1].Gender = options.Gender;
        MaxOversChosen = options.MaxOvers;
        Difficulty = options.Difficulty;
        HumanTeamIndex = StadiumIndex = BattingTeamIndex = TeamBattingFirstIndex = 0;
        PlayerDatabase.Instance.GenerateTeams(this);
    }

    /// <summary>
    /// A missing list, an index outside it or a null entry logs an error and gives a preset with
    /// zero aim and speed.
    /// </summary>
    public BowlingPreset GetSeededBowl(int bowlIndex)
    {
        if (bowlingSeed?.ElementAtOrDefault(bowlIndex) is { } preset)
            return preset;
        Log.Error("Failed to collect seeded bowling value");
        return new BowlingPreset();
    }

    public string RequirementString() => $"Get {minRuns} Runs in {maxBalls} Bowls";

    public string ResultString() =>
        $"Made {BattingTeam.Score} Runs in {BowlingTeam.ValidBallsDelivered} Bowls";

    public string ProgressAsString() =>
        $"{BowlingTeam.ValidBallsDelivered}/{maxBalls} balls\n{BattingTeam.Score}/{minRuns} runs";

    /// <summary>
    /// The order of the arms matters: once the match is known to be over, balls left with runs
    /// still to get can only mean a hopeless chase.
    /// </summary>
    public string ResultExplanationString() =>
        (BallsRemaining, RunsRemaining) switch
        {
            _ when !CheckForMatchComplete() => "Match Incomplete",
            (> 0, <= 0) => $"Made enough runs with {BallsRemaining} balls to spare",
            (> 0, _) => $"Could not make remaining {RunsRemaining} runs in {BallsRemaining} remianing balls",
            (_, <= 0) => "Just made enough runs",
            _ => "Did not make enough runs",
        };
}
