namespace Vantoro.Art;

/// <summary>Head-and-shoulders pictures: square, on a clear ground, cut off at the foot.</summary>
public static class Portraits
{
    private const float Size = 256;

    public static Picture MaleSilhouette { get; } = Silhouette("male-silhouette", woman: false);

    public static Picture FemaleSilhouette { get; } = Silhouette("female-silhouette", woman: true);

    public static Picture Of(Sitter sitter) => Silhouette(sitter.Name, sitter.IsWoman);

    private static Picture Silhouette(string name, bool woman) =>
        new(
            Size,
            Size,
            canvas =>
                canvas.DrawShape("M20 256Q128 120 236 256Z" + Drawings.Circle(128, 110, 60), Color.White)
        )
        {
            Name = name,
        };
}
