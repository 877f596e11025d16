namespace Vantoro.Game;

// How the ground answers a ball once the rules have settled it: the bat's sound, the crowd, flame jets and fireworks.
// Nothing here changes the match.
public sealed partial class SceneGameplay
{
    /// <summary>Seconds that the crowd and the flame jets take to answer a boundary or a wicket.</summary>
    private const float ReactionDelay = 1;

    private static void DelayedSounds4() => MatchSounds.Applause();

    private static void DelayedSounds6() => MatchSounds.Loudspeakers();

    /// <param name="ballTime">When the fielder takes the ball or, in a chase, when it nears the rope.</param>
    private void ReactToHit(BallTrajectory path, int runs, float ballTime)
    {
        if (fielderWillStopBall || runs > 0)
            MatchSounds.BatOnBall(Ball.Speed, Batters.Striker.IsEdgeHit, boundary: !fielderWillStopBall);
        if (runs == 0)
            return;
        if (fielderWillStopBall)
            CrowdManager.Runs();
        else
            CelebrateBoundary(path, runs, ballTime);
    }

    private void CelebrateBoundary(BallTrajectory path, int runs, float ballTime)
    {
        CrowdManager.Boundary();
        MatchSounds.Cheer();
        CallAfter(ReactionDelay, StartFlameJets);
        CallAfter(ReactionDelay, runs == 6 ? DelayedSounds6 : DelayedSounds4);
        if (runs != 6)
            return;
        CallAfter(MathF.Max(ballTime - 0.2f, 0), () => PlayFireworksEffect(endOfInnings: false));
        PlaySixEffect(path.StartPosition, path.GetPositionAtTime(0.1f) - path.StartPosition);
    }

    private void ReactToWicket(DeliveryType how)
    {
        if (how == DeliveryType.LBW)
            MatchSounds.Appeal(MatchData.BattingTeam.Gender);
        CrowdManager.Wicket();
        MatchSounds.Cheer();
        MatchSounds.Loudspeakers();
        CallAfter(ReactionDelay, DelayedSounds6);
    }
}
