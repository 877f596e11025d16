/*
 * Checks two pieces of code that order work over time: a state machine's callbacks and a polled
 * wait over a list of jobs. Callbacks in both tests append to one shared list, so the assertions
 * judge the order of events as well as their number.
 */
namespace Vantoro.Foundation.Tests;

public sealed class SequencingTests
{
    private readonly List<string> calls = [];

    [Fact]
    public void AChangeOfStateMadeOnEnteringRunsAtOnce()
    {
        State first = Traced("first");
        State passing = Traced("passing");
        State last = Traced("last");
        // Added after the tracing callback, so "+passing" is logged before the nested change logs
        // "-passing" and "+last".
        passing.Enter += machine => machine.ChangeState(last);
        var machine = new StateMachine(first);

        machine.ChangeState(first, transitionToSelf: false);
        machine.ChangeState(passing);
        machine.Update();
        machine.ChangeState(last);

        Assert.Equal(["+first", "-first", "+passing", "-passing", "+last", "last", "-last", "+last"], calls);
    }

    [Theory]
    [InlineData(false, "quick slow")]
    [InlineData(true, "slow quick")]
    public void EachJobReportsOnceAndLateJobsAreDropped(bool inOrder, string expected)
    {
        bool slowIsDone = false;
        List<Job?> jobs =
        [
            new(() => slowIsDone, () => calls.Add("slow")),
            null,
            new(() => true, () => calls.Add("quick")),
        ];
        Func<bool> step = inOrder ? Job.WaitForJobs(jobs, "in order") : Job.WaitForJobs(jobs);

        Assert.False(step());
        // This job never finishes, yet the wait still ends with an empty list, so it was not
        // waited for.
        jobs.Add(new Job(() => false));
        Assert.False(step());
        slowIsDone = true;

        Assert.True(step());
        Assert.Equal(expected.Split(' '), calls);
        Assert.Empty(jobs);
    }

    private State Traced(string name) =>
        new(_ => calls.Add("+" + name), _ => calls.Add(name), _ => calls.Add("-" + name));
}
