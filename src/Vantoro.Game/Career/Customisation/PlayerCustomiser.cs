/*
 * Stands one cricketer on a podium and keeps the figure in step with the chosen club, gender, role
 * and items. Create builds the nodes, and Initialise picks the players and stores the first items
 * before anything is drawn. Later changes take one of two paths. A different person or club runs
 * UpdatePlayer, which renews decals, identity and colours and then calls UpdatePlayerType; a
 * different role or item needs only the latter, which sets props and pose. Both finish in
 * UpdateParticlesForRole.
 */
using static Vantoro.Model.GlobalDefsManager;

namespace Vantoro.Game;

/// <summary>The live cricketer of the customisation screen: one of a club's players, posed for a role.</summary>
public sealed class PlayerCustomiser : Component
{
    /// <summary>
    /// Keeps a separate place for each gender, so switching to the other and back returns to the
    /// same player.
    /// </summary>
    private readonly int[] playerIndices = new int[(int)Gender.Count];
    private readonly Node stumpsAnchor;
    private readonly Node ballAnchor;
    private readonly Material podium = Podium.Material();
    private DecalManager? decalManager;
    /// <summary>
    /// The stumps and the ball are remembered here because their models are thrown away and made
    /// again at each UpdatePlayerType, and only for the role that uses them.
    /// </summary>
    private CosmeticDef? currentStumps;
    private CosmeticDef? currentBall;
    private bool showSuper;

    private PlayerCustomiser(Node stage)
    {
        stage.Add(new MeshRenderer(Podium.Mesh, podium));
        Player = Player.Create(stage, ShowcaseAnimations.Graph);
        Player.Node.Rotation = Rotations.Yaw(-10);
        stumpsAnchor = new Node("Stumps", stage)
        {
            Position = new(0.56f, 0, -0.22f),
            Rotation = Rotations.Yaw(-14),
        };
        // A child of the figure's own anchor, so the ball follows it through the animation.
        ballAnchor = new Node("Ball", Player.BallAnchorRight);
    }

    /// <summary>The slots whose models the figure itself wears; the stumps and the ball are set beside it.</summary>
    public static IReadOnlyList<string> WornSlots { get; } =
    [kCosmeticKey_Bat, kCosmeticKey_HelmetBat, kCosmeticKey_HelmetWicket, kCosmeticKey_HatFielder];

    public Player Player { get; }
    public Role Role { get; private set; }
    public Gender Gender { get; private set; }
    public int TeamIndex { get; private set; }
    public int CurrentIndexGendered => playerIndices[(int)Gender];

    public static PlayerCustomiser Create(Node parent)
    {
        var stage = new Node(nameof(PlayerCustomiser), parent);
        return stage.Add(new PlayerCustomiser(stage));
    }

    public static string IdleOf(Role role) =>
        role switch
        {
            Role.Batsman => ShowcaseAnimations.Batter,
            Role.WicketKeeper => ShowcaseAnimations.Keeper,
            Role.Bowler => ShowcaseAnimations.Bowler,
            _ => ShowcaseAnimations.Fielder,
        };

    /// <param name="items">What is in each slot to begin with.</param>
    public void Initialise(
        Gender gender,
        Role role,
        int teamIndex,
        IEnumerable<(string Slot, CosmeticDef? Def)> items
    )
    {
        for (int i = 0; i < playerIndices.Length; i++)
            playerIndices[i] = Chance.Presentation.Range(0, TeamData.PlayerCount);
        (Gender, Role, TeamIndex) = (gender, role, teamIndex);
        // Keep does not redraw, so the items are all stored first and then drawn once by
        // UpdatePlayer.
        foreach (var (slot, def) in items)
            Keep(slot, def);
        UpdatePlayer();
    }

    public void SetEnable(bool enable)
    {
        Node.Active = enable;
        // Sets up the props and pose again and, through UpdateParticlesForRole, picks up super
        // items equipped while the figure was off.
        if (enable)
            UpdatePlayerType();
    }

    public void ChangeRole(Role role)
    {
        Role = role;
        UpdatePlayerType();
    }

    public void SetGender(Gender gender)
    {
        if (gender == Gender)
            return;
        Gender = gender;
        UpdatePlayer();
    }

    public void ChangeTeam(int teamIndex)
    {
        // Choosing the same club again would only render the same decals once more.
        if (teamIndex == TeamIndex)
            return;
        TeamIndex = teamIndex;
        UpdatePlayer();
    }

    public void ChangeGender() => SetGender(Gender == Gender.Male ? Gender.Female : Gender.Male);

    /// <summary>
    /// Goes round the club in both directions: if PlayerCount is 11, back from 0 gives -1, which
    /// wraps to 10.
    /// </summary>
    public void ChangeIndex(bool forward) =>
        ChangeIndex((CurrentIndexGendered + (forward ? 1 : -1)).Wrap(0, TeamData.PlayerCount));

    public void ChangeIndex(int index)
    {
        playerIndices[(int)Gender] = index;
        UpdatePlayer();
    }

    public void SetSuperValue(bool show)
    {
        showSuper = show;
        UpdateParticlesForRole();
    }

    public void ChangeCosmetic(string typeKey, CosmeticDef? def)
    {
        Keep(typeKey, def);
        UpdatePlayerType();
    }

    /// <summary>
    /// Stores the item without placing stumps or ball, so UpdatePlayerType must follow. Other slots
    /// are ignored, among them the super ones, which UpdateParticlesForRole reads from the profile.
    /// </summary>
    private void Keep(string slot, CosmeticDef? def)
    {
        if (WornSlots.Contains(slot))
            Player.SetCosmeticPrefab(slot, def);
        else if (slot == kCosmeticKey_Stumps)
            currentStumps = def;
        else if (slot == kCosmeticKey_Ball)
            currentBall = def;
    }

    private void UpdatePlayerDecals()
    {
        decalManager ??= DecalManager.LoadManager();
        decalManager?.Node.SetParent(Node);
        // The manager is loaded once and used again for the next club or gender, so it must
        // outlast this rendering.
        decalManager?.RenderTeam(TeamIndex, Gender, deleteWhenDone: false);
    }

    private void UpdatePlayer()
    {
        UpdatePlayerDecals();

        Player.SetPerson(PlayerDatabase.Instance.GetPlayer(TeamIndex, CurrentIndexGendered, Gender));
        Player.SetUniformColour(TeamIndex, CurrentIndexGendered);
        podium.SetColor(MaterialProperty.ColorR, PlayerDatabase.TeamColors[TeamIndex]);
        UpdatePlayerType();
    }

    private void UpdatePlayerType()
    {
        // Old props go first, or a new item would stand inside the former one. Roles other than
        // batsman and bowler leave both anchors empty.
        stumpsAnchor.ClearChildren();
        ballAnchor.ClearChildren();
        Player.SetRole(Role);

        // Leafing through the items does not make the figure start its movement again.
        if (!Player.Animator.IsInState(IdleOf(Role)))
            Player.Animator.Play(IdleOf(Role));
        if (Role == Role.Batsman)
            Place(currentStumps, stumpsAnchor);
        else if (Role == Role.Bowler)
            Place(currentBall, ballAnchor);
        UpdateParticlesForRole();
    }

    private void Place(CosmeticDef? def, Node anchor)
    {
        // A null item simply places nothing; only a definition for which no model can be made is
        // logged.
        if (def is not null && CosmeticItem.MakeCosmeticItem(def.modelId, anchor, TeamIndex) is null)
            Log.Error($"No model matches the cosmetic definition '{def.id}'.");
    }

    private void UpdateParticlesForRole()
    {
        foreach (string slot in (string[])[kCosmeticKey_SuperBat, kCosmeticKey_SuperBowl])
            Player.SetCosmeticPrefab(
                slot,
                GlobalDefsManager.Instance.GetCosmetic(slot, checkProfileCosmetics: true)
            );
        // The role picks which effect runs, so a keeper or fielder shows neither, even with
        // showSuper on.
        Player.SetSuperMode(showSuper && Role == Role.Batsman, showSuper && Role == Role.Bowler);
        // Comes last so that it also reaches the models just added. The node needs a parent, whose
        // layer it takes.
        Node.SetLayerRecursive(Node.Parent!.Layer);
    }
}
