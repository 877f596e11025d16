/*
 * Tracks how tired each squad member is for batting and for bowling, as two dictionaries from
 * player name to a level between 0 (fresh) and 1. ResetMultipliers lists the squad at 0 and must
 * come first, because a match changes only names already listed. ApplyMatchFatigue then adjusts
 * those who played through TireTheEleven, and afterwards lets the others recover.
 */
namespace Vantoro.Model;

// Tiredness that the player's squad carries from match to match.
public sealed partial class TournamentData
{
    // Shared out among those of the eleven who did not bat, or did not bowl.
    private const float BattingRest = 1.5f;
    private const float BowlingRest = 0.75f;

    private const float BattingRecoveryOnBench = 0.5f;
    private const float BowlingRecovery = 0.3f;

    /// <summary>
    /// Reads selectedTeamIndex and gender, so both must be set before the call.
    /// </summary>
    public void ResetMultipliers()
    {
        BattersFatigue = [];
        foreach (
            PlayerDatabase.Team.Player player in PlayerDatabase.Instance.Teams[selectedTeamIndex].Players[
                (int)gender
            ]
        )
            BattersFatigue[PlayerDatabase.GetPlayerName(player)] = 0;
        // A copy with the same names, so that later changes to one kind of tiredness leave the
        // other alone.
        BowlersFatigue = new(BattersFatigue);
    }

    public float GetPlayerBattingFatigue(PlayerDatabase.Team.Player? player) =>
        FatigueOf(player, BattersFatigue);

    public float GetPlayerBowlingFatigue(PlayerDatabase.Team.Player? player) =>
        FatigueOf(player, BowlersFatigue);

    /// <summary>
    /// The levels are changed in place, so copies are taken on both sides of the change. With no
    /// match, before and after are equal.
    /// </summary>
    public void ApplyMatchFatigue(
        out Dictionary<string, float> battersBefore,
        out Dictionary<string, float> bowlersBefore,
        out Dictionary<string, float> battersAfter,
        out Dictionary<string, float> bowlersAfter
    )
    {
        (battersBefore, bowlersBefore) = (new(BattersFatigue), new(BowlersFatigue));
        ApplyMatchFatigue();
        (battersAfter, bowlersAfter) = (new(BattersFatigue), new(BowlersFatigue));
    }

    /// <summary>Applies the finished match. Call it before the result is recorded, which clears the match.</summary>
    public void ApplyMatchFatigue()
    {
        if (MatchData is not { } match)
            return;
        HashSet<string> played = TireTheEleven(match);
        foreach (string name in BattersFatigue.Keys.Except(played).ToList())
            Change(BattersFatigue, name, -BattingRecoveryOnBench);
        // This recovery reaches the whole squad, including those who have just bowled: 24 balls in
        // a 120-ball innings lift 0.5 to 0.6, and this step brings it to 0.3.
        foreach (string name in BowlersFatigue.Keys.ToList())
            Change(BowlersFatigue, name, -BowlingRecovery);
    }

    private static float FatigueOf(PlayerDatabase.Team.Player? player, Dictionary<string, float> fatigue) =>
        player is null ? 0 : fatigue.GetValueOrDefault(PlayerDatabase.GetPlayerName(player));

    /// <summary>
    /// Levels are kept in tenths, with halves going to the even digit: 30 balls faced out of 120
    /// add 0.25, which takes 0 to 0.2. A change below 0.05 is lost. The name must already be
    /// listed, or the read throws.
    /// </summary>
    private static void Change(Dictionary<string, float> fatigue, string name, float change) =>
        fatigue[name] =
            MathF.Round(Math.Clamp(fatigue[name] + change, 0, 1) * 10, MidpointRounding.ToEven) / 10;

    private HashSet<string> TireTheEleven(MatchData match)
    {
        TeamData side = match.TeamHuman;
        float inningsBalls = match.BallsPerInnings;
        int bowlersUsed = side.ValidBallsDelivered / match.GetMaxOversPerBowler();
        // The more wickets fall, the fewer players share the rest and the larger each share is.
        // The floor of 1 prevents a division by zero.
        float battingRest = -BattingRest / Math.Max(1, TeamData.PlayerCount - side.Wickets);
        float bowlingRest = -BowlingRest / Math.Max(1, TeamData.PlayerCount - bowlersUsed);

        // Names collected here are left out of the batting recovery for the bench.
        HashSet<string> played = [];
        for (int slot = 0; slot < side.Players.Length; slot++)
        {
            string name = side.GetPlayerName(slot);
            if (!BattersFatigue.ContainsKey(name) || !BowlersFatigue.ContainsKey(name))
            {
                Log.Error("Tournament Fatigue levels do not contain this character?");
                continue;
            }

            PlayerData player = side.Players[slot];
            Change(
                BattersFatigue,
                name,
                player.BallsFaced > 0 ? player.BallsFaced / inningsBalls : battingRest
            );
            Change(
                BowlersFatigue,
                name,
                player.BallsDelivered > 0 ? 0.5f * player.BallsDelivered / inningsBalls : bowlingRest
            );
            if (!played.Add(name))
                Log.Warning("applying fatigue, player is being applied twice: " + name);
        }
        return played;
    }
}
