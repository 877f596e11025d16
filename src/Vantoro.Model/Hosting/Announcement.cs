namespace Vantoro.Model;

/// <summary>News of an unlock or a completed goal, for the game to show as a notification bar.</summary>
public sealed record Announcement(string Title, string Text, string IconPath);
