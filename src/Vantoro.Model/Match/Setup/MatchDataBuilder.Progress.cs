/*
 * Turns a preset's totals into a match already under way. ApplyMatchProgress fills each side
 * through ApplyTeamProgress, which marks batters out and shares the balls among the bowlers, and
 * then swaps the sides if the first innings is over. It needs fresh sides, with the first still
 * batting, because wickets and balls are added to the counts already there.
 */
namespace Vantoro.Model;

// Putting a preset's score on a match.
public static partial class MatchDataBuilder
{
    public static void ApplyMatchProgress(
        MatchData match,
        MatchDataPresetDef def,
        bool forceCheckSecondInnings
    )
    {
        if (
            def is
            { ballsFaced_team01: <= 0, ballsFaced_team02: <= 0, score_team01: <= 0, score_team02: <= 0 }
        )
        {
            Log.Warning("Match is not in progress, don't call this");
            return;
        }

        // The ball counts cross over: what one side faced is what the other bowled.
        Apply(
            match.TeamBattingFirst,
            def.ballsFaced_team02,
            def.ballsFaced_team01,
            def.wickets_team01,
            def.score_team01
        );
        Apply(
            match.TeamBattingSecond,
            def.ballsFaced_team01,
            def.ballsFaced_team02,
            def.wickets_team02,
            def.score_team02
        );

        // Needs both sides filled in. In a two-over match, 12 balls faced by the first side leave
        // none, so the second comes in to bat.
        if (match.EndOfInnings)
            match.SwapTeams();
        else if (forceCheckSecondInnings)
            Log.Error("Needs to be in second innings!");

        void Apply(TeamData team, int ballsDelivered, int ballsFaced, int wickets, int score)
        {
            ApplyTeamProgress(
                team,
                match.GetMaxOversPerBowler(),
                ballsDelivered,
                ballsFaced,
                wickets,
                score,
                def.forceBatters,
                def.forceBowlers
            );
            if (team.ValidBallsDeliveredThisOver > 0 || match.IsEligibleBowler(team, team.BowlerPlayerData))
                return;

            // The opening bowler is spent or resting. The player's right to choose is not affected.
            bool pending = team.NewBowlerPending;
            // SetNextBowler stands first so that it runs even when no choice is pending. The flag
            // survives only if somebody could be brought on.
            team.NewBowlerPending = match.SetNextBowler(team) && pending;
        }
    }

    public static void ApplyTeamProgress(
        TeamData team,
        int maxOversPerBowler,
        int ballsDelivered,
        int ballsFaced,
        int wickets,
        int score,
        string[]? forcedBatters,
        string[]? forcedBowlers
    )
    {
        team.ValidBallsFaced = ballsFaced;
        team.Score = score;
        DismissTopOrder(team, wickets, forcedBatters ?? []);
        ShareOutOvers(team, maxOversPerBowler, ballsDelivered, forcedBowlers ?? []);
    }

    private static void DismissTopOrder(TeamData team, int wickets, string[] spared)
    {
        bool playerChoosesPair = team.InitialBattersPending;
        team.ClearInitialBatsman();
        foreach (PlayerData player in team.GetPlayersByPreferredBattingOrder())
        {
            if (team.Wickets >= wickets || spared.Contains(team.GetPlayerName(player.PlayerIndex)))
                continue;
            player.Batted = true;
            // IsOut needs a slot of 0 or more; 0 is used whoever bowled.
            player.PlayerIndexOutBowledBy = 0;
            // Numbers the dismissals from 0 and counts them in one step. With two wickets to fall
            // and the second batter spared, the first gets 0 and the third gets 1.
            player.OrderBattedBatted = team.Wickets++;
        }

        if (team.Wickets < wickets)
        {
            Log.Error("did not reach required wickets!?");
            team.Wickets = wickets;
        }

        // A pair still awaiting the player's choice stays cleared.
        if (!playerChoosesPair)
            team.SetPreferredOpeners();
    }

    private static void ShareOutOvers(TeamData team, int maxOversPerBowler, int balls, string[] spared)
    {
        List<PlayerData> order = team.GetPlayersByPreferredBowlOrder();
        // Keeps the first in the order out of the first over only. With A and B heading the order,
        // nobody spared and two overs or more allowed each, 15 balls go 6 to B, 6 to A and the
        // last 3 to B, who keeps the ball.
        PlayerData previous = order[0];
        while (team.ValidBallsDelivered < balls && order.Find(CanBowl) is { } bowler)
        {
            int share = Math.Min(MatchData.BallsPerOver, balls - team.ValidBallsDelivered);
            bowler.BallsDelivered += share;
            team.ValidBallsDelivered += share;
            previous = bowler;

            // Whoever began an over finishes it, unless the ball is with a bowler who has to play.
            if (share == MatchData.BallsPerOver)
                bowler.CompleteOver(team.ValidBallsDelivered / MatchData.BallsPerOver);
            else if (!IsSpared(team.BowlerPlayerData))
                team.BowlersActive[0] = bowler.PlayerIndex;
        }

        // The bowlers ran out before the balls did, so the side's total is set without matching
        // figures for its players.
        if (team.ValidBallsDelivered < balls)
        {
            Log.Error("did not reach required balls delivered!?");
            team.ValidBallsDelivered = balls;
        }

        team.ValidBallsDeliveredThisOver = team.ValidBallsDelivered % MatchData.BallsPerOver;

        bool IsSpared(PlayerData player) => spared.Contains(team.GetPlayerName(player.PlayerIndex));

        bool CanBowl(PlayerData player) =>
            player != previous && !IsSpared(player) && player.GetOversBowled() < maxOversPerBowler;
    }
}
