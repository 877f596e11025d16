namespace Vantoro.Game;

/// <summary>
/// The blot on the grass straight under its parent, the ball, which marks where it lands and rolls. It fades as the
/// ball rises: the floodlights throw no shadow straight down, and from the low gantry the long lens draws a point a
/// metre or two under a ball in the air some hundreds of pixels below it, where it reads as a mark far down the pitch.
/// </summary>
public sealed class BallShadow : Component
{
    /// <summary>In metres. It is drawn long, since the camera sees the grass at a low angle.</summary>
    private static readonly Vector3 Size = new(0.2f, 1, 0.55f);

    private const float Darkness = 0.6f;

    /// <summary>The ball's height, in metres, at which the blot has faded away.</summary>
    private const float FadedAt = 0.6f;

    private readonly MeshRenderer blot = MarkerShapes.OnGround(
        EffectTextures.Dot,
        Palette.Ink.WithAlpha(Darkness),
        layer: 6
    );

    /// <summary>How many times its true size the ball is being drawn.</summary>
    public float Enlargement { get; set; } = 1;

    public static float ScaleAt(float height) => MathF.Min(0.5f * height + 0.5f, 1.5f);

    /// <summary>How dark the blot is under a ball at a height, from <see cref="Darkness"/> on the grass to none.</summary>
    private static float DarknessAt(float height) => Darkness * Maths.Clamp01(1 - height / FadedAt);

    protected override void OnCreated() => Node.Add(blot);

    protected override void OnLateUpdate()
    {
        Vector3 ball = Node.Parent!.WorldPosition;
        Node.WorldPosition = ball with { Y = 0.01f };
        Node.WorldRotation = Quaternion.Identity;
        Node.Scale = Size * ScaleAt(ball.Y) * MathF.Max(Enlargement / 1.5f, 1);
        blot.Material.Color = Palette.Ink.WithAlpha(DarknessAt(ball.Y));
    }
}
