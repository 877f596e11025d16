/*
 * Keeps a small stage of spectators and films it into a texture. OnCreated sets up the camera and
 * the groups, each with one animated figure whose baked mesh is reused for still copies and for
 * instances. Init then collects the animators and colours the clothes. Every fifth frame
 * EnableRender marks the baked meshes stale and switches the camera on, and the camera's Drawn
 * callback switches it off again. The mode decides which layer is filmed, or that filming stops.
 */
namespace Vantoro.Game;

/// <summary>Films a few animated spectators, every fifth frame, into the texture that fills the stands.</summary>
public sealed partial class CrowdManager(RenderTexture renderTexture) : Component
{
    public const int kCrowdLayer = 11;
    public const int kCrowdInstanceLayer = 12;

    /// <summary>The spectators filmed for the stands, which only the crowd's own camera draws.</summary>
    public const int StageLayers = 1 << kCrowdLayer | 1 << kCrowdInstanceLayer;

    private const int FrameSkip = 5;

    /// <summary>The home group that came in its own clothes.</summary>
    private const int NeutralGroup = 1;

    /// <summary>
    /// One baked mesh for each group, filled by AddFigure. EnableRender goes through them all, so
    /// it must not run before OnCreated.
    /// </summary>
    private readonly Mesh[] skinMesh = new Mesh[CrowdStage.Groups];
    private Mode mode = Mode.MeshCopies;
    private MatchData? matchData;

    public enum Mode
    {
        MeshCopies,
        Instance,
        Off,
    }

    public Camera RenderCamera { get; private set; } = null!;
    public RenderTexture RenderTexture => renderTexture;
    public Node[] CrowdHomeTeam { get; private set; } = [];
    public Node[] CrowdAwayTeam { get; private set; } = [];
    public List<Animator> AnimatorHomeTeam { get; } = [];
    public List<Animator> AnimatorAwayTeam { get; } = [];

    /// <summary>Dresses the two crowds in the clubs' colours.</summary>
    public void Init(MatchData match)
    {
        matchData = match;
        // Teams[0] dresses the home crowd and Teams[1] the away crowd, whichever of them bats.
        Gather(CrowdHomeTeam, AnimatorHomeTeam, matchData.Teams[0].TeamIndex, except: NeutralGroup);
        Gather(CrowdAwayTeam, AnimatorAwayTeam, matchData.Teams[1].TeamIndex);
        EnableRender();
    }

    public void EnableRender()
    {
        if (mode == Mode.Off)
            return;
        // The copies show the figure's pose as last baked, so without this they would stay frozen
        // while the figure moves.
        foreach (Mesh baked in skinMesh)
            baked.Invalidate();
        RenderCamera.Enabled = true;
    }

    public Mode GetMode() => mode;

    public void SetMode(Mode newMode)
    {
        mode = newMode;
        // Copies and instances stand in the same places, so the mask lets through just one of the
        // two layers. Off leaves the mask as it was.
        if (mode != Mode.Off)
            RenderCamera.CullingMask = 1 << (mode == Mode.Instance ? kCrowdInstanceLayer : kCrowdLayer);
    }

    protected override void OnCreated()
    {
        RenderCamera = CrowdStage.AddCamera(new Node("Crowd camera", Node));
        RenderCamera.Target = renderTexture;
        // Each enabling thus gives one drawing, and the frames between cost no filming.
        RenderCamera.Drawn = () => RenderCamera.Enabled = false;
        // Needs the camera made above, since it sets the culling mask.
        SetMode(mode);

        // The last group becomes the away crowd, and those before it the home crowd.
        Node[] figures = [.. Enumerable.Range(0, CrowdStage.Groups).Select(AddFigure)];
        (CrowdHomeTeam, CrowdAwayTeam) = (figures[..^1], figures[^1..]);
    }

    protected override void OnUpdate()
    {
        if (Time.Frame % FrameSkip == 0)
            EnableRender();
    }

    /// <summary>The animated figure stands in its first place, and a frozen copy of it in each of the others.</summary>
    private Node AddFigure(int index)
    {
        Node[] places = CrowdStage.AddPlaces(index, new Node("Figure", Node) { Layer = kCrowdLayer });
        SkinnedMeshRenderer figure = SpectatorGroup.Add(index, places[0]);
        // The copies and the instances share this mesh and are given the figure's material, the
        // one that Gather colours.
        skinMesh[index] = new Mesh(figure.Bake);
        foreach (Node place in places[1..])
            place.Add(new MeshRenderer(skinMesh[index], figure.Material));
        // The placements include the animated figure's own place and are read once, so places
        // moved later would not carry the instances along.
        new Node("Instances", Node) { Layer = kCrowdInstanceLayer }.Add(
            new InstancedRenderer(skinMesh[index], figure.Material)
            {
                Placements = [.. places.Select(place => place.WorldMatrix)],
            }
        );
        return places[0];
    }

    private static void Gather(Node[] crowd, List<Animator> animators, int team, int except = -1)
    {
        // Init can run again for another match without listing the same animators twice.
        animators.Clear();
        foreach ((int index, Node group) in crowd.Index())
        {
            animators.AddRange(group.GetInTree<Animator>());
            // The index fits only while each group holds exactly one animator. The neutral group
            // gets its speed too, as it is skipped only below.
            animators[index].Speed = Chance.Presentation.Range(0.9f, 1.1f);
            if (index == except)
                continue;
            Material material = group.GetInTree<SkinnedMeshRenderer>().First().Material;
            material.SetColor(MaterialProperty.ColorR, PlayerDatabase.TeamPrimaryColors[team]);
            material.SetColor(MaterialProperty.ColorG, PlayerDatabase.TeamSecondaryColors[team]);
        }
    }
}
