/*
 * Checks that the game copes with each shipped data table being damaged in each of the listed
 * ways. The theory runs once per table; inside it, every damage gets a fresh copy of all the
 * tables, of which one is spoilt. AssertCopes then starts a game on that folder and accepts either
 * a title screen or a refusal that names the table.
 */
namespace Vantoro.Desktop.Tests;

public sealed class DamagedContentTests : IDisposable
{
    private static readonly string Shipped = Path.Combine(AppContext.BaseDirectory, "content", "DataTables");

    private readonly DirectoryInfo content = Directory.CreateTempSubdirectory("vantoro-");

    /// <summary>
    /// Read from the build output, so a new table is tested without being listed here.
    /// </summary>
    public static TheoryData<string> Tables =>
        [.. Directory.GetFiles(Shipped).Select(file => Path.GetFileName(file)).Order()];

    /// <summary>What a disk, an editor or a careless player can make of a table.</summary>
    private static readonly (string Name, Action<string> Damage)[] Damages =
    [
        ("removed", File.Delete),
        ("emptied", path => File.WriteAllBytes(path, [])),
        (
            "cut in half",
            path => File.WriteAllBytes(path, File.ReadAllBytes(path)[..(int)(new FileInfo(path).Length / 2)])
        ),
        ("garbled", path => File.WriteAllText(path, "[{ garbled")),
        (
            "noise",
            path =>
                File.WriteAllBytes(path, [.. Enumerable.Range(0, 3000).Select(i => (byte)(i * 167 % 256))])
        ),
        .. NotAFile.Kinds.Select(kind => (kind, (Action<string>)(path => NotAFile.Put(path, kind)))),
    ];

    public void Dispose() => content.Delete(recursive: true);

    [Theory]
    [MemberData(nameof(Tables))]
    public async Task ADamagedTableIsNamedAndTheGameGoesOnOrSaysWhyNot(string table)
    {
        string name = Path.GetFileNameWithoutExtension(table);
        string tables = content.CreateSubdirectory("DataTables").FullName;
        foreach ((string damage, Action<string> spoil) in Damages)
        {
            // The whole set is copied each round, so the spoilt table is the only thing wrong.
            foreach (string file in Directory.GetFiles(Shipped))
                File.Copy(file, Path.Combine(tables, Path.GetFileName(file)), overwrite: true);
            spoil(Path.Combine(tables, table));
            // A pipe that were opened would wait for good for a writer.
            await Task.Run(() => AssertCopes(name, damage)).WaitAsync(TimeSpan.FromSeconds(60));
            // Clears what the damage left behind: a folder standing in the table's place would
            // make the next File.Copy fail.
            Directory.Delete(tables, recursive: true);
            Directory.CreateDirectory(tables);
        }
    }

    private void AssertCopes(string table, string damage)
    {
        // Opened before the game, to catch what is logged while the tables load, and outside the
        // try, because both outcomes are checked against it.
        using var log = new LogRecorder();
        try
        {
            using var game = new HeadlessGame(world: new World(content.FullName));
            game.Click("BLAZE");
            game.WaitFor<ScreenTitle>();
        }
        catch (InvalidOperationException refusal)
        {
            // The dot after the name keeps a longer table name with the same beginning from
            // matching.
            Assert.StartsWith($"The content file {table}.", refusal.Message);
        }
        Assert.True(
            log.Errors.Concat(log.Warnings).Any(line => line.Contains(table)),
            $"Nothing names {table} when it is {damage}."
        );
        // .NET begins each line of a stack trace this way, so a logged error must be a plain
        // message and not a dumped exception.
        Assert.DoesNotContain(log.Errors, line => line.Contains("   at "));
    }
}
