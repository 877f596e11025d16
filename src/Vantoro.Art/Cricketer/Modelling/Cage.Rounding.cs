/*
 * Rounds a cage off and turns its faces outwards, both by way of a table of which faces meet at
 * each edge. Rounded leaves this cage as it is and builds a new one, while FaceOutwards reverses
 * corner arrays in place and is called by AddTo before it works out normals.
 */
namespace Vantoro.Art;

internal sealed partial class Cage
{
    /// <summary>From afar the cage itself will do; from near it is rounded off.</summary>
    public Cage For(Detail detail) => detail == Detail.Near ? Rounded() : this;

    /// <summary>One step of Catmull-Clark subdivision, which carries the bone weights along.</summary>
    private Cage Rounded()
    {
        var edges = FacesByEdge();
        Point[] middles = [.. faces.Select(face => Mean([.. face.Corners.Select(corner => points[corner])]))];
        // Points go in as old corners, then face middles, then edge points, and the indices below
        // rely on that order. A cube gets corners 0 to 7, middles 8 to 13 and edge points 14 to
        // 25.
        var result = new Cage();

        // An edge is stored once, so it is entered both ways round for either end to find the
        // other.
        var edgesAt = edges
            .SelectMany(edge => new[] { edge.Key, (edge.Key.Item2, edge.Key.Item1) })
            .ToLookup(edge => edge.Item1, edge => edge.Item2);
        for (int i = 0; i < points.Count; i++)
            result.points.Add(Relaxed(i));
        result.points.AddRange(middles);

        var halfway = new Dictionary<(int, int), int>();
        foreach (var ((from, to), sides) in edges)
        {
            halfway[(from, to)] = result.points.Count;
            // Only an edge between exactly two faces is drawn towards their middles. On a rim it
            // stays halfway between its ends.
            result.points.Add(
                sides.Count == 2
                    ? Mean([points[from], points[to], middles[sides[0]], middles[sides[1]]])
                    : Mean([points[from], points[to]])
            );
        }

        foreach (var (index, (corners, finish)) in faces.Index())
        {
            // Each corner yields one quad, by way of the next edge, the middle and the previous
            // edge, which keeps the face's direction and finish.
            for (int i = 0; i < corners.Length; i++)
                result.Face(
                    finish,
                    corners[i],
                    halfway[Edge(corners[i], corners[(i + 1) % corners.Length])],
                    points.Count + index,
                    halfway[Edge(corners[i], corners[(i + corners.Length - 1) % corners.Length])]
                );
        }
        return result;

        Point Relaxed(int corner)
        {
            int[] neighbours = [.. edgesAt[corner]];
            int[] rim = [.. neighbours.Where(other => edges[Edge(corner, other)].Count == 1)];
            if (neighbours.Length <= 2)
                return points[corner];
            // With two rim neighbours this weighs them 1/8 each and the corner 6/8, so an open rim
            // is smoothed without regard to the faces inside it.
            if (rim.Length > 0)
                return Mean([.. rim.Select(other => points[other]), .. Enumerable.Repeat(points[corner], 6)]);
            // For n neighbours on a closed skin the total is n * n shares. With four, that is 4
            // neighbours, 4 middles and 8 copies of the corner, which so counts for half.
            return Mean([
                .. neighbours.Select(other => points[other]),
                .. neighbours
                    .SelectMany(other => edges[Edge(corner, other)])
                    .Distinct()
                    .Select(face => middles[face]),
                .. Enumerable.Repeat(points[corner], neighbours.Length * (neighbours.Length - 2)),
            ]);
        }
    }

    /// <summary>Turns every face to agree with its neighbours, and then all of them away from the middle.</summary>
    private void FaceOutwards()
    {
        var edges = FacesByEdge();
        // Spreads from face 0 across shared edges, so there must be a face to start from, and
        // faces not connected to it are not compared. Adding to the set succeeds once per face,
        // which ends the walk.
        var settled = new HashSet<int> { 0 };
        var queue = new Queue<int>([0]);
        while (queue.TryDequeue(out int face))
        {
            foreach (var edge in faces[face].Edges)
            foreach (int other in edges[Edge(edge.From, edge.To)].Where(settled.Add))
            {
                // Neighbours agree when they run along their shared edge in opposite directions,
                // so finding the same direction in both means one must turn.
                if (faces[other].Edges.Contains(edge))
                    Array.Reverse(faces[other].Corners);
                queue.Enqueue(other);
            }
        }

        Vector3 middle = points.Aggregate(Vector3.Zero, (sum, point) => sum + point.Position) / points.Count;
        // Area follows the order of the corners, so a negative sum means that the faces, by now in
        // agreement, point inwards.
        if (faces.Sum(face => Vector3.Dot(points[face.Corners[0]].Position - middle, Area(face))) < 0)
            faces.ForEach(face => Array.Reverse(face.Corners));
    }

    private Dictionary<(int, int), List<int>> FacesByEdge()
    {
        var edges = new Dictionary<(int, int), List<int>>();
        foreach (var (index, face) in faces.Index())
        foreach (var (from, to) in face.Edges)
        {
            if (!edges.TryAdd(Edge(from, to), [index]))
                edges[Edge(from, to)].Add(index);
        }
        return edges;
    }

    private static (int, int) Edge(int a, int b) => (Math.Min(a, b), Math.Max(a, b));

    private static Point Mean(Point[] group)
    {
        Point mean = group[0];
        for (int i = 1; i < group.Length; i++)
        {
            // A running mean: the third point gets a share of 1/3, which leaves all three equal.
            // The group must not be empty.
            float share = 1f / (i + 1);
            mean = new Point(
                Vector3.Lerp(mean.Position, group[i].Position, share),
                mean.Bones == group[i].Bones
                    ? mean.Bones
                    : BoneWeights.Lerp(mean.Bones, group[i].Bones, share),
                float.Lerp(mean.Light, group[i].Light, share)
            );
        }
        return mean;
    }
}
