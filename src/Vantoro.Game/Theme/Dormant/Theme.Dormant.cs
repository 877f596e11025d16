namespace Vantoro.Game;

// Pieces that only the screens which nothing opens still use.
public static partial class Theme
{
    /// <summary>A club's colour for text on a dark ground.</summary>
    public static Color ClubTextColor(int team) => PlayerDatabase.TeamColors[team].Lighter(0.3f);

    /// <summary>The choice between batting and bowling first.</summary>
    public static TileButton InningsTile(bool bat, Action? onClick, float height = TallTile) =>
        PictureTile(
            Illustration(bat ? Illustrations.QuickMatch : Illustrations.Challenge, height * 0.6f),
            bat ? "BAT" : "BOWL",
            bat ? "Go in first and set a target" : "Take the field, then chase",
            onClick,
            height
        );
}
