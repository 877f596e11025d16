using static Vantoro.Game.Theme;

namespace Vantoro.Game;

/// <summary>The frame round a close-up of a player: who it is, the sponsor, and a button to share the picture.</summary>
public sealed class ScreenHUDCloseupScreenShot : Widget
{
    private const float FlashIn = 0.2f;
    private const float FlashOut = 0.8f;

    /// <summary>How far the caption keeps from the right edge of the 1920 layout.</summary>
    private const float CaptionClearOfMiddle = 1130;

    /// <summary>
    /// Shades the foot of the picture towards a dark shade of the club's colour, under the caption: dark enough for
    /// the name to stand on, not so strong that it washes the club's colour over the grass.
    /// </summary>
    private static readonly Picture Haze = new(
        4,
        64,
        canvas =>
            canvas.DrawRect(
                new Rect(0, 0, 4, 64),
                Gradient
                    .Vertical(
                        Color.White.WithAlpha(0),
                        new Color(0.42f, 0.42f, 0.42f, 0.3f),
                        new Color(0.3f, 0.3f, 0.3f, 0.72f)
                    )
                    .At(0, 0.55f, 1)
            )
    );

    private readonly Image bottomGradient = new(Haze, ImageFit.Stretch);
    private readonly Panel crestSlab = Slab(NightFill);
    private readonly Image crest = Illustration(null, 112);
    private readonly Label feat = Heading(size: 36);
    private readonly Label firstName = Subheading(size: 34);
    private readonly Label playerName = Heading(size: 72);
    private readonly Label promoText = Overline(size: 24).Colored(Snow);
    private readonly Image promoImageWide = new Image().Size(410, 128);
    private readonly ShareLabels shareGroup = new();
    private readonly Panel screenFlash = new Panel(Color.White).Faded(0);

    private readonly Button screenShotButton;

    private string shareDialogueString = "";
    private bool isShown;

    public ScreenHUDCloseupScreenShot()
    {
        screenShotButton = Secondary("SHARE", BUTTON_ShareCloseup, Icons.Share).Size(280, ControlHeight);

        Widget caption = Stack(
            Row(
                    crestSlab.With(crest).Width(170),
                    Slab(Glass, Lines(firstName, playerName.Margin(top: -12))).Pad(left: 40, right: 52)
                )
                .Spaced(-1)
                .Height(140)
                .Bottom(),
            Chip(feat).At(20, 0)
        );
        this.With(
            bottomGradient.Height(300).Bottom(),
            // The first name over the surname keeps the caption short, so that it ends before the player's legs in
            // the middle of the picture.
            caption.Height(198).Margin(right: CaptionClearOfMiddle).Left(110).Bottom(64).Named("Caption"),
            Column(promoText, promoImageWide).Spaced(8).Right(96).Bottom(64),
            screenShotButton.Right(96).Top(56),
            shareGroup.Margin(96, 56),
            screenFlash
        );
        SetShown(false, force: true);
    }

    /// <summary>From the press of the share button until its flash has faded.</summary>
    public bool IsSharing { get; private set; }
    public bool WasShared { get; private set; }

    public void SetShown(bool show, bool force)
    {
        if (show == isShown && !force)
            return;
        isShown = show;
        SetShown(show);
        shareGroup.SetShown(false);
    }

    public void Setup(TeamData team, string shareDialogue)
    {
        CommonDefs texts = GlobalDefsManager.Instance.commonDefs;
        shareGroup.SetTexts(texts.shareLabel_CloseupTopLeft, texts.shareLabel_CloseupTopRight);
        shareDialogueString = shareDialogue;
        bottomGradient.Color = ColourOf(team);
        (crestSlab.Fill, crest.Picture) = (ClubFill(team.TeamIndex), CrestOf(team.TeamIndex));
        if (PlayerDatabase.Instance.LoadTeamAtlasPromo(team) is { } promo)
            SetPromoElements("PROUDLY BROUGHT TO YOU BY...", promo.closeupShot);
        screenShotButton.SetShown(true);
        WasShared = false;
    }

    /// <summary>The player's full name: what comes after the first blank is the surname.</summary>
    public void SetCaption(string player, string achievement)
    {
        string[] names = player.Split(' ', 2);
        (firstName.Text, playerName.Text) = names.Length == 2 ? (names[0], names[1]) : ("", player);
        firstName.Active = names.Length == 2;
        feat.Text = achievement;
    }

    private void SetPromoElements(string label, Picture? image) =>
        (promoText.Text, promoImageWide.Picture) = (label, image);

    private void BUTTON_ShareCloseup()
    {
        if (IsSharing)
            return;
        IsSharing = true;
        DressForPicture(true);
        NativeShare.AttachAndShareScreenshotWithText(this, shareDialogueString, ShareComplete);
        Analytics.DesignEvent("Share:PlayerCloseup");
    }

    private void ShareComplete(bool shared)
    {
        DressForPicture(false);
        if (shared)
            StartRoutine(DoScreenFlash());
        else
            IsSharing = false;
    }

    private void DressForPicture(bool dressed)
    {
        shareGroup.SetShown(dressed);
        screenShotButton.SetShown(!dressed);
    }

    private IEnumerator<Wait> DoScreenFlash()
    {
        yield return Wait.For(FadeFlash(0, 1, FlashIn));
        yield return Wait.For(FadeFlash(1, 0, FlashOut));
        (IsSharing, WasShared) = (false, true);
    }

    private Routine FadeFlash(float from, float to, float seconds) =>
        TransitionManager.StartTransition(
            alpha => screenFlash.Alpha = alpha,
            [from, to],
            seconds,
            TransitionManager.TransitionSmooth
        );
}
