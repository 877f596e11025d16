/*
 * Drives a real game window on a private X server with xdotool and checks what reaches a component
 * inside the world. Input is sent from outside, then RunUntil runs frames until the Recorder or
 * the world's input shows the expected result. The steps share one window and one Recorder, so
 * later counts and pointer positions build on earlier steps.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Vantoro.Desktop.Tests;

public sealed class WindowTests
{
    [LinuxFact]
    public void ShortClicksADragTypingAndALostFocusAllArrive()
    {
        using var display = new VirtualDisplay();
        // Must be set before the window is created, since that is when the display gets opened.
        SetNativeVariable("DISPLAY", display.Name, overwrite: 1);
        using var window = new GameWindow("Test", (640, 360));
        using var world = new World();
        var seen = new Node("Recorder").Add(new Recorder());
        window.RunFrame(world);

        // The window is centred on the screen, and no frame runs between a press and its release.
        display.Send("mousemove 420 240 click --repeat 20 --delay 1 1");
        // Recorder adds at most one release per update, so clicks merged into one update would
        // never reach 20.
        RunUntil(() => seen.Releases.Count == 20);
        // The 640 by 360 window starts at (320, 180) on the 1280 by 720 screen, so x is 420 - 320
        // = 100. World y runs upwards: 360 - (240 - 180) = 300.
        Assert.Equal(Enumerable.Repeat(new Vector2(100, 300), 20), seen.Presses);

        display.Send("mousedown 1");
        for (int step = 1; step <= 8; step++)
        {
            display.Send("mousemove_relative 80 10");
            var expected = new Vector2(100 + 80 * step, 300 - 10 * step);
            RunUntil(() => world.Input.PointerDownAnywhere && world.Input.PointerPosition == expected);
        }
        display.Send("mouseup 1");
        RunUntil(() => seen.Releases.Count == 21);
        // Eight steps of 80 end at x = 740, past the width of 640.
        Assert.True(seen.Releases[^1].X > world.Display.Width, "The drag went on outside the window.");

        display.Send("mousemove 420 240 type \"Six runs!\"");
        display.Send("key BackSpace Escape");
        // Escape arrives as Back and is sent last. "<Backspace>" does not end in "<Back>", so the
        // wait cannot stop early.
        RunUntil(() => seen.Typed.EndsWith("<Back>"));
        Assert.Equal("Six runs!<Backspace><Back>", seen.Typed);

        // Handing the focus to the root window in the middle of a drag lets go of it.
        display.Send("mousemove 420 240 mousedown 1");
        RunUntil(() => world.Input.PointerDownAnywhere);
        display.Send("search --maxdepth 0 --name \"\" windowfocus");
        // The button is still held on the server here, so only the lost focus can end the press.
        RunUntil(() => !world.Input.PointerDownAnywhere);
        display.Send("mouseup 1");

        new Node("Camera").Add(new Camera { Background = new Color(1, 0, 0) });
        Assert.Equal(new Color(1, 0, 0), window.Capture(world)[320, 180]);

        void RunUntil(Func<bool> done)
        {
            // The condition is tested before each frame, so one that already holds runs none.
            for (var waited = Stopwatch.StartNew(); !done(); window.RunFrame(world))
                Assert.True(
                    waited.Elapsed.TotalSeconds < 20,
                    $"The input did not arrive; typed: {seen.Typed}"
                );
        }
    }

    // The runtime keeps its own copy of the environment, which Xlib does not see.
    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetNativeVariable(string name, string value, int overwrite);

    private sealed class Recorder : Component
    {
        public List<Vector2> Presses { get; } = [];
        public List<Vector2> Releases { get; } = [];
        public string Typed { get; private set; } = "";

        protected override void OnUpdate()
        {
            if (Input.PointerPressedAnywhere)
                Presses.Add(Input.PointerPosition);
            if (Input.PointerReleased)
                Releases.Add(Input.PointerPosition);
            foreach (KeyStroke stroke in Input.Keys)
                Typed += stroke.Key == Key.Text ? stroke.Text : $"<{stroke.Key}>";
        }
    }
}
