using System.Runtime.InteropServices;

/// <summary>
/// Runs a piece of work on a thread of its own whose file access is that of an ordinary user, so
/// that a file's permissions are obeyed even when the tests run as root, who may otherwise open anything.
/// </summary>
internal static class WithoutRootsAccess
{
    private const uint Nobody = 65534;

    public static T Run<T>(Func<T> work)
    {
        T result = default!;
        Exception? failure = null;
        var thread = new Thread(() =>
        {
            // The file user of a thread is its own; leaving root drops its right to pass permissions.
            uint previous = (uint)setfsuid(Nobody);
            try
            {
                result = work();
            }
            catch (Exception error)
            {
                failure = error;
            }
            finally
            {
                setfsuid(previous);
            }
        });
        thread.Start();
        thread.Join();
        return failure is null ? result : throw new InvalidOperationException("The work failed.", failure);
    }

    [DllImport("libc")]
    private static extern int setfsuid(uint uid);
}
