/*
 * Adds up deliveries one at a time through Add, the only method that changes the counts.
 * BattingShares derives its percentages from them afresh at each reading of Shares.
 */
namespace Vantoro.Tools;

/// <summary>What one side has made of the balls bowled to it.</summary>
public sealed class BattingTally
{
    public int Runs { get; private set; }
    public int LegalBalls { get; private set; }

    /// <summary>Legal balls by the runs scored off them.</summary>
    public SortedDictionary<int, int> ByRuns { get; } =
        new(Enumerable.Range(0, 7).ToDictionary(runs => runs, _ => 0));
    public int Wides { get; private set; }
    public int NoBalls { get; private set; }
    public int Bowled { get; private set; }
    public int Caught { get; private set; }
    public int Lbw { get; private set; }
    public SortedDictionary<string, int> Strokes { get; } = new(StringComparer.Ordinal);

    public BattingShares Shares => BattingShares.Of(this);

    public void Add(DeliveryData delivery, string? stroke)
    {
        // A delivery that is not valid is worth one run more than its score: a score of 2 adds 3.
        // It stays out of LegalBalls and ByRuns.
        Runs += delivery.Score + (delivery.IsValid() ? 0 : 1);
        if (delivery.IsValid())
        {
            LegalBalls++;
            // Keys 0 to 6 exist from the start, so readers can index them before any ball; another
            // score gets its key here.
            ByRuns[delivery.Score] = ByRuns.GetValueOrDefault(delivery.Score) + 1;
        }
        if (stroke != null)
            Strokes[stroke] = Strokes.GetValueOrDefault(stroke) + 1;

        Wides += Count(DeliveryType.Wide);
        NoBalls += Count(DeliveryType.NoBall);
        Bowled += Count(DeliveryType.Bowled);
        Caught += Count(DeliveryType.Caught);
        Lbw += Count(DeliveryType.LBW);

        int Count(DeliveryType type) => delivery.Type == type ? 1 : 0;
    }
}
