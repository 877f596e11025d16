/*
 * Draws sheets of still frames for the animation states of the batsman's and the fielder's graphs.
 * Shots walks the states that are not mirrored and gives each a sheet over time, then adds a reach
 * sheet where the state has a bat contact or a catch event. For every sheet Stage builds the
 * ground and a dressed player, and then each cell is posed by Show, framed by Look and taken by
 * Snap. That order matters, because Look aims at where the pose has put the body.
 */
namespace Vantoro.Tools;

/// <summary>A contact sheet of every clip from two sides, and of every stroke over its reach.</summary>
public sealed class ClipShots : IGallerySection
{
    /// <summary>
    /// The width of the sheet in Frames as well as the number of evenly spaced frames. The stroke
    /// offsets fill one row of 8 and the delivery offsets two, so each camera side starts on a
    /// fresh row.
    /// </summary>
    private const int Columns = 8;

    // A stroke is over in a moment: its frames are taken at these seconds from contact.
    private static readonly float[] AroundContact = [-0.33f, -0.17f, -0.06f, 0, 0.06f, 0.14f, 0.3f, 1.2f];

    // Likewise a delivery, from the release.
    private static readonly float[] AroundRelease =
    [
        -0.85f,
        -0.7f,
        -0.58f,
        -0.48f,
        -0.38f,
        -0.28f,
        -0.19f,
        -0.1f,
        -0.05f,
        0,
        0.06f,
        0.13f,
        0.22f,
        0.36f,
        0.52f,
        0.75f,
    ];

    /// <summary>Every graph, and how to dress the figure for one of its states.</summary>
    private static readonly (AnimationGraph Graph, Action<Player, string> Dress)[] Casts =
    [
        (BatsmanAnimations.Graph, (player, _) => player.SetBatsman()),
        (FielderAnimations.Graph, DressForTheField),
    ];

    public IEnumerable<Shot> Shots
    {
        get
        {
            // The loop variables are new in each turn, so a shot's function that runs after the
            // walk has ended still stages its own graph and state.
            foreach ((AnimationGraph graph, Action<Player, string> dress) in Casts)
            foreach (AnimationState state in graph.States.Where(state => !state.Mirrored))
            {
                yield return new(
                    $"clip.{state.Name}",
                    studio => Frames(studio, Stage(studio, graph, dress, state), state)
                );
                if (ContactTime(state) is { } contact)
                    yield return new(
                        $"reach.{state.Name}",
                        studio => Reach(studio, Stage(studio, graph, dress, state), state, contact)
                    );
                if (EventTime(state, "BallCaught") is { } caught)
                    yield return new(
                        $"reach.{state.Name}",
                        studio => CatchReach(studio, Stage(studio, graph, dress, state), state, caught)
                    );
            }
        }
    }

    /// <summary>
    /// Picks the outfit from the start of the state's name, with case counting: "KeeperIdleReady"
    /// gives a keeper, "BowlPace" a bowler and "FieldCelebrate" a plain fielder.
    /// </summary>
    private static void DressForTheField(Player player, string state)
    {
        if (state.StartsWith("Keeper", StringComparison.Ordinal))
            player.SetKeeper();
        else if (state.StartsWith("Bowl", StringComparison.Ordinal))
            player.SetBowler(leftHanded: false);
        else
            player.SetFielder();
    }

    /// <summary>
    /// Seconds from the clip's start to bat on ball, found by stroke name in the first set of the
    /// timing data and turned from frames into seconds. A state that is not listed there gives
    /// null, which passes through the division and marks it as no stroke.
    /// </summary>
    private static float? ContactTime(AnimationState state) =>
        BatsmanStrokeTriangulationData
            .TriangulationData[0]
            .FirstOrDefault(timings => timings[1].StrokeName == state.Name)
            ?[1].AnimFrame / AnimationClip.FrameRate;

    /// <summary>
    /// The cast to a nullable float lets a missing event come out as null. Without it
    /// FirstOrDefault would give 0, the same as an event at the very start.
    /// </summary>
    private static float? EventTime(AnimationState state, string name) =>
        state.Clip.Events.Where(due => due.Name == name).Select(due => (float?)due.Time).FirstOrDefault();

    private static void Frames(Studio studio, Player player, AnimationState state)
    {
        float length = state.Clip.Length;
        float? release = EventTime(state, "ReleaseBall");
        MeshRenderer? ball = release != null ? AddBall(player.BallAnchorRight, Vector3.Zero) : null;
        // Contact wins over release, and evenly spread frames are the fallback. Stroke times stop
        // at the clip's end: with contact at 0.8 in a clip of 1.6 seconds, the last offset would
        // be 2.0 and becomes 1.6. A looping clip is divided by 8, since its end is its start
        // again, while one that does not loop is divided by 7 so that the last frame is the end
        // itself.
        float[] times =
            ContactTime(state) is { } contact
                ? [.. AroundContact.Select(offset => MathF.Min(contact + offset, length))]
            : release != null ? [.. AroundRelease.Select(offset => release.Value + offset)]
            :
            [
                .. Enumerable
                    .Range(0, Columns)
                    .Select(i => length * i / (state.Clip.Loops ? Columns : Columns - 1)),
            ];
        studio.Sheet(Columns, 270, 340);
        foreach (float yaw in (float[])[release == null ? 0 : 180, 90])
        foreach (float time in times)
        {
            Show(player, state, time, new(-0.1f, 0.4f));
            // The ball leaves the hand at the release: the frame at offset 0 already hides it, as
            // the test is strict.
            if (ball != null)
                ball.Node.Active = time < release;
            Look(studio, player, yaw);
            studio.Snap($"{time:0.00}");
        }
    }

    /// <summary>
    /// Poses the moment of contact at the corners, edges and middle of the blend. Six columns make
    /// each row one height, with three frames from the front and then three from the side.
    /// </summary>
    private static void Reach(Studio studio, Player player, AnimationState state, float contact)
    {
        AddBall(player.EndOfBat, new(0, 0, 0.055f));
        studio.Sheet(6, 300, 320);
        foreach (float y in (float[])[1, 0.5f, 0])
        foreach (float yaw in (float[])[0, 90])
        foreach (float x in (float[])[1, 0, -1])
        {
            Show(player, state, contact, new(x, y));
            Look(studio, player, yaw);
            studio.Snap($"X {x}  Y {y}");
        }
    }

    private static void CatchReach(Studio studio, Player player, AnimationState state, float caught)
    {
        AddBall(player.BallAnchorRight, Vector3.Zero);
        studio.Sheet(5, 270, 340);
        foreach (float yaw in (float[])[20, 90])
        foreach (float y in (float[])[0, 0.25f, 0.5f, 0.75f, 1])
        {
            Show(player, state, caught, new(0, y));
            Look(studio, player, yaw);
            studio.Snap($"Y {y}");
        }
    }

    /// <summary>
    /// The ball is a child of the holder, so it follows the hand or bat through each pose. Its
    /// renderer is returned so that the caller can hide it.
    /// </summary>
    internal static MeshRenderer AddBall(Node holder, Vector3 offset) =>
        new Node("Ball", holder) { Position = offset }.Add(
            new MeshRenderer(new Mesh(mesh => mesh.Sphere(Vector3.Zero, 0.035f)), new Material())
        );

    /// <summary>
    /// Sets the blend before the state is entered, with a fade of 0 so that no earlier pose is
    /// mixed in. The animator takes a fraction of the clip, so 0.8 seconds of 1.6 becomes 0.5. The
    /// node is then placed by hand from the clip's root motion at the same time.
    /// </summary>
    private static void Show(Player player, AnimationState state, float time, Vector2 blend)
    {
        player.Animator.SetFloat("X", blend.X);
        player.Animator.SetFloat("Y", blend.Y);
        player.Animator.CrossFade(state.Name, 0, time / state.Clip.Length);
        (player.Node.Position, player.Node.Rotation) = state.Clip.RootAt(time);
    }

    /// <summary>A long lens from a little above, like the match camera's.</summary>
    private static void Look(Studio studio, Player player, float yaw)
    {
        // Aims halfway between the body and its node, so that a pose which travels stays in view.
        // From 20 metres off, 7.6 degrees take in about 2.7 metres.
        Vector3 at =
            (player.RootBone.WorldPosition + player.Node.Position) / 2 + new Vector3(0.12f, 1.1f, 0.1f);
        studio.Look(at + Rotations.Yaw(yaw).Rotate(new(0, 3.2f, 20)), at, 7.6f).Lighting = Lighting.Floodlit;
    }

    /// <summary>
    /// Registers the wardrobe before a bat is asked for by its path, and dresses the player for the
    /// state last, once bat and colours are set.
    /// </summary>
    private static Player Stage(
        Studio studio,
        AnimationGraph graph,
        Action<Player, string> dress,
        AnimationState state
    )
    {
        Wardrobe.Register(studio.World.Resources);
        new Node("Ground").Add(new MeshRenderer(new Mesh(Chequers), new Material { Rim = 0 }));
        Player player = Player.Create(null, graph);
        player.SetCosmeticPrefab(GlobalDefsManager.kCosmeticKey_Bat, "Cosmetics/Bats/Willow");
        player.SetUniformColour(teamIndex: 1, playerIndex: 0);
        player.SetSkinColour(Color.Hex(0xD9A878));
        player.SetHairColour(Color.Hex(0x2A1E18));
        dress(player, state.Name);
        return player;
    }

    /// <summary>Metre squares, against which a sliding foot shows.</summary>
    private static void Chequers(MeshBuilder mesh)
    {
        for (int x = -8; x < 8; x++)
        for (int z = -20; z < 24; z++)
        {
            // For negative sums the remainder is 0 or -1, so the test against 0 keeps the squares
            // alternating across the origin.
            mesh.Color = Color.Hex((x + z) % 2 == 0 ? 0x55705Au : 0x4B6450u);
            mesh.Polygon(new(x, 0, z), new(x, 0, z + 1), new(x + 1, 0, z + 1), new(x + 1, 0, z));
        }
    }
}
