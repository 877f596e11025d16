/*
 * Sums up a lineup as a count of players, a count for each role and a split between bowling and
 * batting ratings. The constructor lays out the labels once, and Show rewrites their text from the
 * list it is given, so it must be called again after the lineup changes.
 */
using static Vantoro.Game.Theme;

namespace Vantoro.Game;

/// <summary>What an eleven is made of: its players by role, and its batting against its bowling.</summary>
public sealed class LineupBalance : Panel
{
    /// <summary>
    /// The order here is the order on screen. Each role is paired by position with a label in
    /// roleCounts, both when laid out and when filled in.
    /// </summary>
    private static readonly Role[] Roles = [Role.Batsman, Role.WicketKeeper, Role.AllRounder, Role.Bowler];

    private readonly Label picked = Heading(size: 40).AlignRight();
    private readonly Label[] roleCounts = [.. Roles.Select(_ => Heading(size: 44))];
    private readonly Label batting = Cell(size: 28);
    private readonly Label bowling = Cell(size: 28).Colored(Lime);
    private readonly CustomSlider distribution = ProgressBar();

    public LineupBalance()
        : base(Navy.WithAlpha(0.94f)) =>
        this.With(
                Column(
                        Row(Overline("PLAYERS PICKED").Grow(), picked),
                        Row(
                            Roles.Zip(
                                roleCounts,
                                (role, count) =>
                                    Row(Icon(RoleIcon(role), 44).Tinted(Quiet), count)
                                        .Spaced(6)
                                        .Packed(Align.Center)
                                        .Grow()
                            )
                        ),
                        Divider(),
                        Row(bowling.Grow(), batting),
                        distribution
                    )
                    .Spaced(12)
            )
            .Pad(28, 22);

    public void Show(List<PlayerDatabase.Team.Player> lineup)
    {
        int battingSum = lineup.Sum(player => player.BattingRating);
        int bowlingSum = lineup.Sum(player => player.BowlingRating);
        picked.Text = $"{lineup.Count}/{TeamData.PlayerCount}";
        // Only an exact full count is Lime; too many players give the Alert colour just as too few
        // do.
        picked.Color = lineup.Count == TeamData.PlayerCount ? Lime : Alert;
        (batting.Text, bowling.Text) = ($"BATTING: {battingSum}", $"BOWLING: {bowlingSum}");
        // Bowling's share of the total: 300 bowling and 500 batting give 0.375. The floor of 1
        // makes an empty lineup 0 rather than a division by zero, and being a float it keeps the
        // division from rounding down to whole numbers.
        distribution.Value = bowlingSum / MathF.Max(1, battingSum + bowlingSum);
        foreach ((Role role, Label count) in Roles.Zip(roleCounts))
            count.Text = $"{lineup.Count(player => player.Role == role)}";
    }
}
