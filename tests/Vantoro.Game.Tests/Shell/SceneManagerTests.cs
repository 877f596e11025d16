namespace Vantoro.Game.Tests;

public sealed class SceneManagerTests : IDisposable
{
    private readonly HeadlessGame game = new(new HeadlessOptions { FirstScene = null });

    public SceneManagerTests()
    {
        Register(SceneManager.FrontEnd, () => new EmptyScene());
        Register(SceneManager.Match, () => new SceneWithScreen());
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheOldSceneAndItsScreensGoWhileTheScreenIsBlack()
    {
        Switch(SceneManager.Match);
        Scene old = game.Scene!;
        bool wasReady = false;
        SceneManager.Instance.LoadScene(
            1,
            fadeDownCallback: () => wasReady = ScreenManager.Instance.IsFullyFaded() && !old.IsDestroyed
        );
        Switch(SceneManager.Match);

        Assert.True(wasReady && old.IsDestroyed);
        Assert.True(Assert.IsType<EmptyScene>(game.Scene).IsInitialised);
        Assert.Null(ScreenManager.Instance.GetScreen(nameof(ScreenConfirmation).ToHash()));
        Assert.Empty(game.Log.Errors);
    }

    [Fact]
    public void AScreenThatFailsToLoadIsReportedAndLeadsBackToTheFrontEnd()
    {
        game.World.Resources.Register("Screens/ScreenConfirmation/ScreenConfirmation", () => "not a screen");
        Switch(SceneManager.Match);
        game.Run(1);

        Assert.IsType<EmptyScene>(game.Scene);
        Assert.StartsWith("Failed to load Screen!", game.Log.Errors[0]);
        Assert.True(game.Shows("COULD NOT BE LOADED"));
    }

    [Fact]
    public void ASceneThatFailsAsItStartsLeadsBackToTheFrontEnd()
    {
        Register(SceneManager.Match, () => new BrokenScene());
        Switch(SceneManager.Match);

        Assert.IsType<EmptyScene>(game.Scene);
    }

    [Fact]
    public void ARebootBringsUpNewManagers()
    {
        ScreenManager old = ScreenManager.Instance;
        Profile oldProfile = game.Profile;
        GameManager.Instance.ReBoot();
        game.Step();
        Assert.False(ProfileManager.Exists);
        game.Run(1);

        Assert.NotSame(old, ScreenManager.Instance);
        Assert.NotSame(oldProfile, game.Profile);
        Assert.True(GameManager.Instance.IsStarted);
        Assert.Empty(game.Log.Errors);
    }

    private void Register(string name, Func<Scene> create) =>
        game.World.Resources.Register("Scenes/" + name, () => new Node(name).Add(create()).Node);

    private void Switch(string name)
    {
        SceneManager.Instance.LoadScene(name);
        game.RunUntil(() => game.IsSettled);
    }

    private sealed class EmptyScene : Scene;

    private sealed class BrokenScene : Scene
    {
        public override void SceneInitialise() => throw new InvalidOperationException("No pitch.");
    }

    private sealed class SceneWithScreen : Scene
    {
        protected override void Load() => LoadScreen<ScreenConfirmation>(_ => { });
    }
}
