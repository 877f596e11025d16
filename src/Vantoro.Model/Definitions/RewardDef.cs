namespace Vantoro.Model;

/// <summary>The ids of the trophies and cosmetics that one reward grants.</summary>
public sealed class RewardDef
{
    public string id = "";
    public string[]? trophies = [];
    public string[]? cosmetics = [];
}
