/*
 * Builds the bowler's waiting and celebrating clips by laying body, arm and foot keys on a
 * Timeline, which the clip then samples by time. Idle starts from a standing pose joined to
 * Nursing, which puts both hands round a ball at a given point, and returns to it so that the loop
 * closes. Celebrate prepares two timelines through Roar, one for each pumping fist, and lets the
 * blend choose between them.
 */
using static Vantoro.Art.Side;

namespace Vantoro.Art;

/// <summary>The bowler between balls.</summary>
internal static class BowlerManners
{
    /// <summary>Where he carries the ball before he runs.</summary>
    public static readonly Vector3 BallFromPelvis = new(0.03f, 0.27f, 0.33f);

    /// <summary>The bowling hand over the ball and the other cupped beneath it.</summary>
    public static Posture Nursing(Vector3 ball) =>
        Catches
            .Holding(ball)
            .Towards(
                new()
                {
                    LeftArm =
                    {
                        Palm = -55,
                        Wrist = -12,
                        Curl = 0.4f,
                        Elbow = Catches.ElbowsIn,
                    },
                    RightArm =
                    {
                        Palm = 45,
                        Wrist = -12,
                        Curl = 0.5f,
                        Elbow = Catches.ElbowsIn,
                    },
                }
            );

    /// <summary>At the top of his mark: works the ball into his fingers, rubs it on his thigh and eyes the batsman.</summary>
    public static PostureClip Idle()
    {
        // Also the time of the last key, which returns to the opening pose; the two must agree or
        // the loop jumps.
        const float length = 6;
        Posture poised = new Posture
        {
            Pelvis = new(0, 0.965f, 0.02f),
            Hips = new(8, 4),
            Chest = new(6, 7),
            Head = new(0, 2),
            LeftFoot = FootControl.Flat(-0.12f, 0.26f, -4),
            RightFoot = FootControl.Flat(0.14f, -0.02f, 16),
        }.Towards(Nursing(new(0.04f, 1.2f, 0.37f)));
        // The ball's place is keyed along with the pelvis so that the hands travel with the body:
        // its z is 0.29 when the pelvis is at -0.04, and 0.39 when the pelvis is at 0.06.
        Timeline keys = new Timeline(poised)
            .Body(0.6f, new(0.015f, 0.97f, -0.04f), new(10, 2, -1), new(9, 3, 1), new(2, 0))
            .Key(0.6f, Nursing(new(0.06f, 1.32f, 0.29f)))
            .Body(1.3f, new(-0.01f, 0.955f, 0.06f), new(7, 7), new(4, 11), new(0, 3))
            .Key(1.3f, Nursing(new(0.02f, 1.14f, 0.39f)))
            .Key(2, poised)
            .Body(2.6f, new(0.02f, 0.96f, -0.02f), new(12, 7), new(14, 14, 5), new(-28, 4))
            .Arm(2.5f, Left, new(0, 12, 24, 14) { Reach = 0, Palm = 10 })
            .Body(3.9f, new(0.025f, 0.96f, -0.03f), new(12, 6), new(12, 13, 5), new(22, 4))
            .Arm(4.1f, Left, new() { Reach = 0, Palm = 10 })
            .Key(4.7f, Nursing(new(0.06f, 1.3f, 0.3f)))
            .Body(4.8f, new(0.01f, 0.972f, -0.03f), new(9, 1), new(8, 1), new(2, 16))
            .Body(5.4f, new(0, 0.968f, 0), new(8, 3), new(7, 5), new(0, 0))
            .Key(length, poised);
        // Seven keys run from 2.6 to 3.98 seconds, even ones at a height of 0.95 and odd ones at
        // 0.83, so the hand starts and ends high. They fit between the left arm's keys at 2.5 and
        // 4.1, before both hands return to the ball at 4.7.
        for (int rub = 0; rub < 7; rub++)
            keys.Arm(
                2.6f + rub * 0.23f,
                Right,
                new() { Target = new(0.2f, rub % 2 == 0 ? 0.95f : 0.83f, 0.14f), Palm = 55 }
            );
        return new("BowlerIdle", length, keys.At, loops: true);
    }

    /// <summary>
    /// Bends into a roar with both fists clenched wide, pumps one of them twice out beside his shoulder, clear of
    /// his face, and punches the sky with it. "X" gives each bowler the fist that he pumps.
    /// </summary>
    public static PostureClip Celebrate()
    {
        // Both timelines are built once here and kept by the sampler. The choice is a switch, not
        // a mix: X below 0.5 pumps the right fist, and 0.5 or more the left. The 3.6 seconds must
        // match the last key in Roar.
        Timeline[] ways = [Roar(Right), Roar(Left)];
        return new("BowlerCelebrate", 3.6f, (time, blend) => ways[blend.X < 0.5f ? 0 : 1].At(time));
    }

    /// <summary>
    /// Keys the whole celebration for one pumping side, starting and ending on the fielder's ready
    /// pose.
    /// </summary>
    private static Timeline Roar(Side pumping)
    {
        Side other = pumping == Right ? Left : Right;
        // Mirrors the body for the left fist by flipping sideways shifts, yaw and lean, while bend
        // keeps its sign. A chest yaw of -18 * turn is -18 for the right fist and 18 for the left.
        float turn = pumping == Right ? 1 : -1;
        Posture ready = FielderManners.Ready;
        ArmControl flexed = new(34, 62, 108, -24) { Curl = 1, Palm = -20 };
        Timeline keys = new Timeline(ready)
            .Body(0.22f, new(0, 0.97f, 0), new(0, -2), new(0, -8), new(0, -12))
            .Arms(0.22f, new(70, 34, 100, 10) { Curl = 1 })
            .Body(0.45f, new(0, 0.9f, -0.05f), new(0, 14), new(0, 26), new(4 * turn, -24))
            .Arms(0.45f, flexed)
            .Body(
                0.85f,
                new(0, 0.915f, -0.04f),
                new(6 * turn, 10),
                new(10 * turn, 16, 4 * turn),
                new(14 * turn, -26)
            )
            .Arms(0.85f, flexed with { Swing = 24, Spread = 56 });
        // Each pump is a pair of poses 0.17 seconds apart, at 1.1 and 1.27, then 1.5 and 1.67. A
        // wider gap within the pair must stay under the 0.4 seconds between pumps, or the keys
        // interleave.
        foreach (float pump in (float[])[1.1f, 1.5f])
            keys.Body(
                    pump,
                    new(-0.01f * turn, 0.95f, -0.02f),
                    new(-6 * turn, 8, -2 * turn),
                    new(-18 * turn, 6, -6 * turn),
                    new(-6 * turn, -22)
                )
                .Arm(pump, pumping, new(50, 80, 78, -18) { Palm = -50, Curl = 1 })
                .Arm(pump, other, flexed with { Swing = 28, Spread = 58 })
                .Body(
                    pump + 0.17f,
                    new(0.03f * turn, 0.91f, -0.05f),
                    new(12 * turn, 14),
                    new(24 * turn, 26, 6 * turn),
                    new(12 * turn, -12)
                )
                .Arm(pump + 0.17f, pumping, new(-4, 18, 118, 8) { Curl = 1 })
                .Arm(pump + 0.17f, other, flexed with { Swing = 40, Spread = 50 });
        keys.Body(
                2.1f,
                new(-0.02f * turn, 0.98f, 0.02f),
                new(0, -3, 2 * turn),
                new(-8 * turn, -12, -9 * turn),
                new(8 * turn, -30)
            )
            .Arm(2.1f, pumping, new(166, 16, 8) { Palm = 30, Curl = 1 })
            .Arm(2.1f, other, new(12, 46, 84, 8) { Curl = 1 })
            .Body(
                2.9f,
                new(-0.025f * turn, 0.965f, 0.015f),
                new(2 * turn, -2, 2 * turn),
                new(2 * turn, -8, -7 * turn),
                new(16 * turn, -16)
            )
            .Arm(2.9f, pumping, new(140, 28, 34) { Curl = 1 })
            .Arm(2.9f, other, new(-10, 26, 64, 14))
            .Key(3.6f, ready);

        // He steps out for the roar, no wider than his shoulders and with the knees over his toes, so that he
        // stands braced and not squatting, and back in as he calms.
        foreach ((Side side, float outward) in (ReadOnlySpan<(Side, float)>)[(Left, -1), (Right, 1)])
        {
            // The feet are keyed last although their times fall among the body's, so this relies
            // on the Timeline taking keys out of time order.
            FootControl standing = side == Left ? ready.LeftFoot : ready.RightFoot;
            // The right foot trails the left by 0.04 seconds throughout, lifting at 0.1 and
            // landing at 0.36 where the left has 0.06 and 0.32.
            float delay = side == Left ? 0 : 0.04f;
            FootControl wide = FootControl.Flat(0.2f * outward, 0.1f, 14 * outward) with
            {
                Knee = 5 * outward,
            };
            // Step is given only place and yaw, so the knee is keyed separately at each landing.
            // Keying the wide pose again at 2.35 gives both ends of the hold the same values, and
            // the foot leaves for home from there.
            keys.Step(side, 0.06f + delay, 0.32f + delay, wide.Position.X, wide.Position.Z, wide.Yaw)
                .Foot(0.32f + delay, side, new() { Knee = wide.Knee })
                .Foot(2.35f + delay, side, wide)
                .Step(
                    side,
                    2.35f + delay,
                    2.7f + delay,
                    standing.Position.X,
                    standing.Position.Z,
                    standing.Yaw
                )
                .Foot(2.7f + delay, side, new() { Knee = standing.Knee });
        }
        return keys;
    }
}
