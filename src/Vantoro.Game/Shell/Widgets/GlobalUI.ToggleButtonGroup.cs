/*
 * Builds a row of buttons from a template under an anchor and keeps one index as the selection.
 * The look of a button is left to the callbacks: onBuild gets each button with its starting state,
 * and later changes go through SelectButton, from a click or from other code.
 */
namespace Vantoro.Game;

public static partial class GlobalUI
{
    /// <summary>A row of buttons of any look, of which one is selected.</summary>
    public sealed class ToggleButtonGroup
    {
        private readonly Button[] buttons;
        private readonly OnButton? onSelectedChanged;
        private int curIndex;

        public ToggleButtonGroup(
            Func<Button> template,
            Widget anchor,
            int numButtons,
            int startIndex,
            OnButton? onBuild,
            OnButton? selectedChangedCallback
        )
        {
            // At least one button is built, even for a count of zero, and a start index past the
            // end falls back to the last button.
            buttons = new Button[Math.Max(numButtons, 1)];
            curIndex = Math.Min(startIndex, buttons.Length - 1);
            onSelectedChanged = selectedChangedCallback;
            foreach (int index in Enumerable.Range(0, buttons.Length))
            {
                anchor.With(buttons[index] = template());
                onBuild?.Invoke(buttons[index], index, index == curIndex);
                buttons[index].OnClick += () => SelectButton(index);
            }
        }

        public void SelectButton(int index)
        {
            if (index == curIndex)
                return;
            // The old button is told first and the new one second. curIndex changes only after
            // both calls, and choosing the selected button again calls nothing.
            onSelectedChanged?.Invoke(buttons[curIndex], curIndex, false);
            onSelectedChanged?.Invoke(buttons[index], index, true);
            curIndex = index;
        }
    }
}
