namespace Vantoro.Art;

/// <summary>Pictures that are loaded together and looked up by name, in any letter case.</summary>
public sealed class Atlas(string name, IEnumerable<Picture> pictures)
{
    private Dictionary<int, Picture>? sprites;

    public string Name { get; } = name;

    public IReadOnlyCollection<Picture> Sprites => Initialised().Values;

    /// <summary>An atlas cut from one sheet. Areas are fractions of the sheet, from its top left.</summary>
    public static Atlas Generate(string name, Picture sheet, IEnumerable<(string Name, Rect Area)> areas) =>
        new(name, areas.Select(sprite => Cut(sheet, sprite.Name, sprite.Area)));

    public void Initialise() => Initialised();

    public Picture? GetSprite(string name) => GetSprite(name.ToHash());

    public Picture? GetSprite(int nameHash)
    {
        if (!Initialised().TryGetValue(nameHash, out Picture? sprite))
            Log.Message($"No sprite named: {nameHash}");
        return sprite;
    }

    private Dictionary<int, Picture> Initialised()
    {
        if (sprites != null)
            return sprites;
        sprites = [];
        foreach (Picture picture in pictures)
            sprites[picture.Name.ToHash()] = picture;
        return sprites;
    }

    private static Picture Cut(Picture sheet, string name, Rect area) =>
        new(
            area.Width * sheet.Width,
            area.Height * sheet.Height,
            canvas => canvas.DrawPicture(sheet, new Rect(-area.Min * sheet.Size, sheet.Size))
        )
        {
            Name = name,
        };
}
