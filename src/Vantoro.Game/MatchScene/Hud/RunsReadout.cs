/*
 * Pops up a number over its unit: Show sets both texts and starts one two-second transition that
 * drives Pose, and Hide cuts it short.
 */
using static Vantoro.Game.Theme;

namespace Vantoro.Game;

/// <summary>The figure that pops up for runs that were run, and for a batter's milestone.</summary>
public sealed class RunsReadout : Widget
{
    private const float Seconds = 2;
    private const float SlideSeconds = 0.2f;
    private const float Travel = 160;

    private readonly Label figure = Heading(size: 190).Colored(Ink).AlignCenter();
    private readonly Label unit = Heading(size: 38).AlignCenter();
    private Routine? showing;

    public RunsReadout() =>
        this.With(
                Column(
                        Slab(Lime, figure).Pad(56, 0).Height(190),
                        Slab(Glass, unit).Height(56).Shifted(-26, 0)
                    )
                    .Spaced(0)
            )
            .Faded(0);

    public void Show(int runs)
    {
        (figure.Text, unit.Text) = ($"{runs}", runs == 1 ? "RUN" : "RUNS");
        // An earlier showing must end first, or two routines would both write Alpha and Offset.
        showing?.Stop();
        showing = TransitionManager.StartTransition(
            Pose,
            [0, Seconds],
            Seconds,
            TransitionManager.TransitionLinear
        );
    }

    public void Hide()
    {
        showing?.Stop();
        Alpha = 0;
    }

    private void Pose(float time)
    {
        // At time 0 the offset is (0 - 1) * 160 = -160 and at 2 it is +160, both with Alpha 0; in
        // between both factors reach 1, so the figure rests at 0.
        float arriving = Maths.Smooth(time / SlideSeconds);
        float leaving = Maths.Smooth((Seconds - time) / SlideSeconds);
        Alpha = arriving * leaving;
        Offset = new Vector2((arriving - leaving) * Travel, 0);
    }
}
