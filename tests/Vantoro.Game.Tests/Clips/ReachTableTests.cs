/*
 * Guards the stroke reach table, which is indexed by hand, then stroke, then timing (early,
 * middle, late). It compares the stored table with one measured afresh from the clips, checks that
 * names and frames agree between the sources that list strokes, and pins the figures of each
 * stroke. The last test goes the other way: it picks points inside the reach triangles, turns them
 * into blend values, plays the stroke and looks at where the bat and hands end up.
 */
namespace Vantoro.Game.Tests;

public sealed class ReachTableTests
{
    private static TriangulationData[][][] Table => BatsmanStrokeTriangulationData.TriangulationData;

    [Fact]
    public void TheCommittedTableMatchesTheClipsAndTheCheckNoticesAMovedVertex()
    {
        // The command reports through its exit code: 0 when the stored table matches the clips.
        Assert.Equal(0, ReachTableCommand.Create().Parse("--check").Invoke());

        using var world = new World();
        TriangulationData[][][] measured = BatsmanStrokeTriangulation.ReadTriangulationData();
        // One vertex moved by a centimetre has to be enough to make the check return 1, so its
        // tolerance must be tighter than that.
        measured[1][14][2].Vertices[8].Y += 0.01f;
        Assert.Equal(1, ReachTableCommand.Check(Table, measured));
    }

    [Fact]
    public void TheNamesTheClipsTheBookAndTheFrameTableHoldTheSameStrokes()
    {
        // Reads the constants by reflection, so a stroke added to StrokeNames joins the
        // comparisons below without a change here; only the expected count has to be raised.
        string[] named =
        [
            .. typeof(StrokeNames).GetFields().Select(field => (string)field.GetRawConstantValue()!).Order(),
        ];
        Assert.Equal(15, named.Length);
        Assert.Equal(named, BatsmanAnimations.ContactFrames.Keys.Order());
        Assert.Equal(named, StrokeBook.Strokes.Select(stroke => stroke.StrokeName).Distinct().Order());
        // This table is keyed by hash, so both sides are sorted as numbers and the order no longer
        // follows the names.
        Assert.Equal(named.Select(Animator.StringToHash).Order(), GridConnectionFrameTable.Data.Keys.Order());
        // A stroke that the book lists twice, for the two ends of a range that wraps round behind the
        // batter, still has one reach map a hand: a second would make it twice as likely to be chosen.
        Assert.All(Table, hand => Assert.Equal(named, hand.Select(timings => timings[1].StrokeName).Order()));
        foreach (string name in named)
        {
            // The earliest and the latest frames bound the reach, and the middle one is where the clip is keyed.
            float[] frames = GridConnectionFrameTable.Data[Animator.StringToHash(name)];
            // With three frames this is index 1.
            Assert.Equal(BatsmanAnimations.ContactFrames[name], frames[frames.Length / 2]);
            Assert.Equal(frames.Order(), frames);
        }
    }

    [Theory]
    [InlineData(0, 0xF784F4DD, 111, 60.8f, 62.4f, 64, 1.317f, 1.482f, 1.575f)]
    [InlineData(1, 0xB1D52191, 190, 55.6f, 56, 56.4f, 0.68f, 0.678f, 0.674f)]
    [InlineData(2, 0x56F7ED23, 122, 58.4f, 60.8f, 63.2f, 0.734f, 0.788f, 0.713f)]
    [InlineData(3, 0x069E419A, 150, 58.4f, 60.8f, 62.4f, 0.267f, 0.23f, 0.089f)]
    [InlineData(4, 0x013F192C, 120, 59.2f, 60.8f, 61.6f, 0.583f, 0.877f, 1.017f)]
    [InlineData(5, 0xE9583CF0, 120, 55.2f, 60.8f, 63.2f, 0.061f, 0.881f, 1.271f)]
    [InlineData(6, 0x3E566EFC, 120, 58.4f, 60, 61.6f, 0.384f, 0.66f, 0.939f)]
    [InlineData(7, 0x4CDA4C5D, 160, 48.8f, 49.6f, 50.4f, -0.472f, -0.435f, -0.374f)]
    [InlineData(8, 0xF1EB428E, 160, 54.4f, 55.2f, 56, -0.982f, -0.944f, -0.895f)]
    [InlineData(9, 0xD89FF5FF, 131, 52, 52.8f, 53.6f, -0.569f, -0.568f, -0.56f)]
    [InlineData(10, 0xD0696407, 131, 51.2f, 52.8f, 53.6f, -1.078f, -1.028f, -1.004f)]
    [InlineData(11, 0x5950E1DC, 122, 67.2f, 70.4f, 72.8f, 1.326f, 1.283f, 1.177f)]
    [InlineData(12, 0x233A14AF, 150, 54.4f, 60, 63.2f, 0.612f, 0.241f, 0.014f)]
    [InlineData(13, 0xF156B47C, 110, 62.4f, 63.2f, 64, 0.903f, 0.934f, 0.96f)]
    [InlineData(14, 0xC0E17F7E, 110, 63.2f, 64.8f, 66.4f, 0.074f, 0.112f, 0.124f)]
    public void EachStrokeHasItsTimingAndItsPlane(
        int stroke,
        uint hash,
        float frames,
        float early,
        float middle,
        float late,
        float earlyPlane,
        float plane,
        float latePlane
    )
    {
        // Both hands are held to the same numbers, so a row is checked against either half of the
        // table.
        foreach (TriangulationData[] timings in Table.Select(hand => hand[stroke]))
        {
            // The cast keeps the bits, so a hash above 0x7FFFFFFF, as in row 0, becomes a negative
            // int and can equal the signed hash in the table.
            Assert.Equal(((int)hash, frames), (timings[1].StrokeNameHash, timings[1].AnimFrameCount));
            Assert.Equal([early, middle, late], timings.Select(timing => timing.AnimFrame));
            // The middle timing is keyed to its plane; the others follow from the speed of the bat through it.
            Assert.Equal(plane, timings[1].AverageLocalZ, 0.02f);
            Assert.Equal(earlyPlane, timings[0].AverageLocalZ, 0.1f);
            Assert.Equal(latePlane, timings[2].AverageLocalZ, 0.1f);
            Assert.All(timings, timing => Assert.InRange(timing.Triangles.Length, 8, 11));
        }
    }

    [Theory]
    [InlineData(Hand.Right, Gender.Male)]
    [InlineData(Hand.Left, Gender.Male)]
    [InlineData(Hand.Right, Gender.Female)]
    [InlineData(Hand.Left, Gender.Female)]
    public void TheBatMeetsAnyPointOfAReachMapWithBothHandsOnTheHandle(Hand hand, Gender gender)
    {
        using var world = new World();
        Player player = Player.Create(null, BatsmanAnimations.Graph);
        player.SetGender(gender);
        Animator animator = player.Animator;
        foreach (TriangulationData reach in Table[(int)hand].SelectMany(stroke => stroke))
        foreach (Vector2 point in reach.Triangles.SelectMany(triangle => PointsOf(triangle, reach)))
        {
            Vector2 blend = ReachMaps.CalculateAnimationParams(point, reach);
            animator.SetFloat("X", blend.X);
            animator.SetFloat("Y", blend.Y);
            // The time is a fraction of the clip: frame 62.4 of 111 is about 0.562. Left-handers
            // use the state whose name ends in _m.
            animator.Play(
                reach.StrokeName + (hand == Hand.Left ? "_m" : ""),
                reach.AnimFrame / reach.AnimFrameCount
            );

            string where = $"{reach.StrokeName} at frame {reach.AnimFrame}, blend {blend}";
            // The blend only approximates the point asked for, so the end of the bat may be up to
            // 8 cm away from it.
            float miss = Vector2.Distance(player.EndOfBat.WorldPosition.AsVector2(), point);
            Assert.True(miss < 0.08f, $"{where}: misses by {miss}");
            foreach (Side side in Enum.GetValues<Side>())
            {
                Vector3 fist = animator
                    .Pose[(int)Bone.HandLeft.On(side)]
                    .Point(CricketerSkeleton.Grip(side).Position);
                // The top hand is the left for a right-hander and the right for a left-hander. For
                // Side.Right and Hand.Left both comparisons are false, so they are equal and the
                // result is true.
                bool isTopHand = side == Side.Left == (hand == Hand.Right);
                Vector3 handle = animator
                    .Pose[(int)Bone.Bat]
                    .Point(new(0, isTopHand ? BatShape.TopHand : BatShape.BottomHand, 0));
                Assert.True(
                    Vector3.Distance(fist, handle) < 0.015f,
                    $"{where}: the {side} hand is off the handle"
                );
            }
        }
    }

    // A lattice over the triangle: the blend can be least exact anywhere inside it, not only at its middle.
    private static IEnumerable<Vector2> PointsOf(ReachTriangle triangle, TriangulationData reach)
    {
        const int Steps = 8;
        Vector2[] corners = Array.ConvertAll(triangle.indices, index => reach.Vertices[index]);
        // The three weights i, j and 8 - i - j add up to 8, which gives 45 points. The edges are
        // included, and i = 8 gives the first corner itself.
        for (int i = 0; i <= Steps; i++)
        for (int j = 0; j <= Steps - i; j++)
            yield return (corners[0] * i + corners[1] * j + corners[2] * (Steps - i - j)) / Steps;
    }
}
