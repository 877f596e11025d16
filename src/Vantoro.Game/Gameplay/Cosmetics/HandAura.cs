namespace Vantoro.Game;

/// <summary>
/// The glow and lightning in a super bowler's hand belong to the ball: they go with it when it is let go, so that
/// nothing left in the hand reads as a second ball, and come back when the hand next takes a ball. The ball shares
/// the hand's anchor with the aura while it is held.
/// </summary>
public sealed class HandAura(ParticleEffect aura) : Component
{
    private bool held;

    protected override void OnEnabled()
    {
        held = false;
        aura.Burning = true;
    }

    protected override void OnLateUpdate()
    {
        bool holds = Node.Parent is { Children.Count: > 1 };
        if (holds != held)
            aura.Burning = holds;
        held = holds;
    }
}
