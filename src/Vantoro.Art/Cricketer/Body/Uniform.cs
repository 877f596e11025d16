/*
 * Builds the shirt and trousers as a single connected cage of points. AddTo lays rings from the
 * hips up to the neck, leaving holes at the armpits, then grows a sleeve from each hole and a leg
 * from each half of the hip ring. Every later part reuses the indices of points already in the
 * cage, so the order of the calls and the order of points in a ring both matter. The collar is a
 * separate open surface, added after the cage.
 */
using static Vantoro.Art.CricketerSkeleton;

namespace Vantoro.Art;

/// <summary>Shirt and trousers as one skin, from which the sleeves and the legs branch.</summary>
internal sealed class Uniform(Physique body, bool underPads)
{
    public const float Hem = 0.985f;
    public const float SleeveEnd = 0.2f;

    /// <summary>
    /// Trunk columns count from the front: 3 is the right side, 6 the back and 9 the left. The
    /// column numbers in AddTo and Sew are written for twelve sides.
    /// </summary>
    private const int TrunkSides = 12;
    /// <summary>
    /// Must match the eight points that AddTo lists for each armhole and each leg opening, since
    /// they are bridged to rings of this size.
    /// </summary>
    private const int LimbSides = 8;

    private static readonly Finish Front = Finish.Mapped(KitLayout.OnFront);
    private static readonly Finish Back = Finish.Mapped(KitLayout.OnBack);
    private static readonly Finish Sleeve = Finish.Mapped(KitLayout.OnSleeve);
    private static readonly Finish Trousers = Finish.Mapped(KitLayout.OnTrousers);
    /// <summary>
    /// Maps every point to the middle of one patch, so the collar has a plain colour; the piping
    /// does the same.
    /// </summary>
    private static readonly Finish Collar = Finish.Mapped(_ => KitLayout.Uv(KitLayout.Collar.Center));
    private static readonly Finish Piping = Finish.Mapped(_ => KitLayout.Uv(KitLayout.Piping.Center));

    // Height, half-width, half-depth and lean forwards of each ring of a trouser leg.
    private static readonly Vector4[] Thigh =
    [
        new(0.8f, 0.091f, 0.11f, 0.002f),
        new(0.68f, 0.085f, 0.099f, 0.006f),
        new(0.58f, 0.072f, 0.079f, 0.006f),
        new(0.515f, 0.067f, 0.074f, 0.006f),
    ];

    private static readonly Vector4[] LooseShin =
    [
        new(0.45f, 0.065f, 0.07f, -0.004f),
        new(0.35f, 0.069f, 0.078f, -0.012f),
        new(0.18f, 0.053f, 0.06f, -0.004f),
        new(0.1f, 0.051f, 0.06f, 0.002f),
        new(0.092f, 0.03f, 0.035f, 0),
    ];

    private static readonly Vector4[] StrappedShin =
    [
        new(0.45f, 0.06f, 0.066f, -0.004f),
        new(0.35f, 0.064f, 0.074f, -0.012f),
        new(0.18f, 0.045f, 0.05f, -0.004f),
        new(0.07f, 0.038f, 0.044f, -0.004f),
    ];

    /// <summary>
    /// Filled by AddTo and not emptied afterwards, so one Uniform serves for one call.
    /// </summary>
    private readonly Cage cage = new();

    public void AddTo(MeshBuilder mesh, Detail detail)
    {
        int[] hips = Ring(0.9f);
        // The waist of the trousers is at 0.997, and the first ring of the shirt is lower, at
        // 0.977, and 13 mm further out. The band between them turns down and outwards, so the
        // shirt hangs over the trousers.
        int[] waist = Ring(Hem + 0.012f, -0.004f);
        cage.Bridge(hips, waist, _ => Trousers);

        int[] below = waist;
        foreach (float height in (float[])[Hem - 0.008f, Hem + 0.02f, 1.09f, 1.17f, 1.26f, 1.355f])
            below = Sew(below, Ring(height, height < 1.05f ? 0.009f : 0));
        int[] armpits = below;
        int[] chest = Sew(armpits, Ring(1.435f), armholes: true);
        int[] shoulders = Sew(chest, Shoulders(), armholes: true);
        int[] yoke = Sew(shoulders, cage.Loop(Neckline(TrunkSides, 0.034f, -0.016f), Skinning.Trunk));
        Sew(yoke, cage.Loop(Neckline(TrunkSides, -0.006f, 0.002f), Skinning.Trunk));

        // Added once, outside the loop, so that both legs share the point and stay joined. It is
        // weighted as if it were at a height of 0.88, not at its own.
        int crotch = cage.Add(new(0, 0.835f, -0.01f), Skinning.Trunk(new(0, 0.88f, 0)));
        foreach (Side side in Enum.GetValues<Side>())
        {
            // Mirrors a column for the left, where side is -1: column 3 becomes (12 - 3) % 12 = 9.
            // Adding TrunkSides keeps the remainder from going negative.
            int On(int[] ring, int column) => ring[(TrunkSides + (int)side * column) % TrunkSides];

            // Goes round from the middle of the front by the outside of the hip to the middle of
            // the back, and closes through the crotch: seven points and one. AddLeg starts its
            // rings at the matching corner.
            AddLeg(side, [.. Enumerable.Range(0, 7).Select(column => On(hips, column)), crotch]);
            AddSleeve(
                side,
                [
                    On(shoulders, 3),
                    On(shoulders, 2),
                    On(chest, 2),
                    On(armpits, 2),
                    On(armpits, 3),
                    On(armpits, 4),
                    On(chest, 4),
                    On(shoulders, 4),
                ]
            );
        }

        cage.For(detail).Shade(Shadow).AddTo(mesh);
        AddCollar(mesh, detail);
    }

    /// <summary>
    /// X is made positive for the armpit, so one centre serves both sides. The shade is about 0.4
    /// at the heart of an armpit or of the fork and fades with distance.
    /// </summary>
    private static float Shadow(Vector3 point)
    {
        float wide = MathF.Abs(point.X);
        float armpit = Contour.Bell(
            Vector3.Distance(point with { X = wide }, new(0.18f, 1.35f, -0.01f)),
            0,
            0.08f
        );
        float fork = Contour.Bell(Vector3.Distance(point, new(0, 0.8f, -0.01f)), 0, 0.1f);
        return 0.4f * (armpit + fork);
    }

    private int[] Sew(int[] lower, int[] upper, bool armholes = false)
    {
        // Column n is the face between points n and n + 1, so 9 to 11 and 0 to 2 make up the
        // front. Null leaves a face out: 2 and 3 open one armhole and 8 and 9 the other.
        cage.Bridge(
            lower,
            upper,
            column =>
                armholes && column is 2 or 3 or 8 or 9 ? null
                : column is < 3 or >= 9 ? Front
                : Back
        );
        return upper;
    }

    private int[] Ring(float height, float ease = 0) =>
        cage.Loop(
            Section(body.Width[height] + ease, body.Front[height] + ease, body.Back[height] + ease)
                .Select(point => point with { Y = height }),
            Joined
        );

    /// <summary>
    /// The new Y and Z are both worked out from the old point, so the rise over the shoulder is
    /// measured before the ring is moved back by 0.008.
    /// </summary>
    private int[] Shoulders() =>
        cage.Loop(
            Section(0.182f + body.ShoulderOffset.X, body.Front[1.44f] * 0.72f, body.Back[1.44f] * 0.87f)
                .Select(point =>
                    point with
                    {
                        Y =
                            1.485f
                            + body.ShoulderOffset.Y
                            + 0.05f * Contour.Bell(point.Z, -0.015f, 0.05f)
                            + (point.Z < 0 ? 0.018f * Contour.Ramp(point.Z, -0.03f, -0.08f) : 0),
                        Z = point.Z - 0.008f,
                    }
                ),
            Joined
        );

    /// <summary>The trunk's own bones, with a share of the arm's round the armhole.</summary>
    private static BoneWeights Joined(Vector3 point) =>
        Skinning
            .Trunk(point)
            .Towards(
                Bone.UpperArmLeft.On(Skinning.SideOf(point)),
                0.16f * Contour.Ramp(MathF.Abs(point.X), 0.11f, 0.18f) * Contour.Ramp(point.Y, 1.28f, 1.42f)
            );

    /// <summary>A rounded oblong, from the front by way of the right side.</summary>
    private static IEnumerable<Vector3> Section(float width, float front, float back) =>
        Cage.Turn(TrunkSides)
            .Select(angle =>
            {
                var (sin, cos) = MathF.SinCos(angle);
                // The exponent of 2.5, undone by 0.4, squares off the oval: at 45 degrees the
                // reach is about 1.07 times that at the front or the side, before Slack.
                float reach =
                    Cage.Slack(TrunkSides)
                    / MathF.Pow(MathF.Pow(MathF.Abs(sin), 2.5f) + MathF.Pow(MathF.Abs(cos), 2.5f), 0.4f);
                return new Vector3(sin * width, 0, cos * (cos > 0 ? front : back)) * reach;
            });

    private IEnumerable<Vector3> Neckline(int sides, float away, float up) =>
        Cage.Turn(sides).Select(angle => Neckline(angle, away, up));

    private Vector3 Neckline(float angle, float away, float up)
    {
        var (sin, cos) = MathF.SinCos(angle);
        float radius = body.Neck + 0.009f + away;
        // Lowers the throat and raises the nape. On the man, with no up, the front is at 1.553 -
        // 0.038 = 1.515 and the back at 1.553 + 0.022 = 1.575.
        float dip = 0.022f * cos + 0.016f * Contour.Ramp(cos, 0.5f, 1);
        return new(
            sin * (radius + MathF.Max(away, 0) * 0.3f),
            1.553f + body.ShoulderOffset.Y * 0.7f - dip + up,
            -0.02f + cos * radius * 1.05f
        );
    }

    private void AddSleeve(Side side, int[] armhole)
    {
        // The offset is given for the right shoulder, so X changes sign for the left and both are
        // drawn inwards.
        Vector3 offset = body.ShoulderOffset with { X = body.ShoulderOffset.X * (int)side };
        int[] above = armhole;

        // The first ring leans, from the point of the shoulder to deep in the armpit.
        Continue(0.04f, 0.066f, 0.07f, lean: 0.028f, arm: 0.93f);
        Continue(0.105f, 0.063f, 0.066f, lean: 0.008f);
        Continue(SleeveEnd - 0.012f, 0.054f, 0.058f);
        Continue(SleeveEnd + 0.004f, 0.054f, 0.058f);
        // Steps back from 0.204 to 0.196 along the arm and narrows, which turns the cuff in.
        Continue(SleeveEnd - 0.004f, 0.036f, 0.038f);

        // Each call bridges to the ring before it and then takes its place, so the calls must run
        // from the shoulder outwards. The shoulder's offset fades to nothing at SleeveEnd, and the
        // lean puts the top of the first ring at 0.04 - 0.028 = 0.012 and its underside at 0.068.
        void Continue(float along, float thick, float wide, float lean = 0, float arm = 1)
        {
            float girth = body.Arm * Cage.Slack(LimbSides);
            int[] ring = cage.Loop(
                Cage.Turn(LimbSides)
                    .Select(MathF.SinCos)
                    .Select(turn =>
                        ArmSpace.At(
                            side,
                            along - turn.Cos * lean,
                            turn.Cos * thick * girth,
                            turn.Sin * wide * girth
                        )
                        + offset * Contour.Ramp(along, SleeveEnd, 0)
                    ),
                point => BoneWeights.Lerp(Skinning.Trunk(point), Skinning.Arm(point), arm)
            );
            cage.Bridge(above, ring, _ => Sleeve);
            above = ring;
        }
    }

    private void AddLeg(Side side, int[] opening)
    {
        int[] above = opening;
        foreach (Vector4 size in Thigh.Concat(underPads ? StrappedShin : LooseShin))
        {
            // The ring at 0.8 keeps its full girth on both figures; those below it are scaled by
            // body.Leg, so the woman's half-width at 0.68 is 0.085 * 0.96 = 0.0816 before Slack.
            float girth = Cage.Slack(LimbSides) * (size.X > 0.75f ? 1 : body.Leg);
            float middle = Rest(Bone.ThighRight).X + (size.X > 0.6f ? 0.004f : 0);
            // The turn starts 45 degrees early so that the points line up with the opening: the
            // first is at the inner front, the fourth faces straight outwards, and the eighth
            // faces inwards, below the crotch.
            int[] ring = cage.Loop(
                Cage.Turn(LimbSides)
                    .Select(angle => MathF.SinCos(angle - MathF.PI / 4))
                    .Select(turn => new Vector3(
                        (int)side * (middle + turn.Sin * size.Y * girth),
                        size.X,
                        size.W + turn.Cos * size.Z * girth
                    )),
                Skinning.Leg
            );
            cage.Bridge(above, ring, _ => Trousers);
            above = ring;
        }
    }

    /// <summary>A collar that stands behind the neck and folds down to a point on either side of the throat.</summary>
    private void AddCollar(MeshBuilder mesh, Detail detail)
    {
        (float Away, float Up)[] fold =
            detail == Detail.Near
                ?
                [
                    (-0.006f, -0.008f),
                    (-0.002f, 0.024f),
                    (0.004f, 0.027f),
                    (0.0214f, 0.0042f),
                    (0.026f, -0.002f),
                    (0.014f, -0.014f),
                ]
                : [(-0.004f, 0.026f), (0.028f, -0.004f)];
        // Starts and stops 0.1 radians short of the front and is not closed, which leaves the gap
        // at the throat. Row 3, the piping, exists only in the near fold.
        Cage.Through(
                fold.Select(edge =>
                    Cage.Steps(0.1f, MathF.Tau - 0.1f, detail == Detail.Near ? 20 : 6)
                        .Select(angle =>
                        {
                            float throat = Contour.Ramp(MathF.Cos(angle), 0.3f, 1);
                            float flare = throat * MathF.Max(edge.Away, 0);
                            // The flare works only towards the throat and only on edges that stand
                            // away from the neck. It swings them round away from the middle, out
                            // and down: an edge 0.026 away turns by up to 0.026 * 9 = 0.23 radians
                            // and drops by 0.013, which makes the points of the collar.
                            return Neckline(
                                angle + MathF.Sign(MathF.PI - angle) * flare * 9,
                                edge.Away * (0.8f + 0.2f * MathF.Cos(angle)) + flare * 0.6f,
                                edge.Up * (edge.Up > 0 ? 1 - 0.7f * throat : 1) - flare * 0.5f
                            );
                        })
                ),
                (row, _) => row == 3 ? Piping : Collar,
                closed: false
            )
            .Weigh(point =>
                Skinning.Only(Bone.Chest).Towards(Bone.Neck, 0.4f * Contour.Ramp(point.Y, 1.55f, 1.6f))
            )
            .AddTo(mesh);
    }
}
