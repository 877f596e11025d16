namespace Vantoro.Game;

/// <summary>A window on a small lit stage of its own, which nothing else sees.</summary>
internal sealed class ModelView : Widget
{
    private const int StageLayer = 5;
    private const float FieldOfView = 18;
    private const float StageSpacing = 20;

    private readonly Camera camera;

    /// <param name="owner">Keeps the stage, which must not be scaled or moved as widgets are.</param>
    public ModelView(Node owner)
    {
        Stage = new Node(nameof(ModelView), owner)
        {
            Layer = StageLayer,
            Position = new(0, owner.Children.Count * StageSpacing, 0),
        };
        camera = new Node("Camera", Stage).Add(
            new Camera
            {
                Background = Color.Clear,
                Lighting = Lighting.Studio,
                FieldOfView = FieldOfView,
                CullingMask = 1 << StageLayer,
            }
        );
        this.With(new CameraView(camera));
    }

    public Node Stage { get; }

    /// <summary>Looks from the front and a little above, so that the view is this many metres high.</summary>
    public void Aim(Vector3 centre, float height)
    {
        float distance = height / 2 / MathF.Tan(FieldOfView / 2 * Maths.DegToRad);
        camera.Node.Position = centre + Vector3.Normalize(new Vector3(0, 0.13f, 1)) * distance;
        camera.Node.LookAt(Stage.TransformPoint(centre));
    }
}
