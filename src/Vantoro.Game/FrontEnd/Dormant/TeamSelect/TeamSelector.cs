/*
 * Pages through the clubs' crests and keeps the panel's fill and the name below in step with the
 * one on show. The crests are made in team order, so the pager's page index serves as the team
 * index.
 */
using static Vantoro.Game.Theme;

namespace Vantoro.Game;

/// <summary>The eight crests to page through, between a heading and the name of the one on show.</summary>
public sealed class TeamSelector : Panel
{
    public TeamSelector(string heading)
        : base(NightFill)
    {
        Slant = SlantDegrees;
        Heading = Chip(Theme.Heading(heading, 34));
        Pager = new Pager(Logos, new Vector2(420, 300), wrap: true);
        Pager.PageChanged += ShowTeam;
        this.With(
            Heading.Top().Shifted(52, 0),
            Pager.Top(70).Margin(36, 70, 36, 0).Shifted(10, 0),
            TeamName.Bottom(24).Shifted(-38, 0)
        );
        // The pager went to its first page before ShowTeam was attached, so the first club has to
        // be shown by hand.
        ShowTeam();
    }

    public Widget Heading { get; }
    public Pager Pager { get; }
    public Label TeamName { get; } = Theme.Heading(size: 62).AlignCenter();
    public Image[] Logos { get; } =
    [.. Enumerable.Range(0, MatchData.MaxTeams).Select(team => Crest(team, 290))];
    public int Team => Pager.CurrentPage;

    private void ShowTeam() => (Fill, TeamName.Text) = (ClubFill(Team), PlayerDatabase.TeamNames2Lines[Team]);
}
