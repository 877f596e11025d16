/*
 * Writes and reads dates in one fixed pattern under the invariant culture, so that the machine's
 * language changes nothing; both TryParse forms end in the same exact parse.
 */
using System.Globalization;

namespace Vantoro.Model;

/// <summary>Dates and times as the tables write them: "Mon, 4 Dec 2023" and "7:15 PM".</summary>
internal static class TableDate
{
    private const string DatePattern = "ddd, d MMM yyyy";

    public static string Write(DateTime date) => date.ToString(DatePattern, CultureInfo.InvariantCulture);

    public static bool TryParse(string? date, out DateTime parsed) =>
        TryParseExact(date, DatePattern, out parsed);

    public static bool TryParse(string date, string time, out DateTime parsed) =>
        TryParseExact($"{date} {time}", DatePattern + " h:mm tt", out parsed);

    /// <summary>
    /// Null or text off the pattern gives false, and so does a weekday that contradicts its date:
    /// "Tue, 4 Dec 2023" fails.
    /// </summary>
    private static bool TryParseExact(string? text, string pattern, out DateTime parsed) =>
        DateTime.TryParseExact(
            text,
            pattern,
            CultureInfo.InvariantCulture,
            DateTimeStyles.NoCurrentDateDefault,
            out parsed
        );
}
