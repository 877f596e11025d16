namespace Vantoro.Game;

/// <summary>Marks where the ball is to pitch: a target on the pitch, an arrow over it, and the area it may lie in.</summary>
public sealed class AimArrow : Component
{
    private const float AppearTime = 0.18f;
    private const float StrikeTime = 0.3f;

    // Small and low over its spot, so that from behind the bowler it stands clear of the striker's feet.
    private const float ArrowSize = 0.36f;
    private const float Hover = 0.07f;

    /// <summary>Long, so that from the camera's low angle it looks nearly round.</summary>
    private static readonly Vector3 TargetSize = new(0.56f, 1, 1.6f);
    private static readonly Color ComputerColor = Color.Hex(0xFF2E1F);

    private readonly MeshRenderer area = MarkerShapes.OnGround(MarkerShapes.Area, Color.White, layer: 2);
    private readonly MeshRenderer target = MarkerShapes.OnGround(MarkerShapes.Target, Color.White, layer: 4);
    private readonly MeshRenderer ripple = MarkerShapes.OnGround(MarkerShapes.Ring, Color.White, layer: 3);
    private readonly MeshRenderer arrow = new(
        MarkerShapes.Sign,
        new Material(Shading.Unlit, Transparency.Alpha)
        {
            Texture = MarkerShapes.Arrow,
            Billboard = true,
            DepthTest = false,
            Order = 2,
        }
    );

    private Node spot = null!;
    private bool isComputers;
    private float opacity;
    private float fadeRate;

    /// <summary>Seconds since the aim was settled; none while it can still move.</summary>
    private float? settledFor;

    public void PlaceArea(Vector3 center, Vector3 size) =>
        (area.Node.Position, area.Node.Scale) = (center with { Y = 0.01f }, size with { Y = 1 });

    public void Place(Vector3 position) => spot.Position = position with { Y = 0.012f };

    /// <summary>The computer's aim is settled from the start.</summary>
    public void Show(bool computer)
    {
        (isComputers, opacity, fadeRate) = (computer, 0, 1 / AppearTime);
        settledFor = computer ? -AppearTime : null;
        Node.Active = true;
    }

    /// <summary>Drives the arrow into the pitch, leaving only the target.</summary>
    public void Confirm() => settledFor = 0;

    public void Hide(float fadeTime)
    {
        if (fadeTime > 0)
            fadeRate = -1 / fadeTime;
        else
            Node.Active = false;
    }

    protected override void OnCreated()
    {
        new Node("Area", Node).Add(area);
        spot = new Node("Spot", Node);
        foreach (MeshRenderer part in (MeshRenderer[])[target, ripple, arrow])
            new Node("Mark", spot).Add(part);
        Node.Active = false;
    }

    protected override void OnLateUpdate()
    {
        opacity = Maths.Clamp01(opacity + fadeRate * Time.Delta);
        settledFor += Time.Delta;
        Node.Active = opacity > 0 || fadeRate > 0;

        Color color = isComputers ? ComputerColor : Palette.Lime;
        float struck = Maths.Clamp01((settledFor ?? 0) / StrikeTime);
        float hover = Hover + 0.04f * MathF.Sin(Time.Now * 7) + (fadeRate > 0 ? 0.6f * (1 - opacity) : 0);
        arrow.Node.Position = Vector3.UnitY * hover * (1 - Maths.Smooth(struck * 2));
        arrow.Node.Scale = new Vector3(ArrowSize * (1 - struck * struck * 0.6f));
        arrow.Material.Color = color.WithAlpha(opacity * (1 - struck * struck));

        float wave = Maths.Repeat(settledFor ?? Time.Now, 0.8f) / 0.8f;
        ripple.Node.Scale = TargetSize * (1 + wave);
        ripple.Material.Color = color.WithAlpha(opacity * (1 - wave));
        target.Node.Scale = TargetSize * (1 - 0.12f * struck);
        target.Material.Color = color.WithAlpha(opacity);
        area.Material.Color = Color.White.WithAlpha(isComputers ? 0 : opacity * (1 - struck));
    }
}
