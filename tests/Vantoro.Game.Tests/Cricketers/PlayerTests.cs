/*
 * Dresses and animates one cricketer and checks what can be seen of him: meshes on show,
 * materials, hats, particles and collision shapes. The constructor gives the player a bat and a
 * club before a test runs; the test then sets a role or cosmetic and reads the result from the
 * running mesh parts, their materials or the logged errors. Setting a cosmetic path and choosing a
 * role are separate steps, and the hat tests do them in that order. One test starts a match
 * instead, to check that shirts carry their wearers' names.
 */
namespace Vantoro.Game.Tests;

public sealed class PlayerTests : IDisposable
{
    private const string Cap = "Cosmetics/Hats/Cap";

    private readonly HeadlessGame game = new(new HeadlessOptions { FirstScene = null });
    private readonly Player player = Player.Create(null, ShowcaseAnimations.Graph);

    public PlayerTests()
    {
        player.SetCosmeticPrefab("bat", "Cosmetics/Bats/Willow");
        player.SetUniformColour(4, 0);
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0, true)]
    [InlineData(0.1f, true)]
    [InlineData(0.22f, false)]
    public void ABallThatClearsTheHelmetTouchesNothing(float aboveEyes, bool touches)
    {
        player.Animator.Play(ShowcaseAnimations.Fielder);
        // The last capsule's node serves as eye level, and the ball is swept along Z from a metre
        // on one side of it to a metre on the other, at the given height above.
        Vector3 past = player.CapsuleData[^1].Node.WorldPosition + Vector3.UnitY * aboveEyes;

        Assert.Equal(
            touches,
            player.CapsuleData.Any(part =>
                Math3d.FindCollisions(
                    Ball.Radius,
                    past + Vector3.UnitZ,
                    past - Vector3.UnitZ,
                    part.Radius,
                    part.Height,
                    part.Node.WorldMatrix,
                    part.Node.WorldMatrix,
                    out _
                )
            )
        );
    }

    [Theory]
    [InlineData(Role.Batsman, "BaseBatsmanKeeper HatHair Helmet PartsBatsman UniformBatsmanKeeper Willow")]
    [InlineData(Role.WicketKeeper, "BaseBatsmanKeeper HatHair Helmet PartsKeeper UniformBatsmanKeeper")]
    [InlineData(Role.Bowler, "Hair PartsFielder UniformFielder")]
    [InlineData(Role.AllRounder, "Hat HatHair PartsFielder UniformFielder")]
    public void ARoleShowsOnlyItsOwnPartsOfOneFigure(Role role, string parts)
    {
        // Batsman comes first, so that the role set afterwards has to hide whatever no longer
        // belongs, such as the bat for a bowler.
        player.SetBatsman();
        player.SetGender(Gender.Female);
        player.SetRole(role);

        Assert.Equal(parts, Shown());
        Assert.DoesNotContain(player.Parts[(int)Gender.Male].All, part => part.IsRunning);
        Assert.Equal(new Vector3(0.92f), player.Node.Scale);
    }

    [Fact]
    public void ACosmeticReplacesTheBuiltInHatAndIsRemadeOnlyWhenItsPathChanges()
    {
        Node first = WearHat(Cap)!;
        Assert.Equal("Cap HatHair PartsFielder UniformFielder", Shown());
        Assert.Same(first, WearHat(Cap));

        // An unknown hat path logs nothing: the old hat is destroyed and the built-in one returns.
        // An unknown bat path, tried further down, does log an error.
        Assert.Null(WearHat("Cosmetics/Hats/Missing"));
        Assert.True(first.IsDestroyed);
        Assert.Equal("Hat HatHair PartsFielder UniformFielder", Shown());
        Assert.Empty(game.Log.Errors);

        player.SetCosmeticPrefab("socks", Cap);
        player.SetCosmeticPrefab("bat", "Cosmetics/Bats/Missing");
        player.SetBatsman();
        Assert.Equal(
            ["This cosmetic type is not defined in player", "provided prefab path is invalid"],
            game.Log.Errors
        );
    }

    [Fact]
    public void CosmeticsFollowTheFigureToAnotherClubEvenWhileHidden()
    {
        MeshRenderer cap = WearHat(Cap)!.Get<MeshRenderer>()!;
        // A bowler shows no hat, so the cap is hidden when the club changes, yet its colour and
        // badge must follow.
        player.SetBowler(leftHanded: false);
        player.SetUniformColour(5, 11);

        Assert.Equal(PlayerDatabase.TeamColors[5], cap.Material.GetColor(MaterialProperty.ColorR));
        Assert.Same(ClubPictures.Of(5).Kit.Badge, cap.Material.Texture);
        // The number on the material counts from one, so index 11 becomes 12.
        Assert.Equal(12, player.CurrentParts.UniformFielder.Material.GetFloat(MaterialProperty.Number));
        Assert.Same(
            CricketerMeshes.PadTexture(black: true),
            player.CurrentParts.PartsKeeper.Material.Texture
        );
    }

    [Fact]
    public void AnItemForAnUnknownClubFallsBackToItsDefaults()
    {
        Material cap = CosmeticItem.MakeCosmeticItem(Cap, null, 9)!.Get<MeshRenderer>()!.Material;

        Assert.Equal(["given team index (9) is invalid"], game.Log.Errors);
        // The fallbacks differ: the colour comes from club 1 and the badge from club 0.
        Assert.Equal(PlayerDatabase.TeamColors[1], cap.GetColor(MaterialProperty.ColorR));
        Assert.Same(ClubPictures.Of(0).Kit.Badge, cap.Texture);
    }

    [Fact]
    public void SuperParticlesFollowTheBowlingHandAndABoostWearsOff()
    {
        var sparks = new ParticleEffect(SuperAuras.Bowl);
        game.World.Resources.Register("Sparks", () => new Node("Sparks").Add(sparks).Node);
        player.SetCosmeticPrefab("superBowlParticles", "Sparks");
        player.SetSuperMode(superBat: false, superBowl: true);
        player.SetBowler(leftHanded: true);
        Assert.Same(player.BallAnchorLeft, sparks.Node.Parent);

        player.SuperModeEmissionBoost();
        game.Run(1.4f);
        // The boost still gives a rate of 15 after 1.4 s. The last check comes at 1.6 s, when the
        // rate is 2 and the end of super mode has stopped the emission.
        Assert.Equal((true, 15), (sparks.IsEmitting, sparks.RateOverDistance));
        game.Run(0.2f);
        player.SetSuperMode(superBat: false, superBowl: false);
        Assert.Equal((false, 2), (sparks.IsEmitting, sparks.RateOverDistance));
    }

    [Fact]
    public void TheSuperBowlGlowLeavesTheHandWithTheBallAndComesBackWithTheNext()
    {
        player.SetCosmeticPrefab("superBowlParticles", "Effects/SuperBowl");
        player.SetSuperMode(superBat: false, superBowl: true);
        ParticleEffect aura = player.LoadedSuperBowl!.Get<ParticleEffect>()!;
        game.Run(0.1f);
        Assert.True(aura.Burning, "a hand that has held no ball, as on the dressing screen, glows");

        var ball = new Node("Ball");
        ball.SetParent(player.BallAnchorRight);
        game.Run(0.1f);
        ball.SetParent(null);
        game.Run(0.1f);
        // Burning goes off with the ball while IsEmitting stays on, so super mode itself has not
        // ended and a ball back in the hand can light the glow again.
        Assert.Equal((false, true), (aura.Burning, aura.IsEmitting));

        ball.SetParent(player.BallAnchorRight);
        game.Run(0.1f);
        Assert.True(aura.Burning);
    }

    [Fact]
    public void EveryShirtInAMatchShowsItsOwnWearer()
    {
        SceneGameplay scene = game.StartMatch(new MatchPlan());
        game.Run(1);
        (Player Figure, PlayerDatabase.Team.Player Person)[] wearers =
        [
            (scene.Fielders.fielders[3].Player, scene.MatchData.BowlingTeam.GetDatabasePlayer(3)),
            (
                scene.Batters.Striker.Player,
                scene.MatchData.BattingTeam.GetDatabasePlayer(
                    scene.MatchData.BattingTeam.PlayerIndexFacingBatsman
                )
            ),
        ];
        foreach (var (figure, person) in wearers)
        {
            Material shirt = figure.CurrentParts.UniformFielder.Material;
            ShirtPrints prints = DecalManager.Prints!;
            Assert.Same(prints.Texture, shirt.GetTexture(MaterialProperty.DecalTex));
            // The shirt's number counts from one and the prints from zero, so number 4 reads entry
            // 3.
            Assert.Equal(
                person.Surname.ToUpperInvariant(),
                prints[(int)shirt.GetFloat(MaterialProperty.Number) - 1].Name
            );
        }

        // Rendering again replaces the prints, and a number given as "0" reads back as an empty
        // string.
        DecalManager.LoadManager()!.RenderPlayers(["NOUGHT"], ["0"], deleteWhenDone: true);
        Assert.Equal(("NOUGHT", ""), DecalManager.Prints![0]);
    }

    [Fact]
    public void EveryWearableCosmeticHasAModelOfItsOwn()
    {
        MeshRenderer[] models =
        [
            .. CosmeticOptions
                .GetOptions([.. PlayerCustomiser.WornSlots, "helmets"])
                .Select(def => CosmeticItem.MakeCosmeticItem(def.modelId, null, 0)!.Get<MeshRenderer>()!),
        ];
        // Without this an empty list would pass the distinct check.
        Assert.NotEmpty(models);
        // Models are told apart by mesh and texture together, so two items may share a mesh if
        // their textures differ.
        Assert.Distinct(models.Select(model => (model.Mesh, model.Material.Texture)));
    }

    [Fact]
    public void EveryFigureIsSoundAndLightFromAfar()
    {
        foreach (
            PlayerDatabase.Team.Player person in PlayerDatabase
                .Instance.Teams[0]
                .Players.SelectMany(squad => squad)
        )
        foreach (Role role in Enum.GetValues<Role>())
        {
            player.SetPerson(person);
            player.SetRole(role);
            MeshRenderer[] parts = [.. Parts()];
            // Three indices make a triangle, so this bounds the far model of the whole figure,
            // summed over the parts on show.
            Assert.InRange(parts.Sum(part => part.FarMesh!.Indices.Length / 3), 500, 1500);
            foreach (Vertex vertex in parts.SelectMany(part => part.Mesh.Vertices.ToArray()))
            {
                // The length of the normal and the sum of the bone weights should both be 1, so
                // their product is tested in one go. The position bound of 2 catches a vertex
                // flung far from the figure.
                float whole = vertex.Normal.Length() * Vector4.Sum(vertex.Bones.Weights);
                Assert.True(MathF.Abs(whole - 1) < 0.01f && vertex.Position.Length() < 2);
            }
        }
    }

    private Node? WearHat(string path)
    {
        player.SetCosmeticPrefab("hatFielder", path);
        player.SetFielder();
        return player.LoadedHatFielder;
    }

    /// <summary>
    /// The shadow under the player is a mesh in the same tree and has to be left out by hand.
    /// </summary>
    private IEnumerable<MeshRenderer> Parts() =>
        player.Node.GetInTree<MeshRenderer>().Where(part => part.IsRunning && part.Node != player.BlobShadow);

    /// <summary>
    /// Sorted by name, so that the expected strings do not depend on the order of nodes in the
    /// tree.
    /// </summary>
    private string Shown() => string.Join(' ', Parts().Select(part => part.Node.Name).Order());
}
