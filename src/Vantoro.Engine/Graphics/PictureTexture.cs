namespace Vantoro.Engine;

/// <summary>A picture stretched over a texture. If its painter would now paint something else, invalidate it.</summary>
public sealed class PictureTexture(Picture picture, int width, int height) : Texture(width, height)
{
    public PictureTexture(Picture picture)
        : this(picture, (int)picture.Width, (int)picture.Height) { }

    public Picture Picture { get; } = picture;
}
