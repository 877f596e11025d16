namespace Vantoro.Game;

/// <summary>A scorecard. Whoever opens it says where leaving it leads.</summary>
public abstract class ScreenScorecardBase : MatchScreen
{
    public Action? OnExit { get; set; }

    protected void Exit_Click() => OnExit?.Invoke();
}
