namespace Vantoro.Engine;

/// <summary>What <c>System.Numerics</c> leaves out. A vector of no length never gives NaN here.</summary>
public static class Vectors
{
    private const float Tiny = 1e-6f;

    public static Vector3 Normalized(this Vector3 vector) =>
        vector.Length() is var length and > Tiny ? vector / length : Vector3.Zero;

    public static Vector2 Normalized(this Vector2 vector) =>
        vector.Length() is var length and > Tiny ? vector / length : Vector2.Zero;

    /// <summary>The same vector laid on the ground.</summary>
    public static Vector3 Flat(this Vector3 vector) => vector with { Y = 0 };

    /// <summary>The angle between two directions, from 0 to 180 degrees.</summary>
    public static float Angle(Vector3 a, Vector3 b) =>
        MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)) * Maths.RadToDeg;

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep) =>
        Vector3.Distance(from, to) <= maxStep ? to : from + (to - from).Normalized() * maxStep;
}
