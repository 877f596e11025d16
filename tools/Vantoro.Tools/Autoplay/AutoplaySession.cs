using System.Diagnostics;

namespace Vantoro.Tools;

/// <summary>A run of whole matches, which alternate between the leagues, the clubs and who bats first.</summary>
public sealed record AutoplaySession(
    int Matches,
    int Overs,
    Difficulty Difficulty,
    float Skill,
    int Seed,
    int Fps = 30
)
{
    /// <summary>The league of a season to play through the menus, in place of so many quick matches.</summary>
    public Gender? Season { get; init; }

    /// <summary>The one league of every quick match; without it the leagues take turns.</summary>
    public Gender? League { get; init; }

    /// <summary>Stops at a match that is stuck. That, and every error logged, is written to the given writer.</summary>
    public AutoplayReport Play(TextWriter problems)
    {
        var report = new AutoplayReport { Matches = Season is null ? Matches : 0 };
        var options = new HeadlessOptions
        {
            FirstScene = Season is null ? null : SceneManager.FrontEnd,
            FramesPerSecond = Fps,
            Start = HeadlessOptions.UsualStart.AddSeconds(Seed),
        };
        using var game = new HeadlessGame(options);
        game.Stepped += new Spectator(game, report).Watch;
        var player = new AutoPlayer(game, Skill, Seed);
        var watch = Stopwatch.StartNew();
        try
        {
            foreach (MatchData match in Season is { } league ? OpenSeason(game, league) : OpenMatches(game))
            {
                player.PlayMatch();
                report.HumanWins += match.HumanWon ? 1 : 0;
                report.Matches = Math.Max(report.Matches, ++report.Finished);
            }
        }
        catch (TimeoutException hang)
        {
            report.Matches = Math.Max(report.Matches, report.Finished + 1);
            problems.WriteLine($"Match {report.Finished + 1} is stuck. {hang.Message}");
        }

        report.WallSeconds = Math.Round(watch.Elapsed.TotalSeconds, 2);
        report.GameSeconds = Math.Round((game.Clock.GetUtcNow() - options.Start).TotalSeconds, 2);
        report.ErrorsLogged = game.Log.Errors.Count();
        foreach (string error in game.Log.Errors.Distinct())
            problems.WriteLine(error);
        return report;
    }

    private IEnumerable<MatchData> OpenMatches(HeadlessGame game) =>
        Enumerable.Range(0, Matches).Select(index => game.StartMatch(Fixture(index)).MatchData);

    /// <summary>Opens each of the club's games in turn, and ends on the champions' screen.</summary>
    private IEnumerable<MatchData> OpenSeason(HeadlessGame game, Gender league)
    {
        var menus = new SeasonMenus(game);
        menus.StartSeason(Seed % MatchData.MaxTeams, league);
        int played = 0;
        do yield return menus.StartGame(Overs, Difficulty, batFirst: played++ % 2 == 0);
        while (menus.LeaveResult());
    }

    private MatchPlan Fixture(int index)
    {
        int round = Math.Abs(Seed % 56) + index;
        return new MatchPlan
        {
            Overs = Overs,
            Difficulty = Difficulty,
            Gender = League ?? (Gender)(index / 2 % 2),
            BatFirst = index % 2 == 0,
            Club = round % MatchData.MaxTeams,
            Opponent = (round + 1 + round % (MatchData.MaxTeams - 1)) % MatchData.MaxTeams,
            ChoosesPlayers = true,
            IsFirstTime = true,
        };
    }
}
