using Vantoro.Desktop;

namespace Vantoro.Game.Tests;

/// <summary>A running game on a desktop that answers as the test tells it to. A logged error fails the test.</summary>
public abstract class MatchScreenTest : IDesktop, IDisposable
{
    protected MatchScreenTest() =>
        Game = new HeadlessGame(new HeadlessOptions { FirstScene = null, Desktop = this });

    protected HeadlessGame Game { get; }
    protected SceneGameplay Scene => (SceneGameplay)Game.Scene!;
    protected List<Uri> OpenedLinks { get; } = [];
    protected int QuestionsAsked { get; private set; }
    protected int Answer { get; set; } = -1;

    public void CaptureScreen(Action<byte[]?> captured) => captured(null);

    public bool OpenLink(Uri address)
    {
        OpenedLinks.Add(address);
        return true;
    }

    public int Ask(string title, string message, string[] buttons)
    {
        QuestionsAsked++;
        return Answer;
    }

    public void Dispose()
    {
        string[] errors = [.. Game.Log.Errors];
        Game.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(errors);
    }

    /// <summary>A quick match with so many overs a side and these balls already bowled: one character each, "b" for bowled.</summary>
    protected MatchData Played(int overs, string balls, bool batFirst = true)
    {
        MatchData match = new MatchPlan { Overs = overs, BatFirst = batFirst }.Create(Game.Profile);
        return match.Record(string.Join(' ', balls.Where(ball => ball != ' ')));
    }

    protected void Click(params string[] buttons)
    {
        foreach (string button in buttons)
            Game.Click(button);
        Game.RunUntil(() => Game.IsSettled);
    }

    protected List<Widget> Buttons(string caption) =>
        Game.World.Ui.Pressables().FindAll(button => button.Caption == caption);

    protected List<TableRow> Rows() => [.. Game.World.Ui.VisibleWidgets().OfType<TableRow>()];
}
