/*
 * Steps through one slot's cosmetics in a text-only row and offers to equip the one on show.
 * InitButton must come first, to supply the options and handlers, and InitValue then shows the
 * starting item silently. Later steps reach NewValue through the flip group, which redraws the row
 * and reports the change. The row equips nothing itself: it passes the press to onSelectNew.
 */
using static Vantoro.Game.Theme;

namespace Vantoro.Game;

/// <summary>A slot as one slim row with no picture: an alternative to <see cref="CosmeticButton"/>.</summary>
public sealed class ScreenCustomisation_FlipButton : Widget
{
    private readonly Label titleText = Overline();
    private readonly Label itemCount = Overline(size: 24);
    private readonly ButtonFlipGroupContainer stepper = Stepper();
    private readonly Widget newItemImage = Chip("NEW", Alert);
    private readonly Widget ctaImage = NewMarker();
    private readonly TextButton selectButton;
    /// <summary>
    /// Null until InitButton, and until then SetValue does nothing.
    /// </summary>
    private GlobalUI.ButtonFlipGroup<CosmeticDef?>? flipButton;
    private CosmeticDef[] options = [];
    private string typeKey = "";
    /// <summary>
    /// The item on show, which need not be the one equipped. The info and equip buttons act on it.
    /// </summary>
    private CosmeticDef? curValue;
    private Action<string, CosmeticDef?>? onChanged;
    private Action<string, CosmeticDef?>? onInfo;
    private Action<string, CosmeticDef?, ScreenCustomisation_FlipButton>? onSelectNew;

    public ScreenCustomisation_FlipButton()
    {
        // The lambda reads the fields when pressed, so it can be wired here before InitButton has
        // set them.
        selectButton = Secondary("", () => onSelectNew?.Invoke(typeKey, curValue, this))
            .Size(220, ControlHeight);
        this.With(
            Column(
                    Row(titleText, newItemImage, Spacer(), itemCount),
                    Row(stepper.Grow(), IconButton(Icons.Info, "About", Button_Info), selectButton)
                )
                .Spaced(8),
            ctaImage.Inactive()
        );
    }

    public void InitButton(
        string typeKey,
        string title,
        CosmeticDef[] options,
        Action<string, CosmeticDef?> onChanged,
        Action<string, CosmeticDef?> onInfo,
        Action<string, CosmeticDef?, ScreenCustomisation_FlipButton> onSelectNew
    )
    {
        (this.typeKey, titleText.Text, this.options) = (typeKey, title, options);
        (this.onChanged, this.onInfo, this.onSelectNew) = (onChanged, onInfo, onSelectNew);
        // NewValue writes the stepper's text itself, so the group's own drawing is turned off.
        flipButton = GlobalUI.ButtonFlipGroup<CosmeticDef?>.Create(
            stepper,
            options,
            def => NewValue(def),
            doStandardDraw: false
        );
    }

    public void InitValue(CosmeticDef? def)
    {
        // The stepper moves without its callback, so NewValue is called directly to redraw, again
        // without telling onChanged.
        flipButton?.SetValue(def, doCallback: false);
        NewValue(def, doCallback: false);
    }

    public void SetValue(CosmeticDef? def) => flipButton?.SetValue(def);

    public void NewValue(CosmeticDef? def, bool doCallback = true)
    {
        Profile profile = ProfileManager.Instance.Profile;
        bool equipped = CosmeticOptions.IsEquipped(typeKey, def);
        // Means "can be equipped now": an item already worn is not available, even though it is
        // unlocked.
        bool available = !equipped && profile.IsCosmeticUnlocked(def);
        curValue = def;
        stepper.buttonText.Text = def?.name ?? "Default";
        // IndexOf counts from zero, hence the + 1: the third of five options reads "Item 3 of 5".
        // A null def, the default look, is counted on its own.
        itemCount.Text = def is null
            ? "Item 1 of 1"
            : $"Item {Array.IndexOf(options, def) + 1} of {options.Length}";
        // An item that is locked or already worn gets no chip, even if its id is in newCosmetics.
        newItemImage.Active = available && def is not null && profile.newCosmetics.Contains(def.id);
        selectButton.Interactable = selectButton.Selected = available;
        selectButton.Text =
            equipped ? "Current"
            : available ? "Equip"
            : "Locked";
        if (doCallback)
            onChanged?.Invoke(typeKey, def);
    }

    /// <summary>
    /// Looks at the whole list, not just the item on show, and gives false for an empty one. The
    /// assignment's value is returned so that a caller can combine several rows.
    /// </summary>
    public bool SetCTA(IReadOnlySet<string> newIds) =>
        ctaImage.Active = options.Any(option => newIds.Contains(option.id));

    public void SetCTA(bool shown) => ctaImage.Active = shown;

    public void Button_Info() => onInfo?.Invoke(typeKey, curValue);
}
