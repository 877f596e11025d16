/*
 * Times the game in a set order: start-up, a tour of the menus, whole matches by the automatic
 * player, saving, and last a bare picture as a yardstick. One FrameMeter runs the frames
 * throughout, and its Record hands back the costs of those run inside a given action. Each stage
 * writes its figures into the shared report, which Run returns.
 */
using System.Diagnostics;

namespace Vantoro.Tools;

/// <summary>Draws a fixed stretch of menus and of play, at 1280 by 720 and with its sounds, and times it.</summary>
/// <param name="notes">Is told about each match: what happened in it, its slowest frame and the memory in use.</param>
internal sealed class Bench(OffScreen screen, TextWriter notes)
{
    private const float Skill = 0.9f;
    private const float Daring = 0.7f;
    private const int Saves = 9;
    private const int FloorSeconds = 10;

    /// <summary>Play goes on until it has shown a six and a wicket, but for no more matches than this.</summary>
    private const int MostMatchesForEvents = 4;

    /// <summary>
    /// The game is given this meter's RunFrame, so frames are measured however they come to be run.
    /// </summary>
    private readonly FrameMeter meter = new(screen);
    private readonly BenchReport report = new() { Renderer = screen.RendererName };

    /// <summary>Call it first thing in a process, whose start it measures.</summary>
    public BenchReport Run(int matches)
    {
        using Process process = Process.GetCurrentProcess();
        var world = new World();
        world.Audio.ConnectDevice();
        using (var game = new HeadlessGame(new HeadlessOptions { RunFrame = meter.RunFrame }, world))
        {
            // Taken once the game has been constructed, so runtime start-up, the world and the
            // sound device are all included.
            report.StartSeconds = Round((DateTime.Now - process.StartTime).TotalSeconds);
            report.MenuP50Ms = Percentile(meter.Record(() => TourMenus(game)), 50);
            MeasurePlay(game, matches);
            report.SaveMs = MeasureSave(game.Profile);
        }
        // Comes after the game is disposed, since it builds a world of its own.
        report.FloorMs = MeasureFloor();
        // Process keeps the values it has read; without Refresh the peak could be an old one. The
        // shift by 20 turns bytes into megabytes.
        process.Refresh();
        report.PeakMemoryMb = process.PeakWorkingSet64 >> 20;
        return report;
    }

    private static void TourMenus(HeadlessGame game)
    {
        foreach (
            string button in (string[])
                ["BLAZE", "Options", "Back", "TOURNAMENT", "Back", "QUICK MATCH", "OUTLAWS", "5"]
        )
            game.ClickThrough(button);
    }

    private void MeasurePlay(HeadlessGame game, int matches)
    {
        var player = new AutoPlayer(game, Skill) { Daring = Daring };
        var seen = new AutoplayReport();
        game.Stepped += new Spectator(game, seen).Watch;

        List<FrameCost> frames = [];
        // The product is zero while either a six or a wicket is missing. Asking for 1 match can
        // therefore play up to 4, while asking for 20 plays exactly 20.
        for (
            int match = 0;
            match < matches || (match < MostMatchesForEvents && Sixes() * Wickets() == 0);
            match++
        )
        {
            // Opponents go from 2 to 7 and round again, which keeps them apart from the plan's
            // default club, 1.
            var plan = new MatchPlan
            {
                Overs = 1,
                Opponent = 2 + match % 6,
                Gender = (Gender)(match % 2),
            };
            // The opening's frames are added up and turned from milliseconds into seconds. They
            // stay out of the play percentiles, and the report keeps the longest opening.
            double loading = meter.Record(() => game.StartMatch(plan)).Sum(frame => frame.TotalMs) / 1000;
            report.MatchLoadSeconds = Math.Max(report.MatchLoadSeconds, Round(loading));

            List<FrameCost> played = meter.Record(player.PlayMatch);
            frames.AddRange(played);
            notes.WriteLine(
                $"Match {match + 1}: {played.Count} frames, the slowest {Percentile(played, 100)} ms; "
                    + $"{Environment.WorkingSet >> 20} MB in use, {GC.GetGCMemoryInfo().HeapSizeBytes >> 20} MB of it "
                    + $"the managed heap at the last collection; sixes so far {Sixes()}, wickets {Wickets()}."
            );
        }

        report.MatchP50Ms = Percentile(frames, 50);
        report.MatchP95Ms = Percentile(frames, 95);
        report.MatchP99Ms = Percentile(frames, 99);
        report.LogicMs = Round(frames.Average(frame => frame.LogicMs));
        // A median, so a few frames with large allocations do not move it. It throws if no frame
        // had the ball in play.
        report.BytesPerFrame = Percentile(
            frames.Where(frame => frame.BallInPlay).Select(frame => frame.Bytes),
            50
        );

        int Sixes() => seen.Human.ByRuns[6] + seen.Computer.ByRuns[6];

        int Wickets() =>
            new[] { seen.Human, seen.Computer }.Sum(side => side.Bowled + side.Caught + side.Lbw);
    }

    /// <summary>
    /// Replaces the profile's current match with a nearly finished one, so it has to follow the
    /// measured play. The result is the median of nine saves.
    /// </summary>
    private static double MeasureSave(Profile profile)
    {
        MatchData match = new MatchPlan { Overs = MatchData.MaxOvers }.Create(profile);
        // Stops two overs short of both innings: with 20 overs a side, 38 of the 40 are filled in.
        MadeUpPlay.Score(match, balls: (2 * MatchData.MaxOvers - 2) * MatchData.BallsPerOver);
        return Round(Percentile(Enumerable.Range(0, Saves).Select(_ => TimeSave()), 50));

        static double TimeSave()
        {
            long start = Stopwatch.GetTimestamp();
            return ProfileManager.Instance.Save()
                ? FrameMeter.MillisecondsSince(start)
                : throw new IOException("The profile could not be saved.");
        }
    }

    private double MeasureFloor()
    {
        using var world = new World();
        new UiRoot("Floor").With(new Image(Backgrounds.Generic, ImageFit.Cover));
        return Percentile(
            meter.Record(() =>
            {
                // Ten seconds at 30 frames a second: 300 frames.
                for (int frame = 0; frame < 30 * FloorSeconds; frame++)
                    meter.RunFrame(world, 1 / 30f);
            }),
            50
        );
    }

    private static double Percentile(List<FrameCost> frames, int percent) =>
        Round(Percentile(frames.Select(frame => frame.TotalMs), percent));

    private static T Percentile<T>(IEnumerable<T> values, int percent)
    {
        T[] sorted = [.. values.Order()];
        // Takes the nearest rank, rounded up. Of 10 values, 50 gives the fifth and 95 the tenth;
        // 100 gives the largest. An empty list throws.
        return sorted[(sorted.Length * percent + 99) / 100 - 1];
    }

    private static double Round(double value) => Math.Round(value, 2);
}
