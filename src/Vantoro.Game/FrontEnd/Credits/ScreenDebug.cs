#if DEBUG
namespace Vantoro.Game;

/// <summary>The debug menu's entry. It has no content, and complains when it is opened.</summary>
public sealed class ScreenDebug : Screen
{
    public override void Enable() =>
        Log.Error("ScreenDebug: Debug Menu should not be available in release build!?");

    protected override Widget Build() => new();
}
#endif
