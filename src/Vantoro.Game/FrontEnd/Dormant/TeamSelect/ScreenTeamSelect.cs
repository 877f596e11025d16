/*
 * Lets the player pick two clubs, the overs and the league before a match. The first Enable takes
 * its choices from the current match, if there is one, and later visits keep what was picked. Each
 * page turn in either club selector leads to GreyOutSameTeam, which blocks the start while both
 * sides are the same club. Starting writes the clubs and overs into the current match and then
 * raises SelectStartMatch; the league is left for the subscriber to read.
 */
using static Vantoro.Game.Theme;

namespace Vantoro.Game;

/// <summary>Both clubs and the overs on one page, written into the current match when it is started.</summary>
public sealed class ScreenTeamSelect : FrontEndScreen
{
    private const float SideWidth = 760;
    /// <summary>
    /// Half the distance between the panels: their centres lie 788 apart, which leaves a gap of 28
    /// between widths of 760.
    /// </summary>
    private const float SideOffset = 394;

    private static readonly Color Grey = new(0.5f, 0.5f, 0.5f);

    private TextButton startMatchButton = null!;
    private bool hasStarted;

    public event Action? SelectStartMatch;
    public event Action? SelectBack;

    // With no current match to write them into, the opener reads the choices from these.
    public TeamSelector TeamSelectorA { get; } = new("Player");
    public TeamSelector TeamSelectorB { get; } = new("AI");
    public OversSelector OversSelector { get; } = new();
    public GenderSelector GenderSelector { get; } = new();

    /// <summary>
    /// Hides the second selector and centres the first. Set it only after Build, because the setter
    /// reaches the start button through GreyOutSameTeam.
    /// </summary>
    public bool DisplayPlayerTeamOnly
    {
        get;
        set
        {
            field = value;
            TeamSelectorA.Heading.Active = !value;
            TeamSelectorA.Offset = new Vector2(value ? 0 : -SideOffset, 0);
            TeamSelectorB.SetShown(!value);
            GreyOutSameTeam();
        }
    }

    public override void Enable()
    {
        base.Enable();
        if (!hasStarted && Profile.GetCurrentMatchData() is { } match)
        {
            TeamSelectorA.Pager.GoToPage(match.Teams[0].TeamIndex);
            TeamSelectorB.Pager.GoToPage(match.Teams[1].TeamIndex);
            OversSelector.Overs = match.MaxOversChosen;
        }
        hasStarted = true;
        // Checked on every visit, so that the screen does not open on a clash.
        if (TeamSelectorA.Team == TeamSelectorB.Team)
            TeamSelectorB.Pager.GoToPage(PlayerDatabase.NextTeam(TeamSelectorA.Team));
    }

    protected override Widget Build() =>
        Stack(
            new TitleBar("SELECT TEAMS", () => SelectBack?.Invoke()),
            Page(
                Stack(TeamSelectorA.Width(SideWidth), TeamSelectorB.Width(SideWidth).Shifted(SideOffset, 0))
                    .Height(560)
                    .Margin(top: 16),
                Row(Setting(OversSelector), Setting(GenderSelector))
                    .Spaced(28)
                    .Packed(Align.Center)
                    .Shifted(-72, 0),
                Footer(startMatchButton = Primary("START MATCH", ButtonStartMatch_OnClick))
            )
        );

    protected override void Load()
    {
        // Each selector attached its own handler in its constructor, so it colours itself before
        // this one runs. That order lets the grey of a clash replace the club's colour.
        TeamSelectorA.Pager.PageChanged += GreyOutSameTeam;
        TeamSelectorB.Pager.PageChanged += GreyOutSameTeam;
        // Assigned even though it is the default, because the setter also moves the first panel
        // into place.
        DisplayPlayerTeamOnly = false;
    }

    private static Panel Setting(Pager pager) => Slab(Ink.WithAlpha(0.85f), pager).Width(SideWidth);

    /// <summary>
    /// The first side's crest is grey in the second selector even when another club is on show
    /// there. A clash also greys the name, removes the club fill and disables the start button;
    /// with one side on display there is no clash.
    /// </summary>
    private void GreyOutSameTeam()
    {
        bool clash = !DisplayPlayerTeamOnly && TeamSelectorA.Team == TeamSelectorB.Team;
        foreach ((int team, Image logo) in TeamSelectorB.Logos.Index())
            logo.Color = team == TeamSelectorA.Team ? Grey : Color.White;
        TeamSelectorB.TeamName.Color = clash ? Grey : Snow;
        if (clash)
            TeamSelectorB.Fill = NightFill;
        else
            TeamSelectorB.Fill = ClubFill(TeamSelectorB.Team);
        startMatchButton.Interactable = !clash;
    }

    private void ButtonStartMatch_OnClick()
    {
        if (SelectStartMatch is null)
            return;
        if (Profile.GetCurrentMatchData() is { } match)
        {
            (match.Teams[0].TeamIndex, match.Teams[1].TeamIndex) = (TeamSelectorA.Team, TeamSelectorB.Team);
            match.MaxOversChosen = OversSelector.Overs;
        }
        // Raised last, so that subscribers find the choices already in the match.
        SelectStartMatch();
    }
}
