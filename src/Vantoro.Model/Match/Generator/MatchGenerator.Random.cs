/*
 * Draws a match's terms, or both sides' totals, at random. RandomTeams tosses for whether the
 * first innings is over, has RandomTeamData draw the totals, and tosses again for which side comes
 * out as team 01. The totals are drawn in a fixed order, because the later ones are bounded by the
 * earlier: balls and wickets, then the score, then the reply. TeamFromValues spreads them over the
 * players.
 */
namespace Vantoro.Model;

// Inventing the totals as well.
public static partial class MatchGenerator
{
    private const float kFullInningsChance = 0.2f;

    /// <summary>The two clubs are drawn apart, and may be the same.</summary>
    public static MatchPreset Random() =>
        new()
        {
            teamName_One = Chance.Match.Pick(PlayerDatabase.TeamNames),
            teamName_Two = Chance.Match.Pick(PlayerDatabase.TeamNames),
            gender = Toss() ? Gender.Female : Gender.Male,
            maxOvers = Chance.Match.Pick(MatchDataBuilder.RandomOvers),
            difficulty = Chance.Match.Pick(Enum.GetValues<Difficulty>()),
        };

    public static void RandomTeams(int maxOvers, out PlayerData[] team01, out PlayerData[] team02)
    {
        RandomTeamData(firstInningsComplete: Toss(), maxOvers, out team01, out team02);
        if (Toss())
            (team01, team02) = (team02, team01);
    }

    public static void RandomTeamData(
        bool firstInningsComplete,
        int maxOvers,
        out PlayerData[] teamBatFirst,
        out PlayerData[] teamBatSecond
    )
    {
        RandomSource chance = Chance.Match;
        int full = maxOvers * MatchData.BallsPerOver;
        (int balls, int wickets) = RandomFirstInnings(firstInningsComplete, full);
        int score = MakeRandomScoreAsMultiples(balls, Math.Max(0, 6 * (balls - wickets)));
        int replyBalls = firstInningsComplete ? chance.Range(0, full) : 0;
        // The bounds keep the chase open: sixes off the balls left could still draw level, and the
        // score is not yet matched. With 30 balls an innings, a score of 60 and 24 reply balls,
        // they are 60 - 36 = 24 and 59.
        int replyScore = chance.Range(
            Math.Max(0, score - 6 * (full - replyBalls)),
            Math.Min(6 * replyBalls, score - 1)
        );

        teamBatFirst = TeamFromValues(maxOvers, balls, replyBalls, wickets, score);
        teamBatSecond = TeamFromValues(maxOvers, replyBalls, balls, playersOut: 0, replyScore);
    }

    private static (int Balls, int Wickets) RandomFirstInnings(bool complete, int full)
    {
        RandomSource chance = Chance.Match;
        if (complete)
        {
            // A complete innings either used up its balls with wickets in hand or, more often,
            // lost its last wicket.
            return chance.Next() < kFullInningsChance
                ? (full, chance.Range(0, TeamData.MaxWickets))
                : (chance.Range(Math.Max(TeamData.PlayerCount, full / 2), full), TeamData.MaxWickets);
        }

        int balls = chance.Range(full / 2, full);
        return (balls, chance.Range(0, Math.Min(balls, TeamData.MaxWickets - 1)));
    }

    private static int MakeRandomScoreAsMultiples(int balls, int maximum)
    {
        int sixes = AQuarterOrMoreOf(Math.Min(balls, maximum / 6));
        // Fours get only the balls and runs that the sixes leave: with 20 balls, a maximum of 60
        // and 5 sixes, the limit is min(15, 30 / 4) = 7.
        int fours = AQuarterOrMoreOf(Math.Min(balls - sixes, (maximum - 6 * sixes) / 4));
        int ballsLeft = balls - sixes - fours;
        return sixes + fours + AQuarterOrMoreOf(ballsLeft < 5 ? ballsLeft : maximum - 6 * sixes - 4 * fours);
    }

    private static int AQuarterOrMoreOf(int limit) => Chance.Match.Range(limit / 4, limit);

    private static bool Toss() => Chance.Match.Next() > 0.5f;
}
