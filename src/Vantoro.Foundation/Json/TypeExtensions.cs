/*
 * Reflection helpers: one creates an instance of a type known only at run time, the other lists
 * the properties that StringFormatUtil turns into a context.
 */
using System.Reflection;

namespace Vantoro.Foundation;

public static class TypeExtensions
{
    /// <summary>
    /// For int this gives 0, but for a class it gives a new object, not null. A type without a
    /// public parameterless constructor, such as string, is logged and gives null.
    /// </summary>
    public static object? GetDefaultValue(this Type type)
    {
        try
        {
            return Activator.CreateInstance(type);
        }
        catch (Exception error)
        {
            Log.Error($"Failed to get default type of {type.Name} : {error.Message}");
            return null;
        }
    }

    /// <summary>The public properties of an instance, indexers aside, in declaration order.</summary>
    internal static PropertyInfo[] ReadableProperties(this Type type) =>
        [
            .. type.GetProperties(BindingFlags.Public | BindingFlags.Instance)
                .Where(property => property.CanRead && property.GetIndexParameters().Length == 0)
                .OrderBy(property => property.MetadataToken),
        ];
}
