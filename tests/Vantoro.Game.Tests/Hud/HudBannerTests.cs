/*
 * Plays wickets, sixes, close-ups and shared screenshots through the display and checks what is
 * shown before the match may go on. A test opens a match from a string of balls, has the display
 * queue something and starts the transitions, or leaves that start to PlayQueue. PlayQueue steps
 * the game until CanContinueGameplay and returns the captions in the order they appeared. The
 * sharing test also needs the Snapper that the constructor hands to the game as its desktop,
 * because it decides when and how a capture is answered.
 */
using Vantoro.Desktop;

namespace Vantoro.Game.Tests;

public sealed class HudBannerTests : HudTest
{
    private readonly Snapper camera;

    public HudBannerTests()
        : this(new Snapper()) { }

    /// <summary>
    /// The game is built in the base call, before this body runs, so the Snapper comes in as a
    /// parameter. That way the field and the game hold the same instance.
    /// </summary>
    private HudBannerTests(Snapper camera)
        : base(new HeadlessGame(new HeadlessOptions { FirstScene = null, Desktop = camera })) =>
        this.camera = camera;

    private ScreenHUDCloseupScreenShot Closeup => Part<ScreenHUDCloseupScreenShot>();

    /// <summary>
    /// The number in a row is handed to ShowOut and not counted from the balls. In the last row it
    /// is 4, which brings the double hat-trick, while the five wickets in the string bring the "5
    /// WICKETS!" banner after it.
    /// </summary>
    public static TheoryData<string, int, string[]> Wickets =>
        new()
        {
            { "c", 1, ["CAUGHT!"] },
            { "b b b", 3, ["BOWLED!", "HAT-TRICK!"] },
            { "b b b b l", 4, ["LBW!", "DOUBLE\nHAT-TRICK!", "5 WICKETS!"] },
        };

    [Theory]
    [MemberData(nameof(Wickets))]
    public void AWicketPlaysItsBannersInOrder(string balls, int inARow, string[] expected)
    {
        Open(balls);

        Hud.ShowOut(inARow);

        Assert.Equal(expected, PlayQueue());
    }

    [Fact]
    public void ASuperOverDoesNotRepeatTheMatchsTally()
    {
        // The tally is set after the balls are recorded and before the match opens. Five wickets
        // would earn a banner in normal play, so the lone "LBW!" shows that a super over leaves it
        // out.
        Open(Tie + "l", change: match => match.BowlingTeam.BowlerPlayerData.Wickets = 5);

        Hud.ShowOut(1);

        Assert.Equal(["LBW!"], PlayQueue());
    }

    /// <summary>
    /// A distance of 7.6 reads "08m", rounded and padded to two digits, and is expected only for
    /// the user. PlayQueue drops a caption equal to the one before it, so the two "SUPER BAT"
    /// entries must differ in their full text.
    /// </summary>
    [Theory]
    [InlineData(true, "6", "08m", "50", "SUPER BAT", "SUPER BAT")]
    [InlineData(false, "6", "50", "SUPER BAT", "SUPER BAT")]
    public void ASixLeadsOnToTheMilestoneAndTheSuperMode(bool isUser, params string[] expected)
    {
        Open("6");
        bool done = false;

        Hud.ShowBattingScore(
            isUser,
            new() { Score = 6, Distance = 7.6f },
            50,
            true,
            false,
            () => done = true
        );
        // The score's callback has to come first, since PlayQueue starts the transitions itself.
        Game.RunUntil(() => done);

        Assert.Equal(
            expected,
            PlayQueue()
                .Select(shown =>
                    shown.Contains("HALF") ? "50"
                    : shown.Contains("SUPER BAT") ? "SUPER BAT"
                    : shown
                )
        );
        Game.Run(0.5f);
        Assert.True(Game.IsSettled && Part<ScreenHUDMainCard>().IsVisible && !Closeup.IsVisible);
    }

    [Fact]
    public void AFiftyReachedWithASingleNamesTheBatterWhoHitIt()
    {
        Open(Repeat("6 6 6 6 6 1", 1) + "6 6 6", Bowling with { Overs = 5 });
        // The over of 31 and three more sixes make 49, and the single brings up the fifty. That
        // single also moves the strike, so the name is read before it is recorded.
        string scorer = Match.BattingTeam.GetPlayerName(Match.BattingTeam.PlayerIndexFacingBatsman);
        Match.Record("1");

        OpenCloseup();

        Assert.Contains(scorer, Closeup.Caption);
    }

    [Theory]
    [InlineData(320, 240)]
    [InlineData(640, 270)]
    [InlineData(960, 135)]
    [InlineData(200, 400)]
    public void AWipeHidesEverythingFromTheSaveUntilTheMatchHasMovedOn(int width, int height)
    {
        Open("1");
        Game.World.Display.Resize(width, height);
        Hud.ShowOut(3);
        Hud.StartTransitions();

        Game.RunUntil(Hud.CanSave);
        while (!Hud.CanContinueGameplay())
        {
            Assert.True(IsCovered());
            Game.Run(0.1f);
        }

        Game.Run(0.3f);
        Assert.False(Part<WipeBackground>().IsVisible);

        bool IsCovered()
        {
            // The interface is drawn alone, without the scene, so a spot the wipe misses keeps an
            // alpha under 255 in the fourth byte of its pixel.
            var screen = new Picture(width, height, canvas => Game.World.Ui.Draw(canvas));
            return PictureRaster
                .ToPixels(screen, width, height)
                .Chunk(4)
                .All(pixel => pixel[3] == byte.MaxValue);
        }
    }

    [Fact]
    public void AClickEndsACloseupAndKeepsItsTipForNextTime()
    {
        Open("1");
        // Cleared first, so that a close-up cut short by the click would show up here if it marked
        // its tip as seen.
        Game.Profile.SeenSuperBowlTutorial = false;
        Hud.QueueBatterSuperBowlTransition();
        Hud.StartTransitions();
        Game.RunUntil(() => Closeup.IsVisible);

        Game.Click(Middle);
        Game.RunUntil(Hud.CanContinueGameplay, maxSeconds: 0.4f);

        Assert.False(Game.Profile.SeenSuperBowlTutorial);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void SharingBringsTheButtonBackAndFlashesOnlyOnSuccess(bool works)
    {
        Open("1");
        OpenCloseup();
        Game.Click("SHARE");
        Game.Step();
        Assert.False(Game.Shows("SHARE"));
        Assert.True(Game.Shows("UNDER THE LIGHTS"));

        // Answer is set when the display asks for a capture, so this call throws if the click on
        // SHARE never got that far. Null stands for a failed capture.
        camera.Answer!(works ? [1, 2, 3] : null);
        Game.Run(0.2f);

        Assert.NotNull(Game.World.Ui.FindPressable("SHARE"));
        Assert.False(Game.Shows("UNDER THE LIGHTS"));
        Assert.Equal(works, ((Widget)Closeup.Children[^1]).IsVisible);
        Game.RunUntil(Hud.CanContinueGameplay, maxSeconds: works ? 1.5f : 4);
    }

    private void OpenCloseup()
    {
        Hud.QueueBatterMilestoneTransition(50);
        Hud.StartTransitions();
        Game.RunUntil(() => Closeup.IsVisible);
    }

    /// <summary>Each banner and close-up that is shown before the match may go on.</summary>
    private List<string> PlayQueue()
    {
        ScreenHUDTransitionBall ball = Part<ScreenHUDTransitionBall>();
        List<string> shown = [];
        Hud.StartTransitions();
        while (!Hud.CanContinueGameplay())
        {
            Game.Step();
            // While the match can be saved the ball's caption counts, and the close-up's counts
            // once the ball is out of sight. Anything between gives an empty string, which is not
            // recorded.
            string now =
                Hud.CanSave() ? ball.Caption
                : Closeup.IsVisible && !ball.IsVisible ? Closeup.Caption
                : "";
            if (now != "" && now != shown.LastOrDefault())
                shown.Add(now);
            // Ends the loop with a clear message if the queue never lets the match continue.
            Assert.True(Game.World.Time.RealNow < 60, "The queue is stuck.");
        }
        return shown;
    }

    /// <summary>A screen whose picture arrives when the test says so.</summary>
    private sealed class Snapper : IDesktop
    {
        public Action<byte[]?>? Answer { get; private set; }

        public void CaptureScreen(Action<byte[]?> captured) => Answer = captured;

        public bool OpenLink(Uri address) => false;

        public int Ask(string title, string message, string[] buttons) => -1;
    }
}
