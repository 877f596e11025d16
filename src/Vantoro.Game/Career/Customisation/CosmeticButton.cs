/*
 * Shows one slot of the customisation screen as a card with a turning preview, keys to step
 * through the options and a button to equip. The owner supplies callbacks through InitButton and
 * the slot's contents through SetToCosmetics. After that each change of item passes through
 * SetToCosmetic, which redraws the card from what the profile says is equipped, unlocked and new.
 * Value is the item in view, which need not be the equipped one. The card does not change the
 * profile itself: BUTTON_Equip leaves that to the owner's callback.
 */
using static Vantoro.Game.Theme;

namespace Vantoro.Game;

/// <summary>The card of one slot: it leafs through the slot's items and equips one.</summary>
public sealed class CosmeticButton : Widget
{
    private static readonly Color KeyFill = Color.Hex(0x2C344A);
    private static readonly Gradient Spotlight = Gradient.Glow(Color.Hex(0x46537A), Color.Hex(0x1A2134));

    private readonly Label cosmeticType = Overline().Colored(Lime);
    private readonly Label cosmeticNumber = Overline(size: 24);
    private readonly Label cosmeticName = Heading(size: 46);
    private readonly Label description = Body(size: 28);
    private readonly Widget selectButton;
    private readonly Widget selectedText = Status(Icons.Tick, "EQUIPPED", Lime);
    private readonly Widget lockedImage = Status(Icons.Lock, "LOCKED", Quiet);
    private readonly Widget newTag = Chip("NEW", Alert);
    private readonly Widget cta = NewMarker();
    private readonly CosmeticPreview preview;
    /// <summary>
    /// Empty until SetToCosmetics is called, and while it is empty the Previous and Next keys do
    /// nothing.
    /// </summary>
    private CosmeticDef[] options = [];
    /// <summary>
    /// Called when an item comes into view through the keys, and again after equipping, but not
    /// when the card is first filled.
    /// </summary>
    private Action<string, CosmeticDef?>? onView;
    private Action<string, CosmeticDef?>? onInfo;
    private Action<string, CosmeticDef?>? onSelectNew;

    /// <param name="alone">A card with the page to itself has a large picture and the item's description.</param>
    internal CosmeticButton(Node stages, bool alone)
    {
        preview = new CosmeticPreview(stages);
        selectButton = Primary("EQUIP", BUTTON_Equip).Size(260, 68).Set(button => button.Label.Sized(38));
        Panel picture = new(Spotlight, preview, newTag.At(14, 12));
        // The description has a place only in a card that is alone, though SetToCosmetic sets its
        // text in either case.
        Flow details = Column(
                Row(cosmeticType.Grow(), cosmeticNumber),
                cosmeticName,
                alone ? description.Height(56) : null,
                Row(
                        Key(Icons.Back, "Previous", BUTTON_Prev),
                        Key(Icons.Forward, "Next", BUTTON_Next),
                        Key(Icons.Info, "About", BUTTON_Info),
                        Spacer(),
                        selectButton,
                        selectedText,
                        lockedImage
                    )
                    .Spaced(10)
            )
            .Spaced(6)
            .Packed(Align.Center)
            .Pad(32, alone ? 24 : 0);
        this.With(
            Card(
                    alone
                        ? Column(picture.Grow(), details).Spaced(0)
                        : Row(picture.Width(230), details.Grow()).Spaced(0)
                )
                .Pad(2, 2),
            cta
        );
    }

    public string TypeKey { get; private set; } = "";
    public CosmeticDef? Value { get; private set; }

    internal bool Live
    {
        set => preview.Live = value;
    }

    private static Profile Profile => ProfileManager.Instance.Profile;

    public CosmeticButton InitButton(
        Action<string, CosmeticDef?> onChanged,
        Action<string, CosmeticDef?> onInfo,
        Action<string, CosmeticDef?> onSelectNew
    )
    {
        (onView, this.onInfo, this.onSelectNew) = (onChanged, onInfo, onSelectNew);
        return this;
    }

    public CosmeticButton SetToCosmetics(
        string typeKey,
        string title,
        CosmeticDef? startValue,
        CosmeticDef[] options
    )
    {
        (Name, TypeKey, cosmeticType.Text, this.options) = (typeKey, typeKey, title, options);
        // TypeKey and the options must be set before this call, which reads both to number the
        // item and to test whether it is equipped.
        SetToCosmetic(startValue, doCallback: false);
        return this;
    }

    public void SetToCosmetic(CosmeticDef? def, bool doCallback)
    {
        Value = def;
        cosmeticName.Text = def?.name ?? "Default";
        description.Text = def?.description ?? "";
        // Numbers count from one, so index 2 of 5 options reads "Item 3 of 5". An item that is not
        // among the options reads as the first.
        cosmeticNumber.Text =
            def is null || options.Length == 0
                ? "Item 1 of 1"
                : $"Item {GetIndex(def) + 1} of {options.Length}";
        preview.Show(def);

        // These two flags leave exactly one of the three marks active: the lock if the item is not
        // unlocked, otherwise either the equip button or the "EQUIPPED" text.
        bool equipped = CosmeticOptions.IsEquipped(TypeKey, def);
        bool unlocked = Profile.IsCosmeticUnlocked(def);
        // An equipped item is not tagged even while the profile still lists it as new, and neither
        // is the default, which has no id to look up.
        newTag.Active = !equipped && def is not null && Profile.newCosmetics.Contains(def.id);
        selectButton.Active = unlocked && !equipped;
        selectedText.Active = unlocked && equipped;
        lockedImage.Active = !unlocked;
        if (doCallback)
            onView?.Invoke(TypeKey, def);
    }

    /// <summary>Marks the card, and answers true, when any of its items is among the new ones.</summary>
    public bool SetCTA(IReadOnlySet<string> newIds) =>
        cta.Active = options.Any(option => newIds.Contains(option.id));

    public void BUTTON_Next() => Leaf(1);

    public void BUTTON_Prev() => Leaf(-1);

    public void BUTTON_Info() => onInfo?.Invoke(TypeKey, Value);

    public void BUTTON_Equip()
    {
        // The callback has to equip the item before it returns. The redraw that follows asks what
        // the slot holds, and would go on offering "EQUIP" if that had not changed.
        onSelectNew?.Invoke(TypeKey, Value);
        SetToCosmetic(Value, doCallback: true);
    }

    private static Button Key(Picture icon, string name, Action onClick) =>
        IconButton(icon, name, onClick).Height(68).Set(button => button.Fill = KeyFill);

    private static Flow Status(Picture icon, string text, Color colour) =>
        Row(Icon(icon, 40).Tinted(colour), Heading(text, 36).Colored(colour)).Spaced(10);

    /// <summary>
    /// Steps past either end wrap round. With 5 options, Next from index 4 gives 5, which becomes
    /// 0, and Previous from 0 gives -1, which becomes 4.
    /// </summary>
    private void Leaf(int step)
    {
        if (options.Length > 0)
            SetToCosmetic(options[(GetIndex(Value) + step).Wrap(0, options.Length)], doCallback: true);
    }

    /// <summary>
    /// An item that is not found is logged and treated as index 0, so that Leaf still has a valid
    /// place to start from: Next then shows index 1.
    /// </summary>
    private int GetIndex(CosmeticDef? def)
    {
        int index = Array.IndexOf(options, def);
        if (index < 0)
            Log.Error("no index");
        return Math.Max(index, 0);
    }
}
