using System.Globalization;
using Newtonsoft.Json;

namespace Vantoro.Foundation;

/// <summary>The one way in which the game's records become JSON and come back.</summary>
public static class JsonExtensions
{
    // Shared, because it caches what it has learnt about each type.
    private static readonly StoredMembersResolver Resolver = new();

    public static JsonSerializerSettings IntFloatSettings() =>
        new()
        {
            Converters = [new JsonObjectToIntFloatConverter()],
            FloatParseHandling = FloatParseHandling.Decimal,
            ContractResolver = Resolver,
        };

    /// <summary>Null for an empty text; malformed text throws.</summary>
    public static T? DeserializeObject<T>(string json) =>
        JsonConvert.DeserializeObject<T>(json, IntFloatSettings());

    public static string SerializeObject<T>(T value)
    {
        var text = new StringWriter(CultureInfo.InvariantCulture);
        Serialize(value, text);
        return text.ToString();
    }

    /// <summary>Writes the text that <see cref="SerializeObject"/> returns, without holding all of it at once.</summary>
    public static void Serialize<T>(T value, TextWriter text)
    {
        JsonSerializer serializer = JsonSerializer.CreateDefault(IntFloatSettings());
        serializer.Formatting = Formatting.Indented;
        using var json = new JsonTextWriter(text) { Formatting = Formatting.Indented, CloseOutput = false };
        serializer.Serialize(json, value);
    }
}
