namespace Vantoro.Game;

/// <summary>The result of a quick match or a season's game, with the crowd cheering.</summary>
public sealed partial class ScreenMatchEnd : ScreenMatchEndCheered
{
    /// <summary>The winner and the result line; none and nothing while the scores are level.</summary>
    public static (TeamData? Winner, string Title) Result(MatchData match)
    {
        (TeamData a, TeamData b) = (match.TeamBattingFirst, match.TeamBattingSecond);
        int lead = a.Score - b.Score;
        int superOverLead = a.SuperOver.Score - b.SuperOver.Score;
        return lead > 0 ? Win(a, $"BY {Notation.Count(lead, "RUN")}")
            : lead < 0 ? Win(b, $"BY {Notation.Count(b.RemainingWickets, "WICKET")}")
            : superOverLead != 0
                ? Win(
                    superOverLead > 0 ? a : b,
                    $"SUPER OVER BY {Notation.Count(Math.Abs(superOverLead), "RUN")}"
                )
            : (null, "");

        static (TeamData?, string) Win(TeamData side, string margin) =>
            (side, $"{side.GetTeamName().ToUpperInvariant()} WIN {margin}");
    }

    protected override void InitScreen()
    {
        shareLabelTopLeft.Text = CommonDefs.shareLabel_MatchEndTopLeft;
        shareLabelTopRight.Text = CommonDefs.shareLabel_MatchEndTopRight;
        teamA.Show(Match.TeamBattingFirst);
        teamB.Show(Match.TeamBattingSecond);
        (TeamData? winner, ResultString) = Result(Match);
        titleText.Text = ResultString;
        if (winner is not null)
            winnerLogo.Picture = ClubPictures.Of(winner.TeamIndex).Large;
        ShowSharePanel(false);
        PlayEntrance();
    }

    protected override void PreShareScreen()
    {
        Analytics.DesignEvent("Share:MatchComplete");
        StopCheering();
        ShowSharePanel(true);
    }

    protected override void PostShareScreen() => ShowSharePanel(false);

    private void ShowSharePanel(bool sharing)
    {
        mainPanel.SetShown(!sharing);
        sharePanel.SetShown(sharing);
    }
}
