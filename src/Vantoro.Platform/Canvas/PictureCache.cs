using System.Runtime.CompilerServices;
using SkiaSharp;
using Key = (Vantoro.Engine.Picture Picture, int Width, int Height);

namespace Vantoro.Platform;

/// <summary>The pixels of the pictures shown lately, each about as sharp as it is shown.</summary>
internal sealed class PictureCache : IDisposable
{
    private const int LargestPicture = 4096;

    // Sizes go up in steps, so that a picture that grows on screen is not redrawn on every frame.
    private const float ZoomStep = 1.5f;

    private readonly RecentCache<Key, SKImage> images = new(budget: 64 << 20);
    private readonly Dictionary<Key, Task<SKImage>> painting = [];
    private readonly ConditionalWeakTable<Picture, StrongBox<Key>> newest = [];
    private bool waits = true;

    /// <summary>
    /// Where the pictures are drawn, if on the device: each is moved there once painted, rather than being held
    /// twice, in memory and again by the device's own cache of the images it has drawn.
    /// </summary>
    public GRContext? Device { get; set; }

    /// <summary>In bytes; up to twice as many are held.</summary>
    public long Budget
    {
        set => images.Budget = value;
    }

    /// <param name="waits">If not, new pictures are painted on other threads, and show a frame or two late.</param>
    public void BeginFrame(bool waits)
    {
        this.waits = waits;
        foreach ((Key key, Task<SKImage> task) in painting)
        {
            if ((waits || task.IsCompleted) && painting.Remove(key))
                Keep(key, task.GetAwaiter().GetResult());
        }
    }

    /// <summary>While a picture is being painted: another size of it, or null if there is none.</summary>
    public SKImage? Find(Picture picture, float zoom)
    {
        zoom = MathF.Pow(ZoomStep, MathF.Ceiling(MathF.Log(zoom, ZoomStep) - 0.05f));
        zoom = MathF.Min(zoom, LargestPicture / MathF.Max(picture.Width, picture.Height));
        Key key = (picture, Pixels(picture.Width), Pixels(picture.Height));
        if (images.Find(key) is { } image)
            return image;
        if (waits)
            return Keep(key, Paint(key));

        if (!painting.ContainsKey(key))
            painting[key] = PaintAside(key);
        return newest.TryGetValue(picture, out StrongBox<Key>? other) ? images.Find(other.Value) : null;

        int Pixels(float length) => Math.Max(1, (int)MathF.Round(length * zoom));
    }

    public void Dispose()
    {
        BeginFrame(waits: true);
        images.Dispose();
    }

    private static SKImage Paint(Key key) => PictureRaster.ToImage(key.Picture, key.Width, key.Height);

    private static Task<SKImage> PaintAside(Key key) => Task.Run(() => Paint(key));

    private SKImage Keep(Key key, SKImage image)
    {
        if (Device is not null && image.ToTextureImage(Device) is { } moved)
        {
            image.Dispose();
            image = moved;
        }
        newest.GetOrCreateValue(key.Picture).Value = key;
        return images.Add(key, image, cost: 4L * key.Width * key.Height);
    }
}
