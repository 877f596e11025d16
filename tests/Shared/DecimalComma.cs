using System.Globalization;

/// <summary>Runs a test under a culture that writes 2.5 as 2,5, until it is disposed.</summary>
internal sealed class DecimalComma : IDisposable
{
    private readonly CultureInfo previous = CultureInfo.CurrentCulture;

    public DecimalComma()
    {
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        culture.NumberFormat.NumberDecimalSeparator = ",";
        culture.NumberFormat.NumberGroupSeparator = ".";
        CultureInfo.CurrentCulture = culture;
    }

    public void Dispose() => CultureInfo.CurrentCulture = previous;
}
