/*
 * Builds both shoes as closed skins, by sweeping one mirrored cross-section along the foot from
 * heel to toe. AddTo picks the stations and the section by detail, and Point turns each share of
 * width and height into a place on the resting foot. The finish of a face follows from its column
 * in the section, so the order of the points matters.
 */
using static Vantoro.Art.CricketerSkeleton;

namespace Vantoro.Art;

/// <summary>White spiked shoes on a sole in the club's colour.</summary>
internal static class Shoes
{
    private static readonly Finish Upper = Finish.Mapped(SkinTexture.OnShoe);

    /// <summary>
    /// Zero at heel and toe, so the two sides meet there and close the ends.
    /// </summary>
    private static readonly Contour HalfWidth = new(
        (HeelZ, 0),
        (-0.064f, 0.022f),
        (-0.04f, 0.039f),
        (0.04f, 0.042f),
        (0.125f, 0.051f),
        (0.18f, 0.04f),
        (0.208f, 0.021f),
        (ToeZ, 0)
    );

    private static readonly Contour Top = new(
        (HeelZ, 0.07f),
        (-0.055f, 0.1f),
        (0.03f, 0.112f),
        (0.08f, 0.082f),
        (0.13f, 0.06f),
        (0.19f, 0.05f),
        (ToeZ, 0.034f)
    );

    public static void AddTo(MeshBuilder mesh, Detail detail)
    {
        bool near = detail == Detail.Near;
        float[] stations = near
            ? [HeelZ, -0.064f, -0.04f, 0, 0.04f, 0.08f, 0.115f, 0.15f, 0.185f, 0.208f, ToeZ]
            : [HeelZ, -0.045f, 0.04f, 0.17f, ToeZ];

        // Half a cross-section, from under the sole to the laces, in shares of the width and the height.
        Vector2[] half = near
            ? [new(0.95f, 0), new(1.04f, 0), new(0.97f, 0.5f), new(0.72f, 0.86f), new(0.3f, 1)]
            : [new(1, 0), new(0.7f, 0.9f)];
        foreach (Side side in Enum.GetValues<Side>())
        {
            // The five near points and their mirror images make ten columns. Column 9 joins the
            // two underfoot points and is the bottom of the sole; 0 and 8 are its edges. The far
            // section has no separate edge, so its column 0 stays Upper. A change to the near
            // points must carry the 8 with it.
            Cage.Through(
                    stations.Select(z =>
                        half.Select((at, i) => Point(side, z, at, i == 0))
                            .Concat(
                                half.Select((at, i) => Point(side, z, at with { X = -at.X }, i == 0))
                                    .Reverse()
                            )
                    ),
                    (_, column) =>
                        column == half.Length * 2 - 1 ? Finish.Secondary
                        : near && column is 0 or 8 ? Finish.Primary
                        : Upper
                )
                .Weigh(Skinning.Foot)
                .AddTo(mesh);
        }
    }

    private static Vector3 Point(Side side, float z, Vector2 share, bool underfoot)
    {
        float spring = 0.012f * Contour.Ramp(z, BallOfFootZ, ToeZ + 0.02f);
        // Shares count from the top of the sole: with no spring and Top at 0.1, a share of 0.5
        // gives 0.016 + 0.084 / 2 = 0.058.
        float y = underfoot ? spring : float.Lerp(spring + 0.016f, Top[z], share.Y);
        return new(Rest(Bone.FootLeft.On(side)).X + share.X * HalfWidth[z], y, z);
    }
}
