namespace Vantoro.Art;

/// <summary>Degrees: turned to the right, then bent forwards, then leaning to its own right.</summary>
public readonly record struct Attitude(float Yaw, float Bend = 0, float Lean = 0)
{
    public static Attitude Unset => new(float.NaN, float.NaN, float.NaN);

    public Quaternion Rotation => Rotations.Euler(Bend, Yaw, -Lean);

    public Attitude Turned(float yaw, float bend = 0, float lean = 0) =>
        new(Yaw + yaw, Bend + bend, Lean + lean);
}
