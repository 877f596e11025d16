/*
 * Makes one line of the squad table, with ratings, a biography button and an ADD or REMOVE button.
 * The constructor leaves that button without text, so ShowSelected must be called before the row
 * is seen and again after each change to the lineup. The row holds no selection of its own; the
 * caller passes it in.
 */
using static Vantoro.Game.Theme;

namespace Vantoro.Game;

/// <summary>A member of the squad, who can be put in the eleven or left out. The captain has no such button.</summary>
public sealed class PlayerRowLineup : PlayerRowBase
{
    private readonly TextButton toggle;

    public PlayerRowLineup(
        Table table,
        int teamIndex,
        PlayerDatabase.Team.Player player,
        TournamentData? tournament,
        Action onToggle,
        Action onBio
    )
        : base(teamIndex, player)
    {
        toggle = RowButton("", onToggle);
        toggle.Active = !player.Captain;
        AddTo(
            table,
            NameOf(player),
            [
                Icon(RoleIcon(player.Role), 36),
                player.BattingRating,
                .. FatigueCell(tournament?.GetPlayerBattingFatigue(player)),
                BowlingRating,
                BowlingTypeIcon(),
                .. FatigueCell(tournament?.GetPlayerBowlingFatigue(player)),
                Theme
                    .Row(
                        Pressable(Charcoal, onBio, Icon(Icons.Info, 30)).Size(56, 44).Named("Biography"),
                        Stack(toggle).Width(116)
                    )
                    .Spaced(10)
                    .Right(),
            ]
        );
        // The captain's toggle is inactive, so the row must not stand in for it.
        if (!player.Captain)
            Offer(toggle);
    }

    public static TableColumn[] Columns(TournamentData? tournament)
    {
        // Used twice below, after each rating, and empty without a tournament, just as FatigueCell
        // leaves out its cells.
        TableColumn[] fatigue = [.. FatigueColumn(tournament).Select(column => column with { Width = 100 })];
        // Ratings give up width to fatigue: two of 150 make 300 without a tournament, two of 62
        // and two of 100 make 324 with one.
        float rating = tournament is null ? 150 : 62;
        return
        [
            .. NameColumns,
            TableColumn.Notes(width: 36),
            TableColumn.KeyFigures("BAT", rating),
            .. fatigue,
            TableColumn.KeyFigures("BOWL", rating),
            TableColumn.Notes(width: 36),
            .. fatigue,
            TableColumn.Notes(),
        ];
    }

    public void ShowSelected(bool selected, bool lineupIsFull)
    {
        ShowChosen(selected);
        toggle.Text = selected ? "REMOVE" : "ADD";
        toggle.Interactable = selected || !lineupIsFull;
        // The Active test keeps the captain's row from taking presses, whether selected or not.
        Row.CatchesPointer = toggle.Active && toggle.Interactable;
        // The toggle's own label is left out, so that its colour stays the button's affair.
        foreach (Label label in Row.Tree().OfType<Label>().Where(label => label != toggle.Label))
            label.Color = selected ? Snow : Dim;
    }
}
