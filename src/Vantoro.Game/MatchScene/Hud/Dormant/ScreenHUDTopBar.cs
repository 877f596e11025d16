namespace Vantoro.Game;

/// <summary>A place along the top of the display. It shows nothing of its own.</summary>
public sealed class ScreenHUDTopBar : Widget;
