/*
 * Gives match-end screens one CONTINUE button, which raises SelectContinue when pressed.
 */
namespace Vantoro.Game;

public abstract class ScreenMatchEndBase : Screen
{
    public event Action? SelectContinue;

    protected override Widget Build() =>
        Theme.Page(Theme.Primary("CONTINUE", () => SelectContinue?.Invoke()));
}
