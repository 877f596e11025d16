using static Vantoro.Game.Theme;

namespace Vantoro.Game;

/// <summary>What a tip shows: a spotlight on one widget, a bouncing arrow, a message and a prompt to go on.</summary>
public sealed class TutorialOverlay : Widget
{
    private const float kArrowBounce = 26;
    private const float SpotlightMargin = 14;
    private const float FrameWidth = 4;
    private const float PromptPulse = 0.7f;

    // The tip is at the origin, pointing right.
    private const string ArrowOutline = "M-12 0L-72 -50V-20H-132V20H-72V50Z";

    private readonly Label tutorialMessageText = Body(size: 36).Colored(Snow).AlignCenter();
    private readonly Label tapToContinueText = Overline("CLICK TO CONTINUE")
        .Colored(Color.White)
        .AlignCenter()
        .Faded(0);
    private readonly Widget tutorialMessageContainer;

    private Widget? focus;
    private float focusExtents;
    private Widget? arrowTarget;
    private Vector2 focusPointerPos;
    private float arrowAngle;
    private float arrowSince;
    private float? promptSince;

    public TutorialOverlay()
    {
        tutorialMessageContainer = Stack(
                Card(Column(tutorialMessageText, tapToContinueText).Spaced(24)).Pad(56, 44, 56, 28),
                Chip("COACH'S TIP").Top().Shifted(0, -22)
            )
            .Width(940)
            .CenterY()
            .Shifted(0, -120)
            .Inactive();
        this.With(tutorialMessageContainer).EveryFrame(_ => PulsePrompt());
    }

    /// <summary>Darkens all but one widget, or nothing when there is none.</summary>
    public void Focus(Widget? target, float extents = 1) => (focus, focusExtents) = (target, extents);

    /// <param name="fraction">Where the arrow's tip rests, from the target's bottom left.</param>
    /// <param name="degrees">Anticlockwise from pointing right.</param>
    public void PointAt(Widget? target, Vector2 fraction = default, float degrees = 0) =>
        (arrowTarget, focusPointerPos, arrowAngle, arrowSince) = (target, fraction, degrees, Time.RealNow);

    public void ShowMessage(string? text) =>
        (tutorialMessageContainer.Active, tutorialMessageText.Text) = (text != null, text ?? "");

    public void ShowPrompt(bool shown) => promptSince = shown ? promptSince ?? Time.RealNow : null;

    public void Clear()
    {
        Focus(null);
        PointAt(null);
        ShowMessage(null);
        ShowPrompt(false);
    }

    // The marks are placed as they are drawn, so they follow a widget that slides and a window that is resized.
    protected override void Draw(Canvas canvas)
    {
        if (focus is { IsDestroyed: false })
            DrawSpotlight(canvas, AreaOf(focus));
        if (arrowTarget is { IsDestroyed: false })
            DrawArrow(canvas, AreaOf(arrowTarget));
    }

    /// <summary>From 1 down to 0 and back, every two seconds.</summary>
    private static float Swing(float seconds) => (1 + MathF.Cos(MathF.PI * seconds)) / 2;

    private void PulsePrompt() =>
        tapToContinueText.Alpha = promptSince is { } since ? Swing(PromptPulse * (Time.RealNow - since)) : 0;

    private Rect AreaOf(Widget target)
    {
        Rect pixels = target.GetWorldRect();
        Vector2 topLeft = ToLocal(new Vector2(pixels.X, pixels.Max.Y));
        return new Rect(topLeft, pixels.Size / UiRoot.PixelsPerUnit);
    }

    private void DrawSpotlight(Canvas canvas, Rect area)
    {
        Vector2 grow = area.Size * (focusExtents - 1) / 2 + new Vector2(SpotlightMargin);
        Rect hole = Within(area.Inset(-grow.X, -grow.Y), Bounds.Inset(FrameWidth / 2, FrameWidth / 2));
        Vector2 far = Bounds.Max;
        // The screen's outline, and the hole's wound the other way.
        canvas.DrawPolygon(
            [
                default,
                far with
                {
                    Y = 0,
                },
                far,
                far with
                {
                    X = 0,
                },
                default,
                hole.Min,
                new(hole.X, hole.Max.Y),
                hole.Max,
                new(hole.Max.X, hole.Y),
                hole.Min,
            ],
            Ink.WithAlpha(0.7f)
        );
        canvas.DrawRect(hole, Paint.Stroke(Lime, FrameWidth), cornerRadius: 4);
    }

    // A widget at the edge of the window, like a banner along its top, keeps all four sides of its frame in sight.
    private static Rect Within(Rect rect, Rect limits)
    {
        Vector2 min = Vector2.Max(rect.Min, limits.Min);
        Vector2 max = Vector2.Min(rect.Max, limits.Max);
        return new Rect(min, Vector2.Max(max - min, Vector2.Zero));
    }

    private void DrawArrow(Canvas canvas, Rect area)
    {
        using (canvas.Save())
        {
            canvas.Translate(
                area.X + area.Width * focusPointerPos.X,
                area.Max.Y - area.Height * focusPointerPos.Y
            );
            canvas.Rotate(-arrowAngle);
            canvas.Translate(-SpotlightMargin - kArrowBounce * Swing(Time.RealNow - arrowSince), 0);
            canvas.DrawShape(ArrowOutline, Paint.Stroke(Ink, 10, round: true));
            canvas.DrawShape(ArrowOutline, Lime);
        }
    }
}
