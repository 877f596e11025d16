namespace Vantoro.Art;

/// <summary>
/// One connected skin of faces that share their corners, so that it can branch and be rounded off. Faces may
/// be given either way round: they all come to face outwards.
/// </summary>
internal sealed partial class Cage
{
    private readonly List<Point> points = [];
    private readonly List<Facet> faces = [];

    /// <summary>A sheet through rows of points, which is a tube when each row is a closed loop.</summary>
    public static Cage Through(
        IEnumerable<IEnumerable<Vector3>> rows,
        Func<int, int, Finish> finishAt,
        bool closed = true
    )
    {
        var cage = new Cage();
        int[][] loops = [.. rows.Select(row => cage.Loop(row))];
        for (int row = 0; row < loops.Length - 1; row++)
            cage.Bridge(loops[row], loops[row + 1], column => finishAt(row, column), closed);
        return cage;
    }

    /// <summary>Evenly spaced angles in radians, once round from zero.</summary>
    public static IEnumerable<float> Turn(int count) =>
        Enumerable.Range(0, count).Select(step => step * MathF.Tau / count);

    /// <summary>Evenly spaced values, both ends included.</summary>
    public static IEnumerable<float> Steps(float from, float to, int spans) =>
        Enumerable.Range(0, spans + 1).Select(step => float.Lerp(from, to, step / (float)spans));

    /// <summary>How much wider a loop must be drawn to keep its size when it is rounded.</summary>
    public static float Slack(int sides) => 1 / MathF.Cos(MathF.PI / sides);

    public int Add(Vector3 position, BoneWeights bones)
    {
        points.Add(new Point(position, bones, 1));
        return points.Count - 1;
    }

    public int[] Loop(IEnumerable<Vector3> positions, Func<Vector3, BoneWeights>? weigh = null) =>
        [.. positions.Select(position => Add(position, weigh?.Invoke(position) ?? BoneWeights.Of(0)))];

    public void Face(Finish finish, params int[] corners) => faces.Add(new Facet(corners, finish));

    /// <summary>Joins two loops point by point, leaving a hole where there is no finish.</summary>
    public void Bridge(int[] from, int[] to, Func<int, Finish?> finishAt, bool closed = true)
    {
        for (int i = 0; i < from.Length - (closed ? 0 : 1); i++)
        {
            int next = (i + 1) % from.Length;
            if (finishAt(i) is { } finish)
                Face(finish, from[i], from[next], to[next], to[i]);
        }
    }

    public Cage Weigh(Func<Vector3, BoneWeights> weigh) =>
        Change(point => point with { Bones = weigh(point.Position) });

    public Cage Weigh(Bone bone) => Weigh(_ => BoneWeights.Of((int)bone));

    public Cage Move(Func<Vector3, Vector3> move) =>
        Change(point => point with { Position = move(point.Position) });

    /// <summary>Darkens the places that light would hardly reach, by an amount from 0 to 1.</summary>
    public Cage Shade(Func<Vector3, float> shadow) =>
        Change(point => point with { Light = point.Light * (1 - shadow(point.Position)) });

    public void AddTo(MeshBuilder mesh)
    {
        FaceOutwards();
        var normals = new Dictionary<Vector3, Vector3>();
        foreach (Facet face in faces)
        {
            Vector3 area = Area(face);
            foreach (int corner in face.Corners)
                normals[Place(corner)] = normals.GetValueOrDefault(Place(corner)) + area;
        }

        var added = new Dictionary<(int, Finish), int>();
        foreach (var (corners, finish) in faces)
        {
            int[] vertices = [.. corners.Select(corner => VertexOf(corner, finish))];
            for (int i = 2; i < corners.Length; i++)
            {
                if (Spans(corners[0], corners[i - 1], corners[i]))
                    mesh.Triangle(vertices[0], vertices[i - 1], vertices[i]);
            }
        }

        int VertexOf(int corner, Finish finish)
        {
            if (added.TryGetValue((corner, finish), out int index))
                return index;
            var (position, bones, light) = points[corner];
            Vector3 normal = normals[Place(corner)];
            normal = normal == Vector3.Zero ? Vector3.UnitY : Vector3.Normalize(normal * 1e6f);
            var vertex = new Vertex(position, normal, finish.Map?.Invoke(position) ?? default)
            {
                Color = finish.Color.Darker(1 - light),
                Mask = finish.Mask,
                Bones = bones,
            };
            return added[(corner, finish)] = mesh.Add(vertex);
        }
    }

    // A loop drawn to a point closes a tube. Its corners are then one place, with one normal.
    private Vector3 Place(int corner) => Vector3.Round(points[corner].Position * 50000) + Vector3.Zero;

    private bool Spans(int a, int b, int c) =>
        Place(a) != Place(b) && Place(b) != Place(c) && Place(c) != Place(a);

    private Cage Change(Func<Point, Point> change)
    {
        for (int i = 0; i < points.Count; i++)
            points[i] = change(points[i]);
        return this;
    }

    private Vector3 Area(Facet face)
    {
        Vector3 first = points[face.Corners[0]].Position;
        Vector3 area = Vector3.Zero;
        for (int i = 2; i < face.Corners.Length; i++)
            area += Vector3.Cross(
                points[face.Corners[i - 1]].Position - first,
                points[face.Corners[i]].Position - first
            );
        return area;
    }

    private readonly record struct Point(Vector3 Position, BoneWeights Bones, float Light);

    private readonly record struct Facet(int[] Corners, Finish Finish)
    {
        public IEnumerable<(int From, int To)> Edges => Corners.Zip([.. Corners[1..], Corners[0]]);
    }
}
