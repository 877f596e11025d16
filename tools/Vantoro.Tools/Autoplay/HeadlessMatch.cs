namespace Vantoro.Tools;

public static class HeadlessMatch
{
    /// <summary>Creates a match and opens it.</summary>
    public static SceneGameplay StartMatch(this HeadlessGame game, MatchPlan plan)
    {
        plan.Create(game.Profile);
        return game.OpenMatch();
    }

    /// <summary>Opens the profile's current match, and runs until the scene has faded in.</summary>
    public static SceneGameplay OpenMatch(this HeadlessGame game)
    {
        game.RunUntil(() => !SceneManager.Instance.IsSwitching);
        SceneManager.Instance.LoadScene(SceneManager.Match);
        game.RunUntil(() => !SceneManager.Instance.IsSwitching);
        return game.Scene as SceneGameplay
            ?? throw new InvalidOperationException($"The match did not open. {game.Describe()}");
    }
}
