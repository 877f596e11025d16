/*
 * Turns the arguments into LaunchOptions and passes them to play, whose result Run returns. A
 * parsing error, a malformed size or a PlatformException goes through Refuse instead, which gives
 * 2.
 */
using System.CommandLine;

namespace Vantoro.Desktop;

/// <summary>Reads the command line, and answers whatever stops the game from starting with one line of advice.</summary>
internal static class CommandLine
{
    public static int Run(string[] arguments, Func<LaunchOptions, int> play)
    {
        var size = new Option<string>("--size")
        {
            Description = "The window's size in pixels.",
            HelpName = "WxH",
        };
        var fullScreen = new Option<bool>("--fullscreen")
        {
            Description = "Fill the screen (F11 or Alt+Enter switches).",
        };
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = "Where the save and the log are kept.",
            HelpName = "DIR",
        };
        var command = new RootCommand("Vantoro, a Twenty20 cricket game.") { size, fullScreen, dataFolder };
        command.SetAction(given =>
        {
            (int, int)? pixels = null;
            // Without --size the text is null, so pixels stays null and play still runs; only text
            // that Parse rejects is refused.
            if (given.GetValue(size) is { } text && (pixels = PictureSize.Parse(text)) is null)
                return Refuse(PictureSize.Advice);
            return play(new LaunchOptions(pixels, given.GetValue(fullScreen), given.GetValue(dataFolder)));
        });

        ParseResult parsed = command.Parse(arguments);
        // Checked before Invoke, which would print its own error report; only the first error is
        // told.
        if (parsed.Errors is [var first, ..])
            return Refuse($"{first.Message} Run with --help to see the options.");
        try
        {
            // With the default handler on, Invoke would catch a PlatformException itself and the
            // catch below would never see it.
            return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (PlatformException lack)
        {
            return Refuse(lack.Message);
        }
    }

    private static int Refuse(string advice)
    {
        Console.Error.WriteLine(advice);
        return 2;
    }
}
