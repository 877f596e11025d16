/*
 * Gathers the ways into a match on one page: two large tiles for a quick match or a tournament,
 * and a row of buttons to continue either or to go straight to batting or bowling. The screen
 * holds no state and does not look at the profile, so the subscribers to its events decide what
 * each choice does, including when there is nothing to continue.
 */
using static Vantoro.Game.Theme;

namespace Vantoro.Game;

/// <summary>A menu of every way to play.</summary>
public sealed class ScreenSelectGameMode : Screen
{
    public event Action? SelectQuickMatch;
    public event Action? SelectTournament;
    public event Action? SelectQuickMatchContinue;
    public event Action? SelectTournamentContinue;
    public event Action? SelectBack;
    public event Action? SelectBatting;
    public event Action? SelectBowling;

    /// <summary>
    /// The lower row shares its width by weights of 3, 3, 2 and 2, which gives the longer captions
    /// more room.
    /// </summary>
    protected override Widget Build() =>
        Stack(
            new TitleBar("GAME MODE", () => SelectBack?.Invoke()),
            Page(
                TileRow(
                    PictureTile(
                        Illustration(Illustrations.QuickMatch, 430),
                        "QUICK MATCH",
                        "Pick an opponent and play",
                        () => SelectQuickMatch?.Invoke()
                    ),
                    PictureTile(
                        Illustration(Illustrations.Tournament, 430),
                        "TOURNAMENT",
                        "Eight clubs, one trophy",
                        () => SelectTournament?.Invoke()
                    )
                ),
                Row(
                    MenuButton(Icons.Play, "CONTINUE MATCH", () => SelectQuickMatchContinue?.Invoke())
                        .Grow(3),
                    MenuButton(Icons.Trophy, "CONTINUE TOURNAMENT", () => SelectTournamentContinue?.Invoke())
                        .Grow(3),
                    MenuButton(Icons.Bat, "BATTING", () => SelectBatting?.Invoke()).Grow(2),
                    MenuButton(Icons.Ball, "BOWLING", () => SelectBowling?.Invoke()).Grow(2)
                )
            )
        );
}
