using static Vantoro.Game.Theme;

namespace Vantoro.Game;

/// <summary>The moving pictures of the bowling help.</summary>
internal static class BowlingDiagrams
{
    private static readonly Vector2 Release = new(470, 660);
    private static readonly Vector2 GoodLength = new(450, 362);

    private static void DrawMarker(Canvas canvas, Vector2 at)
    {
        var ring = new Rect(at.X - 36, at.Y - 16, 72, 32);
        canvas.DrawOval(ring, Ink.WithAlpha(0.45f));
        canvas.DrawOval(ring, Paint.Stroke(Lime, 6));
    }

    /// <summary>
    /// The marker follows the drag, wherever that is made, over the bands that the match lays on the pitch as the
    /// bowler aims, each named on the band in one column.
    /// </summary>
    public sealed class Aim() : HelpDiagram(CoachingBoards.Pitch)
    {
        private static readonly Vector2 Start = new(530, 490);
        private static readonly Vector2 ToPointer = new(300, 40);

        // The board's pitch, from its far edge to its foot, and where the bands of lengths begin and end on it.
        private const float PitchTopY = 170;
        private const float PitchFootY = 640;
        private const float Depth = PitchFootY - PitchTopY;
        private const float GuideTopY = 256;
        private const float GuideFootY = 470;
        private const float NamesX = 560;

        // Metres from the striker's stumps to the point under the board's lens, which sets how fast the bands grow.
        private const float LensDistance = 40;

        /// <summary>How far down the board a length lies, in metres from the stumps, nearer lengths larger.</summary>
        private static float Down(float metres)
        {
            static float Near(float at) => 1 / (LensDistance - at);
            (float first, float last) = (LengthGuide.Lengths[0].From, LengthGuide.Lengths[^1].To);
            float along = (Near(metres) - Near(first)) / (Near(last) - Near(first));
            return GuideTopY + (GuideFootY - GuideTopY) * along;
        }

        /// <summary>The edges of the board's pitch, which widens towards its foot.</summary>
        private static (float Left, float Right) Across(float y)
        {
            float spread = 90 * (y - PitchTopY) / Depth;
            return (350 - spread, 610 + spread);
        }

        protected override void DrawAction(Canvas canvas)
        {
            const string area = "M372 256H588L636 580H324Z";
            canvas.DrawShape(area, Paint.Stroke(Color.White.WithAlpha(0.6f), 3) with { DashLength = 12 });
            TextStyle names = HeadingStyle with { Size = 24, Color = Snow };
            foreach ((string name, float from, float to, Color colour) in LengthGuide.Lengths)
            {
                (float top, float foot) = (Down(from) + 1.5f, Down(to) - 1.5f);
                ((float topLeft, float topRight), (float footLeft, float footRight)) = (
                    Across(top),
                    Across(foot)
                );
                canvas.DrawPolygon(
                    [new(topLeft, top), new(topRight, top), new(footRight, foot), new(footLeft, foot)],
                    colour.WithAlpha(0.5f)
                );
                canvas.DrawText(name, new Vector2(NamesX, (top + foot) / 2), names, Align.Center);
            }

            float dragged = Maths.Smooth(Between(0.5f, 1.4f));
            DrawMarker(canvas, Vector2.Lerp(Start, GoodLength, dragged));
            DrawDrag(canvas, Start + ToPointer, GoodLength + ToPointer, dragged, During(0.3f, 1.9f));
        }
    }

    /// <summary>The bar fills with the swipe, and is full as the ball is let go.</summary>
    public sealed class Pace : HelpDiagram
    {
        private readonly PowerGauge gauge = new();

        public Pace()
            : base(CoachingBoards.Pitch)
        {
            gauge.SetLimits(1.5f, 1.5f, batting: false);
            this.With(gauge.Left(24).Bottom(40));
        }

        protected override void DrawAction(Canvas canvas)
        {
            (float swiped, float bowled) = (Between(0.6f, 1.2f), Between(1.15f, 1.5f));
            DrawMarker(canvas, GoodLength);
            DrawFlight(canvas, Release, GoodLength, 0, bowled, Banner.Fire);
            DrawBall(canvas, Arc(Release, GoodLength, 0, bowled));
            gauge.Power = 1.4f * swiped * (1 - Between(2.2f, 2.8f));
            DrawDrag(canvas, new Vector2(770, 590), new Vector2(770, 250), swiped, During(0.5f, 1.6f));
        }
    }

    /// <summary>A slanted swipe turns the ball, one way and then the other.</summary>
    public sealed class Movement() : HelpDiagram(CoachingBoards.Pitch)
    {
        protected override void DrawAction(Canvas canvas)
        {
            float side = (int)(Elapsed / LoopSeconds) % 2 == 0 ? -1 : 1;
            Vector2 turned = GoodLength + new Vector2(side * 70, -140);
            (float bowled, float risen) = (Between(0.8f, 1.2f), Between(1.2f, 1.5f));
            DrawMarker(canvas, GoodLength);
            DrawFlight(canvas, Release, GoodLength, 0, bowled, Snow);
            if (risen > 0)
                canvas.DrawLine(
                    GoodLength,
                    Arc(GoodLength, turned, 0, risen),
                    Paint.Stroke(Lime, 1, round: true),
                    10
                );
            DrawBall(
                canvas,
                risen > 0 ? Arc(GoodLength, turned, 0, risen) : Arc(Release, GoodLength, 0, bowled)
            );

            var middle = new Vector2(800, 430);
            var half = new Vector2(side * 70, -140);
            DrawDrag(canvas, middle - half, middle + half, Between(0.3f, 0.9f), During(0.2f, 1.6f));
        }
    }
}
