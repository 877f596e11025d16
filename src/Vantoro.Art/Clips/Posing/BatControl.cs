namespace Vantoro.Art;

/// <summary>The bat, as a swing within a plane. With every angle 0 it hangs straight down, facing +z.</summary>
public struct BatControl()
{
    /// <summary>From between the shoulders to between the hands: right, up and ahead of where the chest faces.</summary>
    public Vector3 Hands = Vector3.NaN;

    /// <summary>The yaw of the plane: where the ball would be sent.</summary>
    public float Aim = float.NaN;

    /// <summary>Lays the plane over: 0 is a straight bat, 90 a cross bat held out to the right of the aim.</summary>
    public float Tilt = float.NaN;

    /// <summary>Round the plane: -180 at the top of the backlift, 180 at the top of the follow-through.</summary>
    public float Swing = float.NaN;

    /// <summary>Opens the face, about the handle.</summary>
    public float Face = float.NaN;

    /// <summary>Turns the hands round the handle from the usual grip, in the same sense as the face.</summary>
    public float Regrip = float.NaN;

    public BatControl(Vector3 hands, float aim, float tilt, float swing, float face = 0)
        : this() => (Hands, Aim, Tilt, Swing, Face) = (hands, aim, tilt, swing, face);

    public readonly Quaternion Rotation =>
        Rotations.Euler(0, Aim, Tilt) * Rotations.Euler(-Swing, 0, 0) * Rotations.Yaw(Face);
}
