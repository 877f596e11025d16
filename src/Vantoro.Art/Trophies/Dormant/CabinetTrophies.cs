/*
 * Makes twelve trophy templates, four kinds in three grades, and lists them in All. Design gives
 * each a metal and a lacquer mesh by running the kind's own methods inside Standing, so those
 * methods measure heights up from a foot at 0, and Standing then lowers the result by half a
 * metre. The grade also serves as a number from 0 to 2, which sizes or multiplies the ornament.
 * The front faces negative z. Calling a template's Create makes new nodes round the two shared
 * meshes.
 */
using static Vantoro.Art.Metalwork;

namespace Vantoro.Art;

/// <summary>
/// A cup, a bat, a ball and a shield, each in three grades; the higher the grade, the more ornament it has.
/// All are a metre high at most, with the origin half a metre above the foot.
/// </summary>
public static class CabinetTrophies
{
    public const float Foot = -0.5f;

    private static readonly Color Silver = Color.Hex(0xDDE4F0);
    private static readonly Color Bronze = Color.Hex(0xD3844F);

    private const float PlinthTop = 0.16f;

    private static readonly Color Leather = Color.Hex(0xB3182B);
    private static readonly Color Walnut = Color.Hex(0x6B3A22);

    /// <summary>
    /// Static fields are set from top to bottom, so this and the colours stand above All, whose
    /// designs use them.
    /// </summary>
    private static readonly Mesh Plinth = Standing(mesh =>
    {
        mesh.Color = Ebony.Lighter(0.05f);
        mesh.Box(new(0, 0.0175f, 0), new(0.46f, 0.035f, 0.34f));
        mesh.Box(new(0, PlinthTop / 2, 0), new(0.39f, PlinthTop, 0.28f));
    });

    /// <summary>
    /// Order and names both matter: the values are used in sums for sizes and counts, and the names
    /// end up in the templates' names.
    /// </summary>
    private enum Grade
    {
        Bronze,
        Silver,
        Gold,
    }

    /// <summary>The templates by name, such as "CupBronze".</summary>
    public static IReadOnlyList<(string Name, Func<Node> Create)> All { get; } =
    [
        .. Enum.GetValues<Grade>()
            .SelectMany(grade =>
                new[]
                {
                    Design("Cup", grade, Cup),
                    Design("Bat", grade, Bats),
                    Design("Ball", grade, BallOnStumps, RedBall),
                    Design("Shield", grade, ShieldMounts, ShieldBoard),
                }
            ),
    ];

    /// <summary>
    /// The metal takes the grade's colour before any metalwork runs, while lacquerwork sets its
    /// own. Without lacquerwork, as for cups and bats, the lacquer mesh is the plinth alone.
    /// </summary>
    private static (string, Func<Node>) Design(
        string kind,
        Grade grade,
        Action<MeshBuilder, Grade> metalwork,
        Action<MeshBuilder, Grade>? lacquerwork = null
    )
    {
        Mesh metal = Standing(mesh =>
        {
            mesh.Color = MetalOf(grade);
            Plaque(mesh, grade);
            metalwork(mesh, grade);
        });
        Mesh lacquer = Standing(mesh =>
        {
            lacquerwork?.Invoke(mesh, grade);
            // The plinth was already lowered when it was built through Standing; under the present
            // transform it would be lowered twice.
            mesh.Transform = Matrix4x4.Identity;
            mesh.Append(Plinth);
        });
        return (kind + grade, Create);

        Node Create()
        {
            var trophy = new Node(kind);
            new Node("Metal", trophy).Add(new MeshRenderer(metal, Polished()));
            new Node("Lacquer", trophy).Add(new MeshRenderer(lacquer, Lacquered()));
            return trophy;
        }
    }

    private static Mesh Standing(Action<MeshBuilder> build) =>
        new(mesh => mesh.Placed(new(0, Foot, 0), 0, () => build(mesh)));

    private static Color MetalOf(Grade grade) =>
        grade switch
        {
            Grade.Bronze => Bronze,
            Grade.Silver => Silver,
            _ => Gold,
        };

    /// <summary>The plinth's trim, and a star for each grade.</summary>
    private static void Plaque(MeshBuilder mesh, Grade grade)
    {
        mesh.Box(new(0, 0.04f, 0), new(0.42f, 0.012f, 0.31f));
        mesh.Box(new(0, PlinthTop, 0), new(0.41f, 0.014f, 0.3f));
        // Centres the row of stars: one at 0, two at ±0.0475, or three at -0.095, 0 and 0.095.
        // Dividing by 2f matters, as whole-number division would push the pair off centre. The
        // plinth's front is at -0.14, so they lie just proud of it.
        for (int star = 0; star <= (int)grade; star++)
            mesh.Star(new((star - (int)grade / 2f) * 0.095f, 0.096f, -0.142f), 0.042f);
    }

    /// <summary>
    /// Handles and rim are placed from top and width, so they follow when a grade changes the cup's
    /// size. Bronze has a flute depth of 0 and so a smooth bowl.
    /// </summary>
    private static void Cup(MeshBuilder mesh, Grade grade)
    {
        float top = grade == Grade.Bronze ? 0.76f : 0.82f;
        float width = 0.17f + 0.015f * (int)grade;
        mesh.Bead(0.115f, 0.18f, 0.014f);
        mesh.Lathe(Curve((0.115f, 0.19f), (0.07f, 0.22f), (0.03f, 0.27f), (0.026f, 0.38f)), Sides);
        mesh.Ellipsoid(new(0, 0.32f, 0), new(0.05f, 0.028f, 0.05f), 24);
        mesh.Fluted(
            Curve((0.026f, 0.37f), (0.07f, 0.42f), (width - 0.04f, 0.48f), (width - 0.01f, 0.56f)),
            lobes: 14,
            depth: 0.06f * (int)grade
        );
        mesh.Bead(width - 0.01f, 0.56f, 0.008f);
        // After the lip the profile turns back inwards and down to the axis at 0.6, which gives
        // the cup an inside.
        mesh.Lathe(
            [
                .. Curve((width - 0.01f, 0.56f), (width, 0.64f), (width, top - 0.06f), (width + 0.02f, top)),
                new(width - 0.01f, top),
                new(0, 0.6f),
            ],
            Sides
        );
        mesh.Bead(width + 0.016f, top, 0.012f);
        float reach = width + 0.11f + 0.025f * (int)grade;
        float ear = top - 0.05f + 0.045f * (int)grade;
        mesh.Paired(() =>
            mesh.Scroll(
                Curve(
                    (width - 0.005f, top - 0.08f),
                    (reach - 0.06f, ear),
                    (reach, ear - 0.08f),
                    (reach - 0.05f, 0.57f),
                    (width - 0.05f, 0.48f)
                ),
                0.02f
            )
        );
        if (grade != Grade.Gold)
            return;
        // The lid starts at the cup's own radius and height, and so closes it.
        mesh.Fluted(
            Curve((width, top), (0.14f, top + 0.04f), (0.04f, top + 0.06f), (0, top + 0.09f)),
            14,
            0.08f
        );
        mesh.Star(new(0, 0.935f, 0), 0.07f);
    }

    /// <summary>
    /// Bronze has one leaning bat and a ball, silver an upright bat in a wreath, and gold two
    /// crossed bats with a star over them.
    /// </summary>
    private static void Bats(MeshBuilder mesh, Grade grade)
    {
        mesh.Lathe(Curve((0.13f, PlinthTop), (0.1f, 0.19f), (0, 0.21f)), Sides);
        if (grade == Grade.Bronze)
        {
            Blade(new(-0.07f, 0.18f, 0), lean: 9);
            mesh.SeamedBall(new(0.1f, 0.25f, -0.04f), 0.07f);
            return;
        }
        mesh.Laurel(new(0, 0.5f, 0.06f), 0.3f);
        if (grade == Grade.Silver)
        {
            Blade(new(0, 0.18f, 0), lean: 0);
            return;
        }
        // The bats start 0.15 either side of the middle and cross about 0.34 above their toes,
        // near the wreath's centre. Their different depths put one in front of the other.
        Blade(new(-0.15f, 0.185f, 0.02f), lean: 24);
        Blade(new(0.15f, 0.185f, -0.04f), lean: -24);
        mesh.Star(new(0, 0.88f, 0), 0.1f);

        // The spine is turned to the front, since a flat face has nothing to catch the light with.
        void Blade(Vector3 toe, float lean)
        {
            int first = mesh.VertexCount;
            // The toe is moved to the origin before scaling, so it stays there and the bat then
            // leans about it.
            Matrix4x4 upright =
                Matrix4x4.CreateTranslation(0, -BatShape.Toe, 0) * Matrix4x4.CreateScale(1.25f, 0.94f, 1.1f);
            mesh.Placed(toe, lean, () => mesh.Placed(upright, () => mesh.Append(Bat.Mesh.Near)));
            // The appended bat brings its own colours, which are painted over with the trophy's
            // metal.
            foreach (ref Vertex vertex in mesh.Vertices[first..])
                vertex.Color = mesh.Color;
        }
    }

    /// <summary>
    /// Shared because the ball is metal for gold but lacquer for the other grades, and the stumps
    /// must reach it either way.
    /// </summary>
    private static Vector3 BallCentre(Grade grade) => new(0, grade == Grade.Bronze ? 0.68f : 0.74f, 0);

    /// <summary>Three stumps, knocked apart, that cradle the ball.</summary>
    private static void BallOnStumps(MeshBuilder mesh, Grade grade)
    {
        Vector3 ball = BallCentre(grade);
        mesh.Lathe(Curve((0.135f, PlinthTop), (0.11f, 0.2f), (0, 0.22f)), Sides);
        for (int stump = -1; stump <= 1; stump++)
        {
            // The middle stump stops just inside the ball's underside: for bronze its shaft ends
            // at 0.16 + 0.38 = 0.54, and the ball begins at 0.68 - 0.15 = 0.53. The outer two are
            // 0.05 longer and hold it from the sides.
            float length = ball.Y - (stump == 0 ? 0.3f : 0.25f);
            mesh.Placed(
                new(stump * 0.06f, PlinthTop, 0),
                stump * 9,
                () =>
                    mesh.Lathe([
                        new(0.024f, 0),
                        .. Curve((0.026f, length - 0.02f), (0.02f, length), (0, length + 0.006f)),
                    ])
            );
        }
        if (grade == Grade.Gold)
        {
            mesh.SeamedBall(ball, 0.15f);
            mesh.Laurel(ball + new Vector3(0, -0.05f, 0.06f), 0.27f);
        }
        else if (grade == Grade.Silver)
            mesh.Paired(() => mesh.Placed(new(0.14f, 0.63f, 0), 42, Bail));

        void Bail() =>
            mesh.Lathe(
                Steps(
                    (0, 0),
                    (0.009f, 0),
                    (0.009f, 0.04f),
                    (0.021f, 0.05f),
                    (0.021f, 0.13f),
                    (0.009f, 0.14f),
                    (0.009f, 0.18f),
                    (0, 0.18f)
                ),
                12
            );
    }

    private static void RedBall(MeshBuilder mesh, Grade grade)
    {
        // BallOnStumps has already put a gold ball in the same place.
        if (grade == Grade.Gold)
            return;
        mesh.Color = Leather;
        mesh.SeamedBall(BallCentre(grade), 0.15f, thread: Palette.Paper);
    }

    /// <summary>
    /// Three shields make up the trophy, from back to front: the walnut at 0.4, the metal from
    /// ShieldMounts at 0.29 and the coloured field at 0.245. Each is smaller than the one behind,
    /// so that one shows as a border.
    /// </summary>
    private static void ShieldBoard(MeshBuilder mesh, Grade grade)
    {
        mesh.Color = Walnut;
        Shield(mesh, new(0, 0.54f, 0.04f), 0.4f);
        mesh.Color = Color.Hex(
            grade switch
            {
                Grade.Bronze => 0x14573F,
                Grade.Silver => 0x1C3F94,
                _ => 0x8E1226,
            }
        );
        Shield(mesh, new(0, 0.55f, -0.04f), 0.245f);
    }

    private static void ShieldMounts(MeshBuilder mesh, Grade grade)
    {
        mesh.Lathe(Curve((0.12f, PlinthTop), (0.09f, 0.2f), (0, 0.23f)), Sides);
        Shield(mesh, new(0, 0.55f, -0.01f), 0.29f);
        // Smaller in the higher grades, to leave room inside the laurel.
        mesh.Star(new(0, 0.58f, -0.085f), grade == Grade.Bronze ? 0.12f : 0.085f);
        if (grade != Grade.Bronze)
            mesh.Laurel(new(0, 0.565f, -0.085f), 0.125f, leaves: 7);
        // Gives 6, 10 or 14 studs. They follow the outline at 0.345, midway between the metal's
        // edge and the walnut's.
        int studs = 6 + 4 * (int)grade;
        for (int stud = 0; stud < studs; stud++)
            mesh.Sphere(
                new Vector3(ShieldEdge(stud / (float)studs) * 0.345f, -0.005f) + new Vector3(0, 0.545f, 0),
                0.016f,
                10
            );
        if (grade == Grade.Gold)
        {
            mesh.Star(new(0, 0.93f, 0.02f), 0.07f);
            mesh.Paired(() => mesh.Star(new(0.13f, 0.88f, 0.02f), 0.05f));
        }
    }

    /// <summary>A shield with a domed face and a rounded edge.</summary>
    private static void Shield(MeshBuilder mesh, Vector3 centre, float size) =>
        mesh.Loft(
            [
                .. new Vector2[]
                {
                    new(1, 0.02f),
                    new(1, -0.015f),
                    new(0.96f, -0.033f),
                    new(0.85f, -0.04f),
                    new(0.4f, -0.046f),
                    new(0, -0.048f),
                }.Select(ring =>
                    mesh.Ring(64, turn => centre + new Vector3(ShieldEdge(turn) * size * ring.X, ring.Y))
                ),
            ],
            capped: true
        );

    /// <summary>Round the outline, from the peak at the top by the point at the foot.</summary>
    private static Vector2 ShieldEdge(float turn)
    {
        // Folds the turn so that both sides use one curve: along runs from 0 at the peak to 1 at
        // the foot and back. A turn of 0.25 gives along 0.5 and down 1/3, which is the point
        // (0.77, 0.01); 0.75 gives its mirror image.
        float along = 1 - MathF.Abs(1 - 2 * turn);
        float side = turn < 0.5f ? 1 : -1;
        // The top quarter dips from the peak at 0.88 to the shoulder at (0.8, 0.72), where the
        // side curve below takes over at the same point and ends at (0, -0.98).
        if (along < 0.25f)
            return new Vector2(side * 0.8f * along * 4, 0.72f + 0.16f * MathF.Pow(1 - along * 4, 2));
        float down = (along - 0.25f) / 0.75f;
        return new Vector2(
            side * 0.8f * (1 - MathF.Pow(down, 3)),
            0.72f - 1.7f * MathF.Sin(down * 1.2f) / MathF.Sin(1.2f)
        );
    }
}
