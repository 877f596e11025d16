using static Vantoro.Game.Theme;

namespace Vantoro.Game;

/// <summary>One player's line in the list. It adds itself to a table that has its kind's columns.</summary>
public abstract class PlayerRowBase(int teamIndex, PlayerDatabase.Team.Player player)
{
    protected const float NameWidth = 330;
    private const float LongNameAllowance = 1.1f;

    private static readonly Color FatigueColor = Color.Hex(0xFF8A3D);

    private Paint defaultFill;

    public int TeamIndex { get; } = teamIndex;
    public PlayerDatabase.Team.Player Player { get; } = player;
    public TableRow Row { get; private set; } = null!;

    public bool IsPointedAt => World.Instance.Ui.Hovered?.IsInside(Row) ?? false;

    protected static TableColumn[] NameColumns { get; } =
    [TableColumn.Names(width: 64), TableColumn.Names("PLAYER", NameWidth)];

    /// <summary>The full name in capitals or, when that is much too wide for its column, the short one.</summary>
    public static string NameOf(PlayerDatabase.Team.Player player)
    {
        string mark = player.Captain ? " (c)" : "";
        string name = PlayerDatabase.GetPlayerName(player).ToUpperInvariant() + mark;
        return World.Instance.Ui.Measurer.MeasureText(name, CellStyle) > NameWidth * LongNameAllowance
            ? PlayerDatabase.GetShortPlayerName(player).ToUpperInvariant() + mark
            : name;
    }

    /// <summary>The columns that only a tournament has.</summary>
    protected static TableColumn[] FatigueColumn(TournamentData? tournament) =>
        tournament is null ? [] : [TableColumn.Notes("FATIGUE", 130)];

    protected static object[] FatigueCell(float? fatigue) => fatigue is { } value ? [FatigueBar(value)] : [];

    protected static CustomSlider FatigueBar(float fatigue) =>
        new CustomSlider(0, 1) { Value = fatigue, Color = FatigueColor }
            .Height(14)
            .Margin(right: 16);

    protected static TextButton RowButton(string text, Action onClick) =>
        new TextButton(text, onClick, 28).Size(136, 44).Right(-20);

    protected string BowlingRating =>
        Player.BowlingType == BowlingType.None ? "N/A" : $"{Player.BowlingRating}";

    protected Image BowlingTypeIcon() =>
        Icon(
                Player.BowlingType switch
                {
                    BowlingType.Pace => Icons.Pace,
                    BowlingType.Spin => Icons.Spin,
                    _ => null,
                },
                36
            )
            .Left();

    protected void AddTo(Table table, string name, params object[] cells)
    {
        Row = table.AddRow([Thumbnail(TeamIndex, Player, table.RowHeight).Left(-28), name, .. cells]);
        defaultFill = Row.Fill;
    }

    /// <summary>Lets the whole row stand in for its button, which lights up when the pointer is near.</summary>
    protected void Offer(TextButton button, Func<bool>? isChosen = null) =>
        Row.Pressing(() => button.OnClick?.Invoke())
            .EveryFrame(_ =>
                button.Selected = (isChosen?.Invoke() ?? false) || (IsPointedAt && button.Interactable)
            );

    /// <param name="reason">Stays legible while the rest of the row is greyed.</param>
    protected void SetUnavailable(Label reason)
    {
        Row.Dimmed().Fill = Ink.WithAlpha(0.85f);
        reason.Color = Quiet;
        foreach (
            Widget picture in Row.Tree().OfType<Widget>().Where(widget => widget is Image or CustomSlider)
        )
            picture.Alpha = 0.45f;
    }

    protected void ShowChosen(bool chosen)
    {
        Row.Fill = chosen ? Color.Lerp(Navy, PlayerDatabase.TeamColors[TeamIndex], 0.3f) : defaultFill;
        Row.Mark = chosen ? Lime : null;
    }
}
