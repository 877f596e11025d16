namespace Vantoro.Game;

/// <summary>A batting card with the innings' totals and no players.</summary>
public sealed class PageEventBattingScoreCard : PageBattingScorecard
{
    protected override void PopulatePlayerData(
        TeamData battingTeam,
        TeamData bowlingTeam,
        bool inningsComplete
    ) { }
}
