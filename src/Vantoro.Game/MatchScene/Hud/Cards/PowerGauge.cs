using static Vantoro.Game.Theme;

namespace Vantoro.Game;

/// <summary>A bar as tall as a player's greatest power, with what fatigue has taken off its top in red.</summary>
public sealed class PowerGauge : Widget
{
    public const float FrameWidth = 114;
    private const float FillHeightNormal = 300;
    private const float FillHeightBonus = 240;
    private const float ParentHeightExtra = 100;
    private const float BarWidth = 48;
    private const float Rim = 9;
    private const float NotchSpacing = 30;
    private const float CaptionWidth = 92;
    private const float CaptionHeight = 76;
    private const float CaptionGap = 10;

    private static readonly Color Tired = Color.Hex(0x8E1226);

    private readonly Image icon = Icon(null, 40);
    private readonly Label caption = Overline("POWER", 22).Colored(Snow).AlignCenter();
    private readonly float heightScale;

    // Fixed in space rather than fitted to the fill, so that a moving fill needs no new shader.
    private readonly Gradient heat;
    private float top;
    private float tiredTop;
    private float fill;

    /// <param name="heightScale">
    /// Draws every height at this fraction, for a corner of the screen that has less room than a diagram; the
    /// width, the notches and the caption keep their size so that the bar still reads at a glance.
    /// </param>
    public PowerGauge(float heightScale = 1)
    {
        this.heightScale = heightScale;
        heat = Gradient
            .Linear(
                default,
                new Vector2(0, -2 * FillHeightNormal * heightScale),
                Color.Hex(0x3FC655),
                Lime,
                Gold,
                Banner.Fire,
                Alert
            )
            .At(0, 0.36f, 0.52f, 0.75f, 1);
        this.With(Slab(Glass, Lines(icon, caption)).Size(CaptionWidth, CaptionHeight).Bottom());
    }

    /// <summary>The height of the whole gauge for a player at the greatest power there is.</summary>
    public float TallestHeight => FrameHeight(NormalToHeight(2));

    /// <summary>From 0 to 2.</summary>
    public float Power
    {
        get;
        set
        {
            if (field != value)
                fill = NormalToHeight(field = value);
        }
    }

    /// <summary>The height jumps at a power of 1, so that reaching it is felt.</summary>
    public static float NormalToHeight(float value)
    {
        if (value is < -0.01f or > 2.01f)
        {
            Log.Warning("Height value set outside 0-2 range");
            value = Math.Clamp(value, 0, 2);
        }
        float fraction = value % 1;
        return fraction * FillHeightBonus + (value - fraction) * FillHeightNormal;
    }

    public void SetLimits(float most, float mostWithFatigue, bool batting)
    {
        (top, tiredTop) = (NormalToHeight(most), NormalToHeight(mostWithFatigue));
        // A bowler's swipe sets the speed of the ball, as the help's page on bowling says.
        (icon.Picture, caption.Text) = batting ? (Icons.Bat, "POWER") : (Icons.Ball, "PACE");
        (Width, Height) = (FrameWidth, FrameHeight(top));
    }

    protected override void Draw(Canvas canvas)
    {
        using Canvas.Scope saved = canvas.Save();
        canvas.Translate(FrameWidth / 2, top * heightScale + Rim);
        canvas.DrawRect(Between(0, top).Inset(-Rim, -Rim), Glass, cornerRadius: 10);
        canvas.DrawRect(Between(0, top), Snow.WithAlpha(0.09f));
        if (tiredTop < top)
            canvas.DrawRect(Between(tiredTop, top), Tired);
        if (fill > 0)
            canvas.DrawRect(Between(0, fill), heat);
        float notches = NotchSpacing / heightScale;
        for (float notch = notches; notch < top; notch += notches)
            canvas.DrawRect(Line(notch, 2), Ink);
        canvas.DrawRect(Line(FillHeightNormal, 2).Inset(-2 * Rim, 0), Snow);
    }

    /// <summary>The bar and its rims, and below them what the caption needs; at full size, the room it is given.</summary>
    private float FrameHeight(float barHeight) =>
        heightScale == 1
            ? barHeight + ParentHeightExtra
            : barHeight * heightScale + 2 * Rim + CaptionGap + CaptionHeight;

    private Rect Between(float low, float high) =>
        new(-BarWidth / 2, -high * heightScale, BarWidth, (high - low) * heightScale);

    /// <summary>A mark across the bar at a height, as thick at any scale.</summary>
    private Rect Line(float height, float halfThickness) =>
        new(-BarWidth / 2, -height * heightScale - halfThickness, BarWidth, 2 * halfThickness);
}
