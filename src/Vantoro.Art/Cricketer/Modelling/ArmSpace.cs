using static Vantoro.Art.CricketerSkeleton;

namespace Vantoro.Art;

/// <summary>
/// Measurements on a resting arm: along it from the shoulder, out of the back of the hand, and forwards to
/// the thumb's side.
/// </summary>
internal static class ArmSpace
{
    public const float Wrist = UpperArmLength + ForeArmLength;

    public static Vector3 At(Side side, float along, float back, float forward) =>
        Rest(Bone.UpperArmLeft.On(side))
        + ArmDirection(side) * along
        - PalmDirection(side) * back
        + Vector3.UnitZ * forward;

    public static Vector3 Of(Vector3 point)
    {
        Side side = Skinning.SideOf(point);
        Vector3 offset = point - Rest(Bone.UpperArmLeft.On(side));
        return new(
            Vector3.Dot(offset, ArmDirection(side)),
            -Vector3.Dot(offset, PalmDirection(side)),
            offset.Z
        );
    }

    /// <summary>An oval round the arm, from its back by way of its front.</summary>
    public static IEnumerable<Vector3> Oval(Side side, int sides, Vector3 centre, float thick, float wide) =>
        Cage.Turn(sides)
            .Select(angle =>
                At(side, centre.X, centre.Y + MathF.Cos(angle) * thick, centre.Z + MathF.Sin(angle) * wide)
            );
}
