namespace Vantoro.Game;

/// <summary>Dresses a bat, a hat, a ball or a set of stumps for the club that it is shown for.</summary>
public sealed class CosmeticItem(params MeshRenderer[] renderers) : Component
{
    public enum ColorMode
    {
        /// <summary>The club's colour becomes the material's main colour.</summary>
        Full,

        /// <summary>The club's colour becomes the material's first tint.</summary>
        Matrix,
    }

    public bool SetColor { get; init; }
    public ColorMode Mode { get; init; }
    public TeamBasedDisplay? DefaultSettings { get; init; }

    /// <summary>What each club has of its own, in the order of the clubs.</summary>
    public IReadOnlyList<TeamBasedDisplay?> TeamSettings { get; init; } = [];

    /// <summary>Makes the model at a path under an anchor, dressed for a club; null when there is no such model.</summary>
    public static Node? MakeCosmeticItem(string? path, Node? anchor, int teamIndex)
    {
        Node? model = path is null ? null : World.Instance.Resources.Instantiate(path, anchor);
        model?.Get<CosmeticItem>()?.SetToTeam(teamIndex);
        return model;
    }

    public void SetToTeam(int index)
    {
        if (renderers.Length == 0)
        {
            Log.Error("Cosmetic item not set up correctly");
            return;
        }

        GetDisplayComponents(index, out Material? material, out Color color, out Texture? texture);
        foreach (MeshRenderer renderer in renderers)
        {
            // A copy, since other clubs' items may have been given the same material.
            renderer.Material = (material ?? renderer.Material).Copy();
            if (texture is not null)
                renderer.Material.Texture = texture;
            if (SetColor)
                renderer.Material.SetColor(
                    Mode == ColorMode.Full ? MaterialProperty.Color : MaterialProperty.ColorR,
                    color
                );
        }
    }

    public TeamBasedDisplay? GetDisplaySettings(int teamIndex)
    {
        if (teamIndex >= 0 && teamIndex < PlayerDatabase.TeamColors.Length)
            return TeamSettings.ElementAtOrDefault(teamIndex);
        Log.Error($"given team index ({teamIndex}) is invalid");
        return null;
    }

    public void GetDisplayComponents(
        int teamIndex,
        out Material? material,
        out Color color,
        out Texture? texture
    )
    {
        TeamBasedDisplay? settings = GetDisplaySettings(teamIndex);
        material = settings?.Material ?? DefaultSettings?.Material;
        texture = settings?.Texture ?? DefaultSettings?.Texture;
        color =
            teamIndex < 0
                ? Color.White
                : PlayerDatabase.TeamColors[teamIndex % PlayerDatabase.TeamColors.Length];
    }

    /// <summary>A material and a texture, either of which may be left out.</summary>
    public sealed record TeamBasedDisplay(Material? Material = null, Texture? Texture = null);
}
