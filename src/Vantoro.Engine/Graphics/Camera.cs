namespace Vantoro.Engine;

/// <summary>Looks along its node's forward axis, and draws to the window or a texture on every frame while enabled.</summary>
public sealed class Camera : Component
{
    private const float Far = 2000;

    /// <summary>The camera that draws to the window: of several, the one enabled last.</summary>
    public static Camera? Main => World.Instance.All<Camera>().FindLast(camera => camera.Target is null);

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 30;

    /// <summary>Half the height of the view in metres for a camera without perspective; 0 for one with.</summary>
    public float OrthographicSize { get; set; }

    /// <summary>Bit n shows the nodes of layer n.</summary>
    public int CullingMask { get; set; } = ~0;

    public Color Background { get; set; } = Color.Black;
    public Lighting Lighting { get; set; } = Lighting.Floodlit;

    /// <summary>None draws to the window, behind all widgets.</summary>
    public RenderTexture? Target { get; set; }

    /// <summary>Puts its next picture off until some mesh has shown the last one.</summary>
    public bool WaitsToBeSeen { get; init; }

    /// <summary>
    /// Off for a texture drawn finer than the views that show it, whose smaller copies blend its stairs away: there
    /// the smoothing would cost as much as drawing it and change next to nothing that is seen.
    /// </summary>
    public bool SmoothsEdges { get; init; } = true;

    /// <summary>Called after each picture; never in a headless game.</summary>
    public Action? Drawn { get; set; }

    /// <summary>
    /// Set it behind a loading screen: the next picture first builds every mesh, texture and shader of the
    /// world, hidden ones too, so that none causes a hitch when it first appears.
    /// </summary>
    public bool WarmUp { get; set; }

    /// <summary>Set it while widgets hide the whole view, which then is not drawn.</summary>
    public bool IsCovered { get; set; }

    /// <summary>
    /// Set it while the view is hidden: after the next picture the renderer hands the memory that it has freed
    /// back to the system, which takes a few milliseconds, and clears the flag.
    /// </summary>
    public bool GivesBackMemory { get; set; }

    public Vector2 PixelSize =>
        Target is { } target ? new(target.Width, target.Height) : World.Instance.Display.Size;

    public float Aspect => PixelSize.X / PixelSize.Y;

    public Matrix4x4 ViewProjection
    {
        get
        {
            Matrix4x4 view = Matrix4x4.CreateLookToLeftHanded(Node.WorldPosition, Node.Forward, Node.Up);
            return view * Projection;
        }
    }

    private float HalfHeightAtOneMetre => MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);

    // A long lens looks far away, where the depth buffer is only fine enough if the near plane moves out too.
    private float Near => Math.Clamp(0.07f / HalfHeightAtOneMetre, 0.05f, 2);

    /// <summary>Maps the view to -1..1 on all three axes.</summary>
    private Matrix4x4 Projection
    {
        get
        {
            bool flat = OrthographicSize > 0;
            float scale = 1 / (flat ? OrthographicSize : HalfHeightAtOneMetre);
            return new Matrix4x4
            {
                M11 = scale / Aspect,
                M22 = scale,
                M33 = flat ? 2 / Far : (Far + Near) / (Far - Near),
                M34 = flat ? 0 : 1,
                M43 = flat ? -1 : -2 * Far * Near / (Far - Near),
                M44 = flat ? 1 : 0,
            };
        }
    }

    /// <summary>How many metres the view is high at a distance.</summary>
    public float HeightAt(float distance) =>
        2 * (OrthographicSize > 0 ? OrthographicSize : HalfHeightAtOneMetre * distance);

    /// <summary>From (0, 0) at the bottom left to (1, 1); z is the distance in front of the camera.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        Vector3 offset = point - Node.WorldPosition;
        float depth = Vector3.Dot(offset, Node.Forward);
        float height = HeightAt(depth);
        return new Vector3(
            Vector3.Dot(offset, Node.Right) / (height * Aspect) + 0.5f,
            Vector3.Dot(offset, Node.Up) / height + 0.5f,
            depth
        );
    }

    /// <summary>In pixels from the bottom left; z is the distance in front of the camera.</summary>
    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * new Vector3(PixelSize, 1);

    public Vector2 Pixel(Vector3 point) => WorldToScreen(point).AsVector2();

    public Ray ScreenToRay(Vector2 pixel)
    {
        Vector2 fromCentre = (pixel - PixelSize / 2) / PixelSize.Y;
        Vector3 across = Node.Right * fromCentre.X + Node.Up * fromCentre.Y;
        Vector3 origin = Node.WorldPosition + across * HeightAt(0);
        return new Ray(origin, Vector3.Normalize(Node.Forward + across * (HeightAt(1) - HeightAt(0))));
    }

    protected override void OnEnabled() => World.Instance.All<Camera>().Add(this);

    protected override void OnDisabled() => World.Instance.All<Camera>().Remove(this);
}
