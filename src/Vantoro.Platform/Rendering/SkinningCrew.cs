namespace Vantoro.Platform;

/// <summary>
/// Bends the figures of a view on a few threads beside the game's own, which takes its share, while the software
/// renderer's threads would otherwise wait for the frame. It holds each mesh's pose until the next view.
/// </summary>
internal sealed class SkinningCrew : IDisposable
{
    private readonly List<Bending> tasks = [];
    private readonly List<(Vector3 Position, Vector3 Normal)[]> poses = [];
    private readonly SemaphoreSlim start = new(0);
    private readonly CountdownEvent finished;
    private readonly Thread[] helpers;
    private Bounds[] bounds = [];
    private int next;
    private volatile bool stopping;

    public SkinningCrew()
    {
        helpers = new Thread[Math.Clamp(Environment.ProcessorCount / 4, 1, 3)];
        finished = new CountdownEvent(helpers.Length);
        for (int i = 0; i < helpers.Length; i++)
        {
            helpers[i] = new Thread(Help) { IsBackground = true, Name = "Skinning" };
            helpers[i].Start();
        }
    }

    public void Clear() => tasks.Clear();

    /// <summary>Reads the skin's pose on this thread, and answers the number of the mesh's pose once bent.</summary>
    public int Add(SkinnedMeshRenderer figure, Mesh mesh)
    {
        figure.Skin.ReadPose();
        int slot = tasks.Count;
        if (poses.Count == slot)
            poses.Add([]);
        if (poses[slot].Length < mesh.Vertices.Length)
            poses[slot] = new (Vector3, Vector3)[mesh.Vertices.Length];
        tasks.Add(new Bending(figure.Skin, mesh));
        return slot;
    }

    /// <summary>Bends every mesh added since the last clearing, and returns when all are done.</summary>
    public void Bend()
    {
        if (bounds.Length < tasks.Count)
            bounds = new Bounds[poses.Count];
        next = 0;
        if (tasks.Count < 2)
        {
            Work();
            return;
        }
        finished.Reset(helpers.Length);
        start.Release(helpers.Length);
        Work();
        finished.Wait();
    }

    /// <summary>The pose of a mesh, with room to spare after its vertices.</summary>
    public (Vector3 Position, Vector3 Normal)[] PoseOf(int slot) => poses[slot];

    public Bounds BoundsOf(int slot) => bounds[slot];

    public void Dispose()
    {
        stopping = true;
        start.Release(helpers.Length);
        foreach (Thread helper in helpers)
            helper.Join();
        start.Dispose();
        finished.Dispose();
    }

    private void Help()
    {
        while (true)
        {
            start.Wait();
            if (stopping)
                return;
            Work();
            finished.Signal();
        }
    }

    private void Work()
    {
        for (
            int slot = Interlocked.Increment(ref next) - 1;
            slot < tasks.Count;
            slot = Interlocked.Increment(ref next) - 1
        )
        {
            (Skin skin, Mesh mesh) = tasks[slot];
            bounds[slot] = skin.DeformAsRead(mesh.Vertices, poses[slot]);
        }
    }

    private readonly record struct Bending(Skin Skin, Mesh Mesh);
}
