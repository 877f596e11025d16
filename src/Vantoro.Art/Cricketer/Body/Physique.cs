namespace Vantoro.Art;

/// <summary>The measurements in which the men's and the women's figures differ, in metres on the one skeleton.</summary>
internal sealed record Physique
{
    public static Physique Man { get; } =
        new()
        {
            Width = new(
                (0.9f, 0.18f),
                (1, 0.17f),
                (1.14f, 0.155f),
                (1.26f, 0.167f),
                (1.36f, 0.178f),
                (1.44f, 0.192f)
            ),
            Front = new(
                (0.9f, 0.095f),
                (1, 0.105f),
                (1.14f, 0.104f),
                (1.26f, 0.114f),
                (1.36f, 0.13f),
                (1.44f, 0.112f)
            ),
            Back = new(
                (0.9f, 0.135f),
                (1, 0.122f),
                (1.14f, 0.1f),
                (1.26f, 0.112f),
                (1.36f, 0.128f),
                (1.44f, 0.132f)
            ),
            Arm = 1,
            Leg = 1,
            Neck = 0.058f,
        };

    public static Physique Woman { get; } =
        new()
        {
            IsWoman = true,
            Width = new(
                (0.9f, 0.192f),
                (1, 0.178f),
                (1.16f, 0.132f),
                (1.26f, 0.142f),
                (1.36f, 0.158f),
                (1.44f, 0.172f)
            ),
            Front = new(
                (0.9f, 0.09f),
                (1, 0.1f),
                (1.16f, 0.09f),
                (1.26f, 0.112f),
                (1.35f, 0.152f),
                (1.44f, 0.1f)
            ),
            Back = new(
                (0.9f, 0.145f),
                (1, 0.126f),
                (1.16f, 0.085f),
                (1.26f, 0.094f),
                (1.36f, 0.108f),
                (1.44f, 0.112f)
            ),
            Arm = 0.85f,
            Leg = 0.96f,
            Neck = 0.049f,
            ShoulderOffset = new(-0.016f, -0.012f, 0),
        };

    public bool IsWoman { get; private init; }

    /// <summary>From the middle of the trunk to its side, front and back, by height.</summary>
    public required Contour Width { get; init; }
    public required Contour Front { get; init; }
    public required Contour Back { get; init; }

    /// <summary>The girth of the limbs, as a share of a man's.</summary>
    public required float Arm { get; init; }
    public required float Leg { get; init; }
    public required float Neck { get; init; }

    /// <summary>How far the right shoulder is drawn in. The joint stays put, so both hands keep to the bat.</summary>
    public Vector3 ShoulderOffset { get; private init; }
}
