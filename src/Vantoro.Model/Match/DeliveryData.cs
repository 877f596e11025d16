using System.Globalization;
using Newtonsoft.Json;

namespace Vantoro.Model;

/// <summary>One delivery: who bowled it to whom, and what came of it.</summary>
public sealed class DeliveryData
{
    public DeliveryData() { }

    /// <summary>Copies the outcome only.</summary>
    public DeliveryData(DeliveryData copy) => (Type, Score) = (copy.Type, copy.Score);

    public DeliveryType Type { get; set; }

    /// <summary>The runs hit or run, without the extra for a wide or a no-ball.</summary>
    public int Score { get; set; }
    public string batterName { get; set; } = "";
    public string bowlerName { get; set; } = "";

    /// <summary>Metres from the bat to the first bounce.</summary>
    [JsonIgnore]
    public float Distance { get; set; }

    public static bool IsWicket(DeliveryType type) =>
        type is DeliveryType.Bowled or DeliveryType.Caught or DeliveryType.LBW;

    public static bool IsValid(DeliveryType type) => type is not (DeliveryType.NoBall or DeliveryType.Wide);

    public static List<DeliveryData> CopyList(List<DeliveryData> list) =>
        list.ConvertAll(delivery => new DeliveryData(delivery));

    public bool IsWicket() => IsWicket(Type);

    public bool IsValid() => IsValid(Type);

    /// <summary>The mark that a scorer would put in the book.</summary>
    public override string ToString() =>
        Type switch
        {
            DeliveryType.Wide => Score > 0 ? $"{Score}wd" : "wd",
            DeliveryType.NoBall => Score > 0 ? $"{Score}nb" : "nb",
            DeliveryType.Normal => Score > 0 ? $"{Score}" : "·",
            _ => "W",
        };

    public string DeliveryResultString() =>
        Score switch
        {
            _ when IsWicket() => "Out",
            _ when !IsValid() => "No Ball",
            4 => "Boundary",
            6 => "Six",
            _ => Score.ToString(CultureInfo.InvariantCulture),
        };
}
