/*
 * Picks the batting or bowling pages on Enable and steps through them with one button. ShowPage
 * keeps the page, its number and the button's text in step, and a press on the last page raises
 * SelectContinue.
 */
namespace Vantoro.Game;

/// <summary>The help pages for batting or for bowling, whichever the player is doing.</summary>
public sealed partial class ScreenTutorial : Screen
{
    private Widget[] activeTutorialSet = [];
    /// <summary>
    /// Index of the page on show, from 0.
    /// </summary>
    private int tutorialCount;

    /// <summary>The last page has been left.</summary>
    public event Action? SelectContinue;

    public override int SortOrder => 20;

    public override void Enable()
    {
        base.Enable();
        // Without a current match the batting pages are shown.
        bool batting = ProfileManager.Instance.Profile.GetCurrentMatchData()?.HumanBatting ?? true;
        titleBar.Title.Text = batting ? "BATTING TUTORIAL" : "BOWLING TUTORIAL";
        activeTutorialSet = batting ? battingTutorials : bowlingTutorials;
        ShowPage(0);
    }

    private void ButtonContinue_OnClick()
    {
        if (tutorialCount < activeTutorialSet.Length - 1)
            ShowPage(tutorialCount + 1);
        else
            SelectContinue?.Invoke();
    }

    private void ShowPage(int index)
    {
        tutorialCount = index;
        // Goes through both sets, so that a page left from the other set is hidden too.
        foreach (Widget page in battingTutorials.Concat(bowlingTutorials))
            page.SetShown(page == activeTutorialSet[index]);
        pageNumber.Text = $"{index + 1} / {activeTutorialSet.Length}";
        nextButton.Text = index == activeTutorialSet.Length - 1 ? "EXIT" : "NEXT";
    }
}
