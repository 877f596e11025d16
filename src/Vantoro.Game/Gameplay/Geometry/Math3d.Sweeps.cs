/*
 * Finds the contact between a moving sphere and a capsule by shrinking the sphere to a point and
 * widening the capsule by the sphere's radius. FindCollisions makes the motion relative to the
 * capsule, and SweepSphereAgainstCapsule then tries an overlap at the start, the cylindrical side
 * and the two round ends, in that order. The side and end sweeps return the sphere's centre as the
 * point on A, which the caller moves to the surface. SweepRatio is the fraction of the step at
 * contact, from 0 to 1, and a miss leaves a default result.
 */
namespace Vantoro.Game;

// A fast ball covers two metres in a frame, so contacts are found along its whole step, never at its ends alone.
public static partial class Math3d
{
    /// <summary>Where and when a sphere (A) first touched a capsule (B) during a step.</summary>
    public readonly record struct CollisionResult(
        Vector3 PointOnA,
        Vector3 PointOnB,
        Vector3 NormalFromB,
        float SweepRatio
    );

    /// <summary>
    /// A moving sphere against a moving capsule that lies along its own y axis. The capsule keeps its first
    /// orientation through the step, and the contact points are relative to its origin.
    /// </summary>
    public static bool FindCollisions(
        float worldSphereRadius,
        Vector3 sphereWorldPosition0,
        Vector3 sphereWorldPosition1,
        float localCapsuleRadius,
        float localCapsuleHeight,
        in Matrix4x4 capsuleToWorld0,
        in Matrix4x4 capsuleToWorld1,
        out CollisionResult result
    )
    {
        // The height runs between the centres of the round ends, so the whole capsule is longer by
        // two radii. A height of 2 puts the ends 1 either side of the origin, before the matrix
        // turns and scales them.
        Vector3 top = Vector3.TransformNormal(Vector3.UnitY * (localCapsuleHeight / 2), capsuleToWorld0);
        // The radius takes its scale from the matrix's x axis: 0.1 under a scale of 2 becomes 0.2.
        float radius = Vector3.TransformNormal(Vector3.UnitX * localCapsuleRadius, capsuleToWorld0).Length();
        // Each sphere position is taken from the capsule's origin at the same moment, which leaves
        // the capsule still. A sphere going from z = 10 to 8 while the capsule goes from 7 to 8
        // becomes a move from 3 to 0.
        return SweepShapeSphereToCapsule(
            worldSphereRadius,
            sphereWorldPosition0 - capsuleToWorld0.Translation,
            sphereWorldPosition1 - capsuleToWorld1.Translation,
            top,
            -top,
            radius,
            out result
        );
    }

    public static bool SweepShapeSphereToCapsule(
        float sphereRadius,
        Vector3 sphere0,
        Vector3 sphere1,
        Vector3 capsuleTop,
        Vector3 capsuleBottom,
        float capsuleRadius,
        out CollisionResult result
    ) =>
        SweepSphereAgainstCapsule(
            sphere0,
            sphere1,
            sphereRadius,
            capsuleTop,
            capsuleBottom,
            capsuleRadius,
            out result
        );

    public static bool SweepSphereAgainstCapsule(
        Vector3 sphere0,
        Vector3 sphere1,
        float sphereRadius,
        Vector3 capsule0,
        Vector3 capsule1,
        float capsuleRadius,
        out CollisionResult result
    )
    {
        // A sphere that already overlaps has its entry behind it, at a negative time that the
        // sweeps below reject, so this test must come first.
        if (
            IntersectionTestSphereToCapsule(
                sphere0,
                sphereRadius,
                capsule0,
                capsule1,
                capsuleRadius,
                out result
            )
        )
            return true;

        float reach = sphereRadius + capsuleRadius;
        if (SweepSphereAgainstLine(sphere0, sphere1, capsule0, capsule1, reach, out CollisionResult side))
        {
            // The side sweep gives a point on the axis, so it is carried out by the capsule's own
            // radius, not by the full reach. At first touch both surfaces share this point.
            Vector3 onSide = side.PointOnB + side.NormalFromB * capsuleRadius;
            result = side with { PointOnA = onSide, PointOnB = onSide };
            return true;
        }

        if (
            SweepPointAgainstSphere(sphere0, sphere1, capsule0, reach, out CollisionResult cap)
            || SweepPointAgainstSphere(sphere0, sphere1, capsule1, reach, out cap)
        )
        {
            // Here the step is from the sphere's centre back towards the end's centre, by the
            // sphere's radius.
            Vector3 onCap = cap.PointOnA - cap.NormalFromB * sphereRadius;
            result = cap with { PointOnA = onCap, PointOnB = onCap };
            return true;
        }
        return false;
    }

    /// <summary>Whether a still sphere overlaps a capsule.</summary>
    public static bool IntersectionTestSphereToCapsule(
        Vector3 center,
        float sphereRadius,
        Vector3 capsule0,
        Vector3 capsule1,
        float capsuleRadius,
        out CollisionResult result
    )
    {
        result = default;
        Vector3 onAxis = FindClosestPointOnLine(center, capsule0, capsule1);
        float distanceSquared = Vector3.DistanceSquared(center, onAxis);
        float reach = sphereRadius + capsuleRadius;
        if (distanceSquared > reach * reach)
            return false;

        // Within 0.01 of the axis the direction outwards is too short to normalise reliably, so up
        // stands in for it.
        Vector3 normal = distanceSquared <= 0.0001f ? Vector3.UnitY : Vector3.Normalize(center - onAxis);
        // The two points differ by the depth of overlap. With radii 0.04 and 0.05 and centres 0.06
        // from the axis, A's point is 0.02 out and B's 0.05, an overlap of 0.03.
        result = new CollisionResult(
            center - normal * sphereRadius,
            onAxis + normal * capsuleRadius,
            normal,
            0
        );
        return true;
    }

    /// <summary>A moving point against the side of a cylinder. The point on B lies on the cylinder's axis.</summary>
    public static bool SweepSphereAgainstLine(
        Vector3 sphere0,
        Vector3 sphere1,
        Vector3 line0,
        Vector3 line1,
        float radius,
        out CollisionResult result
    )
    {
        result = default;
        Vector3 motion = sphere1 - sphere0;
        Vector3 axis = line1 - line0;
        // This is the part of the motion square to the axis, reversed and scaled by the axis
        // length squared. The scale and sign cancel in closestTime.
        Vector3 across = Vector3.Cross(Vector3.Cross(motion, axis), axis);
        float before = Vector3.Dot(across, sphere0 - line0);
        float after = Vector3.Dot(across, sphere1 - line0);
        // Motion along the axis, or none, never nears the side and would divide by almost zero; an
        // axis without length has no side.
        if (MathF.Abs(after - before) < 0.0001f || axis.LengthSquared() < 0.0001f)
            return false;

        // The time of the nearest approach to the endless axis, where the offset across it is
        // zero. Offsets of 48 and -16 give 48 / 64 = 0.75. It may lie outside the step even when
        // the entry is inside it.
        float closestTime = before / (before - after);
        Vector3 closest = sphere0 + motion * closestTime;
        float closestAlong = Vector3.Dot(axis, closest - line0) / axis.LengthSquared();
        float gapSquared = Vector3.DistanceSquared(closest, line0 + axis * closestAlong);
        if (gapSquared > radius * radius)
            return false;

        float cosine = Vector3.Dot(motion, axis) / (motion.Length() * axis.Length());
        // Half the path's length inside the cylinder; a slanting path stays in longer. With radius
        // 0.5 and gap 0.3 it is 0.4 straight across, and 0.8 at 30 degrees to the axis.
        float halfChord = MathF.Sqrt((radius * radius - gapSquared) / (1 - cosine * cosine));
        float time = closestTime - halfChord / motion.Length();
        // Backing up along the path also moves the contact along the axis, by the cosine's share
        // of that distance.
        float along = closestAlong - cosine * halfChord / axis.Length();
        // Rejects an entry outside the step or beyond either end of the axis, and NaN as well,
        // since it fails both comparisons.
        if (time is not (>= 0 and <= 1) || along is not (>= 0 and <= 1))
            return false;

        Vector3 center = sphere0 + motion * time;
        Vector3 onAxis = line0 + axis * along;
        result = new CollisionResult(center, onAxis, (center - onAxis).Normalized(), time);
        return true;
    }

    /// <summary>
    /// Solves for the moment a moving point enters a still sphere; a point that starts inside gets
    /// a negative time and counts as a miss.
    /// </summary>
    public static bool SweepPointAgainstSphere(
        Vector3 point0,
        Vector3 point1,
        Vector3 sphereCenter,
        float sphereRadius,
        out CollisionResult result
    )
    {
        result = default;
        Vector3 motion = point1 - point0;
        if (motion.LengthSquared() < 0.00001f)
            return false;

        // Projects the centre onto the path. Moving from x = 0 to 2 past a centre at x = 1.5, y =
        // 0.3 gives 0.75.
        float closestTime = Vector3.Dot(motion, sphereCenter - point0) / motion.LengthSquared();
        float gapSquared = Vector3.DistanceSquared(point0 + motion * closestTime, sphereCenter);
        if (gapSquared > sphereRadius * sphereRadius)
            return false;

        // Subtracting half the chord picks the entry, not the exit. With radius 0.5 in that
        // example, half the chord is 0.4, so the time is 0.75 - 0.4 / 2 = 0.55.
        float time = closestTime - MathF.Sqrt(sphereRadius * sphereRadius - gapSquared) / motion.Length();
        if (time is not (>= 0 and <= 1))
            return false;

        Vector3 touch = point0 + motion * time;
        result = new CollisionResult(touch, touch, (touch - sphereCenter).Normalized(), time);
        return true;
    }
}
