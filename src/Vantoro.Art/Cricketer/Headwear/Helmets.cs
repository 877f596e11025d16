/*
 * Makes the helmets from one shared dome, Shell, with a grille of tubes before the face. Each
 * helmet's builder calls AddHelmet for the common parts and then lays its own stripes, badge or
 * plate on top. AddHelmet adds shell, peak and grille at either detail, and ear guards, chin strap
 * and vents only near. Bar gives the points of the grille and AddBar makes a tube of any path, so
 * the cage and the extra brow bar of Mask keep one shape.
 */
namespace Vantoro.Art;

/// <summary>Helmets for batters and keepers. The club's colour comes in through the material's first tint.</summary>
public static class Helmets
{
    private static readonly Finish Steel = Finish.Of(0xC4CAD4);
    private static readonly Finish Rubber = Finish.Of(0x1A1B20);
    private static readonly Finish Iron = Finish.Of(0x7C838F);
    private static readonly Finish Matt = Finish.Of(0x272A31);
    private static readonly Finish Gilt = Finish.Of(0xF8C63C);

    /// <summary>
    /// The rim is 0.034 high at the brow, drops steeply between 52 and 76 degrees to clear the
    /// face, and reaches -0.046 at the nape. Plates, peak and stripes are placed from it.
    /// </summary>
    private static readonly Dome Shell = new(
        new(0, 0.022f, -0.005f),
        new(0.101f, 0.12f, 0.123f),
        new Contour((0, 0.034f), (52, 0.032f), (76, 0.006f), (100, -0.008f), (130, -0.036f), (180, -0.046f))
    );

    public static FigureMesh Club { get; } =
        new(
            (mesh, detail) =>
            {
                AddHelmet(mesh, detail, Finish.Primary, Steel, peak: 0.058f);
                Shell.AddBadge(mesh, detail, 0.082f, 0.056f);
            }
        );

    public static FigureMesh Keeper { get; } =
        new(
            (mesh, detail) =>
            {
                AddHelmet(mesh, detail, Finish.Primary, Rubber, peak: 0.03f, bars: 3);
                // Each stripe is given from its lower x to its higher, on the left side too.
                // Swapping the two would reverse the order of the points in a row.
                Shell.AddStripe(mesh, detail, Rubber, 0.04f, 0.052f);
                Shell.AddStripe(mesh, detail, Rubber, -0.052f, -0.04f);
                Shell.AddBadge(mesh, detail, 0.082f, 0.056f);
            }
        );

    public static FigureMesh Stealth { get; } =
        new(
            (mesh, detail) =>
            {
                AddHelmet(mesh, detail, Matt, Rubber, peak: 0.068f, bars: 5);
                Shell.AddStripe(mesh, detail, Finish.Of(0x444955), -0.012f, 0.012f);
                // This neck guard is centred on 180 degrees and is added at far detail as well,
                // unlike the ear guards.
                AddPlate(mesh, Matt, 108, 252, 0.055f);
            }
        );

    public static FigureMesh Gold { get; } =
        new((mesh, detail) => AddHelmet(mesh, detail, Gilt, Finish.Of(0xFFE9A0), peak: 0.058f));

    public static FigureMesh Retro { get; } =
        new(
            (mesh, detail) =>
            {
                AddHelmet(mesh, detail, Finish.Of(0xF2F0E8), Steel, peak: 0.046f, bars: 3);
                Shell.AddStripe(mesh, detail, Finish.Primary, -0.019f, 0.019f);
                Shell.AddStripe(mesh, detail, Finish.Primary, 0.027f, 0.033f);
                Shell.AddStripe(mesh, detail, Finish.Primary, -0.033f, -0.027f);
            }
        );

    /// <summary>A peakless shell under a heavy iron cage, with a bar across the brow.</summary>
    public static FigureMesh Mask { get; } =
        new(
            (mesh, detail) =>
            {
                AddHelmet(mesh, detail, Finish.Primary, Iron, peak: 0, bars: 5, gauge: 0.0042f);
                Shell.AddStripe(mesh, detail, Rubber, -0.012f, 0.012f);
                // The bar reuses the top line of the grille and lifts it: in the middle from
                // -0.026 to 0.024, and at the ears from -0.012 to 0.018. It is also drawn back by
                // 0.012 in the middle to lie closer to the brow.
                AddBar(
                    mesh,
                    detail,
                    Iron,
                    0.0042f,
                    Cage.Steps(-1, 1, 12)
                        .Select(across =>
                            Bar(across, 0)
                            + new Vector3(0, 0.05f - 0.02f * across * across, -0.012f * (1 - across * across))
                        )
                );
            }
        );

    private static void AddHelmet(
        MeshBuilder mesh,
        Detail detail,
        Finish shell,
        Finish grille,
        float peak,
        int bars = 4,
        float gauge = 0.003f
    )
    {
        // The rubber edge at the back is the lowest row near, whose middle is 0.025. At far detail
        // the lowest middle is 0.175, so the shell has one finish.
        Shell.AddShell(mesh, detail, (up, round) => up < 0.05f && round is > 120 and < 240 ? Rubber : shell);
        // A peak of zero means none; Mask relies on this.
        if (peak > 0)
            Shell.AddPeak(mesh, detail, shell, peak, curl: 0.006f);
        AddGrille(mesh, detail, grille, bars, gauge);
        if (detail == Detail.Far)
            return;

        // The two ear guards mirror each other: 360 - 78 = 282 and 360 - 122 = 238.
        AddPlate(mesh, shell.Darker(0.25f), 78, 122, 0.05f);
        AddPlate(mesh, shell.Darker(0.25f), 238, 282, 0.05f);
        // Half the strap's width by how far down it is, from 0.082 at the ear to 0 under the chin.
        // The last value must be 0 for the two halves to meet.
        var strap = new Contour((0, 0.082f), (0.45f, 0.071f), (0.8f, 0.036f), (1, 0));
        AddBar(
            mesh,
            detail,
            Rubber,
            0.004f,
            Cage.Steps(-1, 1, 10)
                .Select(across =>
                {
                    // down is 0 at either ear and 1 at the chin, and the sign of across picks the
                    // side. At across = -0.2, down is 0.8 and x is -0.036.
                    float down = 1 - MathF.Abs(across);
                    return new Vector3(
                        MathF.Sign(across) * strap[down],
                        -0.03f - 0.096f * MathF.Sin(down * MathF.PI / 2),
                        0.055f * down
                    );
                })
        );
        // Short dark bars pass for vents. Their centres are 0.002 under the surface and their
        // radius is 0.0042, so only a low ridge shows.
        foreach (float degrees in (float[])[60, 120, 165, 195, 240, 300])
            AddBar(
                mesh,
                detail,
                Rubber,
                0.0042f,
                Cage.Steps(0.44f, 0.6f, 2).Select(up => Shell.Up(degrees, up, -0.002f))
            );
    }

    /// <summary>A guard that hangs from the rim, over an ear or the neck.</summary>
    private static void AddPlate(MeshBuilder mesh, Finish finish, float from, float to, float drop)
    {
        (float Down, float Proud)[] section = [(-0.15f, 0.002f), (0.8f, 0.002f), (1, -0.004f), (0, -0.016f)];
        // The section starts above the rim, over the shell, goes down the outside and returns
        // within. The root of 1.1 - across² rounds the lower edge: with a drop of 0.05 it hangs
        // about 0.052 in the middle and 0.016 at the ends. Using 1.1 and not 1 keeps some depth
        // there.
        Cage.Through(
                section.Select(edge =>
                    Cage.Steps(-1, 1, 6)
                        .Select(across =>
                        {
                            float degrees = float.Lerp(from, to, (across + 1) / 2);
                            return Shell.At(
                                degrees,
                                Shell.RimAt(degrees) - drop * edge.Down * MathF.Sqrt(1.1f - across * across),
                                edge.Proud
                            );
                        })
                ),
                (_, _) => finish,
                closed: false
            )
            .AddTo(mesh);
    }

    /// <summary>
    /// bars must be at least 2, because bars - 1 divides the height. Far detail has just the top
    /// and bottom bars, made 1.6 times as thick so that they still show, and no uprights.
    /// </summary>
    private static void AddGrille(MeshBuilder mesh, Detail detail, Finish metal, int bars, float gauge)
    {
        bool near = detail == Detail.Near;
        foreach (float down in Cage.Steps(0, 1, near ? bars - 1 : 1))
            AddBar(
                mesh,
                detail,
                metal,
                near ? gauge : gauge * 1.6f,
                Cage.Steps(-1, 1, near ? 12 : 4).Select(across => Bar(across, down))
            );
        if (!near)
            return;
        // The two inner uprights start at the second bar, a third of the way down with four bars,
        // which leaves the gap before the eyes open. The outer two start at the top bar.
        foreach (float across in (float[])[-0.67f, -0.17f, 0.17f, 0.67f])
            AddBar(
                mesh,
                detail,
                metal,
                gauge,
                Cage.Steps(MathF.Abs(across) < 0.5f ? 1f / (bars - 1) : 0, 1, 3)
                    .Select(down => Bar(across, down))
            );
    }

    /// <summary>A point of the grille: across from ear to ear, and down from below the eyes to below the chin.</summary>
    private static Vector3 Bar(float across, float down)
    {
        // 1.64 radians is slightly more than a quarter turn, so the ends lie just behind the ears'
        // line. front is 1 before the face and 0 at the ears, which makes the bars fan out: from
        // top to bottom they span 0.03 at an ear but 0.112 in front. The lowest bar is also drawn
        // in by 16 percent at the chin.
        var (sin, cos) = MathF.SinCos(across * 1.64f);
        float front = MathF.Sqrt(MathF.Max(1 - across * across, 0));
        float y = float.Lerp(-0.012f - 0.03f * down, -0.026f - 0.112f * down, front);
        float narrowing = 1 - 0.16f * down * down * front;
        return new(sin * 0.104f * narrowing, y, cos * 0.143f * narrowing);
    }

    private static void AddBar(
        MeshBuilder mesh,
        Detail detail,
        Finish finish,
        float radius,
        IEnumerable<Vector3> path
    ) =>
        finish.Cover(
            mesh,
            () =>
                mesh.Tube(
                    [.. path],
                    radius,
                    detail == Detail.Far ? 3
                        : radius > 0.01f ? 8
                        : 4,
                    capped: false
                )
        );
}
