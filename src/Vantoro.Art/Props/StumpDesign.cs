/*
 * Describes the looks a set of stumps can have, each a bail colour plus a function that makes one
 * stump's renderers. StumpsModel calls Parts for places -1, 0 and 1, hangs the results at the foot
 * of the stump and treats the first renderer as the shaft. Meshes and the Grain and Stripes
 * textures are static and shared between sets, while renderers and materials are new on each call,
 * so one shaft can be repainted without changing another. Sizes come from StumpsModel through the
 * static using, which keeps the meshes in step with the physics bodies.
 */
using static Vantoro.Art.StumpsModel;

namespace Vantoro.Art;

/// <summary>The look of a set of stumps.</summary>
/// <param name="Parts">Makes the stump at a place from -1 to 1, standing on the origin; its shaft comes first.</param>
public sealed record StumpDesign(Color Bails, Func<int, MeshRenderer[]> Parts)
{
    private const float CapHeight = 0.055f;

    private static readonly Mesh Shaft = new(BuildShaft);
    private static readonly Mesh Caps = new(BuildCaps);
    private static readonly Mesh Halo = new(BuildStumpGlow);
    /// <summary>
    /// Indexed by place + 1, so the cane for place -1 sits at 0. The outer two curl in opposite
    /// directions and can't share a mesh.
    /// </summary>
    private static readonly Mesh[] Canes =
    [
        .. Enumerable.Range(-1, 3).Select(place => new Mesh(mesh => BuildCane(mesh, place))),
    ];
    private static readonly Color[] NeonColors =
    [
        Color.Hex(0x19E3FF),
        Color.Hex(0xFF3DD2),
        Color.Hex(0xD8FF2E),
    ];

    /// <summary>
    /// The noise period of 12 matches the 12 cells that uv.X spans, so the grain meets itself at
    /// the seam. Change both numbers together.
    /// </summary>
    private static readonly Texture Grain = new PixelTexture(
        64,
        256,
        uv =>
            Color.Lerp(
                Color.Hex(0xF3D9A4),
                Color.Hex(0xB9814A),
                0.25f + 0.6f * ValueNoise.Layered(uv.X * 12, uv.Y * 5, period: 12)
            )
    );

    /// <summary>
    /// Multiplying the sine by 5 squeezes the blend from white to red into the stretch between -0.1
    /// and 0.1, which keeps the edges crisp. A turn round the shaft moves the phase by one whole
    /// period, so the stripe joins at the seam; the whole number 7 makes it join where the texture
    /// repeats in V too.
    /// </summary>
    private static readonly Texture Stripes = new PixelTexture(
        64,
        512,
        uv =>
            Color.Lerp(Color.White, Color.Hex(0xE3122B), 0.5f + 5 * MathF.Sin((uv.X + uv.Y * 7) * MathF.Tau))
    )
    {
        // V drops to about -0.19 at the tip of a curled cane, so the pattern has to carry on past
        // the texture's edge.
        Repeat = true,
    };

    /// <summary>White until it is given a <see cref="Livery"/>.</summary>
    public static StumpDesign Club { get; } = new(Palette.Paper, _ => [new(Shaft, Lacquer(null))]);

    public static StumpDesign Timber { get; } =
        new(
            Color.Hex(0xD9AE6C),
            _ =>
                [
                    new(
                        Shaft,
                        new Material
                        {
                            Texture = Grain,
                            Specular = 0.2f,
                            Rim = 0.4f,
                            KeepsThinParts = true,
                        }
                    ),
                    new(Caps, new Material(Shading.Metal) { Color = Color.Hex(0xE8B84A) }),
                ]
        );

    public static StumpDesign Candy { get; } =
        new(Color.Hex(0x1FBF5A), place => [new(Canes[place + 1], Lacquer(Stripes))]);

    /// <summary>
    /// The halo is part of the look and is not in the list that StumpsModel.Flash switches, so it
    /// stays lit at rate 0.
    /// </summary>
    public static StumpDesign Neon { get; } =
        new(
            Palette.Paper,
            place =>
                [
                    new(
                        Shaft,
                        new Material(Shading.Unlit)
                        {
                            Color = NeonColors[place + 1].Lighter(0.45f),
                            KeepsThinParts = true,
                        }
                    ),
                    new(Caps, new Material { Color = Color.Hex(0x20242E), Specular = 0.6f }),
                    new(
                        Halo,
                        new Material(Shading.Unlit, Transparency.Alpha)
                        {
                            Texture = EffectTextures.Glow,
                            Color = NeonColors[place + 1].WithAlpha(0.5f),
                            Billboard = true,
                        }
                    ),
                ]
        );

    /// <summary>A club's wrap for a shaft: its colour between white ends, with its name down the front and the back.</summary>
    public static Texture Livery(Club club) =>
        new PictureTexture(
            new Picture(
                96,
                512,
                canvas =>
                {
                    canvas.DrawRect(new Rect(0, 0, 96, 512), Color.White);
                    canvas.DrawRect(new Rect(0, 62, 96, 398), Palette.Ink);
                    canvas.DrawRect(
                        new Rect(0, 72, 96, 378),
                        Gradient.Vertical(club.Color.Lighter(0.12f), club.Color.Darker(0.15f))
                    );
                    foreach (float x in (float[])[24, 72])
                    {
                        using Canvas.Scope turned = canvas.Save();
                        canvas.Translate(x, 260);
                        canvas.Rotate(90);
                        canvas.Scale(1.7f, 1);
                        canvas.DrawText(
                            club.Nickname.ToUpperInvariant(),
                            Vector2.Zero,
                            TextStyle.Display(28, Color.White),
                            Align.Center
                        );
                    }
                }
            )
        );

    private static Material Lacquer(Texture? paint) =>
        new()
        {
            Texture = paint,
            Specular = 0.5f,
            Gloss = 36,
            Rim = 0.5f,
            KeepsThinParts = true,
        };

    private static void BuildShaft(MeshBuilder mesh)
    {
        // The quarter turn brings the middle of each half of the wrap to the front and the back.
        mesh.Transform = Matrix4x4.CreateRotationY(MathF.PI / 2);
        mesh.Lathe(
            [
                new(0, StumpHeight),
                new(StumpRadius * 0.6f, StumpHeight - 0.002f),
                new(StumpRadius, StumpHeight - 0.012f),
                new(StumpRadius, StumpHeight - 0.03f),
                new(StumpRadius, 0.01f),
                new(StumpRadius, 0),
                new(0, 0),
            ],
            14
        );
        // Has to follow the lathe, because it reads the finished positions. The turn about Y
        // leaves heights unchanged.
        WrapByHeight(mesh);
    }

    private static void BuildCaps(MeshBuilder mesh)
    {
        const float radius = StumpRadius * 1.14f;
        // The upper cap ends 1 mm above the shaft, at 0.712, so their end faces don't coincide.
        // Both outlines stop at 0.8 of the cap's radius, about 0.0192, which lies inside the
        // shaft's 0.021 and hides the open lower edge.
        foreach (float foot in (float[])[0, StumpHeight + 0.001f - CapHeight])
        {
            float top = foot + CapHeight;
            mesh.Lathe(
                [
                    new(0, top),
                    new(radius * 0.7f, top),
                    new(radius, top - 0.008f),
                    new(radius, foot + 0.004f),
                    new(radius * 0.8f, foot),
                ],
                14
            );
        }
    }

    /// <summary>The outer canes curl outwards, and the middle one is a straight stick.</summary>
    private static void BuildCane(MeshBuilder mesh, int side)
    {
        const float curl = 0.052f;
        const int steps = 10;
        if (side == 0)
        {
            BuildShaft(mesh);
            return;
        }

        // The curl starts one curl radius below the top, so its centre line peaks at exactly
        // StumpHeight.
        const float shoulder = StumpHeight - curl;
        List<Vector3> path = [Vector3.Zero];
        for (int step = 0; step <= steps; step++)
        {
            (float sin, float cos) = MathF.SinCos(step * 1.15f * MathF.PI / steps);
            path.Add(new Vector3(side * curl * (1 - cos), shoulder + curl * sin, 0));
        }
        mesh.Tube(path, StumpRadius, 14);

        // The stripes keep their pitch round the curl.
        foreach (ref Vertex vertex in mesh.Vertices)
        {
            // Turns V back into a ring number: 0 is the foot, 1 the shoulder and 2 to 11 the steps
            // of the curl. The long straight piece and the short arcs get equal shares of V, so it
            // is recomputed from true length. Ring 3 lies 0.659 + 2 * 0.0188 = 0.697 along the
            // cane, giving V = 0.02.
            float ring = vertex.Uv.Y * (path.Count - 1);
            float length = ring < 0.5f ? 0 : shoulder + (ring - 1) * 1.15f * MathF.PI * curl / steps;
            vertex.Uv = vertex.Uv with { Y = 1 - length / StumpHeight };
        }
    }

    private static void WrapByHeight(MeshBuilder mesh)
    {
        foreach (ref Vertex vertex in mesh.Vertices)
            vertex.Uv = vertex.Uv with { Y = 1 - vertex.Position.Y / StumpHeight };
    }
}
