/*
 * Builds the figure's body: its named bones, the anchors that props hang from, the capsules that a
 * ball can strike, and the meshes. Create makes the node and its Animator first, because the
 * private constructor looks up bones through the Animator. Anchors and capsules are child nodes of
 * bones, so they follow the animation without any update code. The constructor also makes the
 * cosmetic slots that the rest of the class shows and hides.
 */
using static Vantoro.Art.CricketerSkeleton;

namespace Vantoro.Game;

public sealed partial class Player
{
    private Player(Animator animator)
    {
        Animator = animator;
        RootBone = NodeOf(Bone.Root);
        Spine = NodeOf(Bone.Spine);
        LeftFootBone = NodeOf(Bone.FootLeft);
        RightFootBone = NodeOf(Bone.FootRight);
        LeftHeel = Anchor(nameof(LeftHeel), Bone.FootLeft, Heel);
        RightHeel = Anchor(nameof(RightHeel), Bone.FootRight, Heel);
        BallAnchorLeft = Anchor(nameof(BallAnchorLeft), Bone.HandLeft, BallInHand(Side.Left));
        BallAnchorRight = Anchor(nameof(BallAnchorRight), Bone.HandRight, BallInHand(Side.Right));
        BatAnchor = Anchor(nameof(BatAnchor), Bone.Bat, Vector3.Zero);
        EndOfBat = Anchor(nameof(EndOfBat), Bone.Bat, BatShape.End);
        HelmetAnchor = Anchor(nameof(HelmetAnchor), Bone.Head, CricketerMeshes.HeadwearOffset);

        // Kept apart from the body's capsules, so that a strike on the gloves can be told from one
        // on the body.
        CapsuleDataHands = [Glove(Side.Left), Glove(Side.Right)];
        // Three capsules for each leg, then pelvis, chest and head. The end points are positions
        // in the resting figure, not offsets from the bone.
        CapsuleData =
        [
            .. Limbs(Side.Left),
            .. Limbs(Side.Right),
            Between(Bone.Pelvis, Rest(Bone.Pelvis), Rest(Bone.Spine), 0.14f),
            Between(Bone.Chest, Rest(Bone.Chest), Rest(Bone.Chest) + new Vector3(0, 0.12f, 0), 0.15f),
            Between(Bone.Head, new(0, EyeHeight - 0.03f, 0.01f), new(0, EyeHeight + 0.02f, 0), 0.115f),
        ];

        // Both genders are bound to this one skin, so a single animated skeleton drives whichever
        // is shown.
        var skin = new Skin(animator.Node, animator.GetBones());
        // The order must follow the Gender values, since CurrentParts uses the gender as an index.
        Parts =
        [
            new(CricketerMeshes.Man, animator.Node, HelmetAnchor, skin),
            new(CricketerMeshes.Woman, animator.Node, HelmetAnchor, skin),
        ];
        BlobShadow = Anchor(nameof(BlobShadow), Bone.Root, new(0, 0.012f, 0.03f));
        BlobShadow.Scale = new Vector3(1.25f);
        BlobShadow.Add(new MeshRenderer(Mesh.GroundSquare, FigureMaterials.ContactShadow()));

        // Each slot is stored twice, under its key for callers and in a field for the role code.
        // The helmets and the hat share one anchor, so only one of them should be shown at a time;
        // ShowCosmetics sees to that.
        slots = new()
        {
            [GlobalDefsManager.kCosmeticKey_Bat] = bat = new(BatAnchor),
            [GlobalDefsManager.kCosmeticKey_HelmetBat] = helmetBatting = new(HelmetAnchor),
            [GlobalDefsManager.kCosmeticKey_HelmetWicket] = helmetWicket = new(HelmetAnchor),
            [GlobalDefsManager.kCosmeticKey_HatFielder] = hatFielder = new(HelmetAnchor),
            [GlobalDefsManager.kCosmeticKey_SuperBat] = superBat = new(BatAnchor),
            [GlobalDefsManager.kCosmeticKey_SuperBowl] = superBowl = new(BallAnchorRight),
        };
    }

    /// <summary>It shares this component's node, the body, which root motion moves.</summary>
    public Animator Animator { get; }

    /// <summary>Indexed by gender.</summary>
    public IReadOnlyList<PlayerParts> Parts { get; }

    public Node RootBone { get; }
    public Node Spine { get; }
    public Node LeftFootBone { get; }
    public Node RightFootBone { get; }
    public Node LeftHeel { get; }
    public Node RightHeel { get; }

    /// <summary>The centre of a ball held in that hand.</summary>
    public Node BallAnchorLeft { get; }
    public Node BallAnchorRight { get; }

    public Node BatAnchor { get; }
    public Node EndOfBat { get; }
    public Node HelmetAnchor { get; }
    public Node BlobShadow { get; }

    public IReadOnlyList<Capsule> CapsuleDataHands { get; }
    public IReadOnlyList<Capsule> CapsuleData { get; }

    /// <summary>Builds a body under a node, to play the states of a graph. It starts as a bare-headed man.</summary>
    public static Player Create(Node? parent, AnimationGraph graph)
    {
        // The Animator and the Player sit on the same node, so root motion carries the whole
        // figure.
        var body = new Node("Body", parent);
        Player player = body.Add(new Player(body.Add(new Animator(graph))));
        // Gender comes first because it switches on every part of the chosen set; the bowler's
        // look then hides what is not worn.
        player.SetGender(Gender.Male);
        player.SetBowler(leftHanded: false);
        return player;
    }

    /// <summary>
    /// The cast relies on the Bone values being in the same order as the animator's bones.
    /// </summary>
    private Node NodeOf(Bone bone) => Animator.GetBone((int)bone);

    private Node Anchor(string name, Bone bone, Vector3 offset) =>
        new(name, NodeOf(bone)) { Position = offset };

    /// <summary>
    /// With a unit arm direction the axis runs from 3 to 8 cm beyond the hand bone, so the capsule
    /// is 5 cm long before its round ends.
    /// </summary>
    private Capsule Glove(Side side)
    {
        Bone hand = Bone.HandLeft.On(side);
        return Between(
            hand,
            Rest(hand) + ArmDirection(side) * 0.03f,
            Rest(hand) + ArmDirection(side) * 0.08f,
            0.05f
        );
    }

    /// <summary>
    /// Written with the left leg's bones; On swaps in the matching bone for the side asked for.
    /// </summary>
    private IEnumerable<Capsule> Limbs(Side side)
    {
        yield return Limb(Bone.ShinLeft, Bone.FootLeft, 0.085f);
        yield return Limb(Bone.ThighLeft, Bone.ShinLeft, 0.09f);
        yield return Limb(Bone.FootLeft, Bone.ToesLeft, 0.05f);

        Capsule Limb(Bone from, Bone to, float radius) =>
            Between(from.On(side), Rest(from.On(side)), Rest(to.On(side)), radius);
    }

    /// <summary>A capsule whose ends are centred on two points of the resting figure.</summary>
    private Capsule Between(Bone bone, Vector3 from, Vector3 to, float radius)
    {
        // The node goes at the midpoint, measured from the bone. For the chest, running from the
        // bone to 0.12 above it, that is an offset of 0.06 and a height of 0.12.
        Node node = Anchor(nameof(Capsule), bone, (from + to) / 2 - Rest(bone));
        // A capsule lies along its node's y, so y is turned onto the line between the two points.
        node.Rotation = Rotations.FromTo(Vector3.UnitY, to - from);
        return new Capsule(node, radius, Vector3.Distance(from, to));
    }
}
