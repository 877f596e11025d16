/*
 * Animates the wizard between its steps with coroutines that run on the root widget. A choice runs
 * one of the Carry routines, which moves the chosen widget towards a side panel, reveals the
 * panel's own copy, fades the step out and then calls PutBack. FadeStepIn shows the next step and
 * is what lets input in again. Routines started with StartRoutine run alongside their caller,
 * while those under Wait.For hold it up, so the lengths of the parallel ones matter.
 */
namespace Vantoro.Game;

// Every movement is a routine of the root widget, so that closing the screen stops them all at once.
public sealed partial class ScreenQuickPlay
{
    private const float FadeSeconds = 0.25f;
    private const float SwellSeconds = 0.2f;
    private const float ShrinkSeconds = 0.15f;
    private const float FlightSeconds = 0.25f;
    private const float ShimmerSeconds = 0.5f;
    private const float BadgeFlashSeconds = 0.75f;
    private const float Swollen = 1.1f;

    private static IEnumerator<Wait> Ease(
        Action<float> update,
        float from,
        float to,
        float seconds,
        Func<float, float>? ease = null
    ) =>
        new Tween<float>(
            update,
            [from, to],
            seconds,
            ease ?? TransitionManager.TransitionSmooth,
            realTime: false
        ).Play(playCount: 1, delay: 0, finished: null);

    /// <summary>
    /// Starts from 1 - to and not from the present alpha, so it suits only 0 and 1. Fading to 0
    /// runs from 1 to 0, and a widget that was already hidden would flash up first.
    /// </summary>
    private static IEnumerator<Wait> Fade(Widget widget, float to, float seconds = FadeSeconds) =>
        Ease(alpha => widget.Alpha = alpha, 1 - to, to, seconds);

    private static IEnumerator<Wait> Zoom(Widget widget, float from, float to, float seconds) =>
        Ease(zoom => widget.Zoom = zoom, from, to, seconds);

    /// <summary>
    /// Both ends of a flight are put in the root's coordinates, so centres of widgets with
    /// different parents can be subtracted.
    /// </summary>
    private Vector2 CentreOf(Widget widget) => Root.ToLocal(widget.GetWorldRect().Center);

    private IEnumerator<Wait> FadeStepIn()
    {
        bar.Title.Text = Current.Title;
        Root.StartRoutine(Fade(bar.Title, to: 1));
        yield return Wait.For(Fade(Current.Group, to: 1));
        // Input opens only after the fade has finished, so a half-visible step cannot be pressed.
        EnableGroup(Current.Group);
        allowBack = true;
    }

    private IEnumerator<Wait> FadeStepOut()
    {
        Root.StartRoutine(Fade(bar.Title, to: 0));
        yield return Wait.For(Fade(Current.Group, to: 0));
    }

    /// <summary>Swells a widget, then shrinks it to the height of another as it flies there, and hides it.</summary>
    private IEnumerator<Wait> Fly(Widget widget, Widget target)
    {
        yield return Wait.For(Zoom(widget, 1, Swollen, SwellSeconds));
        // The shrink runs beside the flight and ends first, 0.15 against 0.25 seconds. A crest of
        // size 280 bound for a logo 150 tall ends at a zoom of about 0.54.
        Root.StartRoutine(Zoom(widget, Swollen, target.Size.Y / widget.Size.Y, ShrinkSeconds));
        (Vector2 start, Vector2 way) = (widget.Offset, CentreOf(target) - CentreOf(widget));
        yield return Wait.For(
            Ease(
                along => widget.Offset = start + way * along,
                0,
                1,
                FlightSeconds,
                TransitionManager.TransitionSquared
            )
        );
        // The caller shows the panel's own picture in the same place straight afterwards, so the
        // traveller has to vanish here.
        widget.Alpha = 0;
    }

    private IEnumerator<Wait> Land(Landing landing, float flashSeconds)
    {
        Root.StartRoutine(Ease(landing.Shimmer, 0, 1, ShimmerSeconds));
        yield return Wait.For(Fade(landing.Flash, to: 0, flashSeconds));
    }

    private IEnumerator<Wait> CarryTeam(PageTeamLogo page, TeamInfo panel)
    {
        // Adding the difference of the centres lays the flying crest exactly over the page's own
        // logo, which is then hidden so that only one is seen.
        flyingLogo.Offset += CentreOf(page.Logo) - CentreOf(flyingLogo);
        (flyingLogo.Picture, flyingLogo.Alpha, page.Logo.Alpha) = (page.Logo.Picture, 1, 0);
        Root.StartRoutine(FadeStepOut());
        yield return Wait.For(Fly(flyingLogo, panel.Logo));

        panel.ShowClub(page.PageIndex);
        Root.StartRoutine(Fade(panel.ClubName, to: 1));
        // The page's logo becomes opaque again here. The fade begun above takes 0.25 seconds and
        // the flight 0.45, so its group is already invisible.
        PutBack();
        yield return Wait.For(Land(panel.LogoParent, ShimmerSeconds));
    }

    private IEnumerator<Wait> CarryBadges()
    {
        // The player's tile leaves first and the AI's follows 0.25 seconds later. Both take
        // equally long, so waiting for the second also covers the first. If the player bats, the
        // AI gets the bowl tile.
        Root.StartRoutine(CarryBadge(teamInfo[PlayerSide], playerSelectedBat));
        yield return Wait.Seconds(FlightSeconds);
        yield return Wait.For(CarryBadge(teamInfo[AISide], !playerSelectedBat));
        yield return Wait.For(FadeStepOut());
        PutBack();
    }

    private IEnumerator<Wait> CarryBadge(TeamInfo panel, bool batting)
    {
        yield return Wait.For(Fly(batting ? bat : bowl, panel.BatBowlParent));
        panel.BadgeFor(batting).Alpha = 1;
        yield return Wait.For(Land(panel.BatBowlParent, BadgeFlashSeconds));
    }

    private IEnumerator<Wait> CarryOvers(PageOvers page)
    {
        Root.StartRoutine(FadeStepOut());
        yield return Wait.For(Zoom(page.Card, 1, Swollen, SwellSeconds));
        yield return Wait.For(Zoom(page.Card, Swollen, 0, ShrinkSeconds));
        // The label is still transparent, so the text changes unseen before it fades in.
        overs.Text = $"{selectedOvers} OVERS";
        yield return Wait.For(Fade(overs, to: 1));
        PutBack();
    }

    /// <summary>Returns whatever has flown to its place in its step.</summary>
    private void PutBack()
    {
        Widget[] flown =
        [
            flyingLogo,
            bat,
            bowl,
            .. teamPages.Select(page => page.Logo),
            .. oversPages.Select(page => page.Card),
        ];
        foreach (Widget widget in flown)
            (widget.Offset, widget.Zoom, widget.Alpha) = (Vector2.Zero, 1, 1);
        // At rest the flying crest is the exception to the loop above: it stays hidden until
        // CarryTeam needs it.
        flyingLogo.Alpha = 0;
    }
}
