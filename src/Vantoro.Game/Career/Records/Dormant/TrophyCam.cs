namespace Vantoro.Game;

/// <summary>
/// The cabinet in 3-D: shelves, models and a camera of their own. The shelves slide past the camera as the
/// screen scrolls. Its screen points are in widget units from the top left of the view that shows it.
/// </summary>
public sealed class TrophyCam : Component
{
    public const int TrophiesPerRow = CabinetShelves.Bays;

    // The first and the last column stand on the ends of this width.
    private const float RowWidth = (TrophiesPerRow - 1) * CabinetShelves.BayWidth;
    private const float RowHeight = CabinetShelves.RowHeight;
    private const float UnitsPerMetre = 260;
    private const float Distance = 14;
    private const int CabinetLayer = 6;

    // A trophy's origin is in its middle, so it needs little more than half of a picture's usual room.
    private const float SpriteZoom = 1.8f;

    private static readonly Color NewColor = new(0, 1, 0);
    private static readonly Mesh Cylinder = new(mesh =>
        mesh.Tube([new(0, CabinetTrophies.Foot, 0), new(0, -CabinetTrophies.Foot, 0)], 0.25f, sides: 24)
    );

    private readonly Dictionary<string, Node> allTrophies = [];
    private readonly Dictionary<string, Picture> trophySprites = [];
    private readonly Material shelves = CabinetShelves.Material();
    private readonly Vector2 viewSize;
    private readonly Node trophiesAnchor;
    private readonly Node backdropAnchor;
    private (Vector3 Top, Vector3 Bottom)? scrollExtents;

    /// <summary>Builds the rig on a node of its own, switched off.</summary>
    public TrophyCam(Vector2 viewSize)
    {
        this.viewSize = viewSize;
        var root = new Node(nameof(TrophyCam)) { SurvivesSceneChange = true, Active = false };
        root.Add(this);
        MainAnchor = new Node("Main", root);
        trophiesAnchor = new Node("Trophies", MainAnchor);
        backdropAnchor = new Node("Backdrop", MainAnchor);
        Camera = new Node("Camera", root) { Position = new(0, 0, -Distance) }.Add(
            new Camera
            {
                Background = Color.Clear,
                Lighting = Lighting.Studio,
                FieldOfView = 2 * MathF.Atan(viewSize.Y / UnitsPerMetre / 2 / Distance) * Maths.RadToDeg,
                CullingMask = 1 << CabinetLayer,
            }
        );
    }

    public Camera Camera { get; }
    public Node MainAnchor { get; }
    public IReadOnlyDictionary<string, Node> AllTrophies => allTrophies;
    public bool ModelsLoaded { get; private set; }

    /// <summary>From one row to the next, on the screen.</summary>
    public static float RowHeightOnScreen => RowHeight * UnitsPerMetre;

    private int LastPlace => NumRows() * TrophiesPerRow - 1;

    public static Vector3 RowLocalPos(int row) => new(0, -row * RowHeight, 0);

    public static Vector3 IndexLocalPos(int index) =>
        RowLocalPos(index / TrophiesPerRow) with
        {
            X = RowWidth * (index % TrophiesPerRow / (TrophiesPerRow - 1f) - 0.5f),
        };

    public int NumRows() => RowsFor(allTrophies.Count);

    public void LoadModels(IReadOnlyList<TrophyDef> defs) => StartRoutine(LoadModelsRoutine(defs));

    public void BuildBackdrop(int trophyCount)
    {
        backdropAnchor.ClearChildren();
        int rows = RowsFor(trophyCount);
        Place(CabinetShelves.TopCap, -1);
        for (int row = 0; row < rows; row++)
            Place(CabinetShelves.Row, row);
        Place(CabinetShelves.BottomCap, rows);

        void Place(Mesh piece, int row) =>
            new Node("Shelf", backdropAnchor) { Position = RowLocalPos(row), Layer = CabinetLayer }.Add(
                new MeshRenderer(piece, shelves)
            );
    }

    public bool GetCornersScreenPoint(out Vector2 topLeft, out Vector2 bottomRight)
    {
        (topLeft, bottomRight) = (ToScreen(IndexLocalPos(0)), ToScreen(IndexLocalPos(LastPlace)));
        if (ModelsLoaded && allTrophies.Count > 1)
            return true;
        Log.Error("Trophies cam is not ready for the grid to be built");
        return false;
    }

    /// <summary>Takes where the first cell is when scrolled to the top, and the last when scrolled to the bottom.</summary>
    public void SetScrollExtents(Vector2 topLeft, Vector2 bottomRight)
    {
        if (CheckReady())
            scrollExtents = (
                ToWorld(topLeft) - IndexLocalPos(0),
                ToWorld(bottomRight) - IndexLocalPos(LastPlace)
            );
    }

    /// <summary>1 is the top and 0 the bottom.</summary>
    public void SetNormalisedPosition(float normal)
    {
        if (scrollExtents is var (top, bottom))
            MainAnchor.Position = Maths.Lerp(bottom, top, normal);
    }

    public void SetEnable(bool enabled)
    {
        Node.Active = enabled;
        shelves.SetColor(MaterialProperty.ColorR, Theme.FavouriteColor);
    }

    public void SetTrophyState(TrophyDef def, bool isEnabled, bool isLocked, bool isNew)
    {
        if (ModelOf(def.id) is not { } model)
            return;
        model.Active = isEnabled;
        Color color =
            isLocked ? Color.Black
            : isNew ? NewColor
            : Color.White;
        foreach (MeshRenderer part in model.GetInTree<MeshRenderer>())
            part.Material.Color = color;

        // A picture taken in another colour would be out of date.
        trophySprites.Remove(def.id);
    }

    public void SetTrophyPosition(TrophyDef def, int index) =>
        ModelOf(def.id)?.Position = IndexLocalPos(index);

    public Picture? GetTrophySprite(TrophyDef def, int spriteSize)
    {
        if (!CheckReady() || ModelOf(def.id) is not { } model)
            return null;
        return trophySprites.GetValueOrDefault(def.id)
            ?? (
                trophySprites[def.id] = ModelSpriteMaker.MakeSprite(model, spriteSize, spriteSize, SpriteZoom)
            );
    }

    public Picture[] GetTrophySprites(IEnumerable<string> ids, int spriteSize) =>
        CheckReady()
            ? ModelSpriteMaker.MakeSprites(ids.Select(ModelOf).OfType<Node>(), spriteSize, spriteSize)
            : [];

    private static int RowsFor(int trophyCount) => (trophyCount + TrophiesPerRow - 1) / TrophiesPerRow;

    private IEnumerator<Wait> LoadModelsRoutine(IReadOnlyList<TrophyDef> defs)
    {
        BuildBackdrop(defs.Count);
        trophiesAnchor.ClearChildren();
        allTrophies.Clear();
        foreach ((int index, TrophyDef def) in defs.Index())
        {
            Node model = World.Instance.Resources.Instantiate(def.modelId, trophiesAnchor) ?? StandIn(def);
            (model.Active, model.Position) = (false, IndexLocalPos(index));
            model.SetLayerRecursive(CabinetLayer);
            allTrophies[def.id] = model;
            yield return Wait.Frame;
        }
        ModelsLoaded = true;
    }

    private Node StandIn(TrophyDef def)
    {
        Log.Error($"No Model exists for trophy {def.id}. Requested model was {def.modelId}");
        return new Node("Cylinder", trophiesAnchor).Add(new MeshRenderer(Cylinder, new Material())).Node;
    }

    private Node? ModelOf(string id)
    {
        if (!allTrophies.TryGetValue(id, out Node? model))
            Log.Error("Trophies cam does not have the requested trophy model!");
        return model;
    }

    private bool CheckReady()
    {
        if (!ModelsLoaded)
            Log.Error("Trophies cam is not ready!");
        return ModelsLoaded;
    }

    // Both hold in the plane of the trophies, which the camera faces squarely.
    private Vector2 ToScreen(Vector3 local) =>
        viewSize / 2
        + trophiesAnchor.TransformPoint(local).AsVector2() * new Vector2(UnitsPerMetre, -UnitsPerMetre);

    private Vector3 ToWorld(Vector2 point) =>
        new((point - viewSize / 2) / new Vector2(UnitsPerMetre, -UnitsPerMetre), 0);
}
