namespace Vantoro.Game;

/// <summary>Where things stand on the field, in metres from the middle of the pitch, which runs along z.</summary>
public static class Ground
{
    public const float StumpsZ = 10.06f;
    public const float PoppingCreaseZ = 8.84f;

    /// <summary>The point of the grass that a camera shows at a pixel; none at or above the horizon.</summary>
    public static Vector3? Under(Camera camera, Vector2 pixel) =>
        camera.ScreenToRay(pixel).Hit(Vector3.Zero, Vector3.UnitY);

    public static Vector2 Pixel(this Camera camera, Vector3 point) => camera.WorldToScreen(point).AsVector2();
}
