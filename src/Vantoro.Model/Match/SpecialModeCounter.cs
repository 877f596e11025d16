/*
 * Two streaks are tracked ball by ball, and one that reaches its threshold is traded for a spell
 * of super balls. ProgressCounter is the way in: it updates the bowling streak for any delivery
 * and the batting streak for valid ones only, then checks both thresholds. Balls that keep a
 * streak going do not use up its spell, so a spell can outlast its nominal length.
 */
namespace Vantoro.Model;

/// <summary>The streaks that start a super-bat or super-bowl spell, and the balls left in each.</summary>
public sealed class SpecialModeCounter(
    int sixesForSuper,
    int superBatLength,
    int wicketsForSuper,
    int superBowlLength
)
{
    public SpecialModeCounter()
        : this(
            MatchData.kSuperBatReq,
            MatchData.kSuperBatLength,
            MatchData.kSuperBowlReq,
            MatchData.kSuperBowlLength
        ) { }

    /// <summary>
    /// Takes the thresholds and lengths from the copied counter's current properties, not from the
    /// MatchData defaults, then carries over the running counts.
    /// </summary>
    public SpecialModeCounter(SpecialModeCounter copy)
        : this(copy._sixesForsuper, copy._superBatLength, copy._wicketsForSuper, copy._superBowlLength)
    {
        ConsecutiveWickets = copy.ConsecutiveWickets;
        ConsecutiveSixes = copy.ConsecutiveSixes;
        RemainingSuperBowls = copy.RemainingSuperBowls;
        RemainingSuperBats = copy.RemainingSuperBats;
    }

    // These four names are in the save file.
    public int _wicketsForSuper { get; set; } = wicketsForSuper;
    public int _sixesForsuper { get; set; } = sixesForSuper;
    public int _superBatLength { get; set; } = superBatLength;
    public int _superBowlLength { get; set; } = superBowlLength;

    /// <summary>The bowling streak: wickets and legal balls that cost fewer than four runs.</summary>
    public int ConsecutiveWickets { get; set; }
    public int ConsecutiveSixes { get; set; }
    public int RemainingSuperBowls { get; set; }
    public int RemainingSuperBats { get; set; }

    public bool IsSuperBat => RemainingSuperBats > 0;
    public bool IsSuperBowl => RemainingSuperBowls > 0;

    public void ProgressCounter(DeliveryData delivery)
    {
        ProgressBowling(delivery);
        if (delivery.IsValid())
            ProgressBatting(delivery);

        // Equality is enough, as a streak grows by one at most and returns to zero here. Checking
        // after the update means that the ball which earns a spell is not charged to it.
        if (ConsecutiveWickets == _wicketsForSuper)
            (RemainingSuperBowls, ConsecutiveWickets) = (_superBowlLength, 0);
        if (ConsecutiveSixes == _sixesForsuper)
            (RemainingSuperBats, ConsecutiveSixes) = (_superBatLength, 0);
    }

    public void ProgressCounter(DeliveryData delivery, out bool startSuperBat, out bool startSuperBowl)
    {
        (bool wasSuperBat, bool wasSuperBowl) = (IsSuperBat, IsSuperBowl);
        ProgressCounter(delivery);
        // True only on the ball that takes the spell from none to some; a refill during a spell is
        // not reported.
        startSuperBat = IsSuperBat && !wasSuperBat;
        startSuperBowl = IsSuperBowl && !wasSuperBowl;
    }

    /// <summary>
    /// Thresholds and spell lengths are kept.
    /// </summary>
    public void Reset() =>
        ConsecutiveWickets = ConsecutiveSixes = RemainingSuperBowls = RemainingSuperBats = 0;

    /// <summary>
    /// Leaves the streak one short, so the next wicket or cheap legal ball starts a spell. The
    /// running spell is cleared because wickets add nothing during one.
    /// </summary>
    public void DEBUG_PrepareForSuperBowler() =>
        (RemainingSuperBowls, ConsecutiveWickets) = (0, _wicketsForSuper - 1);

    public void DEBUG_PrepareForSuperBatter() =>
        (RemainingSuperBats, ConsecutiveSixes) = (0, _sixesForsuper - 1);

    private void ProgressBowling(DeliveryData delivery)
    {
        // Tested before validity, so a wicket never breaks the streak, though it adds to it only
        // outside a spell.
        if (delivery.IsWicket())
            ConsecutiveWickets += IsSuperBowl ? 0 : 1;
        else if (delivery.IsValid() && delivery.Score < 4)
            ConsecutiveWickets++;
        else
            (ConsecutiveWickets, RemainingSuperBowls) = (0, Math.Max(0, RemainingSuperBowls - 1));
    }

    private void ProgressBatting(DeliveryData delivery)
    {
        // With 4 super bats left, a six keeps 4, a single leaves 3 and a wicket ends the spell at
        // once.
        if (delivery.IsWicket())
            (ConsecutiveSixes, RemainingSuperBats) = (0, 0);
        else if (delivery.Score == 6)
            ConsecutiveSixes++;
        else
            (ConsecutiveSixes, RemainingSuperBats) = (0, Math.Max(0, RemainingSuperBats - 1));
    }
}
