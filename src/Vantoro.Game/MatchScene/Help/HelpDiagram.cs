/*
 * Provides the frame, clock and drawing helpers for a help page's looping picture. Draw paints the
 * board, clipped to the bounds, and then calls DrawAction, where a subclass paints the current
 * moment. Subclasses read that moment through Between and During, which fold Elapsed into a loop
 * of LoopSeconds, and pass the progress to Arc, DrawFlight and DrawDrag. The only state held here
 * is the start time, which Restart sets.
 */
using static Vantoro.Game.Theme;

namespace Vantoro.Game;

/// <summary>A help page's moving picture. It loops on real time, since the match is paused behind it.</summary>
internal abstract class HelpDiagram(Picture board) : Widget
{
    protected const float LoopSeconds = 3;

    private const int TrailSteps = 28;
    private const string PointerOutline = "M0 0V52L13 41L22 61L32 56L23 37H40Z";

    private float startedAt;

    /// <summary>Seconds since the page was shown.</summary>
    protected float Elapsed => Time.RealNow - startedAt;

    /// <summary>
    /// Subclasses also count whole loops from Elapsed to alternate their variants, so this returns
    /// them to the first variant as well.
    /// </summary>
    public void Restart() => startedAt = Time.RealNow;

    /// <summary>
    /// Lifts a straight path into a parabola: at an along of 0.5 the term 4 * along * (1 - along)
    /// is 1, giving the full height, and at both ends it is 0. Y grows downwards, hence the
    /// subtraction.
    /// </summary>
    protected static Vector2 Arc(Vector2 from, Vector2 to, float height, float along) =>
        Vector2.Lerp(from, to, along) - new Vector2(0, 4 * height * along * (1 - along));

    /// <summary>Draws a path as far as the ball has gone along it.</summary>
    protected static void DrawFlight(
        Canvas canvas,
        Vector2 from,
        Vector2 to,
        float height,
        float along,
        Color colour
    )
    {
        // Dots sit at fixed places, so the trail grows without sliding: an along of 0.5 draws
        // steps 0 to 13, 0 draws none, and 1 draws all 28, the last just short of the target.
        for (int step = 0; step < TrailSteps * along; step++)
            canvas.DrawCircle(Arc(from, to, height, step / (float)TrailSteps), 4.5f, colour);
    }

    protected static void DrawBall(Canvas canvas, Vector2 at, float radius = 13)
    {
        canvas.DrawCircle(at, radius + 2.5f, Ink.WithAlpha(0.6f));
        canvas.DrawPicture(Illustrations.Ball, new Rect(at - new Vector2(radius), new Vector2(2 * radius)));
    }

    protected static void DrawTag(Canvas canvas, string text, Vector2 at, Color colour)
    {
        TextStyle style = HeadingStyle with { Size = 30, Color = colour };
        // The extra 36 leaves 18 on each side of the text.
        var size = new Vector2(canvas.MeasureText(text, style) + 36, 48);
        canvas.DrawRect(new Rect(at - size / 2, size), Glass, 6);
        canvas.DrawText(text, at, style, Align.Center);
    }

    /// <summary>The pointer's drag, and in the corner a mouse whose left button lights while it is held.</summary>
    protected static void DrawDrag(Canvas canvas, Vector2 from, Vector2 to, float along, bool held)
    {
        Vector2 at = Vector2.Lerp(from, to, along);
        // After release the line stays, fainter, until the loop starts over; before the press only
        // the pointer shows.
        if (held || along > 0)
        {
            canvas.DrawLine(from, at, Paint.Stroke(Lime.WithAlpha(held ? 0.85f : 0.4f), 1, round: true), 18);
            canvas.DrawCircle(from, 24, Paint.Stroke(Lime, 4));
        }
        using (canvas.Save())
        {
            canvas.Translate(at.X, at.Y);
            canvas.DrawShape(PointerOutline, Paint.Stroke(Ink, 7, round: true));
            canvas.DrawShape(PointerOutline, Color.White);
        }

        // Its own scope, opened after the pointer's has closed, so the mouse stays in the corner
        // and does not move with the pointer.
        using (canvas.Save())
        {
            canvas.Translate(CoachingBoards.Width - 160, 24);
            canvas.DrawRect(new Rect(0, 0, 136, 170), Glass, 10);
            // Filled before the outline, so that the strokes cover its edges.
            if (held)
                canvas.DrawShape("M68 18V62H34V52A34 34 0 0 1 68 18Z", Lime);
            canvas.DrawRect(new Rect(34, 18, 68, 102), Paint.Stroke(Snow, 5), 34);
            canvas.DrawShape("M68 18V62M34 62H102", Paint.Stroke(Snow, 4));
            string state =
                held ? "HOLD"
                : along > 0 ? "LET GO"
                : "READY";
            canvas.DrawText(
                state,
                new Vector2(68, 146),
                HeadingStyle with
                {
                    Size = 26,
                    Color = held ? Lime : Quiet,
                },
                Align.Center
            );
        }
    }

    /// <summary>How far the loop is from one of its moments to another, from 0 to 1.</summary>
    protected float Between(float from, float to) => Maths.InverseLerp(from, to, Elapsed % LoopSeconds);

    /// <summary>
    /// Both ends are excluded, because Between reads 0 up to the first moment and 1 from the
    /// second.
    /// </summary>
    protected bool During(float from, float to) => Between(from, to) is > 0 and < 1;

    protected abstract void DrawAction(Canvas canvas);

    protected override void Draw(Canvas canvas)
    {
        using Canvas.Scope saved = canvas.Save();
        canvas.Clip(Bounds);
        canvas.DrawPicture(board, Bounds);
        DrawAction(canvas);
    }

    /// <summary>
    /// Drawn outside the clip that Draw sets, so the border keeps its full thickness.
    /// </summary>
    protected override void DrawOver(Canvas canvas) => canvas.DrawRect(Bounds, Paint.Stroke(Hairline, 3));
}
