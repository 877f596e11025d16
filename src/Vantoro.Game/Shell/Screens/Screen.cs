namespace Vantoro.Game;

/// <summary>A page or panel of the interface. It is loaded disabled, and its owner enables it.</summary>
public abstract class Screen : Component
{
    private const float EntranceSeconds = 0.2f;
    private const float EntranceZoom = 1.015f;

    private Routine? entrance;

    public Action? onEnabled { get; set; }

    /// <summary>Higher is in front. The navigation bar is at 50, confirmations at 80 and popups at 100.</summary>
    public virtual int SortOrder => 0;

    /// <summary>Where notification bars rest while this screen is shown, when the usual place would hide some of it.</summary>
    public virtual NoticePlace? NoticeSpot => null;

    /// <summary>What <see cref="Build"/> made; the tutorials' paths start here.</summary>
    public Widget Root { get; private set; } = null!;

    public int NameHash { get; internal set; }
    public List<Job?> LoadJobs { get; } = [];
    public bool IsLoaded { get; private set; }

    /// <summary>Updated even while disabled, and during fades.</summary>
    public bool AlwaysUpdate { get; protected set; }

    /// <summary>Whether the screen eases in when it is enabled.</summary>
    protected virtual bool HasEntrance => true;

    private UiRoot Frame => (UiRoot)Node;

    public static void EnableGroup(Widget group) => group.SetShown(true);

    public static void DisableGroup(Widget group) => group.SetShown(false);

    public static void SetGroupEnableState(Widget group, bool enabled) => group.SetShown(enabled);

    public virtual void Enable()
    {
        string name = GetScreenName();
        if (name is not ("ScreenPopups" or "ScreenNavBar" or "ScreenHUD"))
            Analytics.DesignEvent("ScreenOpen:" + name);

        if (!Enabled)
        {
            SetShown(true);
            if (HasEntrance)
                entrance = TransitionManager.StartTransitionUnscaled(
                    ShowEntrance,
                    [0.2f, 1],
                    EntranceSeconds,
                    TransitionManager.TransitionSquareRoot
                );
        }
        foreach (IStoredSetting setting in Root.Tree().OfType<IStoredSetting>())
            setting.ReadStored();
        onEnabled?.Invoke();
    }

    public virtual void Disable() => SetShown(false);

    /// <summary>Called every frame while the screen is enabled and the fader is clear.</summary>
    public virtual void ScreenUpdate() { }

    internal IEnumerator<Wait> LoadRoutine()
    {
        Frame.SortOrder = SortOrder;
        SetShown(false);
        Root = Build();
        Root.SetParent(Node);
        Load();
        yield return LoadJobs.Count > 0 ? Wait.Until(Job.WaitForJobs(LoadJobs)) : Wait.Frame;
        Disable();
        IsLoaded = true;
    }

    /// <summary>The screen's look. It is called once, just before <see cref="Load"/>.</summary>
    protected abstract Widget Build();

    protected virtual void Load() { }

    protected virtual string GetScreenName() => GetType().Name;

    private void SetShown(bool shown)
    {
        entrance?.Stop();
        Frame.Zoom = 1;
        Frame.SetShown(shown);
        Frame.Active = shown || AlwaysUpdate || !ScreenManager.Instance.DisableInactiveScreens;
        Enabled = shown;
    }

    private void ShowEntrance(float progress) =>
        (Frame.Alpha, Frame.Zoom) = (progress, float.Lerp(EntranceZoom, 1, progress));
}
