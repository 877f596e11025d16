namespace Vantoro.Foundation;

/// <summary>Items waiting to be used again. The owner makes them; the pool never does.</summary>
public class Pool<T>(int count)
{
    private readonly Stack<T> pool = new(count);

    public virtual void Put(T item) => pool.Push(item);

    /// <summary>The item returned most recently, or the default when there is none.</summary>
    public virtual T? Get() => pool.TryPop(out T? item) ? item : default;
}
