/*
 * Checks the JSON helpers: which types untyped values take, which members are written, how a
 * dictionary fills an object, and when saved files and resources load. Sample is the shared shape,
 * and its members stand for the cases under test. Each test gets its own temporary folder and a
 * log recorder that exists before any parsing starts.
 */
namespace Vantoro.Foundation.Tests;

public sealed class JsonTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();
    private readonly LogRecorder log = new();

    public void Dispose()
    {
        log.Dispose();
        folder.Delete(recursive: true);
    }

    [Theory]
    [InlineData("5", 5, 0)]
    [InlineData("5.0", 5f, 0)]
    [InlineData("5e0", 5f, 0)]
    [InlineData("\"5\"", "5", 0)]
    [InlineData("true", true, 0)]
    [InlineData("null", null, 0)]
    [InlineData("2147483648", 2147483648L, 1)]
    public void AnUntypedMemberTakesTheNarrowType(string json, object? expected, int errors)
    {
        // A whole number becomes an int, and one with a point or an exponent a float. 2147483648
        // is one more than an int can hold, so it stays a long and logs one error.
        Assert.Equal(expected, JsonExtensions.DeserializeObject<Sample>($"{{\"Target\": {json}}}")!.Target);
        Assert.Equal(errors, log.Errors.Count);
    }

    [Fact]
    public void StoredMembersAreWrittenAndComputedOnesAreNot()
    {
        // Friday is written as its number, 5. Tags has no setter but stores its value, as do the
        // members of an anonymous type, so these are written, while Twice is worked out on each
        // call and left out.
        string json = JsonExtensions.SerializeObject(new Sample { Day = DayOfWeek.Friday });

        Assert.Contains("\"Day\": 5", json);
        Assert.Contains("\"Tags\"", json);
        Assert.DoesNotContain("Twice", json);
        Assert.Contains("Id", JsonExtensions.SerializeObject(new { Id = 1 }));
    }

    [Fact]
    public void ADocumentBecomesPlainCollections()
    {
        var map =
            (Dictionary<string, object?>)
                JsonHelper.Deserialize("""{"a": [1, 2.5, "x"], "b": {"c": null}}""")!;

        // This route yields long and double, not the int and float that an untyped member takes.
        Assert.Equal([1L, 2.5, "x"], (List<object?>)map["a"]!);
        Assert.Null(((Dictionary<string, object?>)map["b"]!)["c"]);
    }

    [Fact]
    public void ADictionaryFillsARecordUpToItsFirstMisfit()
    {
        // The entries are taken in order. The unknown key is skipped and Inner is filled, but
        // "many" is no int, so filling stops there: Count keeps its 7 and Target is never reached.
        Sample sample = DataUtil.TryParseDictionary<Sample>(
            new Dictionary<string, object?>
            {
                ["Unknown"] = 1,
                ["Inner"] = new Dictionary<string, object?> { ["Count"] = 3 },
                ["Count"] = "many",
                ["Target"] = 1,
            }
        );

        Assert.Equal((3, 7, null), (sample.Inner!.Count, sample.Count, sample.Target));
    }

    [Fact]
    public void AScrambledFileLoadsOnlyAsScrambled()
    {
        string path = Path.Combine(folder.FullName, "record");
        SaveHelper.Save(new Sample { Target = "Zoë ✓" }, path, encrypt: true);

        // The flag has to match the way the file was saved. A mismatch gives false and does not
        // throw.
        Assert.False(SaveHelper.TryLoad(out Sample? _, path));
        Assert.True(SaveHelper.TryLoad(out Sample? loaded, path, encrypt: true));
        Assert.Equal("Zoë ✓", loaded.Target);
    }

    /// <summary>
    /// The path leaves out the extension and ignores case. Empty or cut-off text gives false, and
    /// so does a path with "..", even though it leads back to the same file.
    /// </summary>
    [Theory]
    [InlineData("tables/SAMPLE", "{}", true)]
    [InlineData("Tables/Sample", "", false)]
    [InlineData("Tables/Sample", "{\"Count\":", false)]
    [InlineData("Tables/../Tables/Sample", "{}", false)]
    public void AResourceLoadsOnlyWhenItHoldsARecord(string path, string text, bool loads)
    {
        File.WriteAllText(Path.Combine(folder.CreateSubdirectory("Tables").FullName, "Sample.json"), text);

        Assert.Equal(
            loads,
            SaveHelper.TryLoadAsResourceFile(out Sample? _, new ContentFolder(folder.FullName), path)
        );
    }

    private sealed class Sample
    {
        public object? Target { get; set; }
        /// <summary>
        /// A default other than 0 lets a test tell a member that was never set from one that was
        /// cleared.
        /// </summary>
        public int Count { get; set; } = 7;
        public DayOfWeek Day { get; set; }
        public Sample? Inner { get; set; }
        public List<string> Tags { get; } = [];
        public int Twice => 2 * Count;
    }
}
