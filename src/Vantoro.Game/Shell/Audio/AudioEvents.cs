/*
 * Both clicks are one-shots on the effects group, so AudioManager takes their voices back and
 * callers keep nothing.
 */
namespace Vantoro.Game;

/// <summary>The clicks of a button.</summary>
public static class AudioEvents
{
    public static void ButtonPress() =>
        AudioManager.Instance.PlaySound("sfx_frontend_touch_01", AudioManager.kEffectsGroup);

    public static void ButtonRelease() =>
        AudioManager.Instance.PlaySound("sfx_frontend_touchrelease_01", AudioManager.kEffectsGroup);
}
