/*
 * Stages the theme's widgets and the shell's own screens: loading, navigation bar, confirmation
 * and popups. Show builds a widget tree under a navigation bar, with Widgets, Pieces and Carousel
 * supplying the trees. Popup starts at the front end, clicks to a screen if asked and then queues
 * messages over it. Both finish by running the game for a moment, so that the picture is taken
 * after the interface has had time to settle. The values shown are made up here, and most
 * callbacks are null or empty because the shots only need the looks.
 */
using static Vantoro.Game.Theme;
using static Vantoro.Tools.SheetPieces;

namespace Vantoro.Tools;

/// <summary>The theme's pieces, and what the shell shows around the screens.</summary>
public sealed class ShellShots : IGallerySection
{
    /// <summary>
    /// The trailing space matters: the long popup joins twenty copies end to end, and without it
    /// the sentences would run together.
    /// </summary>
    private const string Sentence =
        "A no-ball is followed by a free hit, off which the batter cannot be bowled or caught. ";

    public IEnumerable<Shot> Shots =>
        [
            new("widgets", studio => Show(studio, "WIDGETS", Widgets)),
            new("theme", studio => Show(studio, "THEME", Pieces)),
            new("carousel", studio => Show(studio, "CAROUSEL", Carousel)),
            new("LoadingScreen", studio => Loading(studio, LoadingScreen.Type.Normal)),
            new("LoadingScreen.tickets", studio => Loading(studio, LoadingScreen.Type.BuyTickets)),
            new("ScreenNavBar", studio => UnderBar(studio, "MATCH OPTIONS")),
            new(
                "ScreenConfirmation",
                studio =>
                    studio
                        .Game()
                        .Open<ScreenConfirmation>(screen =>
                            screen.Initialise("DELETE SAVED MATCH?", ["YES", "NO"], null)
                        )
            ),
            Popup(
                "ScreenPopups",
                popups => popups.QueuePopUpInfo("FREE HIT", Sentence, icon: Illustrations.Ball)
            ),
            Popup(
                "ScreenPopups.confirm",
                popups =>
                    popups.QueuePopUpConfirm(
                        "VELMORA ID REQUIRED",
                        "Challenge Mode requires a Velmora ID. Register Now?",
                        null,
                        null
                    )
            ),
            Popup(
                "ScreenPopups.long",
                popups =>
                    popups.QueuePopUpInfoWide(
                        "THE LAWS",
                        string.Concat(Enumerable.Repeat(Sentence, 20)),
                        forceWidth: 1400
                    )
            ),
            Popup(
                "ScreenPopups.custom",
                popups =>
                    popups.QueuePopUpInfoCustom(
                        (_, area) => area.With(new VersusBanner().Show(4, 5).Width(1400))
                    )
            ),
            Popup("ScreenPopups.bars", QueueBars),
            Popup("ScreenPopups.barsOverClubs", QueueBars, "My club"),
        ];

    /// <summary>
    /// Returns the game with the bar already open, so a caller can add its own content beneath:
    /// Show adds a widget tree, and SeasonShots opens a whole screen. Both of the bar's handlers
    /// are its own Clear, which gives it something to call without leading to another page.
    /// </summary>
    public static HeadlessGame UnderBar(Studio studio, string title)
    {
        HeadlessGame game = studio.Game();
        game.Open<ScreenNavBar>(bar => bar.SetControls(title, bar.Clear, bar.Clear));
        return game;
    }

    private static void Show(Studio studio, string title, Func<Widget> build)
    {
        HeadlessGame game = UnderBar(studio, title);
        new UiRoot(title).With(build());
        // Focus is set after the tree has been built, because the field is looked up among the
        // visible widgets. This shows a text field in its focused state; on pages without one,
        // FirstOrDefault gives null and nothing has the focus.
        game.World.Ui.Focus = game.World.Ui.VisibleWidgets().OfType<TextField>().FirstOrDefault();
        game.Run(0.5f);
    }

    /// <summary>
    /// The clicks come before the queueing, so the popup appears over the screen they lead to. With
    /// no clicks given, the array is empty and the popup is queued from wherever the front end
    /// starts. The queue callback receives the shared ScreenPopups instance, which is therefore
    /// read after the game has started.
    /// </summary>
    private static Shot Popup(string name, Action<ScreenPopups> queue, params string[] clicks) =>
        new(
            name,
            studio =>
            {
                HeadlessGame game = studio.Game(firstScene: SceneManager.FrontEnd);
                game.ClickThrough(clicks);
                queue(ScreenPopups.Instance);
                game.Run(1.6f);
            }
        );

    /// <summary>
    /// Queues three notifications in a row, two with an icon and one without, so both layouts are
    /// covered. Two shots share it, to show the bars over different screens.
    /// </summary>
    private static void QueueBars(ScreenPopups popups)
    {
        popups.QueueNotification("TROPHY UNLOCKED", "Win ten matches on Legend", Illustrations.Cup);
        popups.QueueNotification("CONDITION MET", "Hit three sixes", Illustrations.Ball);
        // Path.Join uses the platform's own separator, so this text differs slightly between
        // Windows and other systems.
        popups.QueueNotification("PICTURE SAVED", Path.Join("Shared", "Vantoro-2027-01-05-193000.png"));
    }

    private static void Loading(Studio studio, LoadingScreen.Type look)
    {
        HeadlessGame game = studio.Game();
        game.Profile.CurrentMatchType = MatchType.Quickplay;
        // The match is put in the profile before the loading screen is shown, so its details are
        // there to be read. It is a match between clubs 1 and 3 with no balls bowled.
        game.Profile.MatchData = MadeUpPlay.SavedMatch(1, 3, 0);
        ScreenManager.Instance.LoadingScreen.Show(look);
        // LoadComplete is called straight after Show, with no real loading between them, so the
        // picture taken after the one-second run shows the finished state.
        ScreenManager.Instance.LoadingScreen.LoadComplete();
        game.Run(1);
    }

    private static Widget Widgets()
    {
        // The stepper is made on its own and given its options before it joins the column below,
        // since Create fills an existing container. "Willow" is both the first option and the one
        // selected.
        ButtonFlipGroupContainer stepper = Stepper();
        GlobalUI.ButtonFlipGroup<string>.Create(stepper, ["Willow", "Carbon"], null, "Willow", null);
        Flow form = Column(
            Captioned("E-MAIL", Field("E-mail").Set(field => field.Text = "keeper@example.org")),
            Captioned("PASSWORD", Field("Password", isPassword: true).Set(field => field.Text = "googly")),
            Captioned("NAME", Field("First name")),
            Captioned("CLUB", Picker(PlayerDatabase.TeamNames)),
            CheckBox("Tell me about my club's matches").Set(box => box.IsOn = true),
            Body($"Markup makes a word <color=#D8E11E>stand out</color>. {Sentence}", 26)
        );
        // The pieces are set to differ in state: one switch is turned on while the other keeps its
        // default, and the bar stands at 0.7. The heading is given 480 units, too few for its text
        // at size 48, to make it shrink.
        Flow controls = Column(
            SwitchRow("MUSIC", _ => { }).Set(row => row.IsOn = true),
            SwitchRow("SOUND EFFECTS", _ => { }),
            stepper,
            Row(
                Heading("A name far too long for its place shrinks", 48).Width(480),
                Chip("POWER PLAY"),
                Spinner(56)
            ),
            ProgressBar().Set(bar => bar.Value = 0.7f),
            Row(Stat(Heading("164", 80), "RUNS").Grow(), Stat(Heading("8.20", 80), "RUN RATE").Grow()),
            ScrollList(Enumerable.Range(1, 8).Select(over => Card(Cell($"OVER {over}")).Pad(24, 8))).Grow()
        );
        return Page(
            Row(Card(form).Grow(), controls.Grow()).Spaced(60).Grow(),
            Footer(
                Secondary("SHARE", null, Icons.Share),
                Secondary("DISABLED", null).Set(button => button.Interactable = false),
                Primary("CONTINUE", null)
            )
        );
    }

    private static Widget Pieces()
    {
        var table = new Table(
            TableColumn.Names(),
            TableColumn.Notes(width: 300),
            TableColumn.Notes(width: 300),
            TableColumn.KeyFigures("RUNS"),
            TableColumn.Figures("BALLS"),
            TableColumn.Figures("4s"),
            TableColumn.Figures("6s")
        );
        // Cells go by position, so a row with figures must also fill both note columns: one name,
        // two notes and four figures match the seven columns above.
        table.AddRow("J. HALVERN", "c. Okonta", "b. Drummel", 42, 27, 5, 2);
        table.AddRow("T. ABERLOW", "", "lbw. Sarrow", 11, 9, 2, 0);
        // Index 1 counts from zero, so the lime colour goes to the second cell, "not out", and not
        // to the name.
        table.AddRow("R. MEHRANI", "not out", "", 68, 44, 6, 3).Marked()[1].Color = Lime;
        foreach (
            string name in (string[])["S. ORMEROD", "B. QUILLAN", "A. REYMOND", "P. WESTRAY", "L. TAVITA"]
        )
            table.AddRow(name).Dimmed();
        return Page(
            new VersusBanner(200).Show(7, 2, "5/164", "YET TO BAT"),
            new ClubBanner().Show(1, "20.0 OVERS", "5/164"),
            table.Grow(),
            Footer(Tabs(["BATTING", "BOWLING"], _ => { }), Secondary("SHARE", null, Icons.Share))
        );
    }

    /// <summary>
    /// Makes one page per team index, from 0 to MaxTeams - 1. The tiles do not catch the pointer,
    /// so a drag that starts on a tile is left to the scroller around it. Wrap joins the last page
    /// to the first.
    /// </summary>
    private static Widget Carousel() =>
        Page(
            new HorizontalScroll(
                Enumerable
                    .Range(0, MatchData.MaxTeams)
                    .Select(team =>
                        new ScrollPage(ClubTile(team, null).Set(tile => tile.CatchesPointer = false)).Size(
                            440,
                            520
                        )
                    )
            )
            {
                Wrap = true,
            }.Grow()
        );
}
