namespace Vantoro.Game;

/// <summary>
/// The main card of a challenge to make so many runs from so many balls. Its two figures out of a target read like a
/// score of wickets and runs, so each says what it counts.
/// </summary>
public sealed class ScreenHUDMainCardDeliveries(ChallengeData challenge)
    : ScreenHUDMainCard(scoreCaption: "RUNS", oversCaption: "BALLS")
{
    public override void RegisterMatch(Profile profile) => Match = challenge;

    protected override void UpdateScoreDisplay()
    {
        CurrentOvers.Text = $"{Bowling.ValidBallsDelivered}/{challenge.maxBalls}";
        CurrentScore.Text = $"{Batting.Score}/{challenge.minRuns}";
    }

    protected override void UpdateRequiredScore()
    {
        (int runs, int balls) = (challenge.RunsRemaining, challenge.BallsRemaining);
        TargetScore.Text =
            $"REQ {runs} {(runs < 2 ? "RUN" : "RUNS")} FROM {balls} {(balls < 2 ? "BALL" : "BALLS")}";
    }
}
