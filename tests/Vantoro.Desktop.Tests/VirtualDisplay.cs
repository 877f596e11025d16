using System.Diagnostics;

namespace Vantoro.Desktop.Tests;

/// <summary>An X server of the test's own, with a mouse and a keyboard to drive.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private readonly Process server = Process.Start(
        new ProcessStartInfo("Xvfb", "-displayfd 1 -screen 0 1280x720x24 -nolisten tcp -noreset")
        {
            RedirectStandardOutput = true,
        }
    )!;

    public VirtualDisplay() => Name = ":" + server.StandardOutput.ReadLine();

    /// <summary>The value for DISPLAY.</summary>
    public string Name { get; }

    /// <summary>Runs xdotool to its end.</summary>
    public void Send(string commands)
    {
        using Process xdotool = Process.Start(
            new ProcessStartInfo("xdotool", commands) { Environment = { ["DISPLAY"] = Name } }
        )!;
        xdotool.WaitForExit();
        Assert.Equal(0, xdotool.ExitCode);
    }

    public void Dispose()
    {
        // Asked politely, the server removes its socket and its lock.
        Process.Start("kill", $"{server.Id}").Dispose();
        server.WaitForExit();
        server.Dispose();
    }
}
