namespace Vantoro.Model;

/// <summary>A condition as a moment's row writes it: "type", and "arg1" to "arg3" where it needs them.</summary>
public sealed class MomentConditionDef : Dictionary<string, object?>
{
    private MomentCondition? built;

    public MomentConditionDef() { }

    public MomentConditionDef(string type, object? arg1 = null, object? arg2 = null, object? arg3 = null)
    {
        this["type"] = type;
        if (arg1 is not null)
            this["arg1"] = arg1;
        if (arg2 is not null)
            this["arg2"] = arg2;
        if (arg3 is not null)
            this["arg3"] = arg3;
    }

    /// <summary>Null when the type is missing or unknown.</summary>
    public MomentCondition? AsCondition => built ??= MomentConditionBuilder.BuildCondition(this);
}
