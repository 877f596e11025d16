/*
 * Builds one tile for each club and lays them out as two slanted rows. Each tile reports its team
 * index to the callback given by the screen that owns the grid.
 */
using static Vantoro.Game.Theme;

namespace Vantoro.Game;

/// <summary>The eight clubs as tiles, in two rows that share one slant.</summary>
public sealed class ClubGrid : Widget
{
    private const float TileHeight = 410;
    private const float RowGap = 24;

    public ClubGrid(Action<int> onChoose)
    {
        // The spread runs the query once and keeps its tiles, so the rows below hold the same
        // buttons that callers find in Tiles.
        Tiles =
        [
            .. Enumerable
                .Range(0, MatchData.MaxTeams)
                .Select(team => ClubTile(team, () => onChoose(team)).Grow()),
        ];
        // The rows move apart by the distance a slanted edge travels over one tile and one gap,
        // half each way. At 10 degrees that is 0.176 * 434 / 2, about 38 to either side.
        float stagger = MathF.Tan(SlantDegrees * Maths.DegToRad) * (TileHeight + RowGap) / 2;
        this.With(
                Lines(Line(Tiles.Take(4)).Shifted(stagger, 0), Line(Tiles.Skip(4)).Shifted(-stagger, 0))
                    .Spaced(RowGap)
            )
            .Pad(50, 0)
            .Grow();
    }

    /// <summary>By team index.</summary>
    public IReadOnlyList<TileButton> Tiles { get; }

    private static Flow Line(IEnumerable<TileButton> tiles) => Row(tiles).Spaced(RowGap).Height(TileHeight);
}
