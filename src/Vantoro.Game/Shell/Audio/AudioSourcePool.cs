namespace Vantoro.Game;

/// <summary>The voices that are free, each reset as it comes back.</summary>
public sealed class AudioSourcePool(int count) : Pool<AudioSource>(count)
{
    private readonly HashSet<AudioSource> free = new(count);

    public override void Put(AudioSource source)
    {
        // Returned twice, one voice would be handed to two sounds.
        if (!free.Add(source))
            return;
        source.Stop();
        source.Clip = null;
        source.Bus = null;
        source.Volume = 1;
        source.Pitch = 1;
        source.Loop = false;
        base.Put(source);
    }

    public override AudioSource? Get()
    {
        AudioSource? source = base.Get();
        if (source != null)
            free.Remove(source);
        return source;
    }
}
