/*
 * Gathers the development commands under one root, runs the one the arguments name and returns its
 * exit code.
 */
using System.CommandLine;
using Vantoro.Tools;

var root = new RootCommand("Vantoro's development commands.")
{
    AutoplayCommand.Create(),
    KillSavesCommand.Create(),
    BenchCommand.Create(),
    MonkeyCommand.Create(),
    ScoreCommand.Create(),
    ReachTableCommand.Create(),
    ShotCommand.Create(),
    SoundsCommand.Create(),
};
return root.Parse(args).Invoke();
