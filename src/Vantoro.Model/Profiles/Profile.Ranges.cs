namespace Vantoro.Model;

// A damaged digit leaves a save readable. These numbers are used before the first menu is up, so a bad
// one would stop the game at every start.
public sealed partial class Profile
{
    internal bool HasPossibleValues() =>
        IsClubOrNone(FavouriteTeamIndex)
        && IsPossible(MatchOptions)
        && IsPossible(TournamentData)
        && IsPossible(MatchData)
        && (consecutiveDays?.HasPossibleDate ?? true)
        && (
            dailyChallanges is not { } daily
            || (IsDate(daily.nextResetTicks) && daily.momentMatches.All(IsPossible))
        );

    internal static bool IsDate(long ticks) => ticks >= 0 && ticks <= DateTime.MaxValue.Ticks;

    private static bool IsPossible(MatchOptions options) =>
        IsClubOrNone(options.HomeTeamIndex)
        && IsClubOrNone(options.AwayTeamIndex)
        && IsClubOrNone(options.HumanTeamIndex)
        && IsLeague(options.Gender)
        && Enum.IsDefined(options.Difficulty);

    private static bool IsPossible(TournamentData season) =>
        IsClub(season.selectedTeamIndex)
        && IsLeague(season.gender)
        && IsPossible(season.MatchData)
        && season.Results.All(result => IsClub(result.HomeTeamIndex) && IsClub(result.AwayTeamIndex));

    private static bool IsPossible(MatchData? match) =>
        match is null
        || (
            match is { BattingTeamIndex: 0 or 1, TeamBattingFirstIndex: 0 or 1, HumanTeamIndex: 0 or 1 }
            && match.MaxOversChosen is > 0 and <= MatchData.MaxOvers
            && Enum.IsDefined(match.Difficulty)
            && match.Teams.All(side => IsClub(side.TeamIndex) && IsLeague(side.Gender))
        );

    private static bool IsClub(int teamIndex) => teamIndex is >= 0 and < MatchData.MaxTeams;

    private static bool IsClubOrNone(int teamIndex) => teamIndex == -1 || IsClub(teamIndex);

    private static bool IsLeague(Gender gender) => gender is Gender.Male or Gender.Female;
}
