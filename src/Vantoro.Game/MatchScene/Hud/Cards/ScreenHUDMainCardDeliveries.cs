namespace Vantoro.Game;

/// <summary>The main card of a challenge to make so many runs from so many balls.</summary>
public sealed class ScreenHUDMainCardDeliveries : ScreenHUDMainCard
{
    private ChallengeData Challenge => (ChallengeData)Match;

    protected override void UpdateScoreDisplay()
    {
        CurrentOvers.Text = $"{Bowling.ValidBallsDelivered}/{Challenge.maxBalls}";
        CurrentScore.Text = $"{Batting.Score}/{Challenge.minRuns}";
    }

    protected override void UpdateRequiredScore()
    {
        (int runs, int balls) = (Challenge.RunsRemaining, Challenge.BallsRemaining);
        TargetScore.Text =
            $"REQ {runs} {(runs < 2 ? "RUN" : "RUNS")} FROM {balls} {(balls < 2 ? "BALL" : "BALLS")}";
    }
}
