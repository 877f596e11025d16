/*
 * Builds the light towers' meshes and the textures for lamps and glare. Turns sets where the
 * towers stand, Heads makes points of them, and all three mesh builders loop over those points, so
 * masts, lamps and glare stay together. Facing gives the lamps and their housing one tilt, while
 * the glare also takes in the lamps on the stands' roofs.
 */
namespace Vantoro.Art;

/// <summary>The light towers, and the glare of every lamp in the ground.</summary>
internal static class Floodlights
{
    private const float HeadHeight = 56;
    private static readonly Vector2 HeadSize = new(13, 8);
    private static readonly float[] Turns = [0.095f, 0.25f, 0.405f, 0.595f, 0.75f, 0.905f];

    /// <summary>
    /// Initialisers run from the top down, so Heads is not yet set when these meshes are
    /// constructed; their builders need it by the time they run.
    /// </summary>
    public static Mesh Masts { get; } = new(BuildMasts);
    public static Mesh Lamps { get; } = new(BuildLamps);
    public static Mesh Glare { get; } = new(BuildGlare);

    public static Texture LampBank { get; } = new PixelTexture(256, 160, LampBankAt);
    public static Texture Halo { get; } = new PixelTexture(256, 256, HaloAt);

    /// <summary>The middle of each tower's bank of lamps.</summary>
    public static IReadOnlyList<Vector3> Heads { get; } =
    [.. Turns.Select(turn => Ground.OutsideFence(turn, 44, HeadHeight))];

    /// <summary>
    /// Local +z points outwards and up, so the lamps' side is -z. Its axis passes 22.4 above the
    /// middle of the pitch, 0.4 of HeadHeight. The turn must come before the move, or the head
    /// would swing about the origin.
    /// </summary>
    private static Matrix4x4 Facing(Vector3 head) =>
        Matrix4x4.CreateFromQuaternion(Rotations.LookRotation(head with { Y = HeadHeight * 0.6f }))
        * Matrix4x4.CreateTranslation(head);

    private static void BuildMasts(MeshBuilder mesh)
    {
        foreach (Vector3 head in Heads)
        {
            Vector3 behind = (head with { Y = 0 }).Normalized();
            // The tube's points are already in the ground's space, so the last tower's transform
            // has to be cleared.
            mesh.Transform = Matrix4x4.Identity;
            mesh.Color = Color.Hex(0x3A4158);
            mesh.Tube(
                [(head + behind * 5) with { Y = 0 }, head + behind * 1.4f],
                along => 1.5f - 0.9f * along
            );
            mesh.Transform = Facing(head);
            mesh.Color = Color.Hex(0x1C2130);
            mesh.Box(new Vector3(0, 0, 0.7f), new Vector3(HeadSize + new Vector2(0.6f), 1));
        }
    }

    private static void BuildLamps(MeshBuilder mesh)
    {
        foreach (Vector3 head in Heads)
        {
            mesh.Transform = Matrix4x4.CreateScale(HeadSize.X, HeadSize.Y, 1) * Facing(head);
            mesh.Append(Mesh.Square);
        }
    }

    private static void BuildGlare(MeshBuilder mesh)
    {
        foreach (Vector3 head in Heads)
        {
            // Towards the field, so that the tower does not cut into its own glare.
            Vector3 centre = head + (new Vector3(0, 40, 0) - head).Normalized() * 5;
            mesh.Color = Color.Hex(0xC4D8FF, 0.85f);
            mesh.Sprite(centre, new Vector2(58));
            mesh.Color = Color.Hex(0x9CC0FF, 0.55f);
            mesh.Sprite(centre, new Vector2(95, 5));
            mesh.Color = Color.Hex(0xDCE8FF, 0.3f);
            mesh.Sprite(centre, new Vector2(48, 2.4f), degrees: 58);
            mesh.Sprite(centre, new Vector2(48, 2.4f), degrees: -58);
        }
        for (int bay = 0; bay < Bay.Count; bay++)
        {
            mesh.Color = Color.Hex(0xE4ECFF);
            mesh.Sprite(Stands.RoofLamp(new Bay(bay)), new Vector2(6));
        }
    }

    private static Color LampBankAt(Vector2 uv)
    {
        // Eight by five cells of 32 pixels square. A lamp is white to 0.33 from its middle and
        // reaches the dark surround at about 0.44.
        var cell = new Vector2(uv.X * 8 % 1, uv.Y * 5 % 1);
        float fromMiddle = Vector2.Distance(cell, new Vector2(0.5f));
        return Color.Lerp(Color.White, Color.Hex(0x55658F), (fromMiddle - 0.33f) * 9);
    }

    private static Color HaloAt(Vector2 uv)
    {
        // Held to 1 because the corners lie further out, where the power of a negative number
        // would be NaN. Alpha is 1.15 in the middle and about 0.08 halfway to the edge.
        float radius = MathF.Min(1, 2 * Vector2.Distance(uv, new Vector2(0.5f)));
        return Color.White.WithAlpha(MathF.Pow(1 - radius, 1.6f) * 1.15f / (1 + 14 * radius * radius));
    }
}
