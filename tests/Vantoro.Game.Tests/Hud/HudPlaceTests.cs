/*
 * Checks that the display's widgets keep clear of the cricketers in windows of many shapes. A test
 * sets the window size, opens a match, and plays or places the camera up to the moment in
 * question. It then projects bones and other nodes to pixels through the match camera and compares
 * them with the world rectangles of the widgets, which share the same space. Named finds a widget
 * by its name, and AssertAboveStrip holds the check for the strip along the bottom.
 */
namespace Vantoro.Game.Tests;

/// <summary>Where the display's widgets stand against the cricketers that the match camera shows.</summary>
public sealed class HudPlaceTests : HudTest
{
    /// <summary>
    /// Ten overs are 60 balls, so recording a six-ball pattern ten times fills the first innings
    /// and the match opens with the player's chase.
    /// </summary>
    private static readonly MatchPlan Chasing = Bowling with { Overs = 10 };

    [Theory]
    [ClassData(typeof(WindowShapes))]
    public void TheCornersLeaveTheNonStrikerAndTheBowlerInViewAsTheBatterSwings(int width, int height)
    {
        Game.World.Display.Resize(width, height);
        Chasing.Create(Game.Profile).Record(Repeat("1 0 4 1 2 1", 10));
        // The match is opened directly and not through Open, which would stop the bowling that
        // this test needs.
        Game.OpenMatch();
        new AutoPlayer(Game, skill: 1).PlayUntil(() =>
            Scene.Batters.Striker.dampenedNormalizedSwipeSpeed > 0.3f
        );

        Widget[] corners = [.. new[] { "Pause", "PowerBar", "Field" }.Select(Named)];
        // The power bar has to be showing at this moment, or the check would be made against a
        // display that is not yet in its batting layout.
        Assert.True(Named("PowerBar").IsVisible);
        Batsman nonStriker = Scene.Batters.Batsmen.Single(batter => batter != Scene.Batters.Striker);
        foreach (Player player in (Player[])[nonStriker.Player, Scene.Fielders.BowlerFielder.Player])
        foreach (Node part in (Node[])[player.HelmetAnchor, player.Spine])
        {
            Vector2 pixel = Scene.GameCamera.Camera.WorldToScreen(part.WorldPosition).AsVector2();
            // The whole rectangle of the widget counts, including parts where it draws nothing.
            Widget? over = corners.FirstOrDefault(widget => widget.GetWorldRect().Contains(pixel));
            Assert.True(over is null, $"{over?.Name} covers {part.Name} at {pixel}");
        }
    }

    [Theory]
    [ClassData(typeof(WindowShapes))]
    public void TheBowlersEndStandsAboveTheStripFromTheMarkUntilTheBallIsHalfwayDownThePitch(
        int width,
        int height
    )
    {
        Game.World.Display.Resize(width, height);
        Chasing.Create(Game.Profile).Record(Repeat("1 0 4 1 2 1", 10));
        Game.OpenMatch();
        var player = new AutoPlayer(Game, skill: 1);
        Fielder bowler = Scene.Fielders.BowlerFielder;
        Batsman striker = Scene.Batters.Striker;
        Batsman nonStriker = Scene.Batters.Batsmen.Single(batter => batter != striker);

        // The three checks follow one delivery in order, and each PlayUntil carries on from where
        // the last one stopped. The bowler and batters taken above therefore stay the right ones
        // throughout.
        player.PlayUntil(() => bowler.IsRunningIn);
        AssertAboveStrip(
            "at his mark",
            inView: true,
            bowler.Player.LeftFootBone,
            bowler.Player.RightFootBone
        );
        player.PlayUntil(() => Scene.IsBallLive && Scene.Ball.CurrentTrajectory != null);
        AssertAboveStrip("at release", inView: true, BowlersEnd());
        // The ball is measured in the striker's own space, so the limit of 10 along Z holds from
        // whichever end the ball is bowled.
        player.PlayUntil(() => striker.Node.InverseTransformPoint(Scene.Ball.Position[1]).Z < 10);
        // By now the lens is closing on the striker, and in a narrow window the non-striker may leave its side.
        AssertAboveStrip("halfway", inView: false, BowlersEnd());

        Node[] BowlersEnd()
        {
            // The end is looked up on each call, while the nodes returned are read for their
            // positions later, when the assertion projects them.
            Node stumps = Scene.Stumps[Scene.BowlingEnd].Node;
            return
            [
                bowler.Player.LeftFootBone,
                bowler.Player.RightFootBone,
                stumps,
                nonStriker.Player.LeftFootBone,
                nonStriker.Player.RightFootBone,
            ];
        }
    }

    public static TheoryData<int, int, string> CardsAtEachShape() =>
        WindowShapes.Each("new bowler", "new batter", "out");

    [Theory]
    [MemberData(nameof(CardsAtEachShape))]
    public void ACardWithAPortraitLeavesTheCricketersWhole(int width, int height, string card)
    {
        Game.World.Display.Resize(width, height);
        // The 18 balls are the 12 of the first innings and six of the second, so the catch falls
        // on the seventh ball of the chase.
        Open(Repeat("1 0 4 1 2 1", 3) + "c");
        if (card == "new bowler")
            Hud.ShowNewBowler(null);
        else
        {
            // A batter's cards come while the camera holds on the batter.
            Scene.CameraUpdateEvent = null;
            Scene.NewBatsmanCamera(instant: true);
            if (card == "out")
                Hud.ShowBatsmanOut(null);
            else
                Hud.ShowNewBatsman(null);
        }
        // Gives the card time to arrive, since its rectangles are read where they stand after
        // this.
        Game.Run(0.5f);

        // Labels are left out, as they stand on the panels and images. The negative inset grows
        // each rectangle by 12 on every side, so a cricketer who barely clears the card still
        // fails.
        Rect[] drawn =
        [
            .. Part<ScreenHUDSideBarCard>()
                .Tree()
                .OfType<Widget>()
                .Where(widget => widget is Panel or Image && widget.IsVisible)
                .Select(widget => widget.GetWorldRect().Inset(-12, -12)),
        ];
        Player[] cricketers =
        [
            Scene.Fielders.BowlerFielder.Player,
            .. Scene.Batters.Batsmen.Select(b => b.Player),
        ];
        foreach (Player player in cricketers)
        foreach (
            Node part in (Node[])
                [player.HelmetAnchor, player.Spine, player.LeftFootBone, player.RightFootBone]
        )
        {
            Vector2 pixel = Scene.GameCamera.Camera.WorldToScreen(part.WorldPosition).AsVector2();
            Assert.False(
                drawn.Any(rect => rect.Contains(pixel)),
                $"the {card} card covers {part.Name} at {pixel}"
            );
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheStripEndsInTheFieldingSidesCapWithOrWithoutTheBowlersCard(bool afterWicket)
    {
        Open(Repeat("1 0 4 1 2 1", 3) + "c");
        if (afterWicket)
        {
            // With these two cards hidden the coloured cap has to move in and close the shorter
            // strip.
            Hud.HideDropDown();
            Hud.HideBowlerData();
        }
        Game.Step();

        Panel end = Named("Strip")
            .Tree()
            .OfType<Panel>()
            .Where(panel => panel.IsVisible)
            .MaxBy(panel => panel.GetWorldRect().Max.X)!;
        Assert.Equal(Theme.ColourOf(Match.BowlingTeam), end.Color);
        // The cap must end more than 100 units before the strip's own right edge when the cards
        // are hidden, and must not when they are shown.
        Assert.Equal(afterWicket, end.GetWorldRect().Max.X < Named("Strip").GetWorldRect().Max.X - 100);
    }

    [Theory]
    [ClassData(typeof(WindowShapes))]
    public void TheCloseUpsCaptionEndsBeforeTheBattersLegs(int width, int height)
    {
        Game.World.Display.Resize(width, height);
        // Each block of six balls makes 14. Two blocks an innings give 28 all and one block a
        // super over gives 14 all, so the match opens with another super over to come.
        Open(
            Repeat("1 0 4 1 2 6", 6),
            Bowling with
            {
                BatFirst = true,
            },
            match => match.ResetCurrentDeliveryData()
        );
        Hud.QueueBatterMilestoneTransition(50);
        Hud.StartTransitions();
        // The caption's text marks the start of the close-up, and the further 1.2 seconds let the
        // camera and the caption reach the places that are compared.
        Game.RunUntil(() => Game.Shows("PROUDLY"));
        Game.Run(1.2f);

        Rect caption = Named("Caption").GetWorldRect();
        Player batter = Scene.Batters.Striker.Player;
        foreach (Node foot in (Node[])[batter.LeftFootBone, batter.RightFootBone])
        foreach (float up in (float[])[0.2f, 0.5f, 0.8f])
        {
            // Points at 20, 50 and 80 per cent of the way from the foot to the spine stand for the
            // leg, which has no nodes of its own here.
            Vector3 leg = Vector3.Lerp(foot.WorldPosition, batter.Spine.WorldPosition, up);
            Vector2 pixel = Scene.GameCamera.Camera.WorldToScreen(leg).AsVector2();
            Assert.False(caption.Contains(pixel), $"the caption covers the leg above {foot.Name} at {pixel}");
        }
    }

    /// <param name="inView">Whether the parts must be in the window too, and not only clear of the strip.</param>
    private void AssertAboveStrip(string when, bool inView, params Node[] parts)
    {
        // The visible panels are taken one by one and not as the strip's whole rectangle, so a
        // stretch that no panel fills counts as free.
        Rect[] strip =
        [
            .. Named("Strip")
                .Tree()
                .OfType<Panel>()
                .Where(panel => panel.IsVisible)
                .Select(panel => panel.GetWorldRect()),
        ];
        Vector2 window = Scene.GameCamera.Camera.PixelSize;
        foreach (Node part in parts)
        {
            Vector2 pixel = Scene.GameCamera.Camera.WorldToScreen(part.WorldPosition).AsVector2();
            // Only the horizontal position is tested against the window; the height is left to the
            // next check.
            Assert.True(
                !inView || (pixel.X >= 0 && pixel.X < window.X),
                $"{part.Name} is out of the view {when}, at {pixel}"
            );
            // Y grows upwards, so a point anywhere below a panel's top edge fails, even under its
            // bottom edge. With a top at 90, a foot at 40 fails and one at 95 passes.
            Assert.False(
                strip.Any(rect => pixel.Y < rect.Max.Y && pixel.X >= rect.X && pixel.X < rect.Max.X),
                $"the strip covers {part.Name} {when}, at {pixel}"
            );
        }
    }

    /// <summary>
    /// Hidden widgets are found too, and Single throws if the name is missing or used twice.
    /// </summary>
    private Widget Named(string name) =>
        Hud.Root.Tree().OfType<Widget>().Single(widget => widget.Name == name);
}
