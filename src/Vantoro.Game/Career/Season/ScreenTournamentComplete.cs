/*
 * Load puts the trophy, fireworks and confetti on the view's stage, and the Enable that takes the
 * final's result dresses them all from the winning club's index. ScreenUpdate keeps the fireworks
 * going until Disable stops the effects and switches the stage off. The winner's colour and line
 * are kept in fields because sharing needs them again.
 */
namespace Vantoro.Game;

/// <summary>The champions of a season and their trophy, shown over the ground after the final.</summary>
public sealed partial class ScreenTournamentComplete : MatchScreen
{
    private const float kFlashRate = 2.5f;
    /// <summary>
    /// Given to the glows in place of a flash rate when they are to hold still.
    /// </summary>
    private const float Steady = -1;

    private readonly ParticleEffect fireworks = new(VictoryEffects.Fireworks);
    private readonly ParticleEffect confetti = new(VictoryEffects.Confetti);
    private ChampionsTrophy trophy = null!;
    private Color winningTeamColour;
    private string winnerLine = "";

    public event Action? SelectedContinue;

    /// <summary>The season has been cleared by now, but it still knows its league.</summary>
    private static Gender League => ProfileManager.Instance.Profile.TournamentData.Gender;

    /// <summary>
    /// Opens the screen and fills it. The trophy must already exist, so Load has to have run.
    /// </summary>
    public void Enable(TournamentMatchResult final)
    {
        Enable();
        int winner = final.WinnerTeamIndex;
        sharePanelLabelTop.Text = CommonDefs.shareLabel_TournamentCompleteTop;
        sharePanelLabelBottom.Text = CommonDefs.shareLabel_TournamentCompleteBottom;
        winningTeamColour = PlayerDatabase.TeamColors[winner];
        imageLogoWinner.Picture = ClubPictures.Of(winner).Large;
        string name = PlayerDatabase.TeamNamesAllCaps[winner];
        winnerLine = StringFormatUtil.Format(
            League == Gender.Male ? CommonDefs.tournamentWinnerTextVNX : CommonDefs.tournamentWinnerTextZVNX,
            "TeamName",
            name
        );
        // Colours the club's name and breaks the line after it: for the name LIONS, "LIONS ARE
        // CHAMPIONS" puts ARE CHAMPIONS on a second line. A name with no space after it is left as
        // it was. winnerLine itself stays plain, as the shared text uses it.
        textWinner.Text = winnerLine.Replace(
            name + " ",
            $"<color=#FFC233>{name}</color>\n",
            StringComparison.Ordinal
        );

        // In this order, so that the trophy's surroundings are drawn before the trophy.
        trophy.Present(winningTeamColour, League);
        stages.Active = true;

        Pyrotechnics.Launch(fireworks, winningTeamColour);
        confetti.Systems[0].Material.Color = winningTeamColour.Lighter(0.2f);
        confetti.Play();
        // This also sets the glows' tint, so the winner's colour has to be known by now.
        ShowSharePanel(false);
        PlayEntrance();
    }

    public override void Disable()
    {
        base.Disable();
        fireworks.Stop();
        confetti.Stop();
        stages.Active = false;
    }

    public override void ScreenUpdate()
    {
        // Starts the fireworks again whenever they have run out, so they last as long as the
        // screen does.
        if (!fireworks.IsEmitting)
            fireworks.Play();
    }

    protected override void Load()
    {
        trophy = ChampionsTrophy.Create(view.Stage);
        new Node("Fireworks", view.Stage).Add(fireworks);
        new Node("Confetti", view.Stage).Add(confetti);
        // Passes the stage's own layer down to its children. It comes last because nodes added
        // afterwards would not get it.
        view.Stage.SetLayerRecursive(view.Stage.Layer);
    }

    /// <summary>
    /// The stage is created without a parent node, so it is destroyed here explicitly.
    /// </summary>
    protected override void OnDestroyed() => stages.Destroy();

    private void ButtonContinue_OnClick() => SelectedContinue?.Invoke();

    private void ShareScreenshot()
    {
        string text = StringFormatUtil.Format(CommonDefs.shareText_TournamentWinner, "Prefix", winnerLine);
        // The buttons make way for the share labels before the capture, and the callback brings
        // them back.
        ShowSharePanel(true);
        NativeShare.AttachAndShareScreenshotWithText(Node, text, _ => ShowSharePanel(false));
        Analytics.DesignEvent("Share:TournamentComplete");
    }

    /// <summary>The glows hold still for a picture, which could otherwise catch them dark.</summary>
    private void ShowSharePanel(bool sharing)
    {
        buttonPanel.SetShown(!sharing);
        sharePanel.SetShown(sharing);
        trophy.SetGlows(winningTeamColour, sharing ? Steady : kFlashRate);
    }
}
