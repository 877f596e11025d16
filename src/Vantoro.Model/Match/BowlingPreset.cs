namespace Vantoro.Model;

/// <summary>A delivery of the computer's, drawn in advance so that a resumed match bowls the same balls.</summary>
public sealed class BowlingPreset
{
    public BowlingPreset() { }

    public BowlingPreset(BowlingPreset copy)
    {
        BowlTargetOffsetClamped = copy.BowlTargetOffsetClamped;
        BowlSwipeSpeedNormalised = copy.BowlSwipeSpeedNormalised;
    }

    /// <summary>The aim across (X) and along (Y) the pitch, each from -1 to 1.</summary>
    public Vector2 BowlTargetOffsetClamped { get; set; }
    public float BowlSwipeSpeedNormalised { get; set; }

    public static BowlingPreset[] GetPresetBowls(int size)
    {
        MatchOptions options = ProfileManager.Instance.Profile.MatchOptions;
        var presets = new BowlingPreset[size];
        for (int i = 0; i < size; i++)
        {
            presets[i] = new BowlingPreset
            {
                BowlTargetOffsetClamped = BowlTargetPositionOffsetRandom(
                    options.MaxOvers,
                    options.Difficulty
                ),
                BowlSwipeSpeedNormalised = BowlNormalizedSwipeRandom(),
            };
        }

        return presets;
    }

    /// <summary>Clusters round the middle of the target; a harder bowler gives up one end of its length.</summary>
    public static Vector2 BowlTargetPositionOffsetRandom(int maxOvers, Difficulty difficulty)
    {
        float lowest = difficulty switch
        {
            Difficulty.Legend when maxOvers < 6 => 0,
            Difficulty.Legend or Difficulty.Pro => -0.5f,
            _ => -1,
        };
        var even = new Vector2(Chance.Match.Range(-1f, 1f), Chance.Match.Range(lowest, 1f));
        return even * Vector2.Abs(even);
    }

    /// <summary>Mostly near 0 or near 1: quick balls and slower ones.</summary>
    public static float BowlNormalizedSwipeRandom() => CubicEaseInOut(Chance.Match.Next());

    private static float CubicEaseInOut(float share)
    {
        float t = 2 * share;
        return t < 1 ? 0.5f * Cube(t) : 0.5f * (Cube(t - 2) + 2);

        static float Cube(float x) => x * x * x;
    }
}
