namespace Vantoro.Tools;

/// <summary>
/// The frames, at <see cref="BatsmanAnimations.ContactFrameRate"/>, at which each stroke can meet the ball. The
/// middle one is the frame at which its clip is keyed to meet it.
/// </summary>
public static class GridConnectionFrameTable
{
    /// <summary>By the hash of the stroke's name, in ascending order.</summary>
    public static IReadOnlyDictionary<int, float[]> Data { get; } =
        new Dictionary<string, float[]>
        {
            [StrokeNames.Sweep] = [15.2f, 15.4f, 15.6f, 15.8f, 16],
            [StrokeNames.Hook] = [13.9f, 14, 14.1f],
            [StrokeNames.PullFront] = [14.6f, 14.8f, 15, 15.2f, 15.4f, 15.6f, 15.8f],
            [StrokeNames.PullBack] = [14.6f, 14.8f, 15, 15.2f, 15.4f, 15.6f],
            [StrokeNames.OnDrive] = [14.8f, 15, 15.2f, 15.4f],
            [StrokeNames.StraightDrive] = [13.8f, 14.8f, 15, 15.2f, 15.4f, 15.8f],
            [StrokeNames.CoverDrive] = [14.6f, 14.8f, 15, 15.2f, 15.4f],
            [StrokeNames.CutFront] = [12.2f, 12.4f, 12.6f],
            [StrokeNames.CutBack] = [13.6f, 13.8f, 14],
            [StrokeNames.LateCutFront] = [13, 13.2f, 13.4f],
            [StrokeNames.LateCutBack] = [12.8f, 13, 13.2f, 13.4f],
            [StrokeNames.ReverseSweep] = [16.8f, 17, 17.2f, 17.4f, 17.6f, 17.8f, 18, 18.2f],
            [StrokeNames.Scoop] = [13.6f, 15, 15.8f],
            [StrokeNames.LegGlanceFront] = [15.6f, 15.8f, 16],
            [StrokeNames.LegGlanceBack] = [15.8f, 16, 16.2f, 16.4f, 16.6f],
        }.ToDictionary(entry => Animator.StringToHash(entry.Key), entry => entry.Value);
}
