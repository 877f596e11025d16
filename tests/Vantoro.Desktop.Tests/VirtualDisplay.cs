using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;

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

    /// <summary>Asks the program's windows to close, as a window manager does when their close button is clicked.</summary>
    public void Close(Process program)
    {
        using Process search = Process.Start(
            new ProcessStartInfo("xdotool", $"search --pid {program.Id}")
            {
                Environment = { ["DISPLAY"] = Name },
                RedirectStandardOutput = true,
            }
        )!;
        string[] windows = search
            .StandardOutput.ReadToEnd()
            .Split('\n', StringSplitOptions.RemoveEmptyEntries);
        search.WaitForExit();
        Assert.NotEmpty(windows);

        nint connection = XOpenDisplay(Name);
        Assert.NotEqual(0, connection);
        try
        {
            foreach (string window in windows)
            {
                // An XClientMessageEvent, each of whose fields takes one long of an XEvent: type, serial,
                // sent by a client, display, window, message type, format, and then the data.
                long[] message = new long[24];
                message[0] = ClientMessage;
                message[2] = 1;
                message[3] = connection;
                message[4] = long.Parse(window, CultureInfo.InvariantCulture);
                message[5] = XInternAtom(connection, "WM_PROTOCOLS", false);
                message[6] = 32;
                message[7] = XInternAtom(connection, "WM_DELETE_WINDOW", false);
                Assert.NotEqual(0, XSendEvent(connection, message[4], false, 0, message));
            }
            XFlush(connection);
        }
        finally
        {
            XCloseDisplay(connection);
        }
    }

    public void Dispose()
    {
        // Asked politely, the server removes its socket and its lock.
        Process.Start("kill", $"{server.Id}").Dispose();
        server.WaitForExit();
        server.Dispose();
    }

    private const int ClientMessage = 33;
    private const string Xlib = "libX11.so.6";

    [DllImport(Xlib)]
    private static extern nint XOpenDisplay(string name);

    [DllImport(Xlib)]
    private static extern long XInternAtom(nint display, string name, bool onlyIfExists);

    [DllImport(Xlib)]
    private static extern int XSendEvent(
        nint display,
        long window,
        bool propagate,
        long mask,
        long[] message
    );

    [DllImport(Xlib)]
    private static extern int XFlush(nint display);

    [DllImport(Xlib)]
    private static extern int XCloseDisplay(nint display);
}
