namespace Vantoro.Art;

/// <summary>
/// The bat's measurements in the frame of <see cref="Bone.Bat"/>: the origin is on the handle between the
/// hands, +y runs up the handle, the blade hangs along -y and its face looks along +z.
/// </summary>
public static class BatShape
{
    public const float HandleTop = 0.115f;
    public const float TopHand = 0.052f;
    public const float BottomHand = -0.052f;
    public const float Shoulders = -0.185f;
    public const float Toe = -0.745f;

    public const float HandleRadius = 0.017f;
    public const float Width = 0.108f;

    /// <summary>The z of the flat face.</summary>
    public const float Face = 0.022f;

    /// <summary>The z of the spine where the blade is thickest.</summary>
    public const float Spine = -0.045f;

    /// <summary>The point near the end of the blade that a stroke brings to the ball.</summary>
    public static Vector3 End => new(0, -0.64f, 0);
}
