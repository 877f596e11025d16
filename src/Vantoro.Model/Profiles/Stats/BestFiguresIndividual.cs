/*
 * Keeps one batting and one bowling record, each made of a flag, the figures and the player's
 * identity, which are replaced together so that the numbers belong to the player named beside
 * them.
 */
namespace Vantoro.Model;

/// <summary>The best single batter and bowler at one difficulty and match length.</summary>
public sealed class BestFiguresIndividual
{
    public bool hasBattingValue;
    public bool hasBowlingValue;
    public int battingScore;
    public int bowlingScore;
    public int bowlingWickets;
    public int batterTeamIndex;
    public int batterPlayerIndex;
    public Gender batterGender;
    public int bowlerTeamIndex;
    public int bowlerPlayerIndex;
    public Gender bowlerGender;

    public void UpdateBatting(int score, int teamIndex, int playerDatabaseIndex, Gender gender)
    {
        // The first score is taken even when it is 0, and an equal score leaves the earlier holder
        // in place.
        if (hasBattingValue && score <= battingScore)
            return;
        (hasBattingValue, battingScore) = (true, score);
        (batterTeamIndex, batterPlayerIndex, batterGender) = (teamIndex, playerDatabaseIndex, gender);
    }

    public void UpdateBowling(int wickets, int runs, int teamIndex, int playerDatabaseIndex, Gender gender)
    {
        // Runs only break a tie on wickets: 3 for 20 beats 3 for 25, and both beat 2 for 5. Equal
        // figures change nothing.
        bool better = wickets == bowlingWickets ? runs < bowlingScore : wickets > bowlingWickets;
        if (hasBowlingValue && !better)
            return;
        (hasBowlingValue, bowlingWickets, bowlingScore) = (true, wickets, runs);
        (bowlerTeamIndex, bowlerPlayerIndex, bowlerGender) = (teamIndex, playerDatabaseIndex, gender);
    }
}
