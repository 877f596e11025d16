/*
 * Renews the daily challenge, rewards its completion and decides when the streak popup is due. The
 * reset check creates the challenge that the completion check then tests.
 */
namespace Vantoro.Model;

// The daily challenge and the streak of consecutive days.
public sealed partial class Profile
{
    public void CheckDailyChallengeReset()
    {
        if (dailyChallanges is null || Services.Now > dailyChallanges.NextReset)
            dailyChallanges = DailyChallenge.BuildChallenge();
    }

    public void CheckDailyChallengeComplete()
    {
        if (dailyChallanges?.CheckIfComplete() != true)
            return;
        Services.Announce(
            new(
                "CHALLENGE COMPLETE!",
                "Come back tomorrow for new challenges!",
                Defs.commonDefs.iconResourceChallengeComplete
            )
        );
        // The reward takes the count before the increment and the achievements the count after:
        // the first completion passes 0 here and 1 as CompleteCount.
        ApplyLadderReward(Defs.incrRewardsChallenges, dailyChallengesCompleted);
        dailyChallengesCompleted++;
        ApplyAchievements(
            "DailyChallengeDone",
            1,
            new Dictionary<string, object> { ["CompleteCount"] = dailyChallengesCompleted }
        );
    }

    /// <summary>Whether the title screen should open the streak popup. The first call starts the streak.</summary>
    public bool ShouldShowConsecutiveDays()
    {
        // A new streak starts today at day 1, so the call that creates it shows no popup.
        ConsecutiveDaysInfo streak = consecutiveDays ??= new ConsecutiveDaysInfo();
        if (streak.sprintsCompleted >= Defs.incrRewardsConsecutive.Count)
            return false;
        if (streak.IsNewDay())
            return true;
        // Six hours before today's start is 18:00 yesterday.
        bool shownSinceYesterdayEvening = consecutiveDaysLastShown > Services.Today.AddHours(-6).Ticks;
        return streak.currentSprintDays > 1 && !shownSinceYesterdayEvening;
    }
}
