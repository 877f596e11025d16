/*
 * Turns records or dictionaries into CSV text in two steps: SerializeToArray renders a header and
 * one string array per row, then ToCsv quotes and joins them. Typed records take their columns
 * from their properties and become dictionaries through ClassToContext, so both kinds share one
 * path.
 */
using System.Collections;
using System.Globalization;

namespace Vantoro.Foundation;

public static partial class CsvUtil
{
    public static string SerializeToCsv(
        IReadOnlyList<string> columns,
        IEnumerable<IReadOnlyDictionary<string, object?>> rows
    ) => ToCsv(SerializeToArray(columns, rows));

    public static string SerializeToCsv<T>(IEnumerable<T> records) => ToCsv(SerializeToArray(records));

    /// <summary>
    /// A row without an entry for a column gets an empty cell, which keeps the later cells under
    /// their own headings.
    /// </summary>
    public static List<string[]> SerializeToArray(
        IReadOnlyList<string> columns,
        IEnumerable<IReadOnlyDictionary<string, object?>> rows
    ) =>
        [
            [.. columns],
            .. rows.Select(row =>
                columns.Select(column => ToCsvElement(row.GetValueOrDefault(column))).ToArray()
            ),
        ];

    public static List<string[]> SerializeToArray<T>(IEnumerable<T> records) =>
        SerializeToArray(
            [.. typeof(T).ReadableProperties().Select(property => property.Name)],
            records.Select(StringFormatUtil.ClassToContext)
        );

    public static string ToCsv(IEnumerable<string[]> rows) =>
        string.Concat(rows.Select(row => string.Join(',', row.Select(Quoted)) + "\n"));

    /// <summary>
    /// The order of the cases matters: a string is also IEnumerable and would otherwise be written
    /// as a list of characters. The numbers 1 and 2 in a list become [1,2], and nested values come
    /// back here through Joined.
    /// </summary>
    public static string ToCsvElement(object? value) =>
        value switch
        {
            null => "",
            string text => text,
            IEnumerable items => $"[{Joined(items.Cast<object?>())}]",
            not IConvertible when value.GetType().ReadableProperties() is [_, ..] properties =>
                $"{{{Joined(properties.Select(property => property.GetValue(value)))}}}",
            _ => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "",
        };

    private static string Joined(IEnumerable<object?> values) =>
        string.Join(',', values.Select(ToCsvElement));

    /// <summary>
    /// The comma in [1,2] would split the cell in two, hence the quotes.
    /// </summary>
    private static string Quoted(string cell) =>
        cell.Contains(',') ? $"\"{cell.Replace("\"", "\"\"")}\"" : cell;
}
