using static Vantoro.Game.Theme;

namespace Vantoro.Game;

/// <summary>A bar as tall as a player's greatest power, with what fatigue has taken off its top in red.</summary>
public sealed class PowerGauge : Widget
{
    private const float FillHeightNormal = 300;
    private const float FillHeightBonus = 240;
    private const float ParentHeightExtra = 100;
    private const float FrameWidth = 114;
    private const float BarWidth = 48;
    private const float Rim = 9;
    private const float NotchSpacing = 30;

    // Fixed in space rather than fitted to the fill, so that a moving fill needs no new shader.
    private static readonly Gradient Heat = Gradient
        .Linear(
            default,
            new Vector2(0, -2 * FillHeightNormal),
            Color.Hex(0x3FC655),
            Lime,
            Gold,
            Banner.Fire,
            Alert
        )
        .At(0, 0.36f, 0.52f, 0.75f, 1);
    private static readonly Color Tired = Color.Hex(0x8E1226);

    private readonly Image icon = Icon(null, 40);
    private float top;
    private float tiredTop;
    private float fill;

    public PowerGauge() =>
        this.With(
            Slab(Glass, Lines(icon, Overline("POWER", 22).Colored(Snow).AlignCenter())).Size(104, 76).Bottom()
        );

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
        icon.Picture = batting ? Icons.Bat : Icons.Ball;
        (Width, Height) = (FrameWidth, top + ParentHeightExtra);
    }

    protected override void Draw(Canvas canvas)
    {
        using Canvas.Scope saved = canvas.Save();
        canvas.Translate(FrameWidth / 2, top + Rim);
        canvas.DrawRect(Between(0, top).Inset(-Rim, -Rim), Glass, cornerRadius: 10);
        canvas.DrawRect(Between(0, top), Snow.WithAlpha(0.09f));
        if (tiredTop < top)
            canvas.DrawRect(Between(tiredTop, top), Tired);
        if (fill > 0)
            canvas.DrawRect(Between(0, fill), Heat);
        for (float notch = NotchSpacing; notch < top; notch += NotchSpacing)
            canvas.DrawRect(Between(notch - 2, notch + 2), Ink);
        canvas.DrawRect(Between(FillHeightNormal - 2, FillHeightNormal + 2).Inset(-2 * Rim, 0), Snow);
    }

    private static Rect Between(float low, float high) => new(-BarWidth / 2, -high, BarWidth, high - low);
}
