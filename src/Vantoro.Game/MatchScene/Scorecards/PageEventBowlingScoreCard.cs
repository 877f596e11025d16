namespace Vantoro.Game;

/// <summary>A bowling card with the innings' totals and no players.</summary>
public sealed class PageEventBowlingScoreCard : PageBowlingScorecard
{
    protected override void PopulatePlayerData(
        TeamData battingTeam,
        TeamData bowlingTeam,
        bool inningsComplete
    ) { }
}
