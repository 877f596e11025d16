namespace Vantoro.Model;

/// <summary>One side's innings in a recorded match.</summary>
public sealed class TournamentMatchScore
{
    public int Score;
    public int Wickets;
    public int Balls;

    /// <summary>Null in a simulated match, which never ties.</summary>
    public SuperOver? SuperOver;

    internal int SuperOverScore => SuperOver?.Score ?? 0;

    /// <summary>Runs an over. A side that was bowled out counts all its overs.</summary>
    internal float RunRate(int maxOvers)
    {
        // A chase can be won on wides and no-balls alone.
        int balls = Wickets >= TeamData.MaxWickets ? maxOvers * MatchData.BallsPerOver : Math.Max(1, Balls);
        return Score / (balls / (float)MatchData.BallsPerOver);
    }

    /// <summary>By how many runs this innings beat the other: in the super over if the scores were level.</summary>
    internal int LeadOver(TournamentMatchScore other) =>
        Score != other.Score ? Score - other.Score : SuperOverScore - other.SuperOverScore;
}
