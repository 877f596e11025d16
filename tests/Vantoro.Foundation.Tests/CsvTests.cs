/*
 * Checks how CSV lines are cut into cells, how cells become typed values, and that records written
 * as CSV read back equal.
 */
namespace Vantoro.Foundation.Tests;

public sealed class CsvTests
{
    /// <summary>
    /// Fast cuts at commas even inside quotes. Medium respects quotes, also cuts at semicolons and
    /// keeps a last empty cell. Slow drops that cell, as in "a,,b,", unless a carriage return
    /// follows. Doubled quotes stay doubled in both of the latter.
    /// </summary>
    [Theory]
    [InlineData(SplitSpeed.Fast, "a,\"b,c\"\r", "a|\"b|c\"")]
    [InlineData(SplitSpeed.Medium, "a,b,\r", "a|b|")]
    [InlineData(SplitSpeed.Medium, "\"a,\"\"b\";c,\"d\"", "a,\"\"b|c|d")]
    [InlineData(SplitSpeed.Medium, "\"a\",", "a|")]
    [InlineData(SplitSpeed.Medium, "a,\"never closed", "a|never closed")]
    [InlineData(SplitSpeed.Slow, "a,,b,", "a||b")]
    [InlineData(SplitSpeed.Slow, "a,\"b,\"\"c\"\r", "a|b,\"\"c|")]
    public void EachSplitterCutsInItsOwnWay(SplitSpeed speed, string line, string cells) =>
        Assert.Equal(cells.Split('|'), CsvUtil.SplitCsvLine(line, speed));

    [Fact]
    public void CellsAreTypedAndShortRowsLackTheLaterColumns()
    {
        // "3e2" becomes the int 300, the bracketed cell an array and the empty one null. The fifth
        // cell has no column and is dropped, while the short row holds only its first column.
        var rows = CsvUtil.DeserializeObjects("a,b,c,d\n3e2,7.5,\"[1,x]\",,surplus\nword", SplitSpeed.Medium);

        Assert.Equal([300, 7.5f, new object[] { 1, "x" }, null], rows[0].Values);
        Assert.Equal(["word"], rows[1].Values);
    }

    [Fact]
    public void WrittenRecordsReadBack()
    {
        string table = CsvUtil.SerializeToCsv([new Row { Name = "Lusk, Jemma", Rate = 7.5f }]);

        Assert.Equal("Name,Rate\n\"Lusk, Jemma\",7.5\n", table);
        Assert.Equal(new Row { Name = "Lusk, Jemma", Rate = 7.5f }, CsvUtil.Deserialize<Row>(table)[0]);
        // Within an array, a record becomes its values in braces. The null Name is written as
        // nothing, which leaves the leading comma.
        Assert.Equal(
            "[1,{,2}]",
            CsvUtil.ToCsvElement(
                new object[]
                {
                    1,
                    new Row { Rate = 2 },
                }
            )
        );
    }

    /// <summary>
    /// Being a record gives Row equality by value, which the comparison after reading back needs.
    /// </summary>
    private sealed record Row
    {
        public string? Name { get; set; }
        public float Rate { get; set; }
    }
}
