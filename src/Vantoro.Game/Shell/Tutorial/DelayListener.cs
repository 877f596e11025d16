namespace Vantoro.Game;

/// <summary>A listener that is deaf for a while, so that a tip is read before it can be dismissed.</summary>
internal sealed class DelayListener(ScriptObject script) : TutorialListener(script)
{
    private readonly float delay = script.Number("delay", 1);
    private float timer;

    public override string? GetActionForTutEvent(string tutEvent)
    {
        if (timer < delay || base.GetActionForTutEvent(tutEvent) is not { } action)
            return null;
        timer = 0;
        ScreenManager.Instance.TutorialOverlay.ShowPrompt(false);
        return action;
    }

    public override void Update()
    {
        if (timer < delay)
            timer += World.Instance.Time.RealDelta;
        if (timer >= delay)
            ScreenManager.Instance.TutorialOverlay.ShowPrompt(true);
    }
}
