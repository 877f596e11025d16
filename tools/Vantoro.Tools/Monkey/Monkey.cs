namespace Vantoro.Tools;

/// <summary>
/// Plays the whole game as badly as it can: spells of random input, broken by restarts and by spells of
/// sensible play that carry it deep into matches and seasons.
/// </summary>
public sealed partial class Monkey
{
    // It passes as a name and as a password too.
    private const string Email = "mira@example.org";

    private readonly HeadlessGame game;
    private readonly RandomSource random;
    private readonly MonkeyWatch watch;

    private Monkey(HeadlessGame game, int seed)
    {
        this.game = game;
        random = new RandomSource(seed);
        watch = new MonkeyWatch(game);
    }

    private bool IsInMatch => game.Scene is SceneGameplay { IsInitialised: true };

    /// <summary>Stops at the first hang or error, which is written out with the last things that were done.</summary>
    public static MonkeyReport Run(int seed, int minutes, TextWriter problems)
    {
        using var game = new HeadlessGame(
            new HeadlessOptions { Start = HeadlessOptions.UsualStart.AddSeconds(seed) }
        );
        var monkey = new Monkey(game, seed);
        MonkeyWatch watch = monkey.watch;
        try
        {
            while (watch.Seconds < minutes * 60 && game.Log.Errors.Count == 0)
                monkey.PlaySpell();
        }
        catch (TimeoutException hang)
        {
            watch.Report.Hangs++;
            problems.WriteLine(hang.Message);
        }

        watch.Report.ErrorsLogged = game.Log.Errors.Count;
        foreach (string error in game.Log.Errors.Distinct())
            problems.WriteLine(error);
        if (watch.Report is not { ErrorsLogged: 0, Hangs: 0 })
            problems.WriteLine($"After {watch.Seconds:F0} s. Last done: {watch.Trail}");
        return watch.Report;
    }

    private void PlaySpell()
    {
        for (int moves = random.Range(5, 60); moves > 0 && game.Log.Errors.Count == 0; moves--)
            Fidget();

        float choice = random.Next();
        if (choice < 0.15f)
            Restart();
        else if (IsInMatch)
            PlayOn(deliveries: choice < 0.3f ? int.MaxValue : random.Range(1, 14));
        else if (choice < 0.45f)
            HeadForMatch();
    }

    private void Restart()
    {
        bool killed = random.Next() < 0.5f;
        watch.Note(killed ? "kill" : "close");
        watch.Report.Restarts++;
        game.Restart(killed);
    }

    /// <summary>Lets the automatic player have the match, which must then go on from wherever it was left.</summary>
    private void PlayOn(int deliveries)
    {
        watch.Note("play on");
        int before = watch.Report.Deliveries;
        Scene? match = game.Scene;
        new AutoPlayer(game, random.Next(), random.Range(0, int.MaxValue)).PlayUntil(() =>
            game.Scene != match || watch.Report.Deliveries - before >= deliveries || game.Log.Errors.Count > 0
        );
    }

    /// <summary>Takes the menus' main road, mostly to short matches so that seasons get somewhere.</summary>
    private void HeadForMatch()
    {
        string mode = random.Pick<string>(["QUICK MATCH", "TOURNAMENT", "TOURNAMENT", "CHALLENGE"]);
        for (int tries = 0; tries < 12 && !IsInMatch; tries++)
        {
            game.Run(1);
            if (!StepTowards(mode))
                ClickButton();
        }
    }

    private bool StepTowards(string mode)
    {
        if (game.Shown<ScreenMatchOptions>() != null && random.Next() < 0.8f)
            ClickIfShown("2");
        if (game.Shown<ScreenRegisterIdentity>() != null)
            return SignUp();
        return game.Shown<ScreenTitle>() != null
            ? ClickIfShown(mode)
            : ClickIfShown("PLAY") || ClickIfShown("CONTINUE");
    }

    /// <summary>Fills the form in properly, which chance never would. The daily challenge lies behind it.</summary>
    private bool SignUp()
    {
        foreach (Widget control in game.World.Ui.Pressables())
        {
            if (control is TextField or Toggle { IsOn: false })
                Click(control);
            if (control is not TextField)
                continue;
            game.Press(Key.SelectAll);
            game.Type(Email);
        }
        return ClickIfShown("CREATE ID");
    }

    private bool ClickIfShown(string text)
    {
        if (game.World.Ui.FindPressable(text) is not { } button)
            return false;
        Click(button);
        return true;
    }
}
