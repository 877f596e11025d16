/*
 * Fills the shared ShirtPrints sheet with surnames and numbers, which shirts then look up by slot.
 * The public Render methods gather players and pass through Render to RenderPlayers, which does
 * the writing. The manager's node is only a vehicle for the call and can destroy itself
 * afterwards, because the prints live in a resource and not on the node.
 */
using System.Globalization;

namespace Vantoro.Game;

/// <summary>Writes the names and numbers that shirts show: the fielders' in slots 0 to 10, the batters' from 11.</summary>
public sealed class DecalManager : Component
{
    internal const string TemplatePath = "Managers/DecalManager";
    internal const string PrintsPath = "Textures/ShirtPrints";

    /// <summary>The sheet that all the shirts of a scene share.</summary>
    public static ShirtPrints? Prints => World.Instance.Resources.Load<ShirtPrints>(PrintsPath);

    /// <summary>
    /// Makes a new manager on each call, so the caller must destroy it or pass deleteWhenDone to a
    /// render call.
    /// </summary>
    public static DecalManager? LoadManager()
    {
        DecalManager? manager = World.Instance.Resources.Instantiate(TemplatePath)?.Get<DecalManager>();
        if (manager is null)
            Log.Error("No decal manager prefab");
        return manager;
    }

    /// <summary>
    /// The order sets the slots: the bowling side comes first and fills 0 to 10, and the batting
    /// side follows from 11.
    /// </summary>
    public void RenderMatchTeams(MatchData matchData, bool deleteWhenDone) =>
        Render([.. Lineup(matchData.BowlingTeam), .. Lineup(matchData.BattingTeam)], deleteWhenDone);

    /// <summary>
    /// Writes from slot 0 only, so whatever the batters' slots held stays there.
    /// </summary>
    public void RenderTeam(int teamIndex, Gender gender, bool deleteWhenDone) =>
        Render(
            [
                .. Enumerable
                    .Range(0, TeamData.PlayerCount)
                    .Select(slot => PlayerDatabase.Instance.GetPlayer(teamIndex, slot, gender)),
            ],
            deleteWhenDone
        );

    /// <summary>Later slots keep what they had.</summary>
    public void RenderPlayers(string[] names, string[] numbers, bool deleteWhenDone)
    {
        // Zip stops at the shorter list. A number of "0" is written as blank, and nothing is
        // written when there is no sheet.
        foreach (var (slot, (name, number)) in names.Zip(numbers).Index())
            Prints?[slot] = (name, number == "0" ? "" : number);
        if (deleteWhenDone)
            Node.Destroy();
    }

    internal static Node Template() => new Node(nameof(DecalManager)).Add(new DecalManager()).Node;

    private static IEnumerable<PlayerDatabase.Team.Player> Lineup(TeamData side) =>
        Enumerable.Range(0, TeamData.PlayerCount).Select(side.GetDatabasePlayer);

    /// <summary>
    /// Invariant culture keeps the capitals and digits the same whatever the machine's language.
    /// </summary>
    private void Render(PlayerDatabase.Team.Player[] players, bool deleteWhenDone) =>
        RenderPlayers(
            [.. players.Select(player => player.Surname.ToUpperInvariant())],
            [.. players.Select(player => player.Number.ToString(CultureInfo.InvariantCulture))],
            deleteWhenDone
        );
}
