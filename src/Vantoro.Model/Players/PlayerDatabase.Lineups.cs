/*
 * Builds a side's eleven from its club's squad and writes it into the match. A generator makes an
 * ordered list, whose positions become the slots in the side, and hands it to Field with the
 * keeper's position; Field stores both before it sets up bowling and openers. Names to be forced
 * in are resolved by FindForced: the standard lineup swaps them in, while the random one takes
 * them before it fills up by role.
 */
namespace Vantoro.Model;

// Picking a side's eleven. Given a match, each generator also names the openers and the first bowler.
public sealed partial class PlayerDatabase
{
    /// <summary>
    /// Ceilings, tried in this order. They add up to 12, so later roles get only the room left: a
    /// batsman as captain and a keeper, then 4 batsmen and 5 bowlers, already make 11.
    /// </summary>
    private static readonly (Role Role, int Places)[] RandomLineupBalance =
    [
        (Role.Batsman, 5),
        (Role.Bowler, 5),
        (Role.AllRounder, 2),
    ];

    public List<Team.Player> GetPlayersStartingLineup(int teamIndex, Gender gender) =>
        Teams[teamIndex].GetStandardLineup(gender);

    /// <summary>The home side plays the player's saved lineup, if there is one that fits its squad.</summary>
    public void GenerateTeams(MatchData matchData)
    {
        TeamData home = matchData.Teams[0];
        CustomLineup lineups = ProfileManager.Instance.Profile.Lineups;
        List<int> saved = lineups.GetCustomLineup(home.TeamIndex, home.Gender);
        // GetCustomLineup answers with positions 0 to 10 when nothing is saved, so the first test
        // is what tells a real choice from that fallback.
        if (
            lineups.HasValidLineup(home.TeamIndex, home.Gender)
            && FitsSquad(saved, home.TeamIndex, home.Gender)
        )
            GenerateTeamCustom(home, matchData, saved);
        else
            GenerateTeamStartingLineup(home, matchData);
        GenerateTeamStartingLineup(matchData.Teams[1], matchData);
    }

    /// <summary>The home side makes room for the players named.</summary>
    public void GenerateTeams(MatchData matchData, string[]? forceBatters, string[]? forceBowlers)
    {
        GenerateTeamStartingLineup(matchData.Teams[0], matchData, forceBatters, forceBowlers);
        GenerateTeamStartingLineup(matchData.Teams[1], matchData);
    }

    /// <summary>Whether the positions name eleven different members of the squad.</summary>
    public bool FitsSquad(List<int> playerIndices, int teamIndex, Gender gender) =>
        playerIndices.Count == TeamData.PlayerCount
        && playerIndices.Intersect(Enumerable.Range(0, Teams[teamIndex].Players[(int)gender].Count)).Count()
            == TeamData.PlayerCount;

    public void GenerateTeamStartingLineup(
        TeamData team,
        MatchData? match,
        string[]? forcedBatters = null,
        string[]? forcedBowlers = null
    )
    {
        List<Team.Player> lineup = GetPlayersStartingLineup(team.TeamIndex, team.Gender);
        List<Team.Player> forced = FindForced(team, forcedBatters, forcedBowlers);
        // The whole forced list is protected, so a later swap cannot push out a player placed
        // earlier.
        foreach (Team.Player player in forced)
            SwapPlayerIntoTeam(lineup, forced, player);
        // The keeper is looked up after the swaps, since one of them may have replaced the keeper.
        Field(team, match, lineup, lineup.FindLastIndex(IsKeeper));
    }

    public void GenerateTeamCustom(TeamData team, MatchData? match, List<int> playerIndices)
    {
        // The positions must already fit the squad, as FitsSquad checks; one out of range throws.
        List<Team.Player> lineup = playerIndices.ConvertAll(index => Squad(team)[index]);
        Field(team, match, lineup, lineup.FindIndex(IsKeeper));
    }

    /// <summary>The first players of the squad to carry the batting numbers 1 to 11.</summary>
    public void GenerateTeamFirst11(TeamData team, MatchData? match)
    {
        // Slot 0 looks for batting number 1, and so on; a number nobody carries leaves the slot's
        // present player in place.
        List<Team.Player> lineup =
        [
            .. team.Players.Select(
                (_, slot) =>
                    Squad(team).Find(player => player.BattingOrder == slot + 1)
                    ?? team.GetDatabasePlayer(slot)
            ),
        ];
        Field(team, match, lineup, lineup.FindLastIndex(IsKeeper));
    }

    /// <summary>The captain, a keeper and the players named, then a balance of roles drawn at random.</summary>
    public void GenerateTeamRandom(
        TeamData team,
        MatchData? match,
        string[]? forceBatters = null,
        string[]? forceBowlers = null
    )
    {
        // A copy, so that taking players out leaves the squad whole.
        List<Team.Player> available = [.. Squad(team)];
        List<Team.Player> chosen = [];

        Choose(Team.GetCaptainIndex(available));
        // Read before the keeper is added, so it is the slot the keeper will fill: 1 after a
        // captain.
        int keeper = chosen.Count;
        Choose(Team.GetRandKeeperIndex(available));
        // Except also drops repeats, so a player named as both batter and bowler is not looked for
        // again once taken.
        foreach (Team.Player player in FindForced(team, forceBatters, forceBowlers).Except(chosen).ToList())
            Choose(available.IndexOf(player));

        foreach ((Role role, int places) in RandomLineupBalance)
        {
            // The count includes the captain and the named players already chosen.
            while (
                HasRoom()
                && chosen.Count(player => player.Role == role) < places
                && Team.TryGetRandRoleIndex(available, role, out int index)
            )
                Choose(index);
        }

        while (HasRoom())
            Choose(Chance.Match.Range(0, available.Count));
        Field(team, match, chosen, keeper);

        bool HasRoom() => available.Count > 0 && chosen.Count < TeamData.PlayerCount;

        void Choose(int index)
        {
            if (index < available.Count)
                chosen.Add(available.Extract(index));
            else
                Log.Error("player doesn't exist");
        }
    }

    private static bool IsKeeper(Team.Player player) => player.Role == Role.WicketKeeper;

    private static void SwapPlayerIntoTeam(
        List<Team.Player> lineup,
        List<Team.Player> protectedPlayers,
        Team.Player incoming
    )
    {
        if (lineup.Contains(incoming))
            return;

        // A captain gives way only to another captain.
        List<Team.Player> droppable = lineup.FindAll(player =>
            !protectedPlayers.Contains(player) && (!player.Captain || incoming.Captain)
        );
        // A player of the same role goes first, then an all-rounder, then anyone but a keeper, so
        // a keeper leaves only for another keeper.
        Team.Player? dropped =
            droppable.Find(player => player.Role == incoming.Role)
            ?? droppable.Find(player => player.Role == Role.AllRounder)
            ?? droppable.Find(player => !IsKeeper(player));
        if (dropped is null)
            Log.Error("Could not place character into team");
        else
            lineup[lineup.IndexOf(dropped)] = incoming;
    }

    private static void Field(TeamData team, MatchData? match, List<Team.Player> lineup, int keeper)
    {
        // Zip stops at the shorter list: with fewer than 11 players the remaining slots keep what
        // they had.
        foreach ((PlayerData slot, Team.Player player) in team.Players.Zip(lineup))
            slot.PlayerDatabasePlayerIndex = player.PlayerIndex;
        // A lineup without a keeper gives -1, and the side's present keeper slot then stays.
        if (keeper >= 0)
            team.PlayerIndexKeeper = keeper;
        if (match is null)
            return;

        // Comes after the slots are filled, so that the new eleven is the one set up.
        match.SetNextBowler(team);
        team.SetPreferredOpeners();
    }

    private List<Team.Player> Squad(TeamData team) => Teams[team.TeamIndex].Players[(int)team.Gender];

    private List<Team.Player> FindForced(TeamData team, string[]? batters, string[]? bowlers)
    {
        List<Team.Player> squad = Squad(team);
        List<Team.Player> found = [];
        // Batters come before bowlers, and a name in both lists is found twice.
        foreach (string name in (batters ?? []).Concat(bowlers ?? []))
        {
            if (Team.TryGetPlayerIndexByName(squad, name, out int index))
                found.Add(squad[index]);
            else
                Log.Warning($"Player ({name}) was not present in team ({team.GetTeamName()})");
        }

        return found;
    }
}
