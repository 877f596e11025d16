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
    /// <summary>Stops at a match that is stuck. That, and every error logged, is written to the given writer.</summary>
    public AutoplayReport Play(TextWriter problems)
    {
        var report = new AutoplayReport { Matches = Matches };
        var options = new HeadlessOptions
        {
            FirstScene = null,
            FramesPerSecond = Fps,
            Start = HeadlessOptions.UsualStart.AddSeconds(Seed),
        };
        using var game = new HeadlessGame(options);
        game.Stepped += new Spectator(game, report).Watch;
        var player = new AutoPlayer(game, Skill, Seed);
        var watch = Stopwatch.StartNew();
        try
        {
            for (; report.Finished < Matches; report.Finished++)
            {
                MatchData match = game.StartMatch(Fixture(report.Finished)).MatchData;
                player.PlayMatch();
                report.HumanWins += match.HumanWon ? 1 : 0;
            }
        }
        catch (TimeoutException hang)
        {
            problems.WriteLine($"Match {report.Finished + 1} is stuck. {hang.Message}");
        }

        report.WallSeconds = Math.Round(watch.Elapsed.TotalSeconds, 2);
        report.GameSeconds = Math.Round((game.Clock.GetUtcNow() - options.Start).TotalSeconds, 2);
        report.ErrorsLogged = game.Log.Errors.Count();
        foreach (string error in game.Log.Errors.Distinct())
            problems.WriteLine(error);
        return report;
    }

    private MatchPlan Fixture(int index)
    {
        int round = Math.Abs(Seed % 56) + index;
        return new MatchPlan
        {
            Overs = Overs,
            Difficulty = Difficulty,
            Gender = (Gender)(index / 2 % 2),
            BatFirst = index % 2 == 0,
            Club = round % MatchData.MaxTeams,
            Opponent = (round + 1 + round % (MatchData.MaxTeams - 1)) % MatchData.MaxTeams,
            ChoosesPlayers = true,
            IsFirstTime = true,
        };
    }
}
