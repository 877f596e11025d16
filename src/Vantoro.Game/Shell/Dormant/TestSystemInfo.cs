/*
 * Lists facts about the machine as text and lets two buttons move the display's quality one level
 * down or up. The constructor lays out the panel and fills it; a click goes through
 * QualityClicked, which changes the shared display setting and has DisplayInfo write the whole
 * text anew.
 */
using static Vantoro.Game.Theme;

namespace Vantoro.Game;

/// <summary>A developer's panel: what the machine is, and two buttons that step the quality of the picture.</summary>
public sealed class TestSystemInfo : Widget
{
    private readonly Label output = Body(size: 30).Plain();

    public TestSystemInfo()
    {
        this.With(
            Dialog(
                Lines(Heading("DEVICE"), output).Width(1100),
                Row(
                    Secondary("QUALITY DOWN", () => QualityClicked(-1), DormantIcons.Minus).Width(440),
                    Secondary("QUALITY UP", () => QualityClicked(1), DormantIcons.Plus).Width(440)
                )
            )
        );
        DisplayInfo();
    }

    private static Display Display => World.Instance.Display;

    /// <summary>
    /// The text is a snapshot, brought up to date only when this runs again. The device type and
    /// the multi-threaded line are fixed values, not measured.
    /// </summary>
    public void DisplayInfo()
    {
        DeviceInfo device = DeviceInfo.Current;
        (string Label, object? Value)[] facts =
        [
            ("Device type", "Desktop"),
            ("Graphics device", device.GraphicsName),
            ("Graphics type", device.GraphicsType),
            ("Graphics version", device.GraphicsVersion),
            ("Graphics memory (MB)", device.GraphicsMegabytes),
            ("Multi-threaded graphics", false),
            ("Largest texture", device.MaxTextureSize),
            ("Processors", Environment.ProcessorCount),
            ("Processor frequency (MHz)", device.ProcessorMegahertz),
            ("System memory (MB)", device.SystemMegabytes),
            ("Quality", $"{(int)Display.Quality} {Display.Quality}"),
        ];
        // The break comes before each fact, so the text opens with an empty line.
        output.Text = string.Concat(facts.Select(fact => $"\r\n{fact.Label} = {fact.Value ?? "unknown"}"));
    }

    public void QualityClicked(int delta)
    {
        // Treats the levels as numbers running from 0 without gaps. With four levels the range is
        // 0 to 3, so a step up from 3 stays at 3.
        Display.Quality = (Quality)
            Math.Clamp((int)Display.Quality + delta, 0, Enum.GetValues<Quality>().Length - 1);
        DisplayInfo();
    }
}
