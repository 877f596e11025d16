/*
 * Fills the list with batters or bowlers, sorted by their row class, and shows the scores beside
 * it. A new batter or bowler is reported as soon as a row is pressed. Openers are gathered in two
 * slots instead, and reported when CONTINUE is pressed. Each press on an opener changes the slots
 * and then restyles all available rows through RefreshOpeners.
 */
namespace Vantoro.Game;

// Choosing batters and bowlers during a match. Only a tournament's rows show fatigue.
public sealed partial class ScreenPlayerList
{
    /// <summary>
    /// The index is that of the slot in openers.
    /// </summary>
    private static readonly string[] OpenerPlaces = ["STRIKER", "NON-STRIKER"];

    /// <summary>
    /// A null slot is free. The striker's is 0 and the non-striker's 1.
    /// </summary>
    private readonly PlayerRowBatter?[] openers = new PlayerRowBatter?[2];

    public void InitBatterSelect(
        TeamData battingTeam,
        MatchData matchData,
        Action<PlayerData> chosen,
        bool allowOutBatters,
        TournamentData? tournament
    ) =>
        FillBatters(
            ListType.NewBatter,
            matchData,
            battingTeam,
            allowOutBatters
                ? player => !battingTeam.IsBatsmanAtCrease(player.PlayerIndex)
                : battingTeam.CanComeIn,
            tournament,
            row => chosen(row.PlayerData)
        );

    /// <param name="chosen">Receives the two slots, the striker's first.</param>
    public void InitInitialBattersSelect(
        TeamData battingTeam,
        MatchData matchData,
        Action<int, int> chosen,
        TournamentData? tournament
    )
    {
        // Repeated super overs can use up the whole side; then anyone may open.
        bool hasFreshPair = battingTeam.Players.Count(battingTeam.CanComeIn) >= openers.Length;
        // With only one batter left who can come in, hasFreshPair is false and every row is on
        // offer, even those who are out.
        FillBatters(
            ListType.InitialBatters,
            matchData,
            battingTeam,
            player => !hasFreshPair || battingTeam.CanComeIn(player),
            tournament,
            OnInitialBatterPressed
        );
        // Must follow FillBatters, because Fill clears continueAction. Neither slot can be null
        // here, as the button works only while both are taken.
        continueAction = () => chosen(openers[0]!.PlayerData.PlayerIndex, openers[1]!.PlayerData.PlayerIndex);
        // The slots may still hold rows from an earlier list, which would count as picked.
        Array.Clear(openers);
        RefreshOpeners();
    }

    public void InitBowlerSelect(
        MatchData match,
        TeamData bowlingTeam,
        Action<PlayerData> chosen,
        TournamentData? tournament
    )
    {
        Fill(
            ListType.NewBowler,
            PlayerRowBowler.Columns(tournament),
            [
                .. bowlingTeam.Players.OrderBy(player =>
                    PlayerRowBowler.GetSortIndex(match, bowlingTeam, player)
                ),
            ],
            (Table table, PlayerData player) =>
                new PlayerRowBowler(table, match, bowlingTeam, player, tournament, chosen)
        );
        scores.Show(match);
    }

    private void FillBatters(
        ListType type,
        MatchData match,
        TeamData team,
        Func<PlayerData, bool> isAvailable,
        TournamentData? tournament,
        Action<PlayerRowBatter> pressed
    )
    {
        // OrderBy is stable, so batters with the same index, such as all who are out, stay in team
        // order.
        Fill(
            type,
            PlayerRowBatter.Columns(tournament),
            [.. team.Players.OrderBy(player => PlayerRowBatter.GetSortIndex(match, team, player))],
            (Table table, PlayerData player) =>
                new PlayerRowBatter(table, match, team, player, isAvailable(player), tournament, pressed)
        );
        scores.Show(match);
    }

    private void OnInitialBatterPressed(PlayerRowBatter row)
    {
        // A second press frees the row's slot; otherwise the row takes the first free one. With A
        // and B picked, pressing A and then C makes C the striker and leaves B in place. With no
        // free slot nothing changes.
        if (Array.IndexOf(openers, row) is >= 0 and var taken)
            openers[taken] = null;
        else if (Array.IndexOf(openers, null) is >= 0 and var free)
            openers[free] = row;
        RefreshOpeners();
    }

    private void RefreshOpeners()
    {
        bool complete = buttonContinue.Interactable = !openers.Contains(null);
        // A row that is not picked has index -1, for which ElementAtOrDefault gives null, and null
        // makes ShowOpener bring back "BAT". The cast needs a list of batters, so this must run
        // after FillBatters.
        foreach (PlayerRowBatter row in rows.Cast<PlayerRowBatter>().Where(row => row.IsAvailable))
            row.ShowOpener(OpenerPlaces.ElementAtOrDefault(Array.IndexOf(openers, row)), complete);
    }
}
