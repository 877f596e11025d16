/*
 * Projects a vector onto the ground plane: (1, 2, 3) becomes (1, 3) or (1, 0, 3).
 */
namespace Vantoro.Foundation;

/// <summary>Positions as seen from above.</summary>
public static class Vector3Extensions
{
    public static Vector2 GetXZ2(this Vector3 vector) => new(vector.X, vector.Z);

    public static Vector3 GetXZ3(this Vector3 vector) => vector with { Y = 0 };
}
