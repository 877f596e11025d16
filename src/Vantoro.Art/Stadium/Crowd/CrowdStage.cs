namespace Vantoro.Art;

/// <summary>
/// The row in which the crowd is filmed: four animated groups of three, each standing in seven places, with the
/// home supporters on the left and the visitors on the right.
/// </summary>
public static class CrowdStage
{
    public const int Groups = 4;
    public const int PlacesToAGroup = 7;

    // About eighty pixels a metre, so that the rows nearest a camera by the rope still show faces.
    internal const int TextureWidth = 4096;
    internal const int TextureHeight = 144;
    internal const float SeatWidth = 0.6f;
    internal const float Height = Width * TextureHeight / TextureWidth;

    /// <summary>How far above the floor the picture starts: the row in front hides the rest.</summary>
    internal const float Bottom = 0.42f;

    private const int Seats = Groups * PlacesToAGroup * SpectatorGroup.Size;
    private const int HomeSeats = 18 * SpectatorGroup.Size;
    private const float Width = Seats * SeatWidth;

    /// <summary>Out of every other camera's sight, under the ground.</summary>
    private static readonly Vector3 Origin = new(0, -50, 0);

    /// <summary>
    /// The group in each place: 0 and 2 follow the home side, 1 nobody, 3 the visitors. Group 0 holds a card, so it
    /// stands in few places, or a cheer would raise a forest of them.
    /// </summary>
    private static readonly int[] Row =
    [
        0,
        2,
        1,
        2,
        2,
        0,
        1,
        2,
        1,
        2,
        2,
        1,
        0,
        2,
        2,
        1,
        2,
        0,
        3,
        3,
        1,
        3,
        3,
        1,
        3,
        3,
        1,
        3,
    ];

    /// <summary>Adds the camera that sees exactly the row.</summary>
    public static Camera AddCamera(Node node)
    {
        node.Position = Origin + new Vector3(Width / 2, Bottom + Height / 2, -5);
        return node.Add(
            new Camera
            {
                OrthographicSize = Height / 2,
                Background = Color.Clear,
                WaitsToBeSeen = true,
                // Only the rows by the rope come near its full size, and it is filmed again every few frames.
                SmoothsEdges = false,
                Enabled = false,
            }
        );
    }

    /// <summary>
    /// Makes a node for each place of a group. Each copy of the group stands its own way, mirrored or not, taller or
    /// shorter, a little sunk in its seats and leaning, so that the same three neighbours read as others.
    /// </summary>
    public static Node[] AddPlaces(int group, Node parent) =>
        [
            .. Row.Index()
                .Where(place => place.Item == group)
                .Select(place => new Node("Place", parent)
                {
                    Position =
                        Origin
                        + new Vector3(
                            (place.Index + 0.5f) * SpectatorGroup.Size * SeatWidth,
                            -0.08f * ValueNoise.Hash(place.Index, 2),
                            0
                        ),
                    Rotation = Rotations.AngleAxis(
                        10 * (ValueNoise.Hash(place.Index, 3) - 0.5f),
                        Vector3.UnitZ
                    ),
                    Scale = new Vector3(
                        (place.Index % 2 == 0 ? 1 : -1) * (0.95f + 0.1f * ValueNoise.Hash(place.Index, 4)),
                        0.94f + 0.1f * ValueNoise.Hash(place.Index, 1),
                        1
                    ),
                }),
        ];

    /// <summary>The part of the picture that shows some neighbours, the right way round or mirrored.</summary>
    internal static Rect PickRun(int people, bool visitors, RandomSource chance)
    {
        int first = visitors
            ? chance.Range(HomeSeats, Seats - people + 1)
            : chance.Range(0, HomeSeats - people + 1);
        var run = new Rect(first / (float)Seats, 0, people / (float)Seats, 1);
        return chance.Next() < 0.5f ? run : run with { X = run.Max.X, Width = -run.Width };
    }
}
