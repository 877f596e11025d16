namespace Vantoro.Game;

/// <summary>One place on a cricketer for a cosmetic, whose model is made when it is first shown.</summary>
internal sealed class CosmeticSlot(Node anchor)
{
    private string? path;

    public Node? Model { get; private set; }

    public bool IsShowing => Model is { Active: true };

    public void Choose(string? newPath)
    {
        if (newPath == path)
            return;
        path = newPath;
        Model?.Destroy();
        Model = null;
    }

    /// <summary>Shows another model, without making it the slot's choice.</summary>
    public void Replace(string otherPath, int teamIndex)
    {
        Model?.Destroy();
        Model = CosmeticItem.MakeCosmeticItem(otherPath, anchor, teamIndex);
    }

    public void Show(bool shown, int teamIndex)
    {
        if (Model is not null)
            Model.Active = shown;
        else if (shown)
            Model = CosmeticItem.MakeCosmeticItem(path, anchor, teamIndex);
    }
}
