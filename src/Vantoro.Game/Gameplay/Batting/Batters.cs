/*
 * Owns the two batters and passes the match's calls on to both, leaving each to decide by its
 * Striker flag what applies to it. Load must come first, since it creates the pair; until then
 * Striker is null and the forwarded calls reach nobody. The match data decides who is on strike,
 * and the flags are refreshed from it on load, at the start of an innings and before each ball.
 */
namespace Vantoro.Game;

/// <summary>The pair at the crease. They last as long as the scene and are dressed anew for every ball.</summary>
public sealed class Batters(SceneGameplay scene) : Component
{
    /// <summary>In the order of the batting side's two crease slots.</summary>
    public Batsman[] Batsmen { get; private set; } = [];

    public Batsman Striker { get; private set; } = null!;

    public void Load()
    {
        Batsmen = [CreateBatter(0), CreateBatter(1)];
        UpdateStrikerFromMatchData();
    }

    public void RecordFatigue(Func<PlayerDatabase.Team.Player, float> howToCalculate) =>
        Both(batsman => batsman.GetBatterFatigue = howToCalculate);

    public void InitialiseInnings(bool ai)
    {
        UpdateStrikerFromMatchData();
        Both(batsman => batsman.InitialiseInnings(ai));
    }

    public void PreDeliveryReset()
    {
        // Comes before the batters' own reset, which picks the player, the end and the guard by
        // the Striker flag.
        UpdateStrikerFromMatchData();
        Both(batsman => batsman.PreDeliveryReset());
    }

    public void StartBatting() => Both(batsman => batsman.StartBatting());

    public void CustomUpdate() => Both(batsman => batsman.CustomUpdate());

    public void Run(int runs) => Both(batsman => batsman.Run(runs));

    public void StopRunning() => Both(batsman => batsman.StopRunning());

    public bool Running() => Batsmen.Any(batsman => batsman.Running());

    public void WalkOff() => Both(batsman => batsman.BatsmanOut());

    public void CelebrateSetSuper() => Both(batsman => batsman.CelebrateSetSuper());

    public void CelebrateMilestone() => Both(batsman => batsman.CelebrateMilestone());

    /// <summary>
    /// Lasts only until the next PreDeliveryReset, which sets the mode again from the match's
    /// specials counter.
    /// </summary>
    public void ForceSuperMode(bool enable) => Both(batsman => batsman.Player.SetSuperMode(enable, false));

    public void ResetDeliveryMemory() => Both(batsman => batsman.ResetDeliveryMemory());

    private Batsman CreateBatter(int index)
    {
        var node = new Node($"Batsman{index}", Node);
        return node.Add(new Batsman(scene, Player.Create(node, BatsmanAnimations.Graph)));
    }

    private void UpdateStrikerFromMatchData()
    {
        Striker = Batsmen[scene.MatchData.BattingTeam.BatsmanAtCreaseIndex];
        Both(batsman => batsman.Striker = batsman == Striker);
    }

    private void Both(Action<Batsman> action) => Array.ForEach(Batsmen, action);
}
