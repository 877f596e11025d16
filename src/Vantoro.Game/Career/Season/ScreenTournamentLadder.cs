/*
 * Shows the league ladder as a table, refilled from the season each time the screen opens. The
 * order comes from Season.GetLadder, and nothing here sorts it again. RefreshLadder marks the
 * places that reach the finals and the row of the player's club.
 */
using static Vantoro.Game.TableColumn;
using static Vantoro.Game.Theme;

namespace Vantoro.Game;

/// <summary>The eight clubs in order of points and net run rate.</summary>
public sealed class ScreenTournamentLadder : SeasonScreen
{
    /// <summary>
    /// Has to agree with the number of clubs named in the note below the table.
    /// </summary>
    private const int Finalists = 4;

    private readonly Table table = new(
        Figures("", 36),
        Names("CLUB"),
        Figures("PLAYED", 150),
        Figures("WON", 150),
        Figures("LOST", 150),
        Figures("NET RUN RATE", 230),
        KeyFigures("POINTS", 170)
    )
    {
        RowHeight = 92,
    };

    public override void Enable()
    {
        base.Enable();
        DressNavBar($"{League} LADDER", back: true, home: true);
        RefreshLadder();
    }

    /// <summary>
    /// Clears the table first, so that opening the screen again does not repeat the clubs. Cells
    /// must be given in the order of the table's columns.
    /// </summary>
    public void RefreshLadder()
    {
        table.Clear();
        foreach ((int place, (TournamentLadderTally tally, int club)) in Season.GetLadder().Index())
        {
            // A club that has not played shows dashes rather than zeros.
            object Figure(object value) => tally.Played > 0 ? value : "-";
            TableRow row = table.AddRow(
                place + 1,
                Row(
                        Crest(club, 72),
                        Heading(NicknameOf(club), 46),
                        club == Season.SelectedTeamIndex ? Chip("YOU") : null
                    )
                    .Spaced(24),
                Figure(tally.Played),
                Figure(tally.Won),
                Figure(tally.Lost),
                Figure(FormattableString.Invariant($"{tally.NetRunRate:F2}")),
                Figure(tally.Points)
            );
            // Places count from 0 here but from 1 on screen, so places 0 to 3, shown as 1 to 4,
            // get the lime number.
            if (place < Finalists)
                row[0].Color = Lime;
            if (club == Season.SelectedTeamIndex)
                MarkOurs(row);
        }
    }

    protected override Widget Build() =>
        Page(
            table.Grow(),
            Body("The top four reach the semi-finals: first plays fourth, and second plays third.", 28)
                .Colored(Quiet)
                .AlignCenter()
        );
}
