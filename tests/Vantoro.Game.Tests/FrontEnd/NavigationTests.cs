/*
 * Walks the menus as trees of pages and compares the open screen and the navigation bar's title
 * with what each node expects. Walk recurses through Next, and because it ends on the page it
 * began on, sibling pages can be walked one after another. The order of the walks matters, since
 * registering and starting a season change what the title's buttons lead to. Walked flattens the
 * same trees into a list of screen types.
 */
namespace Vantoro.Game.Tests;

public sealed class NavigationTests : MenuTest
{
    /// <summary>
    /// A node holds the button that opens it, the screen expected and the bar's title. An empty
    /// title must really be empty, while null skips the check. The pages of CHALLENGE share one
    /// screen type, so only their titles tell them apart.
    /// </summary>
    private static readonly Page[] Graph =
    [
        new("My club", typeof(ScreenTeamSelectTournament), "SELECT YOUR FAVOURITE CLUB"),
        new("QUICK MATCH", typeof(ScreenTeamSelectQuickPlay), "CHOOSE YOUR OPPONENT", MatchOptions("GALES")),
        new(
            "CHALLENGE",
            typeof(ScreenDailyChallenge),
            "DAILY CHALLENGES",
            new("ACHIEVEMENTS", typeof(ScreenDailyChallenge), "ACHIEVEMENTS"),
            new("MOMENTS", typeof(ScreenDailyChallenge), "MOMENTS")
        ),
        new("PLAYERS", typeof(ScreenPlayerList), "", new Page("MORE", typeof(ScreenBiography), null)),
        new("TROPHIES", typeof(ScreenAchievements), "TROPHIES"),
        new("CUSTOMISE", typeof(ScreenCustomisation), "CUSTOMISE"),
        new("STATS", typeof(ScreenUserStats), "USER STATS"),
        new(
            "OPTIONS",
            typeof(ScreenOptions),
            "OPTIONS",
            new("CHANGE", typeof(ScreenTeamSelectTournament), "SELECT YOUR FAVOURITE CLUB")
            {
                HasHome = false,
            },
            new("NOTIFICATIONS", typeof(ScreenOptionsNotifications), "NOTIFICATION SETTINGS"),
            new("ACHIEVEMENTS", typeof(ScreenAchievements), "ACHIEVEMENTS"),
            new("CREDITS", typeof(ScreenCredits), "CREDITS")
        ),
    ];

    /// <summary>
    /// Kept out of Graph because it has to be walked before the player is registered.
    /// </summary>
    private static readonly Page Account = new(
        "REGISTER",
        typeof(ScreenAccount),
        "VELMORA ID",
        new("CREATE AN ID", typeof(ScreenRegisterIdentity), "CREATE VELMORA ID"),
        new("FORGOT PASSWORD", typeof(ScreenResetPassword), "RESET PASSWORD")
    );

    private static readonly Page Season = new(
        "TOURNAMENT",
        typeof(ScreenTournamentHome),
        "VNX TOURNAMENT",
        new("VIEW FIXTURE", typeof(ScreenTournamentFixture), "FIXTURE"),
        new("VIEW RESULTS", typeof(ScreenTournamentFixture), "RESULTS"),
        new("VIEW LADDER", typeof(ScreenTournamentLadder), "LADDER"),
        MatchOptions("PLAY")
    );

    /// <summary>Every screen that the walk reaches, from the title and from the hub of a season.</summary>
    public static IEnumerable<Type> Walked =>
        new[] { Account, Season, LeagueSelect }
            .Concat(Graph)
            .SelectMany(Pages)
            .Select(page => page.Screen)
            .Prepend(typeof(ScreenTitle))
            .Distinct();

    /// <summary>
    /// Shares its button with Season: TOURNAMENT opens this page until a season has begun, and the
    /// hub afterwards.
    /// </summary>
    private static readonly Page LeagueSelect = new(
        "TOURNAMENT",
        typeof(ScreenLeagueSelect),
        "SELECT A TOURNAMENT"
    );

    /// <summary>
    /// Single throws unless exactly one screen is enabled besides the bar and the popups, so every
    /// read also checks that no other screen was left open.
    /// </summary>
    private Type Showing =>
        ScreenManager
            .Instance.Screens.Single(screen =>
                screen is { Enabled: true } and not (ScreenNavBar or ScreenPopups)
            )
            .GetType();

    [Fact]
    public void EveryMenuIsReachedFromTheTitleAndLeftByTheKeyByBackAndByHome()
    {
        Walk(Account, []);
        Game.Register();
        Click("Back");
        foreach (Page page in Graph)
            Walk(page, []);

        // The hub of a new season leads back to the choice of league; from then on the title leads straight to it.
        Walk(LeagueSelect, []);
        // Choosing VNX starts the season, which is why LeagueSelect has to be walked before this
        // line and Season after it.
        Click("TOURNAMENT", "VNX", "Back");
        Assert.Equal(typeof(ScreenLeagueSelect), Showing);
        Click("VNX", "Home");
        Walk(Season, []);
    }

    /// <summary>
    /// Lists a page before its descendants; a page without children ends the recursion.
    /// </summary>
    private static IEnumerable<Page> Pages(Page page) => page.Next.SelectMany(Pages).Prepend(page);

    /// <summary>
    /// The same pages hang below a quick match and a season fixture, with only the opening button
    /// differing.
    /// </summary>
    private static Page MatchOptions(string button) =>
        new(
            button,
            typeof(ScreenMatchOptions),
            "MATCH OPTIONS",
            new Page(
                "LINEUP",
                typeof(ScreenPlayerList),
                "EDIT LINEUP",
                new Page("Biography", typeof(ScreenBiography), null)
            )
        );

    /// <summary>Starts and ends on the page at the end of the way from the title.</summary>
    private void Walk(Page page, string[] way)
    {
        Type origin = Showing;
        Click(page.Button);
        Assert.Equal(page.Screen, Showing);
        if (page.Title is not null)
            Assert.Equal(page.Title, Menus.ScreenNavBar.Title.Text);

        // An empty way means the page was opened straight from the title, where no Home is
        // expected. CREDITS, reached by way of OPTIONS, must have one.
        bool hasHome = way.Length > 0 && page.HasHome;
        // The button's name is in both tuples only so that a failure says which page it was.
        Assert.Equal((page.Button, hasHome), (page.Button, CanClick("Home")));
        if (hasHome)
        {
            Click("Home");
            Assert.Equal(typeof(ScreenTitle), Showing);
            // Home has dropped the whole path, so every button from the title is clicked again,
            // such as QUICK MATCH, GALES and then LINEUP.
            Click([.. way, page.Button]);
        }

        Click("Back");
        Assert.Equal(origin, Showing);
        // Back has just closed the page; it is opened again for its children and for the key's
        // turn to close it.
        Click(page.Button);
        foreach (Page next in page.Next)
            Walk(next, [.. way, page.Button]);
        Game.Press(Key.Back);
        // A key press does not wait as Click does, so the menu must settle before the screen is
        // read.
        Settle();
        Assert.Equal(origin, Showing);
    }

    /// <param name="Title">Null where it is a player's name.</param>
    private sealed record Page(string Button, Type Screen, string? Title, params Page[] Next)
    {
        /// <summary>The title's own pages never have one.</summary>
        public bool HasHome { get; init; } = true;
    }
}
