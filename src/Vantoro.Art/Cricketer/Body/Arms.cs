/*
 * Builds the skin of both arms from rings of points placed along the arm in ArmSpace, which puts
 * them on the left or right side. AddTo joins the rings into one cage, and at near detail adds a
 * separate tube for each finger and the thumb. Finger and Thumb return cages without adding them
 * to a mesh, so a caller can choose the girths and finish, and for Finger the weights.
 */
using static Vantoro.Art.CricketerSkeleton;

namespace Vantoro.Art;

/// <summary>Bare arms from under the sleeves, with or without the hands.</summary>
internal static class Arms
{
    /// <summary>
    /// Arm rings and finger rings alike have this many points.
    /// </summary>
    private const int Sides = 6;
    private const float Wrist = ArmSpace.Wrist;

    // How far along, half the thickness, half the width, and the lean to the thumb's side.
    private static readonly Vector4[] Arm =
    [
        new(0.15f, 0.046f, 0.05f, 0),
        new(0.22f, 0.047f, 0.053f, 0.001f),
        new(0.285f, 0.041f, 0.043f, -0.002f),
        new(0.325f, 0.043f, 0.043f, -0.003f),
        new(0.385f, 0.047f, 0.053f, 0.002f),
        new(0.49f, 0.031f, 0.039f, 0),
        new(Wrist - 0.008f, 0.021f, 0.029f, 0),
    ];

    private static readonly Vector4[] Palm =
    [
        new(Wrist + 0.035f, 0.02f, 0.044f, 0.002f),
        new(Wrist + 0.088f, 0.015f, 0.047f, 0),
        new(Wrist + 0.108f, 0.006f, 0.04f, 0),
    ];

    /// <summary>From the forefinger: how far to the thumb's side each finger lies, and how long it is.</summary>
    public static readonly (float Across, float Length)[] Fingers =
    [
        (0.031f, 0.94f),
        (0.0105f, 1),
        (-0.01f, 0.93f),
        (-0.03f, 0.74f),
    ];

    public static void AddTo(MeshBuilder mesh, Physique body, bool hands, Detail detail)
    {
        foreach (Side side in Enum.GetValues<Side>())
        {
            // Away from near detail every second arm ring is kept, and the hand becomes one palm
            // ring and a thin closing ring at Wrist + 0.175 that stands in for the fingers.
            // Without hands the arm ends 0.008 short of the wrist.
            Vector4[] rings = detail == Detail.Near ? Arm : [Arm[0], Arm[2], Arm[4], Arm[6]];
            if (hands)
                rings =
                    detail == Detail.Near
                        ? [.. rings, .. Palm]
                        : [.. rings, Palm[1], new(Wrist + 0.175f, 0.003f, 0.025f, 0)];
            // The shade ramp runs backwards: it is 0.3 at the sleeve's end and fades to 0 by 0.05
            // further down the arm.
            Cage.Through(rings.Select(ring => Oval(side, ring, body)), (_, _) => Finish.Skin)
                .Weigh(Skinning.Arm)
                .For(detail)
                .Shade(point =>
                    0.3f * Contour.Ramp(ArmSpace.Of(point).X, Uniform.SleeveEnd + 0.05f, Uniform.SleeveEnd)
                )
                .AddTo(mesh);
            if (hands && detail == Detail.Near)
                AddFingers(mesh, side, 0.0105f * MathF.Sqrt(body.Arm));
        }
    }

    /// <summary>A finger, bare or gloved: a tube with a rounded tip whose girth may vary along it.</summary>
    public static Cage Finger(
        Side side,
        Vector3 from,
        Vector3 to,
        float[] girths,
        float radius,
        Finish finish
    )
    {
        // Both ends are in ArmSpace. They must differ, and the finger must not run parallel to Y,
        // or a zero vector is normalised and the points become NaN. For a finger along +X, across
        // is +Z and back is +Y.
        Vector3 along = Vector3.Normalize(to - from);
        Vector3 across = Vector3.Normalize(Vector3.Cross(along, Vector3.UnitY));
        Vector3 back = Vector3.Cross(across, along);
        // The girths are spread evenly from the base to 0.8 of a radius short of the tip, so at
        // least two are needed to avoid 0 / 0. A ring at 0.6 of the last girth and a final point
        // then round off the end.
        Vector3 last = to - along * radius * 0.8f;
        var rings = girths
            .Select((girth, i) => (Centre: Vector3.Lerp(from, last, i / (girths.Length - 1f)), Girth: girth))
            .Append((Centre: to - along * radius * 0.2f, Girth: girths[^1] * 0.6f))
            .Append((Centre: to, Girth: 0));
        return Cage.Through(
            rings.Select(ring =>
                Cage.Turn(Sides)
                    .Select(MathF.SinCos)
                    .Select(turn => ring.Centre + (back * turn.Sin + across * turn.Cos) * radius * ring.Girth)
                    .Select(at => ArmSpace.At(side, at.X, at.Y, at.Z))
            ),
            (_, _) => finish
        );
    }

    public static Cage Thumb(Side side, float[] girths, float radius, Finish finish)
    {
        Vector3 root = ArmSpace.Of(Rest(Bone.ThumbLeft.On(side)));
        Vector3 tip = ArmSpace.Of(Rest(Bone.ThumbLeft.On(side)) + ThumbDirection(side) * 0.09f);
        // The tube starts 12% of its length behind the root, which buries its open base in the
        // palm. Weights pass from the hand to the thumb's own bone between 0.01 behind the root
        // and 0.025 beyond it, so the joint bends smoothly.
        return Finger(side, Vector3.Lerp(root, tip, -0.12f), tip, girths, radius, finish)
            .Weigh(point =>
                Skinning
                    .Only(Bone.HandLeft.On(side))
                    .Towards(
                        Bone.ThumbLeft.On(side),
                        Contour.Ramp(
                            Vector3.Dot(ArmSpace.Of(point) - root, Vector3.Normalize(tip - root)),
                            -0.01f,
                            0.025f
                        )
                    )
            );
    }

    private static IEnumerable<Vector3> Oval(Side side, Vector4 ring, Physique body)
    {
        // Beyond the wrist the build counts by its square root, so hands vary less than arms: a
        // body.Arm of 1.21 widens the palm by 1.1. AddTo scales the finger radius the same way to
        // match.
        float girth = Cage.Slack(Sides) * (ring.X > Wrist ? MathF.Sqrt(body.Arm) : body.Arm);
        return ArmSpace.Oval(side, Sides, new(ring.X, 0, ring.W), ring.Y * girth, ring.Z * girth);
    }

    private static void AddFingers(MeshBuilder mesh, Side side, float radius)
    {
        const float Knuckles = Wrist + PalmLength;
        foreach (var (across, length) in Fingers)
        {
            // Each finger starts 0.02 behind the knuckles, inside the palm, and fans out slightly:
            // the forefinger goes from 0.0285 across to 0.0326.
            Vector3 from = new(Knuckles - 0.02f, 0, across * 0.92f);
            Vector3 to = new(Knuckles + FingerLength * length, 0, across * 1.05f);
            Finger(side, from, to, [1.15f, 1.12f, 1, 0.98f, 0.85f], radius, Finish.Skin)
                .Weigh(Skinning.Arm)
                .AddTo(mesh);
        }
        Thumb(side, [1.3f, 1.75f, 1.2f, 1], radius, Finish.Skin).AddTo(mesh);
    }
}
