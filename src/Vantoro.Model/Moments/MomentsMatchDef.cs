namespace Vantoro.Model;

/// <summary>A moment: a match in its closing stage, with up to three conditions to meet besides winning.</summary>
public sealed class MomentsMatchDef : MatchDataPresetDef
{
    public string eventName = "";
    public string descriptionShort = "";
    public string descriptionLong = "";
    public string rewardID = "";
    public MomentConditionDef? condition1;
    public MomentConditionDef? condition2;
    public MomentConditionDef? condition3;

    private MomentCondition[]? conditions;

    /// <summary>The conditions that are present and could be built, in order.</summary>
    public IReadOnlyList<MomentCondition> Conditions =>
        conditions ??= [.. Rows.Select(row => row?.AsCondition).OfType<MomentCondition>()];

    /// <summary>Never 0: the win itself is always a condition.</summary>
    public int conditionCount =>
        condition1 is null ? 1
        : condition3 is null ? 3
        : 4;

    private MomentConditionDef?[] Rows => [condition1, condition2, condition3];

    public bool HasCondition(string typeKey) =>
        Rows.Any(row => row?.GetValueOrDefault("type") as string == typeKey);
}
