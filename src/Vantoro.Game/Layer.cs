/*
 * Declares a static class without members, which cannot be instantiated.
 */
namespace Vantoro.Game;

internal static class Layer;
