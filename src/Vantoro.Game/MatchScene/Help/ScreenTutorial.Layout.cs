using static Vantoro.Game.Theme;

namespace Vantoro.Game;

public sealed partial class ScreenTutorial
{
    private readonly Label tutorialTitle = Heading(size: 64);

    private readonly Widget[] battingTutorials =
    [
        HelpPage(
            new Image(Icons.Mouse),
            "SWIPE TO PLAY",
            "As the ball comes down the pitch, hold the left mouse button and drag. You can start anywhere on the field.",
            "The stroke begins the moment the pointer moves, and you get one stroke a ball."
        ),
    ];

    private readonly Widget[] bowlingTutorials =
    [
        HelpPage(
            new Image(Icons.Target),
            "DRAG TO AIM",
            "Hold the left mouse button and drag the marker to where the ball should pitch.",
            "Let go, and your bowler runs in."
        ),
    ];

    private TextButton nextButton = null!;

    protected override Widget Build() =>
        new Panel(
            NightFill,
            Page(
                tutorialTitle,
                Stack([.. battingTutorials, .. bowlingTutorials]).Grow(),
                Footer(nextButton = Primary("NEXT", ButtonContinue_OnClick))
            )
        ).Solid();

    private static Widget HelpPage(Widget picture, string heading, params string[] paragraphs) =>
        Row(
                picture.Size(960, 640),
                Column([Heading(heading, 72).Colored(Lime), .. paragraphs.Select(text => Body(text, 34))])
                    .Spaced(24)
                    .Packed(Align.Center)
                    .Grow()
            )
            .Spaced(64);
}
