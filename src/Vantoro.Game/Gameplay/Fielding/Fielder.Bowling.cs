/*
 * Takes the bowler from his mark through the run-up and reads the player's swipe on the way.
 * StartBowling enters the waiting state, which places him and starts the aim; the aim moves him on
 * to the run-in, a press to the swipe and its release to the state after, from which a fresh press
 * can begin another. The states see the pointer through mousePosition and mouseDown, so
 * UpdateHumanInput has to come before a state's update and PostUpdateInput after it.
 */
namespace Vantoro.Game;

// From the top of the run-up to the release, with the player's swipe for pace and movement.
public sealed partial class Fielder
{
    /// <summary>A new swipe may start once the power of the last has died down to this.</summary>
    private const float SpentPower = 0.025f;

    private readonly SwipePower power = new();

    private bool mouseDown;
    private bool previousMouseDown;
    private Vector2 mousePosition;
    private Vector2 initialMousePosition;

    /// <summary>The way that the ball is to move, in the bowler's own (x, z).</summary>
    private Vector2 localBowlDirection = Vector2.UnitY;
    /// <summary>
    /// Set once a swipe has been read onto the ground, and cleared when the bowler returns to his
    /// mark; a second swipe in the same run-up leaves it set.
    /// </summary>
    private bool validHumanBowlDirection;

    /// <summary>What the power bar shows.</summary>
    public float currentNormalizedSwipeSpeed => power.Value;

    public Func<PlayerDatabase.Team.Player, float>? GetBowlingFatigue { get; set; }

    public bool IsRunningIn =>
        stateMachine.CurrentState == stateRunningIn
        || stateMachine.CurrentState == stateBowlSwipe
        || stateMachine.CurrentState == statePostBowlSwipe;

    /// <summary>
    /// Dividing pixels by dots per inch gives inches, so a swipe counts by its length on the glass:
    /// 320 pixels at 160 dpi are 2 inches.
    /// </summary>
    private Vector2 PhysicalMousePosition => mousePosition / World.Instance.Display.Dpi;

    public void StartBowling()
    {
        sceneGameplay.HidePowerBar();
        ChangeState(stateWaitingToBowl);
    }

    public bool IsSpinBowler() => playerInfo?.BowlingType == BowlingType.Spin;

    public string ConvertBowlingAnimationForHand(string name) =>
        leftHanded ? name + AnimationGraph.MirrorSuffix : name;

    public float GetBowlingPower() => Maths.Clamp01(PlayerDatabase.GetBowlerExtraPower(playerInfo));

    /// <summary>
    /// With no player or no fatigue callback the bowler counts as fresh, at 0.
    /// </summary>
    public float GetFatigueAmount() =>
        playerInfo == null || GetBowlingFatigue == null ? 0 : Maths.Clamp01(GetBowlingFatigue(playerInfo));

    public float GetNormalizedMaxStrokePower(bool withFatigue) =>
        SwipePower.Cap(GetBowlingPower(), withFatigue ? GetFatigueAmount() : 0);

    public void CelebrateSetSuper() => StartRoutine(CelebrateSetSuperRoutine());

    private void UpdateHumanInput() =>
        (mousePosition, mouseDown) = (
            ScreenManager.Instance.PointerPosition,
            ScreenManager.Instance.PointerDown
        );

    /// <summary>
    /// Must follow the state's update: run before it, previousMouseDown would equal mouseDown and a
    /// new press could not be told from a held one.
    /// </summary>
    private void PostUpdateInput() => previousMouseDown = mouseDown;

    private void StateWaitingToBowl_Enter()
    {
        power.Set(0);
        validHumanBowlDirection = mouseDown = false;

        float side = (IsSpinBowler() ? 2 : 1) * (leftHanded ? 1 : -1);
        // Going around the wicket moves him 2 across to the other side: a right-armer's -1 for
        // pace becomes 1, and his -2 for spin becomes 0.
        if (!controlWithAI && Match.HumanBowlingAroundWicket)
            side -= 2 * MathF.Sign(side);
        Node.Position = FieldBook.Bowler + Node.Rotation.Rotate(Vector3.UnitX * side);
        // Node stays at the crease while the body goes back by the length of the run-up, so the
        // run brings it up to the node.
        Body.Position =
            -Vector3.UnitZ * (IsSpinBowler() ? FielderAnimations.SpinRunUp : FielderAnimations.PaceRunUp);
        Body.Rotation = Quaternion.Identity;
        Player.SuperModeMoveReset();

        Animator.Speed = 1;
        Animator.Play(ConvertBowlingAnimationForHand("BowlerIdle"));
        AttachBallToHand();

        sceneGameplay.CameraUpdateEvent = PreBowlCameraUpdate;
        PreBowlCamera(instant: true);
        aimingCoroutine = StartRoutine(controlWithAI ? AimByComputer() : AimByHand());
    }

    private void StateRunningIn_Enter()
    {
        sceneGameplay.CameraUpdateEvent = BowlCameraUpdate;
        Animator.SetTrigger(IsSpinBowler() ? "BowlSpin" : "BowlPace");
        sceneGameplay.RunInStart();
    }

    private void StateRunningIn_Update()
    {
        if (mouseDown)
            ChangeState(stateBowlSwipe);
    }

    private void StateBowlSwipe_Enter()
    {
        power.Set(0);
        power.BeginSwipe(PhysicalMousePosition);
        initialMousePosition = mousePosition;
        localBowlDirection = Vector2.UnitY;
    }

    private void StateBowlSwipe_Update()
    {
        // Stepped before the button is looked at, so the frame of the release is counted too.
        CalculateBowlDistance();
        if (mouseDown)
            CalculateBowlDirection();
        else
            ChangeState(statePostBowlSwipe);
    }

    private void StatePostBowlSwipe_Update()
    {
        CalculateBowlDistance();
        // The press must be new and the power spent in the same frame. A press made too early is
        // ignored, and holding it until the power has died down does not start a swipe.
        if (mouseDown && !previousMouseDown && power.Value <= SpentPower)
            ChangeState(stateBowlSwipe);
    }

    private void CalculateBowlDistance() =>
        power.Step(
            PhysicalMousePosition,
            mouseDown,
            GetNormalizedMaxStrokePower(withFatigue: true),
            Time.Delta
        );

    /// <summary>Reads the swipe as if it had been drawn on the pitch from the point of aim.</summary>
    private void CalculateBowlDirection()
    {
        Camera view = GameCamera.Camera;
        Vector2 swipe = mousePosition - initialMousePosition;
        // With no movement yet, or an end that misses the ground, the last direction stands.
        if (swipe == Vector2.Zero || Ground.Under(view, view.Pixel(TargetPosition) + swipe) is not { } end)
            return;
        MoveBallTowards(end);
        validHumanBowlDirection = true;
    }

    private void MoveBallTowards(Vector3 point)
    {
        // Taken in the bowler's own frame, so that the same movement reads alike from either end.
        Vector3 local = Node.InverseTransformDirection(point - TargetPosition);
        localBowlDirection = new Vector2(local.X, local.Z).Normalized();
    }

    private IEnumerator<Wait> CelebrateSetSuperRoutine()
    {
        // Undoes the run-up's offset, so that he celebrates at the node itself.
        Body.Position = Vector3.Zero;
        Body.Rotation = Quaternion.Identity;
        yield return Wait.Seconds(0.2f);
        CrossFade(ConvertBowlingAnimationForHand("BowlerCelebrate"), 0.15f);
        marker.ShowRing(false);
        yield return Wait.Seconds(0.25f);
        Player.SetSuperMode(superBat: false, superBowl: true);
    }
}
