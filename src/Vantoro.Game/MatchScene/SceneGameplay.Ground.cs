/*
 * Builds the stadium and crowd for the two clubs and puts up the sponsors' pictures. After that,
 * each late update saves drawing: it marks the main camera as covered behind an opaque background,
 * and hides the stadium's surroundings while SpansView finds that the markers fill the view.
 */
namespace Vantoro.Game;

// The stadium, its sponsors and its crowd.
public sealed partial class SceneGameplay
{
    /// <summary>While these span the whole view, the camera sees nothing but the middle of the field.</summary>
    private static readonly Vector3[] visMarkers =
    [
        new(-10, 0, -44),
        new(10, 0, -44),
        new(-10, 0, 44),
        new(10, 0, 44),
    ];

    public Stadium Stadium { get; private set; } = null!;
    public CrowdManager CrowdManager { get; private set; } = null!;
    public Node FlameJetsParent => Stadium.FlameJets;

    protected override void OnLateUpdate()
    {
        Camera.Main?.IsCovered = Screens.ScreenBackground.Alpha >= 1;
        // Stadium is null until LoadGround has run.
        if (IsInitialised)
            Stadium.Surroundings.Active = !SpansView(GameCamera.Camera, visMarkers);
    }

    private void LoadGround()
    {
        // The stadium comes first because the crowd is built from its CrowdTexture.
        Stadium = new Node("Stadium", Node).Add(new Stadium());
        CrowdManager = new Node("Crowd", Node).Add(new CrowdManager(Stadium.CrowdTexture));
        Stadium.ShowClubs(ClubOf(MatchData.Teams[0]), ClubOf(MatchData.Teams[1]));
        CreateRenderTextures();

        static Club ClubOf(TeamData team) => ClubPictures.Of(team.TeamIndex).Club;
    }

    private void CreateRenderTextures()
    {
        bool abroad = AdUtil.CanShowInterstitial();
        // The first list is for the fence and the second for the square. Sponsor may give null for
        // a picture.
        Stadium.ShowSponsors(
            [
                Sponsor(abroad ? "Fence/Quillcast" : "Fence/Velmora"),
                Sponsor("Fence/" + PlayerDatabase.LeagueCode(MatchData.Gender)),
                PlayerDatabase.Instance.SponsorFenceImage(MatchData.Teams[0].TeamIndex, MatchData.Gender),
                Sponsor("Fence/Quorrel"),
            ],
            [Sponsor(abroad ? "Square/Quillcast" : "Square/VelmoraSite"), Sponsor("Square/Quorrel")]
        );

        static Picture? Sponsor(string path) => World.Instance.Resources.Load<Picture>("Sponsors/" + path);
    }

    private static bool SpansView(Camera camera, Vector3[] points)
    {
        // Starting from reversed extremes lets the first point replace both; an empty array would
        // give false.
        Vector3 min = new(float.MaxValue);
        Vector3 max = new(float.MinValue);
        foreach (Vector3 point in points)
        {
            // The viewport runs from 0 to 1 on each axis. Points reaching from -0.2 to 1.3 across
            // and -0.1 to 1.1 up span it, but a lowest X of 0.1 leaves a strip uncovered and gives
            // false.
            Vector3 seen = camera.WorldToViewport(point);
            (min, max) = (Vector3.Min(min, seen), Vector3.Max(max, seen));
        }
        // A point behind the camera, as in a close-up, says nothing about what is in front of it.
        return min is { X: <= 0, Y: <= 0, Z: > 0 } && max is { X: >= 1, Y: >= 1 };
    }
}
