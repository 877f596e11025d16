/*
 * Reads CSV text and turns its rows into records, dictionaries or string arrays. Load fetches the
 * text, Deserialize chooses a line splitter and sends each row through a parser, and NamedCells
 * pairs the cells with the names in the first row. In the object form ParseStringToObject picks
 * each cell's type from its text; DataUtil then fills the record by column name, unless the caller
 * brings its own parser.
 */
using System.Globalization;

namespace Vantoro.Foundation;

/// <summary>Reads and writes comma-separated tables whose first row names the columns.</summary>
public static partial class CsvUtil
{
    public delegate T ParseCsvObjects<T>(Dictionary<string, object?> row);
    public delegate T ParseCsvStrings<T>(Dictionary<string, string> row);

    /// <summary>
    /// Null means that ReadText gave null or an empty text; a table with nothing but a header gives
    /// an empty list.
    /// </summary>
    public static List<T>? Load<T>(
        ITextResources resources,
        string path,
        SplitSpeed speed = SplitSpeed.Slow
    ) => ReadTable(resources, path) is { } table ? Deserialize<T>(table, speed) : null;

    public static List<T>? Load<T>(
        ITextResources resources,
        string path,
        SplitSpeed speed,
        ParseCsvObjects<T> parse
    ) => ReadTable(resources, path) is { } table ? Deserialize(table, speed, parse) : null;

    public static List<T>? Load<T>(
        ITextResources resources,
        string path,
        SplitSpeed speed,
        ParseCsvStrings<T> parse
    ) => ReadTable(resources, path) is { } table ? Deserialize(table, speed, parse) : null;

    /// <summary>
    /// The delegate is named in full to select the overload whose cells are already converted to
    /// objects, and not the one that takes strings.
    /// </summary>
    public static List<T> Deserialize<T>(string table, SplitSpeed speed = SplitSpeed.Slow) =>
        Deserialize(table, speed, new ParseCsvObjects<T>(DataUtil.TryParseDictionary<T>));

    public static List<T> Deserialize<T>(string table, SplitSpeed speed, ParseCsvObjects<T> parse) =>
        DeserializeObjects(table, speed).ConvertAll(parse.Invoke);

    public static List<T> Deserialize<T>(string table, SplitSpeed speed, ParseCsvStrings<T> parse) =>
        DeserializeStrings(table, speed).ConvertAll(parse.Invoke);

    public static List<string[]> DeserializeArray(string table, SplitSpeed speed) =>
        SplitCsvToArrayStrings(table, GetLineSplitter(speed));

    public static List<Dictionary<string, string>> DeserializeStrings(string table, SplitSpeed speed) =>
        SplitCsvToDictionaryStrings(table, GetLineSplitter(speed));

    public static List<Dictionary<string, object?>> DeserializeObjects(string table, SplitSpeed speed) =>
        SplitCsvToDictionaryObjects(table, GetLineSplitter(speed));

    public static List<string[]> SplitCsvToArrayStrings(string table, SplitCsvLineFunction split) =>
        [.. SplitCsvRows(table).Select(split.Invoke)];

    /// <summary>
    /// Column names must differ, as ToDictionary throws on a repeated key. Columns with an empty
    /// name count here too, while the object form leaves them out.
    /// </summary>
    public static List<Dictionary<string, string>> SplitCsvToDictionaryStrings(
        string table,
        SplitCsvLineFunction split
    ) => [.. NamedCells(table, split).Select(row => row.ToDictionary())];

    public static List<Dictionary<string, object?>> SplitCsvToDictionaryObjects(
        string table,
        SplitCsvLineFunction split
    ) =>
        [
            .. NamedCells(table, split)
                .Select(row =>
                    row.Where(cell => cell.Column != "")
                        .ToDictionary(cell => cell.Column, cell => ParseStringToObject(cell.Text, split))
                ),
        ];

    /// <summary>A cell as null, an int, a float, a bracketed array of cells or, failing those, its text.</summary>
    public static object? ParseStringToObject(string cell, SplitCsvLineFunction split)
    {
        if (cell == "")
            return null;
        // Cuts the inside with the table's own splitter and converts each piece in turn, so
        // [1,2.5] becomes an array of the int 1 and the float 2.5.
        if (cell is ['[', .. var inner, ']'])
            return Array.ConvertAll(split(inner), piece => ParseStringToObject(piece, split));
        // This style accepts signs, decimal points and exponents but no thousands separators: 1e3
        // becomes the int 1000.
        if (!double.TryParse(cell, NumberStyles.Float, CultureInfo.InvariantCulture, out double number))
            return cell;
        // The value decides, not the spelling: 2.5 becomes a float, but 2.0 is whole and goes on
        // to become the int 2.
        if (!double.IsInteger(number))
            return (float)number;
        if (number is >= int.MinValue and <= int.MaxValue)
            return (int)number;

        // A whole number beyond the int range, such as 3000000000, is logged and kept as a float,
        // with the rounding that brings.
        Log.Error("Failed int conversion");
        return (float)number;
    }

    private static IEnumerable<IEnumerable<(string Column, string Text)>> NamedCells(
        string table,
        SplitCsvLineFunction split
    )
    {
        List<string[]> rows = SplitCsvToArrayStrings(table, split);
        // Zip stops at the shorter side: cells beyond the header are dropped, and a short row
        // lacks its last columns altogether. The first row exists even for an empty table, because
        // Split returns at least one piece.
        return rows.Skip(1).Select(row => rows[0].Zip(row));
    }

    private static string? ReadTable(ITextResources resources, string path)
    {
        if (resources.ReadText(path) is { Length: > 0 } table)
            return table;
        Log.Error("no csv file found");
        return null;
    }
}
