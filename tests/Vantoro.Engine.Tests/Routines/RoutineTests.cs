/*
 * Runs routines in a world stepped 0.1 s at a time and compares the order and the frames in which
 * they act. Steps writes the frame number to the shared trace when it starts and after each wait,
 * and Run moves the world on. The expected lists therefore depend on the step length in Run.
 */
namespace Vantoro.Engine.Tests;

public sealed class RoutineTests : IDisposable
{
    private readonly World world = new();
    private readonly List<string> trace = [];

    public void Dispose() => world.Dispose();

    [Fact]
    public void WaitsCountFramesGameTimeAndRealTime()
    {
        // At half speed a 0.1 s step is 0.05 s of game time. After one frame the routine is at 1,
        // then 0.2 game seconds take 4 frames to 5, 0.2 real seconds take 2 to 7, and three frames
        // end at 10.
        world.Time.Scale = 0.5f;
        new Node("Owner").StartRoutine(
            Steps(Wait.Frame, Wait.Seconds(0.2f), Wait.RealSeconds(0.2f), Wait.Frames(3))
        );
        Run(12);
        Assert.Equal(["0", "1", "5", "7", "10"], trace);
    }

    [Fact]
    public void AWaiterGoesOnWhenTheOtherEndsOrIsStopped()
    {
        var owner = new Node("Owner");
        Routine brief = owner.CallAfter(0.2f, () => { });
        Routine endless = owner.CallEvery(1, 1, () => { });
        owner.StartRoutine(Steps(Wait.For(brief), Wait.For(endless)));
        Run(4);
        // The brief call ends at frame 2. The endless one is stopped between frames 4 and 5, so
        // its waiter goes on at frame 5.
        endless.Stop();
        Run(1);
        Assert.Equal(["0", "2", "5"], trace);
    }

    [Fact]
    public void ARoutineEndsWithItsOwnerOrWhenItStopsItself()
    {
        var owner = new Node("Child", new Node("Parent"));
        owner.CallEvery(0, 0, () => trace.Add("owned"));
        Routine? once = null;
        // The callback uses once, which is assigned only when CallEvery returns, so this relies on
        // the first call waiting for a step.
        once = new Node("Other").CallEvery(
            0,
            0,
            () =>
            {
                trace.Add("once");
                once!.Stop();
            }
        );
        Run(1);
        owner.Parent!.Destroy();
        Run(3);
        Assert.Equal(["owned", "once"], trace);
    }

    [Fact]
    public void AnExceptionIsLoggedAndTheFrameGoesOn()
    {
        using var log = new LogRecorder();
        var owner = new Node("Owner");
        owner.CallAfter(0, () => throw new InvalidOperationException("dropped"));
        owner.CallAfter(0, () => trace.Add("next"));
        Run(2);
        // The exception's message does not contain the class name, so the log has to say more than
        // the message, such as where it was thrown.
        Assert.Contains(nameof(RoutineTests), Assert.Single(log.Errors));
        Assert.Equal(["next"], trace);
    }

    [Fact]
    public void AStallDoesNotJumpTheGame()
    {
        world.Step(30);
        Assert.Equal(FrameClock.MaxStep, world.Time.Now);
    }

    /// <summary>
    /// An iterator's body runs only when it is advanced. The leading "0" in the traces shows that
    /// StartRoutine advances it at once, up to the first wait.
    /// </summary>
    private IEnumerator<Wait> Steps(params Wait[] waits)
    {
        trace.Add($"{world.Time.Frame}");
        foreach (Wait wait in waits)
        {
            yield return wait;
            trace.Add($"{world.Time.Frame}");
        }
    }

    private void Run(int frames)
    {
        for (int i = 0; i < frames; i++)
            world.Step(0.1f);
    }
}
