/*
 * Steps a value round an array of options by button clicks. The Create overloads all end in the
 * first, which ties each button to SetNext; that picks the neighbouring option and gives it to
 * SetValue, which stores, draws and reports it. The widgets are passed in, and the group only
 * holds references to them until Destroy. Without a start value nothing is drawn until the first
 * SetValue or click, and curValue is the default of T.
 */
namespace Vantoro.Game;

public static partial class GlobalUI
{
    /// <summary>Steps round a fixed list of values with a forward button and, perhaps, a back button.</summary>
    public sealed class ButtonFlipGroup<T>
    {
        private Drawer? customDraw;
        private Action<T>? valueChanged;
        private Button[] buttons = [];
        private Label? label;
        private Panel? backdrop;
        private T[] flipOptions = [];
        private T curValue = default!;
        /// <summary>
        /// When false, SetValue skips the custom drawer as well as the label.
        /// </summary>
        private bool doDraw;

        private ButtonFlipGroup() { }

        /// <param name="buttons">Forward first, then back.</param>
        public delegate void Drawer(Button[] buttons, Panel? backdrop, Label? label, T value);

        /// <summary>
        /// The first button steps back and the second forward, the reverse of the order in which
        /// they are stored. Nulls are dropped before the index is taken, so a lone button steps
        /// forward whichever argument it came in.
        /// </summary>
        public static ButtonFlipGroup<T> Create(
            Button? buttonOne,
            Button? buttonTwo,
            Label? label,
            Panel? backdrop,
            T[]? flipOptions,
            Action<T>? onValueChanged,
            bool doStandardDraw = true
        )
        {
            var group = new ButtonFlipGroup<T>
            {
                buttons = [.. new[] { buttonTwo, buttonOne }.OfType<Button>()],
                label = label,
                backdrop = backdrop,
                flipOptions = flipOptions ?? [],
                valueChanged = onValueChanged,
                doDraw = doStandardDraw,
            };
            foreach ((int index, Button button) in group.buttons.Index())
            {
                button.OnClick += () => group.SetNext(forward: index == 0);
                // Can only switch a button off: no options disables it, and one that was already
                // disabled stays so.
                button.Interactable &= group.flipOptions.Length > 0;
            }
            return group;
        }

        public static ButtonFlipGroup<T> Create(
            ButtonFlipGroupContainer contents,
            T[]? flipOptions,
            Action<T>? onValueChanged,
            bool doStandardDraw = true
        ) =>
            Create(
                contents.back,
                contents.forward,
                contents.buttonText,
                contents.backdrop,
                flipOptions,
                onValueChanged,
                doStandardDraw
            );

        public static ButtonFlipGroup<T> Create(
            Button? backButton,
            Button? forwardButton,
            Label? label,
            Panel? backdrop,
            T[]? flipOptions,
            Action<T>? onValueChanged,
            T startValue,
            Drawer? customDraw
        )
        {
            // Leaves doStandardDraw at true, so the start value below is drawn.
            ButtonFlipGroup<T> group = Create(
                backButton,
                forwardButton,
                label,
                backdrop,
                flipOptions,
                onValueChanged
            );
            // The drawer is set first so that it draws the start value, and the callback is held
            // back so that creation does not report a change.
            group.SetCustomDrawer(customDraw).SetValue(startValue, doCallback: false);
            return group;
        }

        public static ButtonFlipGroup<T> Create(
            ButtonFlipGroupContainer contents,
            T[]? flipOptions,
            Action<T>? onValueChanged,
            T startValue,
            Drawer? customDraw
        ) =>
            Create(
                contents.back,
                contents.forward,
                contents.buttonText,
                contents.backdrop,
                flipOptions,
                onValueChanged,
                startValue,
                customDraw
            );

        /// <summary>
        /// Does not redraw; the new drawer is used from the next SetValue on. Null brings back the
        /// plain text.
        /// </summary>
        public ButtonFlipGroup<T> SetCustomDrawer(Drawer? drawer)
        {
            customDraw = drawer;
            return this;
        }

        /// <summary>
        /// The value need not be one of the options: it is stored, drawn and reported all the same.
        /// </summary>
        public void SetValue(T value, bool doCallback = true)
        {
            curValue = value;
            // A custom drawer replaces the standard text. Without one, a value whose text is null
            // leaves the label as it was.
            if (doDraw && customDraw is not null)
                customDraw(buttons, backdrop, label, value);
            else if (doDraw && value?.ToString() is { } text)
                label?.Text = text;
            // Comes last, so the callback finds the value already stored and drawn.
            if (doCallback)
                valueChanged?.Invoke(value);
        }

        public void SetNext(bool forward)
        {
            int count = flipOptions.Length;
            // A value that is not among the options counts as position 0, so forward from it gives
            // the second option. The first equal option is the one found, so options should be
            // distinct.
            int position = Math.Max(0, Array.IndexOf(flipOptions, curValue));
            // Adding count - 1 steps back without a negative remainder: of four options, back from
            // 0 gives 3 % 4 = 3, and forward from 3 gives 4 % 4 = 0. The test also keeps an empty
            // array from dividing by zero.
            if (count > 0)
                SetValue(flipOptions[(position + (forward ? 1 : count - 1)) % count]);
        }

        /// <summary>
        /// Lets go of the references but leaves the widgets alone. The click handlers stay
        /// subscribed, yet a later click finds no options and changes nothing.
        /// </summary>
        public void Destroy() =>
            (customDraw, valueChanged, buttons, label, backdrop, flipOptions) = (
                null,
                null,
                [],
                null,
                null,
                []
            );
    }
}
