namespace Vantoro.Game;

/// <summary>The power bar of a batter or a bowler, which follows the speed of the pointer.</summary>
public sealed class SwipePower
{
    /// <summary>The speed of the pointer, in inches a second, that gives a power of 1.</summary>
    public const float FullPowerSpeed = 12;

    private const float DecayPerSecond = 40;
    private const float SmoothTime = 0.2f;
    private const float SlopeAboveFull = 1.2583333f;

    /// <summary>The bar eases in steps of this length whatever the frame's, so that it rises and dies alike at any rate.</summary>
    private const float EaseStep = 1f / 120;

    private Vector2 previousPhysicalMousePosition;
    private float physicalSwipeSpeed;
    private float normalizedSwipeSpeedVelocity;
    private bool powerBarInputEnabled;
    private float valueBefore;
    private float lastStepSeconds;

    /// <summary>From 0 to at most 2.</summary>
    public float Value { get; private set; }

    /// <summary>The most power that a player has: more for a better player, less for a tired one.</summary>
    public static float Cap(float extraPower, float fatigue) => 1 + extraPower - 0.5f * fatigue;

    /// <summary>Rises evenly from a least speed to a full one at power 1, and only gently beyond it.</summary>
    public static float ToSpeed(float power, float least, float full, float super) =>
        power <= 1 ? float.Lerp(least, full, power) : full + (super - full) * SlopeAboveFull * (power - 1);

    public void Set(float value) => (Value, valueBefore, normalizedSwipeSpeedVelocity) = (value, value, 0);

    /// <summary>The bar as it stood that many seconds before the last step, read within that step.</summary>
    public float ValueSecondsAgo(float seconds) =>
        lastStepSeconds > 0
            ? float.Lerp(Value, valueBefore, Maths.Clamp01(seconds / lastStepSeconds))
            : Value;

    public void BeginSwipe(Vector2 inches) =>
        (previousPhysicalMousePosition, powerBarInputEnabled) = (inches, true);

    /// <summary>Once the pointer has been let go the swipe is over, and its speed dies away.</summary>
    public void Step(Vector2 inches, bool pointerDown, float cap, float deltaTime)
    {
        if (deltaTime <= 0)
            return;

        powerBarInputEnabled &= pointerDown;
        float drawn = Vector2.Distance(inches, previousPhysicalMousePosition) / deltaTime;
        previousPhysicalMousePosition = inches;
        (valueBefore, lastStepSeconds) = (Value, deltaTime);

        // A long frame is eased as the short steps that it stands for. In one step the speed that dies away after
        // the hand lets go would be taken as it stands at the frame's end for the whole frame, and the bar would
        // fall sooner the longer the frames.
        int steps = Math.Max(1, (int)MathF.Ceiling(deltaTime / EaseStep - 0.001f));
        float step = deltaTime / steps;
        for (int i = 0; i < steps; i++)
        {
            physicalSwipeSpeed = powerBarInputEnabled
                ? drawn
                : MathF.Max(physicalSwipeSpeed - DecayPerSecond * step, 0);
            UpdatePowerBar(cap, step);
        }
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
