/*
 * Caps the wickets lost since the moment began; those that fell before it are already subtracted.
 */
namespace Vantoro.Model;

/// <summary>No more than so many wickets may fall.</summary>
internal sealed class MC_WicketsInMoment(int most) : MomentCondition
{
    public override bool IsSuccess(MatchDataMoments match) => match.WicketsInMoment <= most;

    /// <summary>
    /// Fallen wickets do not come back, so passing the cap is final.
    /// </summary>
    public override bool CanStillComplete(MatchDataMoments match) => IsSuccess(match);

    /// <summary>
    /// With a cap of 2, 1 down and 1 ball left, 2 &gt; 2 is false: met for good.
    /// </summary>
    public override bool CanStillFail(MatchDataMoments match) =>
        match.WicketsInMoment + BallsLeft(match) > most;

    public override string Display_Condition(MatchDataMoments match) =>
        most <= 0 ? "Lose no wickets" : $"Lose no more than {most} Wickets";

    public override string Display_State(MatchDataMoments match) =>
        Counted(match.WicketsInMoment, "Wicket", "Wickets");
}
