using static Vantoro.Art.CricketerSkeleton;

namespace Vantoro.Art;

public static partial class PostureSolver
{
    // From the shoulder to the handle, with the wrist turned to it.
    private const float GripReach = UpperArmLength + ForeArmLength + 0.025f;

    // How near the hands may come to the spine, the middle of the head and a shoulder, and an elbow to the spine.
    private const float TrunkClearance = 0.26f;
    private const float HeadClearance = 0.26f;
    private const float ShoulderClearance = 0.31f;
    private const float ElbowClearance = 0.21f;

    // Below 1, or a hand could flip round the handle.
    private const float GripSlack = 0.78f;

    private static void PoseArms(in Posture posture, Pose pose)
    {
        Vector3 hands = BetweenShoulders(pose) + Rotations.Yaw(posture.Chest.Yaw).Rotate(posture.Bat.Hands);
        var bat = new Placement(hands, posture.Bat.Rotation);
        if (posture.LeftArm.Grip > 0)
            bat = WithinReach(bat, posture.RightArm.Grip, pose);

        var regrip = new Placement(Vector3.Zero, Rotations.Yaw(posture.Bat.Regrip));
        float sink = posture.Pelvis.Y - pose[(int)Bone.Pelvis].Position.Y;
        Placement topHand = PoseArm(Side.Left, posture.LeftArm, bat * regrip, sink, pose);
        Placement carried = Grip(Side.Left) * new Placement(-OnHandle(Side.Left), Rotations.Yaw(90));
        Placement inHand = Placement.Lerp(carried, topHand.Inverse * bat, posture.LeftArm.Grip);
        pose[(int)Bone.Bat] = pose[(int)Bone.HandLeft] * inHand;
        PoseArm(Side.Right, posture.RightArm, pose[(int)Bone.Bat] * regrip, sink, pose);
    }

    /// <summary>Moves the bat to where the hands are clear of the body, its toe of the ground, and both arms can get to it.</summary>
    private static Placement WithinReach(Placement bat, float bottomHand, Pose pose)
    {
        Vector3 head = pose[(int)Bone.Head].Point(new(0, 0.08f, 0.03f));
        Vector3 hands = bat.Position;
        for (int pass = 0; pass < 3; pass++)
        {
            hands.Y = MathF.Max(hands.Y, -bat.Direction(new(0, BatShape.Toe, 0)).Y);
            hands = AwayFrom(NearestOnSpine(hands, pose), hands, TrunkClearance);
            hands = AwayFrom(head, hands, HeadClearance);
            hands = AwayFrom(pose.Carry((int)Bone.Chest, Rest(Bone.UpperArmLeft)), hands, ShoulderClearance);
            hands = AwayFrom(pose.Carry((int)Bone.Chest, Rest(Bone.UpperArmRight)), hands, ShoulderClearance);
            hands += Shortfall(Side.Right, hands + bat.Direction(OnHandle(Side.Right)), pose) * bottomHand;
            hands += Shortfall(Side.Left, hands + bat.Direction(OnHandle(Side.Left)), pose);
        }
        return bat with { Position = hands };
    }

    private static Vector3 NearestOnSpine(Vector3 point, Pose pose)
    {
        Vector3 waist = pose[(int)Bone.Pelvis].Position;
        Vector3 spine = BetweenShoulders(pose) - waist;
        return waist
            + spine * Math.Clamp(Vector3.Dot(point - waist, spine) / spine.LengthSquared(), -0.2f, 1);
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
    private static Placement PoseArm(Side side, in ArmControl arm, Placement bat, float sink, Pose pose)
    {
        Vector3 target = arm.Target - Vector3.UnitY * (sink * arm.Carry);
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
        Vector3 wrist = Vector3.Lerp(Vector3.Lerp(free, target, arm.Reach), handle, arm.Grip);
        Vector3 shoulder = PoseShoulder(side, wrist, pose);

        // Where the wrist must be depends on how the hand lies, which depends on the forearm: go round a few times.
        Limb limb = Limb.Reaching(shoulder, wrist, pole, UpperArmLength, ForeArmLength);
        Placement gripping = bat;
        Quaternion hand = default;
        for (int pass = 0; pass < (arm.Reach > 0 || arm.Grip > 0 ? 3 : 1); pass++)
        {
            hand = AlignArm(side, limb.Lower, limb.Hinge) * WristTurn(side, arm);
            wrist = Vector3.Lerp(shoulder + swung, target - hand.Rotate(BallInHand(side)), arm.Reach);
            if (arm.Grip > 0)
            {
                Vector3 joint = shoulder + limb.Upper * UpperArmLength;
                pole += (AwayFrom(NearestOnSpine(joint, pose), joint, ElbowClearance) - joint) * 5 * arm.Grip;
                Vector3 approach = (handle - joint).Normalized();
                gripping = HandOnHandle(side, bat, approach);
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

    /// <summary>The knuckles face the bat's inside edge, give or take what it takes to ease the wrist.</summary>
    private static Placement HandOnHandle(Side side, Placement bat, Vector3 approach)
    {
        Vector3 along = bat.Inverse.Direction(approach);
        Vector3 usual = Rotations.Yaw(side == Side.Left ? -118 : -72).Rotate(Vector3.UnitZ);
        Vector3 knuckles = (usual + along with { Y = 0 } * GripSlack).Normalized();
        knuckles.Y = (along.Y + 0.45f) * 0.6f;
        Quaternion fist = Rotations.LookRotation(knuckles);

        // Rather than break the wrist, the fingers loosen and the fist lies askew.
        Vector3 hand = fist.Rotate(Grip(side).Inverse.Direction(ArmDirection(side)));
        float strain = Maths.Smooth((0.75f - Vector3.Dot(hand, along)) / 0.9f);
        fist = Rotations.FromTo(hand, hand + along * strain * GripSlack) * fist;
        return bat * new Placement(OnHandle(side), fist) * Grip(side).Inverse;
    }

    /// <summary>
    /// Gives a bone the direction of a limb and part of its twist: a share of a small one and all of a half
    /// turn, so that it never flips when the limb goes right round.
    /// </summary>
    private static Quaternion PartTwisted(
        Quaternion untwisted,
        Quaternion twisted,
        Vector3 along,
        float share
    )
    {
        Vector3 from = untwisted.Rotate(Vector3.UnitZ);
        float sine = Vector3.Dot(Vector3.Cross(from, twisted.Rotate(Vector3.UnitZ)), along);
        return Quaternion.CreateFromAxisAngle(along, (share - 1) * sine) * twisted;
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

        Turn(pose, Bone.UpperArmLeft.On(side), PartTwisted(untwisted, upper, limb.Upper, 0.4f));
        Turn(pose, Bone.ArmRollLeft.On(side), upper);
        Turn(pose, Bone.ForeArmLeft.On(side), lower);
        Turn(pose, Bone.ForeArmRollLeft.On(side), PartTwisted(lower, handInLine, limb.Lower, 0.5f));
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
