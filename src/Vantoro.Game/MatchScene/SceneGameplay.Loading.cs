/*
 * Builds the scene for the profile's current match and saves its outcome when the scene goes. Load
 * works in order of dependence: FieldOrientation carries the camera, guide, fireworks and
 * fielders, and the effects need the stadium. DressForInnings puts team colours on the crowd,
 * stumps and ball, which change as the sides swap. OnDestroyed either records a decided match or
 * saves an unfinished one.
 */
namespace Vantoro.Game;

// Furnishing the scene, and clearing it away.
public sealed partial class SceneGameplay
{
    private AudioSource? audioToKill;

    public Ball Ball { get; private set; } = null!;

    /// <summary>By end: the ball is bowled from end 0 towards +z.</summary>
    public Stumps[] Stumps { get; private set; } = [];
    public Batters Batters { get; private set; } = null!;
    public Fielders Fielders { get; private set; } = null!;
    public GameCamera GameCamera { get; private set; } = null!;

    /// <summary>Turns with the ends, so that the striker is always at its -z.</summary>
    public Node FieldOrientation { get; private set; } = null!;

    protected override void Load()
    {
        MatchData =
            Profile.GetCurrentMatchData()
            ?? throw new InvalidOperationException("There is no match to play.");
        // Remembered separately because quitting from the pause menu sets CurrentMatchType to
        // None.
        Profile.LastMatchType = Profile.CurrentMatchType;

        FieldOrientation = new Node("FieldOrientation", Node);
        LoadCamera();
        LoadGround();
        LoadEffects();
        Stumps = [LoadStumps(end: 0), LoadStumps(end: 1)];
        Ball = LoadBall();

        // Both Fielders and Batters are created before either is loaded.
        Fielders = new Node("Fielders", FieldOrientation).Add(new Fielders(this));
        Batters = new Node("Batters", Node).Add(new Batters(this));
        Fielders.Load();
        Batters.Load();
        // Only a tournament match has fatigue to hand to the players.
        if (Tournament is { } season)
        {
            Fielders.RecordFatigue(season.GetPlayerBowlingFatigue);
            Batters.RecordFatigue(season.GetPlayerBattingFatigue);
        }

        LoadGameplayScreens();
        // Seeded from the clock, so the match's chances depend on when it was loaded.
        Chance.Match.Seed((int)NotificationManager.GetNowMs());
    }

    protected override void OnDestroyed()
    {
        // Cleared before the early return below, so that a pause does not outlast the scene.
        Paused = false;
        // The audio manager may already be gone when the game is closing.
        if (AudioManager.Exists)
            AudioManager.Instance.ReleaseSound(audioToKill);
        // A scene that never finished loading has nothing to record.
        if (!IsInitialised)
            return;

        // Quitting, or closing the window, must lose neither the result nor a ball that was scored since the last save.
        if (IsDecided)
            RecordResult();
        else
            ProfileManager.Instance.Save();
        Profile.sessionCookies.SetCookie(CookiesKeys.matchCompletedLast, !MatchData.InProgress);
    }

    private void LoadCamera()
    {
        // The position is turned by the same half circle as the mount, so the camera stays in
        // place relative to its own facing. As a child of FieldOrientation it follows the change
        // of ends.
        var mount = new Node("CameraMount", FieldOrientation)
        {
            Position = Rotations.Yaw(180).Rotate(Ground.CameraMount),
            Rotation = Rotations.Yaw(180),
        };
        var node = new Node("GameCamera", mount);
        // The spectators filmed under the ground would be drawn, and hidden, whenever the view took in that spot.
        var camera = new Camera { WarmUp = true, CullingMask = ~CrowdManager.StageLayers };
        GameCamera = node.Add(new GameCamera(node.Add(camera)));
    }

    private Stumps LoadStumps(int end)
    {
        // End 0 stands at -StumpsZ unturned and end 1 at +StumpsZ turned by 180 degrees, so the
        // two sets mirror each other.
        var anchor = new Node($"Stumps{end}", Node)
        {
            Position = Vector3.UnitZ * (end == 0 ? -Ground.StumpsZ : Ground.StumpsZ),
            Rotation = Rotations.Yaw(end * 180),
        };
        string? path = ChosenCosmetic(GlobalDefsManager.kCosmeticKey_Stumps);
        // A missing model stops the load here, because Stumps cannot be built without one.
        StumpsModel model =
            CosmeticItem.MakeCosmeticItem(path, anchor, MatchData.BattingTeam.TeamIndex)?.Get<StumpsModel>()
            ?? throw new InvalidOperationException($"There are no stumps at '{path}'.");
        return anchor.Add(new Stumps(model));
    }

    private Ball LoadBall() =>
        new Node("Ball", Node).Add(new Ball(this, ChosenCosmetic(GlobalDefsManager.kCosmeticKey_Ball)));

    private static string? ChosenCosmetic(string slot) =>
        GlobalDefsManager.Instance.GetCosmetic(slot, checkProfileCosmetics: true);

    private void DressForInnings()
    {
        DecalManager.LoadManager()?.RenderMatchTeams(MatchData, deleteWhenDone: false);
        CrowdManager.Init(MatchData);
        ColourStumpsAndBall();
    }

    private void ColourStumpsAndBall()
    {
        // Stumps wear the batting side's colours and the ball the bowling side's, so both must be
        // redone when the sides swap. A model without a CosmeticItem is left as it is.
        foreach (Stumps set in Stumps)
            set.Model.Node.Get<CosmeticItem>()?.SetToTeam(MatchData.BattingTeam.TeamIndex);
        Ball.Model?.Get<CosmeticItem>()?.SetToTeam(MatchData.BowlingTeam.TeamIndex);
    }
}
