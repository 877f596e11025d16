/*
 * Steps in only where Json.NET is asked for a plain object, and narrows the numbers found there;
 * other tokens go back to the serializer.
 */
using System.Globalization;
using Newtonsoft.Json;

namespace Vantoro.Foundation;

/// <summary>Reads an untyped number as an int or a float, the types that conditions compare it with.</summary>
public sealed class JsonObjectToIntFloatConverter : JsonConverter
{
    /// <summary>
    /// Json.NET therefore writes objects in its usual way and does not call WriteJson.
    /// </summary>
    public override bool CanWrite => false;

    public override bool CanConvert(Type objectType) => objectType == typeof(object);

    public override object? ReadJson(
        JsonReader reader,
        Type objectType,
        object? existingValue,
        JsonSerializer serializer
    )
    {
        switch (reader.TokenType)
        {
            // IntFloatSettings has fractions read as decimal; IConvertible covers that and double
            // alike.
            case JsonToken.Float when reader.Value is IConvertible number:
                return number.ToSingle(CultureInfo.InvariantCulture);
            case JsonToken.Float:
                Log.Error("Failed float conversion");
                break;
            case JsonToken.Integer when reader.Value is long whole and >= int.MinValue and <= int.MaxValue:
                return (int)whole;
            case JsonToken.Integer:
                Log.Error("Failed int conversion");
                break;
        }

        // Asking without a type keeps this converter from being chosen again and calling itself
        // endlessly. An integer too large for int comes back as the reader holds it.
        return serializer.Deserialize(reader);
    }

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
        throw new NotSupportedException("This converter only reads.");
}
