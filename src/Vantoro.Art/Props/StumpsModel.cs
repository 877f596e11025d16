/*
 * Builds a wicket out of five rigid bodies and drives its warning lights. OnCreated adds the bails
 * and then the stumps, gives each body its renderers and an inactive glow, and records bodies,
 * shafts and glows in lists that stay in that order. Flash later walks the glows and recolours the
 * one material both bails share. That material belongs to the instance, so flashing one set leaves
 * others alone.
 */
namespace Vantoro.Art;

/// <summary>Three stumps and two bails, standing on the node's origin, each a body that can be knocked away.</summary>
public sealed class StumpsModel(StumpDesign design) : Component
{
    public const float StumpHeight = 0.711f;

    /// <summary>A shade stouter than the laws allow, to hold their own on a wide shot.</summary>
    public const float StumpRadius = 0.021f;
    /// <summary>
    /// An index into Bodies: the bails take 0 and 1, the stumps 2 to 4. It depends on the order in
    /// which OnCreated adds them.
    /// </summary>
    public const int MiddleStump = 3;

    private const float Spacing = 0.0945f;
    private const float BailRadius = 0.011f;

    private static readonly Color Alarm = Color.Hex(0xFF2A1A);
    private static readonly Mesh Bail = new(BuildBail);
    private static readonly Mesh BailGlow = new(BuildBailGlow);
    private static readonly Mesh StumpGlow = new(BuildStumpGlow);

    private readonly List<RigidBody> bodies = [];
    private readonly List<Node> zingToggleObjects = [];
    private readonly Material uniqueZingMaterial = new()
    {
        Color = design.Bails,
        Specular = 0.5f,
        Gloss = 30,
    };

    /// <summary>The two bails, then the stumps from -x to +x.</summary>
    public IReadOnlyList<RigidBody> Bodies => bodies;

    /// <summary>The shafts of the stumps, which a club may paint.</summary>
    public List<MeshRenderer> Shafts { get; } = [];

    /// <summary>Sets the lights flashing so many times a second, or with 0 puts them out.</summary>
    public void Flash(float rate)
    {
        uniqueZingMaterial.SetFloat(MaterialProperty.FlashRate, rate);
        uniqueZingMaterial.SetColor(MaterialProperty.Emission, rate > 0 ? Alarm : Color.Black);
        uniqueZingMaterial.Color = rate > 0 ? Alarm : design.Bails;
        foreach (Node light in zingToggleObjects)
        {
            light.Active = rate > 0;
            // Each glow has a material of its own, so the rate is set on every one. AddLight puts
            // a renderer on each light node, hence no null check.
            light.Get<MeshRenderer>()!.Material.SetFloat(MaterialProperty.FlashRate, rate);
        }
    }

    protected override void OnCreated()
    {
        foreach (float side in (float[])[-0.5f, 0.5f])
        {
            // Bails sit midway between neighbouring stumps. The thick barrel reaches 0.026 either
            // side, just inside the 0.02625 to the stump's edge, and hangs below the tops; the
            // spigots, of radius 0.0055, clear them by 0.5 mm. Spacing, radii and the 0.006
            // therefore have to change together.
            Node bail = AddBody(
                "Bail",
                new(side * Spacing, StumpHeight + 0.006f, 0),
                Vector3.UnitX * 0.045f,
                BailRadius
            );
            bail.Add(new MeshRenderer(Bail, uniqueZingMaterial));
            AddLight(bail, BailGlow, EffectTextures.Star, Color.White);
        }
        for (int place = -1; place <= 1; place++)
        {
            Node stump = AddBody(
                "Stump",
                new(place * Spacing, StumpHeight / 2, 0),
                Vector3.UnitY * (StumpHeight / 2 - StumpRadius),
                StumpRadius
            );

            // The designs are drawn from the foot up, and a body turns about its middle.
            var look = new Node("Look", stump) { Position = Vector3.UnitY * -StumpHeight / 2 };
            MeshRenderer[] parts = design.Parts(place);
            Array.ForEach(parts, part => look.Add(part));
            parts[0].CastsShadow = true;
            Shafts.Add(parts[0]);
            // Hung from the look, not the body, because BuildStumpGlow measures its heights from
            // the foot.
            AddLight(look, StumpGlow, EffectTextures.Glow, Alarm.WithAlpha(0.5f));
        }
    }

    private static void BuildBail(MeshBuilder mesh)
    {
        const float spigot = BailRadius / 2;
        mesh.Transform = Matrix4x4.CreateRotationZ(MathF.PI / 2);
        Vector2[] half =
        [
            new(BailRadius, 0.008f),
            new(BailRadius * 0.8f, 0.018f),
            new(BailRadius, 0.026f),
            new(spigot, 0.03f),
            new(spigot, 0.046f),
            new(0, 0.047f),
        ];
        // The outline must run unbroken from one tip to the other, so the half is reversed, then
        // followed by its mirror image. The transform above lays the result along x, like the
        // body's axis.
        mesh.Lathe([.. Enumerable.Reverse(half), .. half.Select(point => point with { Y = -point.Y })], 10);
    }

    private static void BuildBailGlow(MeshBuilder mesh)
    {
        // The builder's colour applies to the sprites added after it: a wide glow first, then a
        // paler core. The colours lie in the mesh, which is why AddLight gets white for bails.
        mesh.Color = Alarm;
        mesh.Sprite(Vector3.Zero, new Vector2(0.7f));
        mesh.Color = Alarm.Lighter(0.8f);
        mesh.Sprite(Vector3.Zero, new Vector2(0.3f));
    }

    internal static void BuildStumpGlow(MeshBuilder mesh)
    {
        // Gives 16 sprites, from 0.08 up to 0.68. At 0.17 across and 0.04 apart they overlap into
        // one column.
        for (float height = 0.08f; height < StumpHeight - 0.03f; height += 0.04f)
            mesh.Sprite(Vector3.UnitY * height, new Vector2(0.17f));
    }

    private Node AddBody(string name, Vector3 position, Vector3 halfLength, float radius)
    {
        bodies.Add(new Node(name, Node) { Position = position }.Add(new RigidBody(halfLength, radius)));
        return bodies[^1].Node;
    }

    private void AddLight(Node piece, Mesh mesh, Texture texture, Color color)
    {
        var light = new Node("Light", piece) { Active = false };
        light.Add(
            new MeshRenderer(
                mesh,
                new Material(Shading.Unlit, Transparency.Alpha)
                {
                    Texture = texture,
                    Color = color,
                    Billboard = true,
                }
            )
        );
        zingToggleObjects.Add(light);
    }
}
