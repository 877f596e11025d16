namespace Vantoro.Game;

/// <summary>A screen of the menus, which can reach their navigation bar.</summary>
public abstract class FrontEndScreen : Screen
{
    protected static Profile Profile => ProfileManager.Instance.Profile;

    /// <summary>Null when the screen has been opened on its own.</summary>
    protected static SceneStructure? FrontEnd => SceneManager.Instance.CurrentScene as SceneStructure;

    /// <summary>Sets the bar's title and shows or hides its buttons, leaving where they lead as it is.</summary>
    protected static void DressNavBar(string title, bool back, bool home)
    {
        if (FrontEnd?.ScreenNavBar is not { } bar)
            return;
        (bar.Title.Text, bar.ButtonBack.Active, bar.ButtonHome.Active) = (title, back, home);
    }
}
