/*
 * Loads the match's visual effects up front and plays them on request. LoadEffects hangs each
 * effect on its node and fills the particle pool from cosmetic slots, which GlobalDefsManager
 * turns into resource paths. Flame jets are taken from the pool once and then only switched on and
 * off, while fireworks are launched afresh each time. The playingFireworksEffect flag holds back a
 * second launch until UpdateMatchProgress or EndOfMatchFireworks clears it.
 */
namespace Vantoro.Game;

// The pooled effects, the flame jets, the fireworks and the marks on the pitch.
public sealed partial class SceneGameplay
{
    private const string kCosmeticFlameJets = "flameJets";
    private const string sixParticlesPath = "sixParticles";
    private const float GuideFadeTime = 0.25f;

    /// <summary>Cosmetic slots, in the order of <see cref="Ball.Effect"/> from Normal on.</summary>
    public static readonly IReadOnlyList<string> BallHitEffects =
    [
        .. GlobalDefsManager.kCosmeticKeys_BallHitEffects,
        "ballHitEdge",
    ];

    /// <inheritdoc cref="BallHitEffects"/>
    public static readonly IReadOnlyList<string> BallTrailEffects =
    [
        "ballTrailNormal",
        "ballTrailSmoke",
        "ballTrailFire",
        "ballTrailSuperFire",
        "ballTrailEdge",
    ];

    private readonly ParticleManager particles = new();
    private readonly ParticleEffect fireworksEffects = new(Pyrotechnics.Fireworks);
    private readonly LengthGuide deliveryLength = new();
    /// <summary>
    /// Filled once by LoadFlameJets, and left empty when no flame jet cosmetic is found, so that
    /// SetFlameJets then has nothing to switch.
    /// </summary>
    private readonly List<ParticleInstance> flameJetEffects = [];
    /// <summary>
    /// Kept so that a new fade can stop the one before it; otherwise two would drive the same
    /// alpha.
    /// </summary>
    private Routine? guideFade;
    private bool playingFireworksEffect;

    public AimArrow AimArrow { get; } = new();
    public bool DeliveryLengthOn { get; private set; }

    /// <summary>Plays a slot's effect, if it has one, facing along a direction.</summary>
    public static void PlayCosmeticEffect(string slot, bool playersOwn, Vector3 position, Vector3 direction)
    {
        if (GlobalDefsManager.Instance.GetCosmetic(slot, playersOwn) is { Length: > 0 } path)
            ParticleManager.Instance?.PlayEffect(path, position, Rotations.LookRotation(direction));
    }

    public void FadeDeliveryLength(bool up)
    {
        // Changes at once, ahead of the fade, so readers see the state being faded to.
        DeliveryLengthOn = up;
        guideFade?.Stop();
        guideFade = TransitionManager.StartTransition<float>(
            deliveryLength.SetAlpha,
            up ? [0, LengthGuide.FullAlpha] : [LengthGuide.FullAlpha, 0],
            GuideFadeTime,
            TransitionManager.TransitionSmooth
        );
    }

    private void LoadEffects()
    {
        // The manager is attached first, and the flame jets need Stadium, so LoadGround has to run
        // before this method.
        new Node("Particles", Node).Add(particles);
        LoadParticleArray([.. BallHitEffects, .. BallTrailEffects, sixParticlesPath]);
        LoadFlameJets();
        new Node("Fireworks", FieldOrientation).Add(fireworksEffects);
        new Node("AimArrow", Node).Add(AimArrow);
        // The striker is at the -z side of FieldOrientation, so the guide changes ends along with
        // it.
        new Node("DeliveryLength", FieldOrientation) { Position = Vector3.UnitZ * -Ground.StumpsZ }.Add(
            deliveryLength
        );
    }

    private void LoadParticleArray(string[] slots) => Array.ForEach(slots, LoadParticle);

    private void LoadParticle(string slot)
    {
        // Both the default and the player's own choice are loaded, because PlayCosmeticEffect may
        // ask for either through playersOwn.
        string?[] paths =
        [
            GlobalDefsManager.Instance.GetCosmetic(slot, checkProfileCosmetics: false),
            ChosenCosmetic(slot),
        ];
        // OfType drops a slot with no path, and Distinct loads a single copy when the choice is
        // the default itself.
        foreach (string path in paths.OfType<string>().Distinct())
            particles.LoadEffect(path, numInstances: 1);
    }

    private void LoadFlameJets()
    {
        if (ChosenCosmetic(kCosmeticFlameJets) is not { } path)
            return;
        // One instance for each nozzle, since the loop below holds on to them all.
        particles.LoadEffect(path, FlameJetsParent.Children.Count);
        foreach (Node nozzle in FlameJetsParent.Children)
        {
            const ParticleFlags held = ParticleFlags.Manual | ParticleFlags.DontPlay;
            // The flags reserve the instance without starting it. A nozzle that gets no instance
            // is left out of the list.
            if (particles.PlayEffect(path, nozzle.WorldPosition, Quaternion.Identity, held) is { } jet)
                flameJetEffects.Add(jet);
        }
    }

    private void SetFlameJets(bool state)
    {
        if (state)
            MatchSounds.FlameJets();
        foreach (ParticleInstance jet in flameJetEffects)
        {
            if (state)
                jet.Play();
            else
                jet.Stop();
        }
    }

    private static void PlaySixEffect(Vector3 position, Vector3 direction) =>
        PlayCosmeticEffect(sixParticlesPath, playersOwn: false, position, direction);

    /// <summary>
    /// Gives CallAfter a method without parameters to call.
    /// </summary>
    private void StartFlameJets() => SetFlameJets(true);

    private void EndOfMatchFireworks()
    {
        // This runs every two seconds after the match, and without the reset only the first launch
        // would get through.
        playingFireworksEffect = false;
        PlayFireworksEffect(endOfInnings: true);
        SetFlameJets(true);
    }

    private void PlayFireworksEffect(bool endOfInnings)
    {
        // The launch for a six is delayed, so by now the hit may be gone or replaced by the
        // bowler's trajectory. It is then too late to celebrate, except at the end of an innings.
        bool sixIsOver =
            Ball.CurrentTrajectory == null || Ball.CurrentTrajectory == Fielders.BowlerFielder.Trajectory;
        if (playingFireworksEffect || (sixIsOver && !endOfInnings))
            return;
        playingFireworksEffect = true;

        // The champions may be a club that did not play in this match.
        Color colour = screenTournamentComplete.Enabled
            ? PlayerDatabase.TeamColors[tournamentResult!.WinnerTeamIndex]
            : Theme.ColourOf(endOfInnings ? Winner() : MatchData.BattingTeam);
        Pyrotechnics.Launch(fireworksEffects, colour);
        StartRoutine(FireworksAudio());
    }

    /// <summary>
    /// With no winner, as in a tie, the side batting second lends its colour.
    /// </summary>
    private TeamData Winner() => ScreenMatchEnd.Result(MatchData).Winner ?? MatchData.TeamBattingSecond;

    private static IEnumerator<Wait> FireworksAudio()
    {
        for (int burst = 0; burst < 3; burst++)
        {
            // The first burst sounds after 0.6 seconds and the other two 0.3 to 0.75 apart, so the
            // last comes 1.2 to 2.1 seconds after the launch. The gaps are drawn from
            // Chance.Presentation, not from the Chance.Match that Load seeds.
            yield return Wait.Seconds(burst == 0 ? 0.6f : Chance.Presentation.Range(0.3f, 0.75f));
            AudioManager.Instance.PlaySoundRandom("sfx_fireworks_0", 3);
        }
    }
}
