namespace Vantoro.Game;

[Flags]
public enum ParticleFlags
{
    None = 0,

    /// <summary>The effect does not expire: whoever played it returns it.</summary>
    Manual = 1,

    /// <summary>Says that the owner will start and stop the effect itself. It still plays when it is placed.</summary>
    DontPlay = 2,
}
