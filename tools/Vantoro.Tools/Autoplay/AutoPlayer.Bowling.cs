namespace Vantoro.Tools;

public sealed partial class AutoPlayer
{
    /// <summary>The swipe starts when the bowler is this many metres short of the crease.</summary>
    private const float SwipeDistance = 2.2f;

    private const float GoodLength = 6.5f;

    /// <summary>A better bowler changes the length and the pace more often.</summary>
    private bool Varies() => random.Next() < 0.4f * skill;

    private IEnumerable<bool> Bowl()
    {
        Fielder bowler = Scene.Fielders.BowlerFielder;
        foreach (bool frame in Pause(0.3f))
            yield return frame;
        if (IsWaitingForAnswer())
            yield break;

        // At off stump on a good length, with the odd yorker or short one.
        Node stumps = Scene.StrikerStumps.Node;
        float line = Scene.Batters.Striker.OffSide * 0.1f + Error(0.5f, 0.05f);
        float length = Varies() ? random.Range(1.5f, 10.5f) : GoodLength + Error(1.5f, 0.2f);
        Vector3 aim = stumps.TransformPoint(new Vector3(line, 0, length));
        foreach (bool frame in Drag(View.Pixel(aim) - View.Pixel(bowler.TargetPosition), seconds: 0.5f))
            yield return frame;

        float start = SwipeDistance + Error(0.8f, 0.15f);
        while (bowler.IsRunningIn && bowler.Body.Position.Z < -start)
            yield return true;
        if (!bowler.IsRunningIn)
            yield break;

        Vector3 towards = stumps.TransformPoint(Vector3.UnitX * Error(0.9f, 0.05f));
        Vector2 onScreen = View.Pixel(towards) - View.Pixel(bowler.TargetPosition);
        float speed = Varies() ? random.Range(2f, 16f) : float.Lerp(5, 12, skill);
        foreach (bool frame in Swipe(onScreen, speed, SwipeSeconds))
            yield return frame;
    }
}
