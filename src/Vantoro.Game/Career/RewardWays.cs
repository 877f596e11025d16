namespace Vantoro.Game;

/// <summary>Puts into words how something that is locked can be earned.</summary>
internal static class RewardWays
{
    /// <param name="wordRemaining">Words how many more of a feat, named in the singular, are needed.</param>
    /// <returns>Null when nothing gives any of the rewards.</returns>
    public static string? Describe(
        List<RewardDef> rewards,
        Func<int, string, string> wordRemaining,
        Func<List<Achievement>, string> listAchievements
    )
    {
        Profile profile = ProfileManager.Instance.Profile;
        GlobalDefsManager.Instance.FindRewardSources(
            rewards,
            out List<Achievement> achievements,
            out int challenge,
            out int week,
            out int tournament
        );
        string?[] ways =
        [
            Remaining(challenge, profile.dailyChallengesCompleted, "Daily Challenge"),
            Remaining(week, profile.consecutiveDays?.sprintsCompleted ?? 0, "Consecutive Week"),
            Remaining(tournament, profile.tournamentsComplete, "Tournament"),
            achievements.Count switch
            {
                0 => null,
                1 => "Complete the following Achievement:\n" + listAchievements(achievements),
                _ => "Complete one of the following Achievements:\n" + listAchievements(achievements),
            },
        ];
        return ways.Any(way => way is not null) ? string.Join("\nOR\n", ways.OfType<string>()) : null;

        string? Remaining(int position, int completed, string feat) =>
            position < 0 ? null : wordRemaining(position - completed + 1, feat);
    }
}
