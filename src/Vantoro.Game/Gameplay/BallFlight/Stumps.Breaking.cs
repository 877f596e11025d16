namespace Vantoro.Game;

// Knocking the stumps over and setting them up again.
public sealed partial class Stumps
{
    private const float ZingRate = 2.5f;
    private const float BlastReach = 2.5f;

    /// <summary>The share of the ball's speed that a piece would get at the very centre of the blast.</summary>
    private const float BlastShare = 0.2f;

    /// <summary>Even a ball that trickles on to the stumps knocks them as if it had this speed.</summary>
    private const float LeastBlow = 14;

    private readonly Vector3[] restPositions = [.. model.Bodies.Select(body => body.Node.Position)];

    public StumpsModel Model => model;

    public void Explode(Ball ball)
    {
        IReadOnlyList<RigidBody> bodies = model.Bodies;
        int nearest = Enumerable
            .Range(0, bodies.Count)
            .MinBy(i => Vector3.Distance(bodies[i].Node.WorldPosition, ball.Position[1]));
        Vector3 onward = ball.Velocity.Flat().Normalized();
        float speed = MathF.Max(ball.Velocity.Length(), LeastBlow) * BlastShare;

        // The blast is placed by the stumps, so that a long frame does not leave it out of their reach.
        Vector3 blast = ball.Position[1] with { Z = Node.WorldPosition.Z } - onward * 0.5f - Vector3.UnitY;
        for (int i = 0; i < bodies.Count; i++)
        {
            if (i is 0 or 1 or StumpsModel.MiddleStump || i == nearest || nearest == StumpsModel.MiddleStump)
                Knock(bodies[i], isBail: i < 2, blast, onward, speed);
        }
        MatchSounds.StumpsImpact();
        Zing(true);
    }

    public void Reset()
    {
        for (int i = 0; i < restPositions.Length; i++)
        {
            RigidBody body = model.Bodies[i];
            body.IsKinematic = true;
            (body.Node.Position, body.Node.Rotation) = (restPositions[i], Quaternion.Identity);
        }
        Zing(false);
    }

    public void Zing(bool state) => model.Flash(state ? ZingRate : 0);

    /// <summary>The camera looks down the pitch, so the pieces also spread and cartwheel across it, where that shows.</summary>
    private void Knock(RigidBody body, bool isBail, Vector3 blast, Vector3 onward, float speed)
    {
        RandomSource chance = Chance.Presentation;
        float offCentre = body.Node.WorldPosition.X - Node.WorldPosition.X;
        Vector3 aside = Vector3.UnitX * Maths.Sign(offCentre + chance.Range(-0.02f, 0.02f)) * speed;
        body.AddExplosion(speed, blast, BlastReach);
        if (isBail)
            body.Push(
                aside * chance.Range(0.08f, 0.22f) + Vector3.UnitY * chance.Range(1.6f, 2.6f),
                twist: Vector3.UnitY
            );
        else
            body.Push(
                aside * chance.Range(0.02f, 0.16f),
                twist: aside * chance.Range(0.15f, 0.55f) + onward * speed * chance.Range(0.05f, 0.4f)
            );
    }
}
