namespace Vantoro.Game;

/// <summary>
/// The fields that a captain can set. Places are measured from the middle of the pitch, with the striker at
/// -z facing +z and a right-hander's off side at +x.
/// </summary>
public static class FieldBook
{
    /// <summary>
    /// Back to pace, level with first slip, where a ball that carries is still at his waist; up at the stumps to
    /// spin, with just room for the batter's back foot.
    /// </summary>
    public static Vector3 Keeper(bool spin) => spin ? KeeperUp : KeeperBack;

    private static readonly Vector3 KeeperBack = At(0.3f, -Ground.StumpsZ - 9.4f);
    private static readonly Vector3 KeeperUp = At(0.2f, -Ground.StumpsZ - 1.3f);

    /// <summary>On the popping crease: a front heel that reaches this line bowls a no-ball.</summary>
    public static readonly Vector3 Bowler = At(0, Ground.PoppingCreaseZ);

    // Inside the ring, near enough to the bat to save one and far enough apart that a ball pushed between them
    // runs on into the deep.
    private static readonly Vector3 Slip = At(2.6f, -20.2f);
    private static readonly Vector3 Gully = At(11.5f, -15);
    private static readonly Vector3 ShortThird = At(10, -26.5f);
    private static readonly Vector3 Point = At(16, -8.5f);
    private static readonly Vector3 Cover = At(21, 0);
    private static readonly Vector3 ExtraCover = At(21.5f, 14.5f);
    private static readonly Vector3 MidOff = At(4, 37);
    private static readonly Vector3 MidOn = At(-4, 36);
    private static readonly Vector3 MidWicket = At(-25, 2.5f);
    private static readonly Vector3 SquareLeg = At(-14.5f, -3);
    private static readonly Vector3 ShortFineLeg = At(-10, -32);

    // In the deep, spread so that a ball which beats the ring is met late, and run for two.
    private static readonly Vector3 ThirdMan = At(38, -35.5f);
    private static readonly Vector3 DeepPoint = At(43, -16);
    private static readonly Vector3 DeepCover = At(46, 16.7f);
    private static readonly Vector3 DeepExtraCover = At(37, 37);
    private static readonly Vector3 LongOff = At(7, 55);
    private static readonly Vector3 LongOn = At(-19.5f, 54);
    private static readonly Vector3 DeepMidWicket = At(-37, 34);
    private static readonly Vector3 DeepSquareLeg = At(-47.5f, -10);
    private static readonly Vector3 DeepBackwardSquare = At(-44, -25.5f);
    private static readonly Vector3 FineLeg = At(-14.5f, -55);

    /// <summary>
    /// The women's league hits every stroke a little less hard, so its ring stands a little nearer the middle to save
    /// the single; the deep keeps to the rope.
    /// </summary>
    public static Vector3 PlaceFor(Vector3 place, Gender league) =>
        league == Gender.Female && IsInsideRing(place) ? place * WomensRing : place;

    private const float RingRadius = 27.43f;
    private const float WomensRing = 0.9f;

    /// <summary>Within the ring's two half circles about the stumps and the straight lines that join them.</summary>
    public static bool IsInsideRing(Vector3 place) =>
        (place - Vector3.UnitZ * Math.Clamp(place.Z, -Ground.StumpsZ, Ground.StumpsZ)).Length() <= RingRadius;

    /// <summary>Two in the deep at most. In order: an attacking, a defensive and a balanced field.</summary>
    public static IReadOnlyList<FieldSetting> PowerplayFields { get; } =
    [
        new("NEW BALL", [Slip, Point, Cover, MidOff, MidOn, MidWicket, SquareLeg, ThirdMan, FineLeg]),
        new(
            "SQUARE SWEEPERS",
            [ShortThird, Point, ExtraCover, MidOff, MidOn, MidWicket, ShortFineLeg, DeepCover, DeepSquareLeg]
        ),
        new(
            "THE RING",
            [Point, Cover, ExtraCover, MidOff, MidOn, MidWicket, ShortFineLeg, ThirdMan, DeepSquareLeg]
        ),
    ];

    public static IReadOnlyList<FieldSetting> AttackingFields { get; } =
    [
        new(
            "SLIP AND GULLY",
            [Slip, Gully, Cover, MidOff, MidWicket, ShortFineLeg, DeepPoint, LongOn, DeepSquareLeg]
        ),
        new(
            "LEG TRAP",
            [Slip, Point, Cover, MidOff, MidOn, MidWicket, DeepMidWicket, DeepBackwardSquare, FineLeg]
        ),
        new(
            "THE SQUEEZE",
            [ShortThird, Point, ExtraCover, MidOff, MidWicket, ShortFineLeg, DeepCover, LongOn, DeepSquareLeg]
        ),
    ];

    public static IReadOnlyList<FieldSetting> DefensiveFields { get; } =
    [
        new(
            "BOUNDARY RIDERS",
            [
                ShortThird,
                Point,
                ExtraCover,
                ShortFineLeg,
                DeepCover,
                LongOff,
                LongOn,
                DeepMidWicket,
                DeepBackwardSquare,
            ]
        ),
        new(
            "WIDE YORKER",
            [
                Point,
                ExtraCover,
                MidWicket,
                ShortFineLeg,
                ThirdMan,
                DeepPoint,
                DeepExtraCover,
                LongOn,
                DeepSquareLeg,
            ]
        ),
        new(
            "SHORT BALL",
            [Point, Cover, MidOff, MidOn, ThirdMan, DeepPoint, DeepMidWicket, DeepSquareLeg, FineLeg]
        ),
    ];

    public static IReadOnlyList<FieldSetting> BalancedFields { get; } =
    [
        new(
            "ORTHODOX",
            [Point, Cover, MidOff, MidWicket, ShortFineLeg, ThirdMan, DeepCover, LongOn, DeepSquareLeg]
        ),
        new(
            "OFF SIDE",
            [ShortThird, Point, ExtraCover, MidOn, SquareLeg, DeepCover, LongOff, DeepMidWicket, FineLeg]
        ),
        new(
            "LEG SIDE",
            [
                ShortThird,
                Cover,
                MidOff,
                MidWicket,
                ShortFineLeg,
                DeepPoint,
                LongOn,
                DeepMidWicket,
                DeepBackwardSquare,
            ]
        ),
    ];

    private static Vector3 At(float x, float z) => new(x, 0, z);
}
