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

    /// <summary>Waits for a dialog and presses its button; false if the program ended without showing one.</summary>
    public bool Answer(Process program)
    {
        for (int wait = 0; wait < 300 && !program.HasExited; wait++)
        {
            if (FindWindow("Vantoro") is { } dialog)
            {
                Send($"key --window {dialog} Return");
                return true;
            }
            Thread.Sleep(100);
        }
        return false;
    }

    /// <summary>The first top-level window of that title.</summary>
    private long? FindWindow(string title)
    {
        nint connection = XOpenDisplay(Name);
        Assert.NotEqual(0, connection);
        try
        {
            XQueryTree(
                connection,
                XDefaultRootWindow(connection),
                out _,
                out _,
                out nint children,
                out int count
            );
            long? found = null;
            for (int child = 0; child < count && found is null; child++)
            {
                long window = Marshal.ReadInt64(children, child * sizeof(long));
                // The title may be UTF-8, which fetching it as a plain name refuses.
                if (XGetWMName(connection, window, out TextProperty name) != 0 && name.Value != 0)
                {
                    if (Marshal.PtrToStringUTF8(name.Value, (int)name.Count) == title)
                        found = window;
                    XFree(name.Value);
                }
            }
            if (children != 0)
                XFree(children);
            return found;
        }
        finally
        {
            XCloseDisplay(connection);
        }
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
    private static extern long XDefaultRootWindow(nint display);

    [DllImport(Xlib)]
    private static extern int XQueryTree(
        nint display,
        long window,
        out long root,
        out long parent,
        out nint children,
        out int count
    );

    [DllImport(Xlib)]
    private static extern int XGetWMName(nint display, long window, out TextProperty name);

    [DllImport(Xlib)]
    private static extern int XFree(nint data);

    [DllImport(Xlib)]
    private static extern int XFlush(nint display);

    [DllImport(Xlib)]
    private static extern int XCloseDisplay(nint display);

    [StructLayout(LayoutKind.Sequential)]
    private struct TextProperty
    {
        public nint Value;
        public long Encoding;
        public int Format;
        public long Count;
    }
}
