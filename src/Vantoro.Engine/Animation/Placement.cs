/*
 * Composes rigid frames without scale: parent * child expresses the child in the space around the
 * parent, so from.Inverse * to is the step between two frames.
 */
namespace Vantoro.Engine;

/// <summary>A position and a rotation: where one frame lies within another.</summary>
public readonly record struct Placement(Vector3 Position, Quaternion Rotation)
{
    public static Placement Identity => new(Vector3.Zero, Quaternion.Identity);

    public Placement Inverse
    {
        get
        {
            // The conjugate undoes a rotation only while the quaternion has unit length.
            Quaternion back = Quaternion.Conjugate(Rotation);
            return new(Vector3.Transform(-Position, back), back);
        }
    }

    /// <summary>The reflection in the plane x = 0.</summary>
    public Placement Mirrored =>
        new(Position with { X = -Position.X }, new(Rotation.X, -Rotation.Y, -Rotation.Z, Rotation.W));

    public Vector3 Point(Vector3 local) => Position + Vector3.Transform(local, Rotation);

    public Vector3 Direction(Vector3 local) => Vector3.Transform(local, Rotation);

    public static Placement operator *(Placement parent, Placement child) =>
        new(parent.Point(child.Position), parent.Rotation * child.Rotation);

    /// <summary>
    /// Position goes straight while rotation turns along the arc; t of 0 gives from, 1 gives to.
    /// </summary>
    public static Placement Lerp(Placement from, Placement to, float t) =>
        new(Vector3.Lerp(from.Position, to.Position, t), Quaternion.Slerp(from.Rotation, to.Rotation, t));
}
