namespace Vantoro.Game;

/// <summary>Something that a tutorial script can do to the screen.</summary>
internal abstract class TutorialCommand
{
    protected static ScreenManager Screens => ScreenManager.Instance;
    protected static TutorialOverlay Overlay => Screens.TutorialOverlay;

    public abstract void Execute();

    /// <summary>Follows a path such as "ScreenHUD/PowerBar" from a loaded screen down its children.</summary>
    protected static Widget? FindTarget(string? target)
    {
        if (target?.Split('/') is not { Length: > 1 } path)
        {
            Log.Error("Target missing or not in expected format");
            return null;
        }
        if (Screens.GetScreen(path[0].ToHash()) is not { } screen)
        {
            Log.Error("Couldn't find screen " + path[0]);
            return null;
        }

        Node? found = UIUtil.FindChild(screen.Root, path, 1);
        if (found is not Widget)
            Log.Error("Couldn't find object with path " + target);
        return found as Widget;
    }
}
