namespace Vantoro.Model;

/// <summary>A goal counted from match events. Member names are the keys of the tables and the save file.</summary>
public sealed class Achievement
{
    public string uniqueID = "";

    /// <summary>The event that it listens to, such as "Bat" or "Game".</summary>
    public string type = "";
    public string name = "";
    public string description = "";
    public bool hidden;

    /// <summary>True: progress adds up the amounts. False: it keeps the largest.</summary>
    public bool incrimental = true;
    public int target = 100;
    public int score = 1;
    public string? rewardID;

    /// <summary>These decide only whether lists offer the achievement; it counts regardless.</summary>
    public List<string>? prerequisites;
    public string? icon;
    public ConditionMap<string, object>? requirmeents = [];
}
