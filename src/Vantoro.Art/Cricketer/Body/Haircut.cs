/*
 * Defines the fixed set of haircuts the figures can wear, each a hairline, two thicknesses and
 * optional lift, fall, curl and tie. The constructor is private, so the static properties here are
 * the only way to get a cut, and each starts from one of three shared hairlines. Nothing is
 * modelled here: a cut hands itself to Hair.AddTo through two callbacks, one for the bare head and
 * one for under a hat.
 */
namespace Vantoro.Art;

/// <summary>A head of hair for the figure, with the meshes that show it bare and under a hat.</summary>
public sealed class Haircut
{
    // How low the hair grows, by degrees from the nose.
    private static readonly Contour Barbered = new(
        (0, 0.062f),
        (28, 0.066f),
        (44, 0.064f),
        (56, 0.038f),
        (68, 0.018f),
        (76, -0.016f),
        (84, -0.016f),
        (90, 0.014f),
        (104, 0.014f),
        (118, -0.026f),
        (145, -0.056f),
        (180, -0.066f)
    );

    /// <summary>
    /// Hangs over the forehead in shallow points, between 0.04 and 0.047 out to 44 degrees, where
    /// Barbered stays above 0.06. From 90 degrees on, its values are the same as Barbered's.
    /// </summary>
    private static readonly Contour Fringed = new(
        (0, 0.04f),
        (9, 0.046f),
        (18, 0.04f),
        (28, 0.047f),
        (36, 0.042f),
        (44, 0.046f),
        (56, 0.03f),
        (68, 0.014f),
        (76, -0.014f),
        (84, -0.014f),
        (90, 0.014f),
        (104, 0.014f),
        (118, -0.026f),
        (145, -0.056f),
        (180, -0.066f)
    );

    private static readonly Contour Drawn = new(
        (0, 0.068f),
        (14, 0.066f),
        (28, 0.058f),
        (44, 0.042f),
        (56, 0.024f),
        (68, 0.006f),
        (78, -0.006f),
        (90, 0.01f),
        (104, 0.008f),
        (118, -0.03f),
        (145, -0.058f),
        (180, -0.066f)
    );

    private Haircut(bool woman, Contour line, float sides, float top)
    {
        (IsWoman, Line, Sides, Top) = (woman, line, sides, top);
        // Both callbacks capture this cut before its object initialiser has set Lift, Fall,
        // IsCurly and Tied, so they must not run until construction is over; run any earlier, they
        // would see the defaults.
        Bare = new((mesh, detail) => Hair.AddTo(mesh, this, underHat: false, detail));
        UnderHat = new((mesh, detail) => Hair.AddTo(mesh, this, underHat: true, detail));
    }

    internal enum Tie
    {
        /// <summary>
        /// Stands first so that it is the enum's default: a cut that leaves Tied unset is not tied.
        /// </summary>
        None,
        Ponytail,
        Plait,
        Bun,
    }

    /// <summary>
    /// Static initialisers run in textual order, so the three hairlines have to stay above the cuts
    /// that take them.
    /// </summary>
    public static Haircut Buzz { get; } = new(false, Barbered, 0.0025f, 0.003f);
    public static Haircut Crop { get; } = new(false, Barbered, 0.004f, 0.014f) { Lift = 0.35f };
    public static Haircut Quiff { get; } = new(false, Barbered, 0.004f, 0.018f) { Lift = 1 };
    public static Haircut Fringe { get; } = new(false, Fringed, 0.006f, 0.017f);
    public static Haircut Curls { get; } = new(false, Barbered, 0.005f, 0.025f) { IsCurly = true };
    public static Haircut Flow { get; } = new(false, Drawn, 0.01f, 0.016f) { Fall = 0.085f, Lift = 0.3f };
    public static Haircut TopKnot { get; } = new(false, Barbered, 0.003f, 0.01f) { Tied = Tie.Bun };

    public static Haircut Ponytail { get; } = new(true, Drawn, 0.007f, 0.014f) { Tied = Tie.Ponytail };
    public static Haircut Plait { get; } = new(true, Drawn, 0.008f, 0.013f) { Tied = Tie.Plait };
    public static Haircut Bun { get; } = new(true, Drawn, 0.007f, 0.012f) { Tied = Tie.Bun };
    public static Haircut Bob { get; } = new(true, Drawn, 0.012f, 0.016f) { Fall = 0.1f };
    public static Haircut Long { get; } = new(true, Drawn, 0.012f, 0.015f) { Fall = 0.14f };
    public static Haircut Ringlets { get; } = new(true, Drawn, 0.03f, 0.036f) { IsCurly = true };
    public static Haircut Pixie { get; } = new(true, Fringed, 0.009f, 0.018f);

    public FigureMesh Bare { get; }
    public FigureMesh UnderHat { get; }

    internal bool IsWoman { get; }
    internal Contour Line { get; }

    /// <summary>How thick it lies at the sides and on top, in metres.</summary>
    internal float Sides { get; }
    internal float Top { get; }

    /// <summary>How much the front is brushed up, from 0 to 1.</summary>
    internal float Lift { get; private init; }

    /// <summary>How far below the eyes it hangs loose.</summary>
    internal float Fall { get; private init; }
    internal bool IsCurly { get; private init; }
    internal Tie Tied { get; private init; }
}
