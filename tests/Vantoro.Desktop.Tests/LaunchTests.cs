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
        File.WriteAllText(Path.Combine(folder, "file"), "");
        AssertRefused(arguments, advice);
    }

    [LinuxFact]
    public void AMachineWithoutADisplayOrOpenGlIsToldSo()
    {
        AssertRefused("--data-dir .", "no display");

        using var display = new VirtualDisplay();
        AssertRefused(
            "--data-dir .",
            "OpenGL 3.3",
            ("DISPLAY", display.Name),
            ("MESA_GL_VERSION_OVERRIDE", "2.1")
        );
    }

    [Fact]
    public void TheLogKeepsItsLatestLinesWithinItsBound()
    {
        using var log = new LogFile(folder, TimeProvider.System, limit: 1000);
        for (int line = 1; line <= 500; line++)
            Log.Message($"line {line}");

        Assert.EndsWith("line 500", File.ReadLines(log.FilePath).Last());
        Assert.InRange(new DirectoryInfo(folder).GetFiles().Sum(file => file.Length), 1000, 2100);
    }

    private void AssertRefused(
        string arguments,
        string advice,
        params (string Name, string Value)[] variables
    )
    {
        var start = new ProcessStartInfo(
            "dotnet",
            $"\"{Path.Combine(AppContext.BaseDirectory, "Vantoro.dll")}\" {arguments}"
        )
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
        foreach ((string name, string value) in variables)
            start.Environment[name] = value;

        using Process game = Process.Start(start)!;
        bool ended = game.WaitForExit(TimeSpan.FromSeconds(30));
        game.Kill();
        Assert.True(ended);
        Assert.NotEqual(0, game.ExitCode);
        Assert.Contains(advice, Assert.Single(game.StandardError.ReadToEnd().TrimEnd().Split('\n')));
    }
}
