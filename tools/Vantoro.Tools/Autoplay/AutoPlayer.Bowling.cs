namespace Vantoro.Tools;

public sealed partial class AutoPlayer
{
    /// <summary>The swipe starts when the bowler is this many metres short of the crease.</summary>
    private const float SwipeDistance = 2.2f;

    private IEnumerable<bool> Bowl()
    {
        Fielder bowler = Scene.Fielders.BowlerFielder;
        foreach (bool frame in Pause(0.3f))
            yield return frame;
        if (IsWaitingForAnswer())
            yield break;

        // At the top of off stump, on any length from a yorker to a short one.
        Node stumps = Scene.StrikerStumps.Node;
        float line = Scene.Batters.Striker.OffSide * 0.1f + Error(0.5f, 0.05f);
        Vector3 aim = stumps.TransformPoint(new Vector3(line, 0, random.Range(2f, 8f) + Error(1.5f, 0.2f)));
        foreach (bool frame in Drag(View.Pixel(aim) - View.Pixel(bowler.TargetPosition), seconds: 0.5f))
            yield return frame;

        float start = SwipeDistance + Error(1.2f, 0.15f);
        while (bowler.IsRunningIn && bowler.Body.Position.Z < -start)
            yield return true;
        if (!bowler.IsRunningIn)
            yield break;

        Vector3 towards = stumps.TransformPoint(Vector3.UnitX * Error(0.5f, 0.05f));
        Vector2 onScreen = View.Pixel(towards) - View.Pixel(bowler.TargetPosition);
        float speed = random.Next() < 0.25f ? 6 : random.Range(11f, 17f);
        foreach (bool frame in Swipe(onScreen, speed, SwipeSeconds))
            yield return frame;
    }
}
