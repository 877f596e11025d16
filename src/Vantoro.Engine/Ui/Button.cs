namespace Vantoro.Engine;

/// <summary>A panel that lightens under the pointer, dips when pressed, and is clicked on release.</summary>
public class Button : Panel
{
    private const float DipUnits = 5;

    private readonly Glide hover = new(0.15f);
    private readonly Glide press = new(0.08f);

    public Button(Action? onClick = null, params IEnumerable<Widget?> children)
        : base(Color.Clear, children)
    {
        CatchesPointer = true;
        OnClick = onClick;
    }

    /// <summary>Assign to replace every listener; add to keep them.</summary>
    public Action? OnClick { get; set; }

    /// <summary>Played by a click, before the listeners run.</summary>
    public Action? Sound { get; set; }

    /// <summary>Laid over the button's fill while the pointer is on it.</summary>
    public Color HoverColor { get; set; } = Color.White.WithAlpha(0.12f);

    public override bool IsPressable => true;

    /// <summary>Eases from 0 to 1 as the pointer arrives.</summary>
    public float Hover => hover.Towards(IsHovered);

    public virtual void Click()
    {
        Sound?.Invoke();
        OnClick?.Invoke();
    }

    protected internal override void OnPointerUp(bool isClick)
    {
        base.OnPointerUp(isClick);
        if (isClick)
            Click();
    }

    protected override void Draw(Canvas canvas)
    {
        float dip = press.Towards(IsHeld && IsHovered);
        if (dip > 0)
        {
            float scale = 1 - dip * 2 * DipUnits / MathF.Max(Bounds.Width, Bounds.Height);
            canvas.Transform(Matrix3x2.CreateScale(scale, Bounds.Center));
        }
        if (!Interactable)
            canvas.Opacity *= 0.4f;
        base.Draw(canvas);
        DrawOutline(canvas, HoverColor.WithAlpha(HoverColor.A * Hover));
    }
}
