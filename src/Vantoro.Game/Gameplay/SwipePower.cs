namespace Vantoro.Game;

/// <summary>The power bar of a batter or a bowler, which follows the speed of the pointer.</summary>
public sealed class SwipePower
{
    /// <summary>The speed of the pointer, in inches a second, that gives a power of 1.</summary>
    public const float FullPowerSpeed = 12;

    private const float DecayPerSecond = 40;
    private const float SmoothTime = 0.2f;
    private const float SlopeAboveFull = 1.2583333f;

    private Vector2 previousPhysicalMousePosition;
    private float physicalSwipeSpeed;
    private float normalizedSwipeSpeedVelocity;
    private bool powerBarInputEnabled;

    /// <summary>From 0 to at most 2.</summary>
    public float Value { get; private set; }

    /// <summary>The most power that a player has: more for a better player, less for a tired one.</summary>
    public static float Cap(float extraPower, float fatigue) => 1 + extraPower - 0.5f * fatigue;

    /// <summary>Rises evenly from a least speed to a full one at power 1, and only gently beyond it.</summary>
    public static float ToSpeed(float power, float least, float full, float super) =>
        power <= 1 ? float.Lerp(least, full, power) : full + (super - full) * SlopeAboveFull * (power - 1);

    public void Set(float value) => (Value, normalizedSwipeSpeedVelocity) = (value, 0);

    public void BeginSwipe(Vector2 inches) =>
        (previousPhysicalMousePosition, powerBarInputEnabled) = (inches, true);

    /// <summary>Once the pointer has been let go the swipe is over, and its speed dies away.</summary>
    public void Step(Vector2 inches, bool pointerDown, float cap, float deltaTime)
    {
        if (deltaTime <= 0)
            return;

        powerBarInputEnabled &= pointerDown;
        physicalSwipeSpeed = powerBarInputEnabled
            ? Vector2.Distance(inches, previousPhysicalMousePosition) / deltaTime
            : MathF.Max(physicalSwipeSpeed - DecayPerSecond * deltaTime, 0);
        previousPhysicalMousePosition = inches;
        UpdatePowerBar(cap, deltaTime);
    }

    private void UpdatePowerBar(float cap, float deltaTime)
    {
        float desiredNormalizedSwipeSpeed = physicalSwipeSpeed / FullPowerSpeed;
        Value = Damping.SmoothDamp(
            Value,
            desiredNormalizedSwipeSpeed,
            ref normalizedSwipeSpeedVelocity,
            SmoothTime,
            deltaTime
        );
        if (Value >= cap)
        {
            Set(cap);
            physicalSwipeSpeed = cap * FullPowerSpeed;
        }
    }
}
