/*
 * Runs one batter through a delivery, from taking guard to playing a stroke and running. Before
 * each ball PreDeliveryReset cancels what the last one left planned, reloads the player from the
 * match data and places the node at its end; StartBatting then sets the marker and the idle clip,
 * and CustomUpdate steps the state machine. A human striker starts waiting for input at the
 * run-in, while a computer striker starts its stroke coroutine when the ball is bowled. Striker,
 * HandIndex and playerInfo are shared by nearly all of this, so they must be current before
 * anything is placed or played.
 */
namespace Vantoro.Game;

/// <summary>
/// One of the two batters. The node stays on the crease, facing the far end; only the body moves. It does not
/// step itself: the match does, through <see cref="Batters"/>.
/// </summary>
public sealed partial class Batsman : Component
{
    public const float BattingZ = 8.75f;

    /// <summary>
    /// Sideways distance of the striker from the middle line, towards the leg side.
    /// </summary>
    private const float GuardOffset = 0.25f;
    private const float NonStrikerOffset = 2.5f;

    /// <summary>The batting side's shirts follow the fielding side's eleven in the decal texture.</summary>
    private const int FirstShirt = TeamData.PlayerCount;

    private static readonly string[] CosmeticKeys =
    [
        GlobalDefsManager.kCosmeticKey_Bat,
        GlobalDefsManager.kCosmeticKey_HelmetBat,
        GlobalDefsManager.kCosmeticKey_SuperBat,
    ];

    private readonly SceneGameplay sceneGameplay;
    private readonly PlayerMarker marker = new();
    private readonly StateMachine stateMachine = new();
    private readonly State stateIdle = new();
    private readonly State stateWaitingForStrokeInput;
    private readonly State statePreStroke;
    private readonly State stateStroke;
    private readonly State stateIdleWithCollision;

    /// <summary>
    /// Null until the first CustomiseAppearance, and replaced at each reset, because the player in
    /// this crease slot can change between balls.
    /// </summary>
    private PlayerDatabase.Team.Player? playerInfo;
    private bool controlWithAI;

    public Batsman(SceneGameplay scene, Player player)
    {
        sceneGameplay = scene;
        Player = player;
        BatsmanAnimationEvents = new BatsmanAnimationEvents(Animator);
        previousCapsuleMatrices = new Matrix4x4[player.CapsuleData.Count];
        previousHandsCapsuleMatrices = new Matrix4x4[player.CapsuleDataHands.Count];
        // A State takes its entry callback first and its update callback second.
        stateWaitingForStrokeInput = new State(
            _ => ResetPreviousCapsuleMatrices(),
            _ => StateWaitingForStroke_Update()
        );
        statePreStroke = new State(_ => StatePreStroke_Enter(), _ => StatePreStroke_Update());
        // With no entry callback, the previous capsule matrices carry over from the state before.
        stateStroke = new State(null, _ => StateStroke_Update());
        stateIdleWithCollision = new State(
            _ => ResetPreviousCapsuleMatrices(),
            _ => TestBatsmanBallCollision()
        );
    }

    public Player Player { get; }
    public Animator Animator => Player.Animator;
    public Node Body => Animator.Node;
    public Node Spine => Player.Spine;
    public BatsmanAnimationEvents BatsmanAnimationEvents { get; }
    public Ball Ball => sceneGameplay.Ball;

    /// <summary>The path of this batter's last hit.</summary>
    public BallTrajectory Trajectory { get; } = new();

    public bool Striker { get; set; }

    /// <summary>Whether the stroke under way will meet the ball, or the ball has touched a glove.</summary>
    public bool CanHitBall { get; private set; }
    /// <summary>
    /// Set with CanHitBall when a stroke is chosen: no clean contact, but a miss of less than 0.3.
    /// A mistimed stroke can clear CanHitBall afterwards and leave this true, so it means an edge
    /// only while CanHitBall holds.
    /// </summary>
    public bool IsEdgeHit { get; private set; }

    /// <summary>0 for a right-hander, 1 for a left-hander.</summary>
    public int HandIndex { get; private set; }

    /// <summary>1 when the off side is to this batter's right, -1 when it is to the left.</summary>
    public int OffSide => 1 - 2 * HandIndex;

    public Func<PlayerDatabase.Team.Player, float>? GetBatterFatigue { get; set; }

    private MatchData Match => sceneGameplay.MatchData;

    public void InitialiseInnings(bool ai) => controlWithAI = ai;

    public void PreDeliveryReset()
    {
        // Nothing that was planned for the last ball may happen to the next.
        aiStrokeCoroutine?.Stop();
        hitBallCoroutine?.Stop();
        StopRunning();

        ChangeState(stateIdle);
        // Must come before UpdateBattingEnd, which places the striker by OffSide and so needs the
        // new HandIndex.
        CustomiseAppearance();
        CanHitBall = false;
        Animator.SetBool("Run", false);
        Animator.ResetTrigger("Turn");
        UpdateBattingEnd();
    }

    /// <summary>
    /// Needs PreDeliveryReset first: the label reads playerInfo, and the clip is mirrored by
    /// HandIndex.
    /// </summary>
    public void StartBatting()
    {
        Body.Position = Vector3.Zero;
        marker.ShowRing(Striker && !controlWithAI);
        marker.ShowLabel(playerInfo?.Surname ?? "");
        power.Set(0);
        Play(Striker ? "Idle" : "RunWait");
    }

    public void CustomUpdate()
    {
        // The pointer is sampled before the states run and copied to previousMouseDown after them,
        // so a state can tell a new press or release from a held one.
        mousePosition = ScreenManager.Instance.PointerPosition;
        mouseDown = ScreenManager.Instance.PointerDown;
        stateMachine.Update();
        previousMouseDown = mouseDown;
    }

    public void Ball_BowledEvent()
    {
        // A human striker is already waiting for input since the run-in, and a non-striker plays
        // no stroke.
        if (!Striker || !controlWithAI)
            return;
        aiStrokeCoroutine = StartRoutine(AIStrokeCoroutine());
        ChangeState(stateIdleWithCollision);
    }

    public void UpdateBattingEnd()
    {
        // From end 0 the ball is bowled towards +z.
        float end = (1 - 2 * sceneGameplay.BowlingEnd) * (Striker ? 1 : -1);
        // With BowlingEnd 0 the striker gets end 1, so z is 8.75 and he faces -z; the non-striker
        // gets z -8.75 and faces +z. BowlingEnd 1 swaps them.
        Node.Position = Vector3.UnitZ * (end * BattingZ);
        Node.Rotation = Rotations.LookRotation(Vector3.UnitZ * -end);
        // Node.Right follows the rotation, so the sideways step has to come after it. A
        // right-handed striker has OffSide 1 and moves 0.25 to his own left.
        Node.Position +=
            Node.Right * (Striker ? -OffSide * GuardOffset : NonStrikerSide() * NonStrikerOffset);
        PlaceBody(Vector3.Zero, yaw: 0);
        Player.SuperModeMoveReset();
    }

    public bool IsInState(string name) => Animator.IsInState(name);

    public string ConvertAnimationForHand(string name) =>
        HandIndex == 1 ? name + AnimationGraph.MirrorSuffix : name;

    public float GetBattingPower() => Maths.Clamp01(PlayerDatabase.GetBatterExtraPower(playerInfo));

    /// <summary>
    /// Counts as fresh, 0, when there is no player yet or no fatigue function has been supplied.
    /// </summary>
    public float GetFatigueAmount() =>
        playerInfo == null || GetBatterFatigue == null ? 0 : Maths.Clamp01(GetBatterFatigue(playerInfo));

    public float GetNormalizedMaxStrokePower(bool withFatigue) =>
        SwipePower.Cap(GetBattingPower(), withFatigue ? GetFatigueAmount() : 0);

    protected override void OnCreated()
    {
        sceneGameplay.RunInStartEvent += SceneGameplay_RunInStartEvent;
        BatsmanAnimationEvents.FootStepEvent += MatchSounds.BatterFootstep;
        Body.Add(marker);
        // Hangs from the node and not the body, so it keeps still at the crease while the body
        // moves.
        swipeCamera = new Node("SwipeCamera", Node).Add(new Camera { Enabled = false });
    }

    /// <summary>
    /// Pairs with the subscription in OnCreated; without it the scene would go on calling a
    /// destroyed batter.
    /// </summary>
    protected override void OnDestroyed() => sceneGameplay.RunInStartEvent -= SceneGameplay_RunInStartEvent;

    private void SceneGameplay_RunInStartEvent()
    {
        marker.FadeLabel();
        if (Striker && !controlWithAI)
            ChangeState(stateWaitingForStrokeInput);
    }

    private void CustomiseAppearance()
    {
        TeamData side = Match.BattingTeam;
        int slot = (Striker ? side.StrikerPlayerData : side.NonStrikerPlayerData).PlayerIndex;
        playerInfo = side.GetDatabasePlayer(slot);
        // The enum value doubles as the index into the stroke reach tables, so right must stay 0
        // and left 1.
        HandIndex = (int)playerInfo.BattingHand;

        foreach (string key in CosmeticKeys)
            Player.SetCosmeticPrefab(key, GlobalDefsManager.Instance.GetCosmetic(key, Match.HumanBatting));
        Player.SetPerson(playerInfo);
        Player.SetUniformColour(side.TeamIndex, FirstShirt + slot);
        Player.SetSuperMode(Match.SpecialsCounter.IsSuperBat, false);
        Player.SetBatsman();
    }

    /// <summary>The non-striker stands across the stumps from the bowler.</summary>
    private int NonStrikerSide()
    {
        // The result is a factor on the non-striker's own right. A right-armer over the wicket
        // gives false == false, so 1; changing either the arm or the side gives -1. The
        // around-the-wicket setting counts only while the human bowls.
        TeamData bowling = Match.BowlingTeam;
        bool leftArm = bowling.GetDatabasePlayer(bowling.PlayerIndexBowler).BowlingHand == Hand.Left;
        bool aroundWicket = !Match.HumanBatting && Match.HumanBowlingAroundWicket;
        return leftArm == aroundWicket ? 1 : -1;
    }

    private void PlaceBody(Vector3 position, float yaw) =>
        (Body.Position, Body.Rotation) = (position, Rotations.Yaw(yaw));

    private void Play(string state)
    {
        // A stroke leaves the animator at its own speed, between 0.9 and 1.75, which would
        // otherwise carry over into this clip.
        Animator.Speed = 1;
        Animator.Play(ConvertAnimationForHand(state));
    }

    private void ChangeState(State state) => stateMachine.ChangeState(state, true);
}
