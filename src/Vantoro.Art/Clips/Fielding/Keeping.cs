/*
 * Builds the keeper's loops: the crouch, the half-risen stand and the side-step to the right. They
 * all grow out of Risen, which itself rests on the fielders' Ready. The crouch plays keys over it,
 * whereas the side-step is computed from the phase of a stride, with SideStep placing each foot
 * along the path that the clip's Root travels.
 */
namespace Vantoro.Art;

/// <summary>The wicket-keeper, who takes the ball with the same catches as anyone else.</summary>
internal static class Keeping
{
    private const float StrideTime = 0.3f;
    /// <summary>
    /// 0.3 * 2.7252, about 0.82: exactly what Root covers in one loop, so a planted foot does not
    /// slide.
    /// </summary>
    private const float Stride = StrideTime * FielderAnimations.KeeperStrafeSpeed;

    // The share of a stride for which a foot is down.
    private const float Grounded = 0.4f;

    /// <summary>
    /// Has to stay above Risen: static fields are initialised in the order they are written, and
    /// Risen copies these values into both arms.
    /// </summary>
    private static readonly ArmControl Gloves = new()
    {
        Palm = -65,
        Wrist = -15,
        Curl = 0.1f,
        Elbow = new(0.1f, -0.7f, -0.4f),
    };

    /// <summary>Half risen with the ball, gloves low and open.</summary>
    private static readonly Posture Risen = FielderManners
        .Ready.Towards(
            new()
            {
                Pelvis = new(0, 0.74f, -0.14f),
                Hips = new(0, 36),
                Chest = new(0, 44),
                Head = new(0, 4),
                LeftArm = Gloves,
                RightArm = Gloves,
            }
        )
        .Towards(Catches.Holding(new(0, 0.6f, 0.44f), apart: 0.06f));

    /// <summary>On his haunches with his fingertips to the grass; now and then he claps his gloves.</summary>
    public static PostureClip Crouch()
    {
        const float length = 4.8f;
        Posture down = Risen
            .Towards(
                new()
                {
                    Pelvis = new(0, 0.43f, -0.15f),
                    Hips = new(0, 36),
                    Chest = new(0, 54),
                    Head = new(0, 2),
                    LeftFoot = { Heel = 26, Knee = -25 },
                    RightFoot = { Heel = 26, Knee = 25 },
                }
            )
            .Towards(Catches.Holding(new(0, 0.17f, 0.42f), apart: 0.07f));
        // He claps at 0.82 and 1.15, is down again by 1.7 and stays there to the end. The sway
        // runs from 0 to 2, a whole number, to close the loop.
        Timeline keys = new Timeline(down)
            .Key(0.3f, down)
            .Body(0.75f, new(0, 0.48f, -0.16f), new(0, 32), new(0, 44), new(0, 0))
            .Key(0.65f, Catches.Holding(new(0, 0.44f, 0.52f), apart: 0.12f))
            .Key(0.82f, Catches.Holding(new(0, 0.46f, 0.52f)))
            .Key(1, Catches.Holding(new(0, 0.44f, 0.52f), apart: 0.1f))
            .Key(1.15f, Catches.Holding(new(0, 0.42f, 0.51f)))
            .Key(1.7f, down)
            .Key(length, down);
        return new(
            "KeeperIdleReady",
            length,
            time => Catches.Swaying(keys.At(time), 2 * time / length),
            loops: true
        );
    }

    public static PostureClip Stand() => Catches.Swaying("KeeperStandIdle", 1.4f, Risen);

    /// <summary>Side-steps that never cross, with the head level and the gloves leading.</summary>
    public static PostureClip StrafeRight()
    {
        var clip = new PostureClip("KeeperStrafeRight", StrideTime, Strafing, loops: true)
        {
            Root = time =>
                new(Vector3.UnitX * (time * FielderAnimations.KeeperStrafeSpeed), Quaternion.Identity),
        };
        clip.AddEvent(0, "FootStep", "light");
        return clip;
    }

    private static Posture Strafing(float time)
    {
        float phase = time / StrideTime;
        // The left foot is down from 0 to 0.4 and the right from 0.3 to 0.7. The body is thus
        // highest at 0.85, midway through the time with both feet up, and lowest at 0.35, with
        // both down.
        float bob = 0.02f * MathF.Cos((phase - 0.85f) * MathF.Tau);
        Posture posture = Risen.Towards(Catches.Holding(new(0.1f, 0.66f + bob, 0.44f), apart: 0.06f));
        posture.Pelvis.Y += 0.03f + bob;
        posture.Chest = posture.Chest.Turned(0, -3, 6);
        posture = posture.At(Vector3.UnitX * (phase * Stride));
        // The feet are set after the shift by At, because SideStep already measures x along the
        // whole path; set earlier, they would be moved twice.
        posture.LeftFoot = SideStep(Side.Left, phase, lands: 0);
        posture.RightFoot = SideStep(Side.Right, phase, lands: 0.3f);
        return posture;
    }

    private static FootControl SideStep(Side side, float phase, float lands)
    {
        float strides = MathF.Floor(phase - lands);
        float swing = Maths.InverseLerp(Grounded, 1, phase - lands - strides);
        float arc = MathF.Sin(swing * MathF.PI);
        // Half of Grounded puts the foot at its usual 0.28 from the body midway through its time
        // on the ground. For the right foot at phase 0.5, x is (0 + 0.3 + 0.2) * Stride + 0.28,
        // and the body is at 0.5 * Stride.
        float x = (strides + lands + Grounded / 2 + Maths.Smooth(swing)) * Stride + (int)side * 0.28f;
        return FootControl.Flat(x, 0.12f, (int)side * 15) with
        {
            Position = new(x, 0.07f * arc, 0.12f),
            Heel = 12 + 12 * arc,
            Knee = (int)side * 10,
        };
    }
}
