/*
 * Makes the cabinet's geometry and the one picture that lights it. Row lays that picture over the
 * bays' walls and floors, while Slab and Plain add dark boards that read a single white point of
 * it, so that their own colours show. The pieces reach from -Ceiling to Ceiling, so those stacked
 * RowHeight apart meet without a gap.
 */
namespace Vantoro.Art;

/// <summary>
/// The pieces of the trophy cabinet, with their light painted in: a row of five lit bays, and the caps above and
/// below. Each is a row high about its origin, and the first tint is the club's colour.
/// </summary>
public static class CabinetShelves
{
    public const int Bays = 5;
    public const float BayWidth = 1.25f;
    public const float RowHeight = 1.5f;

    private const float Left = -Bays * BayWidth / 2;
    private const float Front = -0.2f;
    private const float Back = 0.5f;
    private const float Ceiling = RowHeight / 2;
    /// <summary>
    /// The floor lies at the trophies' foot, so a trophy placed at the height of the row's origin
    /// stands on it.
    /// </summary>
    private const float Board = CabinetTrophies.Foot;

    private static readonly Color Frame = Color.Hex(0x121726);

    private static readonly Texture Spotlit = new PictureTexture(
        new Picture(
            128,
            128,
            canvas =>
            {
                canvas.DrawRect(
                    new Rect(0, 0, 128, 128),
                    Gradient.Vertical(Color.Hex(0x141B30), Color.Hex(0x232E4E))
                );
                canvas.DrawShape(
                    "M54 0H74L112 128H16Z",
                    Paint.Soft(Gradient.Vertical(Color.Hex(0xBFD2FF, 0.5f), Color.Hex(0xBFD2FF, 0.08f)), 7)
                );
                canvas.DrawGlow(new Vector2(64, 70), 62, Color.Hex(0x8FA8E8, 0.4f));
                canvas.DrawGlow(new Vector2(64, 0), 26, Color.White);
                // Painted last, so that the middle of the top edge is pure white; Plain depends on
                // that point.
                canvas.DrawRect(new Rect(52, -3, 24, 6), Color.White, 3);
            }
        )
    );

    public static Mesh Row { get; } =
        new(mesh =>
        {
            for (int bay = 0; bay < Bays; bay++)
            {
                (float x0, float x1) = (Left + bay * BayWidth, Left + (bay + 1) * BayWidth);
                // Slab and Plain leave their own colours on the builder, and white lets the
                // picture show unchanged.
                mesh.Color = Color.White;
                mesh.Quad(
                    new(x0, Ceiling, Back),
                    new(x1, Ceiling, Back),
                    new(x1, Board, Back),
                    new(x0, Board, Back)
                );
                mesh.Quad(
                    new(x0, Board, Back),
                    new(x1, Board, Back),
                    new(x1, Board, Front),
                    new(x0, Board, Front),
                    new Rect(0, 0.3f, 1, 0.5f)
                );
            }
            // The board's top is 0.002 under the floor quads, which keeps the two from flickering.
            Slab(mesh, Board - 0.002f, -Ceiling, litEdge: Board - 0.012f);
            mesh.Paired(() =>
                Plain(
                    mesh,
                    Frame,
                    new(-Left + 0.25f, 0, (Front + Back) / 2),
                    new(0.5f, RowHeight, Back - Front)
                )
            );
        });

    /// <summary>
    /// The caps differ in where the strip runs: along the edge that meets the row, the lower one
    /// here and the upper one on BottomCap.
    /// </summary>
    public static Mesh TopCap { get; } = new(mesh => Slab(mesh, Ceiling, -Ceiling, litEdge: -Ceiling));

    public static Mesh BottomCap { get; } = new(mesh => Slab(mesh, Ceiling, -Ceiling, litEdge: Ceiling));

    public static Material Material() => new(Shading.Unlit) { Texture = Spotlit };

    /// <summary>A dark board with a strip of the club's colour along it.</summary>
    private static void Slab(MeshBuilder mesh, float top, float bottom, float litEdge)
    {
        // The bays' 6.25 plus half a unit at either end, which covers the side posts: 7.25 in all.
        const float width = 1 - 2 * Left;
        Plain(
            mesh,
            Frame,
            new(0, (top + bottom) / 2, (Front + Back) / 2),
            new(width, top - bottom, Back - Front)
        );
        mesh.Mask = Vector3.UnitX;
        Plain(mesh, Color.White, new(0, litEdge, Front), new(width, 0.02f, 0.02f));
        // Cleared again, or whatever is drawn next would take the club's colour too.
        mesh.Mask = Vector3.Zero;
    }

    /// <summary>A box of one colour, which takes the white of the lamp from the texture.</summary>
    private static void Plain(MeshBuilder mesh, Color color, Vector3 centre, Vector3 size)
    {
        // Counted before the box is added, so that the loop moves the texture coordinates of its
        // vertices alone.
        int first = mesh.VertexCount;
        mesh.Color = color;
        mesh.Box(centre, size);
        foreach (ref Vertex vertex in mesh.Vertices[first..])
            vertex.Uv = new Vector2(0.5f, 0);
    }
}
