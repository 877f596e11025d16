namespace Vantoro.Game;

/// <summary>A tile of the title: an invitation to start, or the state of what was saved and a way to delete it.</summary>
public sealed partial class HomeScreenOption
{
    /// <param name="show">Whether there is something saved to show.</param>
    /// <param name="fixture">A season's next game, shown while there is no match under way.</param>
    public void Configure(
        bool show,
        MatchData? matchData,
        TournamentDatabase.Match? fixture,
        bool inTournament
    )
    {
        ShowFace(saved: show);
        if (!show)
            return;

        // A pairing of the finals does not know its league, but the season does.
        TournamentData season = ProfileManager.Instance.Profile.TournamentData;
        Gender league = inTournament ? season.Gender : (matchData?.Gender ?? fixture?.Gender ?? default);
        string kind =
            inTournament ? "TOURNAMENT"
            : matchData is null ? "MATCH"
            : "QUICK MATCH";
        gameName.Text = $"{Theme.LeagueName(league)} {kind}";
        hint.Text =
            matchData is null && fixture is not null
                ? $"Next up: {Sentence(fixture.Name)}"
                : "Pick up where you left off";

        if (matchData is not null)
        {
            ShowInnings(sides[0], matchData, matchData.TeamBattingFirst);
            ShowInnings(sides[1], matchData, matchData.TeamBattingSecond);
        }
        else if (fixture is not null)
        {
            bool isHome = season.SelectedTeamIndex == fixture.HomeTeamIndex;
            sides[0].Show(fixture.HomeTeamIndex, isHome, Notation.YetToBat);
            sides[1].Show(fixture.AwayTeamIndex, !isHome, Notation.YetToBat);
        }
    }

    private static string Sentence(string name) => name.Replace("GAME", "Game", StringComparison.Ordinal);

    private static void ShowInnings(Side side, MatchData match, TeamData team)
    {
        bool isHuman = team == match.TeamHuman;
        TeamData bowlers = match.GetOtherTeam(team);
        if (match.SuperOver)
        {
            int bowled = bowlers.SuperOver.ValidBallsDeliveredThisOver;
            string ball = bowled < MatchData.BallsPerOver ? $"\nBALL {bowled + 1}" : "";
            side.Show(
                team.TeamIndex,
                isHuman,
                $"SO: {Notation.Score(team.SuperOver.Wickets, team.SuperOver.Score)}{ball}"
            );
        }
        else if (Notation.IsYetToBat(team))
            side.Show(team.TeamIndex, isHuman, Notation.YetToBat);
        else
        {
            string overs = $"{Notation.Overs(bowlers.ValidBallsDelivered)} OVERS";
            side.Show(team.TeamIndex, isHuman, "", Notation.Score(team.Wickets, team.Score), overs);
        }
    }
}
