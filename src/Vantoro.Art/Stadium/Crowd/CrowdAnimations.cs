/*
 * Builds one animation graph for each crowd group and computes its poses from formulas instead of
 * stored keyframes. The gesture tables turn a loop angle into a Gesture, and Clip.Sample gives
 * each person one of them, offset by variant, group and seat, and writes the body and arm bones.
 * BuildGraph links the clips so that a trigger, with an index for all but the cheer, can lead from
 * any state to another, while pleased and dismayed clips fall back to the first idle state by
 * themselves. The graphs are built once, when the type is initialised, and shared through GraphOf.
 */
namespace Vantoro.Art;

/// <summary>How spectators watch, cheer, applaud and groan, and the parameters that ask them to.</summary>
public static class CrowdAnimations
{
    public const string Idle = "idle";
    public const string Cheer = "cheer";
    public const string Positive = "positive";
    public const string Negative = "negative";
    public const string IdleIndex = "idleIndex";
    public const string PositiveIndex = "posIndex";
    public const string NegativeIndex = "negIndex";
    public const int Variants = 4;

    /// <summary>
    /// Must equal a name that AddVariants makes from the idle trigger and a variant number, because
    /// the clips that do not loop return to it by name.
    /// </summary>
    internal const string FirstState = Idle + "1";

    /// <summary>
    /// Length of each clip. The tables multiply the turn only by whole numbers, so that the last
    /// pose meets the first; a factor of 2.5 would make the loop jump. Clap(10 * turn) gives ten
    /// claps in 4 s.
    /// </summary>
    private const float Seconds = 4;
    private const float Fade = 0.35f;

    /// <summary>
    /// The forearm's angle is also measured from hanging straight down, not from the upper arm.
    /// Negative angles, and those between 180 and 360, point inwards across the body.
    /// </summary>
    private static readonly Arm Resting = new(6, -35);
    private static readonly Arm OnChin = new(4, -155);
    private static readonly Arm OnHead = new(140, 245);
    private static readonly Arm Folded = new(10, -95);

    // Each takes the turn of its loop in radians. Neighbours use different ones, out of step.
    private static readonly Func<float, Gesture>[] Watching =
    [
        turn => new(0.03f * MathF.Sin(turn), 2 * MathF.Sin(turn), Resting, Resting),
        turn => new(-0.1f, 1.5f * MathF.Sin(turn), Folded, OnChin),
        turn => new(0.12f, 2.5f * MathF.Sin(2 * turn), Folded, Folded),
        turn => new(0.06f + 0.05f * MathF.Sin(4 * turn), MathF.Sin(turn), Clap(6 * turn), Clap(6 * turn)),
    ];

    /// <summary>
    /// Sample compares this array and Cheering by reference to decide whether a card is raised, so
    /// clips must be given these very instances and not copies.
    /// </summary>
    private static readonly Func<float, Gesture>[] Pleased =
    [
        turn => new(0.15f, MathF.Sin(turn), Clap(10 * turn), Clap(10 * turn)),
        turn => new(0.9f, 2 * MathF.Sin(2 * turn), Clap(9 * turn), Clap(9 * turn)),
        turn => new(0.5f, 3, Resting, Raised(5 * turn)),
        turn => new(0.2f, 2 * MathF.Sin(3 * turn), Raised(3 * turn), Raised(3 * turn)),
    ];

    private static readonly Func<float, Gesture>[] Dismayed =
    [
        turn => new(0.1f, 3 * MathF.Sin(2 * turn), OnHead, OnHead),
        turn => new(-0.25f, 2 * MathF.Sin(3 * turn), OnChin, OnChin),
        turn => new(-0.1f, 2 * MathF.Sin(4 * turn), Folded, Folded),
        turn => new(0.55f, 2 * MathF.Sin(turn), new(14, 130 + 15 * MathF.Sin(3 * turn)), OnHead),
    ];

    /// <summary>
    /// Rise stays at 0.78 or more here, so everyone is on their feet, and where it passes 1 the
    /// body leaves the floor: 1.12 lifts it about 0.05.
    /// </summary>
    private static readonly Func<float, Gesture>[] Cheering =
    [
        turn =>
            new(
                0.95f + 0.17f * MathF.Sin(7 * turn),
                2 * MathF.Sin(3 * turn),
                Raised(7 * turn),
                Raised(7 * turn)
            ),
        // One arm waved over the head, the other fist pumped beside it.
        turn =>
            new(
                0.95f + 0.12f * MathF.Sin(6 * turn),
                3 * MathF.Sin(3 * turn),
                Pumping(6 * turn),
                Waving(4 * turn)
            ),
        // A fist punched at the sky, the other hand at the side.
        turn =>
            new(0.9f + 0.08f * MathF.Sin(8 * turn), 4 * MathF.Sin(4 * turn), Resting, Punching(8 * turn)),
        // Clapping high over the head.
        turn => new(0.92f, 2 * MathF.Sin(2 * turn), OverheadClap(11 * turn), OverheadClap(11 * turn)),
    ];

    /// <summary>
    /// Must stay below the gesture tables. Static fields are initialised in textual order, and
    /// BuildGraph hands those arrays to the clips, which would otherwise hold null.
    /// </summary>
    private static readonly AnimationGraph[] Graphs =
    [
        .. Enumerable.Range(0, CrowdStage.Groups).Select(BuildGraph),
    ];

    internal static AnimationGraph GraphOf(int group) => Graphs[group];

    /// <summary>
    /// Both arms get the same angle and PlaceArm mirrors them, so the hands meet and part in front
    /// of the chest as the forearm swings between -150 and -106 degrees.
    /// </summary>
    private static Arm Clap(float turn) => new(14, -128 - 22 * MathF.Sin(turn));

    private static Arm Punching(float turn) => new(150 + 20 * MathF.Sin(turn), 175 - 35 * MathF.Sin(turn));

    /// <summary>
    /// The forearm swings between 198 and 216 degrees, past the vertical, so the hands lean in
    /// towards each other over the head.
    /// </summary>
    private static Arm OverheadClap(float turn) => new(170, 207 + 9 * MathF.Sin(turn));

    private static Arm Raised(float turn) => new(156 + 10 * MathF.Sin(turn), 186 - 8 * MathF.Sin(turn));

    private static Arm Pumping(float turn) => new(38 + 10 * MathF.Sin(turn), 168 - 22 * MathF.Sin(turn));

    private static Arm Waving(float turn) => new(162 + 10 * MathF.Sin(turn), 172 + 30 * MathF.Sin(turn));

    private static AnimationGraph BuildGraph(int group)
    {
        var graph = new AnimationGraph(SpectatorGroup.Skeleton);
        // Collects the ways into all thirteen states. It must be complete before the loop below,
        // which adds the whole list to each state.
        List<AnimationTransition> ways = [new(Cheer, Fade) { Trigger = Cheer }];
        graph.Add(new Clip(Cheer, group, Cheering, variant: 0, loops: true));
        AddVariants(Idle, IdleIndex, Watching);
        AddVariants(Positive, PositiveIndex, Pleased);
        AddVariants(Negative, NegativeIndex, Dismayed);
        foreach (AnimationState state in graph.States)
        {
            ways.ForEach(way => state.Add(way));
            // Only pleased and dismayed clips do not loop. They return to idle over 0.7 s, twice
            // the usual fade.
            if (!state.Clip.Loops)
                state.Then(FirstState, 2 * Fade);
        }
        return graph;

        // Adds states numbered from 1, such as idle1 to idle4, each with a transition that needs
        // both the trigger and a matching index. An index of 0 or less counts as 1, while 5
        // matches no variant and the trigger then leads nowhere.
        void AddVariants(string trigger, string index, Func<float, Gesture>[] gestures)
        {
            foreach (int variant in Enumerable.Range(1, Variants))
            {
                string name = $"{trigger}{variant}";
                graph.Add(new Clip(name, group, gestures, variant, loops: trigger == Idle));
                ways.Add(
                    new(name, Fade)
                    {
                        Trigger = trigger,
                        Condition = animator => Math.Max(1, animator.GetInteger(index)) == variant,
                    }
                );
            }
        }
    }

    /// <summary>Degrees outwards from hanging straight down.</summary>
    private readonly record struct Arm(float Upper, float Fore);

    /// <param name="Rise">0 sits and 1 stands.</param>
    private readonly record struct Gesture(float Rise, float SwayDegrees, Arm Left, Arm Right);

    private sealed class Clip(
        string name,
        int group,
        Func<float, Gesture>[] gestures,
        int variant,
        bool loops
    ) : AnimationClip(name, Seconds, loops)
    {
        /// <summary>
        /// How far the feet bone sinks when Rise is 0. At 1 it is level with the seat's position.
        /// </summary>
        private const float SeatedDrop = 0.42f;

        public override void Sample(float time, ClipBlend blend, Pose pose)
        {
            bool waves = gestures == Cheering || gestures == Pleased;
            for (int person = 0; person < SpectatorGroup.Size; person++)
            {
                // Shifts neighbours by 1.7 radians, about 1.1 s of the loop, and groups by one
                // radian, so that they do not move in unison.
                float turn = time / Seconds * MathF.Tau + person * 1.7f + group;
                // Variant 1 in group 2 gives its first person gesture 3 and the next one wraps
                // round to gesture 0.
                Gesture gesture = gestures[(variant + group + person) % gestures.Length](turn);
                // A card goes up when there is something to cheer and is held at the chest otherwise.
                if (SpectatorGroup.HasFlag(group, person))
                    gesture = gesture with
                    {
                        Right = waves ? new Arm(20, 178 + 16 * MathF.Sin(3 * turn)) : new Arm(8, -100),
                    };

                int bone = person * SpectatorGroup.BonesToAPerson;
                Vector3 feet =
                    SpectatorGroup.SeatOf(person) + Vector3.UnitY * (gesture.Rise - 1) * SeatedDrop;
                // The body goes first because PlaceArm finds the shoulders from it. Each person's
                // bones run body, left upper arm, left forearm, right upper arm, right forearm.
                pose[bone] = new Placement(feet, Roll(gesture.SwayDegrees));
                PlaceArm(pose, pose[bone], bone + 1, side: -1, gesture.Left);
                PlaceArm(pose, pose[bone], bone + 3, side: 1, gesture.Right);
            }
        }

        /// <summary>
        /// Works from shoulder to elbow, since the forearm hangs from where the limited upper arm
        /// ends. The body's sway moves the shoulder but is not added to the arm's roll, so arm
        /// angles stay relative to the vertical. The side mirrors both the offset and the roll.
        /// </summary>
        private static void PlaceArm(Pose pose, Placement body, int bone, int side, Arm arm)
        {
            Vector3 shoulder = body.Point(
                new Vector3(side * SpectatorGroup.ShoulderX, SpectatorGroup.ShoulderY, 0)
            );
            float seat = body.Point(Vector3.Zero).X;
            float upper = WithinReach(arm.Upper, side * (shoulder.X - seat));
            pose[bone] = new Placement(shoulder, Roll(side * upper));
            Vector3 elbow = pose[bone].Point(-Vector3.UnitY * SpectatorGroup.ArmPart);
            pose[bone + 1] = new Placement(
                elbow,
                Roll(side * WithinReach(arm.Fore, side * (elbow.X - seat)))
            );
        }

        /// <summary>
        /// Turns a part of the arm, given in degrees out from hanging down, no further out than keeps its far end
        /// clear of the neighbour's head and shoulders.
        /// </summary>
        internal static float WithinReach(float degrees, float outFromSeat)
        {
            // The largest sine that keeps the far end within reach, as a part turned by some angle
            // extends sideways by its length times the sine.
            float most = (SpectatorGroup.Reach - outFromSeat) / SpectatorGroup.ArmPart;
            float radians = degrees * MathF.PI / 180;
            if (MathF.Sin(radians) <= most)
                return degrees;
            // Without the clamp, a start more than one arm part beyond the reach would make the
            // arcsine NaN.
            float allowed = MathF.Asin(Math.Clamp(most, -1, 1)) * 180 / MathF.PI;
            // Two angles share a sine, and this keeps the one on the same side of horizontal. With
            // a limit of 0.5, 60 degrees becomes 30 and 120 becomes 150, so a raised arm stays
            // raised.
            return MathF.Cos(radians) >= 0 ? allowed : 180 - allowed;
        }

        private static Quaternion Roll(float degrees) => Rotations.AngleAxis(degrees, Vector3.UnitZ);
    }
}
