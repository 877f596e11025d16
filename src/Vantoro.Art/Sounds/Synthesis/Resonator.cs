namespace Vantoro.Art;

/// <summary>A two-pole state-variable filter, which stays stable while it is swept.</summary>
internal struct Resonator
{
    private float warp;
    private float damping;
    private float scale;
    private float bandState;
    private float lowState;

    public enum Output
    {
        Low,
        Band,
        High,
    }

    public void Tune(float hertz, float sharpness)
    {
        warp = MathF.Tan(MathF.PI * Math.Clamp(hertz, 10, 18000) / Wave.Rate);
        damping = 1 / sharpness;
        scale = 1 / (1 + warp * (warp + damping));
    }

    public float Next(float input, Output output)
    {
        // The tiny offset keeps a dying ring out of the denormal range, where arithmetic crawls.
        float band = scale * (bandState + warp * (input + 1e-15f - lowState));
        float low = lowState + warp * band;
        bandState = 2 * band - bandState + 1e-20f;
        lowState = 2 * low - lowState;
        return output switch
        {
            Output.Low => low,
            Output.Band => band * damping,
            _ => input - damping * band - low,
        };
    }
}
