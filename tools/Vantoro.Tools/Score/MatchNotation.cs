using System.Globalization;

namespace Vantoro.Tools;

/// <summary>A match as written down: its length and every delivery, with nothing between the innings.</summary>
internal sealed record MatchNotation(int Overs, (DeliveryType Type, int Runs)[] Deliveries)
{
    /// <exception cref="FormatException">The line is not in the notation.</exception>
    public static MatchNotation Parse(string line)
    {
        if (line.Split(':', 2, StringSplitOptions.TrimEntries) is not [var length, var deliveries])
            throw new FormatException("expected OVERS : deliveries");
        if (
            !int.TryParse(length, NumberStyles.None, CultureInfo.InvariantCulture, out int overs)
            || overs is < 1 or > MatchData.MaxOvers
        )
            throw new FormatException($"overs must be 1 to {MatchData.MaxOvers}, not '{length}'");

        string[] tokens = deliveries.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries);
        return new MatchNotation(overs, Array.ConvertAll(tokens, ParseDelivery));
    }

    private static (DeliveryType Type, int Runs) ParseDelivery(string token) =>
        token switch
        {
            "b" => (DeliveryType.Bowled, 0),
            "c" => (DeliveryType.Caught, 0),
            "l" => (DeliveryType.LBW, 0),
            "w" => (DeliveryType.Wide, 0),
            "n" => (DeliveryType.NoBall, 0),
            [>= '0' and <= '7' and var runs] => (DeliveryType.Normal, runs - '0'),
            ['w', .. var runs] when IsRuns(runs) => (
                DeliveryType.Wide,
                int.Parse(runs, CultureInfo.InvariantCulture)
            ),
            ['n', .. var runs] when IsRuns(runs) => (
                DeliveryType.NoBall,
                int.Parse(runs, CultureInfo.InvariantCulture)
            ),
            _ => throw new FormatException($"'{token}' is not a delivery"),
        };

    /// <summary>The further runs of an extra, which a ball that is chased far can take past seven.</summary>
    private static bool IsRuns(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out _);
}
