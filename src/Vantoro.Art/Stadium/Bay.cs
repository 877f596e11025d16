namespace Vantoro.Art;

/// <summary>One straight slice of the bowl, between two aisles. Its sections are (distance outside the fence, height).</summary>
internal readonly record struct Bay(int Index)
{
    public const int Count = 48;

    /// <summary>Bays between this one and the middle of the nearer end.</summary>
    public int FromEnd => Math.Min(Index % (Count / 2), Count / 2 - 1 - Index % (Count / 2));

    /// <summary>At each end a pavilion and a big screen take the place of the upper tiers.</summary>
    public bool HasPavilion => FromEnd < 2;

    /// <param name="across">From 0 at the left to 1 at the right, as seen from the field.</param>
    public Vector3 At(float across, Vector2 section) =>
        Vector3.Lerp(
            Ground.OutsideFence(Index / (float)Count, section.X, section.Y),
            Ground.OutsideFence((Index + 1f) / Count, section.X, section.Y),
            across
        );

    public float WidthAt(Vector2 section) => Vector3.Distance(At(0, section), At(1, section));

    /// <summary>A face between two points of the section, shaded from one colour to another.</summary>
    public void Face(
        MeshBuilder mesh,
        Vector2 top,
        Vector2 bottom,
        Color topColor,
        Color bottomColor,
        float from = 0,
        float to = 1,
        Rect uv = default
    ) =>
        mesh.Join(
            mesh.Add(new Vertex(At(from, top), Uv: uv.Min) { Color = topColor }),
            mesh.Add(new Vertex(At(to, top), Uv: new(uv.Max.X, uv.Y)) { Color = topColor }),
            mesh.Add(new Vertex(At(to, bottom), Uv: uv.Max) { Color = bottomColor }),
            mesh.Add(new Vertex(At(from, bottom), Uv: new(uv.X, uv.Max.Y)) { Color = bottomColor })
        );
}
