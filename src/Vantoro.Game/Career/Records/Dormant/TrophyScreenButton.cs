/*
 * A bay starts inactive. SetTrophyState switches it on and dresses it for one trophy, and Disable
 * switches it off again.
 */
using static Vantoro.Game.Theme;

namespace Vantoro.Game;

/// <summary>One bay of the cabinet: a clear button over the model, with its name on the shelf's edge.</summary>
public sealed class TrophyScreenButton : Widget
{
    private readonly Label labelName = Heading(size: 34).AlignCenter();
    private readonly Widget labelNew = Chip("NEW");
    private readonly Image lockedSymbol = Icon(Icons.Lock, 64);
    private readonly Button button = new Button().Clicking();

    public TrophyScreenButton() =>
        this.With(
            button
                .With(
                    lockedSymbol.Shifted(0, -30),
                    labelNew.Top(24).Right(24),
                    labelName.Height(60).Pad(16, 0).Bottom()
                )
                .Inactive()
        );

    public void SetTrophyState(TrophyDef def, bool isEnabled, bool isLocked, bool isNew, Action onButton)
    {
        // For a bay that is switched off the method ends here, so the previous trophy's name,
        // icons and handler stay on the inactive button until the next enabled call replaces them.
        button.Active = isEnabled;
        if (!isEnabled)
            return;
        // Assigned rather than added, so a reused bay drops its former handler. A locked trophy
        // gets its handler too.
        button.OnClick = onButton;
        (labelName.Text, labelName.Color) = (def.name, isLocked ? Quiet : Snow);
        (lockedSymbol.Active, labelNew.Active) = (isLocked, isNew);
    }

    public void Disable() => button.Active = false;
}
