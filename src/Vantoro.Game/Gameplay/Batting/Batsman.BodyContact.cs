namespace Vantoro.Game;

// The ball against gloves, pads and body, and the leg-before decision.
public sealed partial class Batsman
{
    private const float DeflectionShare = 0.25f;

    private readonly Matrix4x4[] previousCapsuleMatrices;
    private readonly Matrix4x4[] previousHandsCapsuleMatrices;

    /// <summary>Measures a ball that struck the batter for <see cref="DeliveryRules.IsLegBefore"/>.</summary>
    /// <param name="impact">Where it struck the batter, on the ground's axes, whose x runs across the stumps.</param>
    public static bool IsLegBefore(Stumps stumps, BallTrajectory bowled, Vector3 impact, int offSide)
    {
        float halfWidth = stumps.GetSize().X / 2;
        float pitched = offSide * stumps.Node.InverseTransformPoint(bowled.GetFirstBouncePosition()).X;
        return DeliveryRules.IsLegBefore(
            stumps.TestTrajectoryIntersection(bowled),
            pitched,
            impact.X,
            halfWidth
        );
    }

    private void ResetPreviousCapsuleMatrices()
    {
        for (int i = 0; i < previousCapsuleMatrices.Length; i++)
            previousCapsuleMatrices[i] = Player.CapsuleData[i].Node.WorldMatrix;
        for (int i = 0; i < previousHandsCapsuleMatrices.Length; i++)
            previousHandsCapsuleMatrices[i] = Player.CapsuleDataHands[i].Node.WorldMatrix;
    }

    /// <returns>Whether the ball touched the batter, who is then done with this delivery.</returns>
    private bool TestBatsmanBallCollision()
    {
        // A stroke that will meet the ball has priority: until then the ball passes through the body.
        if (CanHitBall)
            return false;

        bool gloved = Sweep(
            Player.CapsuleDataHands,
            previousHandsCapsuleMatrices,
            out Math3d.CollisionResult touch
        );
        bool touched = gloved || Sweep(Player.CapsuleData, previousCapsuleMatrices, out touch);
        if (!touched || !sceneGameplay.IsBallLive || Ball.CurrentTrajectory is not { } bowled)
            return false;

        CanHitBall = gloved;
        Vector3 impact = Vector3.Lerp(Ball.Position[0], Ball.Position[1], touch.SweepRatio);
        Stumps stumps = sceneGameplay.StrikerStumps;
        bool legBefore = !gloved && IsLegBefore(stumps, bowled, impact, OffSide);
        if (!gloved)
            MatchSounds.BodyBlow(Player.Gender);
        if (legBefore)
            sceneGameplay.TrySetWicket(DeliveryType.LBW);

        Vector3 deflection = touch.NormalFromB * (DeflectionShare * Ball.Velocity.Length());
        HitBall(impact, deflection, allowEffect: false, isEdgeHit: false);

        // A ball that runs on to the stumps is bowled instead.
        if (legBefore && !stumps.TestTrajectoryIntersection(Ball.CurrentTrajectory))
            sceneGameplay.Batting_OutLBW();
        ChangeState(stateIdle);
        return true;
    }

    private bool Sweep(
        IReadOnlyList<Capsule> capsules,
        Matrix4x4[] previous,
        out Math3d.CollisionResult touch
    )
    {
        touch = default;
        for (int i = 0; i < capsules.Count; i++)
        {
            Matrix4x4 before = previous[i];
            previous[i] = capsules[i].Node.WorldMatrix;
            if (
                Math3d.FindCollisions(
                    Ball.Radius,
                    Ball.Position[0],
                    Ball.Position[1],
                    capsules[i].Radius,
                    capsules[i].Height,
                    before,
                    previous[i],
                    out touch
                )
            )
                return true;
        }
        return false;
    }
}
