/*
 * Stages one test scene in which solids built in code stand on a floor under floodlights, with a
 * title above them. Show turns a position, a material and a mesh-building method into a node with
 * a renderer, and the small methods below supply the shapes. Positions are chosen so that the
 * exhibits rest on the floor, whose top is at height 0.
 */
namespace Vantoro.Tools;

/// <summary>Every shading and every kind of shape, in one lit scene.</summary>
public sealed class SceneShots : IGallerySection
{
    public IEnumerable<Shot> Shots => [new("engine.scene", Stage)];

    private static void Stage(Studio studio)
    {
        // Show makes everything cast a shadow, so the floor is switched off again through the
        // renderer it returns.
        Show(Vector3.Zero, new Material { Color = Color.Hex(0x3B8A34), Rim = 0 }, Floor).CastsShadow = false;
        Show(new(-2.4f, 0, 0), new Material(Shading.Metal) { Color = Color.Hex(0xF6C445) }, Cup);
        Show(
            new(-0.8f, 0.5f, 0),
            new Material
            {
                Color = Color.Hex(0xD8203A),
                Specular = 1,
                Gloss = 60,
            },
            Ball
        );
        Show(new(0.8f, 0, 0), new Material(), Coil);
        // The two comparisons are made first and then tested for equality, so diagonal quarters
        // match: (0.2, 0.2) and (0.7, 0.7) are white, (0.2, 0.7) is coloured.
        var checks = new PixelTexture(
            64,
            64,
            uv => uv.X < 0.5f == uv.Y < 0.5f ? Color.White : Color.Hex(0x12A5B0)
        );
        Show(new(2.4f, 0.45f, 0), new Material { Texture = checks }, Crate).Node.Rotation = Rotations.Yaw(30);
        new Node("Title") { Position = new(0, 2.1f, 0) }.Add(
            new WorldText("Vantoro", 0.6f, facesCamera: true)
        );
        studio.Look(new(0, 2.4f, -7.5f), new(0, 0.8f, 0)).Lighting = Lighting.Floodlit;
    }

    private static MeshRenderer Show(Vector3 position, Material material, Action<MeshBuilder> build) =>
        new Node("Exhibit") { Position = position }.Add(
            new MeshRenderer(new Mesh(build), material) { CastsShadow = true }
        );

    private static void Floor(MeshBuilder mesh) =>
        mesh.Box(new Vector3(0, -0.1f, 0), new Vector3(9, 0.2f, 5));

    private static void Ball(MeshBuilder mesh) => mesh.Sphere(Vector3.Zero, 0.5f, sides: 40);

    private static void Crate(MeshBuilder mesh) => mesh.Box(Vector3.Zero, new Vector3(0.9f));

    /// <summary>
    /// The points are pairs of radius and height. They climb the outside to the rim at 1.4, then go
    /// down the inside to the axis at 0.75, which gives the bowl an inner surface.
    /// </summary>
    private static void Cup(MeshBuilder mesh) =>
        mesh.Lathe(
            [
                new(0.4f, 0),
                new(0.4f, 0.08f),
                new(0.4f, 0.08f),
                new(0.12f, 0.2f),
                new(0.07f, 0.5f),
                new(0.3f, 0.7f),
                new(0.45f, 1),
                new(0.5f, 1.4f),
                new(0.5f, 1.4f),
                new(0.4f, 1),
                new(0, 0.75f),
            ],
            sides: 40
        );

    /// <summary>
    /// The factor 0.4 scales the whole vector, height included, so the centre line climbs from 0.1
    /// to 1.28. With a tube radius of 0.1 the lowest point just touches the floor. Sixty points 0.3
    /// radians apart make about 2.8 turns.
    /// </summary>
    private static void Coil(MeshBuilder mesh) =>
        mesh.Tube(
            [
                .. Enumerable
                    .Range(0, 60)
                    .Select(i =>
                        new Vector3(MathF.Cos(i * 0.3f), 0.25f + i * 0.05f, MathF.Sin(i * 0.3f)) * 0.4f
                    ),
            ],
            radius: 0.1f,
            sides: 12
        );
}
