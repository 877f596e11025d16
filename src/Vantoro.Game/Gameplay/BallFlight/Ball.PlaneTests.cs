namespace Vantoro.Game;

// A moving point against a moving plane. Each span holds two samples: one step ago, and now.
public sealed partial class Ball
{
    /// <summary>Where a point met a plane, and how each was moving.</summary>
    public readonly record struct PlaneContact(
        Vector3 Point,
        Vector3 PlaneNormal,
        Vector3 PointVelocity,
        Vector3 PlaneVelocity
    );

    /// <summary>Whether the point went in through the plane's face during the step, or ended on it.</summary>
    public static bool PointPlaneTest(
        ReadOnlySpan<Vector3> point,
        ReadOnlySpan<Vector3> planePosition,
        ReadOnlySpan<Quaternion> planeRotation
    )
    {
        float before = Vector3.Dot(planeRotation[0].Rotate(Vector3.UnitZ), planePosition[0] - point[0]);
        float after = Vector3.Dot(planeRotation[1].Rotate(Vector3.UnitZ), planePosition[1] - point[1]);
        return after == 0 || (after > 0 && before < 0);
    }

    /// <summary>The same for a rectangle centred on the plane's position.</summary>
    public static bool GetPointPlaneInfo(
        ReadOnlySpan<Vector3> point,
        ReadOnlySpan<Vector3> planePosition,
        ReadOnlySpan<Quaternion> planeRotation,
        Vector2 planeSize,
        float deltaTime,
        out PlaneContact contact
    )
    {
        contact = default;
        Vector3 normal = planeRotation[1].Rotate(Vector3.UnitZ);
        Vector3 onPlane = Math3d.ProjectPointOnPlane(normal, planePosition[1], point[1]);
        Vector3 local = Quaternion.Inverse(planeRotation[1]).Rotate(onPlane - planePosition[1]);
        bool withinEdges = MathF.Abs(local.X) <= planeSize.X / 2 && MathF.Abs(local.Y) <= planeSize.Y / 2;
        if (!withinEdges || !PointPlaneTest(point, planePosition, planeRotation))
            return false;

        Vector3 earlier = planePosition[0] + planeRotation[0].Rotate(local);
        contact = new(point[1], normal, (point[1] - point[0]) / deltaTime, (onPlane - earlier) / deltaTime);
        return true;
    }

    /// <summary>The same in several smaller steps; the contact time is a share of the whole step.</summary>
    public static bool GetIterativePointPlaneInfo(
        ReadOnlySpan<Vector3> point,
        ReadOnlySpan<Vector3> planePosition,
        ReadOnlySpan<Quaternion> planeRotation,
        Vector2 planeSize,
        float deltaTime,
        int stepCount,
        out float contactTime,
        out PlaneContact contact
    )
    {
        for (int step = 1; step <= stepCount; step++)
        {
            float from = (step - 1f) / stepCount;
            float to = step / (float)stepCount;
            if (
                GetPointPlaneInfo(
                    [Vector3.Lerp(point[0], point[1], from), Vector3.Lerp(point[0], point[1], to)],
                    [
                        Vector3.Lerp(planePosition[0], planePosition[1], from),
                        Vector3.Lerp(planePosition[0], planePosition[1], to),
                    ],
                    [
                        Quaternion.Lerp(planeRotation[0], planeRotation[1], from),
                        Quaternion.Lerp(planeRotation[0], planeRotation[1], to),
                    ],
                    planeSize,
                    deltaTime / stepCount,
                    out contact
                )
            )
            {
                contactTime = to;
                return true;
            }
        }

        (contactTime, contact) = (0, default);
        return false;
    }
}
