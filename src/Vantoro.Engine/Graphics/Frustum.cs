/*
 * Rejects a box only when it lies wholly beyond one of five planes; the far end is not tested.
 */
namespace Vantoro.Engine;

/// <summary>The space that a camera sees.</summary>
public readonly struct Frustum(Matrix4x4 viewProjection)
{
    /// <summary>
    /// Points multiply as row vectors, so the planes come from the matrix's columns, here turned
    /// into rows.
    /// </summary>
    private readonly Matrix4x4 axes = Matrix4x4.Transpose(viewProjection);

    public bool Touches(in Bounds box) =>
        Reaches(box, axes.W + axes.X)
        && Reaches(box, axes.W - axes.X)
        && Reaches(box, axes.W + axes.Y)
        && Reaches(box, axes.W - axes.Y)
        && Reaches(box, axes.W + axes.Z);

    private static bool Reaches(in Bounds box, Vector4 plane)
    {
        Vector3 normal = plane.AsVector3();
        // Only the sign counts, so the normal needs no unit length.
        return Vector3.Dot(normal, box.Centre) + plane.W + Vector3.Dot(Vector3.Abs(normal), box.Extents) >= 0;
    }
}
