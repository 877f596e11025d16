namespace Vantoro.Model;

/// <summary>One club's row of the ladder.</summary>
public sealed class TournamentLadderTally
{
    public int Played;
    public int Won;
    public int Lost;
    public int Points;

    /// <summary>The sum of the club's run-rate margins, match by match.</summary>
    public float NetRunRate;

    public void Reset() => (Played, Won, Lost, Points, NetRunRate) = (0, 0, 0, 0, 0);

    internal void Record(bool won, float runRateMargin)
    {
        Played++;
        NetRunRate += runRateMargin;
        if (won)
        {
            Won++;
            Points += 2;
        }
        else
            Lost++;
    }
}
