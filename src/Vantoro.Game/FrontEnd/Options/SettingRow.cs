using static Vantoro.Game.Theme;

namespace Vantoro.Game;

/// <summary>A setting's name, a sentence on what it does, and the control that changes it.</summary>
public sealed class SettingRow : Panel
{
    public SettingRow(Picture icon, string name, string sentence, Widget control)
        : base(Navy.WithAlpha(0.94f))
    {
        Name = name;
        Flow words = Lines(Heading(name, 40), Body(sentence, 26).Colored(Quiet));
        this.With(Row(Icon(icon, 60).Tinted(Lime), words.Grow(), control.Size(620, 76)).Spaced(32))
            .Pad(40, 0)
            .Height(116);
    }

    /// <param name="changed">Runs after a write. Pressing the side that is already chosen does nothing.</param>
    public static Choice<bool> OnOff(Func<bool> read, Action<bool> write, Action changed)
    {
        return new([true, false], Choose, on => on ? "ON" : "OFF") { Stored = read };

        void Choose(bool on)
        {
            if (on == read())
                return;
            write(on);
            changed();
        }
    }
}
