/*
 * Overrides the choice of openers, next batter and next bowler so that the names in forceBatters
 * and forceBowlers go first. Each method looks for a named player who can still be used, and
 * otherwise falls back on the base class's choice.
 */
namespace Vantoro.Model;

// The players whom a moment is about bat and bowl before anyone else.
public sealed partial class MatchDataMoments
{
    public override bool TrySetInitialBatsman()
    {
        TeamData side = BattingTeam;
        List<PlayerData> forced =
        [
            .. Named(myDefinition.forceBatters, side).Where(player => !player.IsOut()).Take(2),
        ];
        IEnumerable<PlayerData> others = side.GetPlayersByPreferredBattingOrder()
            .Where(player => !player.IsOut());
        // Union puts the forced players first and drops repeats: forced [A] with others [B, A, C]
        // opens with A and B. With fewer than two players the base method decides.
        if (forced.Count == 0 || forced.Union(others).ToList() is not [var first, var second, ..])
            return base.TrySetInitialBatsman();
        side.SetInitialBatsman(first.PlayerIndex, second.PlayerIndex);
        return true;
    }

    public override bool TrySetNextBatsman()
    {
        TeamData side = BattingTeam;
        PlayerData? next = HumanBatting
            ? Named(myDefinition.forceBatters, side)
                .FirstOrDefault(player => !player.IsOut() && !side.IsBatsmanAtCrease(player.PlayerIndex))
            : null;
        int dismissed = side.GetLastBatterOutIndex();
        // Without a named batter to send in, or a dismissed one to replace, the base method
        // decides.
        if (next is null || dismissed < 0)
            return base.TrySetNextBatsman();
        side.SetNextBatter(
            dismissed,
            next.PlayerIndex,
            inningsComplete: side.ValidBallsFaced == BallsPerInnings
        );
        return true;
    }

    public override bool TrySetNextBowlerForHuman()
    {
        // Delivering a ball rules a bowler out here, so the forced bowlers come on one after
        // another.
        if (
            Named(myDefinition.forceBowlers, BowlingTeam)
                .FirstOrDefault(player => player.BallsDelivered == 0) is
            { } forced
        )
        {
            BowlingTeam.SetBowler(forced.PlayerIndex);
            return true;
        }
        return (
                myDefinition.HasCondition("spinnerWickets")
                && TrySetNextBowlerType(BowlingTeam, BowlingType.Spin, false)
            ) || base.TrySetNextBowlerForHuman();
    }

    /// <summary>
    /// Runs lazily: FirstOrDefault stops at its first match, so later names are neither looked up
    /// nor warned about.
    /// </summary>
    private static IEnumerable<PlayerData> Named(string[]? names, TeamData side)
    {
        foreach (string name in names ?? [])
        {
            if (
                Array.Find(side.Players, player => side.GetPlayerName(player.PlayerIndex) == name) is
                { } found
            )
                yield return found;
            else
                Log.Warning($"This player ({name}) was not found in player list");
        }
    }
}
