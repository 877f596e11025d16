using static Vantoro.Game.Theme;

namespace Vantoro.Game;

/// <summary>A screen about the saved season, and the wording that such screens share.</summary>
public abstract class SeasonScreen : FrontEndScreen
{
    protected static TournamentData Season => Profile.TournamentData;
    protected static string League => LeagueName(Season.Gender);
    protected static TournamentDatabase.Match[] Slots =>
        TournamentDatabase.Instance.TournamentBase[(int)Season.Gender];

    /// <summary>The game in a slot; null for one of the finals whose sides are not yet known.</summary>
    protected static TournamentDatabase.Match? GameAt(int slot) =>
        TournamentDatabase.GetCurrentMatch(Season.Gender, slot);

    protected static string FinalsName(int slot) =>
        $"{League} {TournamentDatabase.FinalsNames[slot - TournamentDatabase.GetMaxMatches(Season.Gender)]}";

    /// <summary>Marks a row about the player's club, in the club's colour.</summary>
    protected static void MarkOurs(TableRow row) =>
        row.Marked().Fill = Color.Lerp(Navy, PlayerDatabase.TeamColors[Season.SelectedTeamIndex], 0.3f);

    protected static bool HasVenue(TournamentDatabase.Match game) =>
        game.Venue != TournamentDatabase.Undecided;

    /// <summary>Shows the current game with the home side on the left, and each side's score if it is under way.</summary>
    protected static void ShowCurrentGame(VersusBanner banner)
    {
        TournamentDatabase.Match? game = GameAt(Season.CurrentMatch);
        (int home, int away) = (game?.HomeTeamIndex ?? -1, game?.AwayTeamIndex ?? -1);
        banner.Show(home, away, ScoreOf(home), ScoreOf(away));
    }

    private static string ScoreOf(int club)
    {
        if (
            Season.MatchData is not { } match
            || Array.Find(match.Teams, side => side.TeamIndex == club) is not { } team
        )
            return "";
        if (Notation.IsYetToBat(team))
            return Notation.YetToBat;
        (int overs, int balls) = Math.DivRem(
            match.GetOtherTeam(team).ValidBallsDelivered,
            MatchData.BallsPerOver
        );
        return $"{Notation.Score(team.Wickets, team.Score)}   <color=#FFFFFFB0>{overs}/{balls} OVERS</color>";
    }
}
