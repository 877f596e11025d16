namespace Vantoro.Art;

/// <summary>What fills the air round the season's trophy, for a camera that looks down on it a little, along -z.</summary>
public static class VictoryEffects
{
    private const float SkyDistance = 165;
    private const float ShellInterval = 0.36f;

    /// <summary>Metres right of and above the middle of the view, far behind the trophy and clear of the words.</summary>
    private static readonly Vector2[] ShellPlaces =
    [
        new(-35, 13),
        new(1, 16),
        new(38, 15),
        new(-41, -3),
        new(-7, 9),
        new(31, 18),
        new(-29, 18),
        new(6, 18),
        new(43, 5),
        new(-38, 7),
        new(-3, 17),
        new(35, 12),
    ];

    private static readonly ParticleStyle Paper = new(
        new PictureTexture(
            new Picture(16, 16, canvas => canvas.DrawShape("M2 5L15 4L14 11L1 12Z", Color.White))
        ),
        Transparency.Alpha
    )
    {
        RateOverTime = 11,
        Capacity = 100,
        Source = new Bounds(new(-0.6f, 1.9f, -0.2f), new(2, 0.1f, 0.7f)),
        Bursts = [.. Enumerable.Range(0, 6).Select(layer => new Burst(7, 0, new(0, -0.3f * layer, 0)))],
        Life = (7, 9),
        Speed = (0.1f, 0.4f),
        Drag = 0.8f,
        Lift = -0.27f,
        Size = (0.022f, 0.038f),
        Spin = (-300, 300),
        Colors = [Color.White, Color.White, Color.White, Color.White, Color.White.WithAlpha(0)],
    };

    /// <summary>The ground's own fireworks, with their shells burst one after another.</summary>
    public static ParticleStyle[] Fireworks { get; } = [.. Pyrotechnics.Fireworks.Select(BehindTrophy)];

    /// <summary>The first is white, to be tinted in a club's colour.</summary>
    public static ParticleStyle[] Confetti { get; } =
    [Paper, Paper with { Colors = [.. Paper.Colors.Select(color => color * Palette.Gold)] }];

    private static ParticleStyle BehindTrophy(ParticleStyle style)
    {
        // A rocket starts before its shell bursts, and below it.
        Burst part = style.Bursts[0];
        Vector3 fromShell = part.Offset - Pyrotechnics.Fireworks[0].Bursts[0].Offset;
        return style with
        {
            Bursts =
            [
                .. ShellPlaces.Select(
                    (place, index) =>
                        part with
                        {
                            Time = part.Time + index * ShellInterval,
                            Offset =
                                new Vector3(-place.X, place.Y - 0.13f * SkyDistance, -SkyDistance)
                                + fromShell,
                        }
                ),
            ],
        };
    }
}
