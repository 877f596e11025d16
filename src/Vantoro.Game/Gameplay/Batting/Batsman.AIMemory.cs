namespace Vantoro.Game;

public sealed partial class Batsman
{
    /// <summary>The last few deliveries of the over, from which the computer guesses the next.</summary>
    public sealed class AIMemory
    {
        private readonly AIMemoryDelivery[] memory = new AIMemoryDelivery[4];
        private int ballsRemembered;

        public void Add(Vector3 bowlersTargetPosition, float bowlersPower) =>
            memory[ballsRemembered++ % memory.Length] = new(bowlersTargetPosition, bowlersPower);

        public void Reset() => ballsRemembered = 0;

        public bool GetAssumedPositionAndPower(out Vector3 assumedPosition, out float assumedPower)
        {
            (assumedPosition, assumedPower) = (Vector3.Zero, 0);
            int count = Math.Min(ballsRemembered, memory.Length);
            foreach (AIMemoryDelivery delivery in memory.AsSpan(0, count))
            {
                assumedPosition += delivery.BowlersTargetPosition / count;
                assumedPower += delivery.BowlersPower / count;
            }
            return count > 0;
        }

        /// <summary>From 0 to 1: half for a change of pace, half for a change of length or line.</summary>
        public float Surprise(Vector3 targetPosition, float power) =>
            GetAssumedPositionAndPower(out Vector3 assumedPosition, out float assumedPower)
                ? 0.5f * Maths.Clamp01(MathF.Abs(power - assumedPower))
                    + 0.5f * Maths.Clamp01(Vector3.Distance(targetPosition, assumedPosition) / 2)
                : 0;

        private readonly record struct AIMemoryDelivery(Vector3 BowlersTargetPosition, float BowlersPower);
    }
}
