/*
 * Shows two gauges for a player, one for batting and one for bowling, with the level after the
 * match and the change in tenths. The levels come from the dictionaries of a FatigueChange, looked
 * up by the player's full name. The row has no button and does not change once built.
 */
using static Vantoro.Game.Theme;

namespace Vantoro.Game;

/// <summary>How tired a player is after a match, and by how much that has changed.</summary>
public sealed class PlayerRowFatigue : PlayerRowBase
{
    private static readonly Color RestedColor = Color.Hex(0x3DDC6A);

    public PlayerRowFatigue(
        Table table,
        int teamIndex,
        PlayerDatabase.Team.Player player,
        FatigueChange change
    )
        : base(teamIndex, player) =>
        AddTo(
            table,
            NameOf(player),
            Gauge(change.BattingBefore, change.BattingAfter),
            Gauge(change.BowlingBefore, change.BowlingAfter)
        );

    public static TableColumn[] Columns =>
        [.. NameColumns, TableColumn.Notes("BATTING FATIGUE"), TableColumn.Notes("BOWLING FATIGUE")];

    /// <summary>In tenths and with its sign; empty for no change.</summary>
    public static string ChangeText(float change) =>
        change < 0 ? $"-{-change * 10:0}"
        : change > 0 ? $"+{change * 10:0}"
        : "";

    private Flow Gauge(Dictionary<string, float> before, Dictionary<string, float> after)
    {
        string name = PlayerDatabase.GetPlayerName(Player);
        // A name that is not in a dictionary counts as 1, a full bar; missing from both, it shows
        // no change.
        float now = after.GetValueOrDefault(name, 1);
        // From 0.5 to 0.8 the bar stands at 0.8 with "+3" in the alert colour; the other way round
        // it reads "-3" in green.
        float change = now - before.GetValueOrDefault(name, 1);
        return Theme
            .Row(
                FatigueBar(now).Grow(),
                Cell($"{now:0.0}", 31).Width(48),
                Heading(ChangeText(change), 31).Colored(change < 0 ? RestedColor : Alert).Width(72)
            )
            .Spaced(10);
    }
}
