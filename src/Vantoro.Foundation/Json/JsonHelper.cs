using Newtonsoft.Json.Linq;

namespace Vantoro.Foundation;

/// <summary>Reads JSON as plain dictionaries and lists; numbers come as long or double.</summary>
public static class JsonHelper
{
    public static object? Deserialize(string json) => ToObject(JToken.Parse(json));

    public static object? ToObject(JToken node) =>
        node switch
        {
            JObject map => map.Properties()
                .ToDictionary(member => member.Name, member => ToObject(member.Value)),
            JArray list => list.Select(ToObject).ToList(),
            _ => ((JValue)node).Value,
        };
}
