/*
 * Checks that a painting begun with PaintAhead and taken over by Paint yields the same bytes as
 * one made in a single call. The textures compared are built from the same Swirl function, so a
 * separate painting can serve as the expected result.
 */
namespace Vantoro.Engine.Tests;

public sealed class PixelTextureTests
{
    private const int Width = 97;
    private const int Height = 211;

    [Fact]
    public void APaintingBegunAheadEndsAsOneMadeAtOnceWhereverItIsTakenOver()
    {
        byte[] atOnce = new PixelTexture(Width, Height, Swirl).Paint();
        // Premultiplied, rounded to the nearest step.
        Assert.Equal([128, 64, 0, 128], new PixelTexture(1, 1, _ => new Color(1, 0.5f, 0, 0.5f)).Paint());

        // The wait grows with the square of head, from 0 to 23 * 23 * 2000 = 1,058,000 spins, so
        // that Paint can take over at different stages of the work.
        for (int head = 0; head < 24; head++)
        {
            var texture = new PixelTexture(Width, Height, Swirl);
            texture.PaintAhead();
            Thread.SpinWait(head * head * 2000);
            Assert.Equal(atOnce, texture.Paint());
            // What was painted ahead is handed over, not kept: the next painting starts afresh.
            Assert.False(texture.IsPaintedAhead);
            Assert.Equal(atOnce, texture.Paint());
        }
    }

    [Fact]
    public void APaintingAheadSaysWhenItHasFinished()
    {
        var texture = new PixelTexture(Width, Height, Swirl);
        Assert.False(texture.IsPaintedAhead);
        texture.PaintAhead();
        Assert.True(SpinWait.SpinUntil(() => texture.IsPaintedAhead, TimeSpan.FromSeconds(10)));
        Assert.Equal(new PixelTexture(Width, Height, Swirl).Paint(), texture.Paint());
    }

    private static Color Swirl(Vector2 uv) =>
        new(MathF.Sin(uv.X * 40), uv.Y, uv.X * uv.Y % 0.3f, 0.25f + uv.X / 2);
}
