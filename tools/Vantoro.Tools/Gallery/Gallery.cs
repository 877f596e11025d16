/*
 * Finds the named pictures by reflection and stages them one at a time. Shots lists them, and Take
 * stages one in a new Studio and returns it with the errors logged meanwhile.
 */
namespace Vantoro.Tools;

/// <summary>Every picture that the game can be asked for by name.</summary>
public static class Gallery
{
    /// <summary>
    /// Sections are ordered by type name, so the list is stable. Each needs a public constructor
    /// without parameters.
    /// </summary>
    public static IReadOnlyList<Shot> Shots() =>
        [
            .. typeof(Gallery)
                .Assembly.GetTypes()
                .Where(type =>
                    type is { IsClass: true, IsAbstract: false }
                    && type.IsAssignableTo(typeof(IGallerySection))
                )
                .OrderBy(type => type.Name, StringComparer.Ordinal)
                .SelectMany(type => ((IGallerySection)Activator.CreateInstance(type)!).Shots),
        ];

    /// <returns>The picture, unless the staging threw, and whatever went wrong.</returns>
    public static (Screenshot? Picture, IReadOnlyList<string> Errors) Take(
        Shot shot,
        OffScreen screen,
        int width,
        int height
    )
    {
        using var log = new LogRecorder();
        Screenshot? picture = null;
        try
        {
            using var studio = new Studio(screen, width, height);
            shot.Stage(studio);
            picture = studio.Develop();
        }
        catch (Exception exception)
        {
            // Logged while the recorder is still open, so the exception joins the returned errors
            // and the picture stays null.
            Log.Error(exception);
        }
        return (picture, log.Errors);
    }
}
