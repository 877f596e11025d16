namespace Vantoro.Desktop.Tests;

/// <summary>A press, where it let go and how long it was held. A click lets go where it pressed.</summary>
internal readonly record struct Gesture(Vector2 From, Vector2 To, float Seconds);

/// <summary>
/// What was done on each screen. A screen that the rehearsal never came to takes what was done on its kin: a list of
/// new batters takes what was done on the list of the first two.
/// </summary>
internal sealed class Moves(ILookup<string, Gesture> byScreen)
{
    public Gesture[] On(string screen) =>
        [
            .. (
                byScreen.Contains(screen)
                    ? byScreen[screen]
                    : byScreen.Where(kin => Kin(kin.Key, screen)).SelectMany(kin => kin)
            ).Distinct(),
        ];

    private static bool Kin(string one, string other) => one.Split('_')[0] == other.Split('_')[0];
}
