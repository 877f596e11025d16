/*
 * Checks the life of nodes in a world: the order of component hooks, the arithmetic of parent and
 * child transforms, and what a scene change keeps. New nodes join the world without being handed
 * it, and world.Step carries out work that is left for the next frame. Recorder notes each hook as
 * a word, so an order can be compared as one string.
 */
namespace Vantoro.Engine.Tests;

public sealed class NodeTests : IDisposable
{
    private readonly World world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void HooksFollowTheActiveFlagsAboveThem()
    {
        var parent = new Node("Parent") { Active = false };
        Recorder recorder = new Node("Child", parent).Add(new Recorder());
        // Under an inactive parent this step adds nothing: the component has been created but is
        // neither enabled nor updated.
        world.Step(0.1f);
        parent.Active = true;
        world.Step(0.1f);
        parent.Destroy();
        // The bar marks the moment after Destroy returns. Disabling happens within the call, while
        // OnDestroyed waits for the next step.
        recorder.Calls.Add("|");
        world.Step(0.1f);
        Assert.Equal(
            "created enabled first update late disabled | destroyed",
            string.Join(' ', recorder.Calls)
        );
        Assert.Empty(world.Roots);
    }

    [Fact]
    public void AChildFollowsItsParentInLeftHandedAxes()
    {
        var parent = new Node("Parent");
        var child = new Node("Child", parent) { Position = Vector3.UnitZ };
        Assert.Equal(Vector3.UnitZ, child.WorldPosition);

        (parent.Position, parent.Rotation, parent.Scale) = (Vector3.UnitY, Rotations.Yaw(90), new Vector3(2));
        // The child's (0, 0, 1) is scaled to (0, 0, 2), turned by 90 degrees to (2, 0, 0) and then
        // moved up by 1. The last argument is the number of decimals compared.
        Assert.Equal(0, Vector3.Distance(new Vector3(2, 1, 0), child.WorldPosition), 4);

        // The position is set through a turned and scaled parent. From there the target lies at
        // (0, 3, -4), which is 5 long, so Forward is (0, 0.6, -0.8).
        child.WorldPosition = new Vector3(3, 4, 5);
        child.LookAt(new Vector3(3, 7, 1));
        Assert.Equal(0, Vector3.Distance(new Vector3(0, 0.6f, -0.8f), child.Forward), 4);
    }

    [Fact]
    public void LoadingASceneSparesOnlyTheSurvivors()
    {
        // The scene is registered under a folder and in another case, yet "next" finds it. Its
        // root has an empty name and ends up with the name that was asked for.
        world.Resources.Register("Scenes/Next", () => new Node(""));
        _ = new Node("Manager") { SurvivesSceneChange = true };
        _ = new Node("Old");
        world.LoadScene("next");
        world.Step(0.1f);
        Assert.Equal(["Manager", "next"], world.Roots.Select(root => root.Name));
    }

    private sealed class Recorder : Component
    {
        public List<string> Calls { get; } = [];

        protected override void OnCreated() => Calls.Add("created");

        protected override void OnEnabled() => Calls.Add("enabled");

        protected override void OnDisabled() => Calls.Add("disabled");

        protected override void OnFirstFrame() => Calls.Add("first");

        protected override void OnUpdate() => Calls.Add("update");

        protected override void OnLateUpdate() => Calls.Add("late");

        protected override void OnDestroyed() => Calls.Add("destroyed");
    }
}
