namespace Vantoro.Model;

/// <summary>A match already under way. Team 01 bats first and team 02 second.</summary>
public class MatchDataPresetDef : MatchDataDef
{
    public int ballsFaced_team01 { get; set; }
    public int wickets_team01 { get; set; }
    public int score_team01 { get; set; }
    public int ballsFaced_team02 { get; set; }
    public int wickets_team02 { get; set; }
    public int score_team02 { get; set; }
}
