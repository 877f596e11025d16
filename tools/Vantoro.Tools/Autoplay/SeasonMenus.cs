namespace Vantoro.Tools;

/// <summary>Finds the way through the menus of a season, by the pointer alone.</summary>
public sealed class SeasonMenus(HeadlessGame game)
{
    private const float PatienceSeconds = 60;
    private const float ReadingSeconds = 0.2f;

    /// <summary>From the first start of the game to the season's hub.</summary>
    public void StartSeason(int club, Gender league)
    {
        Press<ScreenTeamSelectTournament>(Theme.NicknameOf(club));
        Press<ScreenTitle>("TOURNAMENT");
        Press<ScreenLeagueSelect>(Theme.LeagueName(league));
    }

    /// <summary>From the hub to the opening of the next game.</summary>
    public MatchData StartGame(int overs, Difficulty difficulty, bool batFirst)
    {
        Press<ScreenTournamentHome>("PLAY MATCH");
        foreach (
            string button in (string[])
                [$"{overs}", $"{difficulty}", batFirst ? "BAT FIRST" : "BOWL FIRST", "PLAY MATCH"]
        )
            Press<ScreenMatchOptions>(button);
        Await("the match", () => game.Scene is SceneGameplay && game.IsSettled);
        return ((SceneGameplay)game.Scene!).MatchData;
    }

    /// <summary>From a result to the hub, or to the champions.</summary>
    /// <returns>Whether the season goes on.</returns>
    public bool LeaveResult()
    {
        Press<ScreenMatchEnd>("CONTINUE");
        game.RunUntil(() => game.IsSettled);
        Await(
            "the hub or the champions",
            () => IsAt<ScreenTournamentHome>() || IsAt<ScreenTournamentComplete>()
        );
        return IsAt<ScreenTournamentHome>();
    }

    private bool IsAt<T>()
        where T : Screen => game.IsSettled && game.Shown<T>() != null;

    private void Press<T>(string text)
        where T : Screen
    {
        Widget? button = null;
        // A second look, since a popup may be just about to cover a screen that has only now faded in.
        do
        {
            Await($"\"{text}\" on {typeof(T).Name}", IsInReach);
            game.Run(ReadingSeconds);
        } while (!IsInReach());
        game.Click(button!);

        bool IsInReach() => IsAt<T>() && (button = game.World.Ui.Pressables().Find(IsWanted)) != null;

        // A caption may go on after the text: the chosen "2" reads "2 OVERS".
        bool IsWanted(Widget widget) =>
            widget.IsInside(game.Shown<T>()!.Root)
            && (
                widget.Name == text
                || $"{widget.Caption} ".StartsWith(text + " ", StringComparison.OrdinalIgnoreCase)
            );
    }

    /// <summary>Meanwhile sends away whatever comes between: an offer, a day's streak, the loading screen.</summary>
    private void Await(string goal, Func<bool> isReached)
    {
        for (float waited = 0; !isReached(); waited += game.FrameSeconds)
        {
            if (waited > PatienceSeconds)
                throw new TimeoutException($"There is no way to {goal}. {game.Describe()}");
            if (Interruption() is { } button)
                game.Click(button);
            game.Step();
        }
    }

    private Widget? Interruption() =>
        game.World.Ui.Pressables().FindLast(button => button.Caption is "NO" or "OK" or "DONE" or "CONTINUE");
}
