/*
 * Shows either the generic picture or the favourite club's behind the menus. Initialise puts up
 * the generic one first, then the club's if there is a favourite; after a change of favourite,
 * LoadNewTeamBackground must be called to follow it. Enable and Disable change only the opacity,
 * so the chosen picture stays.
 */
namespace Vantoro.Game;

/// <summary>The picture behind every menu: the favourite club's, or a generic one.</summary>
public sealed class ScreenBackground() : Image(fit: ImageFit.Cover)
{
    /// <summary>
    /// Indexed by team number, so the order must follow PlayerDatabase.TeamNames and a new club
    /// needs an entry.
    /// </summary>
    private static readonly string[] BackgroundNames =
    [
        "ui-background-ospreys",
        "ui-background-blaze",
        "ui-background-gales",
        "ui-background-outlaws",
        "ui-background-comets",
        "ui-background-cinders",
        "ui-background-mariners",
        "ui-background-storm",
    ];

    private Picture? genericBackground;
    private Picture? favoriteTeamBackground;
    private int favoriteTeamIndex = -1;

    public void Initialise()
    {
        LoadGenericBackground();
        SetGenericBackground();
        LoadNewTeamBackground();
    }

    public void LoadNewTeamBackground()
    {
        int team = ProfileManager.Instance.Profile.FavouriteTeamIndex;
        // With the same favourite the picture is left alone even if the generic one is showing;
        // SetTeamBackground switches back.
        if (team < 0 || team == favoriteTeamIndex)
            return;
        // Noted before the load, so a picture that fails to load is not tried again for the same
        // team and the generic one stands in.
        favoriteTeamIndex = team;
        favoriteTeamBackground = Load(BackgroundNames[team]);
        SetTeamBackground();
    }

    public void LoadGenericBackground() => genericBackground = Load("ui-background-generic");

    public void SetGenericBackground() => Picture = genericBackground;

    public void SetTeamBackground() => Picture = favoriteTeamBackground ?? genericBackground;

    public void Enable() => Alpha = 1;

    public void Disable() => Alpha = 0;

    private static Picture? Load(string name) =>
        World.Instance.Resources.Load<Picture>("Backgrounds/" + name);
}
