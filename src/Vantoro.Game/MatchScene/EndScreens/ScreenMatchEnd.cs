/*
 * Makes the shared match-end screen concrete, adding nothing to it.
 */
namespace Vantoro.Game;

public sealed class ScreenMatchEnd : ScreenMatchEndBase;
