/*
 * Names the callbacks that Component.Run dispatches to a component's overridable methods.
 */
namespace Vantoro.Engine;

internal enum Hook
{
    Created,
    Enabled,
    Disabled,
    FirstFrame,
    Update,
    Animate,
    LateUpdate,
    Destroyed,
}
