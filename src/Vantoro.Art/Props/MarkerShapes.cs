namespace Vantoro.Art;

/// <summary>The shapes of the marks that guide the player. All are white, with a dark edge, and take a tint.</summary>
public static class MarkerShapes
{
    private static readonly Color Edge = Palette.Ink.WithAlpha(0.55f);

    /// <summary>A broad ring with a faint glow inside it.</summary>
    public static Texture Ring { get; } =
        Painted(canvas =>
        {
            var centre = new Vector2(128);
            canvas.DrawCircle(
                centre,
                110,
                Gradient.Radial(
                    centre,
                    110,
                    Color.White.WithAlpha(0),
                    Color.White.WithAlpha(0.05f),
                    Color.White.WithAlpha(0.4f)
                )
            );
            canvas.DrawCircle(centre, 112, Paint.Stroke(Color.White, 17));
        });

    /// <summary>A ring round a spot, for where the ball will pitch.</summary>
    public static Texture Target { get; } =
        Painted(canvas =>
        {
            var centre = new Vector2(128);
            canvas.DrawCircle(centre, 126, Palette.Ink.WithAlpha(0.3f));
            canvas.DrawCircle(centre, 102, Paint.Stroke(Edge, 50));
            canvas.DrawCircle(centre, 102, Paint.Stroke(Color.White, 32));
            canvas.DrawCircle(centre, 40, Color.White);
        });

    /// <summary>Points down at the middle of its lower edge.</summary>
    public static Texture Arrow { get; } =
        Painted(canvas =>
        {
            Vector2[] outline =
            [
                new(128, 238),
                new(26, 112),
                new(86, 112),
                new(86, 18),
                new(170, 18),
                new(170, 112),
                new(230, 112),
            ];
            canvas.DrawPolygon(outline, Paint.Stroke(Palette.Ink, 26, round: true));
            canvas.DrawPolygon(outline, Color.White);
            canvas.DrawPolygon([new(128, 18), .. outline[4..], outline[0]], Color.White.Darker(0.16f));
        });

    /// <summary>A pale field with a line round it and heavy corners. Its ends are thick, being seen at a low angle.</summary>
    public static Texture Area { get; } =
        Painted(canvas =>
        {
            canvas.DrawRect(new Rect(2, 2, 252, 252), Color.White.WithAlpha(0.1f));
            canvas.DrawRect(new Rect(3, 3, 250, 250), Paint.Stroke(Color.White.WithAlpha(0.55f), 2.5f));
            foreach (float x in (float[])[0, 1])
            foreach (float y in (float[])[0, 1])
            {
                canvas.DrawRect(new Rect(1 + x * 218, 1 + y * 247, 36, 7), Color.White);
                canvas.DrawRect(new Rect(1 + x * 248, 1 + y * 220, 6, 34), Color.White);
            }
        });

    /// <summary>A square that stands on its lower edge, for a material that faces the camera.</summary>
    public static Mesh Sign { get; } =
        new(mesh =>
        {
            mesh.Sprite(Vector3.Zero, Vector2.One);
            foreach (ref Vertex corner in mesh.Vertices)
                corner.Normal += Vector3.UnitY / 2;
        });

    /// <summary>A mark that lies on the grass, under the players' shadows. Layers 1 to 6 lie each over the last.</summary>
    public static MeshRenderer OnGround(Texture? texture, Color color, int layer, Mesh? mesh = null) =>
        new(
            mesh ?? Mesh.GroundSquare,
            new Material(Shading.Unlit, Transparency.Alpha)
            {
                Texture = texture,
                Color = color,
                Order = layer - 8,
            }
        );

    private static PictureTexture Painted(Action<Canvas> paint) =>
        new(new Picture(256, 256, paint)) { Grazing = true };
}
