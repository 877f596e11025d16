/*
 * Turns a side's totals into figures for its players that add up to them. BuildTeams and the
 * random generator both go through TeamFromValues, which makes a fresh side and fills in its
 * batting and its bowling separately. For batting, RandomScoreDistribution first splits the score
 * into singles, fours and sixes, and ApplyBattingData deals these out ball by ball. The helpers
 * receive new lists of the same player objects, so their changes show in the returned array.
 */
namespace Vantoro.Model;

/// <summary>Invents the players' figures behind a side's totals. Moments use <see cref="MatchDataBuilder"/> instead.</summary>
public static partial class MatchGenerator
{
    public static void BuildTeams(
        MatchPresetGeneric input,
        out MatchPreset baseMatch,
        out PlayerData[] team01,
        out PlayerData[] team02
    )
    {
        baseMatch = new MatchPreset
        {
            teamName_One = input.teamName_One,
            teamName_Two = input.teamName_Two,
            maxOvers = input.maxOvers,
            gender = input.gender,
            difficulty = input.difficulty,
        };
        // The balls one side faced are those the other delivered, so the two calls pass them
        // crosswise.
        team01 = TeamFromValues(
            input.maxOvers,
            input.ballsFacedTeam01,
            input.ballsFacedTeam02,
            input.playersOutTeam01,
            input.ScoreTeam01
        );
        team02 = TeamFromValues(
            input.maxOvers,
            input.ballsFacedTeam02,
            input.ballsFacedTeam01,
            input.playersOutTeam02,
            input.ScoreTeam02
        );
    }

    public static PlayerData[] TeamFromValues(
        int maxOvers,
        int ballsFaced,
        int ballsDelivered,
        int playersOut,
        int score
    )
    {
        PlayerData[] players = new TeamData().Players;
        // Those who batted are the players out plus the pair at the crease; Take stops at the end
        // of the side when nearly everyone is out.
        if (ballsFaced > 0)
            ApplyBattingData(
                [.. players.Take(playersOut + 2)],
                RandomScoreDistribution(ballsFaced, score),
                ballsFaced,
                playersOut
            );
        if (ballsDelivered > 0)
        {
            // A short match may allow a bowler no full over, hence the floor of one. The division
            // below rounds up: 20 balls at a quota of 6 need (20 + 5) / 6 = 4 bowlers.
            int quota = Math.Max(1, MatchData.GetMaxOversPerBowler(maxOvers)) * MatchData.BallsPerOver;
            ApplyBowlingData([.. players.Take((ballsDelivered + quota - 1) / quota)], ballsDelivered, quota);
        }

        return players;
    }

    private static (int Singles, int Fours, int Sixes) RandomScoreDistribution(int balls, int score)
    {
        if (score < 4)
            return (score, 0, 0);

        List<(int Singles, int Fours, int Sixes)> candidates = [];
        // Walks down from the most sixes and fours, trying near pairs. A score of 10 off 3 balls
        // keeps only one six and one four; off 10 balls, two fours and 2 singles, one four and 6
        // singles, or 10 singles qualify too.
        for (int sixes = score / 6, fours = score / 4; sixes >= 0 && fours >= 0; sixes--, fours--)
        {
            Consider(fours, sixes);
            Consider(fours, sixes - 1);
            Consider(fours - 1, sixes);
        }

        if (candidates.Count > 0)
            return Chance.Match.Pick(candidates);
        Log.Error("This shouldn't happen, at least zero sixes and zero fours");
        return (score, 0, 0);

        void Consider(int fours, int sixes)
        {
            int singles = score - 6 * sixes - 4 * fours;
            if (singles >= 0 && fours >= 0 && sixes >= 0 && singles + fours + sixes <= balls)
                candidates.Add((singles, fours, sixes));
        }
    }

    private static void ApplyBattingData(
        List<PlayerData> batters,
        (int Singles, int Fours, int Sixes) strokes,
        int ballsFaced,
        int playersOut
    )
    {
        Deal(strokes.Sixes, runs: 6);
        Deal(strokes.Fours, runs: 4);
        // Balls left after the boundaries become singles, then dots: 10 balls with one six, one
        // four and 3 singles leave 5 dots. A negative count deals nothing.
        int otherBalls = ballsFaced - strokes.Sixes - strokes.Fours;
        Deal(Math.Min(strokes.Singles, otherBalls), runs: 1);
        Deal(otherBalls - strokes.Singles, runs: 0);

        // More singles than balls: some of them must have been twos and threes.
        batters.MaxBy(batter => batter.BallsFaced)!.Score += Math.Max(0, strokes.Singles - otherBalls);

        // A batter who happened to be dealt no ball still counts as having batted.
        batters.ForEach(batter => batter.Batted = true);
        foreach (PlayerData batter in batters.ExtractRandom(playersOut))
            batter.PlayerIndexOutBowledBy = Chance.Match.Range(0, TeamData.PlayerCount);

        void Deal(int balls, int runs)
        {
            for (int ball = 0; ball < balls; ball++)
            {
                PlayerData batter = Chance.Match.Pick(batters);
                batter.BallsFaced++;
                batter.Score += runs;
                batter.Sixes += runs == 6 ? 1 : 0;
                batter.Fours += runs == 4 ? 1 : 0;
            }
        }
    }

    private static void ApplyBowlingData(List<PlayerData> bowlers, int validBalls, int maxPerPlayer)
    {
        // One ball is set aside for each, so that all of them have bowled.
        int left = validBalls - bowlers.Count;
        // Earlier bowlers fill up first: 20 balls among 4 bowlers at 6 each give 6, 6, 6 and 2.
        foreach (PlayerData bowler in bowlers)
        {
            int more = Math.Min(left, maxPerPlayer - 1);
            bowler.BallsDelivered = 1 + more;
            left -= more;
        }

        if (left > 0)
            Log.Error("Did not supply all balls");
    }
}
