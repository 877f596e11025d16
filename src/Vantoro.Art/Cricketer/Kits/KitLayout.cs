namespace Vantoro.Art;

/// <summary>Where each panel of the uniform lies in a kit's texture, in pixels.</summary>
public static class KitLayout
{
    internal const float Width = 1024;
    internal const float Height = 512;

    /// <summary>The shirt's panels show it from straight ahead and behind, down from this height.</summary>
    private const float ShirtTop = 1.59f;
    private const float PixelsPerMetre = 800;

    internal static readonly Rect Front = new(0, 0, 352, 512);
    internal static readonly Rect Back = new(352, 0, 352, 512);

    /// <summary>Half a sleeve and half a leg, from the outer seam on the left to the inner on the right.</summary>
    internal static readonly Rect Sleeve = new(720, 8, 288, 168);
    internal static readonly Rect Leg = new(720, 200, 216, 304);

    internal static readonly Rect Collar = new(960, 192, 64, 160);
    internal static readonly Rect Piping = new(960, 352, 64, 160);

    /// <summary>Where a name and a number are printed on the back, in texture coordinates.</summary>
    public static Rect Print => new(Uv(new(Back.Center.X - 112, 84)), Uv(new(224, 280)));

    internal static Vector2 Uv(Vector2 pixel) => pixel / new Vector2(Width, Height);

    internal static Vector2 OnFront(Vector3 point) => OnShirt(Front, -point.X, point.Y);

    internal static Vector2 OnBack(Vector3 point) => OnShirt(Back, point.X, point.Y);

    internal static Vector2 OnSleeve(Vector3 point)
    {
        Vector3 arm = ArmSpace.Of(point);
        return Unrolled(Sleeve, arm.Y, arm.Z, Maths.InverseLerp(-0.04f, Uniform.SleeveEnd, arm.X));
    }

    internal static Vector2 OnTrousers(Vector3 point) =>
        Unrolled(
            Leg,
            MathF.Abs(point.X) - CricketerSkeleton.Rest(Bone.ThighRight).X,
            point.Z,
            Maths.InverseLerp(1, 0.08f, point.Y)
        );

    private static Vector2 OnShirt(Rect panel, float across, float height) =>
        Uv(new(panel.Center.X + across * PixelsPerMetre, (ShirtTop - height) * PixelsPerMetre));

    private static Vector2 Unrolled(Rect panel, float outwards, float ahead, float down) =>
        Uv(panel.Min + panel.Size * new Vector2(MathF.Atan2(MathF.Abs(ahead), outwards) / MathF.PI, down));
}
