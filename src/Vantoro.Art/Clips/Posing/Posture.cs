using System.Runtime.InteropServices;

namespace Vantoro.Art;

/// <summary>
/// The few controls that pose a cricketer, in metres and degrees over the ground where the clip starts.
/// A new posture sets nothing, so a key need name only the controls that it is about.
/// </summary>
public struct Posture()
{
    public Vector3 Pelvis = Vector3.NaN;

    /// <summary>Hips, chest and head are each turned from the ground's axes, not from one another.</summary>
    public Attitude Hips = Attitude.Unset,
        Chest = Attitude.Unset,
        Head = Attitude.Unset;

    public FootControl LeftFoot = new(),
        RightFoot = new();

    public ArmControl LeftArm = new(),
        RightArm = new();

    public BatControl Bat = new();

    /// <summary>At ease, facing +z. It supplies every control that a clip leaves alone.</summary>
    public static Posture Standing { get; } =
        new()
        {
            Pelvis = new(0, 0.982f, 0),
            Hips = new(0, 2),
            Chest = new(0, 2),
            Head = new(0),
            LeftFoot = FootControl.Flat(-0.15f, 0.12f, -9),
            RightFoot = FootControl.Flat(0.15f, 0.12f, 9),
            LeftArm = ArmControl.Hanging,
            RightArm = ArmControl.Hanging,
            Bat = new(Vector3.Zero, 0, 0, 0) { Regrip = 0 },
        };

    /// <summary>This posture, moved by a weight towards whatever another one sets.</summary>
    public readonly Posture Towards(Posture other, float weight = 1)
    {
        Posture result = this;
        Span<float> own = Channels(ref result);
        Span<float> others = Channels(ref other);
        for (int i = 0; i < own.Length; i++)
        {
            if (!float.IsNaN(others[i]))
                own[i] = float.IsNaN(own[i]) ? others[i] : float.Lerp(own[i], others[i], weight);
        }
        return result;
    }

    /// <summary>The same posture taken up somewhere else on the ground, turned by a yaw.</summary>
    public readonly Posture At(Vector3 place, float yaw = 0)
    {
        var frame = new Placement(place, Rotations.Yaw(yaw));
        Posture moved = this;
        moved.Pelvis = frame.Point(Pelvis);
        moved.Hips = Hips.Turned(yaw);
        moved.Chest = Chest.Turned(yaw);
        moved.Head = Head.Turned(yaw);
        moved.LeftFoot.Position = frame.Point(LeftFoot.Position);
        moved.LeftFoot.Yaw += yaw;
        moved.RightFoot.Position = frame.Point(RightFoot.Position);
        moved.RightFoot.Yaw += yaw;
        moved.LeftArm.Target = frame.Point(LeftArm.Target);
        moved.RightArm.Target = frame.Point(RightArm.Target);
        moved.Bat.Aim += yaw;
        return moved;
    }

    /// <summary>Every control as a number, NaN where it is not set.</summary>
    internal static Span<float> Channels(ref Posture posture) =>
        MemoryMarshal.Cast<Posture, float>(new Span<Posture>(ref posture));
}
