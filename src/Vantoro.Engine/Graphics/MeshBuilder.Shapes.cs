namespace Vantoro.Engine;

public sealed partial class MeshBuilder
{
    public void Box(Vector3 centre, Vector3 size)
    {
        Vector3 x = Vector3.UnitX * size.X / 2;
        Vector3 y = Vector3.UnitY * size.Y / 2;
        Vector3 z = Vector3.UnitZ * size.Z / 2;
        Face(-z, x, y);
        Face(z, -x, y);
        Face(x, z, y);
        Face(-x, -z, y);
        Face(y, x, z);
        Face(-y, x, -z);

        void Face(Vector3 outward, Vector3 right, Vector3 up)
        {
            Vector3 middle = centre + outward;
            Quad(middle - right + up, middle + right + up, middle + right - up, middle - right - up);
        }
    }

    public void Sphere(Vector3 centre, float radius, int sides = 16) =>
        Ellipsoid(centre, new Vector3(radius), sides);

    public void Ellipsoid(Vector3 centre, Vector3 radii, int sides = 16) =>
        Surface(
            sides,
            Math.Max(sides / 2, 2),
            (u, v) =>
            {
                (float across, float height) = MathF.SinCos(v * MathF.PI);
                return At(centre + (Around(u) * across + Vector3.UnitY * height) * radii, uv: new(u, v));
            }
        );

    /// <summary>
    /// A smooth sheet of <paramref name="columns"/> by <paramref name="rows"/> cells. Seen from the front, u runs
    /// from 0 to 1 to the right and v downwards.
    /// </summary>
    public void Surface(int columns, int rows, Func<float, float, Vertex> pointAt)
    {
        int first = VertexCount;
        for (int row = 0; row <= rows; row++)
        for (int column = 0; column <= columns; column++)
            Add(pointAt(column / (float)columns, row / (float)rows));
        Stitch(first, columns, rows, flip: false);
        SmoothNormals(first);
    }

    /// <summary>
    /// A smooth skin through closed rings of equally many points, facing outwards whichever way they run.
    /// Unless <paramref name="keepUv"/> is set, u goes once round and v from the first ring to the last.
    /// </summary>
    public void Loft(IReadOnlyList<IReadOnlyList<Vertex>> rings, bool capped = false, bool keepUv = false)
    {
        int sides = rings[0].Count;
        int first = VertexCount;
        for (int row = 0; row < rings.Count; row++)
        for (int side = 0; side <= sides; side++)
        {
            Vertex vertex = rings[row][side % sides];
            Add(keepUv ? vertex : vertex with { Uv = new(side / (float)sides, row / (rings.Count - 1f)) });
        }

        bool flip = EnclosedVolume(rings) < 0;
        Stitch(first, sides, rings.Count - 1, flip);
        SmoothNormals(first);
        if (capped)
        {
            Cap(rings[0], !flip);
            Cap(rings[^1], flip);
        }
    }

    /// <summary>Turns a profile of (radius, height) points about the y axis. A point given twice makes a sharp edge.</summary>
    public void Lathe(IReadOnlyList<Vector2> profile, int sides = 24)
    {
        Vertex[][] rings =
        [
            .. profile.Select(point => Ring(sides, turn => Around(turn) * point.X + Vector3.UnitY * point.Y)),
        ];
        bool flip = EnclosedVolume(rings) < 0;
        for (int start = 0, end = 1; end <= profile.Count; end++)
        {
            if (end < profile.Count && profile[end] != profile[end - 1])
                continue;
            int first = VertexCount;
            for (int row = start; row < end; row++)
            for (int side = 0; side <= sides; side++)
                Add(
                    rings[row][side % sides] with
                    {
                        Uv = new(side / (float)sides, row / (profile.Count - 1f)),
                    }
                );
            Stitch(first, sides, end - start - 1, flip);
            SmoothNormals(first);
            start = end;
        }
    }

    public void Tube(IReadOnlyList<Vector3> path, float radius, int sides = 8, bool capped = true) =>
        Tube(path, _ => radius, sides, capped);

    /// <summary>A round tube whose radius is a function of the way along it, from 0 to 1.</summary>
    public void Tube(
        IReadOnlyList<Vector3> path,
        Func<float, float> radiusAt,
        int sides = 8,
        bool capped = true
    )
    {
        var rings = new Vertex[path.Count][];
        Vector3 across = MathF.Abs(Unit(path[1] - path[0]).Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX;
        for (int i = 0; i < path.Count; i++)
        {
            // Carrying the last ring's frame along keeps the tube from twisting.
            Vector3 along = Unit(path[Math.Min(i + 1, path.Count - 1)] - path[Math.Max(i - 1, 0)]);
            across = Unit(across - along * Vector3.Dot(across, along));
            Vector3 side = Vector3.Cross(along, across);
            float radius = radiusAt(i / (path.Count - 1f));
            rings[i] = Ring(
                sides,
                turn => path[i] + (across * Around(turn).X + side * Around(turn).Z) * radius
            );
        }
        Loft(rings, capped);
    }

    /// <summary>A ring for <see cref="Loft"/>, in the pen's colour, from a function of the turn (0 to 1).</summary>
    public Vertex[] Ring(int sides, Func<float, Vector3> pointAt) =>
        [.. Enumerable.Range(0, sides).Select(side => At(pointAt(side / (float)sides)))];

    /// <summary>Starts at +z and runs to the right as seen from outside.</summary>
    private static Vector3 Around(float turn)
    {
        (float sin, float cos) = MathF.SinCos(turn % 1 * MathF.Tau);
        return new Vector3(-sin, 0, cos);
    }

    private void Stitch(int first, int columns, int rows, bool flip)
    {
        for (int row = 0; row < rows; row++)
        for (int column = 0; column < columns; column++)
        {
            int top = first + row * (columns + 1) + column;
            int bottom = top + columns + 1;
            if (flip)
                Join(top, bottom, bottom + 1, top + 1);
            else
                Join(top, top + 1, bottom + 1, bottom);
        }
    }

    private void Cap(IReadOnlyList<Vertex> ring, bool flip)
    {
        int first = VertexCount;
        int middle = Add(ring[0] with { Position = CentreOf(ring) });
        foreach (Vertex vertex in flip ? ring.Reverse() : ring)
            Add(vertex);
        for (int i = 0; i < ring.Count; i++)
            Triangle(middle, middle + 1 + i, middle + 1 + (i + 1) % ring.Count);
        SmoothNormals(first);
    }

    private static Vector3 CentreOf(IReadOnlyList<Vertex> ring) =>
        ring.Aggregate(Vector3.Zero, (sum, vertex) => sum + vertex.Position) / ring.Count;

    /// <summary>Proportional to the volume inside the rings, and negative when their skin would face inwards.</summary>
    private static float EnclosedVolume(IReadOnlyList<IReadOnlyList<Vertex>> rings)
    {
        float volume = 0;
        for (int row = 1; row < rings.Count; row++)
        {
            Vector3 step = CentreOf(rings[row]) - CentreOf(rings[row - 1]);
            volume += Vector3.Dot(Area(rings[row]) + Area(rings[row - 1]), step);
        }
        return volume;

        static Vector3 Area(IReadOnlyList<Vertex> ring)
        {
            Vector3 area = Vector3.Zero;
            for (int i = 2; i < ring.Count; i++)
                area += Vector3.Cross(
                    ring[i - 1].Position - ring[0].Position,
                    ring[i].Position - ring[0].Position
                );
            return area;
        }
    }
}
