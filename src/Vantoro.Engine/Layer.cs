/*
 * Declares a static class without members, so it holds no state and cannot be instantiated.
 */
namespace Vantoro.Engine;

internal static class Layer;
