namespace Vantoro.Tools;

public sealed partial class AutoPlayer
{
    /// <summary>The swipe is meant to start this long before the ball arrives.</summary>
    private const float SwipeLead = 0.33f;
    private const float SwipeSeconds = 0.2f;
    private const int GapsConsidered = 3;

    /// <summary>The share of balls at which it goes for the rope.</summary>
    public float Daring { get; init; } = 0.15f;

    private IEnumerable<bool> Bat()
    {
        (Ball ball, Batsman striker) = (Scene.Ball, Scene.Batters.Striker);
        while (Scene.IsBallLive && (ball.IsIdle() || ball.CurrentTrajectoryTime == 0))
            yield return true;

        // The press shows a frame later, and the movement one after that.
        float lead = SwipeLead + Error(0.15f, 0.03f) + 1.5f * game.FrameSeconds;
        while (Scene.IsBallLive && SecondsToReach(striker) > lead)
            yield return true;
        if (!Scene.IsBallLive)
            yield break;

        float degrees = ChooseGap(striker) + Error(40, 4);
        Vector3 towards = Rotations.Yaw(degrees * striker.OffSide).Rotate(striker.Node.Forward);
        Vector3 feet = striker.Node.WorldPosition;
        Vector2 onScreen = View.Pixel(feet + towards) - View.Pixel(feet);
        foreach (bool frame in Swipe(onScreen, ChooseSwipeSpeed(), SwipeSeconds))
            yield return frame;
    }

    private float SecondsToReach(Batsman striker)
    {
        Ball ball = Scene.Ball;
        return (striker.Node.WorldPosition.Z - ball.Position[1].Z) / ball.Velocity.Z;
    }

    /// <summary>Plays with the line of the ball, into the widest of a few gaps on that side.</summary>
    private float ChooseGap(Batsman striker)
    {
        float line =
            striker.OffSide
            * Scene.StrikerStumps.Node.InverseTransformPoint(Scene.Fielders.BowlerFielder.TargetPosition).X;
        (float from, float to) = line switch
        {
            > 0.35f => (-10f, 140f),
            < 0 => (-150f, 20f),
            _ => (-150f, 140f),
        };
        return Enumerable.Range(0, GapsConsidered).Select(_ => random.Range(from, to)).MaxBy(Clearance);

        float Clearance(float degrees)
        {
            Vector3 direction = Rotations.Yaw(degrees * striker.OffSide).Rotate(Vector3.UnitZ);
            return Scene.Fielders.fielders.Min(fielder =>
                Vectors.Angle(direction, striker.Node.InverseTransformPoint(fielder.Node.WorldPosition))
            );
        }
    }

    /// <summary>Mostly works the ball along the ground, and now and then goes for the rope. In inches a second.</summary>
    private float ChooseSwipeSpeed() =>
        MathF.Max(2, (random.Next() < Daring ? 15 : random.Range(6f, 11f)) + Error(3, 0.5f));
}
