namespace Vantoro.Foundation;

/// <summary>Fills a record's public members from a dictionary keyed by their names.</summary>
public static class DataUtil
{
    public static T TryParseDictionary<T>(IReadOnlyDictionary<string, object?> values) =>
        (T)TryParseDictionary(values, typeof(T));

    /// <summary>Stops at the first value that does not fit, and returns the record as filled so far.</summary>
    public static object TryParseDictionary(IReadOnlyDictionary<string, object?> values, Type type)
    {
        object record = Activator.CreateInstance(type)!;
        try
        {
            foreach ((string name, object? value) in values)
            {
                if (type.GetProperty(name) is { } property)
                    property.SetValue(record, Nested(value, property.PropertyType));
                else if (type.GetField(name) is { } field)
                    field.SetValue(record, Nested(value, field.FieldType));
            }
        }
        catch (Exception error)
        {
            Log.Message("Failed dictionary Parse\n" + error);
        }

        return record;
    }

    public static object? GetDefaultOfType(object? value) =>
        value is ValueType ? value.GetType().GetDefaultValue() : null;

    private static object? Nested(object? value, Type type) =>
        value is IReadOnlyDictionary<string, object?> map ? TryParseDictionary(map, type) : value;
}
