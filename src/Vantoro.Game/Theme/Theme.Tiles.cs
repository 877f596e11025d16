namespace Vantoro.Game;

public static partial class Theme
{
    private const float TallTile = 720;

    /// <summary>A choice as a picture in a pool of light, over its name and a sentence.</summary>
    public static TileButton PictureTile(
        Widget picture,
        string name,
        string sentence,
        Action? onClick,
        float height = TallTile
    ) =>
        Tile(
                NightFill,
                onClick,
                Spotlight(picture, height + 100).Height(height * 0.7f).Top().Shifted(20, 0),
                TileFoot(Heading(name, 20 + height * 0.078f), Body(sentence))
            )
            .Height(height)
            .Named(name);

    /// <summary>Tiles of one width, side by side across a page.</summary>
    public static Flow TileRow(params IEnumerable<TileButton> tiles) =>
        Row(tiles.Select(tile => tile.Grow())).Spaced(28).Pad(70, 0).Grow();
}
