using System.Globalization;

namespace Vantoro.Game;

/// <summary>A row of equal buttons, one for each value, with the chosen one in lime.</summary>
public sealed class Choice<T> : Flow
{
    private readonly IReadOnlyList<T> values;

    public Choice(IReadOnlyList<T> values, Action<T> onChoose, Func<T, string>? text = null)
        : base(vertical: false)
    {
        this.values = values;
        text ??= value => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
        Buttons =
        [
            .. values.Select(value => new TextButton(text(value), () => onChoose(Value = value)).Grow()),
        ];
        this.Spaced(16).With(Buttons).Height(Theme.ControlHeight);
    }

    public IReadOnlyList<TextButton> Buttons { get; }

    /// <summary>The colour of the words on the buttons that are not chosen.</summary>
    public Color RestingText { get; init; } = Theme.Snow;

    /// <summary>Setting it only redraws. A value that is not in the row leaves no button chosen.</summary>
    public T Value
    {
        get;
        set
        {
            field = value;
            for (int i = 0; i < values.Count; i++)
            {
                Buttons[i].Selected = EqualityComparer<T>.Default.Equals(values[i], value);
                if (!Buttons[i].Selected)
                    Buttons[i].Label.Color = RestingText;
            }
        }
    } = default!;
}
