using static Vantoro.Game.Theme;

namespace Vantoro.Game;

/// <summary>The moving pictures of the bowling help.</summary>
internal static class BowlingDiagrams
{
    private static readonly Vector2 Release = new(470, 660);
    private static readonly Vector2 GoodLength = new(450, 340);

    private static void DrawMarker(Canvas canvas, Vector2 at)
    {
        var ring = new Rect(at.X - 36, at.Y - 16, 72, 32);
        canvas.DrawOval(ring, Ink.WithAlpha(0.45f));
        canvas.DrawOval(ring, Paint.Stroke(Lime, 6));
    }

    /// <summary>The marker follows the drag, wherever that is made.</summary>
    public sealed class Aim() : HelpDiagram(CoachingBoards.Pitch)
    {
        private static readonly Vector2 Start = new(530, 490);
        private static readonly Vector2 ToPointer = new(300, 40);

        protected override void DrawAction(Canvas canvas)
        {
            const string area = "M372 256H588L636 580H324Z";
            canvas.DrawShape(area, Color.White.WithAlpha(0.25f));
            canvas.DrawShape(area, Paint.Stroke(Color.White, 3) with { DashLength = 12 });
            DrawTag(canvas, "FULL", new Vector2(250, 300), Snow);
            DrawTag(canvas, "SHORT", new Vector2(190, 540), Snow);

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
