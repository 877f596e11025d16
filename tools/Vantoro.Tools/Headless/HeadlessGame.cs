using Microsoft.Extensions.Time.Testing;

namespace Vantoro.Tools;

/// <summary>The whole game with no window, on a clock stepped by hand and a data folder that it throws away.</summary>
public sealed partial class HeadlessGame : IDisposable
{
    private readonly HeadlessOptions options;

    /// <summary>Starts the game, in the given world or a new one, and runs until it takes input.</summary>
    public HeadlessGame(HeadlessOptions? options = null, World? world = null)
    {
        this.options = options ?? new HeadlessOptions();
        Clock = new FakeTimeProvider(this.options.Start);
        Chance.Match.Seed(this.options.Start.ToUnixTimeMilliseconds());
        Boot(world ?? new World());
    }

    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("vantoro-").FullName;
    public FakeTimeProvider Clock { get; }
    public LogRecorder Log { get; } = new();
    public World World { get; private set; } = null!;
    public Profile Profile => ProfileManager.Instance.Profile;
    public Scene? Scene => SceneManager.Instance.CurrentScene;
    public float FrameSeconds => 1f / options.FramesPerSecond;

    /// <summary>No fade and no scene switch is under way.</summary>
    public bool IsSettled => !ScreenManager.Instance.IsFading() && !SceneManager.Instance.IsSwitching;

    public void Step() => Step(FrameSeconds);

    public void Step(float seconds)
    {
        Clock.Advance(TimeSpan.FromSeconds(seconds));
        options.RunFrame(World, seconds);
        Stepped?.Invoke();
    }

    public void Run(float seconds)
    {
        for (int frames = (int)MathF.Round(seconds / FrameSeconds); frames > 0; frames--)
            Step();
    }

    /// <exception cref="TimeoutException">The condition did not come true in that much game time.</exception>
    public void RunUntil(Func<bool> condition, float maxSeconds = 30)
    {
        for (float waited = 0; !condition(); waited += FrameSeconds)
        {
            if (waited > maxSeconds)
                throw new TimeoutException($"Still waiting after {maxSeconds} s. {Describe()}");
            Step();
        }
    }

    /// <summary>The enabled screen of that class, if there is one.</summary>
    public T? Shown<T>()
        where T : Screen =>
        ScreenManager.Instance.Screens.OfType<T>().FirstOrDefault(screen => screen.Enabled);

    /// <summary>Whether a label on show contains that text.</summary>
    public bool Shows(string text) =>
        World
            .Ui.VisibleWidgets()
            .OfType<Label>()
            .Any(label => label.Caption.Contains(text, StringComparison.OrdinalIgnoreCase));

    public T WaitFor<T>()
        where T : Screen
    {
        RunUntil(() => IsSettled && Shown<T>() != null);
        return Shown<T>()!;
    }

    /// <summary>Loads a screen on its own, prepares it, enables it and lets it ease in.</summary>
    public T Open<T>(Action<T>? prepare = null)
        where T : Screen
    {
        T? screen = null;
        ScreenManager.Instance.LoadScreen<T>(loaded => screen = loaded);
        RunUntil(() => screen != null);
        prepare?.Invoke(screen!);
        screen!.Enable();
        Run(0.3f);
        return screen;
    }

    /// <summary>Closes the game as closing its window does, and starts it again on the same data folder.</summary>
    /// <param name="killed">Loses whatever the game saves as it closes.</param>
    public void Restart(bool killed = false)
    {
        Display display = World.Display;
        ISaveStorage storage = GameManager.Host.SaveStorage;
        string? lastSave = killed ? storage.Read()[0].Text : null;
        World.Dispose();
        if (lastSave != null)
            storage.Write(lastSave);
        var world = new World();
        world.Display.Resize(display.Width, display.Height);
        Boot(world);
    }

    /// <summary>What is on show and what has gone wrong, for a failure's message.</summary>
    public string Describe() =>
        $"Scene: {Scene?.GetType().Name}. Fader: {ScreenManager.Instance.CurrentFadeState}. "
        + $"Screens: {string.Join(", ", ScreenManager.Instance.Screens.Where(screen => screen.Enabled).Select(screen => screen.Node.Name))}. "
        + $"Buttons: {string.Join(" | ", World.Ui.Pressables().Select(widget => widget.Caption is "" ? widget.Name : widget.Caption))}. "
        + Log.Errors.FirstOrDefault();

    public void Dispose()
    {
        World.Dispose();
        Log.Dispose();
        Directory.Delete(DataFolder, recursive: true);
    }

    private void Boot(World world)
    {
        World = world;
        world.Ui.Measurer = Typesetter.Shared;
        var host = new DesktopHost(DataFolder, Clock, options.Desktop, options.Accounts)
        {
            WebServiceAddress = options.WebServiceAddress,
            WaitsForAccounts = options.WaitsForAccounts,
        };
        try
        {
            GameManager.Boot(host, options.FirstScene);
            RunUntil(() => GameManager.Instance is { IsStarted: true } or { Failure: not null });
            if (GameManager.Instance.Failure is { } failure)
                throw new InvalidOperationException(failure);
            if (options.FirstScene == null)
                ScreenManager.Instance.FadeUp(0);
            RunUntil(() => IsSettled);
        }
        catch
        {
            Dispose();
            throw;
        }
    }
}
