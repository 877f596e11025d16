namespace Vantoro.Tools;

/// <summary>
/// Where one shot is staged. It is photographed when the staging returns, unless it has taken its own pictures
/// with <see cref="Snap"/>, which then make a contact sheet.
/// </summary>
public sealed class Studio : IDisposable
{
    private const float FrameSeconds = 1 / 30f;
    private const float CaptionSize = 15;

    private readonly OffScreen screen;
    private readonly List<(Screenshot Picture, string Caption)> cells = [];
    private readonly Stack<IDisposable> owned = [];
    private int columns = 1;
    private Camera? camera;

    public Studio(OffScreen screen, int width, int height)
    {
        this.screen = screen;
        Chance.Match.Seed(1);
        Chance.Presentation.Seed(2);
        Own(new World()).Display.Resize(width, height);
        World.Ui.Measurer = Typesetter.Shared;
    }

    public World World => World.Instance;

    /// <summary>Keeps something alive until the picture has been taken.</summary>
    public T Own<T>(T thing)
        where T : IDisposable
    {
        owned.Push(thing);
        return thing;
    }

    /// <summary>Aims the studio's one camera, which starts with studio lights on a dark blue ground.</summary>
    public Camera Look(Vector3 from, Vector3 at, float fieldOfView = 30)
    {
        camera ??= new Node("Studio camera").Add(
            new Camera { Background = Color.Hex(0x232B3D), Lighting = Lighting.Studio }
        );
        camera.Node.Position = from;
        camera.Node.LookAt(at);
        camera.FieldOfView = fieldOfView;
        return camera;
    }

    /// <summary>Runs the world for a time, in frames of a thirtieth of a second or less.</summary>
    public void Step(float seconds)
    {
        int frames = Math.Max(1, (int)MathF.Ceiling(seconds / FrameSeconds - 0.001f));
        for (int i = 0; i < frames; i++)
            World.Step(seconds / frames);
    }

    /// <summary>Lays the coming snaps out in rows of this many cells, each of this size.</summary>
    public void Sheet(int columns, int cellWidth, int cellHeight)
    {
        this.columns = columns;
        World.Display.Resize(cellWidth, cellHeight);
    }

    public void Snap(string caption = "") => cells.Add((screen.Capture(World), caption));

    /// <summary>A picture of this moment, for a sheet that is put together later.</summary>
    public Screenshot Capture() => screen.Capture(World);

    /// <summary>Lays pictures taken earlier on the sheet, without captions: the frames of an animation.</summary>
    public void Keep(IEnumerable<Screenshot> pictures) =>
        cells.AddRange(pictures.Select(picture => (picture, "")));

    public void Dispose()
    {
        while (owned.TryPop(out IDisposable? thing))
            thing.Dispose();
    }

    internal Screenshot Develop()
    {
        if (cells.Count == 0)
        {
            World.Step(0);
            Snap();
        }
        if (cells.TrueForAll(cell => cell.Picture.IsBlank))
            Log.Error("The picture is blank.");
        if (cells is [(var only, "")])
            return only;

        int width = Math.Min(columns, cells.Count) * cells[0].Picture.Width;
        int height = (cells.Count + columns - 1) / columns * cells[0].Picture.Height;
        return new Screenshot(
            width,
            height,
            PictureRaster.ToPixels(new Picture(width, height, DrawSheet), width, height)
        );
    }

    private void DrawSheet(Canvas canvas)
    {
        canvas.DrawRect(new Rect(0, 0, short.MaxValue, short.MaxValue), Color.Black);
        var style = new TextStyle(CaptionSize, Color.White, Weight: 700, Condensed: true);
        foreach ((int index, (Screenshot picture, string caption)) in cells.Index())
        {
            var size = new Vector2(picture.Width, picture.Height);
            var cell = new Rect(new Vector2(index % columns, index / columns) * size, size);
            canvas.DrawPicture(Picture.FromPixels(picture.Width, picture.Height, () => picture.Pixels), cell);
            canvas.DrawRect(cell, Paint.Stroke(Color.Black, 2));
            Vector2 at = cell.Min + new Vector2(8, CaptionSize);
            canvas.DrawText(caption, at + Vector2.One, style.Colored(Color.Black));
            canvas.DrawText(caption, at, style);
        }
    }
}
