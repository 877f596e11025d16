namespace Vantoro.Model;

/// <summary>The teams and terms of a match, as a table row gives them.</summary>
public class MatchDataDef
{
    public string id { get; set; } = "";
    public string teamName_Player { get; set; } = "";
    public string teamName_Opponent { get; set; } = "";
    public bool isHomeTeam { get; set; }
    public bool batFirst { get; set; }
    public Gender gender { get; set; }
    public int maxOvers { get; set; }
    public Difficulty difficulty { get; set; }

    /// <summary>Full names of home players who must play, and whom a preset never dismisses.</summary>
    public string[]? forceBatters { get; set; }

    /// <summary>Full names of home players who must play, and whose overs a preset never uses.</summary>
    public string[]? forceBowlers { get; set; }
}
