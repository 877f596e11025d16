namespace Vantoro.Game;

/// <summary>What the match tells the crowd.</summary>
public sealed class CrowdManager : Component
{
    public void Init(MatchData match) { }

    public void Idle() { }

    public void Runs() { }

    public void Boundary() { }

    public void Wicket() { }
}
