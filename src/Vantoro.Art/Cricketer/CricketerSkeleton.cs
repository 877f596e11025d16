namespace Vantoro.Art;

/// <summary>
/// An athlete of seven and a half heads, shared by men and women. At rest the figure faces +z with its right
/// to +x, legs straight, arms straight and 45 degrees out, palms to the thighs, fingers flat, thumbs forward.
/// </summary>
public static class CricketerSkeleton
{
    public const float EyeHeight = 1.71f;

    public const float UpperArmLength = 0.315f;
    public const float ForeArmLength = 0.275f;
    public const float PalmLength = 0.095f;
    public const float FingerLength = 0.09f;
    public const float ThighLength = 0.435f;
    public const float ShinLength = 0.43f;
    public const float AnkleHeight = 0.085f;

    /// <summary>The z of the back of the heel, of the ball of the foot and of the tip of the shoe.</summary>
    public const float HeelZ = -0.07f,
        BallOfFootZ = 0.135f,
        ToeZ = 0.215f;

    private const float Diagonal = 0.70710678f;
    private const int BonesPerSide = Bone.ShoulderRight - Bone.ShoulderLeft;

    // A handle lies across the palm on a slant, from the heel of the hand to the forefinger.
    private const float GripSlant = 32 * Maths.DegToRad;

    public static Skeleton Skeleton { get; } = new(Joints());

    /// <summary>Where a bone's joint is in the resting model.</summary>
    public static Vector3 Rest(Bone bone) => Skeleton[(int)bone].Rest;

    /// <summary>The same bone as a left one, on either side.</summary>
    public static Bone On(this Bone leftBone, Side side) =>
        side == Side.Left ? leftBone : leftBone + BonesPerSide;

    /// <summary>From shoulder to fingertips, at rest.</summary>
    public static Vector3 ArmDirection(Side side) => new((int)side * Diagonal, -Diagonal, 0);

    /// <summary>Out of the palm, at rest.</summary>
    public static Vector3 PalmDirection(Side side) => new(-(int)side * Diagonal, -Diagonal, 0);

    /// <summary>From the base of the thumb to its tip, at rest.</summary>
    public static Vector3 ThumbDirection(Side side) =>
        Vector3.Normalize(ArmDirection(side) * 0.75f + Vector3.UnitZ * 0.6f + PalmDirection(side) * 0.25f);

    /// <summary>The centre of a held ball, from the hand bone.</summary>
    public static Vector3 BallInHand(Side side) => ArmDirection(side) * 0.095f + PalmDirection(side) * 0.048f;

    /// <summary>The back of the sole, from the foot bone.</summary>
    public static Vector3 Heel => new(0, -AnkleHeight, HeelZ);

    /// <summary>
    /// The handle within a closed fist, from the hand bone: +y runs up the handle, out by the little finger,
    /// and +z points from the wrist towards the knuckles.
    /// </summary>
    public static Placement Grip(Side side)
    {
        var (sin, cos) = MathF.SinCos(GripSlant);
        Vector3 along = ArmDirection(side);
        Vector3 y = -(Vector3.UnitZ * cos + along * sin);
        Vector3 z = along * cos - Vector3.UnitZ * sin;
        return new(along * 0.082f + PalmDirection(side) * 0.032f, Rotations.LookRotation(z, y));
    }

    private static List<Skeleton.Joint> Joints()
    {
        List<Skeleton.Joint> joints = [new(nameof(Bone.Root), -1, Vector3.Zero)];
        void Add(Bone bone, Bone parent, Vector3 rest) => joints.Add(new(bone.ToString(), (int)parent, rest));

        Add(Bone.Pelvis, Bone.Root, new(0, 0.99f, 0));
        Add(Bone.Spine, Bone.Pelvis, new(0, 1.10f, -0.01f));
        Add(Bone.Chest, Bone.Spine, new(0, 1.27f, -0.015f));
        Add(Bone.Neck, Bone.Chest, new(0, 1.535f, -0.025f));
        Add(Bone.Head, Bone.Neck, new(0, 1.63f, -0.005f));
        foreach (Side side in (Side[])[Side.Left, Side.Right])
        {
            void Limb(Bone bone, Bone parent, Vector3 rest) =>
                Add(bone.On(side), parent < Bone.ShoulderLeft ? parent : parent.On(side), rest);

            float x = (int)side;
            Vector3 along = ArmDirection(side);
            var shoulder = new Vector3(x * 0.19f, 1.475f, -0.015f);
            Vector3 elbow = shoulder + along * UpperArmLength;
            Vector3 wrist = elbow + along * ForeArmLength;
            Limb(Bone.ShoulderLeft, Bone.Chest, new(x * 0.03f, 1.475f, -0.015f));
            Limb(Bone.UpperArmLeft, Bone.ShoulderLeft, shoulder);
            Limb(Bone.ArmRollLeft, Bone.UpperArmLeft, (shoulder + elbow) / 2);
            Limb(Bone.ForeArmLeft, Bone.ArmRollLeft, elbow);
            Limb(Bone.ForeArmRollLeft, Bone.ForeArmLeft, (elbow + wrist) / 2);
            Limb(Bone.HandLeft, Bone.ForeArmRollLeft, wrist);
            Limb(Bone.FingersLeft, Bone.HandLeft, wrist + along * PalmLength);
            Limb(Bone.FingerTipsLeft, Bone.FingersLeft, wrist + along * (PalmLength + FingerLength / 2));
            Limb(Bone.ThumbLeft, Bone.HandLeft, wrist + along * 0.025f + new Vector3(0, 0, 0.025f));
            Limb(Bone.ThighLeft, Bone.Pelvis, new(x * 0.095f, AnkleHeight + ShinLength + ThighLength, 0));
            Limb(Bone.ShinLeft, Bone.ThighLeft, new(x * 0.095f, AnkleHeight + ShinLength, 0));
            Limb(Bone.FootLeft, Bone.ShinLeft, new(x * 0.095f, AnkleHeight, 0));
            Limb(Bone.ToesLeft, Bone.FootLeft, new(x * 0.095f, 0.02f, BallOfFootZ));
        }

        // A right-hander's top hand never leaves the handle, so the bat stays in it through any fade.
        Add(Bone.Bat, Bone.HandLeft, new(-0.65f, 0.98f, 0));
        return joints;
    }
}
