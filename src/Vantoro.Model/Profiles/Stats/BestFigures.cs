namespace Vantoro.Model;

/// <summary>The side's best innings with bat and ball at one difficulty and match length.</summary>
public sealed class BestFigures
{
    public bool HasBattingValue;
    public bool HasBowlingValue;
    public int BattingScore;
    public int BattingWickets;
    public int BowlingScore;
    public int BowlingWickets;
    public int InningsCompleted;

    /// <summary>Wickets rank before runs on both counts: 80 for 1 is a better innings than 150 for 2.</summary>
    public void UpdateBest(
        int battingScore,
        int battingWickets,
        bool batted,
        int bowlingScore,
        int bowlingWickets,
        bool bowled
    )
    {
        InningsCompleted++;

        bool bowledBetter =
            bowlingWickets == BowlingWickets ? bowlingScore < BowlingScore : bowlingWickets > BowlingWickets;
        if (bowled && (bowledBetter || !HasBowlingValue))
            (HasBowlingValue, BowlingScore, BowlingWickets) = (true, bowlingScore, bowlingWickets);

        bool battedBetter =
            battingWickets == BattingWickets ? battingScore > BattingScore : battingWickets < BattingWickets;
        if (batted && (battedBetter || !HasBattingValue))
            (HasBattingValue, BattingScore, BattingWickets) = (true, battingScore, battingWickets);
    }
}
