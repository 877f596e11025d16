namespace Vantoro.Model;

/// <summary>A trophy of the cabinet.</summary>
public sealed class TrophyDef
{
    public string id = "";
    public string name = "";
    public string description = "";
    public string modelId = "";
    public int order;
}
