namespace Vantoro.Model;

/// <summary>Something that a moment asks for besides the win.</summary>
public abstract class MomentCondition
{
    /// <summary>The condition has been announced as met or failed.</summary>
    public bool isFinalised;

    /// <summary>Whether it is met as the match stands.</summary>
    public abstract bool IsSuccess(MatchDataMoments match);

    /// <summary>False once it has failed for good.</summary>
    public abstract bool CanStillComplete(MatchDataMoments match);

    /// <summary>False once it is met for good. Unless a condition knows sooner, that is at the end of the match.</summary>
    public virtual bool CanStillFail(MatchDataMoments match) => !match.MatchIsComplete || !IsSuccess(match);

    public abstract string Display_Condition(MatchDataMoments match);

    public virtual string Display_State(MatchDataMoments match) =>
        !CanStillFail(match) ? "Complete"
        : !CanStillComplete(match) ? "Failed"
        : Progress(match);

    /// <summary>True exactly once: when the condition becomes decided, one way or the other.</summary>
    public bool CheckIfChanged(MatchDataMoments match, out bool success)
    {
        success = false;
        if (isFinalised)
            return false;
        bool canComplete = CanStillComplete(match);
        if (canComplete && CanStillFail(match))
            return false;
        isFinalised = true;
        success = canComplete;
        return true;
    }

    /// <summary>The balls still to be bowled: none once the match is decided.</summary>
    protected static int BallsLeft(MatchData match) => match.MatchIsComplete ? 0 : match.BallsRemaining;

    protected static string Counted(int count, string one, string many) =>
        $"{count} {(count == 1 ? one : many)}";

    protected static string Runs(int count) => Counted(count, "run", "runs");

    protected static string Balls(int count) => Counted(count, "ball", "balls");

    protected static string RunsInBallsLeft(int runs, MatchData match) =>
        $"{Runs(Math.Max(0, runs))} in {Balls(match.BallsRemaining)}";

    /// <summary>Between overs the bowler on record is the one who has just finished, or a choice still open.</summary>
    protected static bool LastOverHasBegun(MatchData match)
    {
        TeamData defenders = match.TeamBattingFirst;
        return match.OversRemaining == 1
            && !defenders.NewBowlerPending
            && (
                match.BallsRemaining < MatchData.BallsPerOver
                || defenders.BallsDeliveredInEachOver[match.MaxOversChosen - 1] > 0
            );
    }

    protected virtual string Progress(MatchDataMoments match) => "Undecided";
}
