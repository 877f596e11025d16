/*
 * Declares a static class with no members, state or behaviour.
 */
namespace Vantoro.Tools;

internal static class Layer;
