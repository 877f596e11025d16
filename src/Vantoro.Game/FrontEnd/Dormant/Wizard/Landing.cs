/*
 * Frames its content in a slanted panel with two effects on top, a moving band of light and a
 * flash. It keeps no clock: callers drive Shimmer with a progress and set the flash's alpha.
 */
using static Vantoro.Game.Theme;

namespace Vantoro.Game;

/// <summary>Where a choice comes to rest, with a flash and a band of light that crosses it.</summary>
public sealed class Landing : Panel
{
    private const float ShimmerTravel = 200;

    private static readonly Gradient Gleam = Gradient.Horizontal(
        Snow.WithAlpha(0),
        Snow.WithAlpha(0.7f),
        Snow.WithAlpha(0)
    );

    private readonly Panel shimmer = Slab(Gleam).Width(70).Inactive();

    public Landing(params Widget[] content)
        : base(Ink.WithAlpha(0.55f), content)
    {
        Slant = SlantDegrees;
        this.With(shimmer, Flash).Clipped();
    }

    public Panel Flash { get; } = Slab(Snow).Faded(0);

    /// <summary>
    /// Progress 0 puts the band 200 to the left, 0.5 in the middle, and 1 hides it.
    /// </summary>
    public void Shimmer(float progress) =>
        (shimmer.Active, shimmer.Offset) = (
            progress < 1,
            new Vector2(float.Lerp(-ShimmerTravel, ShimmerTravel, progress), 0)
        );

    public void Settle()
    {
        Shimmer(1);
        Flash.Alpha = 0;
    }
}
