/*
 * Lays out the home screen as a masthead, a row of three tiles and a row of menu buttons. Widgets
 * that change later are kept in fields; quickPlay, tournament and register are filled only while
 * Tiles and Menu run, so Build must come before Enable, which writes to them. Plain choices raise
 * a Select event directly, while other presses go through the ButtonX handlers.
 */
using static Vantoro.Game.Theme;

namespace Vantoro.Game;

public sealed partial class ScreenTitle
{
    private readonly Image favoriteTeamLogo = Illustration(null, 124);
    private readonly Label favoriteTeamName = Heading(size: 46).AlignRight();
    /// <summary>
    /// CheckCTA switches both markers, so whatever state they are built in lasts only until the
    /// first Enable.
    /// </summary>
    private readonly Widget ctaTrophies = NewMarker().Shifted(24, 0);
    private readonly Widget ctaCustomise = NewMarker().Shifted(24, 0);
    /// <summary>
    /// Kept so that Enable can dim it to half strength and show the lock while nobody is logged in.
    /// </summary>
    private readonly Widget challengeBackground = HomeScreenOption.Artwork(Illustrations.Moment);
    private readonly Widget challengeLock = Icon(Icons.Lock, 52).Tinted(Quiet).Right(-20).Top(26);
    private HomeScreenOption quickPlay = null!;
    private HomeScreenOption tournament = null!;
    private TextButton register = null!;

    /// <summary>
    /// The menu starts 136 + 48 + 616 + 48 = 848 below the column's top, so changing one height
    /// moves what follows.
    /// </summary>
    protected override Widget Build() =>
        Stage(Column(Masthead(), Tiles().Height(616), Menu()).Spaced(48).Width(1720).Top(52));

    /// <summary>
    /// The studio link is tested once, while the row is built, and a null takes the button's place
    /// if it can't be opened. Crest and club name stay blank until Enable.
    /// </summary>
    private Flow Masthead() =>
        Row(
                new Image(Brand.Wordmark).Size(660, 130),
                Spacer(),
                Links.CanOpen(StudioAddress)
                    ? Pressable(Color.Clear, ButtonQuorrelLogo_OnClick, new Image(Sponsors.Quorrel.Square()))
                        .Size(100)
                        .Named("Studio")
                    : null,
                Pressable(
                        Color.Clear,
                        () => SelectFavouriteTeam?.Invoke(),
                        Row(
                            Lines(Overline("MY CLUB", 24).Colored(Snow).AlignRight(), favoriteTeamName),
                            favoriteTeamLogo
                        )
                    )
                    .Pad(left: 32, right: 16)
                    .Named("My club")
            )
            .Height(136);

    /// <summary>
    /// Each assignment both places a tile and keeps it for ConfigureTiles. The lambdas read their
    /// event on each press, so handlers added after Build are still called.
    /// </summary>
    private Flow Tiles() =>
        Row(
                quickPlay = new HomeScreenOption(
                    "QUICK MATCH",
                    "Pick an opponent and play",
                    Illustrations.QuickMatch,
                    () => SelectQuickPlay?.Invoke(),
                    ButtonQuickPlayNew_OnClick
                ),
                tournament = new HomeScreenOption(
                    "TOURNAMENT",
                    "Eight clubs, one trophy",
                    Illustrations.Tournament,
                    () => SelectTournament?.Invoke(),
                    ButtonTournamentNew_OnClick
                ),
                Tile(
                        NightFill,
                        ButtonChallenge_OnClick,
                        challengeBackground,
                        challengeLock,
                        TileFoot(Heading("CHALLENGE", 64), Body("A new moment every day", 28))
                    )
                    .Named("CHALLENGE")
                    .Grow()
            )
            .Spaced(26)
            .Pad(48, 0);

    /// <summary>
    /// REGISTER is only the starting label; Enable swaps it according to the login state.
    /// </summary>
    private Flow Menu() =>
        Row(
                MenuButton(Icons.Players, "PLAYERS", () => SelectBios?.Invoke()).Grow(),
                MenuButton(Icons.Trophy, "TROPHIES", () => SelectTrophies?.Invoke()).With(ctaTrophies).Grow(),
                MenuButton(Icons.Shirt, "CUSTOMISE", () => SelectCustomise?.Invoke())
                    .With(ctaCustomise)
                    .Grow(),
                MenuButton(Icons.Stats, "STATS", () => SelectStats?.Invoke()).Grow(),
                MenuButton(Icons.Options, "OPTIONS", () => SelectOptions?.Invoke()).Grow(),
                register = MenuButton(Icons.Account, kRegister, ButtonRegister_OnClick).Grow()
            )
            .Spaced(18);
}
