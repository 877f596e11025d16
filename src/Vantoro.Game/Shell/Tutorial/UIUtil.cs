namespace Vantoro.Game;

/// <summary>Finds and highlights the widgets that tips talk about.</summary>
public static class UIUtil
{
    /// <summary>Goes down the names from an index on, always into the first child of that name.</summary>
    public static Node? FindChild(Node parent, string[]? searchPath, int curSearchIndex)
    {
        if (searchPath is null || curSearchIndex >= searchPath.Length)
        {
            Log.Error("Bad values given to FindChild");
            return null;
        }

        Node? found = parent;
        foreach (string name in searchPath.Skip(curSearchIndex))
            found = found?.Children.FirstOrDefault(child => child.Name == name);
        return found;
    }

    /// <summary>A development aid: puts the spotlight on a widget without a script.</summary>
    public static void FunWithVignette(Node node)
    {
        if (node is Widget widget)
            ScreenManager.Instance.TutorialOverlay.Focus(widget);
        else
            Log.Error($"{node} is no widget, so it cannot be highlighted");
    }
}
