namespace Vantoro.Engine;

/// <summary>
/// A tree of widgets that covers the window. It is 1920 by 1080 units at 16:9, and taller or wider at any
/// other shape, so that nothing is cut off. Its parent, if it has one, is a plain node.
/// </summary>
public sealed class UiRoot : Widget
{
    public static readonly Vector2 ReferenceSize = new(1920, 1080);

    public UiRoot(string name, int sortOrder = 0, Node? parent = null)
    {
        Name = name;
        SortOrder = sortOrder;
        SetParent(parent);
        Ui.Add(this);
    }

    /// <summary>Higher is in front; of two equal roots the newer is.</summary>
    public int SortOrder { get; set; }

    public static float PixelsPerUnit
    {
        get
        {
            Vector2 fit = UserInterface.WindowSize / ReferenceSize;
            return MathF.Min(fit.X, fit.Y);
        }
    }

    private protected override Matrix3x2 ToParent => base.ToParent * Matrix3x2.CreateScale(PixelsPerUnit);

    internal override void LayOutTree() =>
        Place(new Rect(Vector2.Zero, UserInterface.WindowSize / PixelsPerUnit));
}
