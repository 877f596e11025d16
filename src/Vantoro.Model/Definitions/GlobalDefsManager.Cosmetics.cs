/*
 * Decides which resource path fills a cosmetic slot by laying the player's choices over the
 * defaults. The defaults come from a two-column CSV table read in the constructor, and
 * RebuildProfileCosmetics turns the item ids in the profile into model paths through cosmeticDefs.
 * GetCosmetic reads these two maps and not the profile, so a change to the equipped items shows
 * only after another rebuild.
 */
namespace Vantoro.Model;

// Which model or effect fills each cosmetic slot.
public sealed partial class GlobalDefsManager
{
    public const string kCosmeticKey_Bat = "bat";
    public const string kCosmeticKey_Stumps = "stumps";
    public const string kCosmeticKey_HelmetBat = "helmetsBatter";
    public const string kCosmeticKey_HelmetWicket = "helmetsWicket";
    public const string kCosmeticKey_Ball = "ball";
    public const string kCosmeticKey_HatFielder = "hatFielder";
    public const string kCosmeticKey_HelmetGeneric = "helmets";
    public const string kCosmeticKey_SuperBat = "superbatParticles";
    public const string kCosmeticKey_SuperBowl = "superBowlParticles";

    public static readonly IReadOnlyList<string> kCosmeticKeys_BallHitEffects =
    [
        "ballHitNormal",
        "ballHitSmoke",
        "ballHitFire",
        "ballHitSuperFire",
    ];

    /// <summary>The slots that the player can customise.</summary>
    public static readonly IReadOnlyList<string> PlayerCosmeticOptions =
    [
        kCosmeticKey_Bat,
        kCosmeticKey_Stumps,
        kCosmeticKey_HelmetBat,
        kCosmeticKey_HelmetWicket,
        kCosmeticKey_Ball,
        kCosmeticKey_HatFielder,
        kCosmeticKey_HelmetGeneric,
    ];

    public readonly Dictionary<string, string> defaultCosmeticDefs;

    /// <summary>The model path that the player has equipped in each slot; null where the slot was cleared.</summary>
    public readonly Dictionary<string, string?> profileCosmeticDefs = [];

    /// <summary>
    /// A missing file gives an empty map, not null. A row must have exactly two columns; any other
    /// row is logged and skipped. A repeated key is logged too, and its first value stays.
    /// </summary>
    public static Dictionary<string, string> LoadKeyValueCSV(string filePath)
    {
        Dictionary<string, string> map = [];
        if (GameModel.Services.Resources.ReadText(filePath) is not { } text)
        {
            Log.Error($"defs file for {filePath} does not exist");
            return map;
        }

        foreach (string line in CsvUtil.SplitCsvRows(text))
        {
            if (
                CsvUtil.SplitCsvLine(line, SplitSpeed.Fast) is not [var key, var value]
                || !map.TryAdd(key, value)
            )
                Log.Error($"Bad cosmetic row: {line} (in {filePath})");
        }
        return map;
    }

    /// <summary>The resource path for a slot: the player's choice when asked for and made, else the default.</summary>
    public string? GetCosmetic(string? slot, bool checkProfileCosmetics)
    {
        if (slot is null)
            return null;
        // A cleared slot, a slot without an entry and an empty model path all fail the length test
        // and fall back to the default. The result is null when the slot has no default either.
        return checkProfileCosmetics && GetProfileCosmetic(slot) is { Length: > 0 } equipped
            ? equipped
            : defaultCosmeticDefs.GetValueOrDefault(slot);
    }

    public string? GetProfileCosmetic(string slot) => profileCosmeticDefs.GetValueOrDefault(slot);

    public void RebuildProfileCosmetics()
    {
        // The map is refilled in place, and emptied first so that slots gone from the profile do
        // not linger.
        profileCosmeticDefs.Clear();
        foreach ((string slot, string? id) in ProfileManager.Instance.Profile.CurrentCosmetics)
        {
            // An unknown id adds no entry, so GetCosmetic treats that slot like a cleared one and
            // gives the default.
            if (string.IsNullOrEmpty(id))
                profileCosmeticDefs[slot] = null;
            else if (cosmeticDefs.TryGetValue(id, out CosmeticDef? def))
                profileCosmeticDefs[slot] = def.modelId;
            else
                Log.Error("This cosmetic is not defined?! " + slot);
        }
    }
}
