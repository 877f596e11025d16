namespace Vantoro.Art;

/// <summary>Where a foot is put; the leg follows.</summary>
public struct FootControl()
{
    /// <summary>The sole under the ball of the foot, about which it pivots. On the ground y is 0.</summary>
    public Vector3 Position = Vector3.NaN;
    public float Yaw = float.NaN;

    /// <summary>Degrees by which the heel is raised; below 0 the foot rocks back on its heel.</summary>
    public float Heel = float.NaN;

    /// <summary>Degrees by which the knee points to the right of its natural line.</summary>
    public float Knee = float.NaN;

    public static FootControl Flat(float x, float z, float yaw = 0) =>
        new()
        {
            Position = new(x, 0, z),
            Yaw = yaw,
            Heel = 0,
            Knee = 0,
        };
}
