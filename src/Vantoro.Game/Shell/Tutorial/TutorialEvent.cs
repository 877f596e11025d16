/*
 * Event names to pass to HandleTutEvent, which listeners match exactly, case included.
 */
namespace Vantoro.Game;

public static class TutorialEvent
{
    public const string kOnClick = "onClick";
    public const string kOnRelease = "onRelease";
}
