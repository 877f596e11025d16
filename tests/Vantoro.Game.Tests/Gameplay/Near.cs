/*
 * Compares two points by the distance between them, so the tolerance covers the three axes
 * together.
 */
namespace Vantoro.Game.Tests;

internal static class Near
{
    public static void Equal(Vector3 expected, Vector3 actual, float tolerance = 0.001f) =>
        Assert.True(
            Vector3.Distance(expected, actual) <= tolerance,
            $"Expected {expected}, but it was {actual}."
        );
}
