/*
 * Accumulates career totals and two grids of records, and works out the averages and rates from
 * the totals at each read. MatchComplete adds a finished match to the totals, while UpdateBest
 * offers a match to one cell of each grid, chosen by difficulty and by the column that OversIndex
 * gives. The totals grow through Add, which stops at the largest int; HighestScore is a maximum
 * instead. Stored grids must pass through RestoreMissingCells before DropBestFiguresOutside, which
 * reads each cell without a null check.
 */
using Newtonsoft.Json;

namespace Vantoro.Model;

/// <summary>The player's career: running totals, and best figures by difficulty and match length.</summary>
public sealed class UserStats
{
    /// <summary>
    /// A length's position here is its column in both grids. Stored cells are carried over by
    /// position, so reordering the list or inserting into it would put old records under another
    /// length.
    /// </summary>
    private static readonly int[] MatchLengths = [2, 5, 10, 15, 20];

    /// <summary>
    /// Rows are the numeric value of Difficulty, columns the position in MatchLengths.
    /// </summary>
    public BestFigures[,] BestFigures = FullGrid<BestFigures>();
    public BestFiguresIndividual[,] BestFiguresIndividual = FullGrid<BestFiguresIndividual>();
    public int MatchesPlayed;
    public int RunsScored;
    public int RunsConceded;
    public int HighestScore;
    public int BallsFaced;
    public int BallsDelivered;
    public int Centuries;
    public int HalfCenturies;
    public int Sixes;
    public int Fours;
    public int WicketsTaken;

    /// <summary>Innings breaks: the end of a match is not one.</summary>
    public int Innings;

    /// <summary>Whole overs faced.</summary>
    public int Overs;
    public int Outs;

    /// <summary>
    /// The division is whole, so 50 runs off 30 balls give 166, not 166.67. The 100L makes the
    /// product a long, which a large run total cannot overflow.
    /// </summary>
    [JsonProperty]
    public float BattingStrikeRate => WholeRatio(RunsScored * 100L, BallsFaced);

    [JsonProperty]
    public float BowlingStrikeRate => WholeRatio(BallsDelivered, WicketsTaken);

    [JsonProperty]
    public float BowlingAverage => Ratio(RunsConceded, WicketsTaken);

    /// <summary>
    /// Reads 0 until the first dismissal, because Ratio answers 0 for a zero divisor.
    /// </summary>
    [JsonProperty]
    public float BattingAverage => Ratio(RunsScored, Outs);

    [JsonProperty]
    public float Economy => Ratio(RunsConceded, BallsDelivered / (float)MatchData.BallsPerOver);

    /// <summary>
    /// A length that is not in MatchLengths is logged and falls back to column 0, so its figures
    /// share the cells of 2-over matches.
    /// </summary>
    public static int OversIndex(int overs)
    {
        int index = Array.IndexOf(MatchLengths, overs);
        if (index < 0)
            Log.Warning("over has no defined index");
        return Math.Max(index, 0);
    }

    public BestFigures GetBestFigures(Difficulty difficulty, int overs) =>
        BestFigures[(int)difficulty, OversIndex(overs)];

    public BestFiguresIndividual GetBestFiguresIndividual(Difficulty difficulty, int overs) =>
        BestFiguresIndividual[(int)difficulty, OversIndex(overs)];

    /// <summary>
    /// Adds the match on every call, with no check for a repeat, so it must run once per match.
    /// </summary>
    public void MatchComplete(MatchData match)
    {
        TeamData human = match.TeamHuman;
        TeamData opponent = match.TeamOpponent;
        // A moment takes over a match late on: what either side had done before it is nobody's career.
        var (ours, theirs) = match is MatchDataMoments moment
            ? (moment.ProgressAtMoment(human), moment.ProgressAtMoment(opponent))
            : default;
        // In an ordinary match the baselines are zero and the full figures count. In a moment, a
        // side at 90 when the player took over and at 130 at the end adds 40 runs.
        int ballsFaced = human.ValidBallsFaced - ours.Balls;
        Add(ref MatchesPlayed, 1);
        // Rounded down for each match: balls beyond the last whole over are not carried into the
        // next one, so this can be lower than BallsFaced divided by the balls in an over.
        Add(ref Overs, ballsFaced / MatchData.BallsPerOver);
        Add(ref RunsScored, human.Score - ours.Runs);
        Add(ref RunsConceded, opponent.Score - theirs.Runs);
        Add(ref BallsFaced, ballsFaced);
        // The balls that the opponent had faced by the moment are the ones that the player's side
        // had already delivered.
        Add(ref BallsDelivered, human.ValidBallsDelivered - theirs.Balls);
        Add(ref WicketsTaken, opponent.Wickets - theirs.Wickets);

        int outs = 0;
        foreach (PlayerData player in human.Players)
        {
            Add(ref Fours, player.Fours);
            Add(ref Sixes, player.Sixes);
            // A score counts for one milestone only: 120 adds a century and no half-century.
            if (player.Score >= 100)
                Add(ref Centuries, 1);
            else if (player.Score >= 50)
                Add(ref HalfCenturies, 1);
            if (player.IsOut())
                outs++;
            HighestScore = Math.Max(HighestScore, player.Score);
        }
        // The players' dismissals include those from before a moment, so the wickets already down
        // then are taken off: 6 out with 4 down at the start adds 2. The floor keeps a mismatch
        // from lowering the total.
        Add(ref Outs, Math.Max(outs - ours.Wickets, 0));
    }

    /// <summary>
    /// Offers team and player figures to the cell for this difficulty and chosen length. The batted
    /// and bowled flags keep an innings without a valid ball from becoming a record.
    /// </summary>
    public void UpdateBest(MatchData match, Difficulty difficulty)
    {
        TeamData human = match.TeamHuman;
        TeamData opponent = match.TeamOpponent;
        int slot = OversIndex(match.MaxOversChosen);
        BestFigures[(int)difficulty, slot]
            .UpdateBest(
                human.Score,
                human.Wickets,
                batted: human.ValidBallsFaced > 0,
                opponent.Score,
                opponent.Wickets,
                bowled: opponent.ValidBallsFaced > 0
            );

        BestFiguresIndividual best = BestFiguresIndividual[(int)difficulty, slot];
        foreach (PlayerData player in human.Players)
        {
            best.UpdateBatting(player.Score, human.TeamIndex, player.PlayerDatabasePlayerIndex, human.Gender);
            // Without this test a player who never bowled would offer 0 for 0, which would fill an
            // empty record and beat a real 0 for 12.
            if (HasBowled(player))
                best.UpdateBowling(
                    player.Wickets,
                    player.RunsScoredOff,
                    human.TeamIndex,
                    player.PlayerDatabasePlayerIndex,
                    human.Gender
                );
        }
    }

    public void CountInnings() => Add(ref Innings, 1);

    /// <summary>A stored total below nothing is taken as nothing.</summary>
    internal void DropNegativeTotals()
    {
        // The rates are not listed because they have no stored value of their own and follow the
        // totals.
        MatchesPlayed = Math.Max(MatchesPlayed, 0);
        RunsScored = Math.Max(RunsScored, 0);
        RunsConceded = Math.Max(RunsConceded, 0);
        HighestScore = Math.Max(HighestScore, 0);
        BallsFaced = Math.Max(BallsFaced, 0);
        BallsDelivered = Math.Max(BallsDelivered, 0);
        Centuries = Math.Max(Centuries, 0);
        HalfCenturies = Math.Max(HalfCenturies, 0);
        Sixes = Math.Max(Sixes, 0);
        Fours = Math.Max(Fours, 0);
        WicketsTaken = Math.Max(WicketsTaken, 0);
        Innings = Math.Max(Innings, 0);
        Overs = Math.Max(Overs, 0);
        Outs = Math.Max(Outs, 0);
    }

    /// <summary>Forgets each best figure by a player whom the squads do not have.</summary>
    internal void DropBestFiguresOutside(Func<int, int, Gender, bool> isInSquad)
    {
        // A cell whose flag is unset counts as known, since its indexes are only defaults and name
        // nobody. The cell is replaced whole: an unknown batter takes the bowling record beside it
        // along, and the other way round.
        for (int row = 0; row < BestFiguresIndividual.GetLength(0); row++)
        {
            for (int column = 0; column < BestFiguresIndividual.GetLength(1); column++)
            {
                BestFiguresIndividual best = BestFiguresIndividual[row, column];
                bool batterKnown =
                    !best.hasBattingValue
                    || isInSquad(best.batterTeamIndex, best.batterPlayerIndex, best.batterGender);
                bool bowlerKnown =
                    !best.hasBowlingValue
                    || isInSquad(best.bowlerTeamIndex, best.bowlerPlayerIndex, best.bowlerGender);
                if (!batterKnown || !bowlerKnown)
                    BestFiguresIndividual[row, column] = new BestFiguresIndividual();
            }
        }
    }

    internal void RestoreMissingCells()
    {
        // Replaces both grids with full-sized ones that reuse the stored cells, so a missing grid,
        // a smaller one or one with null cells becomes usable.
        BestFigures = FullGrid(BestFigures);
        BestFiguresIndividual = FullGrid(BestFiguresIndividual);
    }

    // The overs that a moment's preset hands out were never played, and have neither dots nor runs.
    private static bool HasBowled(PlayerData player) =>
        player.BallsDelivered > 0 && player.Dots + player.RunsScoredOff + player.Wickets > 0;

    // A career that reaches the largest number stays there instead of turning negative.
    private static void Add(ref int total, int amount) =>
        total = (int)Math.Clamp((long)total + amount, 0, int.MaxValue);

    /// <summary>
    /// Answers 0 instead of infinity or NaN when nothing has been counted to divide by.
    /// </summary>
    private static float Ratio(int amount, float per) => amount > 0 && per > 0 ? amount / per : 0;

    private static long WholeRatio(long amount, int per) => amount > 0 && per > 0 ? amount / per : 0;

    /// <summary>
    /// Builds a grid of the current size and keeps each stored object at its row and column. A
    /// stored grid with four columns keeps those four and gets new cells in the fifth; cells beyond
    /// the current size are dropped.
    /// </summary>
    private static T[,] FullGrid<T>(T[,]? stored = null)
        where T : class, new()
    {
        // Sized by the number of difficulties, while lookups use the enum's value as the row, so
        // those values must run from 0 without gaps.
        var grid = new T[Enum.GetValues<Difficulty>().Length, MatchLengths.Length];
        for (int row = 0; row < grid.GetLength(0); row++)
        {
            for (int column = 0; column < grid.GetLength(1); column++)
            {
                bool isStored =
                    stored is not null && row < stored.GetLength(0) && column < stored.GetLength(1);
                grid[row, column] = (isStored ? stored![row, column] : null) ?? new T();
            }
        }
        return grid;
    }
}
