namespace Vantoro.Game;

/// <summary>What is laid over a match: the score, the cards that come and go, and the banners between balls.</summary>
public sealed partial class ScreenHUD : Screen
{
    public static readonly Color GoldenDuckColor = new(1, 0.9f, 0);

    private SceneGameplay scene = null!;
    private MatchData matchData = null!;

    public event Action? SelectPause;

    protected override bool HasEntrance => false;

    /// <summary>
    /// Along the top, in the slot between the two super counters: the one band of the match view where no cricketer
    /// stands, since the batting and bowling views both have the boards there. A bar pushed up by a newer one is
    /// gone by the time it reaches the edge of the window.
    /// </summary>
    public override NoticePlace? NoticeSpot =>
        new(new Vector2(0.5f, 0), new Vector2(-74, TopLine), FadeRise: PopupNotification.BarSize.Y);

    private static Profile Profile => ProfileManager.Instance.Profile;

    /// <summary>A click on the field in this frame, which hurries a card or a close-up along.</summary>
    private static bool Tapped =>
        ScreenManager.Instance.PointerPressed && !TutorialManager.Instance.IsShowing;

    public override void Enable()
    {
        base.Enable();
        matchData = Profile.GetCurrentMatchData() ?? matchData;
        fieldRadar.SetColours(Theme.ColourOf(matchData.BowlingTeam), Theme.ColourOf(matchData.BattingTeam));
    }

    public override void ScreenUpdate()
    {
        UpdateFieldRadar();
        cardPowerBar.UpdateLoop();
        UpdateTransitions();
    }

    /// <summary>Shows the match as it stands before the next ball.</summary>
    public void PreDeliveryReset()
    {
        UpdateFieldRadar();
        cardPowerBar.Reset();
        cardMain.Reset();
        cardDropDown.Reset();
        cardBowlerData.Reset();
    }

    public void ResetSuperCounter() => cardPowerUp.Reset();

    public void ShowPowerBar()
    {
        PlacePowerBar();
        cardPowerBar.SetShownSmooth(true, 0.25f);
    }

    public void HidePowerBar() => cardPowerBar.SetShown(false);

    public void HideDropDown() => cardDropDown.SetShown(false);

    public void HideBowlerData() => cardBowlerData.SetShown(false);

    protected override void Load()
    {
        // The banners go on through fades, and while a list covers the match.
        AlwaysUpdate = true;
        scene = (SceneGameplay)SceneManager.Instance.CurrentScene!;
        matchData = scene.MatchData;

        ScreenHUDCard[] cards =
        [
            cardMain,
            cardDropDown,
            cardBowlerData,
            cardSideBar,
            cardPowerUp,
            cardPowerBar,
        ];
        foreach (ScreenHUDCard card in cards)
        {
            card.SetShown(false);
            card.RegisterMatch(Profile);
        }
        cardPowerBar.RecordPlayers(scene.Batters, scene.Fielders);
        DisableBowlerControls();
    }

    private void ButtonPause_OnClick() => SelectPause?.Invoke();
}
