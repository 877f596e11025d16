/*
 * Rewrites named placeholders as numbered ones and leaves the formatting to string.Format under
 * the invariant culture. The names are looked up in a context, which MakeContext builds from an
 * alternating list and ClassToContext from a record's properties. ReadContext logs a context, and
 * the two Test methods time the work through LogTiming.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Vantoro.Foundation;

/// <summary>Fills named placeholders such as {TeamName} or {Amount:0.0}.</summary>
public static partial class StringFormatUtil
{
    /// <summary>Fills the text from an alternating list: name, value, name, value.</summary>
    public static string Format(string format, params object?[] namesAndValues) =>
        Format(format, MakeContext(namesAndValues));

    /// <summary>A name that the context lacks is logged and printed as it stands.</summary>
    public static string Format<TValue>(string format, IReadOnlyDictionary<string, TValue> context)
    {
        // Filled by the callback below as matches arrive from left to right. "{Team} {Goals:0.0}"
        // becomes "{0} {1:0.0}" with two arguments, and a name used twice takes two slots.
        List<object?> arguments = [];
        string positional = Placeholder()
            .Replace(
                format,
                match =>
                {
                    string[] pieces = match.Value.Split(':');
                    bool known = context.TryGetValue(pieces[0], out TValue? value);
                    if (!known)
                        Log.Error($"Format string does not contain named key {pieces[0]}: {format}");

                    // Must be read before the Add, so that it is the position the argument is
                    // about to take.
                    int index = arguments.Count;
                    // An unknown name becomes its own argument, so "{Foo}" prints as "Foo",
                    // without the braces.
                    arguments.Add(known ? value : pieces[0]);
                    return pieces.Length == 2 ? $"{index}:{pieces[1]}" : $"{index}";
                }
            );
        // Values are inserted only now, after the search, so braces inside a value are not taken
        // for placeholders.
        return string.Format(CultureInfo.InvariantCulture, positional, arguments.ToArray());
    }

    public static Dictionary<string, object?> MakeContext(params object?[] namesAndValues)
    {
        Dictionary<string, object?> context = [];
        // An odd count leaves a last chunk of one, which is logged and skipped while the earlier
        // pairs stay. A repeated name throws in Add.
        foreach (object?[] pair in namesAndValues.Chunk(2))
        {
            if (pair is [string name, var value])
                context.Add(name, value);
            else if (pair.Length < 2)
                Log.Error("Provided context components must be in multiples of 2. key and value");
            else
                Log.Error("Context keys need to be of string type");
        }

        return context;
    }

    /// <summary>
    /// Uses the properties of T and not of the run-time type, so a record passed as its base type
    /// gives only the base's properties.
    /// </summary>
    public static Dictionary<string, object?> ClassToContext<T>(T record) =>
        typeof(T)
            .ReadableProperties()
            .ToDictionary(property => property.Name, property => property.GetValue(record));

    public static void ReadContext<TValue>(IReadOnlyDictionary<string, TValue> context)
    {
        foreach ((string name, TValue value) in context)
            Log.Message(string.Create(CultureInfo.InvariantCulture, $"{name}:{value}"));
    }

    /// <summary>Logs how long a text takes to fill.</summary>
    public static void TestFormat<TValue>(string format, IReadOnlyDictionary<string, TValue> context) =>
        LogTiming(() => Format(format, context));

    /// <summary>Logs how long a record takes to become a context.</summary>
    public static void TestToDictionary<T>(T record) => LogTiming(() => ClassToContext(record));

    /// <summary>
    /// The single run comes first and so bears one-time costs such as JIT compilation. The work
    /// runs 101 times in all, so anything it logs is repeated as often.
    /// </summary>
    private static void LogTiming(Action work)
    {
        const int kRepeats = 100;
        double single = Milliseconds(1);
        double total = Milliseconds(kRepeats);
        Log.Message(
            string.Create(
                CultureInfo.InvariantCulture,
                $"Single: {single}ms speed-{total}ms AVERAGE TIME: {total / kRepeats}ms"
            )
        );

        double Milliseconds(int times)
        {
            long start = Stopwatch.GetTimestamp();
            for (int i = 0; i < times; i++)
                work();
            return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
    }

    /// <summary>
    /// The braces are required but not part of the match, so they survive the replacement and
    /// enclose the new index.
    /// </summary>
    [GeneratedRegex("(?<={)[^}]+(?=})")]
    private static partial Regex Placeholder();
}
