namespace Vantoro.Art;

/// <summary>A bank of seats, which the floodlights reach less towards its back.</summary>
/// <param name="Front">Distance outside the fence and height of the first row's floor.</param>
internal sealed record Tier(Vector2 Front, int Rows, float Rise, float FrontLight, float BackLight)
{
    public const float RowDepth = 0.85f;
    public const float AisleWidth = 1.1f;

    public static readonly Tier Lower = new(
        new(3.4f, 1.2f),
        Rows: 18,
        Rise: 0.41f,
        FrontLight: 1,
        BackLight: 0.4f
    );

    /// <summary>At the ends the lower tier runs on, up to the pavilion.</summary>
    public static readonly Tier End = Lower with { Rows = 26, BackLight = 0.3f };
    public static readonly Tier Middle = new(
        new(18.4f, 12.3f),
        Rows: 12,
        Rise: 0.52f,
        FrontLight: 0.9f,
        BackLight: 0.3f
    );
    public static readonly Tier Upper = new(
        new(28.4f, 21.5f),
        Rows: 14,
        Rise: 0.64f,
        FrontLight: 0.8f,
        BackLight: 0.22f
    );

    public Vector2 Back => Row(Rows);

    public static IEnumerable<Tier> Of(Bay bay) => bay.HasPavilion ? [End] : [Lower, Middle, Upper];

    public Vector2 Row(float row) => Front + new Vector2(RowDepth, Rise) * row;

    /// <summary>The light turns bluer as it dims.</summary>
    public Color LightAt(float row)
    {
        float light = float.Lerp(FrontLight, BackLight, MathF.Pow(row / Rows, 1.2f));
        return new Color(light, light + 0.03f * (1 - light), light + 0.2f * (1 - light));
    }
}
