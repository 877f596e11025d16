namespace Vantoro.Engine;

/// <summary>A texture that a camera draws into. It keeps its picture until the camera draws again.</summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height)
{
    /// <summary>Drops the picture if the size changes.</summary>
    public void Resize(int width, int height)
    {
        if ((width, height) == (Width, Height))
            return;
        (Width, Height) = (width, height);
        Invalidate();
    }
}
