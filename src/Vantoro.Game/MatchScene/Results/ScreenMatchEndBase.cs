using static Vantoro.Game.Theme;

namespace Vantoro.Game;

/// <summary>What every result screen has: the way on, the scorecard, sharing and two promotions.</summary>
public abstract class ScreenMatchEndBase : MatchScreen
{
    private static readonly Color PelmarDark = Color.Hex(0x104000, 0.5f);
    private static readonly Color PelmarLight = Color.Hex(0x238C00, 0.5f);

    // Solid at the foot, so that nothing of the ground behind the buttons, such as a sightscreen, reads as a button.
    private static readonly Gradient Shade = Gradient.Vertical(
        Ink.WithAlpha(0),
        Ink.WithAlpha(0.3f),
        Ink.WithAlpha(1)
    );

    private TextButton pelmarButton = null!;
    private TextButton zephrinButton = null!;

    public event Action? SelectContinue;
    public event Action? SelectViewScoreCard;

    /// <summary>The result line, for the text of a share.</summary>
    protected string ResultString { get; set; } = "";

    // Adverts are shown only outside the home market, which makes them the test of where the player is.
    private static string URLPelmarBar =>
        AdUtil.CanShowInterstitial() ? CommonDefs.matchEndLinkOsAnd_URL : CommonDefs.matchEndLinkVrnAnd_URL;
    private static string URLZephrin =>
        AdUtil.CanShowInterstitial()
            ? CommonDefs.matchEndLinkConsOsAnd_URL
            : CommonDefs.matchEndLinkConsVrnAnd_URL;

    public override void Enable()
    {
        base.Enable();
        pelmarButton.Active = Links.CanOpen(URLPelmarBar);
        zephrinButton.Active = Links.CanOpen(URLZephrin);
        Background.Disable();
        InitScreen();
    }

    /// <summary>The screen's frame, over the ground with its fireworks.</summary>
    protected static Widget OverTheGround(params IEnumerable<Widget?> children) =>
        new Panel(Shade, Stage(Stack(children).Margin(120, 40)));

    protected Flow Promotions() =>
        Row(
                pelmarButton = MenuButton(Icons.Bat, "PLAY CRICKET WITH PELMAR", ButtonSelectPelmar_OnClick)
                    .Height(68)
                    .EveryFrame(ChangeButtonColour),
                zephrinButton = MenuButton(
                        Icons.Link,
                        "VANTORO ON ZEPHRIN",
                        ButtonSelectZephrinButton_OnClick
                    )
                    .Height(68)
            )
            .Right()
            .Top();

    protected Flow Buttons(Widget? extra = null) =>
        Footer(
            Secondary("SCORECARD", ButtonViewScoreCard_OnClick, Icons.Scorecard),
            Secondary("SHARE", ShareScreenshot, Icons.Share).Width(300),
            extra,
            Primary("CONTINUE", ButtonContinue_OnClick)
        );

    protected abstract void InitScreen();

    protected virtual void ButtonContinue_OnClick()
    {
        AdUtil.TryShowInterstitial();
        SelectContinue?.Invoke();
    }

    protected virtual void ButtonViewScoreCard_OnClick() => SelectViewScoreCard?.Invoke();

    protected virtual void ButtonSelectPelmar_OnClick()
    {
        Links.Open(URLPelmarBar);
        Analytics.DesignEvent("ClickPelmarButton");
    }

    protected virtual void PreShareScreen() { }

    /// <summary>Runs whether or not the share worked.</summary>
    protected virtual void PostShareScreen() { }

    private static void ChangeButtonColour(Panel button) =>
        button.Color = Color.Lerp(PelmarDark, PelmarLight, 1 - MathF.Abs(Time.Now % 2 - 1));

    private static void ButtonSelectZephrinButton_OnClick()
    {
        Links.Open(URLZephrin);
        Analytics.DesignEvent("ZephrinButton");
    }

    private void ShareScreenshot()
    {
        PreShareScreen();
        string text = StringFormatUtil.Format(CommonDefs.shareText_MatchEndScreen, "Result", ResultString);
        NativeShare.AttachAndShareScreenshotWithText(Node, text, _ => PostShareScreen());
        Analytics.DesignEvent("Share:MatchComplete");
    }
}
