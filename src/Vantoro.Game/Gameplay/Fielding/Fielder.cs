namespace Vantoro.Game;

/// <summary>
/// One of the eleven in the field, who may also be the keeper or the bowler. The node stays on the fielding
/// position; only the body moves. It does not step itself: the match does, through <see cref="Fielders"/>.
/// </summary>
public sealed partial class Fielder : Component
{
    /// <summary>Metres a second that the running clip covers at playback speed 1.</summary>
    public const float FielderRunSpeed = FielderAnimations.RunSpeed;

    /// <summary>The same for the keeper's sideways steps.</summary>
    public const float KeeperStrafeSpeed = FielderAnimations.KeeperStrafeSpeed;
    public const float MaxCatchAnimationTime = 0.4f;

    private static readonly string[] CosmeticKeys =
    [
        GlobalDefsManager.kCosmeticKey_HelmetWicket,
        GlobalDefsManager.kCosmeticKey_HatFielder,
        GlobalDefsManager.kCosmeticKey_SuperBowl,
    ];

    private readonly SceneGameplay sceneGameplay;
    private readonly PlayerMarker marker = new();
    private readonly StateMachine stateMachine = new();
    private readonly State stateFielding;
    private readonly State stateWaitingToBowl;
    private readonly State stateRunningIn;
    private readonly State stateBowlSwipe;
    private readonly State statePostBowlSwipe;
    private readonly State stateBowlComplete;

    private PlayerDatabase.Team.Player? playerInfo;
    private bool controlWithAI;
    private bool leftHanded;
    private bool hasBall;

    public Fielder(SceneGameplay scene, Player player)
    {
        sceneGameplay = scene;
        Player = player;
        BowlerAnimationEvents = new BowlerAnimationEvents(Animator);
        stateFielding = new State(_ => StateFielding_Enter());
        stateWaitingToBowl = new State(_ => StateWaitingToBowl_Enter(), null, _ => aimingCoroutine?.Stop());
        stateRunningIn = new State(_ => StateRunningIn_Enter(), _ => StateRunningIn_Update());
        stateBowlSwipe = new State(_ => StateBowlSwipe_Enter(), _ => StateBowlSwipe_Update());
        statePostBowlSwipe = new State(null, _ => StatePostBowlSwipe_Update());
        stateBowlComplete = new State(
            _ => StateBowlComplete_Enter(),
            null,
            _ => bowlCompleteCoroutine?.Stop()
        );
    }

    public Player Player { get; }
    public Animator Animator => Player.Animator;
    public Node Body => Animator.Node;
    public BowlerAnimationEvents BowlerAnimationEvents { get; }
    public Ball Ball => sceneGameplay.Ball;

    /// <summary>The path of this player's last delivery or toss.</summary>
    public BallTrajectory Trajectory { get; } = new();

    public bool Bowler { get; set; }
    public bool Keeper { get; private set; }

    /// <summary>The slot in the side's lineup.</summary>
    public int PlayerIndex { get; private set; }

    private MatchData Match => sceneGameplay.MatchData;
    private DeliveryData Delivery => sceneGameplay.Delivery;
    private Batsman Striker => sceneGameplay.Batters.Striker;
    private Node StrikerStumps => sceneGameplay.StrikerStumps.Node;

    public void InitialiseInnings(bool ai) => controlWithAI = ai;

    public void CustomUpdate()
    {
        if (Bowler && !controlWithAI)
            UpdateHumanInput();
        stateMachine.Update();
        PostUpdateInput();
    }

    /// <summary>Stands the player on a place of the field, looking along the pitch towards its middle.</summary>
    public void SetFieldingPosition(Vector3 position, bool keeper)
    {
        // A chase from the last ball must not run on into the next.
        interceptCoroutine?.Stop();
        turnTween?.Stop();
        StopBowling();

        Node.Position = position;
        Node.Rotation = Rotations.Yaw(position.Z > 0 ? 180 : 0);
        Body.Position = Vector3.Zero;
        Keeper = keeper;
        Animator.SetBool("Keeper", keeper);
        Player.SuperModeMoveReset();
    }

    /// <summary>
    /// The bowler stands on his mark with the ball, out of the fielding state, until his bowling is started;
    /// whatever he last played, a celebration or a run, must not carry him off it.
    /// </summary>
    public void WaitOnMark()
    {
        Body.Rotation = Quaternion.Identity;
        Animator.Speed = 1;
        Animator.Play(ConvertBowlingAnimationForHand("BowlerIdle"));
    }

    public void StartFielding()
    {
        hasBall = false;
        Field();
    }

    public void Field() => ChangeState(stateFielding);

    public void CustomiseAppearance(int playerIndex)
    {
        TeamData side = Match.BowlingTeam;
        PlayerIndex = playerIndex;
        Animator.SetFloat("X", playerIndex / (float)Fielders.MaxFielders);
        playerInfo = side.GetDatabasePlayer(playerIndex);
        leftHanded = playerInfo.BowlingHand == Hand.Left;

        foreach (string key in CosmeticKeys)
            Player.SetCosmeticPrefab(key, GlobalDefsManager.Instance.GetCosmetic(key, !Match.HumanBatting));
        Player.SetPerson(playerInfo);
        Player.SetUniformColour(side.TeamIndex, playerIndex);
        Player.SetSuperMode(false, Bowler && Match.SpecialsCounter.IsSuperBowl);
        if (Keeper)
            Player.SetKeeper();
        else if (Bowler)
            Player.SetBowler(leftHanded);
        else
            Player.SetFielder();
    }

    public void AttachBallToHand()
    {
        Ball.AttachTo(leftHanded ? Player.BallAnchorLeft : Player.BallAnchorRight);
        hasBall = true;
    }

    public void Celebrate() =>
        CallAfter(Chance.Match.Range(0, 0.2f), () => CrossFade("FieldCelebrate", 0.15f));

    public void GetSet() => CrossFade("FieldSet", 0.4f);

    /// <summary>Turns, each in his own time, to a player who has done something fine, and claps him or looks on.</summary>
    public void Salute(Vector3 player, bool clap) =>
        CallAfter(
            Chance.Presentation.Range(0, 0.4f),
            () =>
            {
                Face(player - Body.WorldPosition);
                CrossFade(clap ? "FieldApplaud" : "FieldIdle", 0.3f);
            }
        );

    public void LookAtBall() => Face(Ball.Position[0] - Body.WorldPosition);

    public void LookAtBatsman() => Face(Striker.Node.WorldPosition - Body.WorldPosition);

    protected override void OnCreated()
    {
        BowlerAnimationEvents.RunInCompleteEvent += VaryLastStride;
        BowlerAnimationEvents.RunInCompleteEvent += () => sceneGameplay.Fielders.GetSet();
        BowlerAnimationEvents.ReleaseBallEvent += BowlBall;
        BowlerAnimationEvents.ThrowBallEvent += ThrowBall;
        BowlerAnimationEvents.FootStepEvent += MatchSounds.FielderFootstep;
        Ball.HitEvent += Ball_HitEvent;
        Body.Add(marker);
    }

    protected override void OnDestroyed() => Ball.HitEvent -= Ball_HitEvent;

    private void StateFielding_Enter()
    {
        marker.ShowRing(false);
        marker.FadeLabel();
        Body.Position = Vector3.Zero;
        Face(-Body.WorldPosition);
        Animator.Speed = 1;
        Animator.Play("FieldIdle");
    }

    /// <summary>A catcher tosses the ball up in triumph and anyone else who took it throws it in; the keeper puts it away.</summary>
    private void ThrowBall()
    {
        if (!hasBall)
            return;
        hasBall = false;
        Ball.Detach();
        if (Keeper)
        {
            Ball.Hide();
            return;
        }

        // The throw is for show: it comes after the ball's result, and what it draws must leave the match's
        // own numbers as they were.
        var direction = new Vector3(
            Chance.Presentation.Range(-1f, 1f),
            0,
            Chance.Presentation.Range(-1f, 1f)
        );
        Trajectory.StartPosition = Ball.Position[1];
        Trajectory.TargetPosition =
            Body.WorldPosition + direction.Normalized() * Chance.Presentation.Range(1.5f, 2.5f);
        Trajectory.Velocity = 0.5f;
        Trajectory.Restitution = 0.2f;
        Trajectory.FirstBounceAngle = 0;
        Trajectory.CurveStrength = 0;
        Trajectory.RollDeceleration = -8;
        Trajectory.MaxBounces = 8;
        Trajectory.Generate();
        Ball.Throw(Trajectory, Ball.Effect.None, showTrail: false);
    }

    private void Face(Vector3 direction) => Body.WorldRotation = Rotations.LookRotation(direction.Flat());

    private void CrossFade(string state, float seconds)
    {
        Animator.Speed = 1;
        Animator.CrossFade(state, seconds);
    }

    private void ChangeState(State state) => stateMachine.ChangeState(state, true);
}
