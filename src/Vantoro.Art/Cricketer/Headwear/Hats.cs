/*
 * Makes each piece of headwear from a builder that adds coloured surfaces to a mesh at near or far
 * detail. The builders start from one of two shared domes, Snug and Roomy, or from a copy with
 * other radii, and the dome places the shell, bands, peak and badge. AddBrim and AddBall supply
 * what a dome can't, and Squared reshapes the shell of the two brimmed hats. Heights are absolute,
 * but bands are measured from the rim, so a change to a shared dome moves the parts of several
 * hats.
 */
namespace Vantoro.Art;

/// <summary>Caps, hats and the prizes that anyone may wear. The club's colour is the material's first tint.</summary>
public static class Hats
{
    private static readonly Finish Cotton = Finish.Of(0xF4F2EA);
    private static readonly Finish Gilt = Finish.Of(0xF8C63C);

    /// <summary>
    /// Static initialisers run from top to bottom, so the domes and finishes stand above the hats
    /// that read them. This rim falls from 0.04 at the nose to 0.004 at the nape.
    /// </summary>
    private static readonly Dome Snug = new(
        new(0, 0.036f, -0.003f),
        new(0.088f, 0.098f, 0.113f),
        new Contour((0, 0.04f), (60, 0.036f), (110, 0.02f), (180, 0.004f))
    );
    private static readonly Dome Roomy = new(
        new(0, 0.04f, -0.004f),
        new(0.092f, 0.1f, 0.115f),
        new Contour((0, 0.044f), (180, 0.022f))
    );

    public static FigureMesh Cap { get; } =
        new(
            (mesh, detail) =>
            {
                // The front 120 degrees keep the full colour and the rest is darker. The angle
                // given is the middle of a column, so near the nose it is 7.5 or 352.5, and both
                // tests are needed to cover the two sides.
                Snug.AddShell(
                    mesh,
                    detail,
                    (_, round) => round is < 60 or > 300 ? Finish.Primary : Finish.Primary.Darker(0.15f)
                );
                Snug.AddPeak(mesh, detail, Finish.Primary.Darker(0.55f), length: 0.074f, curl: 0.03f);
                Snug.AddBadge(mesh, detail, 0.082f, 0.052f);
                if (detail == Detail.Near)
                    AddBall(mesh, Finish.Primary.Darker(0.55f), Snug.Up(0, 1), 0.007f, 6);
            }
        );

    public static FigureMesh SunHat { get; } =
        new(
            (mesh, detail) =>
            {
                // Squared swells the shell by up to 0.02 around the middle of its height, in place
                // of the dome's own relief for far detail.
                Roomy.AddShell(mesh, detail, (_, _) => Cotton, Squared);
                Roomy.AddBand(mesh, detail, Finish.Primary, 0.004f, 0.02f, 0.004f);
                AddBrim(mesh, detail, Cotton, width: 0.085f, droop: 0.014f, flop: 0.009f);
                // The badge stands 0.012 out, not the usual 0.002, because the squared crown
                // bulges at this height and would cover it.
                Roomy.AddBadge(mesh, detail, 0.088f, 0.04f, proud: 0.012f);
            }
        );

    public static FigureMesh Bucket { get; } =
        new(
            (mesh, detail) =>
            {
                // The pale band is one row at near detail, whose middle is (0.2 + 0.38) / 2 =
                // 0.29. At far detail the middles are 0.175, 0.525 and 0.85, so the hat is plain.
                Roomy.AddShell(
                    mesh,
                    detail,
                    (up, _) => up is > 0.2f and < 0.38f ? Cotton : Finish.Primary,
                    Squared
                );
                AddBrim(
                    mesh,
                    detail,
                    Finish.Primary.Darker(0.15f),
                    width: 0.042f,
                    droop: 0.03f,
                    flop: 0.002f
                );
            }
        );

    public static FigureMesh Beanie { get; } =
        new(
            (mesh, detail) =>
            {
                // Only the height changes, so the wool keeps Snug's rim and girth but rises to
                // 0.036 + 0.118 = 0.154.
                Dome wool = Snug with { Radii = Snug.Radii with { Y = 0.118f } };
                // Dividing by 15 gives every other column a darker rib, at 24 sides and at 8
                // alike. The pale stripe takes one row at either detail, with its middle at 0.47
                // or 0.525.
                wool.AddShell(
                    mesh,
                    detail,
                    (up, round) =>
                        (up is > 0.38f and < 0.56f ? Cotton : Finish.Primary).Darker(
                            (int)(round / 15) % 2 * 0.1f
                        )
                );
                wool.AddBand(mesh, detail, Finish.Primary.Darker(0.45f), -0.008f, 0.03f, 0.008f);
                // The bobble's centre is 0.024 above the top and its radius is 0.033, so it sinks
                // 0.009 into the wool and leaves no gap.
                AddBall(mesh, Cotton, wool.Up(0, 1, 0.024f), 0.033f, detail == Detail.Near ? 12 : 5);
            }
        );

    public static FigureMesh Melon { get; } =
        new(
            (mesh, detail) =>
            {
                Dome rind = Roomy with { Radii = new(0.11f, 0.115f, 0.128f) };
                rind.AddShell(
                    mesh,
                    detail,
                    (_, round) => Finish.Of((int)(round / 15) % 2 == 0 ? 0x17592Au : 0x62B444u)
                );
                // The pale rind sits at the rim and the red flesh directly beneath it. They share
                // the edge at -0.006, so moving one means moving the other.
                rind.AddBand(mesh, detail, Finish.Of(0xE6F2C4), -0.006f, 0.003f, 0.001f);
                rind.AddBand(mesh, detail, Finish.Of(0xF03A4C), -0.018f, -0.006f, -0.003f);
                // Tube is given no finish, so the colour has to be set on the mesh first. The
                // stalk starts 0.003 below the top to look rooted, then bends over to one side.
                mesh.Color = Color.Hex(0x6A5A26);
                mesh.Tube(
                    [
                        rind.Up(0, 1, -0.003f),
                        rind.Up(0, 1, 0.018f),
                        rind.Up(90, 0.92f, 0.032f),
                        rind.Up(90, 0.82f, 0.03f),
                    ],
                    0.005f,
                    5
                );
            }
        );

    public static FigureMesh Viking { get; } =
        new(
            (mesh, detail) =>
            {
                Finish bronze = Finish.Of(0xB8803A);
                // The rim comes from Snug, so the helmet dips at the nape although its centre is
                // Roomy's.
                Dome iron = Roomy with { Radii = new(0.095f, 0.112f, 0.118f), Rim = Snug.Rim };
                iron.AddShell(mesh, detail, (_, _) => Finish.Of(0x98A0AC));
                iron.AddBand(mesh, detail, bronze, -0.004f, 0.022f, 0.005f);
                iron.AddStripe(mesh, detail, bronze, -0.012f, 0.012f);
                // Rivets are for near detail. Their height of 0.009 is the middle of the band,
                // which runs from -0.004 to 0.022, and they stand out as far as it does.
                foreach (float degrees in Dome.Degrees(detail == Detail.Near ? 12 : 0))
                    AddBall(mesh, Gilt, iron.At(degrees, iron.RimAt(degrees) + 0.009f, 0.005f), 0.005f, 5);

                mesh.Color = Color.Hex(0xF0E6CC);
                // Each horn follows an arc of 1.9 radians, a little past a quarter turn: it leaves
                // the shell sideways, rises, and ends turning in and forwards. Its root is inside
                // the shell, and its radius shrinks from 0.03 to 0.001.
                foreach (int side in (int[])[-1, 1])
                    mesh.Tube(
                        [
                            .. Cage.Steps(0, 1.9f, detail == Detail.Near ? 8 : 3)
                                .Select(bend => new Vector3(
                                    side * (0.078f + 0.095f * MathF.Sin(bend)),
                                    0.08f + 0.105f * (1 - MathF.Cos(bend)),
                                    0.014f * bend * bend
                                )),
                        ],
                        along => 0.029f * (1 - MathF.Pow(along, 1.4f)) + 0.001f,
                        detail == Detail.Near ? 10 : 4
                    );
            }
        );

    public static FigureMesh Crown { get; } =
        new(
            (mesh, detail) =>
            {
                const int Points = 8;
                Snug.AddShell(mesh, detail, (_, _) => Finish.Of(0x9A1230));
                Roomy.AddBand(mesh, detail, Cotton, -0.012f, 0.01f, 0.008f);

                // Up the outside of the points and down the inside.
                (float Up, float Proud)[] wall = [(0, 0.004f), (1, 0.004f), (1, -0.002f), (0, -0.002f)];
                // Four columns make one point. The heights for i % 4 of 0, 1, 2 and 3 are 0.084,
                // 0.051, 0.04 and 0.051, so the tips fall every 45 degrees. Far detail keeps all
                // 32 columns, since fewer would miss the shape.
                Cage.Through(
                        wall.Select(edge =>
                            Dome.Degrees(Points * 4)
                                .Select(
                                    (degrees, i) =>
                                        Rampart(
                                            degrees,
                                            edge.Up * (0.04f + 0.011f * MathF.Pow(MathF.Abs(i % 4 - 2), 2)),
                                            edge.Proud
                                        )
                                )
                        ),
                        (_, _) => Gilt
                    )
                    .AddTo(mesh);
                // Eight steps round land on the same angles as the tips. A ball sits just above
                // each tip at 0.087, and a jewel below it at 0.032, lower than the dips between
                // points. An even count lets the two colours alternate all the way round.
                foreach (var (i, degrees) in Dome.Degrees(detail == Detail.Near ? Points : 0).Index())
                {
                    AddBall(mesh, Gilt, Rampart(degrees, 0.087f, 0), 0.008f, 6);
                    AddBall(
                        mesh,
                        Finish.Of(i % 2 == 0 ? 0xE8183Cu : 0x1878E8u),
                        Rampart(degrees, 0.032f, 0.003f),
                        0.01f,
                        6
                    );
                }

                // Starts at the rim and leans outwards by 0.22 of the rise, so the crown flares.
                // Wall, balls and jewels all use it and stay in line.
                static Vector3 Rampart(float degrees, float up, float proud) =>
                    Roomy.At(degrees, Roomy.RimAt(degrees), proud + up * 0.22f) + Vector3.UnitY * up;
            }
        );

    /// <summary>Pushes a dome out into a crown with straight sides and a flat top.</summary>
    private static float Squared(float up, float round) => 0.02f * Contour.Bell(up, 0.52f, 0.24f);

    /// <summary>
    /// Follows Roomy's rim, so it fits only hats built on that dome. The inner edge starts 0.002
    /// inside the shell to hide the join. The outer edge sinks by droop, give or take flop, in
    /// three waves: for the sun hat between 0.005 and 0.023, least at the nose.
    /// </summary>
    private static void AddBrim(
        MeshBuilder mesh,
        Detail detail,
        Finish finish,
        float width,
        float droop,
        float flop
    )
    {
        (float Out, float Up)[] section =
            detail == Detail.Near
                ? [(0, 0.006f), (0.5f, 0.004f), (0.96f, 0.002f), (1, 0), (0.96f, -0.003f), (0, -0.002f)]
                : [(0, 0.006f), (1, 0), (0, -0.002f)];
        // The section runs out along the top and back underneath. Its last row is the underside, 4
        // of 0 to 4 near and 1 of 0 to 1 far, and only that row is darkened.
        Cage.Through(
                section.Select(edge =>
                    Dome.Degrees(detail == Detail.Near ? 24 : 8)
                        .Select(degrees =>
                            Roomy.At(degrees, Roomy.RimAt(degrees), edge.Out * width - 0.002f)
                            + Vector3.UnitY
                                * (
                                    edge.Up
                                    - edge.Out
                                        * (droop - edge.Out * flop * MathF.Cos(degrees * 3 * Maths.DegToRad))
                                )
                        )
                ),
                (row, _) => row < section.Length - 2 ? finish : finish.Darker(0.3f)
            )
            .AddTo(mesh);
    }

    private static void AddBall(MeshBuilder mesh, Finish finish, Vector3 centre, float radius, int sides) =>
        finish.Cover(mesh, () => mesh.Sphere(centre, radius, sides));
}
