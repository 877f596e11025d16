/*
 * Defines the shot command, which either lists the gallery's pictures or draws the chosen ones to
 * PNG files. Draw checks its arguments first, then makes the folder and takes the shots one after
 * another with a shared off-screen renderer. The exit code is 0 for success, 1 when a shot
 * reported errors, and 2 when the request was refused or the platform or disk failed.
 */
using System.CommandLine;
using System.IO.Enumeration;

namespace Vantoro.Tools;

/// <summary>Draws pictures of the gallery off screen, from made-up data.</summary>
public static class ShotCommand
{
    public static Command Create()
    {
        var names = new Argument<string[]>("names")
        {
            Description = "The pictures to draw; * stands for any letters.",
        };
        var list = new Option<bool>("--list") { Description = "Print the name of every picture." };
        var all = new Option<bool>("--all") { Description = "Draw every picture." };
        var folder = new Option<string>("--out")
        {
            Description = "The folder for the PNG files.",
            HelpName = "DIR",
        };
        var size = new Option<string>("--size") { HelpName = "WxH", DefaultValueFactory = _ => "1280x720" };
        var command = new Command("shot", "Draw pictures of the gallery.") { names, list, all, folder, size };
        // --list wins over everything else, and --all replaces any names with a pattern that
        // matches every shot.
        command.SetAction(given =>
            given.GetValue(list)
                ? List()
                : Draw(
                    given.GetValue(all) ? ["*"] : given.GetValue(names) ?? [],
                    given.GetValue(folder),
                    given.GetValue(size)!
                )
        );
        return command;
    }

    private static int List()
    {
        foreach (Shot shot in Gallery.Shots())
            Console.WriteLine(shot.Name);
        return 0;
    }

    private static int Draw(string[] patterns, string? folder, string sizeText)
    {
        IReadOnlyList<Shot> shots = Gallery.Shots();
        if (patterns.Length == 0 || folder is null)
            return Refuse("Name the pictures, or give --all, and a folder with --out.");
        // Parse gives null for text it can't read, which fails the pattern and leads to the
        // advice.
        if (PictureSize.Parse(sizeText) is not var (width, height))
            return Refuse(PictureSize.Advice);
        // Every pattern must match at least one shot, so a misspelt name stops the run before
        // anything is drawn.
        if (patterns.FirstOrDefault(pattern => !shots.Any(shot => Matches(pattern, shot))) is { } unknown)
            return Refuse($"There is no picture named {unknown}: see shot --list.");

        try
        {
            Directory.CreateDirectory(folder);
            using var screen = new OffScreen();
            int failures = 0;
            // Goes through the shots rather than the patterns, so one that matches two patterns is
            // drawn once.
            foreach (Shot shot in shots.Where(shot => patterns.Any(pattern => Matches(pattern, shot))))
            {
                (Screenshot? picture, IReadOnlyList<string> errors) = Gallery.Take(
                    shot,
                    screen,
                    width,
                    height
                );
                // A shot can give both a picture and errors; the picture is still written.
                if (picture is not null)
                    File.WriteAllBytes(Path.Combine(folder, shot.Name + ".png"), picture.ToPng());
                foreach (string error in errors.Distinct())
                    Console.Error.WriteLine($"{shot.Name}: {error}");
                // Counts repeats too, though each distinct message is printed once; only zero or
                // not matters below.
                failures += errors.Count;
            }
            return failures == 0 ? 0 : 1;
        }
        catch (Exception error)
            when (error is PlatformException or IOException or UnauthorizedAccessException)
        {
            return Refuse(error.Message);
        }
    }

    /// <summary>
    /// The whole name must match, ignoring case: "ScreenTrophies" picks one shot, while
    /// "ScreenTrophies*" also picks "ScreenTrophies.full".
    /// </summary>
    private static bool Matches(string pattern, Shot shot) =>
        FileSystemName.MatchesSimpleExpression(pattern, shot.Name);

    private static int Refuse(string advice)
    {
        Console.Error.WriteLine(advice);
        return 2;
    }
}
