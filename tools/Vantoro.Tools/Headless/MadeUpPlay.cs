namespace Vantoro.Tools;

/// <summary>Believable play written straight into a match's book, for pictures and tests.</summary>
public static class MadeUpPlay
{
    private static readonly int[] Runs = [0, 0, 0, 0, 0, 1, 1, 1, 1, 1, 1, 1, 2, 2, 4, 4, 4, 6];

    /// <summary>Plays so many legal balls, or until there is a result.</summary>
    public static void Score(MatchData match, int balls)
    {
        var random = new RandomSource(7);
        // A wicket every 19 balls or so, at uneven gaps, so that no graph or card shows a pattern.
        int nextWicket = random.Range(8, 31);
        for (int ball = 1; ball <= balls && !match.EndOfInnings; ball++)
        {
            if (ball % 29 == 0)
                Scorer.Play(match, DeliveryType.Wide);
            bool isWicket = ball == nextWicket;
            if (isWicket)
                nextWicket += random.Range(8, 31);
            DeliveryType type = !isWicket
                ? DeliveryType.Normal
                : random.Pick([
                    DeliveryType.Caught,
                    DeliveryType.Caught,
                    DeliveryType.Bowled,
                    DeliveryType.LBW,
                ]);
            Scorer.Play(
                match,
                type,
                random.Pick(Runs),
                type == DeliveryType.Caught ? random.Range(0, TeamData.PlayerCount) : -1
            );
        }
    }

    /// <summary>Plays the club's next game of the season to a result that is still to be recorded.</summary>
    public static void DecideSeasonGame(Profile profile, bool win)
    {
        TournamentData season = profile.TournamentData;
        TournamentDatabase.Match next = TournamentDatabase.GetCurrentMatch(
            season.Gender,
            season.CurrentMatch
        )!;
        var plan = new MatchPlan
        {
            Gender = season.Gender,
            Club = season.SelectedTeamIndex,
            Opponent = next.HomeTeamIndex + next.AwayTeamIndex - season.SelectedTeamIndex,
        };
        MatchData match = season.MatchData = plan.Create(profile);
        (profile.MatchData, profile.CurrentMatchType) = (null, MatchType.Tournament);
        while (!match.CheckForMatchComplete())
            Scorer.Play(match, DeliveryType.Normal, match.HumanBatting == win ? 2 : 1);
    }

    /// <summary>Plays two innings alike, which leaves the match at the start of a super over.</summary>
    public static void Tie(MatchData match)
    {
        int balls = match.MaxOversChosen * MatchData.BallsPerOver;
        for (int ball = 0; ball < 2 * balls; ball++)
            Scorer.Play(
                match,
                ball % balls % 23 == 8 ? DeliveryType.Bowled : DeliveryType.Normal,
                Runs[ball % balls % Runs.Length]
            );
    }

    /// <summary>A match in which both sides score alike, so that it goes on to a super over.</summary>
    public static MatchData SavedMatch(int club, int opponent, int balls)
    {
        int[] runs = [1, 0, 4, 1, 2, 6, 0, 1, 1, 0];
        Profile profile = ProfileManager.Instance.Profile;
        profile.AutoSelectBatterEnabled = profile.AutoSelectBowlerEnabled = true;
        MatchData match = SceneStructure.MakeMatch(Gender.Male, club, opponent, 20, Difficulty.Pro);
        match.InProgress = true;
        for (int ball = 0; ball < balls; ball++)
        {
            Scorer.Play(
                match,
                ball % 120 == 17 ? DeliveryType.Bowled : DeliveryType.Normal,
                runs[ball % runs.Length]
            );
        }
        return match;
    }

    /// <summary>Makes a moment of the table today's, and the profile's current match.</summary>
    public static MatchDataMoments StartMoment(Profile profile, MomentsMatchDef definition)
    {
        var moment = new MatchDataMoments(definition);
        if (moment.BattingTeam.InitialBattersPending)
            moment.BattingTeam.SetPreferredOpeners();
        profile.CheckDailyChallengeReset();
        profile.dailyChallanges!.momentMatches = [moment];
        profile.CurrentMatchType = MatchType.DailyEvent;
        moment.PlayMatch();
        return moment;
    }
}
