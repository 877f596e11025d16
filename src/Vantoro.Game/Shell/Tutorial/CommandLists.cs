/*
 * Turns the "enter", "update" and "exit" arrays of a script object into lists of commands, which
 * Tutorial and TutorialState each own and run at the matching moments. The lists are read once, on
 * construction, and the same command objects run each time. Commands run in script order.
 */
namespace Vantoro.Game;

/// <summary>What a tutorial, or one of its states, does when it is entered, at every step and when it is left.</summary>
internal sealed class CommandLists(ScriptObject script)
{
    /// <summary>
    /// Maps a script's "t" value to the factory for its command. A new command needs an entry here
    /// before a script can name it, and the match is case-sensitive.
    /// </summary>
    private static readonly Dictionary<string, Func<ScriptObject, TutorialCommand>> commandDict = new()
    {
        ["focusUI"] = script => new FocusUICommand(script),
        ["removeFocusUI"] = _ => new RemoveFocusUICommand(),
        ["focusArrow"] = script => new FocusArrowCommand(script),
        ["removeFocusArrow"] = _ => new RemoveFocusArrowCommand(),
        ["showPopup"] = script => new ShowPopupCommand(script),
        ["removePopup"] = _ => new RemovePopupCommand(),
        ["setTimeScale"] = script => new SetTimeScaleCommand(script),
        ["setExclusive"] = script => new SetExclusiveCommand(script),
        ["logEvent"] = script => new LogEventCommand(script),
    };

    private readonly List<TutorialCommand> enterCommands = Read(script, "enter");
    private readonly List<TutorialCommand> updateCommands = Read(script, "update");
    private readonly List<TutorialCommand> exitCommands = Read(script, "exit");

    public void Enter() => Run(enterCommands);

    public void Update() => Run(updateCommands);

    public void Exit() => Run(exitCommands);

    private static void Run(List<TutorialCommand> commands) =>
        commands.ForEach(static command => command.Execute());

    private static List<TutorialCommand> Read(ScriptObject script, string key)
    {
        List<TutorialCommand> commands = [];
        foreach (ScriptObject command in script.Objects(key))
        {
            // An entry without a text "t" is skipped in silence, while an unknown name is logged.
            // Either way the rest of the list still loads.
            if (command.Text("t") is not { } name)
                continue;
            if (commandDict.TryGetValue(name, out var create))
                commands.Add(create(command));
            else
                Log.Error($"Tutorial Command {name} doesn't exist!");
        }
        return commands;
    }
}
