/*
 * Turns moments of play into requests to the one AudioManager, looked up afresh on each call, and
 * then adjusts the pitch or volume of the source that comes back. A request may yield no source,
 * so each adjustment is conditional and a missing sound is passed over in silence. The larger
 * crowd moments are built by calling the simpler ones together, and no state is kept here between
 * calls.
 */
namespace Vantoro.Game;

/// <summary>The sounds of play, each under the name of what happened.</summary>
public static class MatchSounds
{
    private const string Effects = AudioManager.kEffectsGroup;
    private const string kHitSoundEdge = "sfx_ball_batedge_01";
    private const string kHitSoundLight = "sfx_ball_bathit_light_01";
    private const string kHitSoundHeavy = "sfx_ball_bathit_heavy_01";

    private static AudioManager Audio => AudioManager.Instance;

    /// <summary>
    /// An edge outranks a boundary: an edged ball that goes for four still gets the edge sound.
    /// </summary>
    public static void BatOnBall(float ballSpeed, bool edge, bool boundary)
    {
        string key = (edge, boundary) switch
        {
            (true, _) => kHitSoundEdge,
            (_, true) => kHitSoundHeavy,
            _ => kHitSoundLight,
        };
        AudioSource? source = Audio.PlaySound(key, Effects);
        // Faster balls ring higher: a speed of 1 gives a pitch of 0.95, and 31 gives 1.25.
        source?.Pitch = (ballSpeed - 1) / 100 + 0.95f;
        source?.Volume = 1;
    }

    public static void StumpsImpact() => Audio.PlaySoundRandom("sfx_ball_stumpsimpact_0", 5)?.Volume = 1;

    public static void BodyBlow(Gender gender)
    {
        Audio.PlaySound("sfx_ball_padimpact_01", Effects);
        Audio.PlaySoundRandomRandomPitchVolume(
            gender == Gender.Female ? "pvoc_f_pellany_pain_0" : "pvoc_m_dravo_pain_0",
            6
        );
    }

    /// <summary>
    /// Sets the volume outright, replacing whatever the footstep was started with; an unknown type
    /// plays nothing.
    /// </summary>
    public static void BatterFootstep(string type) => Footstep(type)?.Volume = 0.25f;

    public static void FielderFootstep(string type)
    {
        AudioSource? source = Footstep(type);
        // Scales the pitch already on the source, so variation between steps survives; scuffs keep
        // theirs, other steps drop by a quarter.
        source?.Pitch *= type == "scuff" ? 1 : 0.75f;
        source?.Volume *= 0.5f;
    }

    public static void Appeal(Gender gender) =>
        Audio
            .PlaySoundRandom(
                gender == Gender.Female ? "sfx_fieldingteam_f_appeal_" : "sfx_fieldingteam_appeal_",
                3
            )
            ?.Volume = 1;

    /// <summary>
    /// The count goes with the key prefix, 3 for one set and 4 for the other, so change the two
    /// together.
    /// </summary>
    public static void Triumph(Gender gender) =>
        _ =
            gender == Gender.Female
                ? Audio.PlaySoundRandom("sfx_fieldingteam_f_triumph_", 3)
                : Audio.PlaySoundRandom("sfx_fieldingteam_triumph_", 4);

    /// <summary>A fielder's cry at a ball that beat the bat.</summary>
    public static void CloseCall(Gender gender) =>
        Audio.PlaySoundRandomRandomPitchVolume(
            gender == Gender.Female ? "pvoc_f_close_0" : "pvoc_m_close_0",
            9
        );

    /// <summary>
    /// Hands back the looping source so that the caller can go on controlling it; it may be null.
    /// </summary>
    public static AudioSource? CrowdAmbience()
    {
        AudioSource? source = Audio.PlaySoundLooping(SoundLibrary.Ambience, Effects);
        source?.Volume = 0.1f;
        return source;
    }

    public static void Applause() => VaryPitch(Audio.PlaySound("sfx_crowd_applause_01", Effects));

    public static void Cheer() => Audio.PlaySoundRandom("sfx_crowd_cheer_0", 3);

    public static void VariedCheer() => Audio.PlaySoundRandomRandomPitchVolume("sfx_crowd_cheer_0", 3);

    public static void Loudspeakers() => Audio.PlaySoundRandom("sfx_loudspeakermusic_0", 6);

    public static void WalkOn()
    {
        QuietApplause();
        VaryPitch(Audio.PlaySound("sfx_crowd_cheer_01", Effects))?.Volume = 0.7f;
    }

    public static void Celebration()
    {
        Cheer();
        Loudspeakers();
        QuietApplause();
    }

    public static void FlameJets()
    {
        // Two bursts start in the same call and overlap, each at its own reduced volume.
        for (int layer = 0; layer < 2; layer++)
            Audio.PlaySoundRandomRandomPitchVolume("sfx_firebursts_v2_0", 3)?.Volume = 0.4f;
    }

    public static void QuietApplause() => Audio.PlaySound("sfx_crowd_applause_01", Effects)?.Volume = 0.5f;

    /// <summary>
    /// Multiplies the pitch by 0.8 to 1.2, and returns the same source so that a caller can chain a
    /// volume onto it.
    /// </summary>
    private static AudioSource? VaryPitch(AudioSource? source)
    {
        source?.Pitch *= Chance.Presentation.Range(0.8f, 1.2f);
        return source;
    }

    private static AudioSource? Footstep(string type) =>
        type switch
        {
            "light" => Audio.PlaySoundRandomRandomPitchVolume("sfx_player_footstep_light_", 5),
            "heavy" => Audio.PlaySoundRandomRandomPitchVolume("sfx_player_footstep_heavy_", 5),
            "scuff" => Audio.PlaySoundRandomRandomPitchVolume("sfx_player_footscuff_", 3),
            _ => null,
        };
}
