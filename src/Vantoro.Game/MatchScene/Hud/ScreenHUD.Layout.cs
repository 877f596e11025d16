using static Vantoro.Game.Theme;

namespace Vantoro.Game;

// Everything keeps to the edges, so that the pitch is clear. The tips find their targets by the names given here.
public sealed partial class ScreenHUD
{
    private const float Edge = 52;

    /// <summary>
    /// Along the top, over the boards, one row hangs from this line: the pause button, the super bat counter, the
    /// notices, the super bowl counter and the radar, each in its own slot with a clear gap to the next.
    /// </summary>
    public const float TopLine = 40;

    // Low and slim, so that the bowler's legs and the stumps at his end show above it at the moment of the stroke.
    private const float StripFoot = 12;
    private const float SpentPowerFadeTime = 0.25f;

    // Well under the pause button, so that the tallest bar does not read as hanging from it.
    private const float PowerBarTop = 204;

    // Under the radar, and under the button that moves the bowler, which is away while the bar shows.
    private const float PowerBarTopRight = 420;

    private readonly ScreenHUDMainCard cardMain = SceneManager.Instance.CurrentScene
        is SceneGameplay { MatchData: ChallengeData challenge }
        ? new ScreenHUDMainCardDeliveries(challenge)
        : new ScreenHUDMainCard();
    private readonly ScreenHUDDropDownCard cardDropDown = new();
    private readonly ScreenHUDBowlerDataCard cardBowlerData = new();
    private readonly ScreenHUDSideBarCard cardSideBar = new();
    private readonly ScreenHUDPowerupCard cardPowerUp = new();
    private readonly ScreenHudPowerBarCard cardPowerBar = new();
    private readonly ScreenHUDCloseupScreenShot closeupPanel = new();
    private readonly FieldRadar fieldRadar = new();
    private readonly RunsReadout runs = new();
    private readonly WipeBackground transitionWipe = new();
    private readonly Label fieldText = Heading(size: 28).AlignCenter();

    private ScreenHUDTransitionBall transitionBall = null!;
    private Widget nonTransitionGroup = null!;
    private Widget strip = null!;
    private Widget powerCorner = null!;
    private Button fieldButton = null!;
    private Widget fieldName = null!;
    private TextButton bowlPositionButton = null!;
    private float unspentPower = 1;

    protected override Widget Build() =>
        Stack(
            nonTransitionGroup = Stack(
                    // Solid and rimmed like the radar and the strip, so that over the boards it reads as a button
                    // and their letters never show through it.
                    IconButton(Icons.Pause, "Pause", ButtonPause_OnClick)
                        .Set(button =>
                            (button.Fill, button.BorderColor) = (ScoreStrip.Fill, Snow.WithAlpha(0.4f))
                        )
                        .At(Edge, TopLine),
                    cardPowerUp.Named("SuperCounters"),
                    powerCorner = PowerBar().Left(Edge).Top(PowerBarTop),
                    FieldButton().Right(Edge - 16).Top(TopLine).Named("Field"),
                    bowlPositionButton = new TextButton("", ButtonBowlPosition_OnClick, 28, Icons.Swap)
                        .Size(272, 76)
                        .Right(Edge - 8)
                        .Top(412)
                        .Named("BowlPosition"),
                    cardSideBar.Bottom(StripFoot + ScoreStrip.Height + 52),
                    strip = ScoreStrip
                        .Of(cardMain, cardBowlerData, cardDropDown)
                        .Bottom(StripFoot)
                        .Named("Strip")
                )
                .Named("Display"),
            closeupPanel.Named("Closeup"),
            // Hard by the edge, where a runner at the near end is least often.
            runs.Left(Edge).CenterY(),
            transitionWipe,
            transitionBall = new ScreenHUDTransitionBall(this)
        );

    /// <summary>
    /// Whether a widget over the field covers this pixel: the score strip or the band of the window below it, a
    /// player's card while it is in, the radar, or the button that moves the bowler.
    /// </summary>
    public bool Covers(Vector2 pixel)
    {
        Rect band = strip.GetWorldRect();
        if (pixel.Y < band.Max.Y && pixel.X >= band.X && pixel.X < band.Max.X)
            return true;
        return (cardSideBar.SlidIn > 0 && cardSideBar.GetWorldRect().Contains(pixel))
            || ((Widget[])[fieldButton, bowlPositionButton]).Any(widget =>
                widget.IsVisible && widget.GetWorldRect().Contains(pixel)
            );
    }

    /// <summary>
    /// It hangs under the pause button, or under the radar (see <see cref="PlacePowerBar"/>), its foot at one place for
    /// every player, and gives way while the side bar is in. Once the ball is struck, or bowled by the player, its power
    /// is spent, so the bar fades rather than stand over the bowler in the shots of the stroke.
    /// </summary>
    private Widget PowerBar() =>
        Stack(cardPowerBar.Bottom())
            .Size(PowerGauge.FrameWidth, cardPowerBar.TallestHeight)
            .Named("PowerBar")
            .EveryFrame(corner =>
            {
                bool spent =
                    SceneManager.Instance.CurrentScene is SceneGameplay current && PowerSpent(current);
                float step = Time.Delta / SpentPowerFadeTime;
                unspentPower = Maths.Clamp01(unspentPower + (spent ? -step : step));
                corner.Alpha = (1 - cardSideBar.SlidIn) * unspentPower;
            });

    private static bool PowerSpent(SceneGameplay match) =>
        match.Ball.BallHit || (!match.MatchData.HumanBatting && !match.Fielders.BowlerFielder.IsRunningIn);

    /// <summary>
    /// The bar takes the corner under the pause button unless the non-striker stands on that side of the view, where
    /// it would be over his head as the batter swings; then it stands on the other side, under the radar.
    /// </summary>
    private void PlacePowerBar()
    {
        Camera view = scene.GameCamera.Camera;
        Batsman? nonStriker = scene.Batters.Batsmen.FirstOrDefault(batter => batter != scene.Batters.Striker);
        bool onLeft =
            nonStriker != null && view.Pixel(nonStriker.Body.WorldPosition).X < view.PixelSize.X / 2;
        if (onLeft)
            powerCorner.Right().Top().Margin(right: Edge, top: PowerBarTopRight);
        else
            powerCorner.Left().Top().Margin(left: Edge, top: PowerBarTop);
    }

    private Button FieldButton()
    {
        fieldName = Slab(Charcoal, Row(fieldText.Grow(), Icon(Icons.Forward, 30).Tinted(Lime)).Spaced(4))
            .Set(slab => slab.BorderColor = Hairline)
            .Pad(left: 20, right: 14)
            .Size(272, 56)
            .Bottom();
        fieldButton = new Button(FieldButton_OnClick, fieldRadar.Top(), fieldName) { CornerRadius = 16 };
        return fieldButton.Clicking().Size(288, 360);
    }
}
