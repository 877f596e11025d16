namespace Vantoro.Art;

// Fits the keyed stroke to the ball that the blend asks for.
internal sealed partial class Stroke
{
    // For each metre that the hands move from their keyed place: what the body does to go with them.
    private const float FollowAcross = 0.72f;
    private const float FollowUp = 0.42f;
    private const float StraightenDegrees = 42;

    private const float HighestPelvis = 0.965f;

    /// <summary>How much of the bat's correction shows, by seconds from contact.</summary>
    private static readonly Track NearContact = new Track()
        .Key(-0.36f, 0)
        .Key(-0.17f, 0.3f)
        .Key(-0.05f, 0.92f)
        .Key(0, 1)
        .Key(0.06f, 0.9f)
        .Key(0.26f, 0.12f)
        .Key(0.5f, 0);

    private Vector3 BallAt(ClipBlend blend) =>
        new(
            Maths.Lerp(Line.Leg + Room * blend.Y, Line.Off, (blend.X + 1) / 2),
            Maths.Lerp(Height.Low, Height.High, blend.Y),
            Plane
        );

    public Posture PostureAt(float time, ClipBlend blend) => Apply(FitTo(blend), keys.At(time), time);

    private Fit FitTo(ClipBlend blend)
    {
        Posture keyed = keys.At(ContactTime);
        Vector3 ball = BallAt(blend) / blend.Size;
        float across = (blend.X + 1) / 2;
        float tilt = Maths.Lerp(
            Maths.Lerp(Tilt.LowLeg, Tilt.LowOff, across),
            Maths.Lerp(Tilt.HighLeg, Tilt.HighOff, across),
            StraightBat ? MathF.Pow(Maths.Clamp01(blend.Y), 2f) : blend.Y
        );
        var fit = new Fit { Tilt = tilt - keyed.Bat.Tilt, Swing = OnTheUp * blend.Y };

        Vector3 grip = ball - Apply(fit, keyed, ContactTime).Bat.Rotation.Rotate(BatShape.End);
        Vector3 handsMove = grip - PostureSolver.Locate(keyed, Bone.Bat).Position;
        fit.Body = handsMove * new Vector3(FollowAcross, 1, FollowAcross);

        // A straight bat needs the front leg right out of its way.
        if (handsMove.X < 0)
            fit.Body.X = Maths.Lerp(handsMove.X * 1.05f, fit.Body.X, MathF.Abs(tilt) / 50);

        fit.Body.Z -= StaysBack * MathF.Max(fit.Body.Y, 0);

        // Whatever the arms then cannot make up, stretched or cramped, the body must.
        for (int pass = 0; pass < 4; pass++)
        {
            fit.Hands =
                PostureSolver.HandsFor(Apply(fit, keyed, ContactTime), BatShape.End, ball) - keyed.Bat.Hands;
            Vector3 miss = grip - PostureSolver.Locate(Apply(fit, keyed, ContactTime), Bone.Bat).Position;
            if (miss.Length() < 0.002f || pass == 3)
                break;
            fit.Body += miss * new Vector3(1.2f, 1.6f, 1.2f);
        }
        return fit;
    }

    private Posture Apply(in Fit fit, Posture posture, float time)
    {
        float moved = Maths.Smooth(time / (ContactTime - 0.04f));
        Vector3 shift = fit.Body with { Y = 0 };
        posture.Pelvis += shift * moved;
        var shorter = new Vector3(0, 0, StaysBack * MathF.Max(fit.Body.Y, 0) / 2);
        posture.LeftFoot.Position += (shift - shorter) * leftFootFollow.At(time);
        posture.RightFoot.Position += shift * rightFootFollow.At(time);

        float rise = fit.Body.Y * moved * float.Lerp(1, 0.6f, Maths.Smooth((time - ContactTime) / 0.4f));
        if (!Kneels)
            posture.Pelvis.Y = MathF.Min(
                posture.Pelvis.Y + rise * FollowUp,
                MathF.Max(HighestPelvis, posture.Pelvis.Y)
            );
        float straighten = MathF.Min(rise * StraightenDegrees * (Kneels ? 1.5f : 1), posture.Chest.Bend);
        posture.Hips = posture.Hips.Turned(0, -straighten / 2);
        posture.Chest = posture.Chest.Turned(
            0,
            -straighten,
            -posture.Chest.Lean * straighten / StraightenDegrees
        );
        posture.Head = posture.Head.Turned(0, -straighten * 0.6f);

        float near = NearContact.At(time - ContactTime);
        posture.Bat.Hands += fit.Hands * near * near;
        posture.Bat.Tilt += fit.Tilt * near * near;
        posture.Bat.Swing += fit.Swing * near;

        // A high elbow belongs to a straight bat, and a tucked one to low hands.
        posture.RightArm.Elbow = Maths.Lerp(
            posture.RightArm.Elbow,
            Elbow.Out,
            fit.Hands.Y * near * (1.12f - near) * 9
        );
        posture.LeftArm.Elbow = Maths.Lerp(posture.LeftArm.Elbow, Elbow.Easy, fit.Tilt * near / 80);
        return posture;
    }

    /// <summary>What is added to the keys at contact.</summary>
    private struct Fit
    {
        public Vector3 Body;
        public Vector3 Hands;
        public float Tilt;
        public float Swing;
    }
}
