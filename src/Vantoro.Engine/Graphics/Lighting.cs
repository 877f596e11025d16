namespace Vantoro.Engine;

/// <summary>The light that a camera sees by. Directions point towards the light; colours are linear and may pass 1.</summary>
public sealed record Lighting
{
    /// <summary>A night match: hard white light from the towers, blue from the sky, green from the grass.</summary>
    public static readonly Lighting Floodlit = new()
    {
        KeyDirection = new(-0.58f, 0.62f, -0.54f),
        Key = new(0.92f, 0.9f, 0.85f),
        FillDirection = new(0.45f, 0.6f, 0.72f),
        Fill = new(0.66f, 0.7f, 0.8f),
        Sky = new(0.36f, 0.39f, 0.46f),
        Ground = new(0.13f, 0.18f, 0.1f),
        Rim = new(0.58f, 0.64f, 0.74f),
        Haze = Color.Hex(0x34406A),
        HazeStart = 110,
        HazePerMetre = 0.0012f,
        Vignette = 0.34f,
        CastsShadows = true,
    };

    /// <summary>For a model on show in a menu: the lights stand round the camera, wherever it is.</summary>
    public static readonly Lighting Studio = new()
    {
        KeyDirection = new(-0.5f, 0.55f, -0.7f),
        Key = new(0.98f, 0.94f, 0.88f),
        FillDirection = new(0.85f, 0.1f, -0.3f),
        Fill = new(0.22f, 0.27f, 0.36f),
        Sky = new(0.2f, 0.22f, 0.27f),
        Ground = new(0.1f, 0.1f, 0.11f),
        Rim = new(0.45f, 0.52f, 0.64f),
        FollowsCamera = true,
    };

    public Vector3 KeyDirection { get; init; } = Vector3.UnitY;
    public Vector3 Key { get; init; }
    public Vector3 FillDirection { get; init; } = Vector3.UnitY;
    public Vector3 Fill { get; init; }
    public Vector3 Sky { get; init; }
    public Vector3 Ground { get; init; }
    public Vector3 Rim { get; init; }
    public Color Haze { get; init; }
    public float HazeStart { get; init; }
    public float HazePerMetre { get; init; }

    /// <summary>How much darker the window's corners are than its middle.</summary>
    public float Vignette { get; init; }
    public bool FollowsCamera { get; init; }

    /// <summary>Whether the lamps, or else the key and the fill, throw shadows on the plane y = 0.</summary>
    public bool CastsShadows { get; init; }

    /// <summary>Where the floodlights hang. Each throws its own shadow; where there are none, the key and the fill do.</summary>
    public IReadOnlyList<Vector3> Lamps { get; init; } = [];
}
