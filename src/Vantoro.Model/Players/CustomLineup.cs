namespace Vantoro.Model;

/// <summary>The elevens that the player has picked, as positions in each club's squad.</summary>
public sealed class CustomLineup
{
    /// <summary>By league number, then by team index.</summary>
    public Dictionary<int, Dictionary<int, List<int>>> lineups { get; set; } =
        new() { [(int)Gender.Male] = [], [(int)Gender.Female] = [] };

    public bool HasValidLineup(int teamIndex, Gender gender) =>
        Find(teamIndex, gender)?.Count == TeamData.PlayerCount;

    /// <summary>The stored lineup, or else the first eleven of the squad.</summary>
    public List<int> GetCustomLineup(int teamIndex, Gender gender) =>
        Find(teamIndex, gender) ?? [.. Enumerable.Range(0, TeamData.PlayerCount)];

    public void SetCustomLineup(int teamIndex, Gender gender, List<int>? lineup)
    {
        if (lineup is null)
            return;
        lineups[(int)gender] = League(gender) ?? [];
        lineups[(int)gender][teamIndex] = lineup;
    }

    public void ClearCustomLineup(int teamIndex, Gender gender) => League(gender)?.Remove(teamIndex);

    private Dictionary<int, List<int>>? League(Gender gender) => lineups.GetValueOrDefault((int)gender);

    private List<int>? Find(int teamIndex, Gender gender) => League(gender)?.GetValueOrDefault(teamIndex);
}
