/*
 * Builds a pair of pads as surfaces wrapped round the shins and weighted to the leg bones, so that
 * they bend with the knee. AddTo goes through both sides: AddPad makes the guard, and AddStrap
 * adds two bands behind the leg at near detail. Inside AddPad a list of heights sets the rows,
 * Swell gives each row its relief, and At turns a height and a share across into a point, so these
 * three depend on one another.
 */
using static Vantoro.Art.CricketerSkeleton;

namespace Vantoro.Art;

/// <summary>Leg guards: canes down the shin, three rolls over the knee, and for a batter a flap above it.</summary>
internal static class Pads
{
    public const int Canes = 7;
    public const float RollsFrom = 0.44f;
    public const float RollHeight = 0.045f;
    public const float RollsTo = RollsFrom + 3 * RollHeight;
    public const float Top = 0.735f;

    /// <summary>How far round the leg a pad reaches to either side, in radians.</summary>
    public const float Wrap = 1.85f;

    /// <summary>A pad curves about a line this far in front of the shin, and is narrower than it is deep.</summary>
    public const float Ahead = 0.01f,
        Narrowing = 0.92f;

    private static readonly Contour Radius = new(
        (0.09f, 0.072f),
        (0.17f, 0.076f),
        (0.33f, 0.091f),
        (RollsFrom, 0.094f),
        (0.51f, 0.101f),
        (RollsTo, 0.102f),
        (Top, 0.121f)
    );
    private static readonly Finish Cloth = Finish.Mapped(GearTexture.OnPad);

    public static void AddTo(MeshBuilder mesh, bool keeper, Detail detail)
    {
        foreach (Side side in Enum.GetValues<Side>())
        {
            AddPad(mesh, side, keeper, detail);
            if (detail == Detail.Near)
            {
                AddStrap(mesh, side, 0.17f, 0.056f, -0.004f);
                AddStrap(mesh, side, 0.35f, 0.075f, -0.011f);
            }
        }
    }

    /// <summary>
    /// Each row is one closed loop of face and lining. The weights rest on the shin alone up to a
    /// height of 0.44, then pass to the thigh up to a share of 0.82 at 0.62, so the part over the
    /// knee follows the thigh.
    /// </summary>
    private static void AddPad(MeshBuilder mesh, Side side, bool keeper, Detail detail)
    {
        bool near = detail == Detail.Near;
        // A keeper's pad stops at 0.605, just over the rolls that end at 0.575, while a batter's
        // goes on to 0.735.
        float top = keeper ? RollsTo + 0.03f : Top;
        // Swell reads the position in this list: five rows come first, so the rolls take rows 5 to
        // 11. One more row before them would swap ridges and creases.
        float[] heights = near
            ?
            [
                0.095f,
                0.11f,
                0.2f,
                0.32f,
                RollsFrom - 0.015f,
                .. Cage.Steps(RollsFrom, RollsTo, 6),
                RollsTo + 0.014f,
                top - 0.012f,
                top,
            ]
            : [0.095f, 0.33f, 0.51f, top];
        // Two spans to a cane: over 14 spans the seven odd columns rise and the even ones stay
        // low.
        int spans = near ? Canes * 2 : 4;
        float middle = Rest(Bone.ShinLeft.On(side)).X;

        // The face runs one way round the leg and the lining comes back.
        Cage.Through(
                heights.Select(
                    (height, row) =>
                        Cage.Steps(-1, 1, spans)
                            .Select((across, column) => At(height, across, Swell(height, row, column)))
                            .Concat(
                                Cage.Steps(1, -1, near ? 4 : 2).Select(across => At(height, across, -0.02f))
                            )
                ),
                (_, column) => column < spans ? Cloth : Finish.Secondary
            )
            .Weigh(point =>
                Skinning
                    .Only(Bone.ShinLeft.On(side))
                    .Towards(Bone.ThighLeft.On(side), 0.82f * Contour.Ramp(point.Y, 0.44f, 0.62f))
            )
            .AddTo(mesh);

        // The first and last rows sink to -0.02, the depth of the lining, which shuts the edges.
        // Among the rolls, rows 6, 8 and 10 stand out and 5, 7, 9 and 11 are the creases. The
        // margin of 0.001 keeps rounding from dropping the end rows.
        float Swell(float height, int row, int column) =>
            !near ? 0.004f
            : row == 0 || row == heights.Length - 1 ? -0.02f
            : height is > RollsFrom - 0.001f and < RollsTo + 0.001f ? (row % 2 == 0 ? 0.008f : -0.001f)
            : column % 2 * 0.006f;

        // The radius is read at the lowered y, not at the row's height, so a rounded corner still
        // fits the leg where it ends up. A batter's top corner drops from 0.735 to 0.65.
        Vector3 At(float height, float across, float swell)
        {
            // The corners are rounded off at the top, and the foot of the pad arches over the shoe.
            float y =
                height
                - (keeper ? 0.03f : 0.085f)
                    * MathF.Pow(MathF.Abs(across), 2.5f)
                    * Contour.Ramp(height, RollsTo - (keeper ? 0.06f : 0), top)
                - 0.025f * MathF.Abs(across) * Contour.Ramp(height, 0.2f, 0.1f);
            var (sin, cos) = MathF.SinCos(across * Wrap);
            float radius = Radius[y] * (keeper ? 0.94f : 1) + swell;
            return new(middle + sin * radius * Narrowing, y, Ahead + cos * radius);
        }
    }

    /// <summary>
    /// The band starts 1.3 radians from the front and passes behind the leg, so its ends lie inside
    /// the pad, which reaches 1.85.
    /// </summary>
    private static void AddStrap(MeshBuilder mesh, Side side, float height, float radius, float ahead) =>
        Cage.Through(
                Cage.Steps(height - 0.014f, height + 0.014f, 1)
                    .Select(y =>
                        Cage.Steps(1.3f, MathF.Tau - 1.3f, 8)
                            .Select(MathF.SinCos)
                            .Select(turn => new Vector3(
                                Rest(Bone.ShinLeft.On(side)).X + turn.Sin * radius * 0.95f,
                                y,
                                ahead + turn.Cos * radius
                            ))
                    ),
                (_, _) => Finish.Of(0xE4E6EA),
                closed: false
            )
            .Weigh(Bone.ShinLeft.On(side))
            .AddTo(mesh);
}
