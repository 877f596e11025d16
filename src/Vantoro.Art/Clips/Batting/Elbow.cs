/*
 * Strokes key these vectors in pairs through Elbows, and postures set one on an arm; none has unit
 * length.
 */
namespace Vantoro.Art;

/// <summary>The ways that a batsman's elbow points, for <see cref="ArmControl.Elbow"/>.</summary>
internal static class Elbow
{
    /// <summary>
    /// Y nearly equals X, so this points about 44 degrees above level.
    /// </summary>
    public static Vector3 High => new(1, 0.95f, 0);
    public static Vector3 Leading => new(0.8f, 0.5f, 0.7f);
    public static Vector3 Out => new(1, -0.25f, -0.15f);
    public static Vector3 Easy => new(0.75f, -0.7f, -0.2f);
    public static Vector3 Tucked => new(0.35f, -1, -0.15f);
    public static Vector3 Back => new(0.8f, -0.5f, -0.6f);
    public static Vector3 Ahead => new(0.45f, -0.8f, 0.6f);
}
