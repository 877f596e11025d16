namespace Vantoro.Engine;

/// <summary>Critically damped easing towards a target that may move. It never overshoots.</summary>
public static class Damping
{
    /// <param name="velocity">Kept by the caller from one step to the next.</param>
    /// <param name="smoothTime">Roughly the seconds that it takes to arrive.</param>
    public static Vector3 SmoothDamp(
        Vector3 current,
        Vector3 target,
        ref Vector3 velocity,
        float smoothTime,
        float deltaTime
    )
    {
        float omega = 2 / MathF.Max(smoothTime, 0.0001f);
        float x = omega * deltaTime;
        float decay = 1 / (1 + x + 0.48f * x * x + 0.235f * x * x * x);
        Vector3 gap = current - target;
        Vector3 push = (velocity + omega * gap) * deltaTime;
        velocity = (velocity - omega * push) * decay;
        Vector3 remaining = (gap + push) * decay;
        if (Vector3.Dot(gap, remaining) >= 0)
            return target + remaining;

        velocity = Vector3.Zero;
        return target;
    }

    public static float SmoothDamp(
        float current,
        float target,
        ref float velocity,
        float smoothTime,
        float deltaTime
    )
    {
        var rate = new Vector3(velocity, 0, 0);
        float result = SmoothDamp(new(current, 0, 0), new(target, 0, 0), ref rate, smoothTime, deltaTime).X;
        velocity = rate.X;
        return result;
    }
}
