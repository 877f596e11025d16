/*
 * Models the head and neck of the resting figure and adds them to a mesh builder. AddTo samples
 * Skull on a grid of heights and angles, fine or coarse by the detail asked for, and joins the
 * points into a surface, with eye lenses and ears when near. Those parts are built about the
 * skull's own origin and go through Place, which shades them, moves them onto the figure and ties
 * them to the head bone. The neck is built straight in the figure's space and takes its weights
 * from Skinning.
 */
namespace Vantoro.Art;

/// <summary>The head with its eyes and ears, and the neck.</summary>
internal static class Head
{
    /// <summary>
    /// Runs from crown to chin, where the skull's width and depth are both zero, so the end rings
    /// draw together and need no caps. The rings crowd between -0.03 and -0.056, where the nose
    /// rises and falls away.
    /// </summary>
    private static readonly float[] NearHeights =
    [
        Skull.Crown,
        0.106f,
        0.08f,
        0.055f,
        0.036f,
        0.022f,
        0.012f,
        0.002f,
        -0.008f,
        -0.019f,
        -0.03f,
        -0.037f,
        -0.043f,
        -0.049f,
        -0.056f,
        -0.062f,
        -0.0685f,
        -0.075f,
        -0.083f,
        -0.093f,
        -0.104f,
        -0.114f,
        -0.121f,
        Skull.Chin,
    ];

    private static readonly float[] FarHeights =
    [
        Skull.Crown,
        0.09f,
        0.03f,
        -0.025f,
        -0.08f,
        -0.114f,
        Skull.Chin,
    ];

    // Close together across the nose, and far apart under the hair.
    private static readonly float[] NearAngles = [4, 8, 12.5f, 18, 25, 33, 43, 55, 70, 88, 112, 145];
    private static readonly float[] FarAngles = [40, 85, 130];

    /// <summary>Angles all the way round, from those on the right side.</summary>
    public static float[] Around(float[] right) =>
        [0, .. right, 180, .. right.Reverse().Select(angle => 360 - angle)];

    public static void AddTo(MeshBuilder mesh, Physique body, bool helmeted, Detail detail)
    {
        var skull = new Skull(body.IsWoman);
        // The map takes Skull.Origin off, so it expects points in the figure's space, where Place
        // leaves them, and not about the skull.
        Finish face = Finish.Skin with
        {
            Map = point => SkinTexture.OnFace(point - Skull.Origin, body.IsWoman),
        };
        float[] angles = Around(detail == Detail.Near ? NearAngles : FarAngles);
        // A column is judged by the angle at which it starts, which is why the two limits don't
        // mirror each other: the near column from 70 to 88 degrees starts below 80, and its mirror
        // image, from 272 to 290, starts above 270.
        Place(
            Cage.Through(
                (detail == Detail.Near ? NearHeights : FarHeights).Select(height =>
                    angles.Select(angle => skull.At(angle, height))
                ),
                (_, column) => angles[column] is < 80 or > 270 ? face : Finish.Skin
            )
        );
        AddNeck(mesh, body, detail);
        // From afar the eyes painted on the face have to do, and the ears are left out.
        if (detail == Detail.Far)
            return;

        foreach (int side in (int[])[-1, 1])
        {
            Place(Eye(skull, side, face with { Mask = Vector3.Zero }));
            Place(Ear(skull, side));
        }

        // Shade has to come before Move, since its limits are heights about the skull's origin.
        void Place(Cage part) =>
            part.Shade(point => helmeted ? 0.3f * Contour.Ramp(point.Y, -0.035f, 0.03f) : 0)
                .Move(point => point + Skull.Origin)
                .Weigh(Bone.Head)
                .AddTo(mesh);
    }

    /// <summary>A lens over the painted eye, which keeps it from taking the colour of the skin.</summary>
    private static Cage Eye(Skull skull, int side, Finish finish)
    {
        (float Size, float Lift)[] rings = [(0, 0.0034f), (0.6f, 0.0026f), (1, 0.001f)];
        // The outline reaches x = 0.0315 + 0.0142 = 0.0457, inside the half-width of some 0.074 or
        // more that OnFace divides by at eye level, so the arcsine stays defined.
        return Cage.Through(
            rings.Select(ring =>
                Cage.Turn(12)
                    .Select(angle => SkinTexture.EyeOutline(angle, ring.Size))
                    .Select(at => skull.OnFace(at.X * side, at.Y) + Vector3.UnitZ * ring.Lift)
            ),
            (_, _) => finish
        );
    }

    private static Cage Ear(Skull skull, int side)
    {
        Vector3 root = skull.At(96, -0.014f);
        (float Size, float Out)[] rings =
        [
            (0.65f, -0.005f),
            (1, 0.005f),
            (0.8f, 0.009f),
            (0.55f, 0.004f),
            (0, 0.001f),
        ];
        return Cage.Through(
            rings.Select(ring =>
                Cage.Turn(8)
                    .Select(MathF.SinCos)
                    .Select(turn =>
                    {
                        float up = turn.Cos * 0.028f * ring.Size;
                        float ahead = turn.Sin * (0.015f + 0.003f * turn.Cos) * ring.Size - up * 0.2f;
                        // Swings the back of the ear out from the head. On the widest ring, level
                        // with the root, the back edge has ahead = -0.015 and stands 0.005 +
                        // 0.0083 out, while the front edge, at 0.015, stands out by less than
                        // 0.001. The first ring is sunk into the skull and gets no flare.
                        float flare = ring.Out > 0 ? 0.002f - ahead * 0.42f : 0;
                        return new Vector3((root.X + ring.Out + flare) * side, root.Y + up, root.Z + ahead);
                    })
            ),
            (row, _) => row == 3 ? Finish.Skin.Darker(0.22f) : Finish.Skin
        );
    }

    private static void AddNeck(MeshBuilder mesh, Physique body, Detail detail)
    {
        (float Height, float Girth, float Ahead)[] rings =
            detail == Detail.Near
                ?
                [
                    (1.485f, 1.3f, -0.018f),
                    (1.53f, 1.15f, -0.02f),
                    (1.565f, 1.02f, -0.017f),
                    (1.6f, 0.98f, -0.011f),
                    (1.635f, 1, -0.006f),
                    (1.69f, 1.08f, -0.008f),
                ]
                : [(1.5f, 1.2f, -0.02f), (1.66f, 1, -0.006f)];
        // Shade runs from 0.06 at the nape to 0.3 high up at the front, beneath the chin.
        Cage.Through(
                rings.Select(ring =>
                    Cage.Turn(detail == Detail.Near ? 14 : 6)
                        .Select(MathF.SinCos)
                        .Select(turn =>
                            new Vector3(turn.Sin, 0, turn.Cos * 1.04f) * body.Neck * ring.Girth
                            + new Vector3(0, ring.Height, ring.Ahead)
                        )
                ),
                (_, _) => Finish.Skin
            )
            .Weigh(Skinning.Neck)
            .Shade(point =>
                0.06f + 0.24f * Contour.Ramp(point.Y, 1.55f, 1.61f) * Contour.Ramp(point.Z, -0.03f, 0.03f)
            )
            .AddTo(mesh);
    }
}
