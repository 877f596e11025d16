/*
 * Lays out a row with a name, a detail and, on the right, either a COMPLETE sign or the buttons.
 * Derived rows call Show to fill it, and can add buttons of their own to GroupNotComplete.
 */
using static Vantoro.Game.Theme;

namespace Vantoro.Game;

/// <summary>A challenge in one row of a list, with a button to play it until it is complete.</summary>
public abstract class DailyChallengeBar : Panel
{
    private readonly Label labelName = Heading(size: 44);
    private readonly Label labelDetail = Body(size: 26);
    private readonly TextButton buttonPlay = Primary("", null).Size(260, ControlHeight);
    private readonly Widget groupIsComplete = Row(
        Icon(Icons.Tick).Tinted(Gold),
        Heading("COMPLETE", 40).Colored(Gold)
    );

    protected DailyChallengeBar()
        : base(Charcoal) =>
        this.With(
                Row(Lines(labelName, labelDetail).Grow(), groupIsComplete, GroupNotComplete.With(buttonPlay))
                    .Spaced(40)
            )
            .Pad(36, 0)
            .Height(160);

    /// <summary>
    /// Hidden as a whole once the challenge is complete, so added buttons go with the play button.
    /// The initialiser runs before the constructor, which already needs it.
    /// </summary>
    protected Flow GroupNotComplete { get; } = Row();

    protected void Show(string name, string detail, bool isComplete, string playText, Action? play)
    {
        (labelName.Text, labelDetail.Text) = (name, detail);
        (groupIsComplete.Active, GroupNotComplete.Active) = (isComplete, !isComplete);
        (buttonPlay.Text, buttonPlay.OnClick) = (playText, play);
    }
}
