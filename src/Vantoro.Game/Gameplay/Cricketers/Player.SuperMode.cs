/*
 * Turns the super bat and super bowl effects on and off and sets how thickly they trail.
 * SetSuperMode passes each slot to Switch, which shows the model, making it if need be, and starts
 * its particles. The boost and the reset act through ActiveParticles, which yields nothing for a
 * hidden or unmade effect, so they do no harm outside super mode.
 */
namespace Vantoro.Game;

public sealed partial class Player
{
    // Particles for each metre that the bat or the bowling hand moves.
    private const float kSuperEmisRate_BatNormal = 2;
    private const float kSuperEmisRate_BatBoost = 15;
    private const float kSuperEmisRate_BowlNormal = 2;
    private const float kSuperEmisRate_BowlBoost = 15;
    private const float kSuperEmisDuration = 1.5f;

    /// <summary>
    /// The models are made when first shown, so this is false until both effects have been on at
    /// least once.
    /// </summary>
    public bool HasSuperParticles() => LoadedSuperBat is not null && LoadedSuperBowl is not null;

    public bool IsSuperBat() => ActiveParticles(superBat) is { IsEmitting: true };

    public void SetSuperMode(bool superBat, bool superBowl)
    {
        Switch(this.superBat, superBat, "No super particles for bat");
        Switch(this.superBowl, superBowl, "No super particles for bowl");
    }

    /// <summary>
    /// Raises the rate for 1.5 seconds and then drops it to normal; an effect that is hidden by
    /// then is passed over.
    /// </summary>
    public void SuperModeEmissionBoost()
    {
        SetEmissionRate(boosted: true);
        CallAfter(kSuperEmisDuration, () => SetEmissionRate(boosted: false));
    }

    /// <summary>Starts the particles afresh, so that no trail is drawn across a jump of the figure.</summary>
    public void SuperModeMoveReset()
    {
        foreach (CosmeticSlot slot in (ReadOnlySpan<CosmeticSlot>)[superBat, superBowl])
        {
            ActiveParticles(slot)?.Clear();
            ActiveParticles(slot)?.Play();
        }
    }

    private static ParticleEffect? ActiveParticles(CosmeticSlot slot) =>
        slot.IsShowing ? slot.Model!.Get<ParticleEffect>() : null;

    private void Switch(CosmeticSlot slot, bool on, string whenMissing)
    {
        // Must precede the lookup below, because showing the slot is what makes the model.
        slot.Show(on, curTeamIndex);
        ParticleEffect? particles = slot.Model?.Get<ParticleEffect>();
        if (!on)
            particles?.Stop();
        else if (particles is null)
            Log.Error(whenMissing);
        else if (!particles.IsEmitting)
        {
            // Moved before it plays, so that no particles start from the wrong hand. An effect
            // already running is left alone, boost included.
            MoveSuperBowlParticles();
            particles.Play();
            SetEmissionRate(boosted: false);
        }
    }

    /// <summary>
    /// The model is always made under the right hand, so a left-hander's must be moved across. Does
    /// nothing until the model exists.
    /// </summary>
    private void MoveSuperBowlParticles()
    {
        LoadedSuperBowl?.SetParent(LeftHandedBowl ? BallAnchorLeft : BallAnchorRight);
        LoadedSuperBowl?.Position = Vector3.Zero;
    }

    private void SetEmissionRate(bool boosted)
    {
        ActiveParticles(superBat)?.RateOverDistance = boosted
            ? kSuperEmisRate_BatBoost
            : kSuperEmisRate_BatNormal;
        ActiveParticles(superBowl)?.RateOverDistance = boosted
            ? kSuperEmisRate_BowlBoost
            : kSuperEmisRate_BowlNormal;
    }
}
