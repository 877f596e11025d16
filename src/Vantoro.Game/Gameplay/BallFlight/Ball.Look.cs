namespace Vantoro.Game;

// What is seen of the ball: its model, its shadow, its trail and the effect that travels with it.
public sealed partial class Ball
{
    /// <summary>A ball that nobody holds is drawn at least this share of the view's height across, however wide the shot.</summary>
    private const float LeastShareOfView = 1 / 54f;

    /// <summary>
    /// Of that share, what a ball that has been struck keeps in a fielder's hands, so that a catch or a pick-up far off
    /// shows the ball in them, and yet it is not held as a ball the size of his head.
    /// </summary>
    private const float HeldShare = 0.7f;

    private static readonly Color kSuperFireColor = new(0.1f, 0.33f, 0.6f);
    private static readonly Color kEdgeColor = Color.Hex(0xC79800);
    private static readonly Mesh Outline = new(mesh => mesh.Sprite(Vector3.Zero, new Vector2(Radius * 3.1f)));

    private readonly TrailRenderer trailRenderer = new(EffectTextures.Glow, ParticleEffect.FirstOrder - 1)
    {
        Seconds = 0.6f,
        Width = Radius * 1.1f,
        LeastWidth = LeastShareOfView * 0.55f,
        Color = new Color(1.4f, 1.4f, 1.4f, 2.8f),
        Enabled = false,
    };

    /// <summary>A dark edge, which keeps a white ball apart from pads, smoke and the crowd.</summary>
    private readonly MeshRenderer outline = new(
        Outline,
        new Material(Shading.Unlit, Transparency.Alpha)
        {
            Texture = EffectTextures.Dot,
            Color = Palette.Ink.WithAlpha(0.7f),
            Billboard = true,
            Order = BallModels.Order - 1,
        }
    );

    private readonly BallShadow shadow = new();
    private Node look = null!;
    private ParticleInstance? currentTrailEffect;

    public Node? Model { get; private set; }

    public void Show() => look.Active = shadow.Node.Active = true;

    public void Hide() => look.Active = shadow.Node.Active = false;

    public void ResetTrail() => trailRenderer.Clear();

    protected override void OnAnimate()
    {
        currentTrailEffect?.Place(Node.WorldPosition, Node.WorldRotation);

        bool loose = CurrentTrajectory != null || Node.Parent is null;
        float share =
            loose ? LeastShareOfView
            : BallHit ? LeastShareOfView * HeldShare
            : 0;
        float enlargement = 1;
        if (share > 0 && Camera.Main is { } camera)
        {
            float view = camera.HeightAt(Vector3.Distance(camera.Node.WorldPosition, Node.WorldPosition));
            enlargement = MathF.Max(view * share / (2 * Radius), 1);
        }
        // Also a struck ball held up in a fielder's hand, which may be seen against a white board or shirt.
        outline.Enabled = share > 0;
        shadow.Enlargement = enlargement;
        look.Scale = new Vector3(enlargement);
        look.WorldPosition = Node.WorldPosition with
        {
            Y = MathF.Max(Node.WorldPosition.Y, Radius * enlargement),
        };
    }

    private void CreateLook()
    {
        look = new Node("Look", Node);
        look.Add(outline);
        Model = World.Instance.Resources.Instantiate(modelPath ?? "", look);
        Node.Add(trailRenderer);
        new Node("Shadow", Node).Add(shadow);
    }

    private void StartTrail(Effect effect, bool showTrail, Team team)
    {
        Color tint = effect switch
        {
            Effect.Edge => kEdgeColor,
            Effect.SuperFire => kSuperFireColor,
            _ => Color.White,
        };
        trailRenderer.Material.SetColor(
            MaterialProperty.TintColor,
            tint.WithAlpha(Math.Clamp((Speed - 15) / 25, 0.2f, 1))
        );
        trailRenderer.Enabled = showTrail;
        if (effect == Effect.None || sceneGameplay is null)
            return;

        bool playersOwn = sceneGameplay.MatchData.HumanBatting == (team == Team.Batters);
        currentTrailEffect = ParticleManager.Instance?.PlayEffect(
            GlobalDefsManager.Instance.GetCosmetic(
                SceneGameplay.BallTrailEffects[(int)effect - 1],
                playersOwn
            ),
            Node.WorldPosition,
            Node.WorldRotation,
            ParticleFlags.Manual
        );
    }

    /// <summary>The ball is seldom drawn at the very moment it pitches, but its trail shows the place.</summary>
    private void TrailThroughBounce(BallTrajectory path)
    {
        float bounce = path.GetFirstBounceTime();
        if (trailRenderer.Enabled && PreviousTrajectoryTime < bounce && bounce < CurrentTrajectoryTime)
            trailRenderer.AddPoint(path.GetFirstBouncePosition() with { Y = Radius });
    }

    private void StopTrail() => trailRenderer.Enabled = false;

    private void StopTravellingEffect()
    {
        currentTrailEffect?.ReturnToPool();
        currentTrailEffect = null;
    }
}
