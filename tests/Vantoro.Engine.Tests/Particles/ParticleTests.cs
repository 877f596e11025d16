/*
 * Steps a world by hand and checks particle systems and trails by their particle counts and by the
 * meshes they build. Play puts a started system on a new node, Run or world.Step moves time on,
 * and Drawn prepares a renderer for the shared camera before its mesh is read. Expected places and
 * sizes follow from the style's speeds and rates, so a change to Plain shifts the numbers in
 * several tests.
 */
namespace Vantoro.Engine.Tests;

public sealed class ParticleTests : IDisposable
{
    private static readonly ParticleStyle Plain = new(
        new PixelTexture(1, 1, _ => Color.White),
        Transparency.Alpha
    )
    {
        Size = 0.1f,
    };

    /// <summary>Clear but for a disc a quarter of its width across.</summary>
    private static readonly PixelTexture Disc = new(
        32,
        32,
        uv => Vector2.Distance(uv, new Vector2(0.4f, 0.6f)) < 0.125f ? Color.White : Color.Clear
    );

    /// <summary>
    /// Initialisers run in the order written, and a node joins the world without being handed it,
    /// so the world has to stand above the camera.
    /// </summary>
    private readonly World world = new();
    private readonly Camera camera = new Node("Camera") { Position = new(0, 0, -50) }.Add(new Camera());

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(10)]
    [InlineData(240)]
    public void AParticleFliesTheSameAtAnyFrameRateAndThenTheSystemRests(int framesASecond)
    {
        // The burst comes at 0.25 s, so after 1 s its particles are 0.75 s old: X is 4 * 0.75 = 3
        // and Y is -8 * 0.75 * 0.75 / 2 = -2.25. At 10 frames a second the burst falls between two
        // steps, so age has to count from the burst's own time and not from the frame that notices
        // it.
        ParticleSystem system = Play(
            Plain with
            {
                Bursts = [new(3, Time: 0.25f)],
                Direction = Vector3.UnitX,
                Angle = 0,
                Speed = 4,
                Lift = -8,
            }
        );
        Run(1, framesASecond);

        Assert.Equal(3, system.ParticleCount);
        Assert.True(Vector3.Distance(new(3, -2.25f, 0), Drawn(system).Bounds.Centre) < 0.01f);
        Run(0.5f, framesASecond);
        // A particle system is itself a MeshRenderer, so an empty list means that the emitter has
        // left it too, not only its particles.
        Assert.Empty(world.All<MeshRenderer>());
    }

    [Fact]
    public void AMovingEmitterLeavesALineButNoneAcrossAFreshStart()
    {
        ParticleSystem system = Play(Plain with { RateOverDistance = 2 });
        // The first step after Play only gives the emitter a place to measure distance from. The 5
        // units moved next then yield 5 * 2 = 10 particles, half a unit apart: they span 4.5, so
        // the half extent is 2.25 plus the reach of one particle.
        world.Step(0.01f);
        system.Node.Position = Vector3.UnitX * 5;
        world.Step(0.01f);
        Assert.Equal(10, system.ParticleCount);
        Assert.InRange(Drawn(system).Bounds.Extents.X, 2.25f, 2.35f);

        // Playing again forgets the old place. Otherwise the jump from 5 to 40 would add 70
        // particles.
        system.Play();
        system.Node.Position = Vector3.UnitX * 40;
        world.Step(0.01f);
        Assert.Equal(10, system.ParticleCount);
    }

    [Fact]
    public void ATrailCoversItsLastMomentsHoweverFastTheDisplay()
    {
        TrailRenderer trail = new Node("Ball").Add(
            new TrailRenderer(Plain.Texture, order: 0) { Seconds = 0.5f }
        );
        // The ball moves 0.02 in 1/500 s, which is 10 units a second, so half a second of trail is
        // 5 units long. That spans 250 frames, and the trail has to hold them all without being
        // cut short.
        for (int frame = 0; frame < 1000; frame++)
        {
            trail.Node.Position += Vector3.UnitX * 0.02f;
            world.Step(1 / 500f);
        }
        Assert.InRange(2 * Drawn(trail).Bounds.Extents.X, 4.9f, 5.2f);
    }

    [Fact]
    public void AParticleIsDrawnAsAnOutlineAboutWhatItsPictureShows()
    {
        Vector2[] outline = ParticleOutline.Of(Disc);
        byte[] pixels = Disc.Paint();
        // Alpha is the fourth byte of a texel. Two opposite corners of each visible texel are
        // tested, since the outline has to take in the texel's whole area and not just one point
        // of it.
        for (int texel = 0; texel < 32 * 32; texel++)
        {
            if (pixels[texel * 4 + 3] == 0)
                continue;
            Vector2 corner = new Vector2(texel % 32, texel / 32) / 32;
            foreach (Vector2 point in (Vector2[])[corner, corner + new Vector2(1 / 32f, 1 / 32f)])
                Assert.True(IsInside(point), $"{point} is left out");
        }
        // A plain quad would contain this point, so the check proves that the outline is tighter
        // than the picture. The fully opaque texture below keeps its four corners.
        Assert.False(IsInside(new Vector2(0.2f, 0.2f)));
        Assert.Equal(4, ParticleOutline.Of(Plain.Texture).Length);

        ParticleSystem system = Play(Plain with { Texture = Disc, Bursts = [new(1, Time: 0)], Tilt = 0 });
        world.Step(0.01f);
        Mesh drawn = Drawn(system);
        Assert.Equal(outline, drawn.Vertices.ToArray().Select(vertex => vertex.Uv));
        // V runs down the picture while Y runs up, hence the swapped subtraction. With a size of
        // 0.1, a vertex at UV (0.4, 0.6) lies at (-0.01, -0.01, 0).
        Assert.All(
            drawn.Vertices.ToArray(),
            vertex =>
                Assert.True(
                    Vector3.Distance(
                        vertex.Position,
                        new Vector3(vertex.Uv.X - 0.5f, 0.5f - vertex.Uv.Y, 0) * 0.1f
                    ) < 1e-5f
                )
        );

        // A point is inside when it lies on the same side of every edge, which holds only for a
        // convex outline wound in one direction. The small tolerance admits points on an edge.
        bool IsInside(Vector2 point) =>
            outline
                .Select((from, i) => (from, to: outline[(i + 1) % outline.Length]))
                .All(edge => Cross(edge.to - edge.from, point - edge.from) >= -1e-5f);

        static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void RunningAndDrawingAllocateNothing(bool outlined)
    {
        ParticleSystem system = Play(
            Plain with
            {
                Texture = outlined ? Disc : Plain.Texture,
                RateOverTime = 300,
                Speed = 2,
                Drag = 1,
                Streak = 0.1f,
            }
        );
        TrailRenderer trail = system.Node.Add(new TrailRenderer(Plain.Texture, order: 0));
        // One frame runs before the count is taken, so that allocations made only on first use
        // stay out of it.
        Frame();

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < 120; frame++)
            Frame();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // 120 frames at 1/60 s ask for about 600 particles. The count stopping at Capacity shows
        // that the measured frames also covered a full system.
        Assert.Equal(Plain.Capacity, system.ParticleCount);

        void Frame()
        {
            system.Node.Position += Vector3.One;
            world.Step(1 / 60f);
            _ = (Drawn(system).Bounds, Drawn(trail).Bounds);
        }
    }

    private static ParticleSystem Play(ParticleStyle style)
    {
        ParticleSystem system = new Node("Emitter").Add(new ParticleSystem(style, order: 0));
        system.Play();
        return system;
    }

    /// <summary>
    /// PrepareFor has to come first, as the mesh is built for the camera that will see it.
    /// </summary>
    private Mesh Drawn(MeshRenderer renderer)
    {
        renderer.PrepareFor(camera);
        return renderer.Mesh;
    }

    private void Run(float seconds, int framesASecond)
    {
        for (int frame = 0; frame < seconds * framesASecond; frame++)
            world.Step(1f / framesASecond);
    }
}
