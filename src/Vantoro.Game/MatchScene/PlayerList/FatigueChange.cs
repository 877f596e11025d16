namespace Vantoro.Game;

/// <summary>A squad's fatigue either side of a match, by each player's full name.</summary>
public sealed record FatigueChange(
    Dictionary<string, float> BattingBefore,
    Dictionary<string, float> BowlingBefore,
    Dictionary<string, float> BattingAfter,
    Dictionary<string, float> BowlingAfter
);
