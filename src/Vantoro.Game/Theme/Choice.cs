using System.Globalization;

namespace Vantoro.Game;

/// <summary>A row of equal buttons, one for each value, with the chosen one in lime.</summary>
public sealed class Choice<T> : Flow, IStoredSetting
{
    private const float DimAmount = 0.5f;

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

    /// <summary>Where a row that shows a setting finds its value each time that its screen is shown.</summary>
    public Func<T>? Stored { get; init; }

    /// <summary>Setting it only redraws. A value that is not in the row leaves no button chosen.</summary>
    public T Value
    {
        get;
        set
        {
            field = value;
            for (int i = 0; i < values.Count; i++)
            {
                TextButton button = Buttons[i];
                button.Selected = EqualityComparer<T>.Default.Equals(values[i], value);
                if (!button.Selected)
                    button.Label.Color = RestingText;
                if (Dimmed)
                    (button.Color, button.BorderColor, button.Label.Color) = (
                        button.Color.Darker(DimAmount),
                        button.BorderColor.Darker(DimAmount),
                        button.Label.Color.Darker(DimAmount)
                    );
            }
        }
    } = default!;

    /// <summary>Every button darkened halfway to black, still opaque, while the setting does not apply.</summary>
    public bool Dimmed
    {
        get;
        set
        {
            field = value;
            Value = Value;
        }
    }

    public void ReadStored()
    {
        if (Stored is { } read)
            Value = read();
    }
}
