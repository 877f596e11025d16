namespace Vantoro.Engine;

/// <summary>A ribbon that tapers and fades along the way its node has just come. Disabling it wipes it.</summary>
public sealed class TrailRenderer(Texture texture, int order)
    : CameraFacingRenderer(texture, Transparency.Alpha, order, MostPoints)
{
    private const int MostPoints = 96;

    private readonly (Vector3 Position, float Time)[] points = new (Vector3, float)[MostPoints];
    private int count;

    /// <summary>How long a point lasts.</summary>
    public float Seconds { get; init; } = 0.5f;

    /// <summary>At the head, in metres.</summary>
    public float Width { get; init; } = 0.1f;

    /// <summary>The head is never narrower than this share of the view's height.</summary>
    public float LeastWidth { get; init; }

    /// <summary>At the head, before the material's tint. Channels above 1 make up for a dim tint.</summary>
    public Color Color { get; init; } = Color.White;

    public void Clear() => count = 0;

    /// <summary>Takes the ribbon through a corner that the node turned between two frames.</summary>
    public void AddPoint(Vector3 position)
    {
        // On a very fast display the newest point is moved along instead, so that there are always enough.
        if (count < 2 || Back(0).Time - Back(1).Time >= 1.5f * Seconds / MostPoints)
            count++;
        Back(0) = (position, Time.Now);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Clear();
    }

    protected override void OnLateUpdate()
    {
        if (Time.Delta > 0)
            AddPoint(Node.WorldPosition);
    }

    protected override void Build(MeshBuilder mesh, Camera camera)
    {
        int last = Math.Min(count, MostPoints) - 1;
        Vector3 previousSide = Vector3.Zero;
        for (int i = 0; i <= last; i++)
        {
            (Vector3 position, float time) = Back(i);
            float left = i == last ? 0 : Maths.Clamp01(1 - (Time.Now - time) / Seconds);
            Vector3 sight = position - camera.Node.WorldPosition;
            Vector3 along = Back(Math.Max(i - 1, 0)).Position - Back(Math.Min(i + 1, last)).Position;
            Vector3 side = Vector3.Cross(along, sight).Normalized();

            // Where the way doubles back on the screen, the ribbon folds over instead of pinching.
            previousSide = side *= Maths.Sign(Vector3.Dot(side, previousSide));
            side *= MathF.Max(Width, LeastWidth * camera.HeightAt(sight.Length())) * (0.15f + 0.35f * left);
            mesh.Color = Color.WithAlpha(Color.A * left * left);
            int edge = mesh.Add(mesh.At(position + side, uv: new(0.5f, 0)));
            mesh.Add(mesh.At(position - side, uv: new(0.5f, 1)));
            if (i > 0)
                mesh.Join(edge - 2, edge, edge + 1, edge - 1);
            if (left == 0)
                return;
        }
    }

    private ref (Vector3 Position, float Time) Back(int steps) =>
        ref points[(count - 1 - steps) % MostPoints];
}
