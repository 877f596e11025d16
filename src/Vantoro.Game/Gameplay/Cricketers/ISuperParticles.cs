namespace Vantoro.Game;

/// <summary>What a cricketer asks of the effect that marks a super mode.</summary>
public interface ISuperParticles
{
    bool IsEmitting { get; }

    /// <summary>Particles for each metre moved.</summary>
    float RateOverDistance { get; set; }

    void Play();

    void Stop();

    void Clear();
}
