/*
 * Runs the list that all six uses share. Each Init call goes through Fill, which sets the mode,
 * lays out the panels, makes the rows and picks a player for the poster. Anything that depends on
 * the rows or on continueAction must therefore be set up after Fill. While the screen is open,
 * ScreenUpdate lets the poster follow the pointer.
 */
namespace Vantoro.Game;

/// <summary>
/// One list of players with six uses. Each Init call builds it anew; whoever opens it enables it and gives
/// the navigation bar its title.
/// </summary>
public sealed partial class ScreenPlayerList : Screen
{
    /// <summary>
    /// Holds rows of one class at a time, the one that suits listType; the casts elsewhere rely on
    /// that.
    /// </summary>
    private readonly List<PlayerRowBase> rows = [];
    private ListType listType;
    /// <summary>
    /// What CONTINUE does, once. Fill clears it, so no action outlives its list.
    /// </summary>
    private Action? continueAction;

    /// <summary>Raised with the player, the team index and the gender index.</summary>
    public event Action<PlayerDatabase.Team.Player, int, int>? GoToBiography;

    public enum ListType
    {
        Bios,
        NewBatter,
        InitialBatters,
        NewBowler,
        Lineup,
        Fatigue,
    }

    private static Profile Profile => ProfileManager.Instance.Profile;

    public void InitBios()
    {
        foreach (LeagueSelectOption option in leagueOptions)
        {
            AtlasPromo? promo = PlayerDatabase.Instance.LoadTeamAtlasPromo(
                Theme.FavouriteClub,
                option.League
            );
            option.Configure(Theme.FavouriteClub, promo?.bioList);
        }
        // Comes after the options are configured; it marks the chosen league and fills the table.
        ShowSquad(Profile.MatchOptions.Gender);
    }

    /// <summary>The biographies have a bar of their own; this is where its back button leads.</summary>
    public void SetBackAction(Action action) => biosBar.ButtonBack.OnClick = action;

    public void InitFatigue(TeamData team, FatigueChange change, Action onContinue)
    {
        Fill(
            ListType.Fatigue,
            PlayerRowFatigue.Columns,
            SquadOf(team.TeamIndex, team.Gender),
            (table, player) => new PlayerRowFatigue(table, team.TeamIndex, player, change)
        );
        // Set after Fill, which would clear it.
        continueAction = onContinue;
        // The button is shared with the choice of openers, which may have left it disabled.
        buttonContinue.Interactable = true;
    }

    public override void ScreenUpdate()
    {
        base.ScreenUpdate();
        // When no row is pointed at, the poster keeps the last player; the comparison avoids
        // showing the same one again each frame.
        if (rows.Find(static row => row.IsPointedAt) is { } row && row.Player != poster.Player)
            poster.Show(row.TeamIndex, row.Player);
        if (Input.BackPressed && listType == ListType.Bios)
            biosBar.ButtonBack.OnClick?.Invoke();
    }

    protected override string GetScreenName() => $"{nameof(ScreenPlayerList)}_{listType}";

    private static List<PlayerDatabase.Team.Player> SquadOf(int team, Gender gender) =>
        PlayerDatabase.Instance.Teams[team].Players[(int)gender];

    private void SetSelectedLeague(LeagueSelectOption option)
    {
        // Pressing the league already shown would only rebuild the same table.
        if (!option.IsSelected)
            ShowSquad(option.League);
    }

    private void ShowSquad(Gender league)
    {
        int team = Theme.FavouriteClub;
        foreach (LeagueSelectOption option in leagueOptions)
            option.IsSelected = option.League == league;
        Fill(
            ListType.Bios,
            PlayerRowBio.Columns,
            SquadOf(team, league),
            (table, player) =>
                new PlayerRowBio(table, team, player, () => GoToBiography?.Invoke(player, team, (int)league))
        );
    }

    private void Fill<T>(
        ListType type,
        TableColumn[] columns,
        IReadOnlyList<T> players,
        Func<Table, T, PlayerRowBase> makeRow
    )
    {
        (listType, continueAction) = (type, null);
        // LayOut chooses the panels by listType, so the new mode has to be set by now.
        Table table = LayOut(columns, players.Count);
        rows.Clear();
        // Each row adds itself to the table as it is made, so the table keeps the order of
        // players.
        rows.AddRange(players.Select(player => makeRow(table, player)));
        // Prefers the first player whose row takes the pointer, then the first of all. An empty
        // list leaves the poster as it was.
        if ((rows.Find(row => row.Row.CatchesPointer) ?? rows.FirstOrDefault()) is { } first)
            poster.Show(first.TeamIndex, first.Player);
    }

    private void ButtonContinue_OnClick()
    {
        Action? action = continueAction;
        // Cleared before the call, so that a second press does nothing and an action that fills
        // this screen again can set a new one without losing it.
        continueAction = null;
        action?.Invoke();
    }
}
