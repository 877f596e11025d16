namespace Vantoro.Game;

/// <summary>Finds the blend of a stroke that brings the end of the bat to a point, or as near as it goes.</summary>
public static class ReachMaps
{
    public static Vector2 CalculateAnimationParams(Vector2 point, TriangulationData reach)
    {
        Vector2 best = Vector2.Zero;
        float bestDistance = float.MaxValue;
        foreach (ReachTriangle triangle in reach.Triangles)
        {
            if (TestTriangle(point, triangle, reach.Vertices, out Vector2 blend, out float distance))
                return blend;
            if (distance < bestDistance)
                (best, bestDistance) = (blend, distance);
        }
        return best;
    }

    /// <summary>Whether a point is inside a triangle. One outside gets the blend of the nearest point of its border.</summary>
    public static bool TestTriangle(
        Vector2 point,
        ReachTriangle triangle,
        Vector2[] vertices,
        out Vector2 animationXY,
        out float distanceOutside
    )
    {
        int[] corner = triangle.indices;
        ReadOnlySpan<Vector2> corners = [vertices[corner[0]], vertices[corner[1]], vertices[corner[2]]];
        Vector3 weights = Barycentric(point, corners);
        bool inside = weights is { X: >= 0 and <= 1, Y: >= 0 and <= 1, Z: >= 0 and <= 1 };
        distanceOutside = 0;
        if (!inside)
        {
            Vector2 onBorder = NearestOnBorder(point, corners);
            distanceOutside = Vector2.Distance(point, onBorder);
            weights = Barycentric(onBorder, corners);
        }
        animationXY = GetAnimationParams(weights, triangle);
        return inside;
    }

    /// <summary>The weights of a triangle's three corners that add up to a point.</summary>
    public static Vector3 Barycentric(Vector2 point, ReadOnlySpan<Vector2> corners)
    {
        Vector2 toB = corners[1] - corners[0];
        Vector2 toC = corners[2] - corners[0];
        Vector2 toPoint = point - corners[0];
        float area = Vector2.Cross(toB, toC);
        float b = Vector2.Cross(toPoint, toC) / area;
        float c = Vector2.Cross(toB, toPoint) / area;
        return new Vector3(1 - b - c, b, c);
    }

    public static Vector2 ProjectPointOnLineSegment(Vector2 point, Vector2 lineStart, Vector2 lineEnd) =>
        Math3d.FindClosestPointOnLine(new(point, 0), new(lineStart, 0), new(lineEnd, 0)).AsVector2();

    /// <summary>The foot of the perpendicular from a point to the endless line through two others.</summary>
    public static Vector2 Project(Vector2 a, Vector2 b, Vector2 point)
    {
        Vector2 along = (b - a).Normalized();
        return a + along * Vector2.Dot(point - a, along);
    }

    private static Vector2 GetAnimationParams(Vector3 weights, ReachTriangle triangle) =>
        weights.X * TriangulationData.BlendAt(triangle.indices[0])
        + weights.Y * TriangulationData.BlendAt(triangle.indices[1])
        + weights.Z * TriangulationData.BlendAt(triangle.indices[2]);

    private static Vector2 NearestOnBorder(Vector2 point, ReadOnlySpan<Vector2> corners)
    {
        Vector2 nearest = corners[0];
        for (int i = 0; i < 3; i++)
        {
            Vector2 onEdge = ProjectPointOnLineSegment(point, corners[i], corners[(i + 1) % 3]);
            if (Vector2.DistanceSquared(point, onEdge) < Vector2.DistanceSquared(point, nearest))
                nearest = onEdge;
        }
        return nearest;
    }
}
