/*
 * Dresses the cricketer on a PlayerCustomiser in unlocked cosmetics and records what the player
 * picks. Load creates the customiser, wires the gender and super toggles, fills each slot's button
 * and only then initialises the customiser from the buttons' values. A role tab goes through
 * Button_Role, which changes the model first and then shows the buttons whose slot has that role.
 * Picks go into the profile at once, but the save waits for Disable or OnDestroyed, with isDirty
 * carrying the need for it between them.
 */
using static Vantoro.Model.GlobalDefsManager;

namespace Vantoro.Game;

/// <summary>Where the player dresses the cricketer in what has been unlocked.</summary>
public sealed partial class ScreenCustomisation : Screen
{
    /// <summary>
    /// Role decides which tab shows a slot and whose marker it lights: the batter gets three slots
    /// and the other roles one each. The two "Helmets" rows differ by key and role.
    /// </summary>
    private static readonly Slot[] Slots =
    [
        new(kCosmeticKey_Bat, "Bats", Role.Batsman),
        new(kCosmeticKey_Stumps, "Stumps", Role.Batsman),
        new(kCosmeticKey_HelmetBat, "Helmets", Role.Batsman, IsHeadwear: true),
        new(kCosmeticKey_HelmetWicket, "Helmets", Role.WicketKeeper, IsHeadwear: true),
        new(kCosmeticKey_HatFielder, "Hats", Role.AllRounder, IsHeadwear: true),
        new(kCosmeticKey_Ball, "Balls", Role.Bowler),
    ];

    /// <summary>
    /// Has to be filled before Load, which sets up the buttons it finds here and passes their
    /// values to the customiser.
    /// </summary>
    private readonly Dictionary<Slot, CosmeticButton> cosmeticButtons = [];
    /// <summary>
    /// True while a pick has not been saved, which includes a save that failed.
    /// </summary>
    private bool isDirty;

    public PlayerCustomiser Customiser { get; private set; } = null!;

    private static Profile Profile => ProfileManager.Instance.Profile;

    /// <summary>
    /// Display words that do not follow the enum's names: AllRounder reads "FIELDER". A value
    /// outside the four gives "NO ROLE" instead of throwing.
    /// </summary>
    public static string RoleToString(Role role) =>
        role switch
        {
            Role.Batsman => "BATTER",
            Role.WicketKeeper => "WICKET",
            Role.AllRounder => "FIELDER",
            Role.Bowler => "BOWLER",
            _ => "NO ROLE",
        };

    public override void Enable()
    {
        base.Enable();
        stages.Active = true;

        // The favourite club, or what is unlocked, may have changed since the last visit.
        foreach (CosmeticButton button in cosmeticButtons.Values)
            button.SetToCosmetic(button.Value, doCallback: false);
        SetCosmeticsCTA();
        // Each visit starts on the batter. Going through Button_Role keeps the tabs and slot
        // buttons in step with the model.
        Button_Role(Role.Batsman);
        Customiser.SetEnable(true);
        Customiser.ChangeTeam(Theme.FavouriteClub);
    }

    public override void Disable()
    {
        base.Disable();
        stages.Active = false;
        SaveChoices();
    }

    public void Button_Role(Role role)
    {
        // The role must change first, because UpdateGroupedButtons reads it back from the
        // customiser.
        Customiser.ChangeRole(role);
        UpdateGroupedButtons();
    }

    public void Button_Player(int newIndex) => Customiser.ChangeIndex(newIndex);

    protected override void Load()
    {
        // Must exist before the toggles and buttons below, which take its methods as their
        // callbacks.
        Customiser = PlayerCustomiser.Create(modelView.Stage);
        Gender gender = Profile.MatchOptions.Gender;
        GlobalUI.ButtonFlipGroup<Gender>.Create(
            button_Gender,
            [Gender.Male, Gender.Female],
            Customiser.SetGender,
            gender,
            (_, _, label, value) => label?.Text = value == Gender.Male ? "M" : "F"
        );
        GlobalUI.ButtonFlipGroup<bool>.Create(
            button_Super,
            [true, false],
            Customiser.SetSuperValue,
            false,
            (_, _, label, value) => label?.Text = value ? "ON" : "OFF"
        );

        foreach (var (slot, button) in cosmeticButtons)
        {
            // Headwear merges the shared helmets with the slot's own, so the keeper's slot offers
            // HelmetGeneric and HelmetWicket items. The current item is still looked up under the
            // slot's own key alone.
            CosmeticDef[] options = CosmeticOptions.GetOptions(
                slot.IsHeadwear ? [kCosmeticKey_HelmetGeneric, slot.Key] : [slot.Key]
            );
            button
                .InitButton(Customiser.ChangeCosmetic, CosmeticInfo, ChooseCosmetic)
                .SetToCosmetics(
                    slot.Key,
                    slot.Title,
                    CosmeticOptions.GetCurrentDef(slot.Key, options),
                    options
                );
        }
        // Comes after the loop because it reads the value that each button was given there.
        Customiser.Initialise(
            gender,
            Role.Batsman,
            Theme.FavouriteClub,
            cosmeticButtons.Values.Select(button => (button.TypeKey, button.Value))
        );
    }

    protected override void OnDestroyed()
    {
        // The window may be closed with this screen still open.
        SaveChoices();
        stages.Destroy();
    }

    private static void CosmeticInfo(string typeKey, CosmeticDef? def)
    {
        if (def is not null)
            ScreenPopups.Instance.QueuePopUpInfo(
                def.name,
                $"{def.description}\n\n{CosmeticOptions.GetUnlockExplanation(typeKey, def)}"
            );
    }

    private void ChooseCosmetic(string typeKey, CosmeticDef? def)
    {
        // A null def is stored as a null id. The rebuild follows the profile change so that it
        // works from the new choice.
        Profile.ChooseCosmetic(typeKey, def?.id);
        GlobalDefsManager.Instance.RebuildProfileCosmetics();
        isDirty = true;
        SetCosmeticsCTA();
    }

    private void UpdateGroupedButtons()
    {
        Role role = Customiser.Role;
        foreach (var (slot, button) in cosmeticButtons)
            button.Live = button.Active = slot.Role == role;
        foreach (var (tabRole, tab) in roleButtons)
            tab.Button.Selected = tabRole == role;
        // The super toggle is hidden for the keeper and the fielder.
        superSelector.SetShown(role is Role.Batsman or Role.Bowler);
    }

    private void SaveChoices()
    {
        // Without a new pick nothing is written. A failed save leaves the flag set, so the next
        // call tries again.
        if (isDirty)
            isDirty = !ProfileManager.Instance.Save();
    }

    private void SetCosmeticsCTA()
    {
        // Markers are cleared first because the loop below can only turn them on.
        foreach (var (_, marker) in roleButtons.Values)
            marker.Active = false;
        // A tab is marked if one or more of its slots has something new: false, true, false for
        // the batter ends as true. The |= does not short-circuit, so SetCTA still refreshes the
        // later buttons once the tab is lit.
        foreach (var (slot, button) in cosmeticButtons)
            roleButtons[slot.Role].Marker.Active |= button.SetCTA(Profile.newCosmetics);
    }

    /// <param name="IsHeadwear">It also offers the helmets that every role may wear.</param>
    private sealed record Slot(string Key, string Title, Role Role, bool IsHeadwear = false);
}
