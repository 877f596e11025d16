/*
 * Lists the third-party components of the game with their licences, above a button that leads back
 * to the main menu. Build fills the table once from a fixed array, so Enable has only the scroll
 * position to reset.
 */
using static Vantoro.Game.Theme;

namespace Vantoro.Game;

/// <summary>What the game is made with.</summary>
public sealed class ScreenCredits : Screen
{
    /// <summary>
    /// Each entry gives its three texts in the order of the table's columns, so a change to one
    /// needs the same change in the other.
    /// </summary>
    private static readonly (string Job, string Name, string Licence)[] Credits =
    [
        ("Typeface", "Roboto", "SIL Open Font License"),
        ("Runtime", ".NET", "MIT licence"),
        ("Window, input and audio", "SDL and SDL3-CS", "zlib and MIT licences"),
        ("3-D graphics", "Silk.NET", "MIT licence"),
        ("2-D graphics", "Skia and SkiaSharp", "BSD and MIT licences"),
        ("Text shaping", "HarfBuzz and HarfBuzzSharp", "MIT licence"),
        ("Tables and saves", "Json.NET", "MIT licence"),
        ("Checksums", "System.IO.Hashing", "MIT licence"),
        ("Command line", "System.CommandLine", "MIT licence"),
    ];

    /// <summary>
    /// Null until Build has run; Enable relies on it.
    /// </summary>
    private Table list = null!;

    public event Action? SelectBack;

    /// <summary>
    /// Puts the list back to its starting position, wherever it was left on the last visit.
    /// </summary>
    public override void Enable()
    {
        base.Enable();
        list.Scroll.VerticalPosition = 1;
    }

    public void ButtonBack_OnClick() => SelectBack?.Invoke();

    protected override Widget Build()
    {
        list = new Table(TableColumn.Notes(width: 480), TableColumn.Names(), TableColumn.Notes(width: 380));
        foreach ((string job, string name, string licence) in Credits)
            list.AddRow(job, name, licence);
        return Page(
            new Image(Brand.Wordmark).Size(608, 120).Left(),
            list.Grow(),
            Footer(
                Body("Every club, player, ground and sponsor in this game is invented."),
                Secondary("MAIN MENU", ButtonBack_OnClick, Icons.Home)
            )
        );
    }
}
