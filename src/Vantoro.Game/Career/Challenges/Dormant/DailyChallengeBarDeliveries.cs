namespace Vantoro.Game;

/// <summary>A challenge of so many runs from so many balls, as a row of a list.</summary>
public sealed class DailyChallengeBarDeliveries : DailyChallengeBar
{
    public static DailyChallengeBarDeliveries CreateBar(Widget anchor) =>
        new DailyChallengeBarDeliveries().Set(bar => bar.SetParent(anchor));

    public void Init(ChallengeData challenge, Action? play)
    {
        string playText =
            challenge.NeedsReset ? "Retry"
            : challenge.MatchStarted ? "Resume"
            : "Play";
        Show(
            challenge.RequirementString(),
            challenge.ProgressAsString(),
            challenge.IsComplete,
            playText,
            play
        );
    }
}
