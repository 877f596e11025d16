/*
 * Turns finished play into statistics, achievements, rewards and analytics. CurrentMatchType
 * steers these steps, and CompletedMatch sets it to None at its end. TryGetTournamentResult works
 * only while the type is still Tournament, so it must be called before that reset. When the season
 * is over it goes on to TournamentComplete, which grants the reward and resets the season.
 */
namespace Vantoro.Model;

// The bookkeeping at the end of an innings, a match and a season.
public sealed partial class Profile
{
    public void CompletedInnings()
    {
        Stats.CountInnings();
        // With no current match the innings is still counted, but no best figures are updated.
        if (GetCurrentMatchData() is { } match)
            Stats.UpdateBest(match, match.Difficulty);
    }

    public void CompletedMatch(MatchData match)
    {
        bool won = match.HumanWon;
        MatchDataMoments? moment = CurrentMatchType == MatchType.DailyEvent ? GetCurrentMomentMatch() : null;
        if (moment is not null)
        {
            // The attempt is closed before isComplete is read. A daily match that was won without
            // completing its moment counts as lost.
            moment.AttemptComplete();
            won &= moment.isComplete;
        }

        sessionCookies.SetCookie(CookiesKeys.matchWonLast, won);
        sessionCookies.IncrementCookie(CookiesKeys.matchesCompleted, 1);
        sessionCookies.IncrementCookie(won ? CookiesKeys.matchesWon : CookiesKeys.matchesLost, 1);
        TrackResult(match, moment, won ? "Won" : "Lost");

        // The match type goes into the context for the achievement rules, so this must come before
        // the type is reset below.
        Dictionary<string, object> context = match.GetMatchContext();
        context["MatchType"] = CurrentMatchType.ToString();
        ApplyAchievements(CurrentMatchType == MatchType.DailyEvent ? "GameDailyEvent" : "Game", 1, context);

        match.InProgress = false;
        Stats.MatchComplete(match);
        Stats.UpdateBest(match, match.Difficulty);
        CheckDailyChallengeComplete();
        CurrentMatchType = MatchType.None;
    }

    /// <summary>Records a finished tournament match. Returns the final's result if that ended the season.</summary>
    public TournamentMatchResult? TryGetTournamentResult()
    {
        if (CurrentMatchType != MatchType.Tournament || TournamentData.MatchData is not { } match)
            return null;
        // Worked out before AddResult records this match, as it depends on how far the season had
        // got.
        bool final = TournamentData.CurrentMatch >= TournamentDatabase.GetMaxMatches(TournamentData.Gender);
        TournamentData.AddResult(match, final);
        // With the match cleared, a second call returns null and cannot record it twice.
        TournamentData.MatchData = null;
        return TournamentData.IsTournamentComplete() ? TournamentComplete() : null;
    }

    /// <summary>Closes the season, grants its reward and returns its last result.</summary>
    public TournamentMatchResult? TournamentComplete()
    {
        // Read before Reset, so that the caller still gets the result of the season just closed.
        TournamentMatchResult? last = TournamentData.Results.LastOrDefault();
        // Takes the count before it goes up: the first season passes 0 and earns the first entry.
        ApplyLadderReward(Defs.incrRewardsTournament, tournamentsComplete);
        tournamentsComplete++;
        TournamentData.Reset();
        return last;
    }

    public void SimulateMatchesForNewTournament()
    {
        TournamentData.SimulateMatches(false);
        ProfileManager.Instance.Save(this);
    }

    /// <summary>
    /// A moment is reported by its definition's id. Without one, only quick and tournament matches
    /// are tracked, and other types log an error.
    /// </summary>
    private void TrackResult(MatchData match, MatchDataMoments? moment, string outcome)
    {
        if (moment is not null)
            Services.TrackEvent($"MomentResult: {moment.myDefinition.id}:{outcome}");
        else if (CurrentMatchType is MatchType.Quickplay or MatchType.Tournament)
        {
            string kind = CurrentMatchType == MatchType.Quickplay ? "QuickMatch" : "Tournament";
            Services.TrackEvent($"EndMatch:{kind}:{PlayerDatabase.LeagueCode(match.Gender)}");
            Services.TrackEvent($"Result:{match.Difficulty}:{outcome}");
        }
        else
            Log.Error("Missing Appropriate Analytics Event");
    }
}
