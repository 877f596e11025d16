/*
 * Supplies the formulas that Generate chains into a path: launch, landing and rebound speeds, hop
 * time and height, then the roll. A zero divisor gives infinity or NaN, so Generate checks
 * distance, speed and deceleration beforehand.
 */
namespace Vantoro.Game;

// Motion under constant acceleration. Gravity is passed as a positive number.
public sealed partial class BallTrajectory
{
    public static float CalcTime(float distance, float velocity) => distance / velocity;

    /// <summary>
    /// Distance is the drop, positive downwards: with acceleration 10, time 1 and drop 2, the
    /// launch is 5 - 2 = 3 upwards.
    /// </summary>
    public static float CalcInitialVelocity(float acceleration, float time, float distance) =>
        acceleration * time * 0.5f - distance / time;

    public static float CalcFinalVelocity(float velocity, float acceleration, float time) =>
        velocity - acceleration * time;

    public static float CalcStaticCollisionVelocity(float velocity, float coefficient) =>
        -(velocity * coefficient);

    public static float CalcFlightTime(float initialVelocity, float acceleration) =>
        2 * initialVelocity / acceleration;

    public static float CalcFlightHeight(float initialVelocity, float acceleration) =>
        initialVelocity * initialVelocity / (2 * acceleration);

    /// <summary>
    /// Here acceleration is signed: slowing from 20 to 0 at -4 takes 5 seconds.
    /// </summary>
    public static float CalcTimeToVelocity(float initialVelocity, float finalVelocity, float acceleration) =>
        (finalVelocity - initialVelocity) / acceleration;

    public static float CalcDistance(float initialVelocity, float finalVelocity, float time) =>
        (initialVelocity + finalVelocity) * 0.5f * time;

    /// <summary>Turns a vector anticlockwise by an angle in radians.</summary>
    public static Vector2 RotateByAngle(Vector2 vector, float angle) =>
        Vector2.Transform(vector, Matrix3x2.CreateRotation(angle));
}
