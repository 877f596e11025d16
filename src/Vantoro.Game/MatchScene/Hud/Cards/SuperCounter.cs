using static Vantoro.Game.Theme;

namespace Vantoro.Game;

/// <summary>
/// A super mode's name over its slots, which are crossed out as the spell is used up. Small, since both may hang from
/// the top at once with a notice between them.
/// </summary>
public sealed class SuperCounter : Widget
{
    private const float TabHeight = 104;
    private const float SlideSeconds = 0.3f;
    private const float SlotSize = 36;

    private readonly Widget[] marks;
    private Routine? slide;
    private bool isShown;

    public SuperCounter(string title, Picture icon, Color colour, int length)
    {
        marks = [.. Enumerable.Range(0, length).Select(_ => Disc(Alert, Icon(Icons.Close, 24)))];
        Flow slots = Row(
            marks.Select(mark => Disc(Snow.WithAlpha(0.08f), mark).Set(slot => slot.BorderColor = colour))
        );
        this.With(
                Row(
                        Slab(colour, Icon(icon, 60).Tinted(Ink)).Width(96),
                        Slab(
                                ScoreStrip.Fill,
                                Lines(Heading(title, 34), slots.Spaced(8).Margin(left: -5, top: 3))
                            )
                            .Pad(left: 26, right: 16)
                            .Grow()
                    )
                    .Spaced(ScoreStrip.Seam)
            )
            .Size(320, TabHeight);
        Lower(0);
    }

    /// <summary>Slides in while some of the spell is left, and out when none is.</summary>
    public void Show(int left, int length, Action explain)
    {
        bool shown = left > 0;
        if (shown)
            SetSuperMarks(length - left, length);
        if (shown == isShown)
            return;

        isShown = shown;
        slide?.Stop();
        slide = TransitionManager.StartTransition(
            Lower,
            [1 + Offset.Y / TabHeight, shown ? 1 : 0],
            SlideSeconds,
            TransitionManager.TransitionSmooth
        );
        if (shown)
            StartRoutine(ExplainOnArrival(explain));
    }

    private static Panel Disc(Color fill, Widget content) =>
        new Panel(fill, content) { CornerRadius = SlotSize / 2, BorderWidth = 3 }.Size(SlotSize);

    /// <summary>The tip waits for any other to be read, and is not given while a list hides the counter.</summary>
    private IEnumerator<Wait> ExplainOnArrival(Action explain)
    {
        yield return Wait.For(slide);
        yield return Wait.Until(() => !TutorialManager.Instance.IsShowing);
        if (isShown && IsVisible)
            explain();
    }

    private void Lower(float amount) =>
        (Offset, Alpha) = (new Vector2(0, (amount - 1) * TabHeight), amount > 0 ? 1 : 0);

    private void SetSuperMarks(int activeMarks, int totalMarks)
    {
        if (totalMarks != marks.Length)
            Log.Error(totalMarks < marks.Length ? "Too many super marks" : "No enough slots");
        foreach ((int slot, Widget mark) in marks.Index())
            mark.Active = slot < activeMarks;
    }
}
