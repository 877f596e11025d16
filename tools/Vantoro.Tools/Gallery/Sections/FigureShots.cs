/*
 * Takes sheets of dressed cricketers without running a game. Each shot calls Open to set up the
 * model, wardrobe and sheet, then builds one figure per cell with Dress and hands it to SnapWhole
 * or SnapHead. Those two turn the figure, aim the camera, take the picture and destroy the figure,
 * so the next cell starts empty and a player must not be used after them. Bats does the same by
 * hand for pairs of bats.
 */
namespace Vantoro.Tools;

/// <summary>The cricketers: both figures in every role, close-ups, the kits and all that they can wear.</summary>
public sealed class FigureShots : IGallerySection
{
    private static readonly Role[] Roles = [Role.Batsman, Role.WicketKeeper, Role.Bowler, Role.AllRounder];
    private static readonly Gender[] Genders = [Gender.Male, Gender.Female];

    public IEnumerable<Shot> Shots =>
        [
            new("figure.roles", EveryRole),
            new("figure.faces", Faces),
            new("figure.squad", Squad),
            new("figure.joints", Joints),
            new("figure.distant", Distant),
            new("figure.kits", Kits),
            new("figure.headwear", Headwear),
            new("figure.bats", Bats),
            new("clip.Showcase", Idles),
        ];

    private static void EveryRole(Studio studio)
    {
        Open(studio, 4, 400, 560);
        foreach (Gender gender in Genders)
        foreach (Role role in Roles)
            SnapWhole(studio, Dress(gender, role, club: (int)role + 4 * (int)gender), yaw: 14, caption: null);
    }

    private static void Faces(Studio studio)
    {
        Open(studio, 5, 360, 440);
        (Role, float)[] views =
        [
            (Role.Bowler, 0),
            (Role.Bowler, 35),
            (Role.Bowler, 100),
            (Role.Batsman, -20),
            (Role.AllRounder, 25),
        ];
        // The place of the view is also the club, so each row shows five different people and
        // kits.
        foreach (Gender gender in Genders)
        foreach (var (club, (role, yaw)) in views.Index())
            SnapHead(studio, Dress(gender, role, club), yaw);
    }

    private static void Squad(Studio studio)
    {
        Open(studio, 8, 240, 290);
        foreach (Gender gender in Genders)
        foreach (int index in Enumerable.Range(0, 12))
        {
            Player player = Dress(gender, Role.Bowler, club: 4);
            PlayerDatabase.Team.Player person = PlayerDatabase.Instance.GetPlayer(4, index, gender);
            // Replaces the person that Dress chose. The role is set again afterwards, in the same
            // order as in Dress.
            player.SetPerson(person);
            player.SetRole(Role.Bowler);
            // The head turns by 20, 38 and 56 degrees in rotation.
            SnapHead(studio, player, yaw: 20 + index % 3 * 18, person.Surname);
        }
    }

    /// <summary>The poses that try the skin hardest.</summary>
    private static void Joints(Studio studio)
    {
        Open(studio, 4, 460, 640);
        (Role Role, string State, float Time, float Yaw)[] poses =
        [
            (Role.Batsman, "Idle", 0.3f, 0),
            (Role.Batsman, StrokeNames.CoverDrive, 0.55f, 0),
            (Role.Batsman, StrokeNames.StraightDrive, 0.95f, -70),
            (Role.Batsman, StrokeNames.Sweep, 0.6f, -30),
            (Role.WicketKeeper, "KeeperIdleReady", 0.3f, 20),
            (Role.Bowler, "BowlPace", -0.02f, 160),
            (Role.Bowler, "BowlPace", -0.02f, 40),
            (Role.AllRounder, "FieldCelebrate", 0.3f, 10),
        ];
        foreach (var (index, (role, state, time, yaw)) in poses.Index())
        {
            AnimationGraph graph = role == Role.Batsman ? BatsmanAnimations.Graph : FielderAnimations.Graph;
            // Genders change every two poses: 0 and 1 are male, 2 and 3 female, and so on. Passing
            // a graph also keeps Dress from starting an idle that the graph may not have.
            Player player = Dress(Genders[index / 2 % 2], role, index, graph);
            AnimationClip clip = graph[state].Clip;
            // The sum is 0 for a clip without a release, which the lines below take as "not a
            // delivery". It relies on a clip having no more than one such event.
            float release = clip
                .Events.Where(moment => moment.Name == "ReleaseBall")
                .Sum(moment => moment.Time);
            // A delivery is shown in seconds from the release, a hair before it, with the ball still held.
            if (release > 0)
                ClipShots.AddBall(player.BallAnchorRight, Vector3.Zero);
            // Time has two meanings: seconds from the release for a delivery, a fraction of the
            // clip otherwise. With a release at 1.5 in a clip of 2 seconds, -0.02 becomes 0.74.
            player.Animator.Play(state, release > 0 ? (release + time) / clip.Length : time);
            SnapWhole(studio, player, yaw, state, height: 2.6f);
        }
    }

    /// <summary>The coarse figures, as the outfield shows them.</summary>
    private static void Distant(Studio studio)
    {
        Open(studio, 4, 400, 560);
        foreach (Gender gender in Genders)
        foreach (Role role in Roles)
        {
            Player player = Dress(gender, role, club: (int)role + 4 * (int)gender);
            // Swapped before the snap, so the caption counts the coarse triangles. A part without
            // a far mesh keeps its own.
            foreach (MeshRenderer part in player.Node.GetInTree<MeshRenderer>())
                part.Mesh = part.FarMesh ?? part.Mesh;
            SnapWhole(studio, player, yaw: 14, caption: null);
        }
    }

    private static void Kits(Studio studio)
    {
        Open(studio, 8, 240, 500);
        // Men are seen from the front as all-rounders and women from behind as keepers, so between
        // them both sides of each club's kit are shown.
        foreach (Gender gender in Genders)
        foreach (int club in Enumerable.Range(0, PlayerDatabase.TeamNames.Length))
        {
            Player player = Dress(gender, gender == Gender.Male ? Role.AllRounder : Role.WicketKeeper, club);
            SnapWhole(studio, player, gender == Gender.Male ? 0 : 170, PlayerDatabase.TeamNamesNoLoc[club]);
        }
    }

    private static void Headwear(Studio studio)
    {
        Open(studio, 7, 280, 340);
        foreach (var (index, def) in Cosmetics("helmets", "hat").Index())
        {
            Player player = Dress(Genders[index % 2], Role.AllRounder, club: index % 8);
            // Every item goes into the fielder's hat slot, whatever its type, so that SetFielder
            // below puts it on.
            player.SetCosmeticPrefab(GlobalDefsManager.kCosmeticKey_HatFielder, def);
            player.SetFielder();
            SnapHead(studio, player, yaw: 32, def.name);
        }
    }

    private static void Bats(Studio studio)
    {
        Open(studio, 7, 270, 760);
        // One camera serves all the bats; at 3 metres, 18.5 degrees show just under a metre.
        studio.Look(new(0, -0.3f, 3), new(0, -0.3f, 0), 18.5f);
        foreach (CosmeticDef def in Cosmetics("bat"))
        {
            var pair = new Node("Pair");
            // The left bat is turned 190 degrees from the right one, so each pair shows a front
            // and a back.
            foreach (int side in (int[])[-1, 1])
            {
                Node bat = CosmeticItem.MakeCosmeticItem(def.modelId, pair, teamIndex: 1)!;
                (bat.Position, bat.Rotation) = (new(side * 0.075f, 0, 0), Rotations.Yaw(side > 0 ? 15 : 205));
            }
            studio.Snap(def.name);
            // Without this the next pair would be drawn over this one.
            pair.Destroy();
        }
    }

    private static void Idles(Studio studio)
    {
        Open(studio, 8, 240, 330);
        foreach (Role role in Roles)
        foreach (int step in Enumerable.Range(0, 8))
        {
            Player player = Dress(Gender.Male, role, club: 2);
            // Eight even steps fill a row for each role, from 0.03 to 0.905 of the clip.
            player.Animator.Play(PlayerCustomiser.IdleOf(role), step / 8f + 0.03f);
            SnapWhole(studio, player, step % 2 == 0 ? 0 : -50, player.Animator.CurrentState!.Name);
        }
    }

    private static void Open(Studio studio, int columns, int cellWidth, int cellHeight)
    {
        studio.Own(new GameModel(new ModelServices(studio.World.Resources)));
        Wardrobe.Register(studio.World.Resources);
        studio.Sheet(columns, cellWidth, cellHeight);
    }

    /// <summary>
    /// Matches by the start of the type, so "helmets" also takes in a type such as "helmetsBatter".
    /// </summary>
    private static IEnumerable<CosmeticDef> Cosmetics(params string[] types) =>
        GlobalDefsManager.Instance.cosmeticDefs.Values.Where(def => types.Any(def.type.StartsWith));

    /// <summary>
    /// Three indices make a triangle, and only parts that are running count, so hidden ones do not
    /// swell the figure.
    /// </summary>
    private static int Triangles(Player player) =>
        player
            .Node.GetInTree<MeshRenderer>()
            .Where(part => part.IsRunning)
            .Sum(part => part.Mesh.Indices.Length / 3);

    /// <summary>
    /// Renders the club's decals before the figure is made, then puts on items, person, colours and
    /// role. The items come from the global definitions without regard to the profile, so pictures
    /// do not depend on what a player has equipped. A caller that passes its own graph must start a
    /// state itself.
    /// </summary>
    private static Player Dress(Gender gender, Role role, int club, AnimationGraph? graph = null)
    {
        DecalManager.LoadManager()!.RenderTeam(club, gender, deleteWhenDone: true);
        Player player = Player.Create(null, graph ?? ShowcaseAnimations.Graph);
        foreach (string slot in PlayerCustomiser.WornSlots)
            player.SetCosmeticPrefab(
                slot,
                GlobalDefsManager.Instance.GetCosmetic(slot, checkProfileCosmetics: false)
            );
        // The second number is a place in the squad; using the club for it gives each club a
        // different face.
        player.SetPerson(PlayerDatabase.Instance.GetPlayer(club, club, gender));
        player.SetUniformColour(club, club);
        player.SetRole(role);
        if (graph is null)
            player.Animator.Play(PlayerCustomiser.IdleOf(role));
        return player;
    }

    private static void SnapWhole(
        Studio studio,
        Player player,
        float yaw,
        string? caption,
        float height = 2.15f
    )
    {
        // Turned first, because the position of the bone read next depends on it.
        player.Node.Rotation = Rotations.Yaw(yaw);
        Vector3 middle = player.RootBone.WorldPosition with { Y = height / 2 - 0.1f };
        // The height over the distance of 7 is the angle in radians: 2.15 gives about 17.6 degrees
        // and 2.6 about 21.3.
        studio.Look(middle + new Vector3(0, 0.5f, 7), middle, height / 7 * Maths.RadToDeg);
        studio.Snap(caption ?? $"{Triangles(player)} triangles");
        player.Node.Destroy();
    }

    private static void SnapHead(Studio studio, Player player, float yaw, string caption = "")
    {
        player.Node.Rotation = Rotations.Yaw(yaw);
        Vector3 head = player.HelmetAnchor.WorldPosition;
        // At 2 metres, 15 degrees frame about half a metre around the helmet's anchor.
        studio.Look(head + new Vector3(0, 0.05f, 2), head - new Vector3(0, 0.02f, 0), 15);
        studio.Snap(caption);
        player.Node.Destroy();
    }
}
