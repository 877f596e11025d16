namespace Vantoro.Model;

/// <summary>A challenge set for one date, in place of a random one.</summary>
public sealed class DailyChallengeDef
{
    public string? id;

    /// <summary>Written like "Mon, 4 Dec 2023"; empty means never.</summary>
    public string? dateString;
    public string? momentId;
    public int numAchievements;
    public string[]? suppliedAchievements = [];
}
