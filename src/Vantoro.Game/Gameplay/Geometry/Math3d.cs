/*
 * Answers geometric questions about lines, segments and planes with pure vector arithmetic,
 * keeping no state between calls.
 */
namespace Vantoro.Game;

/// <summary>Lines, planes and segments.</summary>
public static partial class Math3d
{
    public static bool LinePlaneIntersection(
        out Vector3 intersection,
        Vector3 linePoint,
        Vector3 lineVec,
        Vector3 planeNormal,
        Vector3 planePoint
    )
    {
        intersection = Vector3.Zero;
        float approach = Vector3.Dot(lineVec, planeNormal);
        // A line parallel to the plane gives zero here, even one lying within it, so both count as
        // no hit.
        if (approach == 0)
            return false;

        // Neither vector need be of unit length, since both lengths cancel: from height 10 with
        // direction -2, -10 / -2 = 5 steps reach height 0.
        intersection = linePoint + lineVec * (Vector3.Dot(planePoint - linePoint, planeNormal) / approach);
        return true;
    }

    /// <summary>The point of a segment that lies nearest to another point.</summary>
    public static Vector3 FindClosestPointOnLine(Vector3 point, Vector3 line0, Vector3 line1)
    {
        Vector3 along = line1 - line0;
        float lengthSquared = along.LengthSquared();
        // Coinciding ends would divide by zero.
        return lengthSquared == 0
            ? line0
            : line0 + along * Math.Clamp(Vector3.Dot(along, point - line0) / lengthSquared, 0, 1);
    }

    public static Vector3 ProjectPointOnLineSegment(Vector3 linePoint1, Vector3 linePoint2, Vector3 point) =>
        FindClosestPointOnLine(point, linePoint1, linePoint2);

    public static Vector3 ProjectPointOnPlane(Vector3 planeNormal, Vector3 planePoint, Vector3 point) =>
        point - planeNormal.Normalized() * Vector3.Dot(planeNormal, point - planePoint);
}
