using System.Runtime.CompilerServices;

namespace Vantoro.Engine;

/// <summary>A texture computed point by point, from (0, 0) at the top left to (1, 1). The function must be pure.</summary>
public sealed class PixelTexture(int width, int height, Func<Vector2, Color> colorAt) : Texture(width, height)
{
    private const int RowsForAHelper = 16;

    private Painting? ahead;

    /// <summary>
    /// Starts painting on a thread of low priority, for a texture that takes seconds and will soon be wanted.
    /// The next <see cref="Paint"/> takes over the rows that are left, and the pixels with them.
    /// </summary>
    public void PaintAhead()
    {
        if (ahead is not null)
            return;
        Painting painting = ahead = new Painting(this);
        new Thread(painting.PaintRows)
        {
            Name = "Texture painting",
            IsBackground = true,
            Priority = ThreadPriority.BelowNormal,
        }.Start();
    }

    /// <summary>A painting begun by <see cref="PaintAhead"/> has finished, and the next <see cref="Paint"/> takes it.</summary>
    public bool IsPaintedAhead => ahead is { IsFinished: true };

    /// <summary>RGBA bytes with premultiplied alpha, top row first.</summary>
    /// <remarks>
    /// Other threads help as they come free. None is waited for, only the rows that one has taken: a busy pool
    /// would otherwise keep a texture of a few rows waiting behind the longest work in it.
    /// </remarks>
    public byte[] Paint()
    {
        Painting painting = Interlocked.Exchange(ref ahead, null) ?? new Painting(this);
        for (int helper = Math.Min(Environment.ProcessorCount, Height / RowsForAHelper); helper > 1; helper--)
            ThreadPool.QueueUserWorkItem(_ => painting.PaintRows());
        painting.PaintRows();
        return painting.Finish();
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void PaintRow(int y, Span<byte> row)
    {
        for (int x = 0; x < Width; x++)
        {
            Color color = colorAt(new Vector2((x + 0.5f) / Width, (y + 0.5f) / Height));
            Vector4 value = Vector4.Clamp(color.ToVector(), Vector4.Zero, Vector4.One);
            value = (value with { W = 1 }) * value.W * 255 + new Vector4(0.5f);
            for (int channel = 0; channel < 4; channel++)
                row[x * 4 + channel] = (byte)value[channel];
        }
    }

    /// <summary>The pixels of one painting, whose rows any number of threads take in turn.</summary>
    private sealed class Painting(PixelTexture texture)
    {
        private readonly byte[] pixels = new byte[texture.Width * texture.Height * 4];
        private int rowsTaken;
        private int rowsPainted;

        public bool IsFinished => Volatile.Read(ref rowsPainted) == texture.Height;

        public void PaintRows()
        {
            int rowBytes = texture.Width * 4;
            for (int y; (y = Interlocked.Increment(ref rowsTaken) - 1) < texture.Height; )
            {
                texture.PaintRow(y, pixels.AsSpan(y * rowBytes, rowBytes));
                Interlocked.Increment(ref rowsPainted);
            }
        }

        /// <summary>Waits for the few rows that other threads are still painting.</summary>
        public byte[] Finish()
        {
            SpinWait.SpinUntil(() => IsFinished);
            return pixels;
        }
    }
}
