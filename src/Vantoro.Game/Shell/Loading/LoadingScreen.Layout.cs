/*
 * Lays out the loading screen's widgets and fills the two club panels. Build runs once, from the
 * constructor, and places everything, including widgets that share a spot; Show and LoadComplete
 * then decide which are seen. Side and Fixture make the parts of the next-match row, and ShowSides
 * changes the panels for each fixture.
 */
using static Vantoro.Game.Theme;

namespace Vantoro.Game;

public sealed partial class LoadingScreen
{
    private readonly Image wordmark = new(Brand.Wordmark);
    private readonly Image leagueIcon = new();
    private readonly Label matchTitle = new("", HeadingStyle with { Size = 104, Capitals = false });
    private readonly Label location = Subheading(size: 46);
    private readonly Label date = Heading(size: 46).Colored(Lime);
    /// <summary>
    /// Index 0 is the left panel and 1 the right, in step with crests.
    /// </summary>
    private readonly Panel[] sides = [Slab(NightFill), Slab(NightFill)];
    private readonly Image[] crests = [Illustration(null, 300), Illustration(null, 300)];
    private readonly Widget freeEntry = Chip(Heading("FREE ENTRY", 44));
    private readonly Widget loadingIcon = Row(Heading("LOADING", 44), Spinner(64)).Spaced(24);
    /// <summary>
    /// This and the two fields below are set inside Build, so they are not null once the
    /// constructor is done.
    /// </summary>
    private Widget nextMatch = null!;
    private Widget buyTickets = null!;
    private Button continueButton = null!;

    /// <summary>
    /// The free entry sign and the ticket button share the bottom left corner, and Show activates
    /// at most one of them. The loading sign and Continue share the bottom right, where
    /// LoadComplete fades one out before the other in.
    /// </summary>
    private Widget Build() =>
        Stage(
            wordmark.Size(1040, 300),
            nextMatch = Column(
                    Row(leagueIcon.Size(150, 120), Heading("YOUR CLUB'S NEXT MATCH", 60))
                        .Spaced(28)
                        .Pad(left: 60),
                    Row(Side(0), Fixture().Grow(), Side(1)).Height(560)
                )
                .Spaced(36)
                .Width(PageWidth - 60)
                .Top(110),
            freeEntry.Left(110).Bottom(108),
            buyTickets = Secondary("BUY TICKETS", ButtonSelectBuyTickets_OnClick, Icons.Ticket)
                .Left(110)
                .Bottom(90),
            loadingIcon.Right(120).Bottom(108),
            continueButton = Pressable(
                    PlayButtonColor,
                    ButtonSelectContinue_OnClick,
                    Heading("CONTINUE", 50).AlignCenter()
                )
                .Size(460, ButtonHeight)
                .Right(120)
                .Bottom(90)
        );

    private Panel Side(int side) => sides[side].With(crests[side]).Width(400);

    private Panel Fixture() =>
        Slab(
                NightFill,
                Lines(matchTitle.AlignCenter(), location.AlignCenter(), date.AlignCenter()).Spaced(12)
            )
            .Pad(72, 0);

    private void ShowSides(params int[] teams)
    {
        // A team's place in the arguments is its side: ShowSides(2, 5) puts club 2 on the left and
        // club 5 on the right.
        foreach ((int side, int team) in teams.Index())
        {
            // A negative team hides the panel, but the next two lines still run, so ClubFill and
            // CrestOf have to accept -1.
            sides[side].Active = team >= 0;
            sides[side].Fill = ClubFill(team);
            crests[side].Picture = CrestOf(team);
        }
    }
}
