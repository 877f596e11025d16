/*
 * Holds a match's clubs, gender, difficulty and length, either drawn by MatchGenerator or read
 * from a table row.
 */
namespace Vantoro.Model;

/// <summary>The teams and terms of a generated match.</summary>
public sealed class MatchPreset
{
    public string teamID_One { get; set; } = "";
    public string teamID_Two { get; set; } = "";
    public string teamName_One { get; set; } = "";
    public string teamName_Two { get; set; } = "";
    public Gender gender { get; set; }
    public Difficulty difficulty { get; set; }
    public int maxOvers { get; set; }

    /// <summary>
    /// Property names double as column names, so renaming a property changes the column it reads. A
    /// missing column gives a default, such as 0 overs, but a malformed number or an unknown choice
    /// throws.
    /// </summary>
    public static MatchPreset FromCsvData(IReadOnlyDictionary<string, string> cells)
    {
        var row = new PresetRow(cells);
        return new MatchPreset
        {
            teamID_One = row.Text(nameof(teamID_One)),
            teamID_Two = row.Text(nameof(teamID_Two)),
            teamName_One = row.Text(nameof(teamName_One)),
            teamName_Two = row.Text(nameof(teamName_Two)),
            gender = row.Choice<Gender>(nameof(gender)),
            difficulty = row.Choice<Difficulty>(nameof(difficulty)),
            maxOvers = row.Number(nameof(maxOvers)),
        };
    }
}
