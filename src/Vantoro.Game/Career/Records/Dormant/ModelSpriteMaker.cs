namespace Vantoro.Game;

/// <summary>
/// Photographs models for use as pictures. A picture can be handed on at once, and has its pixels by the time
/// that anything shows it: it is taken on the next frame, of a double, so the model itself is never touched.
/// </summary>
public static class ModelSpriteMaker
{
    private const int BoothLayer = 7;
    private const float BoothSpacing = 50;

    /// <param name="zoom">At 1 there is room for the whole model on either side of its origin.</param>
    public static Picture MakeSprite(Node target, int pixelWidth, int pixelHeight, float zoom = 1)
    {
        Camera camera = new Node("cam").Add(
            new Camera { Background = Color.Clear, Lighting = Lighting.Studio }
        );
        Picture sprite = MakeObjectSprite(target, camera, pixelWidth, pixelHeight);
        camera.FieldOfView /= zoom;
        return sprite;
    }

    public static Picture[] MakeSprites(IEnumerable<Node> targets, int pixelWidth, int pixelHeight) =>
        [.. targets.Select(target => MakeSprite(target, pixelWidth, pixelHeight))];

    /// <summary>Takes one picture a frame.</summary>
    public static IEnumerator<Wait> MakeSpritesSmooth(
        Action<Picture[]>? outSprites,
        IEnumerable<Node> targets,
        int pixelWidth,
        int pixelHeight
    )
    {
        List<Picture> sprites = [];
        foreach (Node target in targets)
        {
            sprites.Add(MakeSprite(target, pixelWidth, pixelHeight));
            yield return Wait.Frame;
        }
        outSprites?.Invoke([.. sprites]);
    }

    /// <summary>Looks at the model's origin, unturned, with a camera that is destroyed once it has drawn.</summary>
    public static Picture MakeObjectSprite(Node target, Camera camera, int pixelWidth, int pixelHeight)
    {
        // Pictures asked for on one frame are all taken on the next, each in a booth of its own.
        int waiting = World.Instance.All<Camera>().Count(other => other.CullingMask == 1 << BoothLayer);
        var booth = new Node("Booth") { Position = new(0, -BoothSpacing * (waiting + 1), 0) };
        Vector3 size = PlaceDouble(target, booth);
        float distance = MathF.Max(size.X, size.Y) / MathF.Tan(camera.FieldOfView / 2 * Maths.DegToRad);

        camera.Node.SetParent(booth);
        camera.Node.Position = new Vector3(0, 0, -(distance + size.Z / 2));
        camera.CullingMask = 1 << BoothLayer;
        camera.Target = new RenderTexture(pixelWidth, pixelHeight);
        camera.Drawn = booth.Destroy;
        return new Picture(pixelWidth, pixelHeight, null) { Texture = camera.Target };
    }

    /// <returns>The size of the box that holds the double and its origin.</returns>
    private static Vector3 PlaceDouble(Node target, Node booth)
    {
        Matrix4x4.Invert(target.WorldMatrix, out Matrix4x4 toTarget);
        (Vector3 min, Vector3 max) = (Vector3.Zero, Vector3.Zero);
        foreach (MeshRenderer part in target.GetInTree<MeshRenderer>())
        {
            Matrix4x4 placement = part.Node.WorldMatrix * toTarget * Matrix4x4.CreateScale(target.Scale);
            var copy = new Node(part.Node.Name, booth) { Layer = BoothLayer };
            copy.SetTRS(placement);
            copy.Add(new MeshRenderer(part.Mesh, part.Material.Copy()));

            (Vector3 centre, Vector3 extents) = part.Mesh.Bounds.Transformed(placement);
            (min, max) = (Vector3.Min(min, centre - extents), Vector3.Max(max, centre + extents));
        }
        return max - min;
    }
}
