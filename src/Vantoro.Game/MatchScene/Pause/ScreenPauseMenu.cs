/*
 * Lays out the pause menu and turns its buttons and the back key into events, leaving the opener
 * to decide what each one does. Enable refreshes the standing each time the menu is shown, and
 * derived menus can replace that part through BuildStanding and ShowStanding, which need to be
 * overridden as a pair.
 */
using static Vantoro.Game.Theme;

namespace Vantoro.Game;

/// <summary>The menu over a paused match.</summary>
public partial class ScreenPauseMenu : MatchScreen
{
    private const float ButtonWidth = 560;

    private readonly MatchScores scores = new();
    private Flow menu = null!;
    /// <summary>
    /// Set by the latest Enable, and compared in ScreenUpdate so that a back press in that same
    /// frame is ignored.
    /// </summary>
    private long openedOnFrame;

    public event Action? SelectResume;
    public event Action? SelectOptions;
    public event Action? SelectStats;
    public event Action? SelectQuit;
    public event Action? SelectTutorial;

    public override void Enable()
    {
        base.Enable();
        Background.Disable();
        ShowStanding();
        openedOnFrame = Time.Frame;
    }

    public override void ScreenUpdate()
    {
        base.ScreenUpdate();

        // The key that came back from the options must not resume play as well.
        if (Input.BackPressed && Time.Frame != openedOnFrame)
            SelectResume?.Invoke();
    }

    protected override Widget Build()
    {
        // The buttons look up their events when clicked, not here, so handlers may be added after
        // the menu is built.
        menu = Column(
            Heading("PAUSED", 120).Margin(left: 8),
            BuildStanding().Margin(bottom: 20),
            Primary("RESUME", () => SelectResume?.Invoke()).Width(ButtonWidth),
            Entry(Icons.Scorecard, "SCORECARD", () => SelectStats?.Invoke()),
            Entry(Icons.Options, "OPTIONS", () => SelectOptions?.Invoke()),
            Entry(Icons.Help, "HOW TO PLAY", () => SelectTutorial?.Invoke()),
            Entry(Icons.Exit, "QUIT", () => SelectQuit?.Invoke())
        );
        return Scrim(0.55f)
            .With(
                Slab(Ink.WithAlpha(0.9f)).Size(1100, 2400).Left(-260),
                menu.Width(ButtonWidth).Left(120).CenterY()
            );
    }

    /// <summary>The part above the buttons that says how the match stands.</summary>
    protected virtual Widget BuildStanding() => scores;

    /// <summary>
    /// Match throws when neither the scene nor the profile has one, so enabling this menu needs a
    /// match.
    /// </summary>
    protected virtual void ShowStanding() => scores.Show(Match);

    private static TextButton Entry(Picture icon, string text, Action onClick) =>
        Secondary(text, onClick, icon).Size(ButtonWidth, ControlHeight);
}
