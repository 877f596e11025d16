/*
 * Makes ball renderers from one shared mesh and a painted leather for each colour. Every call to
 * White, Red, Pink or Gold builds a new material, so changing one ball's material leaves the
 * others alone. Build and Leather both place points through Outward, which keeps the painted
 * stitches on the modelled seam. Both take the seam as the circle where y is 0, before Build's
 * transform tips it upright.
 */
namespace Vantoro.Art;

/// <summary>The balls, each centred on its origin. The seam's ridge takes the material's first tint.</summary>
public static class BallModels
{
    public const float Radius = 0.035f;

    /// <summary>A ball is drawn after every effect, so that its own smoke and fire never hide it.</summary>
    public const int Order = ParticleEffect.LastOrder + 2;

    /// <summary>
    /// Must be a whole number, so that the stitches meet where u wraps from 1 to 0.
    /// </summary>
    private const int StitchesRound = 44;

    private static readonly Mesh Round = new(Build);

    private static readonly Texture WhiteLeather = Leather(0xFFFFFF, thread: 0x27503C, stamp: 0xB98A1C);
    private static readonly Texture RedLeather = Leather(0xC8141E, thread: 0xFFF1D6, stamp: 0xFFC233);
    private static readonly Texture PinkLeather = Leather(0xFF4F9E, thread: 0x1A1420, stamp: 0x1A1420);
    private static readonly Texture GoldLeaf = Leather(0xFFCB45, thread: 0x8A5A0C, stamp: 0xB57A14);

    public static MeshRenderer White() => Polished(WhiteLeather, glow: Color.Hex(0x808080), shine: 0.4f);

    public static MeshRenderer Red() => Polished(RedLeather, glow: Color.Hex(0x580000), shine: 1);

    public static MeshRenderer Pink() => Polished(PinkLeather, glow: Color.Hex(0x701840), shine: 0.7f);

    /// <summary>Polished, so that it shows the lamps as a few small, sharp lights.</summary>
    public static MeshRenderer Gold()
    {
        MeshRenderer ball = Model(Round, Shading.Metal, GoldLeaf, glow: Color.Hex(0x604000));
        ball.Material.Gloss = 40;
        return ball;
    }

    private static MeshRenderer Polished(Texture leather, Color glow, float shine)
    {
        MeshRenderer ball = Model(Round, Shading.Lit, leather, glow);
        (ball.Material.Specular, ball.Material.Gloss, ball.Material.Rim) = (shine, 60, 0.5f);
        return ball;
    }

    private static MeshRenderer Model(Mesh mesh, Shading shading, Texture skin, Color glow)
    {
        var material = new Material(shading, Transparency.Alpha)
        {
            Texture = skin,
            Order = Order,
            Hazy = false,
        };
        material.SetColor(MaterialProperty.Emission, glow);
        return new MeshRenderer(mesh, material);
    }

    private static void Build(MeshBuilder mesh)
    {
        // The seam stands upright and a little aside, as a bowler would show it.
        mesh.Transform = Matrix4x4.CreateRotationZ(MathF.PI / 2) * Matrix4x4.CreateRotationY(0.3f);
        mesh.Surface(
            40,
            32,
            (u, v) =>
            {
                // The rows crowd together at the seam.
                float fromSeam = 2 * v - 1;
                // Keeps the poles and the seam in place but pulls the rows between towards the
                // seam: a v of 0.75 gives fromSeam 0.5 and becomes 0.6625. The narrow ridge gets
                // more vertices that way.
                v = 0.5f + fromSeam * (0.15f + 0.35f * MathF.Abs(fromSeam));
                Vector3 outward = Outward(new Vector2(u, v));
                float ridge = Maths.Smooth(1 - MathF.Abs(outward.Y) / 0.3f);
                mesh.Mask = MathF.Abs(outward.Y) < 0.05f ? Vector3.UnitX : Vector3.Zero;
                return mesh.At(outward * Radius * (0.99f + 0.018f * ridge), uv: new(u, v));
            }
        );
    }

    /// <summary>
    /// v runs from pole to pole, with y 1 at 0 and the seam at 0.5. The % 1 gives u 1 the very same
    /// point as u 0, so the surface closes without a crack.
    /// </summary>
    private static Vector3 Outward(Vector2 uv)
    {
        (float across, float height) = MathF.SinCos(uv.Y * MathF.PI);
        (float sin, float cos) = MathF.SinCos(uv.X % 1 * MathF.Tau);
        return new Vector3(-sin * across, height, cos * across);
    }

    private static PixelTexture Leather(uint hide, uint thread, uint stamp) =>
        new(
            512,
            256,
            uv =>
            {
                Vector3 point = Outward(uv);
                float fromSeam = MathF.Abs(point.Y);
                Color color = Color.Hex(hide).Darker(0.45f * Maths.Smooth(1 - fromSeam / 0.025f));
                color = Color.Lerp(color, Color.Hex(thread), Stitching(uv.X, fromSeam));
                // Looks along y and ignores its sign, so both cheeks get the stamp.
                return Color.Lerp(color, Color.Hex(stamp), Stamp(new Vector2(point.Z, point.X)));
            }
        );

    /// <summary>Three rows of slanting stitches on each side of the seam.</summary>
    private static float Stitching(float turn, float fromSeam)
    {
        // Counts rows 0.08 high from a height of 0.04, so the three end at 0.28; a height of 0.16
        // gives 1.5, the middle of the second row.
        float rows = (fromSeam - 0.04f) / 0.08f;
        if (rows is < 0 or > 3)
            return 0;
        float across = rows % 1 - 0.5f;
        // The across term slants each stitch, and half a stitch added per row staggers
        // neighbouring rows.
        float along = Maths.Repeat(turn * StitchesRound + across * 0.5f + (int)rows * 0.5f, 1) - 0.5f;
        return Maths.Smooth(3 * (1 - new Vector2(along / 0.44f, across / 0.33f).Length()));
    }

    /// <summary>A V in a ring, on each cheek.</summary>
    private static float Stamp(Vector2 point)
    {
        // Ring and letter are each positive inside their shape, so Max joins them, while Min cuts
        // the V's arms off at y -0.27 and 0.21. Multiplied by 60, the edge fades over about 0.017.
        float ring = 0.025f - MathF.Abs(point.Length() - 0.46f);
        float letter = MathF.Min(
            0.06f - MathF.Abs(MathF.Abs(point.X) - (point.Y + 0.26f) * 0.42f),
            0.24f - MathF.Abs(point.Y + 0.03f)
        );
        return Maths.Smooth(0.5f + MathF.Max(ring, letter) * 60);
    }
}
