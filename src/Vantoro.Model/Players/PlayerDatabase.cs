/*
 * Holds the clubs and the squads that LoadPlayerDefs fills from a table, and answers lookups by
 * club index, league and position in the squad. Constructing an instance registers it with
 * Running, through which the static members reach it, and Dispose takes it out again.
 * LoadPlayerDefs sorts the rows into squads and then derives the static mean ratings from them.
 * LoadAtlasHeadsLookup belongs after it, because its closing check counts portraits against the
 * loaded squads and finds nothing to count while they are empty.
 */
namespace Vantoro.Model;

/// <summary>The eight clubs and their squads in both leagues.</summary>
public sealed partial class PlayerDatabase : IDisposable
{
    /// <summary>
    /// A squad whose mean rating is 10 scores 1, and a mean of 15 scores 1.5.
    /// </summary>
    private const float kParRating = 10;
    /// <summary>
    /// The distance from the lowest rating, 1, to the highest, 21.
    /// </summary>
    private const float kRatingSpan = 20;

    /// <summary>
    /// Maps a portrait key to its atlas. The key joins "AtlasHeads", the league code, the club's
    /// entry in TeamNamesNoLoc and the player's full name, so a change to any of these must be
    /// matched in the atlasMap table.
    /// </summary>
    private readonly Dictionary<string, string> atlasHeadsLookup = [];

    public PlayerDatabase() => Running<PlayerDatabase>.Start(this);

    public static PlayerDatabase Instance => Running<PlayerDatabase>.Instance;

    /// <summary>False before start-up, and once the game has been taken down.</summary>
    public static bool Exists => Running<PlayerDatabase>.Exists;

    // By league, then club: the squad's mean rating, scaled so that 1 is par.
    public static float[,] TeamBattingRating { get; } = new float[(int)Gender.Count, MatchData.MaxTeams];
    public static float[,] TeamBowlingRating { get; } = new float[(int)Gender.Count, MatchData.MaxTeams];

    /// <summary>
    /// Built in the order of TeamNames, as TeamNameToTeamIndex is, so an index from that map fits
    /// this array.
    /// </summary>
    public Team[] Teams { get; } = [.. TeamNames.Select(name => new Team(name))];

    /// <summary>Includes "TBD", a fixture's side that is not yet known, as -1.</summary>
    public IReadOnlyDictionary<string, int> TeamNameToTeamIndex { get; } =
        TeamNames.Select((name, index) => (name, index)).Append(("TBD", -1)).ToDictionary();

    public static string GetPlayerName(Team.Player player) => $"{player.Name} {player.Surname}";

    public static string[] GetPlayerFirstAndLastName(Team.Player player) => [player.Name, player.Surname];

    /// <summary>
    /// "Ann" and "Lee" give "A. Lee". An empty first name gives the surname alone, without a stray
    /// dot.
    /// </summary>
    public static string GetShortPlayerName(Team.Player player) =>
        player.Name is [var initial, ..] ? $"{initial}. {player.Surname}" : player.Surname;

    public static Hand GetBattingHand(Team.Player player) => player.BattingHand;

    public static Hand GetBowlingHand(Team.Player player) => player.BowlingHand;

    public static int GetPlayerNumber(Team.Player player) => player.Number;

    public static string GetRole(Team.Player player) =>
        player.Role switch
        {
            Role.Batsman => "Batter",
            Role.WicketKeeper => "Wicket Keeper",
            Role.AllRounder => "All Rounder",
            Role.Bowler => "Bowler",
            _ => "N/A",
        };

    public static string GetBatHandShort(Team.Player player) => HandShort(player.BattingHand);

    public static string GetBowlHandShort(Team.Player player) => HandShort(player.BowlingHand);

    public static string GetBowlerType(Team.Player player) =>
        player.BowlingType is BowlingType.Pace or BowlingType.Spin ? player.BowlingType.ToString() : "N/A";

    /// <summary>
    /// A missing player is rated 0, which ExtraPower clamps to no extra power.
    /// </summary>
    public static float GetBatterExtraPower(Team.Player? player) => ExtraPower(player?.BattingRating ?? 0);

    public static float GetBowlerExtraPower(Team.Player? player) => ExtraPower(player?.BowlingRating ?? 0);

    /// <summary>How a batter's line on the scorecard ends.</summary>
    public static string GetOutReason(PlayerData playerData, TeamData opposingTeamData)
    {
        if (!playerData.IsOut())
            return "NOT OUT";

        // The indexes are slots in the opposing side's match data, not positions in a squad of
        // this database.
        string bowler = Name(playerData.PlayerIndexOutBowledBy);
        if (playerData.PlayerIndexOutCaughtBy == playerData.PlayerIndexOutBowledBy)
            return $"c&b. {bowler}";
        // Reached only when catcher and bowler differ. The equality test has to come first, since
        // a bowler's own catch would also pass this one and print the name twice.
        if (playerData.PlayerIndexOutCaughtBy >= 0)
            return $"c. {Name(playerData.PlayerIndexOutCaughtBy)} b. {bowler}";
        return playerData.OutLBW ? $"lbw. {bowler}" : $"b. {bowler}";

        string Name(int slot) => opposingTeamData.GetShortPlayerName(slot).ToUpperInvariant();
    }

    public void Dispose()
    {
        Running<PlayerDatabase>.Stop(this);
    }

    /// <summary>
    /// Indexes are not checked, so -1 for an undecided side throws here. The GetPlayerName overload
    /// with the same arguments gives "No Name" instead.
    /// </summary>
    public Team.Player GetPlayer(int teamIndex, int playerIndex, Gender gender) =>
        Teams[teamIndex].Players[(int)gender][playerIndex];

    /// <summary>
    /// Each step tolerates an index out of range, so a side of -1 or an unfilled slot ends in the
    /// fallback text.
    /// </summary>
    public string GetPlayerName(int teamIndex, int playerIndex, Gender gender) =>
        Teams
            .ElementAtOrDefault(teamIndex)
            ?.Players.ElementAtOrDefault((int)gender)
            ?.ElementAtOrDefault(playerIndex)
            is { } player
            ? GetPlayerName(player)
            : "No Name";

    /// <summary>The atlas that holds the player's portrait under their full name, if any does.</summary>
    public string? GetPlayerHeadshotAtlas(Gender gender, int teamIndex, int playerIndex) =>
        atlasHeadsLookup.GetValueOrDefault(
            $"AtlasHeads{LeagueCode(gender)}{TeamNamesNoLoc[teamIndex]}{GetPlayerName(teamIndex, playerIndex, gender)}"
        );

    /// <summary>The club's index, or -1 for an unknown name.</summary>
    public int TryTeamToNameIndex(string? name) => TeamNameToTeamIndex.GetValueOrDefault(name ?? "", -1);

    /// <summary>Always gives two different clubs; the first free one stands in for an unknown or repeated name.</summary>
    public void GetTeamIndexes(string name01, string name02, out int index01, out int index02)
    {
        index01 = TryTeamToNameIndex(name01);
        // A repeated name is treated as unknown, so that the second club gets replaced. The first
        // index is settled before the second: if only the first is unknown and the second is club
        // 0, the result is 1 and 0; if both are unknown, it is 0 and 1.
        index02 = name02 == name01 ? -1 : TryTeamToNameIndex(name02);
        if (index01 < 0)
            index01 = index02 == 0 ? 1 : 0;
        if (index02 < 0)
            index02 = index01 == 0 ? 1 : 0;
    }

    public void LoadPlayerDefs(ITextResources resources)
    {
        // Emptying the squads first keeps a second load from adding each player twice.
        foreach (List<Team.Player> squad in Teams.SelectMany(team => team.Players))
            squad.Clear();

        if (
            !SaveHelper.TryLoadAsResourceFile(
                out List<Team.Player?>? players,
                resources,
                "Datatables/PlayerDefs"
            )
        )
            Log.Error("Couldn't load PlayerDefs");
        // Without a list from the table the loop does nothing, the squads stay empty and the
        // ratings below become 0.
        foreach (Team.Player? player in players ?? [])
        {
            // The pattern also drops null rows.
            if (player is { Ignore: false })
                AddToSquad(player);
        }

        // Runs after the squads are complete, since each mean covers a whole squad. The arrays are
        // static and sized by MatchData.MaxTeams, so there can't be more clubs than that.
        for (int gender = 0; gender < (int)Gender.Count; gender++)
        {
            for (int team = 0; team < Teams.Length; team++)
            {
                List<Team.Player> squad = Teams[team].Players[gender];
                TeamBattingRating[gender, team] = MeanRating(squad, player => player.BattingRating);
                TeamBowlingRating[gender, team] = MeanRating(squad, player => player.BowlingRating);
            }
        }
    }

    public void LoadAtlasHeadsLookup(ITextResources resources)
    {
        if (resources.ReadText("Datatables/atlasMap") is not { } table)
        {
            Log.Error("Couldn't load atlasMap");
            return;
        }

        foreach (string[] row in CsvUtil.DeserializeArray(table, SplitSpeed.Fast))
        {
            // Columns after the second are ignored, and a repeated key keeps its last atlas. Blank
            // rows pass silently; other short rows are logged.
            if (row is [var key, var atlas, ..])
                atlasHeadsLookup[key] = atlas;
            else if (row is not ([] or [""]))
                Log.Warning($"Bad row in atlasMap: {string.Join(',', row)}");
        }

        // Rows that parse can still be garbage, and an emptied table has no bad row to show.
        int unlisted = 0;
        for (int team = 0; team < Teams.Length; team++)
        {
            for (int gender = 0; gender < (int)Gender.Count; gender++)
            {
                int squad = Teams[team].Players[gender].Count;
                unlisted += Enumerable
                    .Range(0, squad)
                    .Count(player => GetPlayerHeadshotAtlas((Gender)gender, team, player) is null);
            }
        }
        if (unlisted > 0)
            Log.Warning($"The content file atlasMap.csv gives no portrait for {unlisted} players.");
    }

    private static string HandShort(Hand hand) =>
        hand switch
        {
            Hand.Right => "RH",
            Hand.Left => "LH",
            _ => "N/A",
        };

    /// <summary>
    /// Rating 1 gives 0, 11 gives 0.5 and 21 gives 1. The clamp holds an unset rating of 0, which
    /// would come out at -0.05, within the range.
    /// </summary>
    private static float ExtraPower(int rating) => Math.Clamp((rating - 1) / kRatingSpan, 0, 1);

    /// <summary>
    /// The empty case is handled first because Average throws on an empty list.
    /// </summary>
    private static float MeanRating(List<Team.Player> squad, Func<Team.Player, int> rating) =>
        squad.Count == 0 ? 0 : (float)squad.Average(rating) / kParRating;

    private void AddToSquad(Team.Player player)
    {
        // "TBD" gives -1 just as an unknown name does, so neither can receive players.
        int team = TryTeamToNameIndex(player.Team);
        if (team < 0 || player.Gender is not (Gender.Male or Gender.Female))
        {
            Log.Error($"{GetPlayerName(player)} belongs to no squad: {player.Team}, {player.Gender}");
            return;
        }

        List<Team.Player> squad = Teams[team].Players[(int)player.Gender];
        // Taken before the player is added, so it equals the position in the list: 0 for the
        // first. Ignored and rejected rows use up no index.
        player.PlayerIndex = squad.Count;
        squad.Add(player);
    }
}
