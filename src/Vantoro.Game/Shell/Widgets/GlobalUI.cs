/*
 * Holds the button callback's signature and a duration formatter for the screens to share.
 */
namespace Vantoro.Game;

/// <summary>Small behaviours that several screens share.</summary>
public static partial class GlobalUI
{
    public delegate void OnButton(Button button, int index, bool isSelected);

    /// <summary>
    /// Whole days are folded into the hours and nothing is padded: 1 day, 2 hours, 3 minutes and 4
    /// seconds gives "26h:3m:4s".
    /// </summary>
    public static string FormatTimeHMS(TimeSpan span) =>
        FormattableString.Invariant($"{span.Days * 24 + span.Hours}h:{span.Minutes}m:{span.Seconds}s");
}
