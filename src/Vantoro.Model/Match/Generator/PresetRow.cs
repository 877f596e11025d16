using System.Globalization;

namespace Vantoro.Model;

/// <summary>Reads the cells of a preset table's row; a missing column gives the type's default.</summary>
internal readonly struct PresetRow(IReadOnlyDictionary<string, string> cells)
{
    public string Text(string column) => cells.GetValueOrDefault(column, "");

    public int Number(string column) =>
        int.Parse(cells.GetValueOrDefault(column, "0"), CultureInfo.InvariantCulture);

    public bool Flag(string column) => bool.Parse(cells.GetValueOrDefault(column, bool.FalseString));

    public T Choice<T>(string column)
        where T : struct, Enum => Enum.Parse<T>(cells.GetValueOrDefault(column, "0"));
}
