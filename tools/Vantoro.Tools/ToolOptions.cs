/*
 * Gives the commands one way to print a report as indented JSON and one way to declare a numeric
 * option whose range is checked while the command line is parsed.
 */
using System.CommandLine;
using System.Text.Json;

namespace Vantoro.Tools;

/// <summary>What the commands share in reading their options and printing their reports.</summary>
internal static class ToolOptions
{
    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        WriteIndented = true,
    };

    public static void PrintJson<T>(T report) => Console.WriteLine(JsonSerializer.Serialize(report, Format));

    public static Option<T> Number<T>(string name, string description, T usual, T from, T to)
        where T : INumber<T>
    {
        var option = new Option<T>(name) { Description = description, DefaultValueFactory = _ => usual };
        // Both bounds are allowed. Text that doesn't parse as T gets the same message as a number
        // out of range, while an option given no value has no token to check and so passes.
        option.Validators.Add(given =>
        {
            if (
                given.Tokens is [var token]
                && !(T.TryParse(token.Value, null, out T? value) && value >= from && value <= to)
            )
                given.AddError($"{name} must be a number from {from} to {to}.");
        });
        return option;
    }
}
