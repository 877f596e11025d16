/*
 * Poses the skeleton from a posture: the trunk is placed first, then the legs reach for the feet
 * and the arms for the bat or their own targets. That order matters, because a bone's position is
 * carried from its parent's placement, while its rotation is set over the ground, not relative to
 * the parent. The pelvis may end lower than the posture asks, and the arms read that drop back
 * from the pose.
 */
using static Vantoro.Art.CricketerSkeleton;

namespace Vantoro.Art;

/// <summary>Turns a posture's controls into the cricketer's bones.</summary>
public static partial class PostureSolver
{
    // A limb is never quite locked, which keeps its joint from snapping.
    private const float LegReach = (ThighLength + ShinLength) * 0.995f;
    private const float MaxToeBend = 58;

    // A foot lower than this bears weight.
    private const float GroundedHeight = 0.07f;
    private const float ToesStraightAt = 0.2f;

    /// <summary>
    /// A static initialiser would run on one thread only, so each thread builds its pose on first
    /// use.
    /// </summary>
    [ThreadStatic]
    private static Pose? scratch;

    private static Pose Scratch => scratch ??= new(CricketerSkeleton.Skeleton);

    /// <summary>
    /// Every control read here must be set, since a NaN would spread into the bones.
    /// </summary>
    public static void Solve(in Posture posture, Pose pose)
    {
        PoseTrunk(posture, pose);
        PoseLeg(Side.Left, posture.LeftFoot, posture.Hips.Yaw, pose);
        PoseLeg(Side.Right, posture.RightFoot, posture.Hips.Yaw, pose);
        PoseArms(posture, pose);
    }

    /// <summary>Where a posture puts a bone.</summary>
    public static Placement Locate(in Posture posture, Bone bone)
    {
        Solve(posture, Scratch);
        return Scratch[(int)bone];
    }

    /// <summary>The <see cref="BatControl.Hands"/> that would bring a point of the bat to a point over the ground.</summary>
    public static Vector3 HandsFor(in Posture posture, Vector3 onBat, Vector3 target)
    {
        // The trunk is enough, as the hands are measured from the shoulders. WithinReach may still
        // shift a gripped bat, and this does not allow for that.
        PoseTrunk(posture, Scratch);
        Vector3 hands = target - posture.Bat.Rotation.Rotate(onBat);
        return Rotations.Yaw(-posture.Chest.Yaw).Rotate(hands - BetweenShoulders(Scratch));
    }

    private static Vector3 BetweenShoulders(Pose pose) =>
        pose.Carry((int)Bone.Chest, Rest(Bone.ShoulderLeft) with { X = 0 });

    private static void PoseTrunk(in Posture posture, Pose pose)
    {
        Quaternion hips = posture.Hips.Rotation;
        Quaternion chest = posture.Chest.Rotation;
        Quaternion head = posture.Head.Rotation;
        var pelvis = new Placement(posture.Pelvis, hips);
        // The foot needing the larger drop decides; with the smaller one its leg would fall short.
        float sink = MathF.Max(
            SinkToReach(Side.Left, posture.LeftFoot, pelvis),
            SinkToReach(Side.Right, posture.RightFoot, pelvis)
        );

        pose[(int)Bone.Root] = new(posture.Pelvis with { Y = 0 }, Quaternion.Identity);
        pose[(int)Bone.Pelvis] = new(posture.Pelvis - Vector3.UnitY * sink, hips);
        Turn(pose, Bone.Spine, Quaternion.Slerp(hips, chest, 0.5f));
        Turn(pose, Bone.Chest, chest);
        Turn(pose, Bone.Neck, Quaternion.Slerp(chest, head, 0.45f));
        Turn(pose, Bone.Head, head);
    }

    /// <summary>How far the pelvis must drop for a planted foot to stay on the ground.</summary>
    private static float SinkToReach(Side side, in FootControl foot, Placement pelvis)
    {
        Vector3 leg = pelvis.Point(Rest(Bone.ThighLeft.On(side)) - Rest(Bone.Pelvis)) - Ankle(foot).Position;
        // By Pythagoras, the height at which the hip can stand over the ankle. The 0.04 keeps it
        // at 0.2 m or more when the foot is too far off sideways.
        float room = MathF.Sqrt(MathF.Max(LegReach * LegReach - leg.X * leg.X - leg.Z * leg.Z, 0.04f));
        return MathF.Max(leg.Y - room, 0) * Grounded(foot);
    }

    private static float Grounded(in FootControl foot) => 1 - Maths.Smooth(foot.Position.Y / GroundedHeight);

    private static Placement Ankle(in FootControl foot)
    {
        var flat = new Placement(foot.Position, Rotations.Yaw(foot.Yaw));
        Quaternion rotation = Rotations.Euler(foot.Heel, foot.Yaw, 0);
        // Rocking back pivots on the heel, which stays where a flat foot would have it.
        if (foot.Heel < 0)
            return new(flat.Point(new(0, 0, HeelZ - BallOfFootZ)) - rotation.Rotate(Heel), rotation);

        // Beyond what the toes can bend, the foot goes up on their tips.
        float tiptoe =
            (ToeZ - BallOfFootZ) * MathF.Sin(Math.Clamp(foot.Heel - MaxToeBend, 0, 90) * Maths.DegToRad);
        // With Heel at 70 on the ground, 12 degrees are beyond the toes, raising their joint by
        // about 0.21 of the ball-to-tip length.
        Vector3 toes = foot.Position + Vector3.UnitY * (Rest(Bone.ToesLeft).Y + tiptoe * Grounded(foot));
        return new(toes + rotation.Rotate(Rest(Bone.FootLeft) - Rest(Bone.ToesLeft)), rotation);
    }

    private static void PoseLeg(Side side, in FootControl foot, float hipsYaw, Pose pose)
    {
        Placement ankle = Ankle(foot);
        Vector3 hip = Joint(pose, Bone.ThighLeft.On(side));
        // The knee follows the foot, drawn a fifth of the way to the hips: foot 10, hips 60 and
        // Knee 0 give 20.
        float kneeYaw = foot.Yaw + Maths.DeltaAngle(foot.Yaw, hipsYaw) * 0.2f + foot.Knee;
        Vector3 kneeward = Vector3.Cross(ankle.Position - hip, Rotations.Yaw(kneeYaw).Rotate(Vector3.UnitX));
        var leg = Limb.Reaching(hip, ankle.Position, kneeward, ThighLength, ShinLength);

        Turn(pose, Bone.ThighLeft.On(side), Limb.Align(-Vector3.UnitY, -Vector3.UnitX, leg.Upper, leg.Hinge));
        Turn(pose, Bone.ShinLeft.On(side), Limb.Align(-Vector3.UnitY, -Vector3.UnitX, leg.Lower, leg.Hinge));
        Turn(pose, Bone.FootLeft.On(side), ankle.Rotation);
        float toeBend =
            Math.Clamp(foot.Heel, 0, MaxToeBend) * (1 - Maths.Smooth(foot.Position.Y / ToesStraightAt));
        // Planted toes stay flat until the bend runs out: Heel 40 leaves them at 0, Heel 70 at 12.
        Turn(pose, Bone.ToesLeft.On(side), Rotations.Euler(foot.Heel - toeBend, foot.Yaw, 0));
    }

    /// <summary>Where a bone's joint is, once its parent is posed.</summary>
    private static Vector3 Joint(Pose pose, Bone bone) =>
        pose.Carry(pose.Skeleton[(int)bone].Parent, Rest(bone));

    private static void Turn(Pose pose, Bone bone, Quaternion rotation) =>
        pose[(int)bone] = new(Joint(pose, bone), rotation);
}
