using static Vantoro.Game.Theme;

namespace Vantoro.Game;

public sealed partial class ScreenPlayerList
{
    private const float SideWidth = 440;

    /// <summary>Raises the foot of the list and the side from the window's bottom to the usual margin of 96.</summary>
    private const float Foot = 56;

    /// <summary>What is left for the rows under the column titles.</summary>
    private const float RowsHeight = PageHeight - Foot - 40;

    private readonly TitleBar biosBar = new("PLAYERS");
    private readonly Widget list = Stack();
    private readonly PlayerPoster poster = new();
    private readonly MatchScores scores = new();
    private readonly LineupBalance balance = new();
    private LeagueSelectOption[] leagueOptions = [];
    private TextButton buttonContinue = null!;
    private TextButton buttonSaveLineup = null!;
    private Widget leagueGroup = null!;
    private Widget lineupGroup = null!;

    protected override Widget Build()
    {
        leagueOptions = [new(Gender.Male, SetSelectedLeague), new(Gender.Female, SetSelectedLeague)];
        biosBar.ButtonBack.Active = true;
        Flow side = Column(
            poster.Grow(),
            scores,
            leagueGroup = Column(leagueOptions),
            lineupGroup = Column(
                balance,
                MenuButton(Icons.Restart, "RESET", ButtonResetLineup_OnClick).Height(72).Margin(8, 0),
                buttonSaveLineup = Primary("", ButtonSaveLineup_OnClick).Width(SideWidth - 20)
            ),
            buttonContinue = Primary("CONTINUE", ButtonContinue_OnClick).Width(SideWidth - 20)
        );
        return Stack(
            biosBar,
            Page(Row(list.Grow(), side.Width(SideWidth)).Spaced(24).Grow().Margin(bottom: Foot))
        );
    }

    /// <summary>Shows the panels of the present mode, and an empty table that so many rows will fill.</summary>
    private Table LayOut(TableColumn[] columns, int rowCount)
    {
        biosBar.Active = leagueGroup.Active = listType == ListType.Bios;
        lineupGroup.Active = listType == ListType.Lineup;
        scores.Active = listType is ListType.NewBatter or ListType.InitialBatters or ListType.NewBowler;
        buttonContinue.Active = listType is ListType.InitialBatters or ListType.Fatigue;

        var table = new Table(columns) { RowHeight = Math.Clamp(RowsHeight / rowCount - 3, 48, 80) };
        list.ClearChildren();
        list.With(table);
        return table;
    }
}
