/*
 * Checks placeholder formatting, the name-value context behind it, and string hashing. Bad input
 * does not throw: each case is judged by the result that remains and by the number of errors
 * logged.
 */
namespace Vantoro.Foundation.Tests;

public sealed class TextTests
{
    [Theory]
    [InlineData("{Team} beat {Team}", "Gales beat Gales", 0)]
    [InlineData("{Rate:0.0} an over", "2.5 an over", 0)]
    [InlineData("{Rate:0:0}", "2.5", 0)]
    [InlineData("{team} won", "team won", 1)]
    public void PlaceholdersAreFilledWhateverTheCulture(string format, string expected, int errors)
    {
        using var log = new LogRecorder();
        using var comma = new DecimalComma();

        Assert.Equal(expected, StringFormatUtil.Format(format, "Team", "Gales", "Rate", 2.5f));
        Assert.Equal(errors, log.Errors.Count);
    }

    [Fact]
    public void AContextSkipsWhatIsNoPair()
    {
        using var log = new LogRecorder();

        // The key 7 is not a string and "Odd" has no value, which makes the two errors.
        Assert.Equal(["Name"], StringFormatUtil.MakeContext(7, "x", "Name", "y", "Odd").Keys);
        Assert.Equal(2, log.Errors.Count);
    }

    [Fact]
    public void NamesHashToTheirCrc()
    {
        Assert.Equal(0xF784F4DD, (uint)"AnimU_Sweep_Normal_Front".ToHash(toLower: false));
        Assert.Equal("logo".ToHash(toLower: false), "LOGO".ToHash());
    }
}
