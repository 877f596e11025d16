namespace Vantoro.Game;

/// <summary>The champions of a season and their trophy, shown over the ground after the final.</summary>
public sealed partial class ScreenTournamentComplete : MatchScreen
{
    private const float kFlashRate = 2.5f;
    private const float Steady = -1;

    private Color winningTeamColour;

    public event Action? SelectedContinue;

    public ChampionsTrophy Trophy { get; private set; } = null!;

    /// <summary>The season has been cleared by now, but it still knows its league.</summary>
    private static Gender League => ProfileManager.Instance.Profile.TournamentData.Gender;

    public void Enable(TournamentMatchResult final)
    {
        Enable();
        int winner = final.WinnerTeamIndex;
        sharePanelLabelTop.Text = CommonDefs.shareLabel_TournamentCompleteTop;
        sharePanelLabelBottom.Text = CommonDefs.shareLabel_TournamentCompleteBottom;
        winningTeamColour = PlayerDatabase.TeamColors[winner];
        imageLogoWinner.Picture = ClubPictures.Of(winner).Large;
        textWinner.Text = StringFormatUtil.Format(
            League == Gender.Male ? CommonDefs.tournamentWinnerTextVNX : CommonDefs.tournamentWinnerTextZVNX,
            "TeamName",
            PlayerDatabase.TeamNamesAllCaps[winner]
        );
        Trophy.Present(winningTeamColour, League);
        stages.Active = true;
        ShowSharePanel(false);
        PlayEntrance();
    }

    public override void Disable()
    {
        base.Disable();
        stages.Active = false;
    }

    protected override void Load() => Trophy = ChampionsTrophy.Create(view.Stage);

    protected override void OnDestroyed() => stages.Destroy();

    private void ButtonContinue_OnClick() => SelectedContinue?.Invoke();

    private void ShareScreenshot()
    {
        string text = StringFormatUtil.Format(CommonDefs.shareText_TournamentWinner, "Prefix", textWinner.Text);
        ShowSharePanel(true);
        NativeShare.AttachAndShareScreenshotWithText(Node, text, _ => ShowSharePanel(false));
        Analytics.DesignEvent("Share:TournamentComplete");
    }

    /// <summary>The glows hold still for a picture, which could otherwise catch them dark.</summary>
    private void ShowSharePanel(bool sharing)
    {
        buttonPanel.SetShown(!sharing);
        sharePanel.SetShown(sharing);
        Trophy.SetGlows(winningTeamColour, sharing ? Steady : kFlashRate);
    }
}
