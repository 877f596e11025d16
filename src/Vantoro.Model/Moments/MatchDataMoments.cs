namespace Vantoro.Model;

/// <summary>The match of a moment. It starts in the second innings and ends as soon as a condition is lost.</summary>
public sealed partial class MatchDataMoments : MatchData
{
    public const int kMaxEventsPerRound = 3;

    public MomentsMatchDef myDefinition = new();

    /// <summary>Won with every condition met; the reward has been granted.</summary>
    public bool isComplete;

    /// <summary>Played to its end without being completed.</summary>
    public bool attempted;
    public bool started;

    public MatchDataMoments() { }

    public MatchDataMoments(MomentsMatchDef definition)
    {
        myDefinition = definition;
        PopulateMatch();
    }

    public override bool EndOfInnings => (started && ConditionsFailed()) || base.EndOfInnings;

    /// <summary>Whether a ball has been played; the preset's progress does not count.</summary>
    public bool MatchStarted => Teams[0].TotalBallsDelivered > 0 || Teams[1].TotalBallsDelivered > 0;

    /// <summary>How far behind the chasing side was when the moment began.</summary>
    public int MomentScoreDifference => myDefinition.score_team01 - myDefinition.score_team02;
    public int RemainingBallsAtMoment => BallsPerInnings - myDefinition.ballsFaced_team02;
    public int WicketsInMoment => BattingTeam.Wickets - myDefinition.wickets_team02;
    public int ScoreSinceMoment => TeamBattingSecond.Score - myDefinition.score_team02;
    public int BallsFacedSinceMoment => TeamBattingSecond.ValidBallsFaced - myDefinition.ballsFaced_team02;

    /// <summary>A side's runs, wickets and legal balls faced when the moment began.</summary>
    public (int Runs, int Wickets, int Balls) ProgressAtMoment(TeamData side) =>
        side == TeamBattingFirst
            ? (myDefinition.score_team01, myDefinition.wickets_team01, myDefinition.ballsFaced_team01)
            : (myDefinition.score_team02, myDefinition.wickets_team02, myDefinition.ballsFaced_team02);

    /// <summary>Starts or resumes the moment; after a failed attempt, from its beginning.</summary>
    public void PlayMatch()
    {
        if (attempted)
        {
            isComplete = attempted = false;
            ResetData();
            PopulateMatch();
            ResetConditions();
        }
        if (!InProgress)
            GameModel.Services.TrackEvent("MomentStart: " + myDefinition.id);
        started = InProgress = true;
        InitConditionsState();
    }

    /// <summary>Judges the finished moment, and grants its reward if it was completed.</summary>
    public void AttemptComplete()
    {
        if (isComplete || attempted)
        {
            Log.Error(
                "Attempting to complete an event match that has already been completed?! Shouldn't be able to replay completed events"
            );
            return;
        }

        isComplete = HumanWon && ConditionsMet();
        attempted = !isComplete;
        started = false;
        if (isComplete)
            ProfileManager.Instance.Profile.ApplyReward(GetPossibleReward());
    }

    public bool ConditionsMet() => !myDefinition.Conditions.Any(condition => condition.CanStillFail(this));

    // A plain loop: the match scene asks for the end of the innings while the ball is in play.
    public bool ConditionsFailed()
    {
        IReadOnlyList<MomentCondition> conditions = myDefinition.Conditions;
        for (int i = 0; i < conditions.Count; i++)
        {
            if (!conditions[i].CanStillComplete(this))
                return true;
        }
        return false;
    }

    public Reward GetPossibleReward() =>
        string.IsNullOrEmpty(myDefinition.rewardID)
            ? Reward.Empty()
            : GlobalDefsManager.Instance.GetReward(myDefinition.rewardID);

    public override Dictionary<string, object> GetMatchContext()
    {
        MomentsMatchDef def = myDefinition;
        Dictionary<string, object> context = base.GetMatchContext();

        // Defenders who are ahead when a lost condition cuts the innings short have not won.
        context["Win"] = HumanWon && MatchIsComplete;
        context["WicketsInMoment"] = WicketsInMoment;
        context["ScoreInMoment"] = MomentScoreDifference;
        context["RemainingBallsAtMoment"] = RemainingBallsAtMoment;
        context["ScoreSinceMoment"] = ScoreSinceMoment;
        context["StartingScoreHuman"] = def.batFirst ? def.score_team01 : def.score_team02;
        context["StartingScoreOpponent"] = def.batFirst ? def.score_team02 : def.score_team01;
        return context;
    }

    private void PopulateMatch()
    {
        MatchDataBuilder.PopulateMatchData(this, myDefinition, skipReset: true);
        MatchDataBuilder.ApplyMatchProgress(this, myDefinition, forceCheckSecondInnings: true);
        if (BattingTeamIndex != TeamBattingFirstIndex)
            return;
        Log.Error(
            $"Moment match {myDefinition.id} was not populated in second innings. Check spreadsheet data"
        );
        BattingTeam.Wickets = TeamData.MaxWickets;
        SwapTeams();
    }

    private void ResetConditions()
    {
        foreach (MomentCondition condition in myDefinition.Conditions)
            condition.isFinalised = false;
    }

    // What is decided before play is never announced.
    private void InitConditionsState()
    {
        foreach (MomentCondition condition in myDefinition.Conditions)
            condition.CheckIfChanged(this, out _);
    }
}
