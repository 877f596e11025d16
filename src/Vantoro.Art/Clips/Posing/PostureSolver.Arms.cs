using static Vantoro.Art.CricketerSkeleton;

namespace Vantoro.Art;

public static partial class PostureSolver
{
    // From the shoulder to the handle, with the wrist turned to it.
    private const float GripReach = UpperArmLength + ForeArmLength + 0.025f;

    // How near the hands may come to the spine and to the middle of the head.
    private const float TrunkClearance = 0.235f;
    private const float HeadClearance = 0.25f;

    private static void PoseArms(in Posture posture, Pose pose)
    {
        Vector3 hands = BetweenShoulders(pose) + Rotations.Yaw(posture.Chest.Yaw).Rotate(posture.Bat.Hands);
        var bat = new Placement(hands, posture.Bat.Rotation);
        if (posture.LeftArm.Grip > 0)
            bat = WithinReach(bat, posture.RightArm.Grip, pose);

        Placement topHand = PoseArm(Side.Left, posture.LeftArm, bat, pose);
        Placement carried =
            Grip(Side.Left) * new Placement(new(0, -BatShape.TopHand, 0), Quaternion.Identity);
        Placement inHand = Placement.Lerp(carried, topHand.Inverse * bat, posture.LeftArm.Grip);
        pose[(int)Bone.Bat] = pose[(int)Bone.HandLeft] * inHand;
        PoseArm(Side.Right, posture.RightArm, pose[(int)Bone.Bat], pose);
    }

    /// <summary>Moves the bat to where the hands are clear of the body and both arms can get to it.</summary>
    private static Placement WithinReach(Placement bat, float bottomHand, Pose pose)
    {
        Vector3 waist = pose[(int)Bone.Pelvis].Position;
        Vector3 spine = BetweenShoulders(pose) - waist;
        Vector3 head = pose[(int)Bone.Head].Point(new(0, 0.08f, 0.03f));
        Vector3 hands = bat.Position;
        for (int pass = 0; pass < 3; pass++)
        {
            float up = Math.Clamp(Vector3.Dot(hands - waist, spine) / spine.LengthSquared(), -0.2f, 1);
            hands = AwayFrom(waist + spine * up, hands, TrunkClearance);
            hands = AwayFrom(head, hands, HeadClearance);
            hands += Shortfall(Side.Right, hands + bat.Direction(OnHandle(Side.Right)), pose) * bottomHand;
            hands += Shortfall(Side.Left, hands + bat.Direction(OnHandle(Side.Left)), pose);
        }
        return bat with { Position = hands };
    }

    private static Vector3 AwayFrom(Vector3 centre, Vector3 point, float radius) =>
        centre + (point - centre).Normalized() * MathF.Max(Vector3.Distance(centre, point), radius);

    private static Vector3 Shortfall(Side side, Vector3 grip, Pose pose)
    {
        Vector3 back = PoseShoulder(side, grip, pose) - grip;
        return back.Normalized() * MathF.Max(back.Length() - GripReach, 0);
    }

    private static Vector3 OnHandle(Side side) =>
        new(0, side == Side.Left ? BatShape.TopHand : BatShape.BottomHand, 0);

    /// <summary>Shrugs the collar bone after the hand, and returns the shoulder joint.</summary>
    private static Vector3 PoseShoulder(Side side, Vector3 hand, Pose pose)
    {
        Placement chest = pose[(int)Bone.Chest];
        Vector3 reach = chest.Inverse.Direction(
            hand - pose.Carry((int)Bone.Chest, Rest(Bone.UpperArmLeft.On(side)))
        );
        float forwards = (reach.Z - 0.5f * MathF.Min((int)side * reach.X, 0)) * 42;
        float upwards = MathF.Max(reach.Y + 0.2f, 0) * 34;
        Turn(
            pose,
            Bone.ShoulderLeft.On(side),
            chest.Rotation * Rotations.Euler(0, -(int)side * forwards, (int)side * upwards)
        );
        return Joint(pose, Bone.UpperArmLeft.On(side));
    }

    /// <summary>Returns where the hand would be on the handle.</summary>
    private static Placement PoseArm(Side side, in ArmControl arm, Placement bat, Pose pose)
    {
        float x = (int)side;
        Quaternion chest = pose[(int)Bone.Chest].Rotation;
        Quaternion swing =
            chest * Rotations.Euler(-arm.Swing, 0, x * arm.Spread) * Rotations.Yaw(-x * arm.Twist);
        var (sin, cos) = MathF.SinCos(arm.Bend * Maths.DegToRad);
        Vector3 swung = swing.Rotate(new(0, -UpperArmLength - ForeArmLength * cos, ForeArmLength * sin));
        Vector3 swungElbow = swing.Rotate(new(0, -sin, -1 - cos)).Normalized();
        Vector3 elbow = chest.Rotate(arm.Elbow with { X = x * arm.Elbow.X }).Normalized();
        Vector3 pole = Vector3.Lerp(swungElbow, elbow, MathF.Max(arm.Reach, arm.Grip));

        Vector3 handle = bat.Point(OnHandle(side));
        Vector3 free = pose.Carry((int)Bone.Chest, Rest(Bone.UpperArmLeft.On(side))) + swung;
        Vector3 wrist = Vector3.Lerp(Vector3.Lerp(free, arm.Target, arm.Reach), handle, arm.Grip);
        Vector3 shoulder = PoseShoulder(side, wrist, pose);

        // Where the wrist must be depends on how the hand lies, which depends on the forearm: go round a few times.
        Limb limb = Limb.Reaching(shoulder, wrist, pole, UpperArmLength, ForeArmLength);
        Placement gripping = bat;
        Quaternion hand = default;
        for (int pass = 0; pass < (arm.Reach > 0 || arm.Grip > 0 ? 3 : 1); pass++)
        {
            hand = AlignArm(side, limb.Lower, limb.Hinge) * WristTurn(side, arm);
            wrist = Vector3.Lerp(shoulder + swung, arm.Target - hand.Rotate(BallInHand(side)), arm.Reach);
            if (arm.Grip > 0)
            {
                Vector3 approach = (handle - shoulder - limb.Upper * UpperArmLength).Normalized();
                gripping = HandOnHandle(side, handle, bat.Direction(Vector3.UnitY), approach, chest);
                (wrist, hand) = Placement.Lerp(new(wrist, hand), gripping, arm.Grip);
            }
            limb = Limb.Reaching(shoulder, wrist, pole, UpperArmLength, ForeArmLength);
        }
        if (arm.Reach == 0 && arm.Grip == 0)
            hand = AlignArm(side, limb.Lower, limb.Hinge) * WristTurn(side, arm);

        TurnArm(side, limb, hand, pose);
        CurlFingers(side, float.Lerp(arm.Curl, 1, arm.Grip), pose);
        return gripping;
    }

    /// <summary>The fist turns about the handle to keep the wrist as straight as it can.</summary>
    private static Placement HandOnHandle(
        Side side,
        Vector3 handle,
        Vector3 upHandle,
        Vector3 approach,
        Quaternion chest
    )
    {
        // The bias settles the case of a forearm in line with the handle.
        Vector3 knuckles = approach + chest.Rotate(new(-(int)side * 0.3f, 0, 0));
        knuckles -= upHandle * Vector3.Dot(knuckles, upHandle);
        return new Placement(handle, Rotations.LookRotation(knuckles, upHandle)) * Grip(side).Inverse;
    }

    private static Quaternion WristTurn(Side side, in ArmControl arm)
    {
        Vector3 along = ArmDirection(side);
        return Rotations.AngleAxis(arm.Palm, Vector3.Cross(Vector3.UnitZ, PalmDirection(side)))
            * Rotations.AngleAxis(arm.Wrist, Vector3.Cross(along, PalmDirection(side)))
            * Rotations.AngleAxis(arm.Cock, Vector3.Cross(along, Vector3.UnitZ));
    }

    private static Quaternion AlignArm(Side side, Vector3 along, Vector3 hinge) =>
        Limb.Align(ArmDirection(side), Vector3.Cross(ArmDirection(side), -Vector3.UnitZ), along, hinge);

    /// <summary>Shares each twist out along the arm, so that the skin does not wring at a joint.</summary>
    private static void TurnArm(Side side, Limb limb, Quaternion hand, Pose pose)
    {
        Vector3 along = ArmDirection(side);
        Quaternion collar = pose[(int)Bone.ShoulderLeft.On(side)].Rotation;
        Quaternion untwisted = Rotations.FromTo(collar.Rotate(along), limb.Upper) * collar;
        Quaternion upper = AlignArm(side, limb.Upper, limb.Hinge);
        Quaternion lower = AlignArm(side, limb.Lower, limb.Hinge);
        Quaternion handInLine = Rotations.FromTo(hand.Rotate(along), limb.Lower) * hand;

        Turn(pose, Bone.UpperArmLeft.On(side), Quaternion.Slerp(untwisted, upper, 0.5f));
        Turn(pose, Bone.ArmRollLeft.On(side), upper);
        Turn(pose, Bone.ForeArmLeft.On(side), lower);
        Turn(pose, Bone.ForeArmRollLeft.On(side), Quaternion.Slerp(lower, handInLine, 0.6f));
        Turn(pose, Bone.HandLeft.On(side), hand);
    }

    private static void CurlFingers(Side side, float curl, Pose pose)
    {
        Quaternion hand = pose[(int)Bone.HandLeft.On(side)].Rotation;
        Vector3 knuckles = Vector3.Cross(ArmDirection(side), PalmDirection(side));
        Vector3 thumb = Vector3.Cross(ThumbDirection(side), PalmDirection(side));
        Turn(pose, Bone.FingersLeft.On(side), hand * Rotations.AngleAxis(curl * 72, knuckles));
        Turn(pose, Bone.FingerTipsLeft.On(side), hand * Rotations.AngleAxis(curl * 165, knuckles));
        Turn(pose, Bone.ThumbLeft.On(side), hand * Rotations.AngleAxis(curl * 32, thumb));
    }
}
