namespace Vantoro.Game.Tests;

public sealed class ScreenManagerTests : IDisposable
{
    private readonly HeadlessGame game = new(new HeadlessOptions { FirstScene = null });

    private static ScreenManager Screens => ScreenManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void WorkForTheBlackScreenWaitsForBlackThoughAnotherFadeCutsIn()
    {
        game.World.Time.Scale = 0;
        bool? wasBlack = null;
        Screens.FadeDownThenUp(doAfterFaderDown: () => wasBlack = Screens.IsFullyFaded());
        game.Run(0.1f);
        Routine? cutIn = Screens.FadeUp();

        game.Run(1.5f);

        Assert.True(wasBlack);
        Assert.False(cutIn!.IsRunning);
        Assert.Equal(ScreenManager.FadeState.Up, Screens.CurrentFadeState);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AButtonAnswersOnlyOnAnEnabledScreenWithTheFaderClear(bool disableInactiveScreens)
    {
        Screens.DisableInactiveScreens = disableInactiveScreens;
        int answers = 0;
        var screen = game.Open<ScreenConfirmation>(it =>
            it.Initialise("SURE?", ["YES", "NO"], _ => answers++)
        );
        Vector2 yes = game.World.Ui.FindPressable("YES")!.GetWorldRect().Center;

        Routine fade = Screens.FadeDownThenUp();
        while (fade.IsRunning && !game.IsSettled)
        {
            Assert.Empty(game.World.Ui.Pressables());
            game.Step();
        }
        Screens.SetBlocked(true);
        game.Click(yes);
        Screens.SetBlocked(false);
        screen.Disable();
        game.Click(yes);
        Assert.Equal(0, answers);

        screen.Enable();
        game.Click(yes);
        Assert.Equal(1, answers);
    }

    [Fact]
    public void ANameIsTakenUntilItsScreenIsUnloaded()
    {
        List<Screen> loaded = [];
        void Load(string? name = null)
        {
            Screens.LoadScreen<ScreenConfirmation>(loaded.Add, name);
            game.Run(0.2f);
        }

        Load();
        Load();
        Assert.Single(loaded);
        Load("Another");
        Screens.UnloadScreen(loaded[0]);
        Load();
        Assert.Equal(3, loaded.Distinct().Count());
    }

    [Fact]
    public void ATweenRunsThroughItsPointsAndFinishesOnce()
    {
        List<float> values = [];
        int finished = 0;
        game.Step(0.1f);
        TransitionManager.StartTransition(
            values.Add,
            [0f, 10, 0],
            0.4f,
            TransitionManager.TransitionLinear,
            playCount: 2,
            finished: () => finished++
        );
        for (int i = 0; i < 12; i++)
            game.Step(0.1f);
        Assert.Equal([5, 10, 5, 0, 5, 10, 5, 0], values.Select(value => MathF.Round(value)));
        Assert.Equal(1, finished);
    }
}
