/*
 * Lays a scrolling grid of trophy buttons over the 3-D cabinet that TrophyCam draws. Build makes
 * the camera, and Load, which needs it, starts BuildCabinet: that waits for the models, sizes the
 * grid to match them and tells the camera where the end cells lie. From then on the scroll
 * position is passed on each frame, so the shelves slide with the buttons. Enable applies the
 * profile's locked and new states to both.
 */
using static Vantoro.Game.Theme;

namespace Vantoro.Game;

/// <summary>The trophy cabinet: a scrolling grid of buttons, with the 3-D shelves kept in step behind it.</summary>
public sealed class ScreenTrophies : FrontEndScreen
{
    private const int kTrophySpriteSize = 200;
    private const float PopupWidth = 1400;

    /// <summary>
    /// Filled by BuildGrid for the cells that hold a trophy, so a lookup before then finds nothing.
    /// </summary>
    private readonly Dictionary<string, TrophyScreenButton> trophyButtons = [];
    private readonly GridLayout grid = new(TrophyCam.TrophiesPerRow, gap: 0);
    private ScrollView scrollRect = null!;
    private Widget view = null!;
    private bool isBuilt;

    public TrophyCam Cam { get; private set; } = null!;

    private static GlobalDefsManager Defs => GlobalDefsManager.Instance;

    public static string GetUnlockExplanation(TrophyDef def)
    {
        // An id missing from the unlocks counts as locked.
        if (Profile.TrophyUnlocks.GetValueOrDefault(def.id))
            return "Unlocked";
        List<RewardDef> rewards = Defs.FindRewardsContaining(def);
        if (rewards.Count == 0)
            return "Locked:\nNo Rewards Give This Trophy!?";
        // A count of 3 and the feat "Wicket" would read "Complete 3 more Wickets". A null result
        // falls through to the fallback text below.
        string? ways = RewardWays.Describe(
            rewards,
            (count, feat) => $"Complete {count} more {feat}s",
            achievements => string.Join(',', achievements.Select(achievement => achievement.uniqueID))
        );
        return "Locked:\n" + (ways ?? "Nowhere implements this trophies reward!");
    }

    public override void Enable()
    {
        base.Enable();
        // The rig is created switched off, and runs only while this screen is open.
        Cam.SetEnable(true);
        SetTrophies();
        scrollRect.VerticalPosition = 1;
        // Moves the shelves now instead of waiting for the next frame's update.
        SetScrollPos(scrollRect);
    }

    public override void Disable()
    {
        base.Disable();
        Cam.SetEnable(false);
    }

    /// <summary>Shows each trophy as the profile has it. A new one is marked this once.</summary>
    public void SetTrophies()
    {
        bool anyWasNew = false;
        foreach (TrophyDef def in Defs.trophyDefs.Values)
        {
            bool isLocked = !Profile.TrophyUnlocks.GetValueOrDefault(def.id);
            // Remove both reads and clears the mark: it returns true only if the id was there, so
            // the next call gives false.
            bool isNew = Profile.newTrophies.Remove(def.id);
            Cam.SetTrophyState(def, isEnabled: true, isLocked, isNew);
            trophyButtons
                .GetValueOrDefault(def.id)
                ?.SetTrophyState(def, isEnabled: true, isLocked, isNew, () => Button_SelectTrophy(def));
            anyWasNew |= isNew;
        }
        // Marks were removed from the profile above, so it is saved, but only when there were any.
        if (anyWasNew)
            ProfileManager.Instance.Save();
    }

    public void Button_SelectTrophy(TrophyDef def) =>
        ScreenPopups.Instance.QueuePopUpInfoWide(
            def.name,
            $"{def.description}\n\n{GetUnlockExplanation(def)}",
            icon: Cam.GetTrophySprite(def, kTrophySpriteSize),
            forceWidth: PopupWidth
        );

    protected override Widget Build()
    {
        Cam = new TrophyCam(new Vector2(PageWidth, PageHeight));
        scrollRect = new ScrollView(grid.Left().Top()).EveryFrame(SetScrollPos);
        return Page(
            view = Stack(
                    new CameraView(Cam.Camera),
                    scrollRect,
                    new Panel(Color.Clear) { BorderColor = Hairline }
                )
                .Grow()
        );
    }

    protected override void Load()
    {
        StartRoutine(BuildCabinet());
        // The cabinet takes several frames to build, so loading waits on this flag.
        LoadJobs.Add(new Job(() => isBuilt));
    }

    /// <summary>
    /// The camera's node is set to survive scene changes, so it has to be destroyed by hand.
    /// </summary>
    protected override void OnDestroyed() => Cam.Node.Destroy();

    private void SetScrollPos(ScrollView scroll) => Cam.SetNormalisedPosition(scroll.VerticalPosition);

    private IEnumerator<Wait> BuildCabinet()
    {
        // The camera and the grid get the same sorted list, so a place in it means the same trophy
        // in both.
        List<TrophyDef> trophies = [.. Defs.trophyDefs.Values.OrderBy(def => def.order)];
        Cam.LoadModels(trophies);
        yield return Wait.Until(() => Cam.ModelsLoaded);
        if (Cam.GetCornersScreenPoint(out Vector2 topLeft, out Vector2 bottomRight))
        {
            // The corners are the centres of the first and last columns, one gap fewer than there
            // are columns: 5 columns spanning 1000 give cells 250 wide.
            BuildGrid(trophies, (bottomRight.X - topLeft.X) / (TrophyCam.TrophiesPerRow - 1));
            Cam.SetScrollExtents(
                CentreOf(grid.Children[0], scrolledTo: 1),
                CentreOf(grid.Children[^1], scrolledTo: 0)
            );
        }
        else
            Log.Error("Failed to build Trophies canvas");
        // Set on failure too, or the load job would never finish.
        isBuilt = true;
    }

    private void BuildGrid(List<TrophyDef> trophies, float cellWidth)
    {
        float width = cellWidth * TrophyCam.TrophiesPerRow;
        // Centring the grid puts its columns over the models, which stand evenly about the middle
        // of the view.
        grid.Width(width).Left((PageWidth - width) / 2);
        // Rows are filled out, so the last cell matches the camera's last place. With 5 to a row,
        // 12 trophies make 15 cells, the last three disabled.
        for (int place = 0; place < Cam.NumRows() * TrophyCam.TrophiesPerRow; place++)
        {
            TrophyScreenButton cell = new TrophyScreenButton().Size(cellWidth, TrophyCam.RowHeightOnScreen);
            grid.With(cell);
            if (place < trophies.Count)
                trophyButtons[trophies[place].id] = cell;
            else
                cell.Disable();
        }
    }

    private Vector2 CentreOf(Node cell, float scrolledTo)
    {
        // The scroll has to move before the cell is measured, and it is left there; Enable returns
        // it to the top.
        scrollRect.VerticalPosition = scrolledTo;
        return view.ToLocal(((Widget)cell).GetWorldRect().Center);
    }
}
