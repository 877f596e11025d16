using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Vantoro.Platform;

// What the window asks of the desktop around it.
public sealed unsafe partial class GameWindow
{
    /// <summary>Hands an address to the system's browser as one argument; no shell reads it.</summary>
    public static bool OpenLink(Uri address) => SDL_OpenURL(address.AbsoluteUri);

    /// <summary>
    /// Blocks in a native dialog that says why the game cannot go on, for a player who started it without a
    /// terminal. With no display it shows nothing.
    /// </summary>
    public static void Tell(string message, GameWindow? over = null) =>
        SDL_ShowSimpleMessageBox(
            SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR,
            "Vantoro",
            Fitted(message),
            over is null ? null : over.Handle
        );

    /// <summary>
    /// The dialog is as wide as its longest line, and on X11 one wider than the server can allocate ends the
    /// process. So a long path keeps only its two ends, and the words are set in lines of a readable length.
    /// </summary>
    private static string Fitted(string message)
    {
        const int LongestWord = 60;
        const int LongestLine = 80;
        var lines = new List<string>();
        string line = "";
        foreach (
            string whole in message.ReplaceLineEndings(" ").Split(' ', StringSplitOptions.RemoveEmptyEntries)
        )
        {
            string word = whole.Length <= LongestWord ? whole : $"{whole[..20]}...{whole[^37..]}";
            if (line.Length > 0 && line.Length + 1 + word.Length > LongestLine)
            {
                lines.Add(line);
                line = "";
            }
            line = line.Length == 0 ? word : $"{line} {word}";
        }
        lines.Add(line);
        return string.Join('\n', lines);
    }

    /// <summary>Blocks in a native dialog. Returns the chosen button's index, or -1 for none.</summary>
    public int Ask(string title, string message, string[] buttons)
    {
        nint[] texts = [.. buttons.Append(title).Append(message).Select(Marshal.StringToCoTaskMemUTF8)];
        SDL_MessageBoxButtonData* choices = stackalloc SDL_MessageBoxButtonData[buttons.Length];
        for (int i = 0; i < buttons.Length; i++)
            choices[i] = new SDL_MessageBoxButtonData { buttonID = i, text = (byte*)texts[i] };
        var box = new SDL_MessageBoxData
        {
            flags =
                SDL_MessageBoxFlags.SDL_MESSAGEBOX_INFORMATION
                | SDL_MessageBoxFlags.SDL_MESSAGEBOX_BUTTONS_LEFT_TO_RIGHT,
            window = Handle,
            title = (byte*)texts[^2],
            message = (byte*)texts[^1],
            numbuttons = buttons.Length,
            buttons = choices,
        };
        int chosen = -1;
        bool shown = SDL_ShowMessageBox(&box, &chosen);
        Array.ForEach(texts, Marshal.FreeCoTaskMem);
        return shown ? chosen : -1;
    }
}
