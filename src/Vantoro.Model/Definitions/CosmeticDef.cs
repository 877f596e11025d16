namespace Vantoro.Model;

/// <summary>An item that can fill the cosmetic slot named by its type.</summary>
public sealed class CosmeticDef
{
    public string id = "";
    public string type = "";
    public string name = "";
    public bool autoUnlocked;
    public string description = "";
    public string modelId = "";
    public int order;
}
