/*
 * Gives the display's tests a headless game and short ways to reach the scene, the match and the
 * widgets. Open must come before Scene, Hud, Match or Part is used, because the game starts
 * without a scene.
 */
namespace Vantoro.Game.Tests;

/// <summary>A match opened at a chosen score. When the player bowls, nothing moves until the test does.</summary>
public abstract class HudTest(HeadlessGame game) : IDisposable
{
    protected static readonly MatchPlan Bowling = new() { Overs = 2, BatFirst = false };

    /// <summary>Both innings of a two-over match, level on 12.</summary>
    protected static readonly string Tie = Repeat("1", 24);

    protected HudTest()
        : this(new HeadlessGame(new HeadlessOptions { FirstScene = null })) { }

    protected HeadlessGame Game { get; } = game;
    protected SceneGameplay Scene => (SceneGameplay)Game.Scene!;
    protected ScreenHUD Hud => Scene.ScreenHUD;
    protected MatchData Match => Scene.MatchData;
    protected Vector2 Middle => Game.World.Display.Size / 2;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// The trailing space lets the result be joined to more balls.
    /// </summary>
    protected static string Repeat(string balls, int times) =>
        string.Join(' ', Enumerable.Repeat(balls, times)) + " ";

    protected void Open(string balls, MatchPlan? plan = null, Action<MatchData>? change = null)
    {
        MatchData match = (plan ?? Bowling).Create(Game.Profile).Record(balls);
        // The reset and the change come before OpenMatch, so the display is built from the altered
        // match. Bowling can be stopped only afterwards, once the scene exists.
        match.SpecialsCounter.Reset();
        change?.Invoke(match);
        Game.OpenMatch();
        Scene.Fielders.StopBowling();
    }

    protected T Part<T>()
        where T : Widget => Hud.Root.Tree().OfType<T>().Single();
}
