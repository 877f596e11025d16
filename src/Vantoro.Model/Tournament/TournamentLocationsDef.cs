/*
 * Describes a ground as read from JSON, with ParseOffset turning the utcTime text into the offset
 * that the fixture loader subtracts to reach UTC.
 */
using System.Globalization;
using System.Runtime.Serialization;
using Newtonsoft.Json;

namespace Vantoro.Model;

/// <summary>A ground and its offset from UTC during the season.</summary>
public sealed class TournamentLocationsDef
{
    public string venue = "";

    /// <summary>Hours and minutes, such as "10:30" or "-3:30".</summary>
    public string utcTime = "";

    [JsonIgnore]
    public TimeSpan offset;

    private static bool TryParse(string text, out int number) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out number);

    [OnDeserialized]
    private void ParseOffset(StreamingContext context)
    {
        // The sign is taken from the text because hours of "-0" parse to 0: "-0:30" still gives
        // minus 30 minutes. Text that does not parse leaves the offset at zero.
        if (
            utcTime?.Split(':') is [var first, var second, ..]
            && TryParse(first, out int hours)
            && TryParse(second, out int minutes)
        )
            offset = new TimeSpan(hours, first.Contains('-') ? -Math.Abs(minutes) : minutes, 0);
        else
            Log.Error($"Failed to de-serialize location Time: \"{utcTime}\" is not hours:minutes");
    }
}
