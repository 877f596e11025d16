using System.Runtime.CompilerServices;

namespace Vantoro.Engine;

/// <summary>A texture computed point by point, from (0, 0) at the top left to (1, 1). The function must be pure.</summary>
public sealed class PixelTexture(int width, int height, Func<Vector2, Color> colorAt) : Texture(width, height)
{
    /// <summary>RGBA bytes with premultiplied alpha, top row first.</summary>
    public byte[] Paint()
    {
        byte[] pixels = new byte[Width * Height * 4];
        Parallel.For(0, Height, y => PaintRow(y, pixels.AsSpan(y * Width * 4, Width * 4)));
        return pixels;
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
}
