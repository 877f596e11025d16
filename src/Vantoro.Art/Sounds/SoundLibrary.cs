/*
 * Lists the game's clips, each as a name, a length and a function that renders it. Variants builds
 * a numbered family from one recipe, while the two loops are written out by hand because they need
 * a looping mix and a name without an added number. Building the list runs no recipe. When one
 * does run, it gets a new mix and a random source seeded from the clip's name, so it shares no
 * state with other clips and repeats exactly.
 */
namespace Vantoro.Art;

/// <summary>Every sound of the game by name. Listing them costs nothing: a clip is synthesised when a device wants it.</summary>
public static class SoundLibrary
{
    /// <summary>
    /// Serves as the clip's name and as the seed of its random source, so a new name also changes
    /// the noise in the drums. The length comes from MenuMusic.Seconds, which is the length of the
    /// mix that Render makes.
    /// </summary>
    public const string Music = "mus_torvi_edit";
    /// <summary>
    /// Also both name and seed. The 16 seconds are written twice in the list, once for the clip and
    /// once for its mix, and the two must agree.
    /// </summary>
    public const string Ambience = "sfx_crowd_ambience_01";

    /// <summary>
    /// Receives an empty mix of the clip's length, which it may change freely, and the variant
    /// counted from 0. Methods of this exact shape are passed as they stand; a lambda adapts the
    /// others. Where the lambda ignores the variant but the count is above 1, as for the foot
    /// scuffs, the clips differ only through their seeds.
    /// </summary>
    private delegate float[] Recipe(Mixdown mix, int variant, RandomSource random);

    /// <summary>In the order in which a player can first hear them, which is the order in which they are made.</summary>
    public static IReadOnlyList<AudioClip> Clips { get; } =
    [
        .. Variants("sfx_frontend_touch_0", 1, 0.1f, (mix, _, random) => InterfaceSounds.Press(mix, random)),
        .. Variants(
            "sfx_frontend_touchrelease_0",
            1,
            0.12f,
            (mix, _, random) => InterfaceSounds.Release(mix, random)
        ),
        .. Variants("sfx_frontend_back_0", 1, 0.45f, (mix, _, _) => InterfaceSounds.Back(mix)),
        .. Variants("sfx_frontend_confirm_0", 1, 0.55f, (mix, _, _) => InterfaceSounds.Confirm(mix)),
        new(Music, MenuMusic.Seconds, () => MenuMusic.Render(ChanceFor(Music))),
        .. Variants("sfx_frontend_startgame_0", 4, 1.7f, InterfaceSounds.StartGame),
        new(Ambience, 16, () => CrowdSounds.Ambience(new Mixdown(16, loops: true), ChanceFor(Ambience))),
        .. Variants("sfx_crowd_applause_0", 1, 4.5f, (mix, _, random) => CrowdSounds.Applause(mix, random)),
        .. Variants("sfx_hud_wipe_0", 1, 0.8f, (mix, _, random) => InterfaceSounds.Wipe(mix, random)),
        .. Variants(
            "sfx_player_footstep_light_",
            ImpactSounds.FootstepVariants,
            0.2f,
            (mix, n, random) => ImpactSounds.Footstep(mix, n, 0, random)
        ),
        .. Variants(
            "sfx_player_footstep_heavy_",
            ImpactSounds.FootstepVariants,
            0.25f,
            (mix, n, random) => ImpactSounds.Footstep(mix, n, 1, random)
        ),
        .. Variants("sfx_player_footscuff_", 3, 0.35f, (mix, _, random) => ImpactSounds.Scuff(mix, random)),
        .. Variants(
            "sfx_ball_bathit_light_0",
            1,
            0.4f,
            (mix, _, random) => ImpactSounds.LightHit(mix, random)
        ),
        .. Variants(
            "sfx_ball_bathit_heavy_0",
            1,
            0.8f,
            (mix, _, random) => ImpactSounds.HeavyHit(mix, random)
        ),
        .. Variants("sfx_ball_batedge_0", 1, 0.3f, (mix, _, random) => ImpactSounds.Edge(mix, random)),
        .. Variants("sfx_ball_padimpact_0", 1, 0.3f, (mix, _, random) => ImpactSounds.Pad(mix, random)),
        .. Variants("sfx_ball_stumpsimpact_0", 5, 1, ImpactSounds.Stumps),
        .. Variants("sfx_crowd_cheer_0", 3, 5.5f, CrowdSounds.Cheer),
        .. Variants("sfx_loudspeakermusic_0", 6, 3.8f, StadiumStings.Render),
        .. Variants("sfx_firebursts_v2_0", 3, 2.4f, PyrotechnicSounds.FlameJet),
        .. Variants("sfx_fireworks_0", 3, 2.6f, PyrotechnicSounds.Firework),
        .. Variants(
            "pvoc_m_close_0",
            9,
            0.9f,
            (mix, n, random) => VoiceSounds.Gasp(mix, n, woman: false, random)
        ),
        .. Variants(
            "pvoc_f_close_0",
            9,
            0.9f,
            (mix, n, random) => VoiceSounds.Gasp(mix, n, woman: true, random)
        ),
        .. Variants(
            "pvoc_m_dravo_pain_0",
            6,
            0.6f,
            (mix, n, random) => VoiceSounds.Grunt(mix, n, woman: false, random)
        ),
        .. Variants(
            "pvoc_f_pellany_pain_0",
            6,
            0.6f,
            (mix, n, random) => VoiceSounds.Grunt(mix, n, woman: true, random)
        ),
        .. Variants(
            "sfx_fieldingteam_appeal_",
            3,
            2,
            (mix, n, random) => VoiceSounds.Appeal(mix, n, woman: false, random)
        ),
        .. Variants(
            "sfx_fieldingteam_f_appeal_",
            3,
            2,
            (mix, n, random) => VoiceSounds.Appeal(mix, n, woman: true, random)
        ),
        .. Variants(
            "sfx_fieldingteam_triumph_",
            4,
            1.9f,
            (mix, n, random) => VoiceSounds.Triumph(mix, n, woman: false, random)
        ),
        .. Variants(
            "sfx_fieldingteam_f_triumph_",
            3,
            1.9f,
            (mix, n, random) => VoiceSounds.Triumph(mix, n, woman: true, random)
        ),
    ];

    /// <summary>
    /// The same length goes to the clip and to its mix, so they cannot drift apart. The count must
    /// suit the recipe: StadiumStings.Render uses the variant as an index into six stings, so a
    /// seventh would be listed without complaint and throw only when rendered.
    /// </summary>
    private static IEnumerable<AudioClip> Variants(string key, int count, float seconds, Recipe recipe) =>
        Enumerable
            .Range(0, count)
            .Select(variant =>
            {
                // Names count from 1 while recipes count from 0: variant 0 of "sfx_fireworks_0" is
                // "sfx_fireworks_01". The zero belongs to the key, so a tenth variant there would
                // end in "010".
                string name = $"{key}{variant + 1}";
                return new AudioClip(
                    name,
                    seconds,
                    () => recipe(new Mixdown(seconds), variant, ChanceFor(name))
                );
            });

    /// <summary>Seeded by name, so a clip is the same on every run whatever thread makes it.</summary>
    private static RandomSource ChanceFor(string name) =>
        new(name.Aggregate(17L, (seed, letter) => seed * 31 + letter));
}
