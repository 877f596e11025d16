/*
 * Measures the reach table from the clips on each run, then either compares it with the built-in
 * table or writes it out as source. Check flattens both tables into records, pairs them by
 * position and names the strokes that differ. Matches allows the measured numbers a small
 * tolerance but compares names and triangle corners exactly. Both paths return 0 for success and 1
 * for failure.
 */
using System.CommandLine;

namespace Vantoro.Tools;

/// <summary>Generates the table of where each stroke can reach, or checks the one that is built in.</summary>
public static class ReachTableCommand
{
    /// <summary>
    /// Relative to the working directory, so the default only fits a run from the root of the
    /// repository.
    /// </summary>
    private const string ProjectPath =
        "src/Vantoro.Game/Gameplay/Batting/Reach/BatsmanStrokeTriangulationData.cs";

    // Sines and square roots differ in their last digits from one machine to another.
    private const float Tolerance = 0.003f;

    public static Command Create()
    {
        var path = new Option<string>("--out")
        {
            Description = "The source file to write.",
            HelpName = "FILE",
            DefaultValueFactory = _ => ProjectPath,
        };
        var check = new Option<bool>("--check")
        {
            Description = "Write nothing; fail if the table no longer matches the clips.",
        };
        var command = new Command("reach-table", "Measure the reach of every stroke from its clip.")
        {
            path,
            check,
        };
        command.SetAction(given =>
        {
            // Measuring needs a world, so it is made first and kept until the command has
            // finished.
            using var world = new World();
            TriangulationData[][][] measured = BatsmanStrokeTriangulation.ReadTriangulationData();
            // With --check the --out option is ignored.
            return given.GetValue(check)
                ? Check(BatsmanStrokeTriangulationData.TriangulationData, measured)
                : SaveBatsmanTriangulationData(given.GetValue(path)!, measured);
        });
        return command;
    }

    /// <returns>The exit code.</returns>
    public static int Check(TriangulationData[][][] committed, TriangulationData[][][] measured)
    {
        // Flattens by hand, then stroke, then timing. Both tables must be in this same order,
        // since records are compared by index.
        static TriangulationData[] Records(TriangulationData[][][] table) =>
            [.. table.SelectMany(hand => hand).SelectMany(stroke => stroke)];

        TriangulationData[] old = Records(committed);
        TriangulationData[] fresh = Records(measured);
        // With different lengths the indexes would not pair up, so the count itself is reported.
        // Otherwise a stroke that differs for several hands or timings is named once.
        string[] stale =
            old.Length == fresh.Length
                ?
                [
                    .. fresh
                        .Where((record, i) => !Matches(old[i], record))
                        .Select(record => record.StrokeName)
                        .Distinct(),
                ]
                : ["the number of strokes"];
        if (stale.Length == 0)
            return 0;
        Console.Error.WriteLine(
            $"The reach table is out of date ({string.Join(", ", stale)}): run reach-table."
        );
        return 1;
    }

    private static int SaveBatsmanTriangulationData(string path, TriangulationData[][][] table)
    {
        // A file that cannot be written gives a message and exit code 1. Other exceptions are let
        // through, as they do not come from a bad path or missing rights.
        try
        {
            File.WriteAllText(path, ReachTableSource.WriteTriangulationData(table));
            return 0;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"Cannot write {path}: {error.Message}");
            return 1;
        }
    }

    // A grid's squares can be cut along either diagonal, so triangles are held against their own vertices.
    private static bool Matches(TriangulationData old, TriangulationData fresh) =>
        (old.StrokeName, old.StrokeNameHash) == (fresh.StrokeName, fresh.StrokeNameHash)
        && Numbers(old).Zip(Numbers(fresh)).All(pair => MathF.Abs(pair.First - pair.Second) < Tolerance)
        && Corners(old.Triangles)
            .SequenceEqual(Corners(BatsmanStrokeTriangulation.Triangulate(old.Vertices)));

    /// <summary>
    /// The order matters, since Matches compares the two lists place by place. A record with nine
    /// vertices gives 4 + 2 * 9 = 22 numbers.
    /// </summary>
    private static float[] Numbers(TriangulationData data) =>
        [
            data.AverageLocalZ,
            data.AnimFrame,
            data.AnimDuration,
            data.AnimFrameCount,
            .. data.Vertices.SelectMany(vertex => (float[])[vertex.X, vertex.Y]),
        ];

    /// <summary>
    /// Corners stay in their stored order, so the same triangles listed in another order, or
    /// started from another corner, count as different.
    /// </summary>
    private static IEnumerable<int> Corners(ReachTriangle[] triangles) =>
        triangles.SelectMany(triangle => triangle.indices);
}
