namespace Vantoro.Art;

/// <summary>The whole ground, built under its node at the origin. Nothing is modelled or painted until it is drawn.</summary>
public sealed class Stadium : Component
{
    private const int BaysToASector = 4;

    // The ground and the sky come after the other solid things, which hide much of them.
    private const int GroundOrder = 2;
    private const int SkyOrder = 3;

    private static readonly Mesh[] Structure = BySector(Stands.Structure);
    private static readonly Mesh[] Windows = BySector(Stands.Windows);
    private static readonly Mesh[] Ribbons = BySector(Stands.Ribbons);
    private static readonly Mesh BigScreens = new(Stands.BigScreens);
    private static readonly Mesh ScreenHousings = new(Stands.ScreenHousings);

    /// <summary>
    /// For whoever frames a shot round the big screens: the corners of their pictures, and of the boxes they stand
    /// in, at each end.
    /// </summary>
    public static IReadOnlyList<(Vector3[] Picture, Vector3[] Box)> BigScreenCorners { get; } =
    [
        (Stands.ScreenCorners(1), Stands.HousingCorners(1)),
        (Stands.ScreenCorners(-1), Stands.HousingCorners(-1)),
    ];

    private readonly Material ribbonMaterial = new(Shading.Unlit);
    private readonly Material screenMaterial = new(Shading.Unlit);

    // The boards are screens: brighter than anything the lamps light.
    private readonly Material fenceDiffuseMat = new(Shading.Unlit) { Color = new Color(1.25f, 1.25f, 1.25f) };
    private readonly Material ropeMaterial = new(Shading.Unlit) { KeepsThinParts = true };
    private readonly Material boardGlowMaterial = new(Shading.Unlit, Transparency.Additive);
    private readonly Material fieldDiffuseMat = new(Shading.Unlit, Transparency.Alpha)
    {
        Order = -9,
        Color = new Color(0.8f, 0.84f, 0.82f, 0.72f),
    };
    private Node signs = null!;

    /// <summary>The ground's largest textures, each seconds of painting: worth starting while the menus show.</summary>
    public static PixelTexture[] LargestTextures => [Pitch.Texture, Sky.Dusk, Turf.Grain];

    /// <summary>The strip of spectators from which every seat is filled; see <see cref="CrowdStage"/>.</summary>
    public RenderTexture CrowdTexture { get; } = new(CrowdStage.TextureWidth, CrowdStage.TextureHeight);

    /// <summary>Has a child at the nozzle of each flame jet.</summary>
    public Node FlameJets { get; private set; } = null!;

    /// <summary>Everything beyond the rope.</summary>
    public Node Surroundings { get; private set; } = null!;

    /// <summary>Puts four boards round the fence, the first also on the rope, and two squares on the grass.</summary>
    public void ShowSponsors(Picture?[] boards, Picture?[] squares)
    {
        fenceDiffuseMat.Texture =
            ropeMaterial.Texture =
            boardGlowMaterial.Texture =
                StadiumPictures.FenceSheet(boards);
        fieldDiffuseMat.Texture = StadiumPictures.FieldSheet(squares);
    }

    /// <summary>Puts the two clubs on the big screens and the ribbons.</summary>
    public void ShowClubs(Club home, Club away)
    {
        ribbonMaterial.Texture = StadiumPictures.Ribbons(home, away);
        screenMaterial.Texture = StadiumPictures.BigScreen(home, away);
    }

    /// <summary>Turns the key light and the signs on the grass to suit a camera whose mount is at this end, and hangs the towers' lamps.</summary>
    public void ViewFrom(Vector3 mount, Camera camera)
    {
        Quaternion turn = Rotations.Yaw(mount.Z > 0 ? 180 : 0);
        signs.Rotation = turn;
        camera.Lighting = Lighting.Floodlit with
        {
            KeyDirection = turn.Rotate(Lighting.Floodlit.KeyDirection),
            FillDirection = turn.Rotate(Lighting.Floodlit.FillDirection),
            Lamps = Floodlights.Heads,
        };
    }

    protected override void OnCreated()
    {
        AddField();
        AddSurroundings();
        FlameJets = new Node("Flame jets", Node);
        foreach (Vector3 nozzle in Boundary.JetPositions)
            _ = new Node("Flame jet", FlameJets) { Position = nozzle };
    }

    private void AddField()
    {
        foreach (
            (Texture texture, Mesh mesh) in (ReadOnlySpan<(Texture, Mesh)>)
                [(Turf.Grain, Turf.Mesh), (Pitch.Texture, Pitch.Mesh)]
        )
            Show(
                Node,
                new Material(Shading.Unlit)
                {
                    Texture = texture,
                    Order = GroundOrder,
                    Sheen = true,
                },
                mesh
            );
        Show(
            Node,
            new Material(Shading.Unlit, Transparency.Alpha)
            {
                Texture = FieldMarkings.Whitewash,
                Order = -8,
                KeepsThinParts = true,
            },
            FieldMarkings.Lines
        );
        Show(signs = new Node("Signs", Node), fieldDiffuseMat, FieldMarkings.Signs);
    }

    private void AddSurroundings()
    {
        Surroundings = new Node("Surroundings", Node);
        Show(Surroundings, fenceDiffuseMat, Boundary.Adverts);
        Show(Surroundings, ropeMaterial, Boundary.Rope);
        Show(Surroundings, boardGlowMaterial, Boundary.Glow);
        Show(
            Surroundings,
            new Material(Shading.Unlit, Transparency.Additive) { DoubleSided = true },
            Boundary.Spill
        );
        Show(Surroundings, new Material { Rim = 0.3f }, Boundary.Fittings, Floodlights.Masts);
        // Under the fielders' shadows, and a faint line from the far end, as the rope's white edges look there.
        Show(
            Surroundings,
            new Material(Shading.Lit, Transparency.Alpha)
            {
                Rim = 0.3f,
                Order = -7,
                KeepsThinParts = true,
                ThinWidth = 0.4f,
            },
            Boundary.RopeRims
        );

        Show(
            Surroundings,
            new Material(Shading.Unlit)
            {
                Hazy = true,
                DoubleSided = true,
                Order = 1,
            },
            [.. Structure, ScreenHousings]
        );
        Show(
            Surroundings,
            new Material(Shading.Unlit) { Texture = StadiumPictures.Windows, Hazy = true },
            Windows
        );
        Show(Surroundings, ribbonMaterial, Ribbons);
        Show(Surroundings, screenMaterial, BigScreens);
        Show(
            Surroundings,
            new Material(Shading.Unlit, Transparency.Cutout)
            {
                Texture = CrowdTexture,
                Hazy = true,
                Billboard = true,
            },
            Spectators.Blocks
        );

        Show(Surroundings, new Material(Shading.Unlit) { Texture = Floodlights.LampBank }, Floodlights.Lamps);
        Show(
            Surroundings,
            new Material(Shading.Unlit, Transparency.Additive)
            {
                Texture = Floodlights.Halo,
                Billboard = true,
            },
            Floodlights.Glare
        );
        Surroundings.Add(new Sky(SkyOrder));
    }

    private static void Show(Node node, Material material, params Mesh[] meshes)
    {
        foreach (Mesh mesh in meshes)
            node.Add(new MeshRenderer(mesh, material));
    }

    /// <summary>The bowl in pieces, since a long lens sees little of it.</summary>
    private static Mesh[] BySector(Action<MeshBuilder, Bay> build) =>
        [
            .. Enumerable
                .Range(0, Bay.Count)
                .Chunk(BaysToASector)
                .Select(bays => new Mesh(mesh => Array.ForEach(bays, bay => build(mesh, new Bay(bay))))),
        ];
}
