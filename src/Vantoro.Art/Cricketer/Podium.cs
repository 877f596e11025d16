/*
 * Builds one shared mesh from three lathed profiles, a top disc, a side wall and a rounded lip
 * that joins them, and a new matching material on each call.
 */
namespace Vantoro.Art;

/// <summary>A low round stage with its top at y = 0, ringed in the material's first tint.</summary>
public static class Podium
{
    private const float Radius = 0.8f;
    private const int Sides = 56;

    public static Mesh Mesh { get; } =
        new(mesh =>
        {
            mesh.Color = Color.Hex(0x39425A);
            mesh.Lathe([new(0, 0), new(Radius - 0.05f, 0)], Sides);
            mesh.Color = Color.Hex(0x1A2032);
            // Lathed before the lip because Color and Mask apply to what follows; after it, the
            // wall would carry the tint mask too.
            mesh.Lathe([new(Radius, -0.025f), new(Radius, -0.09f)], Sides);
            (mesh.Color, mesh.Mask) = (Color.White, Vector3.UnitX);
            mesh.Lathe(
                [new(Radius - 0.05f, 0), new(Radius - 0.01f, 0), new(Radius, -0.01f), new(Radius, -0.025f)],
                Sides
            );
        });

    public static Material Material() =>
        new()
        {
            Specular = 0.2f,
            Rim = 0.1f,
            DoubleSided = true,
        };
}
