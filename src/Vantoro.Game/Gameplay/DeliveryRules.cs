namespace Vantoro.Game;

/// <summary>
/// The laws of one ball: what it is worth, whether it is a no-ball or a wide, and whether it can be out. The actors
/// measure what happened and ask here, so that every rule of a ball can be read, and tested, without a scene.
/// </summary>
public static class DeliveryRules
{
    /// <summary>Metres a second at which a fielded ball is reckoned to come back to the pitch.</summary>
    public const float ThrowSpeed = 30;

    /// <summary>Metres from the middle stump, on the off side, beyond which a ball is wide.</summary>
    private const float OffSideWideLine = 0.86f;

    /// <summary>The same on the leg side, unless the batter stands further over.</summary>
    private const float LegSideWideLine = 0.3048f;

    /// <summary>The ellipses' full width and length, about the middle of the pitch.</summary>
    public static readonly Vector2 StadiumDimensions = Ground.Fence;

    /// <inheritdoc cref="StadiumDimensions"/>
    public static readonly Vector2 RopeDimensions = Ground.Rope;

    /// <inheritdoc cref="StadiumDimensions"/>
    public static readonly Vector2 FielderStopDimensions = new(100, 121);

    /// <summary>A bowler whose front heel lands on or past the popping crease has bowled a no-ball.</summary>
    /// <param name="heelPastCrease">Metres from the crease towards the batter.</param>
    public static bool IsNoBall(float heelPastCrease) => heelPastCrease >= 0;

    /// <summary>Both are measured from the middle stump, positive towards the off side.</summary>
    /// <param name="legSideOfBatter">The furthest that the batter's body or either foot stands towards leg.</param>
    public static bool IsWide(float ball, float legSideOfBatter) =>
        ball > OffSideWideLine || ball < MathF.Min(legSideOfBatter, -LegSideWideLine);

    /// <summary>A wide that the batter reaches and hits is a fair ball after all.</summary>
    public static DeliveryType TypeOnceHit(DeliveryType type) =>
        type == DeliveryType.Wide ? DeliveryType.Normal : type;

    /// <summary>The ball after a no-ball is a free hit.</summary>
    /// <param name="recorded">The batting side's deliveries so far in this innings.</param>
    public static bool IsFreeHit(IReadOnlyList<DeliveryData> recorded) =>
        recorded is [.., { Type: DeliveryType.NoBall }];

    /// <summary>Nobody is out off a no-ball or a free hit.</summary>
    public static bool CanBeOut(DeliveryType type, bool freeHit) => !freeHit && type != DeliveryType.NoBall;

    /// <summary>
    /// Out when the ball would have hit the stumps, did not pitch outside leg, and struck the batter in line.
    /// </summary>
    /// <param name="pitched">Where the ball pitched, across from the middle stump and positive towards the off.</param>
    /// <param name="impact">Where it struck the batter, across from the middle stump.</param>
    /// <param name="halfWidth">Half the width of the stumps.</param>
    public static bool IsLegBefore(bool wouldHitStumps, float pitched, float impact, float halfWidth) =>
        wouldHitStumps && pitched >= -halfWidth && MathF.Abs(impact) < halfWidth;

    /// <summary>A ball off the bat that is taken before it bounces is a catch.</summary>
    public static bool IsTakenOnTheFull(float takenAt, float firstBounceAt) => takenAt <= firstBounceAt;

    /// <summary>1 for a point on the ellipse, less inside it and more beyond. Height is ignored.</summary>
    public static float BoundaryCheck(Vector3 position, BoundaryType type)
    {
        Vector2 size = type switch
        {
            BoundaryType.Rope => RopeDimensions,
            BoundaryType.FielderStop => FielderStopDimensions,
            _ => StadiumDimensions,
        };
        return (new Vector2(position.X, position.Z) / (size / 2)).Length();
    }

    public static bool IsOverRope(Vector3 position) => BoundaryCheck(position, BoundaryType.Rope) > 1;

    /// <summary>The runs of a hit that was fielded as planned.</summary>
    /// <param name="ballTime">When the fielder takes the ball or, in a chase, when it nears the rope.</param>
    public static int RunsOfHit(
        Fielders.InterceptType type,
        bool caught,
        float ballTime,
        BallTrajectory path
    ) =>
        (type, caught) switch
        {
            (_, true) => 0,
            (Fielders.InterceptType.Chase, _) => BoundaryRuns(path),
            _ => RunsBeforeReturn(ballTime, path.GetPositionAtTime(ballTime)),
        };

    /// <summary>The runs that fit into the time until a ball has been stopped and thrown back.</summary>
    public static int RunsBeforeReturn(float stopTime, Vector3 stopPosition) =>
        (int)((stopTime + stopPosition.Flat().Length() / ThrowSpeed) / Batsman.RunTime);

    /// <summary>6 for a path that clears the rope, 4 for one that runs over it, otherwise 0.</summary>
    public static int BoundaryRuns(BallTrajectory path) =>
        IsOverRope(path.GetFirstBouncePosition()) ? 6
        : IsOverRope(path.GetPositionAtEnd()) ? 4
        : 0;
}
