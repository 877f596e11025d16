/*
 * Builds four fixed groups of three people as flat meshes and puts one on show, skinned to bones
 * that an animator moves. The table of people feeds Build, which draws each person as a pile of
 * outlines, while Joints lays out the bones those outlines are tied to. The two share the arms'
 * measurements and the numbering of the bones, so a change to either must be made on both sides.
 * Add then joins mesh, skin and animator under a new node.
 */
namespace Vantoro.Art;

/// <summary>Three neighbours in the crowd. They are only ever filmed from the front, so they are flat, jointed shapes.</summary>
public static class SpectatorGroup
{
    internal const int Size = 3;

    /// <summary>The body, then the upper arm and forearm of each side.</summary>
    internal const int BonesToAPerson = 5;
    internal const float ShoulderX = 0.185f;
    internal const float ShoulderY = 1.39f;
    /// <summary>
    /// The length of the upper arm and of the forearm alike: from a shoulder at 1.39 an arm hangs
    /// to an elbow at 1.12 and a hand at 0.85.
    /// </summary>
    internal const float ArmPart = 0.27f;

    /// <summary>How far from a person's middle a hand may go: the neighbour's head begins a little beyond.</summary>
    internal const float Reach = 0.4f;

    private static readonly Vector3 ClubColor = Vector3.UnitX;
    private static readonly Vector3 ClubTrim = Vector3.UnitY;

    /// <summary>
    /// The first index is the group, the second the seat. The mask goes with the shirt, and default
    /// picks neither club tint. Those with a cap have 0 for hair, which is not painted: the cap
    /// takes its place and the brows are shaded from the skin.
    /// </summary>
    private static readonly Person[][] People =
    [
        [
            new(0xFFFFFF, ClubColor, 0xE9B794, 0x3A2418),
            new(0xB8BCC8, default, 0x8A5636, 0x15110F) { HasFlag = true },
            new(0xFFFFFF, ClubColor, 0xC48A60, 0x1C1512) { HasLongHair = true },
        ],
        [
            new(0x2F3E63, default, 0xF0C4A4, 0xC9A25A) { HasLongHair = true },
            new(0xC0A870, default, 0xA9714A, 0x15110F),
            new(0x7C8596, default, 0xE2AC88, 0xB9B9BE),
        ],
        [
            new(0xFFFFFF, ClubTrim, 0xD9A07A, 0) { HasCap = true },
            new(0xFFFFFF, ClubColor, 0x6B4028, 0x15110F),
            new(0xC8C8C8, ClubColor, 0xEFC2A2, 0x7A4422) { HasLongHair = true },
        ],
        [
            new(0xFFFFFF, ClubColor, 0xB57B52, 0x15110F) { HasLongHair = true },
            new(0xFFFFFF, ClubColor, 0xECBC9A, 0x5C3C20),
            new(0xA0A0A0, ClubColor, 0x7C4C30, 0) { HasCap = true },
        ],
    ];

    /// <summary>
    /// Static fields are set from the top down and this one reads People at once, so it must stay
    /// below it. A group and its mesh share an index.
    /// </summary>
    private static readonly Mesh[] Meshes = [.. People.Select(group => new Mesh(mesh => Build(mesh, group)))];

    /// <summary>
    /// One skeleton of 15 joints serves every group, since the people differ in colours and
    /// features but not in build.
    /// </summary>
    internal static Skeleton Skeleton { get; } = new(Enumerable.Range(0, Size).SelectMany(Joints));

    /// <summary>Adds a group with its animator. The material's red tint is the club's colour, the green its trim.</summary>
    public static SkinnedMeshRenderer Add(int group, Node parent)
    {
        var node = new Node("Spectators", parent);
        Animator animator = node.Add(new Animator(CrowdAnimations.GraphOf(group)));
        // The skin is made from the animator's bones, so the animator has to come first.
        var skin = new Skin(node, animator.GetBones());
        animator.Play(CrowdAnimations.FirstState);
        return node.Add(
            new SkinnedMeshRenderer(Meshes[group], new Material(Shading.Unlit) { DoubleSided = true }, skin)
        );
    }

    internal static bool HasFlag(int group, int person) => People[group][person].HasFlag;

    /// <summary>
    /// The group's origin is its middle seat: persons 0, 1 and 2 sit at -SeatWidth, 0 and
    /// +SeatWidth.
    /// </summary>
    internal static Vector3 SeatOf(int person) => new((person - 1) * CrowdStage.SeatWidth, 0, 0);

    /// <summary>
    /// The order of the joints is their numbering, which Build works out again for itself. Person 1
    /// has body 5, upper arms 6 and 8, and forearms 7 and 9. Positions are measured from the
    /// group's middle, not from the parent joint.
    /// </summary>
    private static IEnumerable<Skeleton.Joint> Joints(int person)
    {
        int body = person * BonesToAPerson;
        yield return new($"Body{person}", -1, SeatOf(person));
        for (int arm = 0; arm < 2; arm++)
        {
            Vector3 shoulder = SeatOf(person) + new Vector3((2 * arm - 1) * ShoulderX, ShoulderY, 0);
            yield return new($"Arm{person}{arm}", body, shoulder);
            yield return new($"Forearm{person}{arm}", body + 1 + 2 * arm, shoulder - Vector3.UnitY * ArmPart);
        }
    }

    private static void Build(MeshBuilder mesh, Person[] group)
    {
        foreach ((int index, Person person) in group.Index())
        {
            int body = index * BonesToAPerson;
            // Each shape lies a little in front of the one before.
            float depth = 0;

            // This holds for each shape until it is set again, so legs, shirt, head and cap all
            // move with the body.
            mesh.Bones = BoneWeights.Of(body);
            // Long hair comes first, so that the shirt and the head lie over it.
            if (person.HasLongHair)
                Shape(person.Hair, default, -0.135f, 1.62f, 0.135f, 1.62f, 0.15f, 1.36f, -0.15f, 1.36f);
            Shape(0x232B40, default, -0.18f, 0.95f, 0.18f, 0.95f, 0.16f, 0, -0.16f, 0);
            Shape(
                person.Shirt,
                person.Mask,
                -0.07f,
                1.48f,
                0.07f,
                1.48f,
                0.21f,
                1.42f,
                0.18f,
                0.88f,
                -0.18f,
                0.88f,
                -0.21f,
                1.42f
            );
            // The hair is centred 0.07 above the face that is laid over it, and is wider, so it
            // shows as a rim round the top of the head.
            Oval(
                person.HasCap ? 0xFFFFFF : person.Hair,
                person.HasCap ? ClubColor : default,
                new(0, 1.635f),
                new(0.122f, 0.122f),
                corners: 10
            );
            Oval(person.Skin, default, new(0, 1.565f), new(0.098f, 0.112f), corners: 10);
            Face(person);
            // After the face, so that the brim lies over the forehead; it ends at 1.63, just above
            // the brows at 1.612.
            if (person.HasCap)
                Shape(0xB0B0B0, ClubColor, -0.12f, 1.69f, 0.12f, 1.69f, 0.14f, 1.63f, -0.14f, 1.63f);

            for (int arm = 0; arm < 2; arm++)
            {
                float x = (2 * arm - 1) * ShoulderX;
                // The arms are drawn hanging straight down, as Joints places them, so that the
                // shapes fit their bones at rest.
                const float elbow = ShoulderY - ArmPart;
                const float hand = elbow - ArmPart;
                mesh.Bones = BoneWeights.Of(body + 1 + 2 * arm);
                // The upper arm runs 0.03 past the elbow and the forearm starts 0.03 above it; the
                // overlap covers the joint as it bends.
                Limb(person.Skin, default, x, ShoulderY, elbow - 0.03f, 0.044f);
                Limb(person.Shirt, person.Mask, x, ShoulderY + 0.04f, elbow + 0.07f, 0.06f);
                mesh.Bones = BoneWeights.Of(body + 2 + 2 * arm);
                Limb(person.Skin, default, x, elbow + 0.03f, hand - 0.06f, 0.04f);
                // A fist at the end of the arm, so that a raised one does not end square.
                Oval(person.Skin, default, new(x, hand - 0.035f), new(0.042f, 0.045f), corners: 6);
                // The forearm's bone is still set, so the flag follows the hand. The pole runs on
                // from the hand, away from the elbow: down at rest, up once the forearm is raised.
                if (person.HasFlag && arm == 1)
                {
                    Limb(0xDDDDDD, default, x, hand, hand - 0.62f, 0.012f);
                    Shape(
                        0xFFFFFF,
                        ClubColor,
                        x,
                        hand - 0.32f,
                        x + 0.44f,
                        hand - 0.27f,
                        x + 0.46f,
                        hand - 0.56f,
                        x,
                        hand - 0.62f
                    );
                }
            }

            // Enough of a face to be read from the boundary: brows, eyes and a mouth, shaded from the skin.
            void Face(Person person)
            {
                uint shade = Darker(person.Skin, 0.55f);
                uint brow = person.Hair == 0 ? shade : Darker(person.Hair, 0.8f);
                foreach (float side in (float[])[-1, 1])
                {
                    // Mirroring by side reverses the order of the corners; the double-sided
                    // material shows both brows all the same.
                    Shape(
                        brow,
                        default,
                        side * 0.018f,
                        1.612f,
                        side * 0.068f,
                        1.604f,
                        side * 0.066f,
                        1.592f,
                        side * 0.018f,
                        1.598f
                    );
                    // Four corners fall on the diagonals, so an eye is an upright rectangle, about
                    // 0.021 wide and 0.017 high.
                    Oval(0x1A1412, default, new(side * 0.038f, 1.578f), new(0.015f, 0.012f), corners: 4);
                }
                Shape(shade, default, -0.012f, 1.565f, 0.012f, 1.565f, 0.016f, 1.535f, -0.016f, 1.535f);
                Oval(Darker(person.Skin, 0.45f), default, new(0, 1.506f), new(0.032f, 0.01f), corners: 4);
            }

            // Scales each byte by itself and rounds down: 0xE9B794 at 0.55 gives 0x806451. A share
            // above 1 could spill into the next channel.
            static uint Darker(uint color, float share)
            {
                uint Channel(int shift) => (uint)(((color >> shift) & 0xFF) * share) << shift;
                return Channel(16) | Channel(8) | Channel(0);
            }

            void Limb(uint color, Vector3 mask, float x, float top, float bottom, float half) =>
                Shape(
                    color,
                    mask,
                    x - half,
                    top,
                    x + half,
                    top,
                    x + half * 0.85f,
                    bottom,
                    x - half * 0.85f,
                    bottom
                );

            // Eight corners unless told otherwise: a feature a few pixels across in the strip needs fewer.
            void Oval(uint color, Vector3 mask, Vector2 centre, Vector2 radii, int corners = 8) =>
                Fill(
                    color,
                    mask,
                    [
                        .. Enumerable
                            .Range(0, corners)
                            .Select(i =>
                                centre
                                + radii
                                    * new Vector2(
                                        MathF.Sin((i + 0.5f) * MathF.Tau / corners),
                                        MathF.Cos((i + 0.5f) * MathF.Tau / corners)
                                    )
                            ),
                    ]
                );

            // The points are x and y in turn, so their count must be even: a lone last number
            // makes the Vector2 constructor throw.
            void Shape(uint color, Vector3 mask, params float[] points) =>
                Fill(color, mask, [.. points.Chunk(2).Select(point => new Vector2(point))]);

            // Each shape passes through here, and each call steps depth back by 0.01, so the order
            // of the calls decides what covers what. The first vertex is noted before the polygon
            // is added, because the colouring below finds the new corners by counting on from it.
            void Fill(uint color, Vector3 mask, Vector2[] outline)
            {
                int first = mesh.VertexCount;
                mesh.Mask = mask;
                depth -= 0.01f;
                mesh.Polygon([.. outline.Select(point => SeatOf(index) + new Vector3(point, depth))]);

                // Lit from the top left.
                Vector2 centre = outline.Aggregate(Vector2.Add) / outline.Length;
                foreach ((int corner, Vector2 point) in outline.Index())
                {
                    // The light depends on a corner's direction from the centre, not its distance:
                    // about 1.17 straight above, 0.83 straight below.
                    float light =
                        1 + 0.2f * Vector2.Dot((point - centre).Normalized(), new Vector2(-0.5f, 0.85f));
                    mesh.Vertices[first + corner].Color = Color.Hex(color) * new Color(light, light, light);
                }
            }
        }
    }

    private sealed record Person(uint Shirt, Vector3 Mask, uint Skin, uint Hair)
    {
        public bool HasLongHair { get; init; }
        public bool HasCap { get; init; }
        public bool HasFlag { get; init; }
    }
}
