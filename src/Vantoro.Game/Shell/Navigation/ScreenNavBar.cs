/*
 * Shows a heading with optional Back and Home buttons. SetControls replaces heading, actions and
 * visibility together, and Clear empties them and disables the screen. The Show and Hide methods
 * change visibility alone and leave the stored action as it was.
 */
namespace Vantoro.Game;

/// <summary>The bar over the menus. Whoever opens a screen says where Back and Home lead: there is no history.</summary>
public sealed partial class ScreenNavBar : Screen
{
    public override int SortOrder => 50;
    public override NoticePlace? NoticeSpot => NoticePlace.TitleStrip;
    protected override bool HasEntrance => false;

    public void SetControls(string header, Action? onBack = null, Action? onHome = null)
    {
        Enable();
        Title.Text = header;
        (ButtonBack.OnClick, ButtonHome.OnClick) = (onBack, onHome);
        ButtonBack.Active = onBack is not null;
        ButtonHome.Active = onHome is not null;
    }

    public void Clear()
    {
        Title.Text = "";
        ButtonBack.OnClick = ButtonHome.OnClick = null;
        ButtonBack.Active = ButtonHome.Active = false;
        Disable();
    }

    public void ShowBackButton() => ButtonBack.Active = true;

    public void HideBackButton() => ButtonBack.Active = false;

    public void ShowHomeButton() => ButtonHome.Active = true;

    public void HideHomeButton() => ButtonHome.Active = false;

    public override void ScreenUpdate()
    {
        base.ScreenUpdate();
        // The back input stands in for a press while the button is visible and the screens are not
        // blocked; without an action it does nothing.
        if (Input.BackPressed && ButtonBack.Active && !ScreenManager.Instance.IsBlocked())
            ButtonBack.OnClick?.Invoke();
    }
}
