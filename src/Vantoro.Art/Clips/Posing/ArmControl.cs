namespace Vantoro.Art;

/// <summary>
/// An arm swings freely from the chest, reaches for a point or holds the bat. Its angles mean the same on
/// either side.
/// </summary>
public struct ArmControl()
{
    /// <summary>Forwards from hanging: 90 is level, 180 overhead. It may run on round a full circle.</summary>
    public float Swing = float.NaN;

    /// <summary>Away from the body, out of the plane of the swing.</summary>
    public float Spread = float.NaN;

    /// <summary>At the elbow; 0 is straight.</summary>
    public float Bend = float.NaN;

    /// <summary>Turns a bent forearm in across the body.</summary>
    public float Twist = float.NaN;

    /// <summary>Turns a hanging palm from the thigh to face backwards; below 0, forwards.</summary>
    public float Palm = float.NaN;

    /// <summary>Bends the wrist towards the palm.</summary>
    public float Wrist = float.NaN;

    /// <summary>Cocks the wrist towards the thumb.</summary>
    public float Cock = float.NaN;

    /// <summary>From 0, a flat hand, to 1, a fist.</summary>
    public float Curl = float.NaN;

    /// <summary>From 0 to 1: how far the hand leaves its swing to close round a ball at <see cref="Target"/>.</summary>
    public float Reach = float.NaN;
    public Vector3 Target = Vector3.NaN;

    /// <summary>From 0 to 1: how far a <see cref="Target"/> keyed on the body drops with it when the legs pull it down.</summary>
    public float Carry = float.NaN;

    /// <summary>From 0 to 1: how far the hand goes to the bat. At 0 the left hand takes the bat along.</summary>
    public float Grip = float.NaN;

    /// <summary>Where the elbow points while reaching or gripping: out, up and forwards from the chest.</summary>
    public Vector3 Elbow = Vector3.NaN;

    public ArmControl(float swing, float spread, float bend, float twist = 0)
        : this() => (Swing, Spread, Bend, Twist) = (swing, spread, bend, twist);

    public static ArmControl Hanging =>
        new(-2, 9, 16, 12)
        {
            Palm = 10,
            Wrist = 0,
            Cock = 0,
            Curl = 0.35f,
            Reach = 0,
            Target = Vector3.Zero,
            Carry = 0,
            Grip = 0,
            Elbow = new(0.7f, -0.7f, -0.4f),
        };
}
