/*
 * Lets the user build a custom lineup from the squad. InitLineup makes the rows and then loads the
 * saved selection; toggling and resetting change only customPlayerLineup. Each change ends in
 * RefreshLineupSelection, which brings the rows, the balance panel and the save button into line.
 * Saving writes the lineup to the profile and raises ReturnToMatchOptions.
 */
namespace Vantoro.Game;

// Picking the eleven from the squad. Nothing is kept until it is saved.
public sealed partial class ScreenPlayerList
{
    /// <summary>
    /// In the order of picking, which is also the order saved.
    /// </summary>
    private readonly List<PlayerDatabase.Team.Player> customPlayerLineup = [];
    private MatchOptions lineupMatchOptions = new();

    /// <summary>A lineup has been saved.</summary>
    public event Action? ReturnToMatchOptions;

    private bool LineupIsFull => customPlayerLineup.Count >= TeamData.PlayerCount;
    private bool LineupHasKeeper => customPlayerLineup.Exists(player => player.Role == Role.WicketKeeper);
    private List<PlayerDatabase.Team.Player> Squad =>
        SquadOf(lineupMatchOptions.HumanTeamIndex, lineupMatchOptions.Gender);

    public void InitLineup(
        MatchOptions matchOptions,
        Action<PlayerDatabase.Team.Player> onBio,
        TournamentData? tournament
    )
    {
        // Has to be set first, as Squad reads the team and gender from it.
        lineupMatchOptions = matchOptions;
        int team = matchOptions.HumanTeamIndex;
        Fill(
            ListType.Lineup,
            PlayerRowLineup.Columns(tournament),
            Squad,
            (table, player) =>
                new PlayerRowLineup(
                    table,
                    team,
                    player,
                    tournament,
                    () => OnToggleLineupPressed(player),
                    () => onBio(player)
                )
        );
        // Needs the rows that Fill has just made, and gives their buttons the first text.
        SelectLineup(Profile.Lineups.GetCustomLineup(team, matchOptions.Gender));
    }

    private void SelectLineup(IEnumerable<int> squadIndices)
    {
        customPlayerLineup.Clear();
        // Repeated indices count once and those outside the squad are dropped, so the result can
        // be short: 0, 0 and 999 in a squad of 20 leave one player.
        customPlayerLineup.AddRange(
            squadIndices
                .Distinct()
                .Select(index => Squad.ElementAtOrDefault(index))
                .OfType<PlayerDatabase.Team.Player>()
        );
        RefreshLineupSelection();
    }

    private void OnToggleLineupPressed(PlayerDatabase.Team.Player player)
    {
        // Remove returns true for a player who was in, and then the press is done. Only a player
        // who was not in goes on to be added, if there is room.
        if (!customPlayerLineup.Remove(player) && !LineupIsFull)
        {
            // The last place is held for a keeper: with ten of eleven picked and no keeper among
            // them, anyone else is refused with a message.
            bool isLastPlace = customPlayerLineup.Count == TeamData.PlayerCount - 1;
            if (isLastPlace && !LineupHasKeeper && player.Role != Role.WicketKeeper)
                ScreenPopups.Instance.QueuePopUpInfo(
                    "Custom team lineup needs at least one wicket keeper",
                    okText: "OK"
                );
            else
                customPlayerLineup.Add(player);
        }
        RefreshLineupSelection();
    }

    private void RefreshLineupSelection()
    {
        foreach (PlayerRowLineup row in rows.Cast<PlayerRowLineup>())
            row.ShowSelected(customPlayerLineup.Contains(row.Player), LineupIsFull);
        balance.Show(customPlayerLineup);
        buttonSaveLineup.Interactable = IsLineupValid(out string problem);
        // A short lineup only disables the button. The problem replaces its text when the lineup
        // is full but has no keeper, as a loaded or generated one might be.
        buttonSaveLineup.Text = LineupIsFull && problem != "" ? problem : "SAVE LINEUP";
    }

    private bool IsLineupValid(out string problem)
    {
        problem =
            !LineupIsFull ? "NEED MORE PLAYERS"
            : !LineupHasKeeper ? "NEED WICKET KEEPER"
            : "";
        return problem == "";
    }

    private void ButtonSaveLineup_OnClick()
    {
        if (ReturnToMatchOptions is null)
            return;

        // SelectLineup reads these numbers back as positions in the squad, so each PlayerIndex
        // must match the player's place there.
        Profile.Lineups.SetCustomLineup(
            lineupMatchOptions.HumanTeamIndex,
            lineupMatchOptions.Gender,
            customPlayerLineup.ConvertAll(player => player.PlayerIndex)
        );
        // Saved before the event, so that whoever handles it finds the new lineup in the profile.
        ProfileManager.Instance.Save();
        ReturnToMatchOptions();
    }

    private void ButtonResetLineup_OnClick()
    {
        if (ReturnToMatchOptions is null)
            return;

        // A throwaway side that only carries the generated picks; the saved lineup stays as it was
        // until SAVE LINEUP is pressed.
        var side = new TeamData
        {
            TeamIndex = lineupMatchOptions.HumanTeamIndex,
            Gender = lineupMatchOptions.Gender,
        };
        PlayerDatabase.Instance.GenerateTeamRandom(side, null);
        SelectLineup(side.Players.Select(player => player.PlayerDatabasePlayerIndex));
    }
}
