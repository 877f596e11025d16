namespace Vantoro.Engine;

/// <summary>The world as seen all round from one point, for metal to mirror.</summary>
public sealed class CubeMap(int side) : Texture(side, side)
{
    private static readonly (Vector3 Forward, Vector3 Up)[] Views =
    [
        (Vector3.UnitX, Vector3.UnitY),
        (-Vector3.UnitX, Vector3.UnitY),
        (Vector3.UnitY, -Vector3.UnitZ),
        (-Vector3.UnitY, Vector3.UnitZ),
        (Vector3.UnitZ, Vector3.UnitY),
        (-Vector3.UnitZ, Vector3.UnitY),
    ];

    /// <summary>Towards +x, -x, +y, -y, +z and -z.</summary>
    public IReadOnlyList<RenderTexture> Faces { get; } =
    [.. Views.Select(_ => new RenderTexture(side, side))];

    /// <summary>Takes the six pictures on the next frame, with cameras that are gone after it.</summary>
    public void Render(Vector3 position)
    {
        var rig = new Node("CubemapCamera") { Position = position };
        Camera last = null!;
        foreach (var ((forward, up), face) in Views.Zip(Faces))
            last = new Node("Face", rig) { Rotation = Rotations.LookRotation(forward, up) }.Add(
                new Camera { FieldOfView = 90, Target = face }
            );
        last.Drawn = (Action)Invalidate + rig.Destroy;
    }
}
