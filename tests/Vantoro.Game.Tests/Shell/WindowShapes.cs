namespace Vantoro.Game.Tests;

/// <summary>The window shapes a layout must hold at: a 4:3 window, the usual 16:9 one and a 21:9 wide screen.</summary>
public sealed class WindowShapes : TheoryData<int, int>
{
    public WindowShapes()
    {
        Add(1024, 768);
        Add(1280, 720);
        Add(2560, 1080);
    }

    /// <summary>Every case at every shape.</summary>
    public static TheoryData<int, int, string> Each(params string[] cases)
    {
        TheoryData<int, int, string> all = [];
        foreach (string name in cases)
        foreach (object[] shape in new WindowShapes())
            all.Add((int)shape[0], (int)shape[1], name);
        return all;
    }
}
