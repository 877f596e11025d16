namespace Vantoro.Game.Tests;

/// <summary>A new player at the title, with a club chosen. A logged error fails the test.</summary>
public abstract class MenuTest : IDisposable
{
    protected MenuTest(HeadlessOptions? options = null)
    {
        Game = new HeadlessGame(options);
        Click("BLAZE");
    }

    protected HeadlessGame Game { get; }
    protected Profile Profile => Game.Profile;
    protected SceneStructure Menus => (SceneStructure)Game.Scene!;

    public void Dispose()
    {
        string[] errors = [.. Game.Log.Errors];
        Game.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(errors);
    }

    /// <summary>Clicks those buttons in turn, and waits for what they lead to.</summary>
    protected void Click(params string[] buttons)
    {
        foreach (string button in buttons)
            Game.Click(button);
        Settle();
    }

    protected void Settle()
    {
        Game.Run(0.1f);
        Game.RunUntil(() => Game.IsSettled);
    }

    protected void AssertShows(string text) =>
        Assert.True(Game.Shows(text), $"No \"{text}\". {Game.Describe()}");

    protected bool CanClick(string button) => Game.World.Ui.FindPressable(button) is not null;
}
