namespace Vantoro.Game;

// Choosing where the ball is to pitch: the player drags an arrow, the computer takes its next preset.
public sealed partial class Fielder
{
    /// <summary>Half the size of the player's target area; the computer's is half as large each way.</summary>
    private static readonly Vector3 TargetAreaExtent = new(1.14375f, 0, 5);

    private const float OffSideBias = 0.15f;
    private const float ArrowSmoothTime = 0.025f;
    private const float DragPixels = 10;
    private const float ComputerPause = 1;

    private Routine? aimingCoroutine;
    private Vector3 targetAreaCenter;
    private bool validArrowPosition;

    /// <summary>The point of the pitch that the delivery is aimed at.</summary>
    public Vector3 TargetPosition { get; private set; }

    public bool IsAiming => aimingCoroutine is { IsRunning: true };

    private AimArrow ArrowAnimator => sceneGameplay.AimArrow;

    private static bool PointerDown => ScreenManager.Instance.PointerDown;
    private static Vector2 Pointer => ScreenManager.Instance.PointerPosition;

    public void StopBowling()
    {
        if (!IsAiming)
            return;
        aimingCoroutine?.Stop();
        ArrowAnimator.Hide(fadeTime: 0);
        ShowLengthGuide(false);
        // The name over the bowler is the aim's, and goes with it.
        marker.FadeLabel();
    }

    /// <summary>An aim drawn on the spot, where the computer otherwise takes a preset.</summary>
    public void RandomizeTargetPosition(MatchOptions matchOptions) =>
        AimAtOffset(
            BowlingPreset.BowlTargetPositionOffsetRandom(matchOptions.MaxOvers, matchOptions.Difficulty)
        );

    private IEnumerator<Wait> AimByHand()
    {
        marker.ShowRing(true);
        marker.ShowLabel(playerInfo?.Surname ?? "");
        yield return Wait.Frame;

        CentreTargetArea(TargetAreaExtent.Z + 1);
        ArrowAnimator.PlaceArea(targetAreaCenter, 2 * TargetAreaExtent);
        // The last aim may have been at the other end, or at a batter of the other hand.
        TargetPosition = validArrowPosition ? WithinTargetArea(TargetPosition) : targetAreaCenter;
        validArrowPosition = true;
        ArrowAnimator.Place(TargetPosition);
        sceneGameplay.ScreenHUD.PreDeliveryReset();
        sceneGameplay.ScreenHUD.EnableBowlerControls();
        ArrowAnimator.Show(computer: false);

        // A press that is still held from before does not start the aim.
        yield return Wait.Until(() => !PointerDown);
        yield return Wait.Until(() => !sceneGameplay.Paused && PointerDown);
        yield return Wait.For(DragArrow());

        ShowLengthGuide(false);
        ArrowAnimator.Confirm();
        marker.FadeLabel();
        sceneGameplay.ScreenHUD.DisableBowlerControls();
        ChangeState(stateRunningIn);
    }

    private IEnumerator<Wait> DragArrow()
    {
        Camera view = GameCamera.Camera;
        Vector2 pressedAt = Pointer;
        Vector2 offset = view.Pixel(TargetPosition) - pressedAt;
        Vector3 arrowAnimatorVelocity = Vector3.Zero;
        do
        {
            yield return Wait.Frame;
            if (sceneGameplay.Paused)
                continue;

            Vector2 pointer = Pointer;
            if (Vector2.Distance(pointer, pressedAt) > DragPixels)
                ShowLengthGuide(true);
            Vector3 goal = WithinTargetArea(Ground.Under(view, pointer + offset) ?? TargetPosition);
            TargetPosition = Damping.SmoothDamp(
                TargetPosition,
                goal,
                ref arrowAnimatorVelocity,
                ArrowSmoothTime,
                Time.Delta
            );
            ArrowAnimator.Place(TargetPosition);

            // Measured afresh, so that a drag past the edge is not owed back before the arrow moves again.
            offset = view.Pixel(TargetPosition) - pointer;
        } while (sceneGameplay.Paused || PointerDown);
    }

    private IEnumerator<Wait> AimByComputer()
    {
        marker.ShowRing(false);
        yield return Wait.Frame;

        CentreTargetArea(TargetAreaExtent.Z);
        sceneGameplay.ScreenHUD.PreDeliveryReset();
        SetBowlVariablesAI(Match);
        MoveBallTowards(StrikerStumps.WorldPosition);
        NormalizedSwipeSpeedOfDelivery = power.Value;
        yield return Wait.Seconds(ComputerPause);

        ArrowAnimator.Place(TargetPosition);
        ArrowAnimator.Show(computer: true);
        ChangeState(stateRunningIn);
    }

    private void SetBowlVariablesAI(MatchData matchData)
    {
        BowlingPreset preset = matchData.GetNextBowlData();
        AimAtOffset(preset.BowlTargetOffsetClamped);
        bool firstBall = !matchData.SuperOver && matchData.BowlingTeam.ValidBallsDelivered == 0;
        power.Set(firstBall ? 0.5f : preset.BowlSwipeSpeedNormalised);
    }

    private void AimAtOffset(Vector2 offset)
    {
        TargetPosition =
            targetAreaCenter
            + Node.TransformDirection(new Vector3(offset.X, 0, offset.Y) * TargetAreaExtent / 2);
        ArrowAnimator.PlaceArea(targetAreaCenter, TargetAreaExtent);
    }

    private void CentreTargetArea(float fromStumps) =>
        targetAreaCenter = StrikerStumps.TransformPoint(
            new Vector3(Striker.OffSide * OffSideBias, 0, fromStumps)
        );

    private Vector3 WithinTargetArea(Vector3 point) =>
        Vector3.Clamp(point, targetAreaCenter - TargetAreaExtent, targetAreaCenter + TargetAreaExtent);

    private void ShowLengthGuide(bool shown)
    {
        if (sceneGameplay.DeliveryLengthOn != shown)
            sceneGameplay.FadeDeliveryLength(shown);
    }
}
