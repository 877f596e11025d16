using Newtonsoft.Json;

namespace Vantoro.Model;

/// <summary>The streak of days played, counted in sprints that each earn a reward.</summary>
public sealed class ConsecutiveDaysInfo
{
    public const int TargetDays = 6;

    public int sprintsCompleted;

    /// <summary>The sprint's reward has been collected and no new sprint was started.</summary>
    public bool sprintCollected;
    public int currentSprintDays;

    [JsonProperty]
    private long lastDayActiveTicks;

    public ConsecutiveDaysInfo() => StartNewSprint();

    [JsonIgnore]
    public DateTime lastDayActive
    {
        get => new(lastDayActiveTicks);
        set => lastDayActiveTicks = value.Ticks;
    }

    public bool IsSprintComplete => currentSprintDays >= TargetDays;

    internal bool HasPossibleDate => Profile.IsDate(lastDayActiveTicks);

    private static DateTime Today => GameModel.Services.Today;

    public void StartNewSprint()
    {
        sprintCollected = false;
        currentSprintDays = 1;
        lastDayActive = Today;
    }

    public bool IsNewDay() => !sprintCollected && Today > lastDayActive;

    public bool IsConsecutiveDay() => Today - lastDayActive == TimeSpan.FromDays(1);

    /// <summary>Counts today: the sprint goes on, or starts again if a day was missed.</summary>
    public void AddNewDay()
    {
        bool missedADay = (GameModel.Services.Now - lastDayActive).TotalDays >= 2;
        currentSprintDays = missedADay ? 1 : currentSprintDays + 1;
        lastDayActive = Today;
    }

    public void CompleteSprint(bool startNew)
    {
        sprintsCompleted++;
        sprintCollected = true;
        if (startNew)
            StartNewSprint();
    }
}
