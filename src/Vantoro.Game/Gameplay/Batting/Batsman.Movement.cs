/*
 * Moves the batter's body outside the stroke itself and sets the camera behind the batting. Run
 * keeps its routine in runningCoroutine, which Running and StopRunning consult, and the animator's
 * "Run" flag is raised and lowered along with it. Both celebrations end a run and update the
 * batting end before they play a clip.
 */
namespace Vantoro.Game;

// Walking on and off, running and celebrating. The body moves by its clips' root motion.
public sealed partial class Batsman
{
    public const float RunDistance = 13.5f;
    public const float RunTime = 2.4763372f;
    /// <summary>
    /// About 5.45 units a second.
    /// </summary>
    public const float MaxRunSpeed = RunDistance / RunTime;

    private const float ReturnDistance = 4.5f;
    private const float WalkOnDistance = 6.5f;

    private Routine? runningCoroutine;

    public void WalkOn()
    {
        ChangeState(stateIdle);
        PlaceBody(-Vector3.UnitX * WalkOnDistance, yaw: 90);
        Play("WalkOn");
        MatchSounds.WalkOn();
    }

    public void BatsmanOut()
    {
        // The out card names the batter who goes; a name left floating over the field would be read as another's.
        marker.FadeLabel();
        ChangeState(stateIdle);
        PlaceBody(Vector3.Zero, Striker ? -90 : 0);
        Play(Striker ? "WalkOff" : "IdleDeadball");
    }

    public void Run(int runs)
    {
        ChangeState(stateIdle);
        runningCoroutine = StartRoutine(RunCoroutine(runs));
    }

    public bool Running() => runningCoroutine is { IsRunning: true };

    public void StopRunning()
    {
        if (!Running())
            return;
        // A stopped routine never reaches its own last lines, so the flag has to be cleared here.
        runningCoroutine?.Stop();
        Animator.SetBool("Run", false);
    }

    public void CelebrateSetSuper() => StartRoutine(CelebrateSetSuperRoutine());

    public void CelebrateMilestone()
    {
        StopRunning();
        UpdateBattingEnd();

        // Each celebration a little different; the next stroke sets its own "X".
        Animator.SetFloat("X", Chance.Presentation.Next());
        Play("Milestone");
        marker.ShowRing(false);
        marker.FadeLabel();
    }

    public void DefaultBattingCamera(bool instant)
    {
        GameCamera camera = sceneGameplay.GameCamera;
        // Tilted by 7 degrees from the z axis.
        Vector3 direction = Rotations.Euler(7, 0, 0).Rotate(Vector3.UnitZ);
        camera.Shoot(camera.Mount.WorldPosition, direction, speed: 5, GameCamera.BowlingFov, instant);
    }

    public void DefaultBattingCameraUpdate() => DefaultBattingCamera(instant: false);

    private IEnumerator<Wait> RunCoroutine(int runs)
    {
        Animator.SetBool("Run", true);
        Animator.Speed = 1;
        for (int runsRan = 0; runsRan < runs; runsRan++)
        {
            if (runsRan > 0)
                Animator.SetTrigger("Turn");
            // Even runs go out until z passes 13.5 and odd ones come back until it drops below
            // 4.5, so three runs are out, back, out. Nothing here moves the body: the loop ends
            // only if the running clip carries it past the mark.
            while (runsRan % 2 == 0 ? Body.Position.Z <= RunDistance : Body.Position.Z >= ReturnDistance)
                yield return Wait.Frame;
        }

        Animator.SetBool("Run", false);
        // Running stays true for these two seconds after the last run, unless StopRunning cuts
        // them short.
        yield return Wait.Seconds(2);
    }

    private IEnumerator<Wait> CelebrateSetSuperRoutine()
    {
        StopRunning();
        UpdateBattingEnd();
        Play("IdleDeadball");
        yield return Wait.Seconds(0.2f);
        CelebrateMilestone();
        // Super mode comes on a quarter of a second into the milestone clip, 0.45 seconds after
        // the start.
        yield return Wait.Seconds(0.25f);
        Player.SetSuperMode(superBat: true, superBowl: false);
    }
}
