/*
 * Lets an automatic player play whole matches and judges the outcome. The first three tests run an
 * AutoplaySession and look at its report, for repeatability, for a season that ends and for
 * believable scoring. The last one drives a headless game itself, because it has to look at the
 * ball, bat and camera after each step. The Play helper makes any reported problem or unfinished
 * match a failure.
 */
using System.Text.Json;

namespace Vantoro.Game.Tests;

public sealed class WholeMatchTests
{
    [Theory]
    [InlineData(20, Difficulty.Legend)]
    [InlineData(60, Difficulty.Normal)]
    public void OneSeedPlaysOneMatchToItsEnd(int framesPerSecond, Difficulty difficulty)
    {
        var session = new AutoplaySession(
            Matches: 2,
            Overs: 2,
            difficulty,
            Skill: 0.5f,
            Seed: 3,
            framesPerSecond
        );

        // Two separate runs of the same session are compared as text, so a difference in any
        // serialised figure shows.
        Assert.Equal(JsonSerializer.Serialize(Play(session)), JsonSerializer.Serialize(Play(session)));
    }

    [Fact]
    public void ASeasonIsPlayedThroughTheMenusFromStartUpToTheChampions()
    {
        var session = new AutoplaySession(
            Matches: 0,
            Overs: 2,
            Difficulty.Normal,
            Skill: 0.9f,
            Seed: 1,
            Fps: 10
        )
        {
            Season = Gender.Male,
        };
        var problems = new StringWriter();

        // Called directly and not through the helper, which demands that as many matches finish as
        // were asked for; here that number is 0 and the season sets the count.
        AutoplayReport report = session.Play(problems);

        Assert.Equal("", problems.ToString());
        Assert.InRange(report.Finished, 10, 12);
    }

    [Fact]
    public void ItFeelsLikeCricket()
    {
        AutoplayReport report = Play(
            new AutoplaySession(Matches: 4, Overs: 10, Difficulty.Pro, Skill: 0.5f, Seed: 1)
        );

        // Two of the four matches are the women's, which scores nearer five and a half an over than eight.
        foreach (BattingTally side in (BattingTally[])[report.Human, report.Computer])
        {
            // Runs for each six legal balls, so runs an over. The next line is legal balls for
            // each wicket bowled, caught or lbw; without a wicket it is infinite and fails.
            Assert.InRange(side.Runs * 6f / side.LegalBalls, 5, 14);
            Assert.InRange(side.LegalBalls / (float)(side.Bowled + side.Caught + side.Lbw), 8, 30);
            Assert.All([0, 1, 4, 6], runs => Assert.NotEqual(0, side.ByRuns[runs]));
        }
    }

    [Theory]
    [InlineData(Gender.Male)]
    [InlineData(Gender.Female)]
    public void WhatIsScoredIsWhatIsSeen(Gender league)
    {
        using var game = new HeadlessGame(new HeadlessOptions { FirstScene = null });
        SceneGameplay scene = game.StartMatch(new MatchPlan { Overs = 10, Gender = league });
        (Ball ball, List<float> batGaps, List<float> handGaps) = (scene.Ball, [], []);
        Vector3 inFlight = default;
        bool wasLive = false;
        game.Stepped += () =>
        {
            Batsman striker = scene.Batters.Striker;
            // The step in which bat meets ball: it is hit, but no time has passed on its new path.
            // Edges and hits for fewer than two are left out.
            if (
                ball is { BallHit: true, CurrentTrajectoryTime: 0 }
                && scene.IsBallLive
                && scene.Delivery.Score > 1
                && !striker.IsEdgeHit
            )
                batGaps.Add(Vector3.Distance(striker.Player.EndOfBat.WorldPosition, ball.Position[1]));

            // Live a step ago and not now, with a catch as the result, marks the one step in which
            // the catch was made.
            if (wasLive && !scene.IsBallLive && scene.Delivery.Type == DeliveryType.Caught)
            {
                // The hand is on the stretch of the path that the ball covered in its last frame.
                Vector3 hand = ball.Node.WorldPosition;
                // Where the path would have the ball now. With inFlight, its place after the last
                // step, this bounds the stretch on which the hand must lie.
                Vector3 next = striker.Trajectory.GetPositionAtTime(ball.CurrentTrajectoryTime);
                handGaps.Add(Vector3.Distance(hand, Math3d.FindClosestPointOnLine(hand, inFlight, next)));
                Vector3 seen = scene.GameCamera.Camera.WorldToViewport(hand);
                // Catches less than 1.5 s after the hit are excused; for later ones the hand must
                // be within the picture.
                Assert.True(ball.CurrentTrajectoryTime < 1.5f || seen is { X: > 0 and < 1, Y: > 0 and < 1 });
            }
            (wasLive, inFlight) = (scene.IsBallLive, ball.Position[1]);
        };
        new AutoPlayer(game, skill: 0.5f).PlayMatch();

        // Max throws on an empty list, so the match must also contain at least one such hit and
        // one catch.
        Assert.InRange(batGaps.Max(), 0, 0.15f);
        Assert.InRange(handGaps.Max(), 0, 0.15f);
    }

    private static AutoplayReport Play(AutoplaySession session)
    {
        var problems = new StringWriter();
        AutoplayReport report = session.Play(problems);
        Assert.Equal("", problems.ToString());
        Assert.Equal(session.Matches, report.Finished);
        // The time taken on the clock differs from run to run and would spoil the comparison of
        // two reports.
        report.WallSeconds = 0;
        return report;
    }
}
