/*
 * Adds gloves for both hands to a mesh, either a batter's or a keeper's. Near by, a glove is a
 * hand shape from AddHand with fingers and a thumb from Arms laid into it; at Detail.Far it is one
 * mitten of five sides. Positions are in the arm's own space, as distance along the arm, lift off
 * the palm and distance across, and ArmSpace and Arms turn them to the given side. The hand and
 * the fingers are weighted by Skinning.Arm, so that they bend with the arm beneath.
 */
using static Vantoro.Art.CricketerSkeleton;

namespace Vantoro.Art;

/// <summary>A batter's gloves, with a roll of padding on each finger, and a keeper's webbed gauntlets.</summary>
internal static class Gloves
{
    private const float Wrist = ArmSpace.Wrist;
    /// <summary>
    /// Rings and fingers are placed from here or from the wrist, so a new PalmLength shifts the far
    /// half of each glove.
    /// </summary>
    private const float Knuckles = Wrist + PalmLength;

    private static readonly Finish Leather = Finish.Of(0xF2F2F0);
    private static readonly Finish Rubber = Finish.Of(0xE8B23A);

    public static void AddBatting(MeshBuilder mesh, Detail detail)
    {
        foreach (Side side in Enum.GetValues<Side>())
        {
            if (detail == Detail.Far)
            {
                AddMitten(mesh, side, 1, Leather);
                continue;
            }

            // The first two rings are almost level and close the cuff's mouth round the forearm;
            // the last has no size and closes the end. In the colour rule, row counts the bands
            // between rings, and the columns rely on the default 12 sides: under 3 or from 9 up is
            // half the way round.
            AddHand(
                mesh,
                side,
                [
                    new(Wrist - 0.07f, 0.02f, 0.025f, 0),
                    new(Wrist - 0.068f, 0.033f, 0.04f, 0),
                    new(Wrist - 0.045f, 0.033f, 0.04f, 0),
                    new(Wrist - 0.025f, 0.032f, 0.039f, 0),
                    new(Wrist - 0.002f, 0.027f, 0.035f, 0),
                    new(Wrist + 0.018f, 0.03f, 0.048f, 0.005f),
                    new(Wrist + 0.048f, 0.031f, 0.056f, 0.008f),
                    new(Wrist + 0.062f, 0.029f, 0.056f, 0.007f),
                    new(Knuckles, 0.02f, 0.052f, 0.003f),
                    new(Knuckles + 0.008f, 0, 0, 0),
                ],
                (row, column) => row == 2 || (row == 6 && column is < 3 or >= 9) ? Finish.Primary : Leather
            );
            // Fingers start 0.034 short of the knuckles, inside the hand, which hides their roots.
            // They fan out slightly, from 1.25 to 1.3 times their spacing, and the first two take
            // the club's colour.
            foreach (var (finger, (across, length)) in Arms.Fingers.Index())
            {
                Vector3 from = new(Knuckles - 0.034f, 0.012f, across * 1.25f);
                Vector3 to = new(Knuckles + FingerLength * length + 0.012f, 0.004f, across * 1.3f);
                // The scales alternate between wide and narrow, which makes the rolls of padding.
                Arms.Finger(
                        side,
                        from,
                        to,
                        [0.9f, 1.12f, 0.9f, 1.1f, 0.86f, 1.02f],
                        0.0155f,
                        finger < 2 ? Finish.Primary : Leather
                    )
                    .Weigh(Skinning.Arm)
                    .AddTo(mesh);
            }
            Arms.Thumb(side, [1.1f, 1.3f, 1, 1.1f], 0.017f, Leather).AddTo(mesh);
        }
    }

    public static void AddKeeping(MeshBuilder mesh, Detail detail)
    {
        foreach (Side side in Enum.GetValues<Side>())
        {
            if (detail == Detail.Far)
            {
                // The size of 1.2 widens and thickens the mitten but doesn't lengthen it: a half
                // width of 0.062 becomes 0.0744.
                AddMitten(mesh, side, 1.2f, Rubber);
                continue;
            }

            // The second ring goes back towards the elbow, from 0.07 to 0.09 behind the wrist, so
            // the cuff has an inner wall. Past the knuckles the hand thins to a half thickness of
            // 0.008 but stays wide, which forms the web between the fingers. Columns 3 to 8 are
            // half of the default 12 sides.
            AddHand(
                mesh,
                side,
                [
                    new(Wrist - 0.07f, 0.02f, 0.025f, 0),
                    new(Wrist - 0.09f, 0.042f, 0.054f, 0),
                    new(Wrist - 0.072f, 0.042f, 0.054f, 0),
                    new(Wrist - 0.005f, 0.03f, 0.04f, 0),
                    new(Wrist + 0.035f, 0.029f, 0.06f, 0.003f),
                    new(Knuckles - 0.01f, 0.023f, 0.068f, 0.002f),
                    new(Knuckles + 0.03f, 0.013f, 0.07f, 0),
                    new(Knuckles + 0.07f, 0.008f, 0.062f, 0),
                    new(Knuckles + 0.075f, 0, 0, 0),
                ],
                (row, column) =>
                    row == 1 ? Finish.Primary
                    : row < 3 ? Leather
                    : column is >= 3 and < 9 ? Rubber
                    : Finish.Primary
            );
            // These spread more than a batter's, from 1.45 to 1.75 times their spacing. A finger
            // of length 1 ends 0.09 + 0.028 = 0.118 past the knuckles, beyond the web's end at
            // 0.075.
            foreach (var (across, length) in Arms.Fingers)
            {
                Vector3 from = new(Knuckles - 0.02f, 0.006f, across * 1.45f);
                Vector3 to = new(Knuckles + FingerLength * length + 0.028f, 0, across * 1.75f);
                Arms.Finger(side, from, to, [1, 1, 1, 1, 1], 0.018f, Leather).Weigh(Skinning.Arm).AddTo(mesh);
            }
            Arms.Thumb(side, [1.1f, 1.25f, 1.1f, 1], 0.021f, Leather).AddTo(mesh);
        }
    }

    // Far off, a glove is its cuff in the club's colour and the colour that most of it shows.
    private static void AddMitten(MeshBuilder mesh, Side side, float size, Finish face) =>
        AddHand(
            mesh,
            side,
            [
                new(Wrist - 0.06f, 0.032f * size, 0.04f * size, 0),
                new(Wrist - 0.035f, 0.032f * size, 0.042f * size, 0),
                new(Knuckles - 0.02f, 0.032f * size, 0.062f * size, 0.005f),
                new(Knuckles + 0.06f, 0.024f * size, 0.06f * size, 0),
                new(Knuckles + 0.1f, 0, 0, 0),
            ],
            (row, _) => row == 0 ? Finish.Primary : face,
            sides: 5
        );

    /// <summary>Each ring is how far along, half the thickness, half the width, and the lift off the palm.</summary>
    private static void AddHand(
        MeshBuilder mesh,
        Side side,
        Vector4[] rings,
        Func<int, int, Finish> finishAt,
        int sides = 12
    ) =>
        Cage.Through(
                rings.Select(ring => ArmSpace.Oval(side, sides, new(ring.X, ring.W, 0), ring.Y, ring.Z)),
                finishAt
            )
            .Weigh(Skinning.Arm)
            .AddTo(mesh);
}
