/*
 * Builds the trophy from meshes over a small set of materials, so dressing it for a club means
 * changing materials and not parts. Create makes the nodes, Present sets the club's colours, the
 * league's emblem and the starting angle, and SetGlows adjusts the sparkle. OnUpdate then turns
 * the trophy; the podium is its sibling on the stage and stays still.
 */
namespace Vantoro.Game;

/// <summary>The season's trophy on its turntable, dressed for the club that has won it.</summary>
internal sealed class ChampionsTrophy : Component
{
    private const float DegreesPerSecond = 25;
    private const int CubeMapSide = 256;

    /// <summary>A little short of facing the viewer, so that the emblem comes round as the screen fades in.</summary>
    private const float FirstYaw = -35;

    /// <summary>
    /// The reflections are drawn from this point above the ground and not from where the trophy
    /// stands, which may be out of sight of the pitch.
    /// </summary>
    private static readonly Vector3 OverThePitch = new(0, 15, 0);
    /// <summary>
    /// Present picks from this array by the number of the league, so the order must match the
    /// values of Gender.
    /// </summary>
    private static readonly Texture[] Emblems = [EmblemOf(Gender.Male), EmblemOf(Gender.Female)];

    private readonly CubeMap surroundings = new(CubeMapSide);
    private readonly Material gold = Metalwork.Polished();
    private readonly Material enamel = Metalwork.Polished();
    private readonly Material ribbons = new() { DoubleSided = true, Specular = 0.5f };
    private readonly Material podium = Podium.Material();
    private readonly Material emblem = new(Shading.Unlit, Transparency.Alpha);
    /// <summary>
    /// Shared by the jewel glows and the glints, so SetGlows changes both together.
    /// </summary>
    private readonly Material glow = new(Shading.Unlit, Transparency.Additive)
    {
        Billboard = true,
        Texture = ChampionshipCup.Sparkle,
    };
    private float yaw;

    public static ChampionsTrophy Create(Node stage)
    {
        ChampionsTrophy trophy = new Node("Trophy", stage).Add(new ChampionsTrophy());
        Part("Metal", ChampionshipCup.Metal, trophy.gold);
        Part("Enamel", ChampionshipCup.Enamel, trophy.enamel);
        Part("Lacquer", ChampionshipCup.Lacquer, Metalwork.Lacquered());
        Part("Ribbons", ChampionshipCup.Ribbons, trophy.ribbons);
        Part("Emblems", ChampionshipCup.Emblems, trophy.emblem);
        Part("Glows", ChampionshipCup.JewelGlows, trophy.glow);
        Part("Glints", ChampionshipCup.Glints, trophy.glow);
        new Node("Podium", stage) { Scale = new(0.55f, 0.6f, 0.55f) }.Add(
            new MeshRenderer(Podium.Mesh, trophy.podium)
        );
        return trophy;

        // Parts hang from the trophy's own node, which is how one rotation turns them all.
        void Part(string name, Mesh mesh, Material material) =>
            new Node(name, trophy.Node).Add(new MeshRenderer(mesh, material));
    }

    public void Present(Color club, Gender league)
    {
        // Rendered anew at each call, so the gold mirrors the ground as it looks at that moment.
        surroundings.Render(OverThePitch);
        gold.SetTexture(MaterialProperty.Cube, surroundings);
        enamel.Color = club;
        ribbons.SetColor(MaterialProperty.ColorR, club);
        podium.SetColor(MaterialProperty.ColorR, club.Lighter(0.2f));
        emblem.Texture = Emblems[(int)league];
        yaw = FirstYaw;
    }

    public void SetGlows(Color tint, float flashRate)
    {
        glow.SetColor(MaterialProperty.TintColor, tint);
        glow.SetFloat(MaterialProperty.FlashRate, flashRate);
    }

    protected override void OnUpdate()
    {
        // Scaled by the frame's time to turn at the same speed at any frame rate: a full turn
        // takes 14.4 seconds, and the 35 degrees from FirstYaw to zero take 1.4.
        yaw += DegreesPerSecond * Time.Delta;
        Node.Rotation = Rotations.Yaw(yaw);
    }

    private static PictureTexture EmblemOf(Gender league) => new(Theme.LeagueLogo(league), 640, 512);
}
