namespace Vantoro.Tools;

/// <summary>A quick match for a tool or a test to play, without going through the menus.</summary>
public sealed record MatchPlan
{
    public int Overs { get; init; } = 2;
    public Difficulty Difficulty { get; init; } = Difficulty.Pro;
    public Gender Gender { get; init; }
    public int Club { get; init; } = 1;
    public int Opponent { get; init; } = 4;
    public bool BatFirst { get; init; } = true;

    /// <summary>Whether the player is asked for batters and bowlers.</summary>
    public bool ChoosesPlayers { get; init; }

    /// <summary>Whether the help pages and tips are still to be seen.</summary>
    public bool IsFirstTime { get; init; }

    /// <summary>Makes the match the profile's current one. Play can be written into it before it is opened.</summary>
    public MatchData Create(Profile profile)
    {
        profile.AutoSelectBatterEnabled = profile.AutoSelectBowlerEnabled = !ChoosesPlayers;
        if (!IsFirstTime)
            SkipTutorials(profile);

        MatchOptions options = profile.MatchOptions;
        options.HumanTeamIndex = options.HomeTeamIndex = profile.FavouriteTeamIndex = Club;
        (options.AwayTeamIndex, options.MaxOvers, options.BatFirst) = (Opponent, Overs, BatFirst);
        (options.Difficulty, options.Gender) = (Difficulty, Gender);

        MatchData match = profile.MatchData = MatchDataBuilder.MakeMatch_Generic<MatchData>();
        match.InProgress = true;
        profile.CurrentMatchType = MatchType.Quickplay;
        return match;
    }

    private static void SkipTutorials(Profile profile)
    {
        profile.SeenBattingTutorial = profile.SeenBowlingTutorial = true;
        profile.SeenBowlerNewFeaturesTutorial = profile.SeenEdgeTutorial = true;
        profile.SeenSuperBatTutorial = profile.SeenSuperBowlTutorial = true;
        profile.SeenSuperBatCounterTutorial = profile.SeenSuperBowlCounterTutorial = true;
    }
}
