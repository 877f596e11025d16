/*
 * Starts the built game as a separate process with bad arguments or a broken environment, and
 * checks that it ends with an error code and one line of advice on standard error. AssertRefused
 * launches it in the test's own temporary folder, so relative paths in the arguments, and the log,
 * land there. The bound on the log needs no process: that test writes through a LogFile and
 * measures what is left on disk.
 */
using System.Diagnostics;

namespace Vantoro.Desktop.Tests;

public sealed class LaunchTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("vantoro").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData("--wicket", "--help")]
    [InlineData("--size", "--help")]
    [InlineData("--size 12x9", "1280x720")]
    [InlineData("--size wide", "1280x720")]
    [InlineData("--data-dir file/saves", "--data-dir")]
    public void BadInputGetsOneLineOfAdvice(string arguments, string advice)
    {
        // An ordinary file of this name makes file/saves a folder that cannot be created.
        File.WriteAllText(Path.Combine(folder, "file"), "");
        AssertRefused(arguments, advice);
    }

    [LinuxFact]
    public void AMachineWithoutADisplayOrOpenGlIsToldSo()
    {
        AssertRefused("--data-dir .", "no display");

        using var display = new VirtualDisplay();
        // The override has Mesa report OpenGL 2.1, so the display is found and only the version
        // falls short.
        AssertRefused(
            "--data-dir .",
            "OpenGL 3.3",
            [("DISPLAY", display.Name), ("MESA_GL_VERSION_OVERRIDE", "2.1")]
        );
    }

    [LinuxFact]
    public void ARefusalNamingAVeryLongPathIsSaidOnOneLineAndShownInADialog()
    {
        File.WriteAllText(Path.Combine(folder, "file"), "");
        // Nineteen names of 200 characters and their slashes make a path of 3823 characters,
        // beneath what is only a plain file.
        string path = "file/" + string.Join('/', Enumerable.Repeat(new string('d', 200), 19));

        using var display = new VirtualDisplay();
        AssertRefused($"--data-dir {path}", path, [("DISPLAY", display.Name)], answering: display);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AMissingOrGarbledTypefaceIsNamedInTheAdviceAndTheLog(bool garbled)
    {
        string game = Path.Combine(folder, "game");
        // The typeface is spoiled in a copy, so that the build that the other tests start stays
        // whole.
        CopyFolder(AppContext.BaseDirectory, game);
        string typeface = Path.Combine(game, "fonts", "Roboto.ttf");
        if (garbled)
            File.WriteAllBytes(typeface, [.. Enumerable.Range(0, 5000).Select(index => (byte)(index * 37))]);
        else
            File.Delete(typeface);

        AssertRefused("--data-dir .", "Roboto.ttf", program: game);

        Assert.Contains(DataFiles.LinesOf(folder, "vantoro.log"), line => line.Contains("Roboto.ttf"));
    }

    [Fact]
    public void TheLogKeepsItsLatestLinesWithinItsBound()
    {
        using var log = new LogFile(folder, TimeProvider.System, limit: 1000);
        // The 500 messages alone come to 3892 characters, well over the limit of 1000, so early
        // lines have to go. The sum below takes in every file in the folder and may reach about
        // twice the limit.
        for (int line = 1; line <= 500; line++)
            Log.Message($"line {line}");

        Assert.EndsWith("line 500", File.ReadLines(log.FilePath).Last());
        Assert.InRange(new DirectoryInfo(folder).GetFiles().Sum(file => file.Length), 1000, 2100);
    }

    private static void CopyFolder(string from, string to)
    {
        foreach (string file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            string copy = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }

    /// <param name="program">The folder of the game to start, if not the one built beside the tests.</param>
    /// <param name="answering">The display on which a dialog is expected, and answered.</param>
    private void AssertRefused(
        string arguments,
        string advice,
        (string Name, string Value)[]? variables = null,
        string? program = null,
        VirtualDisplay? answering = null
    )
    {
        string dll = Path.Combine(program ?? AppContext.BaseDirectory, "Vantoro.dll");
        var start = new ProcessStartInfo("dotnet", $"\"{dll}\" {arguments}")
        {
            WorkingDirectory = folder,
            RedirectStandardError = true,
            Environment =
            {
                ["DISPLAY"] = null,
                ["WAYLAND_DISPLAY"] = null,
                ["XDG_RUNTIME_DIR"] = null,
            },
        };
        // Set after the defaults above, so that a test can put back the DISPLAY that they take
        // away.
        foreach ((string name, string value) in variables ?? [])
            start.Environment[name] = value;

        using Process game = Process.Start(start)!;
        // The dialog is answered before the wait, which a game still holding it open could use up.
        bool answered = answering is null || answering.Answer(game);
        bool ended = game.WaitForExit(TimeSpan.FromSeconds(30));
        // Killing comes before the asserts, so that a game that hangs does not outlive a failed
        // test.
        game.Kill();
        Assert.True(answered, "No dialog was shown.");
        Assert.True(ended);
        Assert.NotEqual(0, game.ExitCode);
        // Empty output also splits into a single line, and then fails for want of the advice.
        Assert.Contains(advice, Assert.Single(game.StandardError.ReadToEnd().TrimEnd().Split('\n')));
    }
}
