namespace Vantoro.Game;

/// <summary>
/// The main card of a challenge to make so many runs from so many balls. Its two figures out of a target read like a
/// score of wickets and runs, so each says what it counts, and the target after the stroke is drawn quietly, as what
/// the figure before it runs up to.
/// </summary>
public sealed class ScreenHUDMainCardDeliveries(ChallengeData challenge)
    : ScreenHUDMainCard(scoreCaption: "RUNS", oversCaption: "BALLS")
{
    public override void RegisterMatch(Profile profile) => Match = challenge;

    protected override void UpdateScoreDisplay()
    {
        CurrentOvers.Text = $"{Bowling.ValidBallsDelivered}<color=#9AA3B2>/{challenge.maxBalls}</color>";
        CurrentScore.Text = $"{Batting.Score}<color=#0A0D1480>/{challenge.minRuns}</color>";
    }

    protected override void UpdateRequiredScore()
    {
        (int runs, int balls) = (challenge.RunsRemaining, challenge.BallsRemaining);
        TargetScore.Text =
            $"REQ {runs} {(runs < 2 ? "RUN" : "RUNS")} FROM {balls} {(balls < 2 ? "BALL" : "BALLS")}";
    }
}
