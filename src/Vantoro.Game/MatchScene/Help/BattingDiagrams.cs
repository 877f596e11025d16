/*
 * Draws three looping lessons on batting: when to swipe, which way, and how fast. Each class
 * derives from HelpDiagram, which supplies the board, the clock and the drawing helpers, and
 * overrides DrawAction to paint one frame. A frame is worked out from the elapsed time, with
 * Between turning moments of the three-second loop into progress from 0 to 1. Ball and pointer run
 * on separate spans of the same loop, so a change to one has to be matched in the other.
 */
using static Vantoro.Game.Theme;

namespace Vantoro.Game;

/// <summary>The moving pictures of the batting help.</summary>
internal static class BattingDiagrams
{
    /// <summary>The swipe starts while the ball is on its way.</summary>
    public sealed class Timing() : HelpDiagram(CoachingBoards.Pitch)
    {
        private static readonly Vector2 Release = new(500, 660);
        private static readonly Vector2 Bounce = new(462, 330);
        private static readonly Vector2 Away = new(40, 480);

        protected override void DrawAction(Canvas canvas)
        {
            // The spans meet end to end, at 1 s for the bounce and 1.2 s for the contact, so the
            // ball passes from one path to the next without a jump.
            Vector2 bat = CoachingBoards.PitchContact;
            (float bowled, float risen, float hit) = (
                Between(0.2f, 1),
                Between(1, 1.2f),
                Between(1.2f, 1.7f)
            );
            DrawFlight(canvas, Release, Bounce, 0, bowled, Snow);
            DrawFlight(canvas, bat, Away, 30, hit, Lime);
            DrawBall(
                canvas,
                hit > 0 ? Arc(bat, Away, 30, hit)
                    : risen > 0 ? Arc(Bounce, bat, 0, risen)
                    : Arc(Release, Bounce, 0, bowled)
            );
            canvas.DrawLine(
                new Vector2(296, 480),
                new Vector2(664, 480),
                new Paint(Ink) { DashLength = 12 },
                4
            );
            // Lights at 0.65 s, as the drag sets off, when the ball is (0.65 - 0.2) / 0.8, or
            // about 0.56, of the way to its bounce.
            DrawTag(canvas, "SWIPE NOW", new Vector2(580, 522), During(0.65f, LoopSeconds) ? Lime : Quiet);
            DrawDrag(
                canvas,
                new Vector2(880, 290),
                new Vector2(700, 402),
                Between(0.65f, 1.3f),
                During(0.55f, 1.6f)
            );
        }
    }

    /// <summary>The ball goes the way of the swipe, into one gap and then another.</summary>
    public sealed class Direction() : HelpDiagram(CoachingBoards.Plan)
    {
        private static readonly Vector2[] Gaps = [new(608, 506), new(130, 356), new(648, 202)];

        protected override void DrawAction(Canvas canvas)
        {
            Vector2 bat = CoachingBoards.PlanContact;
            // Each loop takes the next gap and wraps round: 7 s in is loop 2, the third gap, and 9
            // s in is the first again.
            Vector2 gap = Gaps[(int)(Elapsed / LoopSeconds) % Gaps.Length];
            float hit = Between(0.8f, 1.6f);
            DrawFlight(canvas, bat, gap, 0, hit, Lime);
            DrawBall(canvas, Arc(bat, gap, 0, hit), 10);

            var middle = new Vector2(810, 420);
            // Scaled to 90 whatever the distance to the gap, so the drag is 180 long and parallel
            // to the shot.
            Vector2 half = Vector2.Normalize(gap - bat) * 90;
            DrawDrag(canvas, middle - half, middle + half, Between(0.4f, 1), During(0.3f, 1.6f));
        }
    }

    /// <summary>A fast swipe and a steady one by turns, each with its shot.</summary>
    public sealed class Power : HelpDiagram
    {
        private readonly PowerGauge gauge = new();

        public Power()
            : base(CoachingBoards.Side)
        {
            // Equal limits mean the gauge shows no red band for fatigue.
            gauge.SetLimits(1.5f, 1.5f, batting: true);
            this.With(gauge.Left(24).Bottom(40));
        }

        protected override void DrawAction(Canvas canvas)
        {
            bool fast = (int)(Elapsed / LoopSeconds) % 2 == 0;
            Vector2 bat = CoachingBoards.SideContact;
            (Vector2 six, Vector2 single) = (new(924, 480), new(640, 560));
            float hit = Between(0.9f, 2);
            // The shot not being played gets a progress of 1, so its whole path stays in view,
            // faded, for comparison.
            DrawFlight(canvas, bat, six, 300, fast ? hit : 1, fast ? Lime : Dim);
            DrawFlight(canvas, bat, single, 10, fast ? 1 : hit, fast ? Quiet : Lime);
            DrawBall(canvas, fast ? Arc(bat, six, 300, hit) : Arc(bat, single, 10, hit));
            DrawTag(canvas, "FAST SWIPE", new Vector2(612, 260), fast ? Lime : Quiet);
            DrawTag(canvas, "STEADY SWIPE", new Vector2(480, 596), fast ? Quiet : Lime);

            float swiped = Between(0.4f, 1);
            // Fills with the swipe, holds, then drains by 2.9 s so that it is empty before the
            // loop restarts at 3 s.
            gauge.Power = (fast ? 1.4f : 0.5f) * swiped * (1 - Between(2.4f, 2.9f));
            DrawDrag(
                canvas,
                new Vector2(220, 84),
                new Vector2(fast ? 700 : 380, 84),
                swiped,
                During(0.3f, 1.6f)
            );
        }
    }
}
