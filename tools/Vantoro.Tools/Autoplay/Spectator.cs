/*
 * Turns the frames of a running game into deliveries in a report. Watch is hooked to the game's
 * Stepped event, and carries the stroke and the ball's last state from one frame to the next.
 */
namespace Vantoro.Tools;

/// <summary>Watches a game frame by frame, and notes each delivery and the stroke played at it.</summary>
public sealed class Spectator(HeadlessGame game, AutoplayReport report)
{
    /// <summary>
    /// A stroke's mirrored animation counts under the plain name.
    /// </summary>
    private static readonly Dictionary<string, string> StrokeOfState = StrokeBook
        .Strokes.Select(stroke => stroke.StrokeName)
        .Distinct()
        .SelectMany(name => new[] { (name, name), (name + AnimationGraph.MirrorSuffix, name) })
        .ToDictionary();

    private bool ballWasLive;
    private string? stroke;

    public void Watch()
    {
        if (game.Scene is not SceneGameplay { IsInitialised: true } scene)
            return;

        State? state = scene.GameStateMachine.CurrentState;
        // The first stroke recognised while the ball is live is kept; later poses do not replace
        // it.
        if (scene.IsBallLive && scene.Batters.Striker.Animator.CurrentState is { } pose)
            stroke ??= StrokeOfState.GetValueOrDefault(pose.Name);
        else if (ballWasLive && (state == scene.StateUpdateScore || state == scene.StateWicket))
        {
            (scene.MatchData.HumanBatting ? report.Human : report.Computer).Add(scene.Delivery, stroke);
            stroke = null;
        }
        ballWasLive = scene.IsBallLive;
    }
}
