/*
 * Lays out the settings screen as a column of rows, each pairing a description with a control,
 * above a row of links. The switches read and write the profile through the delegates given to
 * Setting, which also applies and saves a change. The club row and the links depend on how the
 * screen was opened, so they are refreshed on each Enable and not fixed here.
 */
using static Vantoro.Game.Theme;

namespace Vantoro.Game;

public sealed partial class ScreenOptions
{
    /// <summary>
    /// Setting and Profile are static, which is what allows these switches to be built in field
    /// initialisers. The lambdas fetch the profile on each call, so they don't hold on to one
    /// instance.
    /// </summary>
    private readonly Choice<bool> soundFX = Setting(() => Profile.SFXEnabled, on => Profile.SFXEnabled = on);
    private readonly Choice<bool> music = Setting(
        () => Profile.MusicEnabled,
        on => Profile.MusicEnabled = on
    );
    /// <summary>
    /// The automatic choices share the callback of the sound switches, so changing one also sets
    /// the volume again before saving.
    /// </summary>
    private readonly Choice<bool> autoBatter = Setting(
        () => Profile.AutoSelectBatterEnabled,
        on => Profile.AutoSelectBatterEnabled = on
    );
    private readonly Choice<bool> autoBowler = Setting(
        () => Profile.AutoSelectBowlerEnabled,
        on => Profile.AutoSelectBowlerEnabled = on
    );
    private readonly Choice<bool> autoField = Setting(
        () => Profile.AutoSelectFieldEnabled,
        on => Profile.AutoSelectFieldEnabled = on
    );
    /// <summary>
    /// The crest and the name stay blank until RefreshTeamSelect fills them in. A club index below
    /// zero leaves the name empty.
    /// </summary>
    private readonly Image favouriteCrest = Illustration(null, 60);
    private readonly Label favouriteName = Heading(size: 40);
    private readonly Flow links = Row();
    /// <summary>
    /// Build assigns this row, and Enable(bool) hides it where the club cannot be changed, so Build
    /// has to come first.
    /// </summary>
    private Widget favouriteTeamRow = null!;

    protected override Widget Build() =>
        Page(
            Column(
                    new SettingRow(Icons.Sound, "SOUND FX", "The bat, the crowd and the buttons.", soundFX),
                    new SettingRow(Icons.Music, "MUSIC", "The theme in the menus and after a match.", music),
                    new SettingRow(
                        Icons.Bat,
                        "AUTO BATTER",
                        "The next batter in the order walks in without your choosing.",
                        autoBatter
                    ),
                    new SettingRow(
                        Icons.Ball,
                        "AUTO BOWLER",
                        "The captain picks the bowler for every over.",
                        autoBowler
                    ),
                    new SettingRow(
                        Icons.Field,
                        "AUTO FIELD",
                        "The captain sets the field for you.",
                        autoField
                    ),
                    favouriteTeamRow = new SettingRow(
                        Icons.Shield,
                        "MY CLUB",
                        "The side that you play as, and the colour of the menus.",
                        // The club stands as a fact beside its one button, not as the lit half of a switch.
                        Row(
                            Row(favouriteCrest, favouriteName).Spaced(10).Packed(Align.Center).Grow(),
                            new TextButton("CHANGE", () => SelectFavouriteTeam?.Invoke()).Grow()
                        )
                    )
                )
                .Spaced(10)
                .Packed(Align.Center)
                .Grow(),
            links
        );

    /// <summary>Only the buttons that somebody answers are shown.</summary>
    private void ShowLinks()
    {
        // This runs on each Enable, so without the clearing the buttons would pile up.
        links.ClearChildren();
        // Inside the class an event's name gives its current delegate, or null with no subscriber.
        // Handlers must therefore be attached before Enable: a screen with nobody listening to
        // SelectDebug gets no DEBUG button, and one attached later waits for the next call.
        links.With(
            Link(Icons.Back, "BACK", SelectBack),
            Link(Icons.Bell, "NOTIFICATIONS", SelectNotificationOptions),
            Link(Icons.Stats, "STATISTICS", ViewUserStats),
            Link(Icons.Medal, "ACHIEVEMENTS", ViewAchievements),
            Link(Icons.Info, "CREDITS", ViewCredits),
            Link(Icons.Warning, "DEBUG", SelectDebug)
        );

        static Widget? Link(Picture icon, string text, Action? answer) =>
            answer is null ? null : MenuButton(icon, text, answer).Grow();
    }
}
