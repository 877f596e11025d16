using static Vantoro.Game.Theme;

namespace Vantoro.Tools;

/// <summary>Pieces in the theme's look that only the gallery's sheets build, to show how far the look reaches.</summary>
internal static class SheetPieces
{
    /// <summary>The gap between the buttons of a <see cref="Choice{T}"/>.</summary>
    private const float RowGap = 16;

    public static ScrollView ScrollList(params IEnumerable<Widget?> rows) => new(Column(rows).Spaced(8));

    /// <summary>Tabs of one width; the first starts chosen.</summary>
    public static Choice<int> Tabs(IReadOnlyList<string> names, Action<int> onChoose, float tabWidth = 300) =>
        new Choice<int>([.. Enumerable.Range(0, names.Count)], onChoose, index => names[index])
        {
            Value = 0,
        }.Width(names.Count * (tabWidth + RowGap) - RowGap);

    /// <summary>A slab with a name on the left and a switch on the right; all of it can be pressed.</summary>
    public static Toggle SwitchRow(string text, Action<bool> onChange)
    {
        var toggle = new Toggle
        {
            Fill = Charcoal,
            Slant = SlantDegrees,
            BorderColor = Hairline,
        }.Clicking();
        var slide = new Glide(0.15f);
        toggle.Changed += onChange;
        var track = new Sketch((canvas, bounds) => DrawSwitch(canvas, bounds, slide.Towards(toggle.IsOn)));
        return toggle
            .With(Row(Heading(text, 36).Grow(), track.Size(168, 52)))
            .Pad(40, 0)
            .Height(ControlHeight);
    }

    private static void DrawSwitch(Canvas canvas, Rect bounds, float on)
    {
        float lean = MathF.Tan(SlantDegrees * Maths.DegToRad);
        var knob = new Rect(on * bounds.Width / 2, 0, bounds.Width / 2, bounds.Height);
        using (canvas.Save())
        {
            canvas.Transform(new Matrix3x2(1, 0, -lean, 1, lean * bounds.Height / 2, 0));
            canvas.DrawRect(bounds, Ink);
            canvas.DrawRect(knob, Color.Lerp(Color.Hex(0x454B59), Lime, on));
        }
        TextStyle style = TextStyle.Display(30, on > 0.5f ? Color.Black : Snow);
        canvas.DrawText(on > 0.5f ? "ON" : "OFF", knob.Center, style, Align.Center);
    }
}
