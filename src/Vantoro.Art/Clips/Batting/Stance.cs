namespace Vantoro.Art;

/// <summary>The striker at the crease: side-on, knees soft, eyes level. The bowler is along +z, the off side +x.</summary>
internal static class Stance
{
    private const float RecoveryTime = 1.5f;

    /// <summary>Bat raised, waiting for the ball. Every stroke starts here.</summary>
    public static Posture Ready { get; } =
        Posture.Standing.Towards(
            new()
            {
                Pelvis = new(-0.15f, 0.91f, -0.02f),
                Hips = new(80, 22),
                Chest = new(72, 31, -6),
                Head = new(8, 7, 3),
                LeftFoot = FootControl.Flat(0.02f, 0.27f, 70),
                RightFoot = FootControl.Flat(0.05f, -0.27f, 94),
                LeftArm = { Grip = 1, Elbow = Elbow.Easy },
                RightArm = { Grip = 1, Elbow = Elbow.Back },
                Bat = new(new(0.13f, -0.44f, 0.12f), -24, 0, -116, 58),
            }
        );

    /// <summary>Bat resting behind the back toe.</summary>
    public static Posture Grounded { get; } =
        WithToeAt(
            Ready.Towards(
                new()
                {
                    Pelvis = new(-0.18f, 0.885f, -0.02f),
                    Hips = new(82, 28),
                    Chest = new(74, 42, -6),
                    Head = new(8, 10, 5),
                    Bat = new(default, -10, -2, -27),
                }
            ),
            new(0.23f, 0.005f, -0.35f)
        );

    /// <summary>Two taps of the bat, then up it comes, and it is never quite still.</summary>
    public static PostureClip Idle()
    {
        const float length = 7;
        Posture tap = Grounded;
        tap.Bat.Swing -= 17;
        tap.Bat.Hands.Y += 0.025f;
        tap.Pelvis.Y += 0.008f;
        Posture waggle = Ready;
        waggle.Bat.Swing += 16;
        waggle.Bat.Hands.Y -= 0.02f;
        waggle.Pelvis += new Vector3(0.005f, -0.014f, 0.012f);

        Timeline keys = new Timeline(Grounded)
            .Key(0.3f, tap)
            .Key(0.5f, Grounded)
            .Key(0.8f, tap)
            .Key(1, Grounded);
        for (float time = 1.6f; time < 6; time += 1.1f)
            keys.Key(time, Ready).Key(time + 0.55f, waggle);
        keys.Key(6.1f, Ready).Key(6.8f, Grounded);

        var clip = new PostureClip("Idle", length, keys.At, loops: true);
        clip.AddEvent(0, "IdleEnter");
        return clip;
    }

    /// <summary>From the end of a stroke back into the stance, one foot at a time.</summary>
    public static PostureClip Recovery(Stroke stroke) =>
        new(
            stroke.Name + "_Recover",
            RecoveryTime,
            (time, blend) => Recovering(stroke.PostureAt(stroke.Length, blend), time / RecoveryTime)
        );

    public static Posture WithToeAt(Posture posture, Vector3 ground)
    {
        posture.Bat.Hands = PostureSolver.HandsFor(posture, new(0, BatShape.Toe, 0), ground);
        return posture;
    }

    private static Posture Recovering(Posture held, float t)
    {
        // A bat that has spun in the hands goes on round rather than back.
        held.Bat.Face = Maths.DeltaAngle(0, held.Bat.Face);
        held.Bat.Regrip = held.Bat.Regrip > 0 ? held.Bat.Regrip - 360 : 0;
        Posture posture = held.Towards(Grounded, Maths.Smooth((t - 0.1f) / 0.9f));
        posture.Bat.Hands.Z += 0.18f * MathF.Sin(MathF.PI * Maths.Smooth(t));

        // The foot that is further from its place goes first, and the weight stays between the two.
        float leftWay = Vector3.Distance(held.LeftFoot.Position, Grounded.LeftFoot.Position);
        float rightWay = Vector3.Distance(held.RightFoot.Position, Grounded.RightFoot.Position);
        float first = (t - 0.2f) / 0.38f;
        float second = (t - 0.58f) / 0.34f;
        (float left, float right) = leftWay > rightWay ? (first, second) : (second, first);
        posture.LeftFoot = StepBack(held, left).LeftFoot;
        posture.RightFoot = StepBack(held, right).RightFoot;
        float moved = (Maths.Smooth(left) * leftWay + Maths.Smooth(right) * rightWay) / (leftWay + rightWay);
        Vector3 between = Vector3.Lerp(held.Pelvis, Grounded.Pelvis, moved);
        posture.Pelvis = Vector3.Lerp(posture.Pelvis, between, 0.6f);
        posture.Pelvis.Y = float.Lerp(held.Pelvis.Y, Grounded.Pelvis.Y, Maths.Smooth(t / 0.45f));
        return posture;
    }

    private static Posture StepBack(Posture held, float t)
    {
        Posture posture = held.Towards(Grounded, Maths.Smooth(t));
        float lift = 0.24f * Maths.Clamp01(t) * (1 - Maths.Clamp01(t));
        posture.LeftFoot.Position.Y += lift;
        posture.RightFoot.Position.Y += lift;
        return posture;
    }
}
