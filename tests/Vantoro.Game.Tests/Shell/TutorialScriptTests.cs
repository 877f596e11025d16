namespace Vantoro.Game.Tests;

/// <summary>The parts of the script language that the game's own tips do not use, and scripts that are wrong.</summary>
public sealed class TutorialScriptTests : IDisposable
{
    private const string Scripts = """
        {
          "note": "not a tutorial",
          "steps": {
            "enter": [7, { "t": "juggle" }, { "t": "focusUI", "target": "screenconfirmation/Nowhere" }],
            "states": [
              {
                "enter": [{ "t": "showPopup", "text": "First" }],
                "listeners": [{ "t": "hunch" }, { "action": "exit" }, { "e": "onRelease" }]
              },
              {
                "enter": [{ "t": "showPopup", "text": "Second" }],
                "listeners": [{ "e": "onClick", "action": "prev" }]
              }
            ]
          },
          "empty": { "enter": [{ "t": "setTimeScale", "scale": 0 }] },
          "taps": {
            "states": [
              {
                "enter": [{ "t": "showPopup", "text": "Tap" }],
                "listeners": [{ "e": "onClick", "action": "exit" }, { "e": "onRelease" }]
              },
              { "enter": [{ "t": "showPopup", "text": "Right" }], "listeners": [{ "e": "onRelease" }] },
              { "enter": [{ "t": "showPopup", "text": "Done" }] }
            ]
          }
        }
        """;

    private readonly DirectoryInfo content = Directory.CreateTempSubdirectory("vantoro-");
    private readonly HeadlessGame game;

    public TutorialScriptTests()
    {
        string tables = content.CreateSubdirectory("DataTables").FullName;
        foreach (
            string file in Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "content", "DataTables"))
        )
            File.Copy(file, Path.Combine(tables, Path.GetFileName(file)));
        File.WriteAllText(Path.Combine(tables, "tutorial.json"), Scripts);
        game = new HeadlessGame(new HeadlessOptions { FirstScene = null }, new World(content.FullName));
    }

    private static TutorialManager Tips => TutorialManager.Instance;

    public void Dispose()
    {
        game.Dispose();
        content.Delete(recursive: true);
    }

    [Fact]
    public void AScriptStepsBothWaysAndItsFaultsAreLoggedAndSkipped()
    {
        StartOverAQuestion("steps");
        Tips.StartTutorial("note");
        Assert.True(game.Shows("First"));

        game.Click(Vector2.One);
        game.Click(Vector2.One);
        Assert.True(game.Shows("Second"));

        game.Click("YES");
        Assert.True(game.Shows("First"));
        Assert.Equal(
            [
                "Tutorial Command juggle doesn't exist!",
                "Tutorial Listener hunch doesn't exist!",
                "Couldn't find object with path screenconfirmation/Nowhere",
                "Tutorial note doesn't exist",
            ],
            game.Log.Errors
        );
    }

    [Fact]
    public void ATipHearsTheReleaseBeforeTheClickAndFromEveryButton()
    {
        StartOverAQuestion("taps");

        game.Click("YES");
        Assert.True(game.Shows("Right"));
        game.World.Input.QueueOtherButton(down: true);
        game.World.Input.QueueOtherButton(down: false);
        game.Run(0.1f);

        Assert.True(game.Shows("Done"));
    }

    [Fact]
    public void AScriptWithNoStatesEndsAtOnce()
    {
        Tips.StartTutorial("empty");
        game.Step();

        Assert.False(Tips.IsShowing);
        Assert.Equal(1, game.World.Time.Scale);
    }

    private void StartOverAQuestion(string tip)
    {
        game.Open<ScreenConfirmation>(screen => screen.Initialise("SURE?", ["YES", "NO"], _ => { }));
        Tips.StartTutorial(tip);
    }
}
