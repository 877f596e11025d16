namespace Vantoro.Model;

/// <summary>The player whom a condition names. The place in the side is looked up once.</summary>
internal sealed class NamedPlayer(string name)
{
    private int? slot;

    public string Name => name;

    public PlayerData Batting(MatchData match) => In(match.TeamBattingSecond);

    public PlayerData Bowling(MatchData match) => In(match.TeamBattingFirst);

    private PlayerData In(TeamData side) => side.Players[slot ??= side.GetPlayerIndexByName(name)];
}
