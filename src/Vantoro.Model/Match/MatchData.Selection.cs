namespace Vantoro.Model;

// Choosing batters and bowlers. A Try that answers false has left the choice to the player, who is
// never asked when there is nobody to choose.
public partial class MatchData
{
    /// <summary>Takes back the automatic first choices that the player wants to make in person.</summary>
    public void HandChoicesToPlayer()
    {
        if (!Profile.AutoSelectBatterEnabled)
            TeamHuman.ClearInitialBatsman();
        if (!Profile.AutoSelectBowlerEnabled)
            TeamHuman.NewBowlerPending = HasEligibleBowler(TeamHuman);
    }

    public virtual bool TrySetInitialBatsman()
    {
        if (Profile.AutoSelectBatterEnabled)
            BattingTeam.SetPreferredOpeners();
        return Profile.AutoSelectBatterEnabled;
    }

    public virtual bool TrySetNextBatsman()
    {
        bool playerChooses = autoSelectDisabled || (HumanBatting && !Profile.AutoSelectBatterEnabled);
        if (playerChooses && Array.Exists(BattingTeam.Players, BattingTeam.CanComeIn))
        {
            BattingTeam.NewBatterPending = true;
            return false;
        }

        SetNextBatsman();
        return true;
    }

    public void SetNextBatsman()
    {
        TeamData team = BattingTeam;
        team.NewBatterPending = false;
        int dismissed = team.GetLastBatterOutIndex();
        if (dismissed < 0)
            return;

        if (SuperOver)
            team.GetNextBatsmanForSuperOver(dismissed);
        else
            team.GetNextBatsman(dismissed, inningsComplete: team.ValidBallsFaced == BallsPerInnings);
    }

    public virtual bool TrySetNextBowlerForHuman()
    {
        bool playerChooses = !Profile.AutoSelectBowlerEnabled && HasEligibleBowler(BowlingTeam);
        if (!playerChooses)
            SetNextBowler();
        BowlingTeam.NewBowlerPending = playerChooses;
        return !playerChooses;
    }

    public bool SetNextBowler(bool randomise = false) => SetNextBowler(BowlingTeam, randomise);

    /// <summary>Brings on the first eligible bowler; false when there is none and the current one goes on.</summary>
    public bool SetNextBowler(TeamData team, bool randomise = false) =>
        SetFirstEligibleBowler(team, randomise, _ => true);

    public bool TrySetNextBowlerType(TeamData team, BowlingType type, bool randomise = false) =>
        SetFirstEligibleBowler(
            team,
            randomise,
            player => team.GetDatabasePlayer(player.PlayerIndex).BowlingType == type
        );

    /// <summary>A bowler, not keeping wicket, with overs left and an over's rest; a super over waives the last two.</summary>
    public bool IsEligibleBowler(TeamData team, PlayerData player)
    {
        if (
            player.PlayerIndex == team.PlayerIndexKeeper
            || team.GetDatabasePlayer(player.PlayerIndex).BowlingType == BowlingType.None
        )
            return false;
        return SuperOver
            || (
                player.GetOversBowled() < GetMaxOversPerBowler()
                && player.LastOverBowled != team.ValidBallsDelivered / BallsPerOver
            );
    }

    private bool HasEligibleBowler(TeamData team) =>
        Array.Exists(team.Players, player => IsEligibleBowler(team, player));

    private bool SetFirstEligibleBowler(TeamData team, bool randomise, Predicate<PlayerData> wanted)
    {
        List<PlayerData> order = team.GetPlayersByPreferredBowlOrder();
        PlayerData? next = (randomise ? order.ExtractRandom(order.Count) : order).Find(player =>
            IsEligibleBowler(team, player) && wanted(player)
        );
        if (next is not null)
            team.SetBowler(next.PlayerIndex);
        return next is not null;
    }
}
