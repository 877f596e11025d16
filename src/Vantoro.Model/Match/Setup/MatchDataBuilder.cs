/*
 * Matches are set up in two steps: a MakeMatchDef method gathers teams and terms from the saved
 * options or from chance, and PopulateMatchData writes them into a match. The Make methods go
 * through BuildMatchData, which starts from a new match and so skips the reset, while the
 * PopulateMatch methods reuse the caller's match and reset it first. SetDefProgress_Random stands
 * apart: it invents the score of a match under way and needs maxOvers to be set beforehand.
 */
namespace Vantoro.Model;

/// <summary>Turns a definition into a match that is ready to play.</summary>
public static partial class MatchDataBuilder
{
    internal static readonly int[] RandomOvers = [5, 10, 15];

    public static T BuildMatchData<T>(MatchDataDef def)
        where T : MatchData, new() => PopulateMatchData(new T(), def, skipReset: true);

    public static T MakeMatch_Generic<T>()
        where T : MatchData, new() => BuildMatchData<T>(MakeMatchDef_FromOptions<MatchDataDef>());

    public static T MakeMatch_Random<T>()
        where T : MatchData, new() => BuildMatchData<T>(MakeMatchDef_Random<MatchDataDef>());

    public static T PopulateMatch_Generic<T>(T match)
        where T : MatchData => PopulateMatchData(match, MakeMatchDef_FromOptions<MatchDataDef>());

    public static T PopulateMatch_Random<T>(T match)
        where T : MatchData => PopulateMatchData(match, MakeMatchDef_Random<MatchDataDef>());

    public static T PopulateMatchData<T>(T match, MatchDataDef def, bool skipReset = false)
        where T : MatchData
    {
        PlayerDatabase database = PlayerDatabase.Instance;
        database.GetTeamIndexes(def.teamName_Player, def.teamName_Opponent, out int player, out int opponent);
        if (!skipReset)
            match.ResetData();

        match.HumanTeamIndex = def.isHomeTeam ? 0 : 1;
        match.TeamHuman.TeamIndex = player;
        match.TeamOpponent.TeamIndex = opponent;
        match.TeamHuman.Gender = match.TeamOpponent.Gender = def.gender;
        match.MaxOversChosen = def.maxOvers;
        match.Difficulty = def.difficulty;
        match.StadiumIndex = 0;
        // Reads HumanTeamIndex, so that must already be set above.
        match.BattingTeamIndex = match.TeamBattingFirstIndex = def.batFirst
            ? match.HumanTeamIndex
            : match.OpponentTeamIndex;
        // Comes after the clubs and gender are set, because the match and the forced names are all
        // that it is given.
        database.GenerateTeams(match, def.forceBatters, def.forceBowlers);

        match.HandChoicesToPlayer();
        // The pattern needs at least one name, so null and an empty array both keep the openers.
        // Otherwise the crease is emptied and the player must choose.
        if (def.forceBatters is [_, ..])
            match.TeamHuman.ClearInitialBatsman();
        return match;
    }

    public static T MakeMatchDef_FromOptions<T>()
        where T : MatchDataDef, new()
    {
        MatchOptions options = ProfileManager.Instance.Profile.MatchOptions;
        int home = Math.Max(options.HomeTeamIndex, 0);
        // A negative index means no choice: home falls back to 0, and away to the team that
        // NextTeam gives after home.
        int away = options.AwayTeamIndex >= 0 ? options.AwayTeamIndex : PlayerDatabase.NextTeam(home);
        return new T
        {
            isHomeTeam = true,
            batFirst = options.BatFirst,
            difficulty = options.Difficulty,
            gender = options.Gender,
            maxOvers = options.MaxOvers,
            teamName_Player = PlayerDatabase.TeamNames[home],
            teamName_Opponent = PlayerDatabase.TeamNames[away],
        };
    }

    public static T MakeMatchDef_Random<T>()
        where T : MatchDataDef, new()
    {
        RandomSource chance = Chance.Match;
        // isHomeTeam stays false, so PopulateMatchData gives the human side index 1.
        var def = new T
        {
            difficulty = chance.Pick(Enum.GetValues<Difficulty>()),
            gender = chance.Next() > 0.5f ? Gender.Male : Gender.Female,
            maxOvers = chance.Pick(RandomOvers),
        };
        int player = chance.Range(0, MatchData.MaxTeams);
        int opponent = chance.Range(0, MatchData.MaxTeams);
        def.teamName_Player = PlayerDatabase.TeamNames[player];
        // An opponent equal to the player's team is replaced through NextTeam, not drawn again.
        def.teamName_Opponent = PlayerDatabase.TeamNames[
            opponent == player ? PlayerDatabase.NextTeam(player) : opponent
        ];
        def.batFirst = chance.Next() > 0.5f;
        return def;
    }

    /// <summary>Invents a finished first innings and a chase that is between a third and half gone.</summary>
    public static void SetDefProgress_Random(MatchDataPresetDef def)
    {
        RandomSource chance = Chance.Match;
        int balls = def.maxOvers * MatchData.BallsPerOver;
        def.ballsFaced_team01 = chance.Range(balls / 2, balls + 1);
        // An innings that stops short of its last ball must be all out. With 30 balls, 24 faced
        // means ten wickets down, while all 30 faced leaves some wickets standing.
        def.wickets_team01 =
            def.ballsFaced_team01 == balls ? chance.Range(0, Math.Min(9, balls)) : TeamData.MaxWickets;
        def.score_team01 = chance.Range(2 * def.ballsFaced_team01, 4 * def.ballsFaced_team01);
        def.ballsFaced_team02 = chance.Range(balls / 3, balls / 2 + 1);
        // Capped by the balls faced, since a ball takes one wicket at most, and by 9, so that the
        // chasing side can still bat.
        def.wickets_team02 = chance.Range(0, Math.Min(9, def.ballsFaced_team02));
        // Two thirds of the target side's score keeps the chase unfinished: against 90, the bound
        // is 60.
        def.score_team02 = chance.Range(0, def.score_team01 * 2 / 3);
    }
}
