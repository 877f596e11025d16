/*
 * Dresses the figure and switches its look between roles. Cosmetic choices are stored in slots by
 * path, and a model is made only when a role first shows it. SetGender picks the set of parts that
 * the colour, uniform and role methods then work on, so it must come before them, and a role must
 * follow it to hide the parts that are not worn. Each role method settles the cosmetics first and
 * then the body parts, since a cosmetic helmet or hat replaces the built-in one.
 */
namespace Vantoro.Game;

/// <summary>The figure that every cricketer wears: a man or a woman, dressed for a role in a club's kit.</summary>
public sealed partial class Player : Component
{
    private const float FemaleScale = 0.92f;

    private static readonly Color SkinTone = new(0.8f, 0.7f, 0.7f);

    private readonly CosmeticSlot bat;
    private readonly CosmeticSlot helmetBatting;
    private readonly CosmeticSlot helmetWicket;
    private readonly CosmeticSlot hatFielder;
    private readonly CosmeticSlot superBat;
    private readonly CosmeticSlot superBowl;
    private readonly Dictionary<string, CosmeticSlot> slots;
    /// <summary>
    /// The club that new cosmetic models are dressed for; -1 until SetUniformColour is first
    /// called.
    /// </summary>
    private int curTeamIndex = -1;

    public Gender Gender { get; private set; }
    public bool LeftHandedBowl { get; private set; }

    /// <summary>The parts of the gender that is shown.</summary>
    public PlayerParts CurrentParts => Parts[(int)Gender];

    /// <summary>
    /// These are null until a role or super mode has shown the slot, and again after a different
    /// path is chosen.
    /// </summary>
    public Node? LoadedBat => bat.Model;
    public Node? LoadedHelmetBatting => helmetBatting.Model;
    public Node? LoadedHelmetWicket => helmetWicket.Model;
    public Node? LoadedHatFielder => hatFielder.Model;
    public Node? LoadedSuperBat => superBat.Model;
    public Node? LoadedSuperBowl => superBowl.Model;

    /// <summary>
    /// A keeper with black pads gives "Textures/PartsKeeperBlackPads_col". Wardrobe registers the
    /// pad textures under these same paths.
    /// </summary>
    internal static string PadTexturePath(bool keeper, bool black) =>
        $"Textures/Parts{(keeper ? "Keeper" : "Batsman")}{(black ? "BlackPads" : "")}_col";

    /// <summary>
    /// A new path destroys the old model, and the next one appears only when the slot is shown
    /// again, so choose cosmetics before setting the role. A null path leaves the slot empty.
    /// </summary>
    public void SetCosmeticPrefab(string? typeKey, string? path)
    {
        if (typeKey is not null && slots.TryGetValue(typeKey, out CosmeticSlot? slot))
            slot.Choose(path);
        else
            Log.Error("This cosmetic type is not defined in player");
    }

    /// <summary>
    /// A null definition clears the slot.
    /// </summary>
    public void SetCosmeticPrefab(string? typeKey, CosmeticDef? def) =>
        SetCosmeticPrefab(typeKey, def?.modelId);

    /// <summary>Puts a bat in the hands at once, whatever the role.</summary>
    public void SetBat(string? path)
    {
        if (path is null)
            Log.Error("Attempted to assign null bat");
        else
            bat.Replace(path, curTeamIndex);
    }

    /// <summary>
    /// Reaches only models that exist now; one made later by a role change needs another call.
    /// </summary>
    public void SetCosmeticsLayers(int layer)
    {
        foreach (CosmeticSlot slot in slots.Values)
            slot.Model?.SetLayerRecursive(layer);
    }

    /// <summary>Shows every part of one gender; a role's look then hides those that it does not wear.</summary>
    public void SetGender(Gender gender)
    {
        Gender = gender;
        foreach (PlayerParts set in Parts)
        foreach (MeshRenderer part in set.All)
            part.Node.Active = set == CurrentParts;
        // Scaling the body's node also shrinks the skeleton, the anchors and everything that hangs
        // from them.
        Node.Scale = new Vector3(gender == Gender.Female ? FemaleScale : 1);
    }

    /// <summary>Takes on a player's gender, skin, hair and beard.</summary>
    public void SetPerson(PlayerDatabase.Team.Player person)
    {
        // Has to come first, because the skin, hair and likeness go to the parts of the current
        // gender. It also shows all of those parts, so set the role afterwards.
        SetGender(person.Gender);
        SetSkinColour(person.SkinColour);
        SetHairColour(person.HairColour);
        CurrentParts.SetLikeness(new Likeness(PictureCatalogue.SitterOf(person)));
    }

    /// <summary>An all-rounder is dressed as a fielder, and a bowler as right-handed.</summary>
    public void SetRole(Role role)
    {
        if (role == Role.Batsman)
            SetBatsman();
        else if (role == Role.WicketKeeper)
            SetKeeper();
        else if (role == Role.Bowler)
            SetBowler(leftHanded: false);
        else
            SetFielder();
    }

    public void SetBatsman()
    {
        // Shown before ShowPadded, which asks whether the cosmetic helmet is there.
        ShowCosmetics(helmetBatting);
        // A missing bat is only logged; the rest of the outfit still goes on.
        if (bat.Model is null)
            Log.Error("provided prefab path is invalid");
        ShowPadded(CurrentParts.PartsBatsman, helmetBatting);
    }

    public void SetKeeper()
    {
        ShowCosmetics(helmetWicket);
        ShowPadded(CurrentParts.PartsKeeper, helmetWicket);
    }

    public void SetBowler(bool leftHanded)
    {
        // The effect changes hands only when the bowling arm does.
        if (leftHanded != LeftHandedBowl)
        {
            LeftHandedBowl = leftHanded;
            MoveSuperBowlParticles();
        }
        ShowCosmetics(headwear: null);
        PlayerParts parts = CurrentParts;
        // With no headwear the full hair is shown, where the other roles use the hair cut to sit
        // under a hat.
        parts.ShowOnly(parts.Hair, parts.UniformFielder, parts.PartsFielder);
    }

    public void SetFielder()
    {
        ShowCosmetics(hatFielder);
        PlayerParts parts = CurrentParts;
        // The built-in hat is a fallback, left out when the chosen hat has a model on show.
        parts.ShowOnly(
            hatFielder.IsShowing ? null : parts.Hat,
            parts.HatHair,
            parts.UniformFielder,
            parts.PartsFielder
        );
    }

    /// <param name="playerIndex">The slot of the name and number on the shirt; see <see cref="DecalManager"/>.</param>
    public void SetUniformColour(int teamIndex, int playerIndex)
    {
        // Dressing copies materials, so cosmetics are redone only when the club changes. The
        // uniform below is set on every call, since the player's slot or gender may differ.
        if (teamIndex != curTeamIndex)
        {
            // The same figures play for the other side after the innings change.
            curTeamIndex = teamIndex;
            foreach (CosmeticSlot slot in slots.Values)
                slot.Model?.Get<CosmeticItem>()?.SetToTeam(teamIndex);
        }

        Resources resources = World.Instance.Resources;
        PlayerParts parts = CurrentParts;
        // Folds an index outside the list of clubs back into it, so that the kit and colour
        // lookups stay in range.
        int club = teamIndex.Wrap(0, ClubPictures.All.Count);
        ClubKit kit = ClubPictures.Of(club).Kit;
        // Only the current gender's uniforms are dressed, so call this again after a change of
        // gender.
        foreach (MeshRenderer uniform in parts.Uniforms)
        {
            uniform.Material.Texture = kit.Uniform;
            uniform.Material.SetTexture(MaterialProperty.DecalTex, DecalManager.Prints?.Texture);
            uniform.Material.SetColor(MaterialProperty.DecalColor, kit.Lettering);
            // The material counts shirts from one: slot 0 is sent as 1, and the first batter's
            // slot 11 as 12.
            uniform.Material.SetFloat(MaterialProperty.Number, playerIndex + 1);
        }
        // The tints are split by channel: R for the primary colour, G for the secondary and B for
        // skin, which SetSkinColour sets.
        Tint(MaterialProperty.ColorR, PlayerDatabase.TeamPrimaryColors[club]);
        Tint(MaterialProperty.ColorG, PlayerDatabase.TeamSecondaryColors[club]);
        parts.Hat.Material.Texture = parts.Helmet.Material.Texture = kit.Badge;

        // An index that had to be folded back never gets black pads, even if the club it lands on
        // has them.
        bool black = club == teamIndex && kit.BlackPads;
        foreach (MeshRenderer pads in (ReadOnlySpan<MeshRenderer>)[parts.PartsBatsman, parts.PartsKeeper])
        {
            // The texture and the mask take the same flag, so that the masked areas match the
            // picture.
            pads.Material.Texture = resources.Load<Texture>(PadTexturePath(pads == parts.PartsKeeper, black));
            pads.Material.SetTexture(MaterialProperty.MaskTex, CricketerMeshes.PadMask(black));
        }
    }

    /// <summary>
    /// The colour is multiplied by a base tone, so pure white comes out as 0.8, 0.7, 0.7.
    /// </summary>
    public void SetSkinColour(Color colour) => Tint(MaterialProperty.ColorB, colour * SkinTone);

    public void SetHairColour(Color colour) => CurrentParts.SetHairColour(colour);

    private void Tint(string property, Color colour)
    {
        foreach (MeshRenderer part in CurrentParts.Tinted)
            part.Material.SetColor(property, colour);
    }

    /// <summary>Shows one kind of headwear, and the bat with a batter's helmet.</summary>
    private void ShowCosmetics(CosmeticSlot? headwear)
    {
        // Every slot is set on each call, which hides the last role's gear. A null headwear
        // matches none of them, so the bat goes as well.
        bat.Show(headwear == helmetBatting, curTeamIndex);
        helmetBatting.Show(headwear == helmetBatting, curTeamIndex);
        helmetWicket.Show(headwear == helmetWicket, curTeamIndex);
        hatFielder.Show(headwear == hatFielder, curTeamIndex);
    }

    /// <summary>
    /// Shared by batter and keeper, who differ only in pads and helmet. The built-in helmet is worn
    /// when the cosmetic one has no model.
    /// </summary>
    private void ShowPadded(MeshRenderer pads, CosmeticSlot helmet)
    {
        PlayerParts parts = CurrentParts;
        parts.ShowOnly(
            helmet.IsShowing ? null : parts.Helmet,
            parts.HatHair,
            parts.BaseBatsmanKeeper,
            parts.UniformBatsmanKeeper,
            pads
        );
    }
}
