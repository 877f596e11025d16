/*
 * Gives the resource store a factory for each ball, set of stumps and particle effect, keyed by
 * path. Each factory builds a new node when it runs, with its model added by Carrying. The club
 * ball and club stumps also carry a CosmeticItem, which later colours or textures them for a team.
 */
namespace Vantoro.Game;

/// <summary>Registers the balls, the stumps and the particle effects.</summary>
public static class Props
{
    /// <summary>
    /// Kept in the order of ClubPictures.All, because CosmeticItem looks a livery up by team index.
    /// </summary>
    private static readonly CosmeticItem.TeamBasedDisplay[] Liveries =
    [
        .. ClubPictures.All.Select(club => new CosmeticItem.TeamBasedDisplay(
            Texture: StumpDesign.Livery(club.Club)
        )),
    ];

    public static void Register(Resources resources)
    {
        resources.Register("Cosmetics/Balls/White", ClubBall);
        resources.Register("Cosmetics/Balls/Red", () => Carrying(BallModels.Red()));
        resources.Register("Cosmetics/Balls/Pink", () => Carrying(BallModels.Pink()));
        resources.Register("Cosmetics/Balls/Gold", () => Carrying(BallModels.Gold()));

        resources.Register("Cosmetics/Stumps/Club", ClubStumps);
        resources.Register("Cosmetics/Stumps/Timber", () => Carrying(new StumpsModel(StumpDesign.Timber)));
        resources.Register("Cosmetics/Stumps/Candy", () => Carrying(new StumpsModel(StumpDesign.Candy)));
        resources.Register("Cosmetics/Stumps/Neon", () => Carrying(new StumpsModel(StumpDesign.Neon)));

        AddEffect("HitNormal", HitEffects.Normal);
        AddEffect("HitSmoke", HitEffects.Smoke);
        AddEffect("HitFire", HitEffects.Fire);
        AddEffect("HitSuperFire", HitEffects.SuperFire);
        AddEffect("HitEdge", HitEffects.Edge);
        AddEffect("Six", HitEffects.Six);
        AddEffect("TrailNormal", TrailEffects.Normal);
        AddEffect("TrailSmoke", TrailEffects.Smoke);
        AddEffect("TrailFire", TrailEffects.Fire);
        AddEffect("TrailSuperFire", TrailEffects.SuperFire);
        AddEffect("TrailEdge", TrailEffects.Edge);
        AddEffect("SuperBat", SuperAuras.Bat);
        resources.Register("Effects/SuperBowl", SuperBowl);
        AddEffect("FlameJet", Pyrotechnics.FlameJet);

        // The styles are captured once and shared, while each run of the factory makes its own
        // ParticleEffect.
        void AddEffect(string name, ParticleStyle[] styles) =>
            resources.Register($"Effects/{name}", () => Carrying(new ParticleEffect(styles)));
    }

    private static Node Carrying(Component model) => new Node("Prop").Add(model).Node;

    /// <summary>
    /// HandAura gets the very effect that the node carries, so switching its Burning flag acts on
    /// what is seen.
    /// </summary>
    private static Node SuperBowl()
    {
        var aura = new ParticleEffect(SuperAuras.Bowl);
        return Carrying(aura).Add(new HandAura(aura)).Node;
    }

    /// <summary>
    /// With no team settings the ball keeps its own material and texture, and only the first tint
    /// takes the club's colour.
    /// </summary>
    private static Node ClubBall()
    {
        MeshRenderer ball = BallModels.White();
        return Carrying(ball)
            .Add(new CosmeticItem(ball) { SetColor = true, Mode = CosmeticItem.ColorMode.Matrix })
            .Node;
    }

    private static Node ClubStumps()
    {
        var set = new StumpsModel(StumpDesign.Club);
        Node node = Carrying(set);
        // Only the shafts are dressed. SetColor is left off, so a club changes their texture and
        // not their tint; an invalid team index falls back to the first livery.
        node.Add(
            new CosmeticItem([.. set.Shafts]) { DefaultSettings = Liveries[0], TeamSettings = Liveries }
        );
        return node;
    }
}
