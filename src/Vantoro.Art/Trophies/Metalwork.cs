namespace Vantoro.Art;

/// <summary>The shapes and finishes that trophies are made of. A trophy's front looks along -z.</summary>
public static class Metalwork
{
    internal const int Sides = 48;

    internal static readonly Color Gold = Color.Hex(0xFFBE48);
    internal static readonly Color Ebony = Color.Hex(0x1C2132);

    public static Material Polished() => new(Shading.Metal);

    public static Material Lacquered() =>
        new()
        {
            Specular = 0.55f,
            Gloss = 50,
            Rim = 0.5f,
        };

    /// <summary>A smooth line through the points.</summary>
    internal static Vector2[] Curve(params (float X, float Y)[] points)
    {
        const int steps = 6;
        return [.. Enumerable.Range(0, (points.Length - 1) * steps + 1).Select(At)];

        Vector2 At(int step)
        {
            (int i, float t) = (step / steps, step % steps / (float)steps);
            (Vector2 a, Vector2 b, Vector2 c, Vector2 d) = (Key(i - 1), Key(i), Key(i + 1), Key(i + 2));
            return b + t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a))) / 2;
        }

        Vector2 Key(int index)
        {
            (float x, float y) = points[Math.Clamp(index, 0, points.Length - 1)];
            return new Vector2(x, y);
        }
    }

    /// <summary>A profile with a sharp edge at every point.</summary>
    internal static Vector2[] Steps(params (float X, float Y)[] points) =>
        [
            .. points
                .SelectMany(point => Enumerable.Repeat(new Vector2(point.X, point.Y), 2))
                .Skip(1)
                .SkipLast(1),
        ];

    /// <summary>The point of a circle about the y axis, counted in turns from the front towards the right.</summary>
    internal static Vector3 Round(float turn, float radius, float height)
    {
        (float sin, float cos) = MathF.SinCos(turn * MathF.Tau);
        return new Vector3(sin * radius, height, -cos * radius);
    }

    extension(MeshBuilder mesh)
    {
        /// <summary>Builds something in a frame of its own, inside the present one.</summary>
        internal void Placed(Matrix4x4 frame, Action build)
        {
            Matrix4x4 outer = mesh.Transform;
            mesh.Transform = frame * outer;
            build();
            mesh.Transform = outer;
        }

        internal void Placed(Vector3 at, float leanDegrees, Action build) =>
            mesh.Placed(
                Matrix4x4.CreateRotationZ(-leanDegrees * Maths.DegToRad) * Matrix4x4.CreateTranslation(at),
                build
            );

        /// <summary>Builds something on the right, and its mirror image on the left.</summary>
        internal void Paired(Action build)
        {
            build();
            mesh.Placed(Matrix4x4.CreateScale(-1, 1, 1), build);
        }

        /// <summary>A round moulding about the y axis.</summary>
        internal void Bead(float radius, float height, float thickness) =>
            mesh.Lathe(
                [
                    .. Enumerable
                        .Range(0, 11)
                        .Select(step => MathF.SinCos(step * MathF.Tau / 10))
                        .Select(turn =>
                            new Vector2(radius, height) - new Vector2(turn.Cos, turn.Sin) * thickness
                        ),
                ],
                Sides
            );

        /// <summary>A turned surface beaten out into lobes, which die away at both ends.</summary>
        internal void Fluted(Vector2[] profile, int lobes, float depth, float twist = 0) =>
            mesh.Loft([
                .. profile.Select(
                    (point, row) =>
                    {
                        float along = row / (profile.Length - 1f);
                        float swell = depth * MathF.Sqrt(MathF.Abs(MathF.Sin(along * MathF.PI)));
                        return mesh.Ring(
                            lobes * 6,
                            turn =>
                                Round(
                                    turn + twist * along,
                                    point.X * (1 + swell * MathF.Abs(MathF.Sin(turn * lobes * MathF.PI))),
                                    point.Y
                                )
                        );
                    }
                ),
            ]);

        /// <summary>A handle or a stalk along a line in the xy plane, thickest in its middle.</summary>
        internal void Scroll(Vector2[] line, float radius) =>
            mesh.Tube(
                [.. line.Select(point => new Vector3(point, 0))],
                along => radius * (0.55f + 0.45f * MathF.Sin(along * MathF.PI)),
                sides: 12
            );

        /// <summary>A cricket ball with its seam standing proud.</summary>
        internal void SeamedBall(Vector3 centre, float radius, Color? thread = null)
        {
            Color leather = mesh.Color;
            mesh.Sphere(centre, radius, 36);
            mesh.Color = thread ?? leather;
            Matrix4x4 tilt = Matrix4x4.CreateRotationZ(1.05f) * Matrix4x4.CreateRotationY(0.35f);
            mesh.Placed(
                Matrix4x4.CreateScale(radius) * tilt * Matrix4x4.CreateTranslation(centre),
                () =>
                {
                    mesh.Bead(0.99f, 0, 0.045f);
                    foreach (float row in (float[])[-0.26f, -0.14f, 0.14f, 0.26f])
                    {
                        for (int stitch = 0; stitch < 36; stitch++)
                            mesh.Sphere(Round(stitch / 36f, MathF.Sqrt(1 - row * row), row), 0.04f, 6);
                    }
                }
            );
            mesh.Color = leather;
        }

        /// <summary>A five-pointed star cut in facets, alike on both sides.</summary>
        internal void Star(Vector3 centre, float radius)
        {
            Vector3 peak = Vector3.UnitZ * radius * 0.3f;
            for (int corner = 0; corner < 10; corner++)
            {
                mesh.Polygon(centre - peak, Corner(corner), Corner(corner + 1));
                mesh.Polygon(centre + peak, Corner(corner + 1), Corner(corner));
            }

            Vector3 Corner(int index)
            {
                (float sin, float cos) = MathF.SinCos(index * MathF.Tau / 10);
                return centre + new Vector3(sin, cos, 0) * radius * (index % 2 == 0 ? 1 : 0.45f);
            }
        }

        /// <summary>Two sprays of laurel that rise from the foot of a circle and stop short of its top.</summary>
        internal void Laurel(Vector3 centre, float radius, int leaves = 8)
        {
            float leaf = radius * 0.17f;
            mesh.Paired(() =>
            {
                mesh.Tube([.. Enumerable.Range(0, leaves + 1).Select(Place)], leaf * 0.13f);
                for (int i = 1; i <= leaves; i++)
                {
                    foreach (float splay in (float[])[-30, 30])
                        mesh.Placed(Place(i), 90 - Degrees(i) + splay, Leaf);
                }
            });

            float Degrees(int i) => 135f * i / leaves;

            Vector3 Place(int i)
            {
                (float sin, float cos) = MathF.SinCos(Degrees(i) * Maths.DegToRad);
                return centre + new Vector3(sin, -cos, 0) * radius;
            }

            void Leaf() =>
                mesh.Placed(
                    Matrix4x4.CreateScale(leaf, leaf, leaf * 0.45f),
                    () =>
                        mesh.Lathe(
                            [new(0, 0), new(0.3f, 0.4f), new(0.38f, 0.9f), new(0.24f, 1.5f), new(0, 2)],
                            8
                        )
                );
        }
    }
}
