namespace Vantoro.Game;

/// <summary>
/// Where the newest notification bar rests: a point of the window, as fractions of its width and height, and a
/// shift from there in layout units. Older bars rise above it, fading out over the rise given.
/// </summary>
public readonly record struct NoticePlace(Vector2 Anchor, Vector2 Shift, float FadeRise = 450)
{
    /// <summary>Off to the right and clear of the scoreboard, where a match leaves the grass free.</summary>
    public static readonly NoticePlace Standard = new(new Vector2(1, 1), new Vector2(-44, -240));

    /// <summary>In the title strip, right of the heading and left of the home button.</summary>
    public static readonly NoticePlace TitleStrip = new(new Vector2(1, 0), new Vector2(-170, 0));
}
