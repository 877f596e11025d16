/*
 * Plays moments, match situations with conditions to meet, and checks how they start, end and
 * replay. PlayMatch has to come before the balls given to TestMatches.Play, because it sets up the
 * attempt they are played in. The outcome is read from the moment itself or, after a restart, from
 * the one the reloaded profile holds.
 */
namespace Vantoro.Model.Tests;

public sealed class MomentTests : ModelTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EveryShippedMomentStartsUndecidedAndCanBeWon(bool automaticChoices)
    {
        Profile.AutoSelectBatterEnabled = Profile.AutoSelectBowlerEnabled = automaticChoices;
        foreach (string id in Model.Definitions.MomentsMatchDefs().Keys)
        {
            MatchDataMoments moment = MomentsDatabase.LoadMoment(id);
            // The strings weight the random draw towards a win: batting has two sixes among six
            // balls and no wicket, bowling a wicket in one ball of five.
            string[] balls = moment.HumanBatting ? ["0", "1", "2", "4", "6", "6"] : ["0", "1", "2", "4", "b"];
            // The cap of 200 attempts makes a moment that cannot be won end in the assertion below
            // and not in an endless loop.
            for (int attempt = 0; attempt < 200 && !moment.isComplete; attempt++)
            {
                moment.PlayMatch();
                TestMatches.MakeChoices(moment);
                Assert.Equal(
                    (0, 0, false),
                    (moment.ScoreSinceMoment, moment.WicketsInMoment, moment.MatchStarted)
                );
                Assert.DoesNotContain(moment.myDefinition.Conditions, condition => condition.isFinalised);
                Assert.DoesNotContain(
                    moment.BattingTeam.BatsmanAtCrease,
                    slot => moment.BattingTeam.Players[slot].IsOut()
                );
                while (!moment.EndOfInnings)
                    TestMatches.Play(moment, Chance.Match.Pick(balls));
                moment.AttemptComplete();
            }
            Assert.True(moment.isComplete, $"{id} was never won.");
        }
        AssertNothingLogged();
    }

    [Fact]
    public void TheShippedMomentsUseEveryCondition() =>
        Assert.All(
            MomentConditionBuilder.Keys,
            key => Assert.Contains(Model.Definitions.MomentsMatchDefs().Values, def => def.HasCondition(key))
        );

    [Fact]
    public void AWicketSendsInExactlyOneBatterForcedOnesFirst()
    {
        Profile.AutoSelectBatterEnabled = true;
        MomentsMatchDef def = MomentsDatabase.LoadDef("the_long_way_home");
        TeamData eleven = new MatchDataMoments(def).TeamHuman;
        // Slots 8 and 0 open and 6 waits. The first wicket brings in 6, and the second, with no
        // forced name left, brings in slot 4, while slot 0 stays at the other end throughout.
        def.forceBatters = [eleven.GetPlayerName(8), eleven.GetPlayerName(0), eleven.GetPlayerName(6)];
        var moment = new MatchDataMoments(def);
        moment.PlayMatch();

        TestMatches.Play(moment, "b");
        Assert.Equal([6, 0], moment.TeamHuman.BatsmanAtCrease);
        TestMatches.Play(moment, "b");
        Assert.Equal([4, 0], moment.TeamHuman.BatsmanAtCrease);
        Assert.Equal(7, moment.TeamHuman.Players.Count(player => player.Batted));
    }

    [Fact]
    public void ADefenceCutShortByALostConditionIsNoWinAndCanBeReplayedAfterARestart()
    {
        Profile.dailyChallanges = new DailyChallenge
        {
            momentMatches = [MomentsDatabase.LoadMoment("the_squeeze")],
        };
        Profile.CurrentMatchType = MatchType.DailyEvent;
        MatchDataMoments moment = Profile.GetCurrentMomentMatch()!;
        moment.PlayMatch();
        // The score is 18 after three balls and 22 after four. That passes the 20 to defend, so
        // the innings ends with eight of the 12 balls unbowled.
        TestMatches.Play(moment, "6 6 6 4");
        Assert.True(moment.EndOfInnings);

        Profile.CompletedMatch(moment);

        Assert.Equal((true, false), (moment.attempted, moment.isComplete));
        Assert.DoesNotContain("moments_5", Profile.AchievementsProgress);
        Assert.Contains("MomentResult: the_squeeze:Lost", Events);
        SaveAndRestart();
        // The restart builds a new Profile, so the moment has to be fetched again. Its condition
        // shows the full allowance, untouched by the lost attempt.
        moment = Profile.GetCurrentMomentMatch()!;
        moment.PlayMatch();
        Assert.Equal("20 runs in 12 balls", moment.myDefinition.Conditions[0].Display_State(moment));
    }

    [Fact]
    public void AnUnknownMomentIsReplacedByAnInventedOneThatPlays()
    {
        // The invented moment is random, so a single load would prove little.
        for (int draw = 0; draw < 50; draw++)
        {
            MatchDataMoments moment = MomentsDatabase.LoadMoment("withdrawn");
            moment.PlayMatch();
            Assert.Equal(
                ("random", false, true),
                (moment.myDefinition.id, moment.EndOfInnings, moment.IsCurrentTeamChasing())
            );
        }
        Assert.Empty(Logged.Errors);
    }
}
