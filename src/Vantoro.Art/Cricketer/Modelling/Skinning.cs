/*
 * Works out bone weights from where a point lies at rest. Each method starts with one bone and
 * hands shares on to the next with Towards, from the root of the chain to its tip. That order
 * matters, because a full share replaces everything before it.
 */
using static Vantoro.Art.CricketerSkeleton;

namespace Vantoro.Art;

/// <summary>Which bones move a point of the resting cricketer.</summary>
internal static class Skinning
{
    public static BoneWeights Only(Bone bone) => BoneWeights.Of((int)bone);

    /// <summary>
    /// Takes the share from all earlier bones alike: pelvis, then half to the spine, then half to
    /// the chest gives 0.25, 0.25 and 0.5.
    /// </summary>
    public static BoneWeights Towards(this BoneWeights weights, Bone bone, float share) =>
        share <= 0 ? weights : BoneWeights.Lerp(weights, Only(bone), share);

    public static Side SideOf(Vector3 point) => point.X < 0 ? Side.Left : Side.Right;

    /// <summary>From the hips to the head.</summary>
    public static BoneWeights Trunk(Vector3 point)
    {
        Side side = SideOf(point);
        float wide = MathF.Abs(point.X);

        // The groin folds high up, while the seat stays with the pelvis.
        float fold = 0.92f + 0.04f * Math.Clamp(point.Z / 0.1f, -1, 1);
        // The ramp runs downwards, from 0 at the higher limit to 1 at the lower. At the front,
        // with fold at 0.96, it goes from 1.06 to 0.85, and at the back from 0.98 to 0.77.
        float thigh = Contour.Ramp(point.Y, fold + 0.1f, fold - 0.11f);
        BoneWeights weights = Only(Bone.Pelvis)
            .Towards(Bone.Spine, Contour.Ramp(point.Y, 1.01f, 1.17f))
            .Towards(Bone.Chest, Contour.Ramp(point.Y, 1.15f, 1.36f))
            .Towards(
                Bone.ShoulderLeft.On(side),
                0.8f * Contour.Ramp(wide, 0.06f, 0.19f) * Contour.Ramp(point.Y, 1.33f, 1.5f)
            );
        // On the midline both thighs pull equally, so the weights do not jump where the side
        // changes. From 0.05 outwards only the near thigh counts. Negating the side to get the
        // other one needs Left and Right to be opposite numbers.
        float split = 0.5f + 0.5f * Contour.Ramp(wide, 0, 0.05f);
        BoneWeights legs = Only(Bone.ThighLeft.On((Side)(-(int)side)))
            .Towards(Bone.ThighLeft.On(side), split);
        // On the midline the legs take at most 0.3 + 0.7 * 0.5 = 0.65, and the trunk's bones keep
        // the rest.
        return BoneWeights.Lerp(weights, legs, thigh * (0.3f + 0.7f * split));
    }

    public static BoneWeights Neck(Vector3 point) =>
        Only(Bone.Chest)
            .Towards(Bone.Neck, Contour.Ramp(point.Y, 1.52f, 1.59f))
            .Towards(Bone.Head, Contour.Ramp(point.Y, 1.58f, 1.66f));

    public static BoneWeights Leg(Vector3 point)
    {
        Side side = SideOf(point);
        // Heights fall along the leg, so these ramps run from high to low. The thigh takes over
        // fully at 0.84 in front but only at 0.77 behind.
        return Only(Bone.Pelvis)
            .Towards(Bone.ThighLeft.On(side), Contour.Ramp(point.Y, 0.98f, point.Z > 0 ? 0.84f : 0.77f))
            .Towards(Bone.ShinLeft.On(side), Contour.Ramp(point.Y, 0.585f, 0.445f))
            .Towards(Bone.FootLeft.On(side), Contour.Ramp(point.Y, 0.14f, 0.06f));
    }

    public static BoneWeights Foot(Vector3 point) =>
        Only(Bone.FootLeft.On(SideOf(point)))
            .Towards(
                Bone.ToesLeft.On(SideOf(point)),
                Contour.Ramp(point.Z, BallOfFootZ - 0.03f, BallOfFootZ + 0.02f)
            );

    /// <summary>From the top of the arm to the fingertips.</summary>
    public static BoneWeights Arm(Vector3 point)
    {
        Side side = SideOf(point);
        float along = ArmSpace.Of(point).X;
        const float Elbow = UpperArmLength;
        const float Knuckles = ArmSpace.Wrist + PalmLength;
        const float Joint = Knuckles + FingerLength / 2;
        // The roll bones come in over long stretches, 0.26 on the upper arm and 0.18 on the
        // forearm, and so spread a twist, while the elbow bends within 0.09. Only the distance
        // along the arm counts, so a ring straight across it moves as one.
        return Only(Bone.UpperArmLeft.On(side))
            .Towards(Bone.ArmRollLeft.On(side), Contour.Ramp(along, -0.02f, 0.24f))
            .Towards(Bone.ForeArmLeft.On(side), Contour.Ramp(along, Elbow - 0.045f, Elbow + 0.045f))
            .Towards(Bone.ForeArmRollLeft.On(side), Contour.Ramp(along, Elbow + 0.04f, Elbow + 0.22f))
            .Towards(
                Bone.HandLeft.On(side),
                Contour.Ramp(along, ArmSpace.Wrist - 0.025f, ArmSpace.Wrist + 0.025f)
            )
            .Towards(Bone.FingersLeft.On(side), Contour.Ramp(along, Knuckles - 0.016f, Knuckles + 0.012f))
            .Towards(Bone.FingerTipsLeft.On(side), Contour.Ramp(along, Joint - 0.012f, Joint + 0.012f));
    }
}
