namespace Vantoro.Game;

public sealed partial class ScreenMatchEndMoments
{
    /// <summary>Does nothing: the box of conditions has taken over this job.</summary>
    public static void ShowWinConditions() { }

    /// <summary>How the moment went, as a sentence to be filled in from the match's context.</summary>
    public static string FindExplanationFormat(bool humanWon, bool humanChasing) =>
        humanChasing
            ? "Chasing {CurrentScoreOpponent} runs, {TeamName} Needed {MomentScoreDifference} runs in {RemainingBallsAtMoment} balls to beat the game and "
                + (humanWon ? "managed to win with" : "unfortunately only managed to get")
                + " {ScoreSinceMoment} runs."
            : "Leading with {CurrentScoreHuman} runs, {TeamName} "
                + (humanWon ? "managed" : "failed")
                + " to keep {TeamNameOpponent} from getting {MomentScoreDifference} runs in the last {RemainingBallsAtMoment} balls.";
}
