namespace Vantoro.Art;

/// <summary>Fills the seats with short runs of people cut at random from the crowd's strip, so that nothing repeats.</summary>
internal static class Spectators
{
    public const float GateWidth = 3.4f;

    private const int GateRows = 4;
    private const float EmptySeats = 0.1f;
    private const float AmongRivals = 0.12f;

    /// <summary>One mesh for each tier of each bay.</summary>
    public static Mesh[] Blocks { get; } =
    [
        .. from index in Enumerable.Range(0, Bay.Count)
        let bay = new Bay(index)
        from tier in Tier.Of(bay)
        select new Mesh(mesh => Fill(mesh, bay, tier)),
    ];

    public static bool IsAwayBay(Bay bay) => (bay.Index + 1) % 16 is >= 3 and < 10;

    /// <summary>The row in which a gate opens on the bay's left aisle, if one does.</summary>
    public static int? GateRow(Bay bay, Tier tier) =>
        bay.Index % 2 == 1 && !bay.HasPavilion && tier != Tier.Middle ? tier.Rows / 2 - 1 : null;

    private static void Fill(MeshBuilder mesh, Bay bay, Tier tier)
    {
        var chance = new RandomSource(bay.Index * 100 + tier.Rows);
        // Runs turn to face the camera. Beside its mounts they are seen along the rows, where a long one would jut out.
        int longestRun = bay.FromEnd < 4 ? 3 : 6;
        // From the front, so that the depth test spares the work of whatever is hidden.
        for (int row = 0; row < tier.Rows; row++)
        {
            Vector2 floor = tier.Row(row + 0.3f);
            float width = bay.WidthAt(floor);
            float start = Margin(bay, tier, row);
            float length = width - start - Margin(new Bay(bay.Index + 1), tier, row);
            int seats = (int)MathF.Round(length / CrowdStage.SeatWidth);
            for (int seat = 0; seat < seats; )
            {
                int run = Math.Min(chance.Range(2, longestRun + 1), seats - seat);
                float shade = chance.Range(0.72f, 1.0f);
                Color light =
                    tier.LightAt(row)
                    * new Color(
                        shade * chance.Range(0.9f, 1.06f),
                        shade * chance.Range(0.96f, 1.02f),
                        shade * chance.Range(0.9f, 1.08f)
                    );
                // Some sit back and some lean forward or stand; no two runs quite the same width of seat.
                Vector2 middle =
                    floor
                    + new Vector2(
                        chance.Range(-0.1f, 0.1f),
                        CrowdStage.Bottom + CrowdStage.Height / 2 + chance.Range(-0.14f, 0.09f)
                    );
                float spacing = chance.Range(0.94f, 1.06f);
                Rect people = CrowdStage.PickRun(run, IsAwayBay(bay) != chance.Next() < AmongRivals, chance);
                mesh.Color = light;
                mesh.Sprite(
                    bay.At(Across(seat + run / 2f), middle),
                    new Vector2(run * length / seats * spacing, CrowdStage.Height),
                    uv: people
                );
                seat += run + (chance.Next() < EmptySeats ? 1 : 0);
            }

            float Across(float seat) => (start + length * seat / seats) / width;
        }
    }

    private static float Margin(Bay bay, Tier tier, int row) =>
        (row - GateRow(bay, tier) is >= -2 and < GateRows - 1 ? GateWidth : Tier.AisleWidth) / 2;
}
