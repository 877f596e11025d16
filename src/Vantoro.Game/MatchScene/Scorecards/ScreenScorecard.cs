/*
 * Shows one innings at a time, as a batting card and a bowling card behind two tabs. Two flags,
 * showing2ndInnings and showingBatting, hold the choice, and the sides on show are worked out from
 * them. Enable sets both flags, SetTeamInfo refills both cards for the innings, and Team_Press
 * picks the card to show.
 */
namespace Vantoro.Game;

/// <summary>The batting and bowling cards of either innings. Super overs appear on neither.</summary>
public sealed partial class ScreenScorecard : ScreenScorecardBase
{
    private bool showing2ndInnings;
    private bool showingBatting;

    private TeamData Batting => showing2ndInnings ? Match.TeamBattingSecond : Match.TeamBattingFirst;
    private TeamData Fielding => Match.GetOtherTeam(Batting);

    /// <summary>The side whose card is on show.</summary>
    private TeamData ShownSide => showingBatting ? Batting : Fielding;

    /// <summary>
    /// Any one of three ends an innings: the overs are used up, the side is all out, or the second
    /// side has passed the first. The last holds for either side, as the chase is then won and both
    /// innings are over.
    /// </summary>
    public static bool IsInningsComplete(MatchData match, TeamData battingTeam) =>
        match.GetOtherTeam(battingTeam).ValidBallsDelivered >= match.MaxOversChosen * MatchData.BallsPerOver
        || battingTeam.AllOut
        || match.TeamBattingFirst.Score < match.TeamBattingSecond.Score;

    public override void Enable()
    {
        base.Enable();
        Background.Enable();
        ScreenManager.Instance.GetScreen(nameof(ScreenNavBar).ToHash())?.Disable();
        matchType.Text = $"DIFFICULTY: {Match.Difficulty.ToString().ToUpperInvariant()}";

        // A chase can be won off a no-ball, before a legal ball has been bowled.
        showing2ndInnings =
            Match.SuperOver
            || Match.IsSecondInnings
            || Match.TeamBattingSecond.Score > Match.TeamBattingFirst.Score;
        // This is set on opening and not on each switch, so the button stays when the player turns
        // back to the first innings.
        switchScorecardButton.Active = showing2ndInnings;
        showingBatting = true;
        // Puts the title bar and buttons back, in case the strip was still on show from before.
        ShowSharePanel(false);
        SetTeamInfo();
    }

    public override void ScreenUpdate()
    {
        base.ScreenUpdate();
        if (Input.BackPressed)
            Exit_Click();
    }

    private void SetTeamInfo()
    {
        bool inningsComplete = IsInningsComplete(Match, Batting);
        battingPage.Refresh(Match, Batting, inningsComplete);
        bowlingPage.Refresh(Match, Fielding, inningsComplete);
        battingTab.Show(Batting.TeamIndex, isHuman: Batting == Match.TeamHuman);
        bowlingTab.Show(Fielding.TeamIndex, isHuman: Fielding == Match.TeamHuman);
        topBar.Title.Text = showing2ndInnings ? "SCORECARD  ·  2ND INNINGS" : "SCORECARD  ·  1ST INNINGS";
        switchScorecardButton.Text = showing2ndInnings ? "1ST INNINGS" : "2ND INNINGS";
        // Passing the present choice keeps the tab, and also brings the share strip up to date
        // with the new innings' sides.
        Team_Press(showingBatting);
    }

    private void Team_Press(bool batting)
    {
        // The flag must be set before RefreshShareTeam runs, as ShownSide reads it.
        showingBatting = battingTab.Selected = battingPage.Active = batting;
        bowlingTab.Selected = bowlingPage.Active = !batting;
        RefreshShareTeam();
    }

    private void RefreshShareTeam()
    {
        shareCrest.Picture = Theme.CrestOf(ShownSide.TeamIndex);
        shareTeamName.Text = ShownSide.GetTeamName();
        sharePromoImage.Picture = PlayerDatabase.Instance.LoadTeamAtlasPromo(ShownSide)?.scorecard;
    }

    private void SwitchScorecard()
    {
        // The tab is kept, so a switch from the first side's batting leads to the second side's
        // batting.
        showing2ndInnings = !showing2ndInnings;
        SetTeamInfo();
    }

    private void Share()
    {
        string text = showingBatting
            ? CommonDefs.shareText_ScoreCardBatting
            : CommonDefs.shareText_ScoreCardBowling;
        // The strip must be up before the screenshot is asked for, so that the picture has the
        // team's name in place of the buttons. The callback ignores its argument and restores the
        // screen whatever the result.
        ShowSharePanel(true);
        NativeShare.AttachAndShareScreenshotWithText(
            Node,
            StringFormatUtil.Format(text, "TeamName", ShownSide.GetTeamName()),
            _ => ShowSharePanel(false)
        );
        Analytics.DesignEvent(showingBatting ? "Share:Scorecard:Batting" : "Share:Scorecard:Bowling");
    }

    private void ShowSharePanel(bool sharing)
    {
        shareBar.SetShown(sharing);
        topBar.SetShown(!sharing);
        buttons.SetShown(!sharing);
    }
}
