/*
 * Declares a static class without members; nothing here runs or holds state.
 */
namespace Vantoro.Platform;

internal static class Layer;
