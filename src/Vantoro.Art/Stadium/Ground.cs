namespace Vantoro.Art;

/// <summary>The measurements of the ground, in metres from the middle of the pitch, which runs along z.</summary>
public static class Ground
{
    public const float StumpsZ = 10.06f;
    public const float PoppingCreaseZ = 8.84f;
    public const float kMagicJetPositionY = 7.327f;

    /// <summary>Full width and length of the ellipse.</summary>
    public static readonly Vector2 Fence = new(116, 140);

    /// <summary>Full width and length of the ellipse.</summary>
    public static readonly Vector2 Rope = new(110, 131);

    /// <summary>
    /// The main camera's place at the -z end, low over the front rows of the stand. Nothing stands
    /// between it, or its twin at +z, and the field. Low enough that the bowler at his mark, and the near stumps and
    /// the non-striker until the lens has closed in on the striker, show above the score strip; near enough that the
    /// long lens makes the striker large.
    /// </summary>
    public static readonly Vector3 CameraMount = new(0, 4.5f, -75);

    /// <summary>A point some way outside the fence. A turn starts at +z and goes from 0 to 1 through +x.</summary>
    public static Vector3 OutsideFence(float turn, float distance, float height) =>
        OnEllipse(Fence + new Vector2(2 * distance), turn) with
        {
            Y = height,
        };

    /// <summary>The point of the grass that a camera shows at a pixel; none at or above the horizon.</summary>
    public static Vector3? Under(Camera camera, Vector2 pixel) =>
        camera.ScreenToRay(pixel).Hit(Vector3.Zero, Vector3.UnitY);

    internal static Vector3 OnEllipse(Vector2 size, float turn) =>
        new(size.X / 2 * MathF.Sin(turn * MathF.Tau), 0, size.Y / 2 * MathF.Cos(turn * MathF.Tau));
}
