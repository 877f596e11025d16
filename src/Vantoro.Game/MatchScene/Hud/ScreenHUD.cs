namespace Vantoro.Game;

/// <summary>The heads-up display: the timing of its sequences.</summary>
public sealed class ScreenHUD : Screen
{
    public static readonly Color GoldenDuckColor = new(1, 0.9f, 0);

    /// <summary>Freezes the wipe, for the frame of a save.</summary>
    public bool HoldWipe { get; set; }

    public bool IsTransitionPending() => false;

    public bool CanSave() => false;

    public bool CanContinueGameplay() => true;

    public void StartTransitions() { }

    public void QueueWipeBallTransition(string text, float scale, Color color, Color textColour) { }

    public void QueueBatterSuperBowlTransition() { }

    public void PreDeliveryReset() { }

    public void ResetSuperCounter() { }

    public void ShowPowerBar() { }

    public void HidePowerBar() { }

    public void HideDropDown() { }

    public void HideBowlerData() { }

    public void EnableBowlerControls() { }

    public void DisableBowlerControls() { }

    public void SetBowlerControlsBlocked(bool blocked) { }

    public void ShowOut(int hatTrickCount) { }

    public void ShowNoBall(Action? callback) { }

    public void ShowNewBowler(Action? callback) { }

    public void ShowWide(Action callback) => CallAfter(1, callback);

    public void ShowDotBall(Action callback) => CallAfter(1, callback);

    public void ShowNewBatsman(Action callback) => CallAfter(3, callback);

    public void ShowBatsmanOut(Action callback) => CallAfter(3, callback);

    public void ShowBattingScore(
        bool isUser,
        DeliveryData data,
        int majorScore,
        bool showSuperBat,
        bool showSuperBowl,
        Action showScoreComplete
    ) => CallAfter(data.Score < 4 ? 2.5f : 1, showScoreComplete);

    protected override Widget Build() => Theme.Stack();
}
