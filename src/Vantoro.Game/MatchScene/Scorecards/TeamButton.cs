/*
 * Draws a scorecard tab with a crest, a team name and a job such as batting. Show sets the side
 * and may be called again when the innings changes, while Selected sets only the colours, so
 * neither call disturbs the other.
 */
using static Vantoro.Game.Theme;

namespace Vantoro.Game;

/// <summary>A scorecard's tab: a side and what it is doing. The player's own side has a figure beside it.</summary>
public sealed class TeamButton : Button
{
    private readonly Image logo = Illustration(null, 66);
    private readonly Label teamName = Overline(size: 22);
    private readonly Label job;
    private readonly Image playerIcon = Icon(Icons.Player, 40);

    public TeamButton(string job, Action onClick)
        : base(onClick)
    {
        (Name, Slant) = (job, SlantDegrees);
        this.job = Heading(job, 38);
        this.Clicking()
            .With(Row(logo, Lines(teamName, this.job).Spaced(-6).Grow(), playerIcon))
            .Pad(28, 0)
            .Size(446, ControlHeight);
    }

    /// <summary>
    /// Each assignment recolours the tab, even when the value is unchanged. The colours are applied
    /// only here, so a new button needs a first assignment, true or false, to get them.
    /// </summary>
    public bool Selected
    {
        get;
        set
        {
            field = value;
            (Color, BorderColor) = value ? (Lime, Color.Clear) : (Charcoal, Hairline);
            // The icon is coloured even while Show has it inactive, so it is right when it next
            // appears.
            job.Color = playerIcon.Color = value ? Color.Black : Snow;
            teamName.Color = value ? Color.Black : Quiet;
        }
    }

    public void Show(int team, bool isHuman) =>
        (logo.Picture, teamName.Text, playerIcon.Active) = (
            CrestOf(team),
            PlayerDatabase.TeamNames[team],
            isHuman
        );
}
