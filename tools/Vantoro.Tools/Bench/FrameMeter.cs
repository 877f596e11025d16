using System.Diagnostics;

namespace Vantoro.Tools;

/// <summary>Steps and draws frames as the window does, with no cap, and waits for each to finish.</summary>
internal sealed class FrameMeter(OffScreen screen)
{
    private readonly float[] sound = new float[2 * AudioClip.SampleRate / 30];
    private List<FrameCost>? recording;

    public void RunFrame(World world, float seconds)
    {
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        long start = Stopwatch.GetTimestamp();
        world.Step(seconds);
        double logic = MillisecondsSince(start);
        screen.Draw(world);
        double total = MillisecondsSince(start);
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;

        bool ballInPlay =
            SceneManager.Exists
            && SceneManager.Instance.CurrentScene is SceneGameplay { IsInitialised: true, IsBallLive: true };
        recording?.Add(new FrameCost(logic, total, bytes, ballInPlay));

        // In the game this is the sound device's work, on a thread of its own.
        world.Audio.Render(sound);
    }

    /// <summary>The frames that are run by an action.</summary>
    public List<FrameCost> Record(Action play)
    {
        List<FrameCost> frames = recording = [];
        play();
        recording = null;
        return frames;
    }

    public static double MillisecondsSince(long timestamp) =>
        Stopwatch.GetElapsedTime(timestamp).TotalMilliseconds;
}
