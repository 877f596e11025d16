namespace Vantoro.Tools;

/// <summary>The cricketers: both figures in every role, close-ups, the kits and all that they can wear.</summary>
public sealed class FigureShots : IGallerySection
{
    private static readonly Role[] Roles = [Role.Batsman, Role.WicketKeeper, Role.Bowler, Role.AllRounder];
    private static readonly Gender[] Genders = [Gender.Male, Gender.Female];
    private static readonly uint[] Skins = [0xE8BB94, 0xB9825A, 0xF4D2B4, 0x8A5A3A];
    private static readonly uint[] Hairs = [0x4C3233, 0x1C1614, 0xC89A4E, 0x18120F];

    public IEnumerable<Shot> Shots => [new("figure.roles", RolesSheet), new("figure.faces", Faces)];

    private static void RolesSheet(Studio studio)
    {
        Prepare(studio);
        studio.Sheet(6, 330, 620);
        foreach (Gender gender in Genders)
        foreach (
            var (role, yaw) in ((Role, float)[])
                [
                    (Role.Batsman, 0),
                    (Role.Batsman, 140),
                    (Role.WicketKeeper, 30),
                    (Role.Bowler, 0),
                    (Role.Bowler, 90),
                    (Role.AllRounder, 180),
                ]
        )
        {
            Player player = Dress(gender, role, (int)gender * 3, (int)gender);
            player.Node.Rotation = Rotations.Yaw(yaw);
            studio.Look(new(0, 1.3f, 7), new(0, 0.93f, 0), 16);
            studio.Snap();
            player.Node.Destroy();
        }
    }

    private static void Faces(Studio studio)
    {
        Prepare(studio);
        studio.Sheet(5, 400, 480);
        foreach (Gender gender in Genders)
        foreach (
            var (role, yaw) in ((Role, float)[])
                [
                    (Role.Bowler, 0),
                    (Role.Bowler, 35),
                    (Role.Bowler, 95),
                    (Role.Batsman, -25),
                    (Role.AllRounder, 30),
                ]
        )
        {
            Player player = Dress(gender, role, (int)gender * 3, (int)gender * 2);
            player.Node.Rotation = Rotations.Yaw(yaw);
            Vector3 head = player.HelmetAnchor.WorldPosition;
            studio.Look(head + new Vector3(0, 0, 2), head - new Vector3(0, 0.06f, 0), 14);
            studio.Snap();
            player.Node.Destroy();
        }
    }

    private static void Prepare(Studio studio)
    {
        Wardrobe.Register(studio.World.Resources);
        DecalManager.LoadManager()!.RenderPlayers(["MEHRANI"], ["47"], deleteWhenDone: true);
    }

    private static Player Dress(Gender gender, Role role, int club, int looks)
    {
        var graph = new AnimationGraph(CricketerSkeleton.Skeleton);
        Player player = Player.Create(null, graph);
        player.SetCosmeticPrefab("bat", "Cosmetics/Bats/Willow");
        player.SetGender(gender);
        player.SetUniformColour(club, 0);
        player.SetSkinColour(Color.Hex(Skins[looks % 4]));
        player.SetHairColour(Color.Hex(Hairs[looks % 4]));
        if (role == Role.Batsman)
            player.SetBatsman();
        else if (role == Role.WicketKeeper)
            player.SetKeeper();
        else if (role == Role.Bowler)
            player.SetBowler(false);
        else
            player.SetFielder();
        return player;
    }
}
