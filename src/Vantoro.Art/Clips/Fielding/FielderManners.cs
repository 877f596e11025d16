/*
 * Holds Ready, the stance from which the standing clips are built, and two clips for a fielder
 * without the ball: a long idle loop, and the crouch and hop for a delivery. Both key a Timeline
 * based on Ready and close on it. Lifted and Flight also serve the celebrations: Flight turns a
 * time into a share of a leap's height, and Lifted applies that height to a sampled posture.
 */
using static Vantoro.Art.Side;

namespace Vantoro.Art;

/// <summary>A fielder with nothing to chase.</summary>
internal static class FielderManners
{
    /// <summary>Every clip that is played on the spot stands in these footmarks, so no fade slides a foot.</summary>
    public static Posture Ready { get; } =
        Posture.Standing.Towards(
            new()
            {
                Pelvis = new(0, 0.96f, -0.02f),
                Hips = new(0, 9),
                Chest = new(0, 11),
                Head = new(0, 1),
                LeftFoot = FootControl.Flat(-0.25f, 0.12f, -15) with { Knee = -7 },
                RightFoot = FootControl.Flat(0.25f, 0.12f, 15) with { Knee = 7 },
                LeftArm = new(8, 15, 32, 16) { Elbow = Catches.ElbowsIn },
                RightArm = new(8, 15, 32, 16) { Elbow = Catches.ElbowsIn },
            }
        );

    /// <summary>"X" starts each player at his own point of it, so that no two do the same thing.</summary>
    public static PostureClip Idle()
    {
        const float length = 12;
        var poised = new ArmControl(38, 14, 52, 16)
        {
            Palm = -25,
            Curl = 0.2f,
            Reach = 0,
        };
        // The base and the last key are both Ready, so time 12 meets time 0 without a jump. A
        // Target of NaN keeps the reaching point out of a key, which would otherwise drag it off
        // the knee while the hands are on their way.
        Timeline keys = new Timeline(Ready)
            .Body(1, new(0.05f, 0.965f, -0.01f), new(4, 6, -3), new(6, 7, 2), new(16, 0))
            .Arms(1, new(4, 15, 24, 16))
            .Body(2, new(-0.04f, 0.96f, -0.02f), new(-3, 8, 3), new(-5, 10, -2), new(-8, 2))
            .Arms(2.1f, Ready.LeftArm with { Target = Vector3.NaN })
            .Body(2.9f, new(0, 0.83f, -0.13f), new(0, 42), new(0, 52), new(0, 10))
            .Body(3.9f, new(0.025f, 0.82f, -0.13f), new(2, 44), new(3, 54, 2), new(6, 8))
            .Body(4.9f, new(-0.02f, 0.83f, -0.13f), new(-2, 42), new(-2, 51, -2), new(-5, 10))
            .Body(5.7f, new(0, 0.955f, -0.03f), new(0, 10), new(0, 10), new(0, 0))
            .Arms(5.6f, Ready.LeftArm with { Target = Vector3.NaN })
            .Body(6.6f, new(-0.05f, 0.97f, 0), new(-5, 4, 3), new(-10, 3, -2), new(-24, -2))
            .Arms(6.6f, new(-8, 16, 22, 14))
            .Body(7.6f, new(0.03f, 0.965f, 0), new(2, 6, -2), new(3, 6, 1), new(2, 0))
            .Arms(7.6f, new(14, 12, 44, 22) { Palm = 10, Curl = 0.35f })
            .Arms(8.5f, poised)
            .Arms(10.9f, poised with { Swing = 44 })
            .Key(length, Ready);
        foreach (Side side in (Side[])[Left, Right])
        {
            var onKnee = new ArmControl
            {
                Reach = 1,
                Target = new((int)side * 0.255f, 0.575f, 0.15f),
                Palm = 70,
                Wrist = -25,
                Curl = 0.4f,
                Elbow = new(0.7f, 0, -0.7f),
            };
            // The target is on the knee before Reach leaves 0 and stays there until after it has
            // returned, so Reach alone carries the hand down at 2.9 and away after 4.9.
            keys.Arm(0.01f, side, new() { Target = onKnee.Target })
                .Arm(2.9f, side, onKnee)
                .Arm(4.9f, side, onKnee)
                .Arm(6, side, new() { Target = onKnee.Target });
        }

        // Up on the toes, rocking from foot to foot.
        for (int rock = 0; rock < 5; rock++)
        {
            // The five rocks start at 8.5, 9.1, 9.7, 10.3 and 10.9. With way at 1 the pelvis goes
            // 0.045 to the right, the left heel rises to 16 and the right one sinks to 2. Halfway
            // to the next rock only the pelvis height is keyed; the rest blends straight across.
            float time = 8.5f + rock * 0.6f;
            float way = rock % 2 == 0 ? 1 : -1;
            keys.Body(
                    time,
                    new(way * 0.045f, 0.86f, -0.06f),
                    new(way * 3, 26),
                    new(0, 32, -way * 2),
                    new(0, 4)
                )
                .Key(time + 0.3f, new() { Pelvis = { Y = 0.88f } })
                .Foot(time, Left, new() { Heel = 9 + way * 7 })
                .Foot(time, Right, new() { Heel = 9 - way * 7 });
        }
        // Keeps the feet flat until shortly before the first rock; without these keys the heels
        // would creep up from the start of the clip.
        keys.Foot(7.7f, Left, Ready.LeftFoot).Foot(7.7f, Right, Ready.RightFoot);
        // An X of 0.25 starts 3 seconds in, with the hands on the knees; the remainder wraps the
        // end round, so an X of 1 is the same as 0.
        return new(
            "FieldIdle",
            length,
            (time, blend) => keys.At((time + blend.X * length) % length),
            loops: true
        );
    }

    /// <summary>From the bowler's bound: down with the hands out, a hop as the ball arrives, and up again.</summary>
    public static PostureClip Set()
    {
        const float length = 2.9f;
        Timeline keys = new Timeline(Ready)
            .Body(0, new(0, 0.86f, -0.08f), new(0, 26), new(0, 32), new(0, 4))
            .Arms(0, new(34, 16, 36, 14))
            .Body(0.55f, new(0, 0.75f, -0.14f), new(0, 36), new(0, 46), new(0, 4))
            .Arms(0.55f, new(62, 8, 34, 14) { Palm = -50, Curl = 0.15f })
            .Body(0.85f, new(0, 0.73f, -0.14f), new(0, 38), new(0, 47), new(0, 4))
            .Body(1.05f, new(0, 0.81f, -0.1f), new(0, 28), new(0, 35), new(0, 4))
            .Body(1.3f, new(0, 0.71f, -0.13f), new(0, 34), new(0, 42), new(0, 4))
            .Arms(1.3f, new(60, 16, 44, 8))
            .Body(1.8f, new(0, 0.81f, -0.1f), new(0, 28), new(0, 34), new(0, 2))
            .Arms(1.8f, new(42, 14, 46, 12) { Palm = -35, Curl = 0.2f })
            .Key(length, Ready);
        return new(
            "FieldSet",
            length,
            (time, blend) =>
            {
                // Some are a beat behind the rest.
                time -= 0.15f * blend.X;
                // Keys and lift share the delayed time, so the hop stays with its poses. With X at
                // 1 the samples run from -0.15 to 2.75, just short of the last key.
                return Lifted(keys.At(time), 0.05f * Flight(time, 0.92f, 1.2f));
            }
        );
    }

    /// <summary>The whole figure, off the ground with its toes pointed.</summary>
    public static Posture Lifted(Posture posture, float height)
    {
        float pointed = Maths.Smooth(height / 0.12f) * 42;
        // The feet rise 0.07 less than the pelvis. The hop of 0.05 in Set therefore only raises
        // the heels, while a leap of 0.32 takes the feet up by 0.25.
        float clear = MathF.Max(height - 0.07f, 0);
        posture.Pelvis.Y += height;
        posture.LeftFoot.Position.Y += clear;
        posture.RightFoot.Position.Y += clear;
        posture.LeftFoot.Heel += pointed;
        posture.RightFoot.Heel += pointed;
        return posture;
    }

    /// <summary>From 0 up to 1 and back, as a body in flight.</summary>
    public static float Flight(float time, float from, float to)
    {
        // A parabola that is 0 at both ends: halfway, 4 * 0.5 * 0.5 = 1; a quarter of the way, 4 *
        // 0.25 * 0.75 = 0.75.
        float along = Maths.InverseLerp(from, to, time);
        return 4 * along * (1 - along);
    }
}
