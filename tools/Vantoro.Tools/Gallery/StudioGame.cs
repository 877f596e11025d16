namespace Vantoro.Tools;

/// <summary>Stages shots that need the running game.</summary>
public static class StudioGame
{
    /// <summary>Starts the managers, with a favourite club chosen, and the first scene if one is named.</summary>
    public static HeadlessGame Game(this Studio studio, int favouriteTeam = 1, string? firstScene = null)
    {
        HeadlessGame game = studio.Own(
            new HeadlessGame(new HeadlessOptions { FirstScene = null }, studio.World)
        );
        game.Profile.FavouriteTeamIndex = favouriteTeam;
        ScreenManager.Instance.ScreenBackground.Initialise();
        if (firstScene != null)
            SceneManager.Instance.LoadScene(firstScene);
        game.RunUntil(() => game.IsSettled);
        return game;
    }

    /// <summary>For made-up play, whose achievements would otherwise be announced all over the picture.</summary>
    public static HeadlessGame GameWithoutNotices(this Studio studio, int favouriteTeam = 1)
    {
        HeadlessGame game = studio.Game(favouriteTeam);
        ScreenPopups.Instance.Root.Active = false;
        return game;
    }

    /// <summary>Takes the one frame that a share captures.</summary>
    public static void SnapShare(this Studio studio, HeadlessGame game)
    {
        ((Button)game.World.Ui.FindPressable("SHARE")!).Click();
        studio.Snap();
    }

    /// <summary>Clicks those buttons in turn, takes the pointer away and lets the screen come to rest.</summary>
    public static void ClickThrough(this HeadlessGame game, params string[] buttons)
    {
        foreach (string button in buttons)
            game.Click(button);
        game.World.Input.QueueMove(-Vector2.One);
        game.Run(1.5f);
    }
}
