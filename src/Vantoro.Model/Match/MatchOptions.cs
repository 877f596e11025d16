namespace Vantoro.Model;

/// <summary>The set-up of a quick match, kept in the profile. Clubs are given by team index.</summary>
public sealed class MatchOptions
{
    public int HomeTeamIndex { get; set; }
    public int AwayTeamIndex { get; set; }
    public int MaxOvers { get; set; } = 2;
    public Gender Gender { get; set; }
    public Difficulty Difficulty { get; set; }
    public bool BatFirst { get; set; } = true;
    public int HumanTeamIndex { get; set; }
}
