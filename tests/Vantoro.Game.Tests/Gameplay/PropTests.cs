/*
 * Tries cosmetic models, falling stumps and pooled particle effects on nodes built by hand,
 * without opening a scene. The headless game supplies the clock, the physics and the log that they
 * depend on, so it has to exist before any node is made. Bad asset names and misuse are logged and
 * not thrown, which is why some tests end by reading the log.
 */
namespace Vantoro.Game.Tests;

public sealed class PropTests : IDisposable
{
    private const string Sparks = "Effects/HitFire";

    private readonly HeadlessGame game = new(new HeadlessOptions { FirstScene = null });

    public void Dispose() => game.Dispose();

    [Fact]
    public void EveryCosmeticInTheTablesHasAModel()
    {
        GlobalDefsManager defs = GlobalDefsManager.Instance;
        Assert.All(
            defs.cosmeticDefs.Values.Select(def => def.modelId).Concat(defs.defaultCosmeticDefs.Values),
            path => Assert.NotEmpty(CosmeticItem.MakeCosmeticItem(path, null, 0)!.GetInTree<MeshRenderer>())
        );
        Assert.Empty(game.Log.Errors);
    }

    /// <summary>
    /// The digits are indices into the model's bodies. A ball at 45 down the middle fells all five,
    /// while one off centre leaves a body standing.
    /// </summary>
    [Theory]
    [InlineData(0, 45, "01234")]
    [InlineData(-0.11f, 30, "0123")]
    [InlineData(0.11f, 4, "0134")]
    public void StruckStumpsFallFlatAndAreSetUpAgain(float line, float speed, string fallen)
    {
        StumpsModel model = CosmeticItem
            .MakeCosmeticItem("Cosmetics/Stumps/Club", null, 0)!
            .Get<StumpsModel>()!;
        Stumps stumps = model.Node.Add(new Stumps(model));
        // The matrices are values copied into an array before the ball strikes, so the bodies'
        // later movement cannot alter them.
        Matrix4x4[] standing = [.. model.Bodies.Select(body => body.Node.WorldMatrix)];
        int landings = 0;
        // Listens on the first body alone, which falls in each of the cases.
        model.Bodies[0].Node.Add(new ColliderListener { CollisionEnter = _ => landings++ });

        Ball ball = new Node("Ball").Add(new Ball());
        ball.Position[0] = new Vector3(line, 0.3f, -0.01f);
        // The two positions lie one frame of flight apart, and that gap is how the ball's speed
        // and direction are given. At 45 and a sixtieth of a second it would be 0.75.
        ball.Position[1] = ball.Position[0] + Vector3.UnitZ * speed * game.World.Time.Delta;
        stumps.Explode(ball);
        game.Run(5);

        // A body counts as fallen when its origin lies less than 3 cm above its parent's. Exactly
        // zero does not count.
        Assert.Equal(
            fallen,
            string.Concat(
                Enumerable.Range(0, 5).Where(i => model.Bodies[i].Node.Position.Y is > 0 and < 0.03f)
            )
        );
        Assert.All(model.Bodies, body => Assert.InRange(body.Node.Position.Length(), 0, 15));
        Assert.NotEqual(0, landings);

        stumps.Reset();
        game.Run(1);
        // Exact equality, without a tolerance: the reset must restore the very same matrices, and
        // a further second of physics must not disturb them.
        Assert.Equal(standing, model.Bodies.Select(body => body.Node.WorldMatrix));
    }

    [Fact]
    public void APoolGrowsWhenItRunsDryAndOnlyGameTimeExpiresItsCopies()
    {
        ParticleManager manager = new Node("Particles").Add(new ParticleManager());
        // One copy is made ready and the first effect takes it, so the second can play only if the
        // pool makes another.
        manager.LoadEffect(Sparks, numInstances: 1);
        ParticleInstance held = Play(ParticleFlags.Manual);
        ParticleInstance loose = Play(ParticleFlags.None);

        // Two seconds pass with game time stopped, and the loose copy must stay. The same two
        // seconds at normal scale end it, but not the manual one.
        game.World.Time.Scale = 0;
        game.Run(2);
        Assert.True(loose.RootObject.Active);
        game.World.Time.Scale = 1;
        game.Run(2);
        Assert.Equal((true, false), (held.RootObject.Active, loose.RootObject.Active));

        held.ReturnToPool();
        // Returned twice on purpose. If the pool listed it twice, the next two effects would share
        // one copy; they must get both existing ones, and no third may be made.
        held.ReturnToPool();
        Assert.Equal([held, loose], [Play(ParticleFlags.None), Play(ParticleFlags.None)]);
        Assert.Equal(2, manager.Node.Children.Count);

        ParticleInstance Play(ParticleFlags flags) =>
            manager.PlayEffect(Sparks, default, Quaternion.Identity, flags)!;
    }

    [Fact]
    public void MisusingTheParticleManagerIsLoggedAndHarmless()
    {
        ParticleManager manager = new Node("Particles").Add(new ParticleManager());
        new Node("Second").Add(new ParticleManager());
        // The first load succeeds and each of the other three adds one error, in this order.
        foreach (string? path in (string?[])[Sparks, Sparks, null, "Nothing"])
            manager.LoadEffect(path, numInstances: 1);
        Assert.Null(manager.PlayEffect("Nothing", default, Quaternion.Identity));
        game.Step();

        Assert.Same(manager, ParticleManager.Instance);
        // The whole list is compared, so a missing, extra or misplaced message fails. The first
        // comes from adding the second manager, which must not replace the first as Instance.
        Assert.Equal(
            [
                "Multiple Particle Managers are alive",
                "Attempted to double load " + Sparks,
                "Attempted to load null effect",
                "Couldn't load effect Nothing",
                "Attempted to play unloaded effect Nothing",
            ],
            game.Log.Errors
        );
    }
}
