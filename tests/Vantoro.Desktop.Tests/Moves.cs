namespace Vantoro.Desktop.Tests;

/// <summary>A press, where it let go and how long it was held. A click lets go where it pressed.</summary>
internal readonly record struct Gesture(Vector2 From, Vector2 To, float Seconds);

/// <summary>
/// What was done on each screen, and on its kin (the same name before the "_"): the real match need not go as the
/// rehearsal did, and a list of new batters may then need a tap that was only made on the list of the first two.
/// </summary>
internal sealed class Moves(ILookup<string, Gesture> byScreen)
{
    public Gesture[] On(string screen) =>
        [.. byScreen.Where(kin => Family(kin.Key) == Family(screen)).SelectMany(kin => kin).Distinct()];

    private static string Family(string screen) => screen.Split('_')[0];
}
