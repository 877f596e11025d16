/*
 * Builds the bat as a mesh at two levels of detail and lays out the texture that covers it. Build
 * asks Section for the blade's outline at a list of heights, joins the outlines into sheets, caps
 * the toe and adds the handle as a separate tube. Section reads its widths and depths from the
 * contours. Each point finds its place in one of the four panels from its own coordinates, through
 * the finishes. BatDesigns paints by the same panels and texture size, so the two must change
 * together.
 */
using static Vantoro.Art.BatShape;

namespace Vantoro.Art;

/// <summary>The bat's mesh. Its texture shows the face, the back, the edge and the grip side by side.</summary>
public static class Bat
{
    internal const float TextureWidth = 256;
    internal const float TextureHeight = 512;

    /// <summary>Each panel runs from the top of the shoulders to the toe.</summary>
    internal static readonly Rect FacePanel = new(0, 0, 100, 512),
        BackPanel = new(104, 0, 100, 512),
        EdgePanel = new(208, 0, 20, 512),
        GripPanel = new(232, 0, 24, 512);

    /// <summary>
    /// The blade starts 0.02 above the shoulders and the handle runs down to them, so the two
    /// overlap by that much. The face, back and edge pictures also start at this height.
    /// </summary>
    private const float Splice = Shoulders + 0.02f;

    /// <summary>
    /// Half the width by height. The near heights in Build include each height listed here; one
    /// left out there would lose its corner in the mesh.
    /// </summary>
    private static readonly Contour HalfWidth = new(
        (Splice, 0.016f),
        (Shoulders - 0.006f, 0.027f),
        (Shoulders - 0.024f, 0.048f),
        (Shoulders - 0.05f, Width / 2),
        (Toe + 0.02f, Width / 2),
        (Toe + 0.006f, 0.047f),
        (Toe, 0.03f)
    );

    // How far behind the face the edges and the spine lie.
    private static readonly Contour EdgeDepth = new(
        (Splice, 0.026f),
        (-0.25f, 0.018f),
        (-0.56f, 0.039f),
        (Toe, 0.022f)
    );
    private static readonly Contour SpineDepth = new(
        (Splice, 0.04f),
        (-0.3f, 0.044f),
        (-0.56f, Face - Spine),
        (Toe, 0.026f)
    );

    /// <summary>
    /// Seen from +z, the face has +x on the viewer's left, so x is negated. The back is seen from
    /// behind and keeps its sign, and both pictures read the right way round.
    /// </summary>
    private static readonly Finish Front = Finish.Mapped(point => On(FacePanel, -point.X, point.Y));
    private static readonly Finish Back = Finish.Mapped(point => On(BackPanel, point.X, point.Y));
    private static readonly Finish Edge = Finish.Mapped(point => On(EdgePanel, 0, point.Y));

    /// <summary>
    /// Across is fixed, so a band painted on the panel goes right round the handle. Down the panel,
    /// 0 is the handle's top and 1 the shoulders.
    /// </summary>
    private static readonly Finish Grip = Finish.Mapped(point =>
        new(GripPanel.Center.X / TextureWidth, Maths.InverseLerp(HandleTop, Shoulders, point.Y))
    );

    public static FigureMesh Mesh { get; } = new(Build);

    private static void Build(MeshBuilder mesh, Detail detail)
    {
        // Both lists keep -0.56, where the edges are deepest. The far one stops at Toe + 0.006,
        // and the blade is capped there.
        float[] heights =
            detail == Detail.Near
                ?
                [
                    Splice,
                    Shoulders - 0.006f,
                    Shoulders - 0.014f,
                    Shoulders - 0.024f,
                    Shoulders - 0.05f,
                    -0.34f,
                    -0.46f,
                    -0.56f,
                    -0.65f,
                    Toe + 0.02f,
                    Toe + 0.006f,
                    Toe,
                ]
                : [Splice, Shoulders - 0.03f, -0.56f, Toe + 0.006f];
        Vector3[][] sections = [.. heights.Select(Section)];

        // Each run of corners is a sheet of its own, which keeps the edges between them sharp.
        foreach (
            var (from, count, finish) in ((int, int, Finish)[])
                [(0, 4, Front), (3, 2, Edge), (4, 3, Back), (6, 3, Back), (8, 2, Edge)]
        )
            mesh.Surface(
                count - 1,
                heights.Length - 1,
                (u, v) =>
                {
                    // The fractions u and v are turned back into whole indices: with 12 heights, v
                    // = 3/11 gives section 3. The remainder by 9 closes the loop, as the last run
                    // goes from corner 8 to corner 0.
                    Vector3 point = sections[(int)MathF.Round(v * (heights.Length - 1))][
                        (from + (int)MathF.Round(u * (count - 1))) % 9
                    ];
                    return mesh.At(point, uv: finish.Map!(point));
                }
            );
        // Taken before the cap is added, so that the loop below changes the cap's vertices and no
        // others.
        int toe = mesh.VertexCount;
        mesh.Polygon(sections[^1].Reverse().ToArray());
        foreach (ref Vertex vertex in mesh.Vertices[toe..])
            vertex.Uv = Edge.Map!(vertex.Position);

        // Each pair is a radius and a height. Near, the zero radii close both ends; far, the
        // handle is an open tube of four sides.
        Vector2[] handle =
            detail == Detail.Near
                ?
                [
                    new(0, HandleTop),
                    new(0.017f, HandleTop),
                    new(0.02f, HandleTop - 0.005f),
                    new(HandleRadius, HandleTop - 0.02f),
                    new(HandleRadius, -0.13f),
                    new(0.021f, Shoulders + 0.012f),
                    new(0.024f, Shoulders + 0.002f),
                    new(0, Shoulders),
                ]
                : [new(HandleRadius, HandleTop), new(HandleRadius, Shoulders)];
        Cage.Through(
                handle.Select(ring =>
                    Cage.Turn(detail == Detail.Near ? 10 : 4)
                        .Select(MathF.SinCos)
                        .Select(turn => new Vector3(turn.Sin * ring.X, ring.Y, turn.Cos * ring.X))
                ),
                (_, _) => Grip
            )
            .AddTo(mesh);
    }

    /// <summary>Across the face from its left as it is seen, and on round the back.</summary>
    private static Vector3[] Section(float y)
    {
        float half = HalfWidth[y];
        float face = Face - 0.005f * Contour.Ramp(y, -0.3f, Splice);
        float edge = face - EdgeDepth[y];
        float spine = face - SpineDepth[y];
        // Less than halfway, so the back is scooped between edge and spine. At the splice, with
        // depths of 0.026 and 0.04, this corner lies 0.0319 behind the face, where a flat slope
        // would give 0.033.
        float hollow = float.Lerp(edge, spine, 0.42f);
        return
        [
            new(half, y, face - 0.004f),
            new(half * 0.7f, y, face),
            new(-half * 0.7f, y, face),
            new(-half, y, face - 0.004f),
            new(-half, y, edge),
            new(-half / 2, y, hollow),
            new(0, y, spine),
            new(half / 2, y, hollow),
            new(half, y, edge),
        ];
    }

    /// <summary>
    /// The full width leaves 2 pixels free at each side of a panel: on the back, x = Width / 2
    /// lands on 154 + 48 = 202, and the panel ends at 204.
    /// </summary>
    private static Vector2 On(Rect panel, float across, float y) =>
        new(
            (panel.Center.X + across / Width * (panel.Width - 4)) / TextureWidth,
            Maths.InverseLerp(Splice, Toe, y)
        );
}
