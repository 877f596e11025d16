/*
 * Turns the state of the match and the speed of the ball into two numbers for the computer's
 * batter. Skill, risk and ball time come from the static helpers, Facing blends them into
 * clumsiness and aggression, and SwipeSpeedRange turns aggression into limits for the swipe.
 */
namespace Vantoro.Game;

/// <summary>How the computer's batter meets one delivery. Everything here runs from 0 to 1.</summary>
public readonly record struct BattingTemperament(float NormalizedClumsiness, float NormalizedAggression)
{
    public static BattingTemperament Facing(float skill, float risk, float ballTime, float surprise)
    {
        // Surprise counts only above half the clumsiness. At 0.5 clumsiness, a surprise of 0.2
        // gives max(0.5, 0.45) and changes nothing, while 0.4 gives 0.65.
        float clumsiness = (1 - ballTime) * 0.2f + (1 - skill) * 0.6f + risk * 0.2f;
        return new BattingTemperament(
            Maths.Clamp01(MathF.Max(clumsiness, 0.5f * clumsiness + surprise)),
            skill * 0.25f + risk * 0.5f + ballTime * 0.25f
        );
    }

    /// <summary>
    /// Number 1 in the order gets the full factor and number 11 gets half, so number 11 on Pro has
    /// 0.5 * 0.5 = 0.25.
    /// </summary>
    public static float NormalizedSkill(int battingOrder, Difficulty difficulty) =>
        (1 - (battingOrder - 1) / 20f)
        * difficulty switch
        {
            Difficulty.Normal => 0.1f,
            Difficulty.Pro => 0.5f,
            _ => 1,
        };

    /// <summary>A chasing side goes by the runs that it needs, a side batting first by its wickets in hand.</summary>
    public static float Risk(MatchData match)
    {
        if (match.SuperOver)
            return 1;

        // At least 1, so that the divisions below hold when no balls are left.
        float ballsLeft = Math.Max(match.MaxOversChosen * 6 - match.BowlingTeam.ValidBallsDelivered, 1);
        if (match.IsCurrentTeamChasing())
        {
            // One more than the deficit, because level scores do not win. Needing 30 from 20 balls
            // is 1.5 a ball, a risk of 0.4.
            int needed = match.TeamBattingFirst.Score - match.TeamBattingSecond.Score + 1;
            return Maths.InverseLerp(0.5f, 3, needed / ballsLeft);
        }

        // Holds the risk down at the start: 10 wickets over 120 balls gives 0.67, but with no ball
        // faced only a quarter of that, 0.17.
        float settled = Maths.Lerp(0.25f, 1, match.BattingTeam.ValidBallsFaced / 3f);
        return Maths.InverseLerp(0.05f, 0.1f, (10 - match.BattingTeam.Wickets) / ballsLeft) * settled;
    }

    /// <summary>0 for the fastest balls of their kind, 1 for the slowest.</summary>
    public static float NormalisedBallTime(float timeToIntercept, bool spin)
    {
        (float fastBallTime, float slowBallTime) = spin ? (0.245f, 0.89f) : (0.2f, 0.7f);
        return Maths.InverseLerp(fastBallTime * 0.75f, slowBallTime, timeToIntercept);
    }

    /// <summary>
    /// For aggression from 0 to 1 the lower limit never passes the upper; on Normal they run from 0
    /// and 0.4 up to 0.4 and 0.9.
    /// </summary>
    public (float Lower, float Upper) SwipeSpeedRange(Difficulty difficulty) =>
        difficulty switch
        {
            Difficulty.Normal => (
                Maths.Lerp(0, 0.4f, NormalizedAggression),
                Maths.Lerp(0.4f, 0.9f, NormalizedAggression)
            ),
            Difficulty.Pro => (
                Maths.Lerp(0, 0.5f, NormalizedAggression),
                Maths.Lerp(0.75f, 0.95f, NormalizedAggression)
            ),
            _ => (Maths.Lerp(0, 0.6f, NormalizedAggression), 1),
        };
}
