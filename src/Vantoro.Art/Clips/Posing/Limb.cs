namespace Vantoro.Art;

/// <summary>Two bones and the hinge between them, solved to reach a point: their directions and its axis.</summary>
internal readonly record struct Limb(Vector3 Upper, Vector3 Lower, Vector3 Hinge)
{
    /// <param name="pole">Roughly where the knee or the elbow should point.</param>
    public static Limb Reaching(Vector3 root, Vector3 target, Vector3 pole, float upper, float lower)
    {
        Vector3 along = (target - root).Normalized();
        Vector3 hinge = Vector3.Cross(along, pole).Normalized();
        Vector3 outward = Vector3.Cross(hinge, along);
        float distance = Math.Clamp(Vector3.Distance(root, target), (upper + lower) * 0.2f, upper + lower);
        float ahead = (distance * distance + upper * upper - lower * lower) / (2 * distance);
        Vector3 joint = along * ahead + outward * MathF.Sqrt(MathF.Max(upper * upper - ahead * ahead, 0));
        return new(joint.Normalized(), (along * distance - joint).Normalized(), hinge);
    }

    /// <summary>The turn that takes a resting bone and its hinge to a posed one.</summary>
    public static Quaternion Align(Vector3 restAlong, Vector3 restHinge, Vector3 along, Vector3 hinge) =>
        Rotations.LookRotation(along, hinge)
        * Quaternion.Conjugate(Rotations.LookRotation(restAlong, restHinge));
}
