/*
 * Lays children end to end along one axis and asks on the other for the largest of them. Share
 * takes the gaps and the wanted lengths from the room, and works out what a growing child gets per
 * share, how far flexible ones shrink, and what stays unused. LengthOf turns that into one child's
 * length, both for measuring a row of finite width and for arranging, so wrapped text is measured
 * at the width it is placed with.
 */
namespace Vantoro.Engine;

/// <summary>A row or a column. When a row overflows, the children without a fixed width give way.</summary>
public class Flow(bool vertical, params IEnumerable<Widget?> children) : Widget(children)
{
    /// <summary>
    /// Indexes a Vector2: 0 is X, 1 is Y, and 1 - axis is the cross direction.
    /// </summary>
    private readonly int axis = vertical ? 1 : 0;

    public float Gap
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>Where the children gather when none of them grows.</summary>
    public Align Justify
    {
        get;
        set => SetLayout(ref field, value);
    }

    private float Gaps => Gap * Math.Max(0, Items.Count - 1);

    public Flow Spaced(float gap) => this.Set(flow => flow.Gap = gap);

    public Flow Packed(Align justify) => this.Set(flow => flow.Justify = justify);

    protected override Vector2 MeasureContent(float availableWidth)
    {
        Sharing sharing = Share(vertical ? float.PositiveInfinity : availableWidth, availableWidth);
        Vector2 size = Vector2.Zero;
        size[axis] = Gaps;
        foreach (Widget item in Items)
        {
            // What wraps in a row must be measured at the width it will get.
            float width =
                vertical || float.IsInfinity(availableWidth)
                    ? availableWidth
                    : LengthOf(item, sharing, availableWidth);
            Vector2 wanted = item.Measure(width);
            size[axis] += wanted[axis];
            size[1 - axis] = MathF.Max(size[1 - axis], wanted[1 - axis]);
        }
        return size;
    }

    protected override void Arrange(Rect area)
    {
        Sharing sharing = Share(area.Size[axis], area.Width);
        Vector2 at = area.Min;
        at[axis] += sharing.Unused * (int)Justify / 2;
        foreach (Widget item in Items)
        {
            Vector2 size = area.Size;
            size[axis] = LengthOf(item, sharing, area.Width);
            item.Place(new Rect(at, size));
            at[axis] += size[axis] + Gap;
        }
    }

    private Sharing Share(float length, float width)
    {
        float spare = length - Gaps;
        float shares = 0;
        float flexible = 0;
        foreach (Widget item in Items)
        {
            shares += item.Grow;
            float wanted = item.Grow > 0 ? 0 : item.Measure(width)[axis];
            spare -= wanted;
            flexible += GivesWay(item) ? wanted : 0;
        }
        // Say two children want 80 and 40 in a row of 100 with no gap, and the 40 is a fixed
        // width: spare is -20 and flexible 80, so the squeeze is 0.75 and the first gets 60. With
        // nothing flexible the factor stays 1 and the children overflow.
        if (spare < 0)
            return new Sharing(0, flexible > 0 ? MathF.Max(0, 1 + spare / flexible) : 1, 0);
        return shares > 0 ? new Sharing(spare / shares, 1, 0) : new Sharing(0, 1, spare);
    }

    private bool GivesWay(Widget item) => !vertical && item.Width is null;

    private float LengthOf(Widget item, Sharing sharing, float width) =>
        item.Grow > 0
            ? item.Grow * sharing.PerShare
            : item.Measure(width)[axis] * (GivesWay(item) ? sharing.Squeeze : 1);

    private readonly record struct Sharing(float PerShare, float Squeeze, float Unused);
}
