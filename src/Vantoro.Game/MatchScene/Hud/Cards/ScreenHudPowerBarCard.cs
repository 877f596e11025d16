namespace Vantoro.Game;

/// <summary>The speed of the player's swipe, against the most that this batter or bowler can give.</summary>
public sealed class ScreenHudPowerBarCard : ScreenHUDCard
{
    // Half height: in the corner of the match view it must end above the heads of the cricketers at its edges.
    private readonly PowerGauge gauge = new(heightScale: 0.5f);
    private Batters? batters;
    private Fielders? fielders;

    public ScreenHudPowerBarCard() => this.With(gauge);

    /// <summary>As tall as the card can be, for the strongest player there is.</summary>
    public float TallestHeight => gauge.TallestHeight;

    public void RecordPlayers(Batters batters, Fielders fielders) =>
        (this.batters, this.fielders) = (batters, fielders);

    public override void SetShown(bool shown)
    {
        base.SetShown(shown);
        if (shown)
            SetForCharacter();
    }

    public override void Reset() => gauge.Power = 0;

    public override void UpdateLoop() =>
        gauge.Power =
            (
                Match.HumanBatting
                    ? batters?.Striker.dampenedNormalizedSwipeSpeed
                    : fielders?.BowlerFielder.currentNormalizedSwipeSpeed
            ) ?? 0;

    private void SetForCharacter()
    {
        if (batters == null || fielders == null)
            return;
        Func<bool, float> most = Match.HumanBatting
            ? batters.Striker.GetNormalizedMaxStrokePower
            : fielders.BowlerFielder.GetNormalizedMaxStrokePower;
        gauge.SetLimits(most(false), most(true), Match.HumanBatting);
    }
}
