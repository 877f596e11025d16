/*
 * Each Enable reads the achievement definitions and the profile's progress afresh, prepares one
 * list for each filter and opens on the active ones. Show changes the filter and
 * BuildAchievementsScroll redraws from the prepared lists, so progress made while the screen is
 * open does not move an achievement between lists until the next Enable.
 */
namespace Vantoro.Game;

/// <summary>The career's achievements. One that follows on from another is listed once that one is complete.</summary>
public sealed partial class ScreenAchievements : FrontEndScreen
{
    /// <summary>
    /// Made from the full definitions rather than the culled list, so a prerequisite can be found
    /// by its id even when it is not listed itself.
    /// </summary>
    private Dictionary<string, Achievement> allAchievementsAsDict = [];
    private List<Achievement> allAchievements = [];
    private List<Achievement> activeAchievements = [];
    private List<Achievement> completedAchievements = [];
    private ShowType showingType;

    public enum ShowType
    {
        All,
        Active,
        Complete,
    }

    public override void Enable()
    {
        base.Enable();
        List<Achievement> defs = GlobalDefsManager.Instance.achievementDefsGlobal;
        allAchievementsAsDict = AchievementsUtil.AchievementsToIdDictionary(defs);
        allAchievements = AchievementsUtil.CullPrerequisites(
            defs,
            Profile.AchievementsProgress,
            cullIncompleteHidden: false
        );
        AchievementsUtil.SplitCompleted(
            allAchievements,
            Profile.AchievementsProgress,
            out completedAchievements,
            out activeAchievements
        );
        // Hidden achievements leave the active list alone; the completed list keeps those it
        // holds.
        activeAchievements.RemoveAll(achievement => achievement.hidden);
        // This assigns from right to left: showingType is already Active when the control gets its
        // value, so a call to Show from there would return at once.
        filters.Value = showingType = ShowType.Active;
        BuildAchievementsScroll();
    }

    public void DrawGroupHeader(string name) =>
        list.With(new AchievementsScreenBarHeader().Set(header => header.SetHeader(name)));

    private void Show(ShowType type)
    {
        // Choosing the current filter again keeps the rows and the scroll position, which a
        // rebuild would reset.
        if (type == showingType)
            return;
        showingType = type;
        BuildAchievementsScroll();
    }

    private List<Achievement> AchievementsToShow(ShowType type) =>
        type switch
        {
            ShowType.Active => activeAchievements,
            ShowType.Complete => completedAchievements,
            _ => allAchievements,
        };

    private void BuildAchievementsScroll()
    {
        list.ClearChildren();
        List<Achievement> shown = AchievementsToShow(showingType);
        // The groups are flattened into one run of rows, so their order decides the order on
        // screen.
        foreach (
            Achievement achievement in AchievementsUtil
                .AchievementsGrouped(shown)
                .Values.SelectMany(group => group)
        )
            DrawAchievement(
                achievement,
                !AchievementsUtil.CheckPrerequisitesMet(
                    achievement,
                    allAchievementsAsDict,
                    Profile.AchievementsProgress
                )
            );
        // With no rows, the Complete filter shows noneComplete and any other shows noneLeft; with
        // one row or more, both are off.
        noneComplete.Active = shown.Count == 0 && showingType == ShowType.Complete;
        noneLeft.Active = shown.Count == 0 && showingType != ShowType.Complete;
        scrollRect.VerticalPosition = 1;
    }

    private void DrawAchievement(Achievement achievement, bool incompletePrerequisites)
    {
        var bar = new AchievementsBar();
        bar.DrawAchievement(
            achievement,
            AchievementsUtil.GetAchievementProgress(achievement, Profile.AchievementsProgress),
            incompletePrerequisites
        );
        list.With(bar);
    }
}
