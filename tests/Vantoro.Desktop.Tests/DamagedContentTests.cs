namespace Vantoro.Desktop.Tests;

public sealed class DamagedContentTests : IDisposable
{
    private static readonly string Shipped = Path.Combine(AppContext.BaseDirectory, "content", "DataTables");

    private readonly DirectoryInfo content = Directory.CreateTempSubdirectory("vantoro-");

    public static TheoryData<string> Tables =>
        [.. Directory.GetFiles(Shipped).Select(file => Path.GetFileName(file)).Order()];

    public void Dispose() => content.Delete(recursive: true);

    [Theory]
    [MemberData(nameof(Tables))]
    public void ADamagedTableIsNamedAndTheGameGoesOnOrSaysWhyNot(string table)
    {
        string name = Path.GetFileNameWithoutExtension(table);
        string tables = content.CreateSubdirectory("DataTables").FullName;
        foreach (string file in Directory.GetFiles(Shipped).Where(file => Path.GetFileName(file) != table))
            File.Copy(file, Path.Combine(tables, Path.GetFileName(file)));
        AssertCopes(name);

        File.WriteAllText(Path.Combine(tables, table), "[{ garbled");
        AssertCopes(name);
    }

    private void AssertCopes(string table)
    {
        using var log = new LogRecorder();
        try
        {
            using var game = new HeadlessGame(world: new World(content.FullName));
            game.Click("BLAZE");
            game.WaitFor<ScreenTitle>();
        }
        catch (InvalidOperationException refusal)
        {
            Assert.StartsWith($"The content file {table}.", refusal.Message);
        }
        Assert.Contains(log.Errors.Concat(log.Warnings), line => line.Contains(table));
        Assert.DoesNotContain(log.Errors, line => line.Contains("   at "));
    }
}
