namespace Vantoro.Model;

// How the match stands, and how one innings leads to the next.
public partial class MatchData
{
    internal const int kMostRunsPerBall = 6;

    public virtual int RequiredRuns => IsSecondInnings ? BowlingTeam.Score - BattingTeam.Score + 1 : 0;
    public virtual int BallsRemaining => BallsPerInnings - BowlingTeam.ValidBallsDelivered;
    public int OversRemaining => MaxOversChosen - BattingTeam.OversCompleted;

    public float AskingRate =>
        SuperOver || BallsRemaining <= 0
            ? 0
            : (TeamBattingFirst.Score - TeamBattingSecond.Score) / (BallsRemaining / (float)BallsPerOver);

    public virtual bool PowerPlay => !SuperOver && BattingTeam.OversCompleted < PowerPlayOvers;

    public virtual bool EndOfOver =>
        (
            SuperOver
                ? BowlingTeam.SuperOver.ValidBallsDeliveredThisOver
                : BowlingTeam.ValidBallsDeliveredThisOver
        ) == BallsPerOver;

    public virtual bool AllOut =>
        SuperOver ? BattingTeam.SuperOver.Wickets == TeamData.MaxWickets : BattingTeam.AllOut;
    public virtual bool EndOfInnings => BallsLeftToBowl <= 0 || AllOut || ChasersLead > 0;

    /// <summary>True from the second innings' first legal ball.</summary>
    public virtual bool IsSecondInnings => TeamBattingFirst.ValidBallsDelivered > 0;

    /// <summary>True for a tie as well; <see cref="CheckForMatchComplete"/> tells whether there is a result.</summary>
    public virtual bool MatchIsComplete =>
        IsSecondInnings
        && (
            SuperOver
                ? TeamBattingSecond.SuperOver.ValidBallsDeliveredThisOver >= BallsPerOver || ChasersLead > 0
                : BallsLeftToBowl <= 0 || BattingTeam.AllOut || BattingTeam.Score > BowlingTeam.Score
        );

    /// <summary>During play this only says that the player's side is ahead.</summary>
    public virtual bool HumanWon =>
        TeamHuman.Score != TeamOpponent.Score
            ? TeamHuman.Score > TeamOpponent.Score
            : TeamHuman.SuperOver.Score > TeamOpponent.SuperOver.Score;

    internal int BallsPerInnings => MaxOversChosen * BallsPerOver;

    private int BallsLeftToBowl =>
        SuperOver
            ? BallsPerOver - BowlingTeam.SuperOver.ValidBallsDeliveredThisOver
            : BallsPerInnings - BowlingTeam.ValidBallsDelivered;

    // In a super over the order is turned round: the side that batted first in the match chases.
    private int ChasersLead =>
        SuperOver
            ? TeamBattingFirst.SuperOver.Score - TeamBattingSecond.SuperOver.Score
            : TeamBattingSecond.Score - TeamBattingFirst.Score;

    private int PowerPlayOvers =>
        MaxOversChosen switch
        {
            2 => 1,
            5 => 2,
            10 => 3,
            15 => 5,
            _ => 6,
        };

    public static int GetMaxOversPerBowler(int maxOvers) => maxOvers < 3 ? 1 : maxOvers / 5;

    public int GetMaxOversPerBowler() => GetMaxOversPerBowler(MaxOversChosen);

    public bool IsCurrentTeamChasing() => SuperOver == (BattingTeamIndex == TeamBattingFirstIndex);

    /// <summary>Whether the side chasing needs less than a six off every ball left.</summary>
    public bool IsChasingTeamWithinRange() =>
        IsCurrentTeamChasing() && 1 - ChasersLead < BallsLeftToBowl * kMostRunsPerBall;

    /// <summary>True, and the match is no longer in progress, once there is a winner.</summary>
    public virtual bool CheckForMatchComplete()
    {
        if (!EndOfInnings || !IsCurrentTeamChasing() || ChasersLead == 0)
            return false;
        InProgress = false;
        return true;
    }

    /// <summary>Moves on from an innings that has ended: to the reply, to a super over, or nowhere.</summary>
    public InningsChange AdvanceInnings()
    {
        if (!IsCurrentTeamChasing())
        {
            SwapTeams();
            return InningsChange.NextInnings;
        }

        if (ChasersLead != 0)
            return InningsChange.MatchComplete;

        if (SuperOver)
            SwapTeams();
        ResetForSuperOver();
        HandChoicesToPlayer();
        return InningsChange.SuperOver;
    }

    public void SwapTeams()
    {
        SpecialsCounter.Reset();
        BattingTeamIndex = 1 - BattingTeamIndex;
    }

    /// <summary>Starts a super over, with the side now batting to bat first.</summary>
    public void ResetForSuperOver()
    {
        foreach (TeamData team in Teams)
            team.ResetForSuperOver();
        SuperOver = true;
    }
}
