namespace Vantoro.Engine;

/// <summary>Shows a picture, or nothing while it has none. The layout gives it its size.</summary>
public class Image(Picture? picture = null, ImageFit fit = ImageFit.Contain) : Widget
{
    public Picture? Picture { get; set; } = picture;
    public ImageFit Fit { get; set; } = fit;
    public Color Color { get; set; } = Color.White;

    /// <summary>The fraction shown, from the left or, with <see cref="FillsUpwards"/>, from the bottom.</summary>
    public float FillAmount { get; set; } = 1;
    public bool FillsUpwards { get; set; }

    public Image Tinted(Color color) => this.Set(image => image.Color = color);

    protected override void Draw(Canvas canvas)
    {
        if (Picture is null || FillAmount <= 0)
            return;
        Rect area = Fit switch
        {
            ImageFit.Contain => Picture.FitIn(Bounds),
            ImageFit.Cover => Picture.Cover(Bounds),
            _ => Bounds,
        };
        if (Fit == ImageFit.Cover)
            canvas.Clip(Bounds);
        if (FillAmount < 1)
            canvas.Clip(
                FillsUpwards
                    ? area with
                    {
                        Y = area.Y + area.Height * (1 - FillAmount),
                    }
                    : area with
                    {
                        Width = area.Width * FillAmount,
                    }
            );
        canvas.DrawPicture(Picture, area, Color);
    }
}
