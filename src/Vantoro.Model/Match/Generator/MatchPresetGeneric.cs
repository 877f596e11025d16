/*
 * Carries the score, wickets and balls of both sides, read from a table row, to
 * MatchGenerator.BuildTeams, which invents the players behind them.
 */
namespace Vantoro.Model;

/// <summary>A match part-way through, given by its totals alone. Team 01 bats first.</summary>
public sealed class MatchPresetGeneric
{
    public string teamName_One { get; set; } = "";
    public string teamName_Two { get; set; } = "";
    public Gender gender { get; set; }
    public Difficulty difficulty { get; set; }
    public int maxOvers { get; set; }
    public bool firstInningscomplete { get; set; }
    /// <summary>
    /// Also serves as the number of balls that team 02 has bowled, as ballsFacedTeam02 does for
    /// team 01; no separate bowling total is kept.
    /// </summary>
    public int ballsFacedTeam01 { get; set; }
    public int ballsFacedTeam02 { get; set; }
    public int playersOutTeam01 { get; set; }
    public int playersOutTeam02 { get; set; }
    public int ScoreTeam01 { get; set; }
    public int ScoreTeam02 { get; set; }

    public static MatchPresetGeneric FromCsvData(IReadOnlyDictionary<string, string> cells)
    {
        var row = new PresetRow(cells);
        // The terms shared with MatchPreset are parsed there, so both kinds of table use the same
        // column names and defaults. The team ids it reads are not carried over.
        MatchPreset terms = MatchPreset.FromCsvData(cells);
        return new MatchPresetGeneric
        {
            teamName_One = terms.teamName_One,
            teamName_Two = terms.teamName_Two,
            gender = terms.gender,
            difficulty = terms.difficulty,
            maxOvers = terms.maxOvers,
            firstInningscomplete = row.Flag(nameof(firstInningscomplete)),
            ballsFacedTeam01 = row.Number(nameof(ballsFacedTeam01)),
            ballsFacedTeam02 = row.Number(nameof(ballsFacedTeam02)),
            playersOutTeam01 = row.Number(nameof(playersOutTeam01)),
            playersOutTeam02 = row.Number(nameof(playersOutTeam02)),
            ScoreTeam01 = row.Number(nameof(ScoreTeam01)),
            ScoreTeam02 = row.Number(nameof(ScoreTeam02)),
        };
    }
}
