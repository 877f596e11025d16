/*
 * Checks what the display's cards and controls say and do for a given state of the match. Most
 * tests open a match from a string of balls and compare the captions of the widgets found by Part,
 * or click and drag as a player would. The power bar is tested as a plain function, and the
 * conditions box is filled without a running match. The last test measures the memory allocated by
 * updating and drawing the display during a live ball.
 */
namespace Vantoro.Game.Tests;

public sealed class HudCardTests : HudTest
{
    /// <summary>
    /// In the second row 4, a wide, a no-ball with two runs, 1 and 6 make 4 + 1 + 3 + 1 + 6 = 15.
    /// Five of the seven deliveries are legal, hence over 0.5 and a rate of 15 / 5 * 6 = 18. The
    /// card lists the last six deliveries, so the opening 4 has dropped off. After 23 singles the
    /// chase stands at 11 against a target of 13, so 2 are needed from 1 ball.
    /// </summary>
    public static TheoryData<string, string, string> Standings =>
        new()
        {
            { "", "0/0 OVER 0.0 RUN RATE: \t0.00", "POWER PLAY" },
            { "4 w b 0 n2 1 6", "1/15 OVER 0.5 RUN RATE: \t18.00", "POWER PLAY wd W · 2nb 1 6" },
            { Repeat("1", 6) + "n", "0/7 OVER 1.0 RUN RATE: \t7.00", "FREE HIT nb" },
            { Repeat("1", 18), "0/6 OVER 1.0 REQ 7 FROM 6 BALLS", "" },
            { Repeat("1", 23), "0/11 OVER 1.5 REQ 2 FROM 1 BALL ", "1 1 1 1 1" },
            { Tie + "4 b", "1/4 BALL 3 RUN RATE: \t6.00", "SUPER OVER 4 W" },
            { Tie + Repeat("2", 6) + "6", "0/6 BALL 2 ", "SUPER OVER 6" },
        };

    [Theory]
    [MemberData(nameof(Standings))]
    public void TheStripShowsHowTheMatchStands(string balls, string standing, string over)
    {
        Open(balls);

        string main = Part<ScreenHUDMainCard>().Caption;
        Assert.StartsWith(standing, main);
        // StartsWith checks just the beginning, so this catches a required rate that follows where
        // none is expected, as in the super over rows.
        Assert.Equal(standing.Contains("REQ "), main.Contains("REQ "));
        Assert.Equal(over, Part<ScreenHUDDropDownCard>().Caption);
        Assert.Equal(Match.SuperOver, !Part<ScreenHUDBowlerDataCard>().Caption.Contains('/'));
    }

    /// <summary>
    /// A batter out for nothing gets the ¶ mark, and the golden colour as well if it was the first
    /// ball faced: "0 b" is out on the second ball, so it stays plain. In the last row twelve fours
    /// make both sides' super overs 24, which leads to another one.
    /// </summary>
    public static TheoryData<string, string, bool> Dismissals =>
        new()
        {
            { "4 6 c", "10 (3) 1 4s 1 6s c. {keeper} b. {bowler}", false },
            { "0 b", "¶ (2) 0 4s 0 6s b. {bowler}", false },
            { Tie + "l", "¶ (1) 0 4s 0 6s lbw. {bowler}", true },
            // The second super over starts every batter afresh.
            { Tie + Repeat("4", 12) + "b", "¶ (1) 0 4s 0 6s b. {bowler}", true },
        };

    [Theory]
    [MemberData(nameof(Dismissals))]
    public void TheSideBarTellsHowABatterWasOut(string balls, string expected, bool golden)
    {
        Open(balls);
        TeamData side = Match.BowlingTeam;

        Hud.ShowBatsmanOut(null);

        ScreenHUDSideBarCard card = Part<ScreenHUDSideBarCard>();
        // The names are filled in here because the teams exist only once the match is open. A
        // catch is expected to be credited to the keeper.
        Assert.EndsWith(
            expected
                .Replace("{keeper}", side.GetShortPlayerName(side.PlayerIndexKeeper).ToUpperInvariant())
                .Replace("{bowler}", side.GetShortPlayerName(side.BowlerPlayerIndex).ToUpperInvariant()),
            card.Caption
        );
        Assert.Equal(
            golden,
            card.Tree().OfType<Label>().Any(label => label.Color == ScreenHUD.GoldenDuckColor)
        );
    }

    [Fact]
    public void ACardWaitsWhileTheDisplayIsHiddenAndAClickEndsIt()
    {
        Open("b");
        int calls = 0;
        Hud.ShowNewBatsman(() => calls++);
        Hud.Disable();
        // The five hidden seconds must not count towards the card's time, or its callback would
        // already have run by the check below.
        Game.Run(5);
        Hud.Enable();
        Game.Run(1);
        Assert.Equal(0, calls);

        Game.Click(Middle);
        Game.Run(0.4f);

        Assert.Equal(1, calls);
        Assert.False(Part<ScreenHUDSideBarCard>().IsVisible);
    }

    [Fact]
    public void TheBowlerIsIntroducedOnlyOnceInASuperOver()
    {
        Open(Tie + "1");

        Assert.False(Part<ScreenHUDSideBarCard>().IsVisible);
    }

    /// <summary>
    /// Below 1 the height is 240 times the power, so 0.999 gives 239.76. At 1 it jumps to 300 and
    /// climbs at the same rate, giving 420 at 1.5. At 2.5 that rate would give 660, but the bar
    /// stops at 600.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 120)]
    [InlineData(0.999f, 239.76f)]
    [InlineData(1, 300)]
    [InlineData(1.5f, 420)]
    [InlineData(2.5f, 600)]
    public void ThePowerBarStepsUpAtOne(float power, float height) =>
        Assert.Equal(height, PowerGauge.NormalToHeight(power), 0.01f);

    /// <summary>
    /// Seven singles run into the second over, which is bowled from the other end. Left and right
    /// on the radar must turn round with the camera.
    /// </summary>
    [Theory]
    [InlineData("1")]
    [InlineData("1 1 1 1 1 1 1")]
    public void TheRadarAgreesWithTheCameraFromEitherEnd(string balls)
    {
        Open(balls);
        Camera view = Scene.GameCamera.Camera;
        Vector3 striker = Scene.Batters.Striker.Body.WorldPosition;
        Vector3 beside = striker + Vector3.UnitX;

        Assert.True(Hud.WorldToRadarPosition(striker).Y < 0);
        Assert.Equal(
            view.Pixel(beside).X > view.Pixel(striker).X,
            Hud.WorldToRadarPosition(beside).X > Hud.WorldToRadarPosition(striker).X
        );
    }

    [Fact]
    public void TheBowlersButtonsWorkUntilTheRunUp()
    {
        Open("1");
        // Open leaves the bowling stopped, so it is started here to bring up the bowler's buttons.
        Scene.Fielders.StartBowling();
        string field = Scene.Fielders.GetFieldName();

        Game.Click("Field");
        Game.Click("BowlPosition");
        Game.RunUntil(() => Game.IsSettled);

        Assert.NotEqual(field, Scene.Fielders.GetFieldName());
        Assert.True(Game.Shows(Scene.Fielders.GetFieldName()));
        Assert.True(Match.HumanBowlingAroundWicket);
        Assert.True(Game.Shows("AROUND"));

        // The drag begins the run-up, after which Pause must be the one button left.
        Game.Drag(Middle, Middle + Vector2.One, 0.1f);
        Game.Step();
        Assert.Equal(["Pause"], Game.World.Ui.Pressables().Select(button => button.Name));
    }

    [Fact]
    public void TheConditionsBoxShowsEachStateAndStopsAtAGap()
    {
        MomentsMatchDef definition = MomentsDatabase.LoadDef("air_traffic");
        // With no wickets allowed, the "b" recorded below breaks this condition, which gives the
        // third bar its red without green.
        definition.condition3 = new MomentConditionDef("maxWicketsLost", 0);
        var moment = new MatchDataMoments(definition);
        moment.BattingTeam.SetInitialBatsman(2, 3);
        moment.Record("6 6 b");
        var box = new MomentConditionsBox();
        Color[] Colours() =>
            [.. box.Tree().OfType<Panel>().Where(bar => bar.Name == "Background").Select(bar => bar.Color)];

        box.FillConditions(moment);
        Assert.True(Colours() is [{ R: > 0, G: > 0 }, { R: 0, G: > 0 }, { R: > 0, G: 0 }]);

        // The third condition is still set, yet one bar is expected, because filling stops at the
        // first missing condition.
        definition.condition2 = null;
        box.FillConditions(moment);
        Assert.Single(Colours());
    }

    [Fact]
    public void NothingIsAllocatedToUpdateAndDrawItWhileTheBallIsInPlay()
    {
        Open("1 4", Bowling with { BatFirst = true });
        Scene.Fielders.StartBowling();
        var player = new AutoPlayer(Game, skill: 1);
        player.PlayUntil(() => Scene.Batters.Striker.dampenedNormalizedSwipeSpeed > 0);
        (long bytes, int frames) = (0, 0);

        // The play runs inside the picture's draw callback, so that each step has a real canvas to
        // draw on.
        PictureRaster.ToPixels(new Picture(1280, 720, Watch), 320, 180);

        // Without a lower bound on the frames, a play that ended at once would pass with zero
        // bytes.
        Assert.InRange(frames, 10, 1000);
        Assert.Equal(0, bytes);

        void Watch(Canvas canvas)
        {
            Game.Stepped += () =>
            {
                // The count brackets just the update and the draw, so what the game itself
                // allocates in a step is left out.
                long before = GC.GetAllocatedBytesForCurrentThread();
                Hud.ScreenUpdate();
                Game.World.Ui.Draw(canvas, 0, 0);

                // The first frames fill the canvas's caches.
                if (++frames > 2)
                    bytes += GC.GetAllocatedBytesForCurrentThread() - before;
            };
            player.PlayUntil(() => !Scene.IsBallLive);
        }
    }
}
