/*
 * Works out who won a match and by how much, and shows it above both sides' scores. The static
 * Result does the reckoning from the match data alone, so it can be used without a screen.
 * InitScreen puts its line in the title and in ResultString, from which the share text is made.
 */
namespace Vantoro.Game;

/// <summary>The result of a quick match or a season's game, with the crowd cheering.</summary>
public sealed class ScreenMatchEnd : ScreenMatchEndCheered
{
    private readonly Label titleText = Theme.Heading(size: 104).Wrapped();
    private readonly ScoreSlab teamA = new(150);
    private readonly ScoreSlab teamB = new(150);

    protected override string ShareEvent => "Share:MatchComplete";

    /// <summary>The winner and the result line; none and nothing while the scores are level.</summary>
    public static (TeamData? Winner, string Title) Result(MatchData match)
    {
        (TeamData a, TeamData b) = (match.TeamBattingFirst, match.TeamBattingSecond);
        // Positive when the side batting first won, by runs: 180 against 170 gives 10. Negative
        // means the chasers passed the score, and their margin is the wickets they have left. Only
        // zero brings the super over into play.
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

    protected override Widget Build() => Summary(titleText, teamA, teamB);

    protected override void InitScreen()
    {
        teamA.Show(Match.TeamBattingFirst);
        teamB.Show(Match.TeamBattingSecond);
        (TeamData? winner, ResultString) = Result(Match);
        titleText.Text = ResultString;
        // With no winner the title is empty and the logo keeps whatever picture it had.
        if (winner is not null)
            WinnerLogo.Picture = ClubPictures.Of(winner.TeamIndex).Large;
    }
}
