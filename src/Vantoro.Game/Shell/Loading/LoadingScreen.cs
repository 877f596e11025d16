/*
 * Hides a scene switch and, in the ticket look, holds the player until Continue is pressed. Show
 * picks what to display and clears CanHide. LoadComplete, to be called when loading is done,
 * either sets CanHide at once or brings in the Continue button, whose click sets it. Hide does not
 * check CanHide itself, so its caller has to.
 */
using static Vantoro.Game.TransitionManager;

namespace Vantoro.Game;

/// <summary>Covers a scene switch. Before a match it shows the favourite club's next fixture, and waits.</summary>
public sealed partial class LoadingScreen : Widget
{
    private const float SwapSeconds = 0.25f;
    private const float PulseSeconds = 2;

    public static readonly Color PlayButtonColor = Color.Hex(0x138504);
    public static readonly Color PlayButtonHighlightColor = Color.Hex(0x22A910);

    /// <summary>
    /// The look in effect, which may differ from the one asked for; LoadComplete goes by this.
    /// </summary>
    private Type type;
    private Routine? buttonColorTransition;

    public LoadingScreen() => this.With(Build()).Solid().SetShown(false);

    public enum Type
    {
        Normal,
        BuyTickets,
    }

    public bool CanHide { get; private set; }

    private static Profile Profile => ProfileManager.Instance.Profile;

    /// <summary>
    /// Null when there is no favourite club, no entry under its name, or no link in that entry.
    /// </summary>
    private static string? TicketAddress =>
        Profile.FavouriteTeamIndex >= 0
            ? TournamentDatabase
                .Instance.urlDefs.GetValueOrDefault(PlayerDatabase.TeamNames[Profile.FavouriteTeamIndex])
                ?.trackedUrl
            : null;

    public void Show(Type look)
    {
        CanHide = false;
        ScreenManager.Instance.ScreenBackground.Enable();
        SetShown(true);
        // An earlier LoadComplete may have left the icon faded to 0, so it is brought back at each
        // Show.
        loadingIcon.SetShown(true);
        continueButton.SetShown(false);

        // A ticket look with no current match waits for Continue all the same; only a season with no fixture
        // left to show falls back to the normal look.
        type = look;
        MatchData? current = look == Type.BuyTickets ? Profile.GetCurrentMatchData() : null;
        // In the normal look current is null, so no fixture is sought and the wordmark is shown.
        TournamentDatabase.Match? fixture = current is null ? null : NextFixture(current);
        if (current is not null && fixture is null)
            type = Type.Normal;
        wordmark.Active = fixture is null;
        nextMatch.Active = fixture is not null;
        freeEntry.Active = fixture is { freeGame: true };
        // A game that is not free still gets no button when the club's ticket address cannot be
        // opened.
        buyTickets.Active = fixture is { freeGame: false } && Links.CanOpen(TicketAddress);
        if (fixture is not null)
            ShowFixture(fixture);
    }

    public void LoadComplete()
    {
        if (type == Type.Normal)
        {
            CanHide = true;
            return;
        }
        // Ends the pulse of an earlier call, so that two do not drive the same colour; at first
        // use the handle is null.
        StopTransition(buttonColorTransition);
        // The icon fades out from 0 to 0.25 s and the button fades in from 0.25 to 0.5 s, so they
        // do not overlap.
        StartTransition(alpha => loadingIcon.Alpha = alpha, [1f, 0f], SwapSeconds, TransitionSmooth);
        StartTransition(
            alpha => continueButton.Alpha = alpha,
            [0f, 1f],
            SwapSeconds,
            TransitionSmooth,
            delay: SwapSeconds,
            finished: () => continueButton.SetShown(true)
        );
        // The colours begin and end alike, so one pass can follow another without a jump. The
        // handle is kept for Hide to stop.
        buttonColorTransition = StartTransition(
            color => continueButton.Color = color,
            [PlayButtonColor, PlayButtonHighlightColor, PlayButtonColor],
            PulseSeconds,
            TransitionSmoothWrap,
            playCount: 0,
            delay: SwapSeconds
        );
    }

    public void Hide()
    {
        SetShown(false);
        StopTransition(buttonColorTransition);
        buttonColorTransition = null;
    }

    /// <summary>
    /// Only gives leave to hide; the screen stays up until Hide is called.
    /// </summary>
    public void ButtonSelectContinue_OnClick() => CanHide = true;

    public void ButtonSelectBuyTickets_OnClick() => Links.Open(TicketAddress);

    private static TournamentDatabase.Match? NextFixture(MatchData match) =>
        TournamentDatabase.Instance.GetNextMatch(
            GameModel.Services.Now,
            Profile.FavouriteTeamIndex,
            match.Gender,
            out _
        );

    private void ShowFixture(TournamentDatabase.Match fixture)
    {
        (int home, int away) = (fixture.HomeTeamIndex, fixture.AwayTeamIndex);
        // One known club is not enough: home 3 with away -1 shows the fixture's own name and hides
        // both panels.
        bool sidesKnown = home >= 0 && away >= 0;
        matchTitle.Text = sidesKnown
            ? $"{Theme.NicknameOf(home)} v {Theme.NicknameOf(away)}"
            : fixture.Name.ToUpperInvariant();
        ShowSides(sidesKnown ? home : -1, sidesKnown ? away : -1);
        location.Text = fixture.Venue == TournamentDatabase.Undecided ? "" : fixture.Venue.ToUpperInvariant();
        date.Text = $"{fixture.Time} {fixture.Date}".ToUpperInvariant();
        leagueIcon.Picture = Theme.LeagueLogo(fixture.Gender);
    }
}
