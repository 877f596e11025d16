namespace Vantoro.Model;

/// <summary>One row of the fixture table.</summary>
public sealed class TournamentMatchDef
{
    /// <summary>"VNX" for the men's league; anything else is the women's.</summary>
    public string League = "";

    /// <summary>The game's number, or the name of a final.</summary>
    public string Match = "";
    public string HomeTeam = "";
    public string AwayTeam = "";
    public string Venue = "";
    public string Date = "";
    public string Time = "";
    public bool FreeTickets;

    public Gender Gender => League == "VNX" ? Gender.Male : Gender.Female;
}
