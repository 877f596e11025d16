namespace Vantoro.Desktop;

/// <summary>What the player asked for on the command line.</summary>
internal sealed record LaunchOptions((int Width, int Height)? Size, bool FullScreen, string? DataFolder);
