/*
 * Builds the widget tree of a match wizard: two side panels with a "VS" column between them, and
 * below them the groups of tiles and pages that the steps show in turn. The groups lie in one
 * stack, so the rest of the class must enable and fade them one at a time. Button presses go
 * straight to the handlers that record a choice and start the next step. Most widgets are made
 * with the object, but the groups, the title bar and the two innings tiles exist only once Build
 * has run.
 */
using static Vantoro.Game.Theme;

namespace Vantoro.Game;

public sealed partial class ScreenQuickPlay
{
    private const float TileHeight = 560;

    private readonly TeamInfo[] teamInfo = [new("PLAYER", isOnLeft: true), new("AI", isOnLeft: false)];
    /// <summary>
    /// There is one page for each club index from 0 to MaxTeams - 1, so a club can be looked up by
    /// its position here.
    /// </summary>
    private readonly PageTeamLogo[] teamPages =
    [
        .. Enumerable.Range(0, MatchData.MaxTeams).Select(team => new PageTeamLogo(team)),
    ];
    private readonly PageOvers[] oversPages = [.. PlayerDatabase.Overs.Select(overs => new PageOvers(overs))];
    private readonly HorizontalScroll horizontalScrollTeams = new() { Wrap = true };
    private readonly HorizontalScroll horizontalScrollOvers = new();
    private readonly Label description = Heading(size: 84).AlignCenter().Set(label => label.Shadow = Ink);
    private readonly Label overs = Heading(size: 40).AlignCenter();
    private readonly Image leagueLogo = new Image().Size(420, 320);

    /// <summary>The chosen crest on its way to a panel, clear of the step that is fading behind it.</summary>
    private readonly Image flyingLogo = new Image().Size(280);
    /// <summary>
    /// These stay null until Build assigns them, so nothing that resets or enters a step may run
    /// before it.
    /// </summary>
    private TitleBar bar = null!;
    private TileButton bat = null!;
    private TileButton bowl = null!;
    private Widget leagueGroup = null!;
    private Widget teamGroup = null!;
    private Widget batBowlGroup = null!;
    private Widget oversGroup = null!;
    private Widget startGroup = null!;

    protected override Widget Build()
    {
        bar = new TitleBar(onBack: BackButton_OnClick);
        (bar.ButtonHome.Active, bar.ButtonHome.OnClick) = (true, ExitButton_OnClick);
        horizontalScrollTeams.Content.With(teamPages);
        horizontalScrollOvers.Content.With(oversPages);

        Widget versus = Lines(Heading("VS", 96).Colored(Lime).AlignCenter(), overs.Height(48))
            .Spaced(-8)
            .Pad(top: 28);
        Widget steps = Stack(
            leagueGroup = TileRow(LeagueTile(Gender.Male, "MEN'S"), LeagueTile(Gender.Female, "WOMEN'S")),
            teamGroup = Lines(horizontalScrollTeams.Height(420), description).Spaced(32),
            batBowlGroup = TileRow(
                bat = InningsTile(bat: true, () => SelectBatBowl(true), TileHeight),
                bowl = InningsTile(bat: false, () => SelectBatBowl(false), TileHeight)
            ),
            oversGroup = Stack(horizontalScrollOvers.Height(420)),
            startGroup = Lines(
                    Spotlight(leagueLogo, 760).Height(380),
                    Primary("START MATCH", StartMatch_Click).Size(620, 120)
                )
                .Spaced(32)
        );
        // The flying crest is a sibling of the page and not a child of teamGroup, so fading that
        // group's alpha leaves it visible.
        return Stack(
            bar,
            Page(
                Row(teamInfo[0].Grow(), versus.Width(220), teamInfo[1].Grow()).Margin(20, 8, 20, 0),
                steps.Grow()
            ),
            flyingLogo
        );
    }

    private TileButton LeagueTile(Gender league, string name) =>
        PictureTile(
                new Image(LeagueLogo(league)).Size(480, 280),
                $"{name} LEAGUE",
                $"Play with the {LeagueName(league)} squads",
                () => SelectLeague(league == Gender.Male),
                TileHeight
            )
            .Named(LeagueName(league));
}
