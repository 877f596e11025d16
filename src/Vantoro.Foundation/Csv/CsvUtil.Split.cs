/*
 * Cuts a table into rows and a row into cells. GetLineSplitter turns a SplitSpeed into a delegate,
 * which the reading code passes along so that one splitter cuts both the rows and the bracketed
 * arrays inside cells. Rows are cut before quotes are looked at.
 */
using System.Text.RegularExpressions;

namespace Vantoro.Foundation;

public static partial class CsvUtil
{
    public delegate string[] SplitCsvLineFunction(string line);

    public static string[] SplitCsvRows(string table) => table.Split('\n');

    public static string[] SplitCsvLine(string line, SplitSpeed speed) => GetLineSplitter(speed)(line);

    public static SplitCsvLineFunction GetLineSplitter(SplitSpeed speed)
    {
        if (!Enum.IsDefined(speed))
            Log.Error("no split speed defined");
        return speed switch
        {
            SplitSpeed.Fast => SplitCSVLineFast,
            SplitSpeed.Medium => SplitCsvLineMedium,
            _ => SplitCsvLineSlow,
        };
    }

    public static string[] SplitCSVLineFast(string line) => line.Replace("\r", "").Split(',');

    public static string[] SplitCsvLineSlow(string line) =>
        [.. Cell().Matches(line).Select(match => match.Groups["x"].Value)];

    public static string[] SplitCsvLineMedium(string line)
    {
        List<string> cells = [];
        ReadOnlySpan<char> rest = line.Replace("\r", "");
        while (true)
        {
            bool quoted = rest.StartsWith('"');
            if (quoted)
                rest = rest[1..];

            int end = quoted ? ClosingQuote(rest) : rest.IndexOf(',');
            cells.Add((end < 0 ? rest : rest[..end]).ToString());

            // Steps over the comma, and over the closing quote if there is one. For a,b the end is
            // 1 and the rest starts at 2. After a closing quote that ends the line, next lies past
            // the end and the loop stops; after a trailing comma it equals the length, which adds
            // an empty last cell.
            int next = end + (quoted ? 2 : 1);
            if (end < 0 || next > rest.Length)
                return [.. cells];
            rest = rest[next..];
        }
    }

    private static int ClosingQuote(ReadOnlySpan<char> text)
    {
        for (int i = 0; i < text.Length; i++)
        {
            // A doubled quote belongs to the cell, so both characters are skipped.
            if (text[i..].StartsWith("\"\""))
                i++;
            else if (text[i] == '"')
                return i;
        }

        return -1;
    }

    [GeneratedRegex(
        """(((?<x>(?=[,\r\n]+))|"(?<x>([^"]|"")+)"|(?<x>[^,\r\n]+)),?)""",
        RegexOptions.ExplicitCapture
    )]
    private static partial Regex Cell();
}
