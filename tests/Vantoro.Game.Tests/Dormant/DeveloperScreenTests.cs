/*
 * Drives the debug menu, an empty stats pager, a bare scene and the quality panel in a headless
 * game that starts with no scene. xUnit builds the class anew for each test, so no state passes
 * between them.
 */
namespace Vantoro.Game.Tests;

public sealed class DeveloperScreenTests : IDisposable
{
    private readonly HeadlessGame game = new(new HeadlessOptions { FirstScene = null });

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheDebugMenuComplainsAndLeadsBackToThePauseMenu()
    {
        new MatchPlan().Create(game.Profile);
        ScreenPauseMenu pause = game.Open<ScreenPauseMenu>();
        pause.DebugButtonScreenDebug_OnClick();
        game.Run(0.5f);
        Assert.False(pause.Enabled);
        // Assert.Single both demands exactly one logged error and hands it over for the text
        // check.
        Assert.Contains("should not be available", Assert.Single(game.Log.Errors));

        ScreenManager.Instance.Screens.OfType<ScreenDebugGameplay>().Single().BUTTON_Close();
        Assert.True(pause.Enabled);
    }

    [Fact]
    public void TheEmptyPagerClosesItselfAndTheBareSceneRuns()
    {
        Assert.False(game.Open<ScreenStats>().Enabled);

        SceneManager.Instance.LoadScene(nameof(SceneMain));
        game.RunUntil(() => game.IsSettled && game.Scene is SceneMain { IsInitialised: true });
        Assert.Empty(game.Log.Errors);
    }

    [Fact]
    public void TheQualityStopsAtItsLowest()
    {
        new UiRoot("Panel").With(new TestSystemInfo());
        game.Click("QUALITY DOWN");
        // Two clicks must leave the setting resting on Fast, shown as 0, and not on a value below
        // it.
        game.Click("QUALITY DOWN");

        Assert.Equal(Quality.Fast, game.World.Display.Quality);
        Assert.True(game.Shows("Quality = 0 Fast"));
    }
}
