/*
 * Holds only an empty static class, without state or behaviour.
 */
namespace Vantoro.Art;

internal static class Layer;
