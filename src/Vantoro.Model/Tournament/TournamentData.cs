using Newtonsoft.Json;

namespace Vantoro.Model;

/// <summary>The season in the profile: its results in fixture order, the ladder and the match being played.</summary>
public sealed partial class TournamentData
{
    public MatchData? MatchData;

    /// <summary>By team index.</summary>
    public TournamentLadderTally[] Ladder =
    [
        .. Enumerable.Range(0, MatchData.MaxTeams).Select(_ => new TournamentLadderTally()),
    ];
    public List<TournamentMatchResult> Results = [];

    /// <summary>From 0 to 1 in tenths, by full name, for the whole of the player's squad.</summary>
    public Dictionary<string, float> BattersFatigue = [];
    public Dictionary<string, float> BowlersFatigue = [];
    public bool inProgress;
    public Gender gender;
    public int selectedTeamIndex;

    /// <summary>Setting the league clears the season.</summary>
    [JsonIgnore]
    public Gender Gender
    {
        get => gender;
        set
        {
            gender = value;
            Reset();
        }
    }

    /// <summary>Setting the player's club starts a new season.</summary>
    [JsonIgnore]
    public int SelectedTeamIndex
    {
        get => selectedTeamIndex;
        set
        {
            selectedTeamIndex = value;
            Reset();
            inProgress = true;
        }
    }

    public bool InProgress => inProgress;

    /// <summary>The fixture slot of the next game.</summary>
    public int CurrentMatch => Results.Count;

    private int RoundRobinGames => TournamentDatabase.GetMaxMatches(gender);

    public bool IsTournamentComplete() => CurrentMatch >= RoundRobinGames + TournamentDatabase.FinalsCount;

    public void Reset()
    {
        inProgress = false;
        Results.Clear();
        ResetMultipliers();
        MatchData = null;
        foreach (TournamentLadderTally row in Ladder)
            row.Reset();
    }

    /// <summary>The ladder's rows, best first.</summary>
    public SortedTournamentLadderTally[] GetLadder() =>
        [
            .. Ladder
                .Select((tally, team) => new SortedTournamentLadderTally(tally, team))
                .Order(new LadderSort()),
        ];

    /// <summary>Records the player's match, then simulates the games before the player's next.</summary>
    public void AddResult(MatchData matchData, bool final)
    {
        TournamentDatabase.Match fixture = NextFixture();
        TeamData first = matchData.TeamBattingFirst;
        TeamData second = matchData.TeamBattingSecond;
        var result = new TournamentMatchResult
        {
            TeamScores = [InningsOf(first, second), InningsOf(second, first)],
            HomeTeamBatFirst = first.TeamIndex == fixture.HomeTeamIndex,
            HomeTeamIndex = fixture.HomeTeamIndex,
            AwayTeamIndex = fixture.AwayTeamIndex,
        };
        AddResult(result, first.TeamIndex, second.TeamIndex, final, matchData.MaxOversChosen);
        SimulateMatches(false);
    }

    /// <summary>Team A batted first. The finals leave the ladder alone.</summary>
    public void AddResult(
        TournamentMatchResult result,
        int teamAIndex,
        int teamBIndex,
        bool final,
        int maxOvers
    )
    {
        Results.Add(result);
        if (final)
            return;
        (TournamentMatchScore a, TournamentMatchScore b) = (result.TeamScores[0], result.TeamScores[1]);
        bool aWon = a.LeadOver(b) > 0;
        float margin = a.RunRate(maxOvers) - b.RunRate(maxOvers);
        Ladder[teamAIndex].Record(aWon, margin);
        Ladder[teamBIndex].Record(!aWon, -margin);
    }

    /// <summary>The first semi-final (0), the second (1) or the final (2); null until its sides are known.</summary>
    public TournamentDatabase.Match? GetFinalsMatch(int finalIndex)
    {
        int games = RoundRobinGames;
        int home,
            away;
        if (finalIndex is 0 or 1 && CurrentMatch >= games)
            (home, away) = SemiFinalists(finalIndex);
        else if (finalIndex == 2 && CurrentMatch >= games + 2)
            (home, away) = (SemiFinalWinner(0), SemiFinalWinner(1));
        else
            return null;

        TournamentDatabase.Match slot = TournamentDatabase.Instance.TournamentBase[(int)gender][
            games + finalIndex
        ];
        return new TournamentDatabase.Match
        {
            Name = slot.Name,
            Date = slot.Date,
            DateShort = slot.DateShort,
            Time = slot.Time,
            Venue = slot.Venue,
            HomeTeamIndex = home,
            AwayTeamIndex = away,
        };
    }

    public TournamentMatchResult? GetFinalResult() => IsTournamentComplete() ? Results[^1] : null;

    private static TournamentMatchScore InningsOf(TeamData batting, TeamData bowling) =>
        new()
        {
            Score = batting.Score,
            Wickets = batting.Wickets,
            Balls = bowling.ValidBallsDelivered,
            SuperOver = batting.SuperOver,
        };

    private TournamentDatabase.Match NextFixture() =>
        TournamentDatabase.GetCurrentMatch(gender, CurrentMatch)
        ?? throw new InvalidOperationException("The season has no game left.");

    // First plays fourth and second plays third.
    private (int Home, int Away) SemiFinalists(int semiFinal)
    {
        SortedTournamentLadderTally[] ladder = GetLadder();
        return (ladder[semiFinal].TeamIndex, ladder[3 - semiFinal].TeamIndex);
    }

    private int SemiFinalWinner(int semiFinal)
    {
        (int home, int away) = SemiFinalists(semiFinal);
        return Results[RoundRobinGames + semiFinal].HomeTeamWon ? home : away;
    }
}
