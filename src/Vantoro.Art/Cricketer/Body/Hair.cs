/*
 * Builds the hair as a cap over the skull, from the hairline up to the crown, and adds loose hair,
 * a bun or a tail as the cut asks. AddTo sets the cap's rings and finish, and its local At places
 * each point by pushing the scalp outwards. The finishes map points onto the Strands texture,
 * where straight strands run along v, so whatever v follows is the way the hair lies. A hat
 * flattens the cap and moves tied hair lower.
 */
namespace Vantoro.Art;

/// <summary>Models a <see cref="Haircut"/> about <see cref="Skull.Origin"/>.</summary>
internal static class Hair
{
    private static readonly float[] NearAngles =
    [
        9,
        18,
        28,
        36,
        44,
        56,
        68,
        76,
        84,
        90,
        104,
        118,
        132,
        147,
        163,
    ];
    /// <summary>
    /// Used at every detail but Near.
    /// </summary>
    private static readonly float[] FarAngles = [44, 80, 130];

    // The upper half of the texture is straight hair, and the lower half curls.
    private static readonly Finish CombedUp = Finish.Mapped(point =>
        new(
            0.5f
                + MathF.Atan2(point.X, 0.1f + point.Y) / 2.6f
                + point.Z * Contour.Ramp(point.Y, 0.08f, 0) * MathF.Sign(point.X),
            0.25f - point.Z * 1.6f
        )
    );

    /// <summary>
    /// The absolute angle gives both sides of the head the same strands and avoids a seam where
    /// Atan2 jumps from pi to -pi. Here v follows z, so the strands run from front to back.
    /// </summary>
    private static readonly Finish CombedBack = Finish.Mapped(point =>
        new(MathF.Abs(MathF.Atan2(point.X, point.Y - 0.02f)) / MathF.PI, 0.25f - point.Z * 1.2f)
    );

    private static readonly Finish CombedDown = Finish.Mapped(point =>
        new(MathF.Abs(MathF.Atan2(point.X, point.Z)) / MathF.PI, 0.25f - point.Y * 1.4f)
    );

    private static readonly Finish Curled = Finish.Mapped(point =>
        new(MathF.Abs(MathF.Atan2(point.X, point.Z)) / MathF.PI, 0.8f - point.Y * 1.8f)
    );

    /// <summary>Light and dark strands, which take their colour from the material.</summary>
    public static Texture Strands { get; } = new PictureTexture(new Picture(256, 256, PaintStrands));

    public static void AddTo(MeshBuilder mesh, Haircut cut, bool underHat, Detail detail)
    {
        var skull = new Skull(cut.IsWoman);
        float[] angles = Head.Around(detail == Detail.Near ? NearAngles : FarAngles);
        // Rows run from 0 at the hairline to 1 at the crown. The small second step gives the hair
        // a visible edge near the hairline, and fewer rows are spent where a hat covers them.
        float[] rows =
            detail == Detail.Far ? [0, 0.35f, 0.75f, 1]
            : underHat ? [0, 0.06f, 0.25f, 0.5f, 0.8f, 1]
            : [0, 0.05f, 0.16f, 0.3f, 0.44f, 0.58f, 0.72f, 0.86f, 1];
        // The order matters: curls win over tied hair, and tied hair over lift. Hair that is
        // lifted in front but also falls loose is combed down, to match the fall.
        Finish finish =
            cut.IsCurly ? Curled
            : cut.Tied != Haircut.Tie.None ? CombedBack
            : cut.Lift > 0 && cut.Fall == 0 ? CombedUp
            : CombedDown;
        Cage.Through(rows.Select(row => angles.Select(angle => At(angle, row))), (_, _) => finish)
            .AddTo(mesh);
        if (cut.Fall > 0)
            AddFall(mesh, skull, cut, underHat, detail);
        if (cut.Tied == Haircut.Tie.Bun)
            AddBun(mesh, underHat, detail);
        else if (cut.Tied != Haircut.Tie.None)
            AddTail(
                mesh,
                low: underHat || cut.Tied == Haircut.Tie.Plait,
                cut.Tied == Haircut.Tie.Plait,
                detail
            );

        Vector3 At(float angle, float row)
        {
            // The angle is folded so that both sides share one hairline: 200 reads entry 160. The
            // sine crowds the rows towards the crown, so row 0.5 is already 0.71 of the way up.
            float height = float.Lerp(
                cut.Line[180 - MathF.Abs(180 - angle)],
                Skull.Crown,
                MathF.Sin(row * MathF.PI / 2)
            );
            Vector3 scalp = skull.At(angle, height);
            // Under a hat the depth is at most 0.012 low down and thins to 0.004 by height 0.01.
            // Otherwise it passes from Sides to Top between heights 0.03 and 0.095. Curls then
            // vary it by up to 34% either way.
            float depth = underHat
                ? float.Lerp(MathF.Min(cut.Sides, 0.012f), 0.004f, Contour.Ramp(height, -0.03f, 0.01f))
                : float.Lerp(cut.Sides, cut.Top, Contour.Ramp(height, 0.03f, 0.095f));
            if (cut.IsCurly)
                depth *=
                    1
                    + 0.2f * MathF.Sin(scalp.X * 170 + 1) * MathF.Sin(scalp.Y * 190)
                    + 0.14f * MathF.Sin(scalp.Z * 180);
            Vector3 outwards = Vector3.Normalize(scalp - new Vector3(0, 0.01f, -0.005f));
            // The hairline ring lies almost on the skin, and ignores depth and lift. It stands
            // further off at lower detail, where the coarser cage follows the skull less closely.
            if (row == 0)
                return scalp + outwards * (detail == Detail.Near ? 0.0006f : 0.004f);

            // The front is brushed up and to one side, in locks.
            float lift = underHat
                ? 0
                : cut.Lift * Contour.Ramp(scalp.Z, -0.02f, 0.075f) * Contour.Ramp(height, 0.055f, 0.08f);
            float locks = 1 + 0.25f * MathF.Sin(scalp.X * 260);
            // Thick hair reaches only 0.6 of its depth in the first row above the hairline, which
            // rounds its edge. Hair under a hat stays below the 0.02 limit, so this does not touch
            // it.
            return scalp
                + outwards * depth * (row < 0.1f && depth > 0.02f ? 0.6f : 1)
                + new Vector3(0.005f, 0.014f * locks, 0.009f) * lift;
        }
    }

    /// <summary>Loose hair that hangs over the ears and round the back, and curls under.</summary>
    private static void AddFall(MeshBuilder mesh, Skull skull, Haircut cut, bool underHat, Detail detail)
    {
        float full = underHat ? 0.008f : cut.Sides + 0.004f;
        // Degrees to either side of the back of the head, at 180. A wrap of 118 covers 62 to 298,
        // and 78 covers 102 to 258.
        float wrap = underHat || !cut.IsWoman ? 78 : 118;
        (float Height, float Out)[] section =
            detail == Detail.Near
                ?
                [
                    (underHat ? 0.025f : 0.085f, underHat ? 0.003f : full),
                    (underHat ? 0.01f : 0.045f, full),
                    (-0.005f, full + 0.002f),
                    (-0.6f * cut.Fall, full + 0.002f),
                    (0.012f - cut.Fall, full - 0.002f),
                    (-cut.Fall, -0.004f),
                    (-0.04f, -0.03f),
                ]
                : [(0.02f, full), (-cut.Fall, full)];
        Cage.Through(
                section.Select(edge =>
                    Cage.Steps(-1, 1, detail == Detail.Near ? 20 : 5)
                        .Select(round =>
                        {
                            // Below 0.015 the outline of the head at that height is used for each
                            // edge, so the hair hangs straight instead of following the neck
                            // inwards. The edge's own height is put back at the end.
                            Vector3 scalp = skull.At(180 + round * wrap, MathF.Max(edge.Height, 0.015f));
                            // Over the last quarter on each side the sheet sinks to just under the
                            // scalp, which hides its open ends.
                            float away = float.Lerp(
                                edge.Out,
                                -0.002f,
                                Contour.Ramp(MathF.Abs(round), 0.75f, 1)
                            );
                            // Only edges below -0.07 are ragged, and they rise by up to 0.012
                            // towards the front. With a Fall of 0.1 the edge at -0.06 stays even,
                            // while those at -0.088 and -0.1 do not.
                            float ragged =
                                edge.Height < -0.07f
                                    ? 0.005f * MathF.Cos(round * 31.4f) + 0.012f * round * round
                                    : 0;
                            return (scalp + Vector3.Normalize(scalp with { Y = 0 }) * away) with
                            {
                                Y = edge.Height + ragged,
                            };
                        })
                ),
                (row, _) => row == 5 ? CombedDown.Darker(0.4f) : CombedDown,
                closed: false
            )
            .AddTo(mesh);
    }

    private static void AddBun(MeshBuilder mesh, bool underHat, Detail detail) =>
        CombedBack.Cover(
            mesh,
            () =>
                mesh.Ellipsoid(
                    underHat ? new(0, -0.062f, -0.098f) : new(0, 0.112f, -0.085f),
                    new(0.037f, 0.032f, 0.034f),
                    detail == Detail.Near ? 12 : 5
                )
        );

    private static void AddTail(MeshBuilder mesh, bool low, bool plaited, Detail detail)
    {
        // The contours below run over t, from 0 at the root to 1 at the tip: drop is the change in
        // height, reach the distance behind the head, and girth the thickness.
        Vector3 root = low ? new(0, -0.045f, -0.07f) : new(0, 0.045f, -0.095f);
        var drop = new Contour((0, 0), (0.15f, low ? -0.012f : 0.01f), (0.4f, -0.04f), (1, -0.2f));
        var reach = new Contour((0, 0), (0.15f, 0.036f), (0.4f, 0.072f), (0.7f, 0.084f), (1, 0.088f));
        var girth = new Contour(
            (0, 0.024f),
            (0.14f, 0.014f),
            (0.4f, plaited ? 0.021f : 0.029f),
            (0.7f, 0.021f),
            (1, 0.003f)
        );
        Vector3 Along(float t) => root + new Vector3(0, drop[t], -reach[t]);

        bool near = detail == Detail.Near;
        int first = mesh.VertexCount;
        // A plait's cosine makes eight swings along the tail, taking the girth between 0.75 and
        // 1.05 of its contour.
        mesh.Tube(
            [.. Cage.Steps(0, 1, near ? 16 : 3).Select(Along)],
            t => girth[t] * (plaited ? 0.9f + 0.15f * MathF.Cos(t * 16 * MathF.PI) : 1),
            near ? 8 : 4
        );
        // Scaling v by 0.45 keeps a v of up to 1 within the straight half of the texture. Only the
        // tail's vertices are changed, so this must come before the band is added.
        foreach (ref Vertex vertex in mesh.Vertices[first..])
            vertex.Uv *= new Vector2(0.5f, 0.45f);
        // The band covers the tail's narrowest point, at 0.14.
        if (near)
            Finish.Of(0x404040).Cover(mesh, () => mesh.Tube([Along(0.11f), Along(0.18f)], 0.018f, 10));
    }

    private static void PaintStrands(Canvas canvas)
    {
        // The seed is fixed and the draws are taken in order, so adding or moving a call to chance
        // changes every strand after it.
        var chance = new RandomSource(7);
        canvas.DrawRect(new Rect(0, 0, 256, 256), Color.Hex(0xD8D8D8));
        for (int i = 0; i < 400; i++)
        {
            Color tone = i % 2 == 0 ? Color.White.WithAlpha(0.8f) : Color.Black.WithAlpha(0.22f);
            // Straight strands start between -40 and 70 and are 56 long, so they end by 126,
            // inside the upper half. Only the first 220 rounds draw one, but all 400 draw a curl,
            // at the same x.
            var at = new Vector2(chance.Range(0f, 256f), chance.Range(-40f, 70f));
            if (i < 220)
                canvas.DrawLine(
                    at,
                    at + new Vector2(chance.Range(-3f, 3f), 56),
                    tone,
                    chance.Range(1f, 2.5f)
                );
            var curl = new Rect(at.X - 5, chance.Range(126f, 252f), 11, 8);
            canvas.DrawArc(curl, chance.Range(0f, 360f), 250, Paint.Stroke(tone, 1.8f));
        }
    }
}
