namespace Vantoro.Engine;

/// <summary>Shows what a camera sees, as sharp as the window allows, among the other widgets.</summary>
public sealed class CameraView : Widget
{
    private readonly RenderTexture texture = new(1, 1);

    public CameraView(Camera? camera = null)
    {
        Camera = camera;
        this.EveryFrame(static view => view.FitTexture());
    }

    /// <summary>Setting it sends the camera's picture here instead of to the window.</summary>
    public Camera? Camera
    {
        get;
        set
        {
            field = value;
            value?.Target = texture;
        }
    }

    protected override void Draw(Canvas canvas)
    {
        if (Camera is not null)
            canvas.DrawTexture(texture, Bounds);
    }

    private void FitTexture()
    {
        Vector2 pixels = Vector2.Max(Vector2.One, Size * UiRoot.PixelsPerUnit);
        texture.Resize((int)pixels.X, (int)pixels.Y);
    }
}
