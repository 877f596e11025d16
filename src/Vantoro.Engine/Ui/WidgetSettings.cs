/*
 * Lets a widget be configured in one chained expression. Each call changes the widget at once and
 * returns it as its own type T, so that members of a subclass stay within reach along the chain.
 * Most calls go through Set to assign a property of Widget, and the layout properties among them
 * mark the layout as out of date when their value changes. Calls run in order, so a later one
 * overrides what an earlier one assigned.
 */
namespace Vantoro.Engine;

/// <summary>Settings that chain, so that a layout is one expression.</summary>
public static class WidgetSettings
{
    extension<T>(T widget)
        where T : Widget
    {
        /// <summary>Adds children; a null is skipped, so that one can be optional.</summary>
        public T With(params IEnumerable<Widget?> children)
        {
            foreach (Widget? child in children)
                child?.SetParent(widget);
            return widget;
        }

        public T Set(Action<T> change)
        {
            change(widget);
            return widget;
        }

        public T Named(string name) => widget.Set(w => w.Name = name);

        public T Width(float width) => widget.Set(w => w.Width = width);

        public T Height(float height) => widget.Set(w => w.Height = height);

        public T Size(float width, float height) => widget.Width(width).Height(height);

        public T Size(float side) => widget.Size(side, side);

        public T Grow(float share = 1) => widget.Set(w => w.Grow = share);

        // The anchor also stops the widget from filling the width: without a Width it shrinks to
        // its content. Other margins are kept, so Left(10).Right(20) has both margins but sits at
        // the right.
        public T Left(float margin = 0) =>
            widget.Set(w => (w.AnchorX, w.Margin) = (0, w.Margin with { Left = margin }));

        public T Right(float margin = 0) =>
            widget.Set(w => (w.AnchorX, w.Margin) = (1, w.Margin with { Right = margin }));

        public T Top(float margin = 0) =>
            widget.Set(w => (w.AnchorY, w.Margin) = (0, w.Margin with { Top = margin }));

        public T Bottom(float margin = 0) =>
            widget.Set(w => (w.AnchorY, w.Margin) = (1, w.Margin with { Bottom = margin }));

        public T At(float x, float y) => widget.Left(x).Top(y);

        // Centres within the room that the margins leave: in a slot 100 wide with a left margin of
        // 20, a widget 30 wide starts at 45.
        public T CenterX() => widget.Set(w => w.AnchorX = 0.5f);

        public T CenterY() => widget.Set(w => w.AnchorY = 0.5f);

        public T Centered() => widget.CenterX().CenterY();

        public T Margin(float x, float y) => widget.Margin(x, y, x, y);

        // Replaces all four sides, those left out becoming 0, so it undoes the margin of an
        // earlier Left or Top but not the anchor.
        public T Margin(float left = 0, float top = 0, float right = 0, float bottom = 0) =>
            widget.Set(w => w.Margin = new Insets(left, top, right, bottom));

        public T Pad(float x, float y) => widget.Pad(x, y, x, y);

        // A set size includes the padding: Width(200) with 10 on either side leaves 180 for the
        // content.
        public T Pad(float left = 0, float top = 0, float right = 0, float bottom = 0) =>
            widget.Set(w => w.Padding = new Insets(left, top, right, bottom));

        public T Shifted(float x, float y) => widget.Set(w => w.Offset = new Vector2(x, y));

        public T Faded(float alpha) => widget.Set(w => w.Alpha = alpha);

        /// <summary>Starts switched off, taking no room.</summary>
        public T Inactive() => widget.Set(w => w.Active = false);

        public T Clipped() => widget.Set(w => w.ClipsChildren = true);

        /// <summary>Stops the pointer from reaching what lies behind.</summary>
        public T Solid() => widget.Set(w => w.CatchesPointer = true);

        /// <summary>Runs an action on every frame in which the widget is active.</summary>
        public T EveryFrame(Action<T> action) => widget.Set(w => w.Add(new FrameAction(() => action(w))));
    }

    private sealed class FrameAction(Action action) : Component
    {
        protected override void OnUpdate() => action();
    }
}
