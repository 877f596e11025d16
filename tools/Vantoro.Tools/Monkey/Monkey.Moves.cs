/*
 * Holds the moves that a spell of random play is made of. Fidget rolls one, carries it out and
 * often lets the game run on for a moment before the next. Choices, points and pauses are drawn
 * from the one seeded source that the rest of Monkey uses, so adding or reordering a draw changes
 * what every seed plays from there on. Many moves leave a note in the watch's trail, which is
 * printed when a run fails.
 */
namespace Vantoro.Tools;

// The random moves.
public sealed partial class Monkey
{
    private static readonly string[] Texts =
    [
        Email,
        "Yorker-140",
        "<color=#FF0000>{Name}</color",
        "Zoë 🏏 שלום\t\n",
        "-99999999999999999999",
        new('W', 400),
    ];

    private static readonly (int Width, int Height)[] Sizes =
    [
        (1280, 720),
        (1024, 768),
        (2560, 1080),
        (320, 180),
        (600, 1000),
    ];

    private void Fidget()
    {
        // The bounds are cumulative, so a move's chance is the gap to the bound above it. A roll
        // of 72 drags, as 60 to 74 do, which is 15 in 100, and only 99 jumps the clock.
        Action move = random.Range(0, 100) switch
        {
            < 40 => ClickButton,
            < 50 => DoubleClick,
            < 60 => () => game.Click(AnyPoint()),
            < 75 => Drag,
            < 82 => () => Press(Key.Back),
            < 86 => () => Press(random.Pick(Enum.GetValues<Key>())),
            < 90 => Type,
            < 93 => () => game.World.Input.QueueWheel(random.Range(-9f, 9)),
            < 95 => Resize,
            < 99 => () => game.Step(random.Range(0.1f, 5)),
            _ => JumpClock,
        };
        move();

        // Often the next move comes at once, in the middle of whatever this one started.
        if (random.Next() < 0.6f)
            game.Run(random.Range(0, 1.5f));
    }

    private Vector2 AnyPoint() => game.World.Display.Size * new Vector2(random.Next(), random.Next());

    /// <summary>
    /// Null when nothing can be pressed, in which case the click moves do nothing.
    /// </summary>
    private Widget? AnyButton() =>
        game.World.Ui.Pressables() is [_, ..] buttons ? random.Pick(buttons) : null;

    private void Click(Widget button)
    {
        watch.Note($"click {(button.Caption is "" ? button.Name : button.Caption)}");
        game.Click(button);
    }

    private void ClickButton()
    {
        if (AnyButton() is { } button)
            Click(button);
    }

    private void DoubleClick()
    {
        if (AnyButton() is not { } button)
            return;
        // Taken before the first click, which may move or remove the button. The second click
        // lands on the same spot, whatever is there by then.
        Vector2 point = button.GetWorldRect().Center;
        Click(button);
        watch.Note("again");
        game.Click(point);
    }

    private void Drag()
    {
        // It may end outside the window.
        Vector2 from = AnyPoint();
        watch.Note("drag");
        // The drag goes half as far again as the second point. From x = 200 towards 900 it ends at
        // 200 + 1.5 * 700 = 1250, past the edge of a window 1000 wide.
        game.Drag(from, from + 1.5f * (AnyPoint() - from), random.Range(0, 0.8f));
    }

    private void Press(Key key)
    {
        watch.Note($"{key}");
        game.Press(key);
    }

    private void Type()
    {
        game.Press(Key.Tab);
        game.Type(random.Pick(Texts));
    }

    private void Resize()
    {
        (int width, int height) = random.Pick(Sizes);
        watch.Note($"resize {width}x{height}");
        game.World.Display.Resize(width, height);
    }

    private void JumpClock()
    {
        // Negative hours turn the clock back. The last entry is 200 days, and 24 stands twice to
        // come up twice as often as the others.
        int hours = random.Pick<int>([-30, -2, 6, 24, 24, 49, 24 * 200]);
        watch.Note($"clock {hours:+0;-0} h");
        game.Clock.AdjustTime(game.Clock.GetUtcNow().AddHours(hours));
    }
}
