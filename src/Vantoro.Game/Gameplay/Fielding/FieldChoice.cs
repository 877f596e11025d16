namespace Vantoro.Game;

/// <summary>
/// Which field is set. In the power play the index runs over its own list; otherwise over the attacking,
/// defensive and balanced lists laid end to end.
/// </summary>
public sealed class FieldChoice
{
    private const float AttackBelowRate = 6;
    private const float DefendAboveRate = 14;

    private static readonly IReadOnlyList<FieldSetting> OpenFields =
    [
        .. FieldBook.AttackingFields,
        .. FieldBook.DefensiveFields,
        .. FieldBook.BalancedFields,
    ];

    private bool wasPowerplay;

    public int FieldSettingIndex { get; private set; }
    public FieldSetting Setting => Fields[FieldSettingIndex];

    /// <summary>The fields that <see cref="FieldSettingIndex"/> now runs over.</summary>
    public IReadOnlyList<FieldSetting> Fields => wasPowerplay ? FieldBook.PowerplayFields : OpenFields;

    private static int FirstDefensive => FieldBook.AttackingFields.Count;
    private static int FirstBalanced => FirstDefensive + FieldBook.DefensiveFields.Count;

    public void ChooseBest(MatchData match)
    {
        wasPowerplay = match.PowerPlay;
        float rate = match.BattingTeam.RunRate;
        (int first, int end) = rate switch
        {
            _ when wasPowerplay => (0, Fields.Count),
            _ when rate > DefendAboveRate || match.SuperOver => (FirstDefensive, FirstBalanced),
            < AttackBelowRate => (0, FirstDefensive),
            _ => (FirstBalanced, Fields.Count),
        };
        FieldSettingIndex = Chance.Match.Range(first, end);
    }

    /// <summary>Keeps the player's field, or its kind when the power play has begun or ended.</summary>
    public void Keep(bool powerplay)
    {
        if (powerplay == wasPowerplay)
            return;
        wasPowerplay = powerplay;
        int[] groupStarts = [0, FirstDefensive, FirstBalanced];
        if (powerplay)
            FieldSettingIndex = Array.FindLastIndex(groupStarts, start => start <= FieldSettingIndex);
        else if (FieldSettingIndex < groupStarts.Length)
            FieldSettingIndex = groupStarts[FieldSettingIndex];
        else
        {
            Log.Error($"Unexpected index {FieldSettingIndex}, just being safe");
            FieldSettingIndex = 0;
        }
    }

    public void Cycle(bool powerplay)
    {
        wasPowerplay = powerplay;
        FieldSettingIndex = FieldSettingIndex + 1 < Fields.Count ? FieldSettingIndex + 1 : 0;
    }
}
