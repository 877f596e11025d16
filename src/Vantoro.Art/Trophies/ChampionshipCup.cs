/*
 * Models a trophy as separate meshes, split by finish: metal, enamel, lacquer, ribbons, emblems
 * and sprites of light. Each mesh is given a callback that draws into a MeshBuilder, whose colour
 * and mask are set before the shapes they apply to. The meshes stand round the same upright axis
 * and meet at shared heights and radii, so moving a joint in one means moving it in its neighbour.
 * BowlRadius and the constants hold the measures that several of them need. Two pictures, a
 * sparkle and a sunburst, go with the meshes.
 */
using static Vantoro.Art.Metalwork;

namespace Vantoro.Art;

/// <summary>The parts of the season's trophy, which stands on y = 0. The white ones take the champions' colour.</summary>
public static class ChampionshipCup
{
    /// <summary>
    /// The ball's centre is set one radius lower, at 1.202, so that its top comes exactly here.
    /// </summary>
    public const float Height = 1.27f;

    /// <summary>
    /// BowlRadius gives 0.182 at this height, the radius at which BuildMetal ends the fluted cup
    /// beneath, so the two must change together.
    /// </summary>
    private const float BowlFoot = 0.615f;
    private const float BowlTop = 0.9f;
    /// <summary>
    /// Shared by the metal beads and their glows, which work out the same angles from it and so
    /// stay in line.
    /// </summary>
    private const int Jewels = 16;

    public static Mesh Metal { get; } = new(BuildMetal);

    public static Mesh Enamel { get; } =
        new(mesh =>
        {
            // Thirteen rows take in both ends of the bowl, since row / 12f runs from 0 to 1.
            mesh.Lathe(
                [
                    .. Enumerable
                        .Range(0, 13)
                        .Select(row => float.Lerp(BowlFoot, BowlTop, row / 12f))
                        .Select(height => new Vector2(BowlRadius(height), height)),
                ],
                Sides
            );
            // This knob spans 0.333 to 0.417 and so fills the stem between the metal beads at
            // 0.335 and 0.415.
            mesh.Ellipsoid(new(0, 0.375f, 0), new(0.062f, 0.042f, 0.062f), 32);
            // The lid ends at radius 0.1 and height 1.005, where the metal finial starts.
            mesh.Lathe(Curve((0.205f, 0.93f), (0.17f, 0.975f), (0.1f, 1.005f)), Sides);
        });

    /// <summary>The plinth, and the white ball at the top.</summary>
    public static Mesh Lacquer { get; } =
        new(mesh =>
        {
            mesh.Color = Ebony;
            // The profile starts and ends on the axis, at radius 0, which closes the plinth below
            // and above.
            mesh.Lathe(
                Steps((0, 0), (0.27f, 0), (0.27f, 0.035f), (0.235f, 0.05f), (0.215f, 0.18f), (0, 0.18f)),
                Sides
            );
            mesh.Color = Palette.Paper;
            mesh.SeamedBall(new(0, Height - 0.068f, 0), 0.068f, thread: Gold.Darker(0.25f));
        });

    /// <summary>Streamers tied to the handles; those in the first tint are the club's.</summary>
    public static Mesh Ribbons { get; } =
        new(mesh =>
            mesh.Paired(() =>
            {
                // The mask holds for whatever is drawn after it, so the untinted streamer comes
                // first and the club's two, with the knot, follow the change.
                mesh.Mask = Vector3.Zero;
                Ribbon(mesh, length: 0.56f, drift: 0.03f, side: 0.05f, phase: 2);
                mesh.Mask = Vector3.UnitX;
                Ribbon(mesh, length: 0.66f, drift: 0.09f, side: -0.06f, phase: 0);
                Ribbon(mesh, length: 0.48f, drift: 0.15f, side: 0.02f, phase: 4);
                // The knot hides the streamers' upper ends, which all start at (0.42, 0.875, 0).
                mesh.Ellipsoid(new(0.405f, 0.875f, 0), new(0.034f, 0.026f, 0.036f));
            })
        );

    /// <summary>Where the league's emblem lies on the bowl, front and back.</summary>
    public static Mesh Emblems { get; } =
        new(mesh =>
        {
            foreach (float middle in (float[])[0, 0.5f])
                mesh.Surface(
                    16,
                    8,
                    (u, v) =>
                    {
                        float height = float.Lerp(0.865f, 0.665f, v);
                        // Lifted 0.003 off the enamel, since two surfaces at the same depth would
                        // flicker through each other.
                        float radius = BowlRadius(height) + 0.003f;
                        // Turns are fractions of a circle, so the width of 0.27 is divided by the
                        // circumference at this height; the emblem then stays equally wide where
                        // the bowl narrows. Halfway up the bowl the radius is 0.212, and 0.27 /
                        // 1.33 comes to about a fifth of a turn.
                        float turn = middle + (u - 0.5f) * 0.27f / (MathF.Tau * radius);
                        return mesh.At(Round(turn, radius, height), uv: new(u, v));
                    }
                );
        });

    /// <summary>Sprites of light on the plinth's jewels.</summary>
    public static Mesh JewelGlows { get; } =
        new(mesh =>
        {
            // A jewel reaches out to 0.222 + 0.014 = 0.236, so a glow centred at 0.255 stands
            // clear in front of it.
            for (int jewel = 0; jewel < Jewels; jewel++)
                mesh.Sprite(Round(jewel / (float)Jewels, 0.255f, 0.115f), new Vector2(0.1f));
        });

    /// <summary>Sprites of light where the rim, the handles and the ball catch it.</summary>
    public static Mesh Glints { get; } =
        new(mesh =>
        {
            for (int glint = 0; glint < 3; glint++)
                mesh.Sprite(Round(glint / 3f + 0.1f, 0.27f, 0.925f), new Vector2(0.16f), 15);
            mesh.Paired(() => mesh.Sprite(new(0.33f, 1.03f, 0), new Vector2(0.13f), 15));
            mesh.Sprite(new(0, Height, 0), new Vector2(0.2f), 15);
        });

    public static Texture Sparkle { get; } =
        new PictureTexture(
            new Picture(
                128,
                128,
                canvas =>
                {
                    canvas.DrawGlow(new Vector2(64), 50, Color.White);
                    canvas.DrawShape(Drawings.Star(new Vector2(64), 4, 62, 6), Paint.Soft(Color.White, 1));
                }
            )
        );

    /// <summary>White shafts of light to turn behind the trophy.</summary>
    public static Picture Sunburst { get; } =
        new(
            512,
            512,
            canvas =>
            {
                // Must stay even: wide and narrow shafts alternate, and with an odd count two wide
                // ones would meet where the circle closes.
                const int shafts = 14;
                var centre = new Vector2(256);
                // The light has faded to nothing at radius 256, the picture's edge, so no square
                // outline shows when the picture is turned.
                Gradient light = Gradient
                    .Radial(
                        centre,
                        256,
                        Color.White.WithAlpha(0.6f),
                        Color.White.WithAlpha(0.16f),
                        Color.White.WithAlpha(0)
                    )
                    .At(0, 0.5f, 1);
                for (int shaft = 0; shaft < shafts; shaft++)
                    canvas.DrawArc(
                        new Rect(0, 0, 512, 512),
                        shaft * 360f / shafts,
                        shaft % 2 == 0 ? 13 : 7,
                        light
                    );
                // Drawn last, to cover the hub where the shafts run together.
                canvas.DrawGlow(centre, 220, Color.White.WithAlpha(0.8f));
            }
        );

    /// <summary>
    /// The sine swells the bowl until about 0.7 of the way up, and the fifth power, negligible
    /// lower down, flares the lip. The radius is 0.182 at the foot, 0.209 halfway and 0.220 at the
    /// top. The curve is meant for heights from BowlFoot to BowlTop.
    /// </summary>
    private static float BowlRadius(float height)
    {
        float along = (height - BowlFoot) / (BowlTop - BowlFoot);
        return 0.182f + 0.03f * MathF.Sin(along * 2.2f) + 0.014f * MathF.Pow(along, 5);
    }

    /// <summary>
    /// Works from the plinth's trim up to the finial, with beads laid over the joints between one
    /// profile and the next.
    /// </summary>
    private static void BuildMetal(MeshBuilder mesh)
    {
        mesh.Color = Gold;
        mesh.Bead(0.243f, 0.048f, 0.011f);
        mesh.Bead(0.213f, 0.18f, 0.011f);
        // The plinth's side is at radius 0.225 at this height, so the spheres sit about half sunk
        // in it.
        for (int jewel = 0; jewel < Jewels; jewel++)
            mesh.Sphere(Round(jewel / (float)Jewels, 0.222f, 0.115f), 0.014f, 10);

        mesh.Bead(0.165f, 0.192f, 0.013f);
        mesh.Fluted(Curve((0.165f, 0.2f), (0.125f, 0.235f), (0.06f, 0.27f), (0.034f, 0.335f)), 16, 0.09f);
        mesh.Bead(0.036f, 0.335f, 0.011f);
        mesh.Bead(0.036f, 0.415f, 0.011f);
        mesh.Fluted(
            Curve((0.03f, 0.415f), (0.045f, 0.46f), (0.115f, 0.51f), (0.165f, 0.565f), (0.182f, BowlFoot)),
            lobes: 18,
            depth: 0.1f,
            twist: 0.06f
        );
        mesh.Bead(0.183f, BowlFoot, 0.011f);
        mesh.Lathe(Curve((0.218f, 0.89f), (0.228f, 0.91f), (0.24f, 0.925f)), Sides);
        mesh.Bead(0.219f, 0.89f, 0.007f);
        mesh.Bead(0.225f, 0.928f, 0.02f);

        mesh.Bead(0.1f, 1.005f, 0.008f);
        mesh.Fluted(Curve((0.1f, 1.005f), (0.05f, 1.025f), (0.022f, 1.07f)), 12, 0.12f);
        mesh.Paired(() =>
        {
            // The league's V, with a ball over it.
            mesh.Placed(
                new(0, 1.05f, 0),
                32,
                () => mesh.Lathe(Curve((0.012f, 0), (0.02f, 0.08f), (0.014f, 0.16f), (0, 0.21f)), 16)
            );
            mesh.Scroll(
                Curve(
                    (0.262f, 0.935f),
                    (0.25f, 0.975f),
                    (0.3f, 1.01f),
                    (0.375f, 0.975f),
                    (0.405f, 0.875f),
                    (0.365f, 0.75f),
                    (0.27f, 0.655f),
                    (0.215f, 0.585f),
                    (0.235f, 0.53f),
                    (0.272f, 0.55f)
                ),
                0.025f
            );
            // Spheres round off the two ends of the handle's curve, and a third bridges the gap
            // between the handle and the foot of the bowl.
            mesh.Sphere(new(0.262f, 0.935f, 0), 0.022f);
            mesh.Sphere(new(0.272f, 0.55f, 0), 0.021f);
            mesh.Sphere(new(0.192f, 0.595f, 0), 0.02f);
        });
    }

    /// <summary>
    /// Hangs a strip from the handle, with v running from the knot to the hem. The sideways offsets
    /// are all zero at v = 0, so differing drifts and sides still start from one point; the square
    /// roots spread the streamers early and then let them fall. The phase keeps their waves out of
    /// step.
    /// </summary>
    private static void Ribbon(MeshBuilder mesh, float length, float drift, float side, float phase) =>
        mesh.Surface(
            2,
            32,
            (u, v) =>
            {
                float wave = MathF.Sin(v * 9 + phase);
                // Widens from 0.02 at the knot to 0.062 a quarter of the way down, then stays so.
                float width = 0.02f + 0.042f * MathF.Min(1, v * 4);
                (float sin, float cos) = MathF.SinCos(side * 10 + 0.7f * MathF.Sin(v * 5 + phase));
                // Raises the middle column by up to 0.035, which notches the hem. It relies on the
                // two columns above, which put a column at exactly u = 0.5.
                float swallowTail = u == 0.5f ? 0.035f * v : 0;
                var middle = new Vector3(
                    0.42f + drift * MathF.Sqrt(v) + 0.014f * wave * v,
                    0.875f - length * v + swallowTail,
                    side * MathF.Sqrt(v) + 0.025f * wave * MathF.Sqrt(v)
                );
                return mesh.At(middle + new Vector3(cos, 0, sin) * (u - 0.5f) * width);
            }
        );
}
