namespace Vantoro.Game;

/// <summary>A part of the heads-up display that reads the match and never changes it.</summary>
public abstract class ScreenHUDCard : Widget
{
    private Routine? fade;

    protected MatchData Match { get; set; } = null!;
    protected TeamData Batting => Match.BattingTeam;
    protected TeamData Bowling => Match.BowlingTeam;

    /// <summary>The balls of the innings, or of the super over, so far.</summary>
    protected List<DeliveryData> Faced => Batting.GetDeliveryData(Match.SuperOver);

    public virtual void RegisterMatch(Profile profile) => Match = profile.GetCurrentMatchData()!;

    public override void SetShown(bool shown)
    {
        fade?.Stop();
        base.SetShown(shown);
    }

    public void SetShownSmooth(bool isShown, float time)
    {
        SetShown(isShown);
        fade = Ease(alpha => Alpha = alpha, 1 - Alpha, Alpha, time);
    }

    public virtual void UpdateLoop() { }

    /// <summary>Brings the card up to date with the match.</summary>
    public new abstract void Reset();

    protected static Routine Ease(
        Action<float> update,
        float from,
        float to,
        float seconds,
        Action? finished = null
    ) =>
        TransitionManager.StartTransition(
            update,
            [from, to],
            seconds,
            TransitionManager.TransitionSmooth,
            finished: finished
        );
}
