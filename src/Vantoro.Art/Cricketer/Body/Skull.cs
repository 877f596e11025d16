namespace Vantoro.Art;

/// <summary>The shape of a head, measured from between the ears at the height of the eyes.</summary>
internal sealed class Skull(bool woman)
{
    public const float Crown = 0.12f;
    public const float Chin = -0.124f;

    /// <summary>Where that origin is on the resting figure. Hair and headwear are modelled about it too.</summary>
    public static readonly Vector3 Origin = new(0, CricketerSkeleton.EyeHeight, 0.008f);

    private static readonly Contour Width = new(
        (Crown, 0),
        (0.116f, 0.022f),
        (0.106f, 0.041f),
        (0.09f, 0.057f),
        (0.07f, 0.069f),
        (0.04f, 0.077f),
        (0, 0.076f),
        (-0.025f, 0.075f),
        (-0.055f, 0.069f),
        (-0.08f, 0.062f),
        (-0.1f, 0.047f),
        (-0.113f, 0.032f),
        (-0.121f, 0.018f),
        (Chin, 0)
    );

    private static readonly Contour Front = new(
        (Crown, -0.008f),
        (0.116f, 0.02f),
        (0.106f, 0.045f),
        (0.09f, 0.067f),
        (0.07f, 0.082f),
        (0.04f, 0.092f),
        (0.02f, 0.096f),
        (0, 0.093f),
        (-0.03f, 0.093f),
        (-0.06f, 0.095f),
        (-0.085f, 0.091f),
        (-0.105f, 0.091f),
        (-0.115f, 0.087f),
        (-0.121f, 0.079f),
        (Chin, 0.06f)
    );

    private static readonly Contour Back = new(
        (Crown, -0.008f),
        (0.116f, -0.036f),
        (0.106f, -0.06f),
        (0.09f, -0.079f),
        (0.07f, -0.093f),
        (0.03f, -0.104f),
        (0, -0.1f),
        (-0.03f, -0.088f),
        (-0.06f, -0.07f),
        (-0.08f, -0.048f),
        (-0.1f, -0.008f),
        (-0.113f, 0.02f),
        (-0.121f, 0.042f),
        (Chin, 0.06f)
    );

    // Two is an oval; more flattens the face.
    private static readonly Contour Squareness = new(
        (0.11f, 2),
        (0.03f, 2.6f),
        (-0.02f, 2.5f),
        (-0.07f, 2),
        (-0.11f, 2.1f)
    );

    private static readonly Contour NoseHeight = new(
        (0.02f, 0),
        (0.004f, 0.002f),
        (-0.015f, 0.011f),
        (-0.03f, 0.02f),
        (-0.037f, 0.022f),
        (-0.043f, 0.016f),
        (-0.049f, 0.003f),
        (-0.056f, 0)
    );

    private static readonly Contour NoseWidth = new(
        (0.01f, 0.009f),
        (-0.018f, 0.01f),
        (-0.033f, 0.0135f),
        (-0.043f, 0.017f)
    );

    /// <summary>The point at a height and at an angle in degrees from the nose, round by the right ear.</summary>
    public Vector3 At(float degrees, float height)
    {
        var (sin, cos) = MathF.SinCos(degrees * Maths.DegToRad);
        float x = sin * HalfWidth(height);
        float middle = (Front[height] + Back[height]) / 2;
        float depth = (Front[height] - Back[height]) / 2;
        if (cos <= 0)
            return new(x, height, middle + depth * cos);
        float power = Squareness[height];
        float bulge = MathF.Pow(MathF.Max(1 - MathF.Pow(MathF.Abs(sin), power), 0), 1 / power);
        return new(x, height, middle + depth * bulge + Relief(MathF.Abs(x), height));
    }

    /// <summary>The point of the face that is seen at (x, y) from straight ahead.</summary>
    public Vector3 OnFace(float x, float y) => At(MathF.Asin(x / HalfWidth(y)) * Maths.RadToDeg, y);

    private float HalfWidth(float height) =>
        Width[height] * (woman ? 0.97f - 0.13f * Contour.Ramp(height, -0.025f, -0.11f) : 1);

    private float Relief(float x, float y)
    {
        float Mound(float atX, float atY, float wide, float tall) =>
            Contour.Bell(x, atX, wide) * Contour.Bell(y, atY, tall);

        float nose = NoseHeight[y] * Contour.Bell(x, 0, NoseWidth[y] * (woman ? 0.88f : 1));
        return nose * (woman ? 0.82f : 1)
            - Mound(0.03f, 0.001f, 0.02f, 0.013f) * (woman ? 0.005f : 0.007f)
            + Mound(0.046f, -0.028f, 0.02f, 0.016f) * 0.004f
            + Mound(0, -0.062f, 0.02f, 0.006f) * 0.004f
            + Mound(0, -0.075f, 0.017f, 0.005f) * 0.0045f
            + Mound(0, -0.106f, 0.022f, 0.012f) * (woman ? 0.001f : 0.004f);
    }
}
