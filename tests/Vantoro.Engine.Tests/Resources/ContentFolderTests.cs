/*
 * Checks that ContentFolder finds files whatever the case of the path and with or without an
 * extension, and returns null for paths that climb out of its root. Each case works in its own
 * temporary folder, which Dispose deletes.
 */
namespace Vantoro.Engine.Tests;

public sealed class ContentFolderTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("vantoro-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData("Datatables/TEAMS", "eight")]
    [InlineData("DataTables/teams.json", "eight")]
    [InlineData("../secret.txt", null)]
    [InlineData("DataTables/../../secret", null)]
    public void PathsIgnoreCaseAndStayInsideTheRoot(string path, string? expected)
    {
        Directory.CreateDirectory(Path.Combine(folder, "content", "DataTables"));
        File.WriteAllText(Path.Combine(folder, "content", "DataTables", "teams.json"), "eight");
        // This file really exists beside the root, where both climbing paths lead, so a null
        // result comes from the refusal and not from a missing file.
        File.WriteAllText(Path.Combine(folder, "secret.txt"), "hidden");
        Assert.Equal(expected, new ContentFolder(Path.Combine(folder, "content")).ReadText(path));
    }
}
