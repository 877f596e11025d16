/*
 * Finds the concrete screen types by reflection and holds them against the gallery's shots and the
 * navigation walk. A new screen therefore fails here until it has a shot or is named in
 * ShowNothing, and a front-end screen also has to be walked or have its file in a Dormant folder.
 * That folder is looked up in the source tree, so the tests must run from somewhere beneath it.
 */
namespace Vantoro.Game.Tests;

/// <summary>A screen that nobody can look at or reach is one that a change breaks unseen.</summary>
public sealed class ScreenCoverageTests
{
    private static readonly Type[] Screens =
    [
        .. typeof(Screen)
            .Assembly.GetTypes()
            .Where(type =>
                type is { IsClass: true, IsAbstract: false } && type.IsAssignableTo(typeof(Screen))
            ),
    ];

    /// <summary>The pager closes itself as soon as it runs, and the developers' menu stays hidden.</summary>
    private static readonly string[] ShowNothing = [nameof(ScreenStats), nameof(ScreenDebugGameplay)];

    [Fact]
    public void EveryScreenHasAShotInTheGallery()
    {
        // A shot belongs to a screen if it has the screen's name, alone or followed by a dot. The
        // dot keeps a shot of ScreenOptionsNotifications from counting for ScreenOptions.
        string[] shots = [.. Gallery.Shots().Select(shot => shot.Name)];
        string[] unseen =
        [
            .. Screens
                .Select(screen => screen.Name)
                .Except(ShowNothing)
                .Where(name =>
                    !shots.Any(shot => shot == name || shot.StartsWith(name + ".", StringComparison.Ordinal))
                ),
        ];
        Assert.Empty(unseen);
    }

    [Fact]
    public void EveryLiveScreenOfTheMenusIsOnTheNavigationWalk()
    {
        HashSet<string> dormant = DormantTypeNames();
        // One known dormant screen shows that the folder scan really yields type names.
        Assert.Contains(nameof(ScreenQuickPlay), dormant);
        Assert.Empty(
            Screens
                .Where(screen =>
                    screen.IsAssignableTo(typeof(FrontEndScreen)) && !dormant.Contains(screen.Name)
                )
                .Except(NavigationTests.Walked)
                .Select(screen => screen.Name)
        );
    }

    /// <summary>The types whose files lie in a folder for code that nothing opens.</summary>
    private static HashSet<string> DormantTypeNames()
    {
        // Climbs from the test binaries until a folder holds src/Vantoro.Game; above the root
        // Parent is null, which ends the search with the exception.
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!Directory.Exists(Path.Combine(folder.FullName, "src", "Vantoro.Game")))
            folder =
                folder.Parent
                ?? throw new DirectoryNotFoundException("The game's sources are not above the tests.");
        string game = Path.Combine(folder.FullName, "src", "Vantoro.Game");
        // Dormant must be a whole step of the path. The name is cut at the first dot, so a file
        // Foo.Bar.cs counts as Foo, and files must be named after their types.
        return
        [
            .. Directory
                .EnumerateFiles(game, "*.cs", SearchOption.AllDirectories)
                .Select(file => Path.GetRelativePath(game, file).Split(Path.DirectorySeparatorChar))
                .Where(steps => steps.Contains("Dormant"))
                .Select(steps => steps[^1].Split('.')[0]),
        ];
    }
}
