/*
 * Shows one CONTINUE button and raises SelectContinue when it is pressed.
 */
namespace Vantoro.Game;

public sealed class ScreenInningsEnd : Screen
{
    public event Action? SelectContinue;

    protected override Widget Build() =>
        Theme.Page(Theme.Primary("CONTINUE", () => SelectContinue?.Invoke()));
}
