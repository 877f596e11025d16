namespace Vantoro.Game;

/// <summary>The blot on the grass straight under its parent, the ball. It tells the eye how high the ball is.</summary>
public sealed class BallShadow : Component
{
    /// <summary>In metres. It is drawn long, since the camera sees the grass at a low angle.</summary>
    private static readonly Vector3 Size = new(0.2f, 1, 0.55f);

    private readonly MeshRenderer blot = MarkerShapes.OnGround(
        EffectTextures.Dot,
        Palette.Ink.WithAlpha(0.6f),
        layer: 6
    );

    /// <summary>How many times its true size the ball is being drawn.</summary>
    public float Enlargement { get; set; } = 1;

    public static float ScaleAt(float height) => MathF.Min(0.5f * height + 0.5f, 1.5f);

    protected override void OnCreated() => Node.Add(blot);

    protected override void OnLateUpdate()
    {
        Vector3 ball = Node.Parent!.WorldPosition;
        Node.WorldPosition = ball with { Y = 0.01f };
        Node.WorldRotation = Quaternion.Identity;
        Node.Scale = Size * ScaleAt(ball.Y) * MathF.Max(Enlargement / 1.5f, 1);
    }
}
