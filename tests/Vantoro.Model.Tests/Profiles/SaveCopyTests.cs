/*
 * Tests how the profile loads when its copies on disk are damaged, missing, locked or not regular
 * files. SaveTwice leaves favourite club 2 in the previous copy and 5 in the newest, so
 * FavouriteTeamIndex tells which copy a restart loaded. The tests spoil files in a temporary
 * folder, call Restart and read the verdict from Model.Profiles: FellBack, SaveWasUnreadable,
 * SaveIsLocked, LoadTrouble and SetAsideAs.
 */
using System.Runtime.Versioning;

namespace Vantoro.Model.Tests;

// Pipes, links to devices and permissions are what the copies of the save are kept against.
[SupportedOSPlatform("linux")]
public sealed class SaveCopyTests : ModelTest
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("vantoro-");
    private readonly SaveFiles files;

    public SaveCopyTests()
    {
        files = new SaveFiles(folder.FullName);
        Storage = files;
        Restart();
    }

    public override void Dispose()
    {
        folder.Delete(recursive: true);
        base.Dispose();
    }

    public static TheoryData<string> Damage => ["digit", "cut", "unfinished", .. NotAFile.Kinds];

    [Theory]
    [MemberData(nameof(Damage))]
    public void ADamagedNewestSaveGivesWayToTheOneBefore(string damage)
    {
        SaveTwice();
        byte[] newest = File.ReadAllBytes(files.FilePath);
        File.Delete(files.FilePath);
        switch (damage)
        {
            case "digit":
                // The club's digit 5 turned into a 4 reads as well as ever, so only the checksum can tell.
                int at = Unscrambled(newest).IndexOf("\"FavouriteTeamIndex\": 5", StringComparison.Ordinal);
                // Flipping the lowest bit turns 5 (0x35) into 4 (0x34), and XOR scrambling carries
                // the flip through unchanged whatever the key. The character index serves as a
                // byte offset, which holds while everything before it takes one byte in UTF-8.
                newest[at + "\"FavouriteTeamIndex\": ".Length] ^= 1;
                File.WriteAllBytes(files.FilePath, newest);
                break;
            case "cut":
                File.WriteAllBytes(files.FilePath, newest[..(newest.Length / 2)]);
                break;
            case "unfinished":
                break;
            default:
                NotAFile.Put(files.FilePath, damage);
                break;
        }

        Restart();

        Assert.True(Model.Profiles.FellBack);
        Assert.False(Model.Profiles.SaveWasUnreadable);
        Assert.Equal(2, Profile.FavouriteTeamIndex);
        Assert.StartsWith("Profile0.save ", Model.Profiles.LoadTrouble);
        // A missing file leaves nothing to set aside; the other kinds of damage are moved away
        // under a new name.
        Assert.Equal(damage == "unfinished", Model.Profiles.SetAsideAs is null);
        SaveAndRestart();
        Assert.False(Model.Profiles.FellBack);
        Assert.Equal(2, Profile.FavouriteTeamIndex);
        Assert.Empty(SaveFailures);
    }

    [Fact]
    public void AWriteStoppedBetweenItsRenamesIsFinishedAtTheNextStart()
    {
        SaveTwice();
        // This is the state after the older save was moved back and before the draft took its
        // place. The draft is whole, so the start must load 5 and not fall back to 2.
        File.Move(files.FilePath, files.FilePath + ".new");

        Restart();

        Assert.Equal((5, null), (Profile.FavouriteTeamIndex, Model.Profiles.LoadTrouble));
        Assert.True(File.Exists(files.FilePath));
    }

    [Theory]
    [MemberData(nameof(NotAFileKinds))]
    public void SomethingThatIsNoFileWhereTheOnlySaveShouldBeIsNamedAndMovedAway(string kind)
    {
        NotAFile.Put(files.FilePath, kind);

        Restart();

        Assert.True(Model.Profiles.SaveWasUnreadable);
        Assert.Matches("^Profile0.save (is|was) ", Model.Profiles.LoadTrouble);
        Assert.NotNull(Model.Profiles.SetAsideAs);
        SaveAndRestart();
        Assert.Null(Model.Profiles.LoadTrouble);
        Assert.Empty(SaveFailures);
    }

    public static TheoryData<string> NotAFileKinds => [.. NotAFile.Kinds];

    [Fact]
    public void WhenBothCopiesAreDamagedBothAreKeptAndANewCareerBegins()
    {
        SaveTwice();
        File.WriteAllText(files.FilePath, "garbled");
        File.WriteAllText(files.PreviousPath, "garbled too");

        Restart();

        Assert.True(Model.Profiles.SaveWasUnreadable);
        Assert.Equal(-1, Profile.FavouriteTeamIndex);
        Assert.True(Model.Profiles.Save());
        // Both copies survive under separate names. The newest has the shorter one, so sorting by
        // length puts it first.
        Assert.Equal(
            ["garbled", "garbled too"],
            folder
                .GetFiles("*unreadable*")
                .OrderBy(file => file.Name.Length)
                .Select(file => File.ReadAllText(file.FullName))
        );
    }

    [Fact]
    public void DamagedChecksumsOrNoneAtAllLeaveTheNewestSaveInUse()
    {
        SaveTwice();
        byte[] sums = File.ReadAllBytes(files.ChecksumPath);
        sums[3] ^= 4;
        File.WriteAllBytes(files.ChecksumPath, sums);
        Restart();
        // Damage to the checksum file must not count against the save itself, so the newest copy
        // stays in use.
        Assert.Equal((5, false), (Profile.FavouriteTeamIndex, Model.Profiles.FellBack));

        // A save from before the checksums were kept.
        File.Delete(files.ChecksumPath);
        File.Delete(files.PreviousPath);
        // With the previous copy gone too, there is nothing to fall back to. The save must load
        // without trouble, and the next one must write the checksums anew.
        Restart();
        Assert.Equal((5, null), (Profile.FavouriteTeamIndex, Model.Profiles.LoadTrouble));
        SaveAndRestart();
        Assert.True(File.Exists(files.ChecksumPath));
        Assert.Equal(5, Profile.FavouriteTeamIndex);
    }

    [Fact]
    public void ASaveThatMayNotBeReadIsLeftAloneAndNothingIsSavedOverIt()
    {
        SaveTwice();
        // Mode 755 lets other users into the folder, which is created for its owner alone, so that
        // the file's own mode is what stops the read.
        File.SetUnixFileMode(folder.FullName, (UnixFileMode)0b111_101_101);
        File.SetUnixFileMode(files.FilePath, UnixFileMode.None);
        byte[] locked = File.ReadAllBytes(files.FilePath);

        (string? trouble, bool saved) = WithoutRootsAccess.Run(() =>
        {
            Restart();
            return (Model.Profiles.LoadTrouble, Model.Profiles.Save());
        });

        // Save has to refuse here, or it would replace a career that merely could not be read. The
        // refusal is no write failure, so SaveFailures stays empty.
        Assert.Equal(("Profile0.save may not be read", false), (trouble, saved));
        Assert.True(Model.Profiles.SaveIsLocked);
        Assert.False(Model.Profiles.SaveWasUnreadable);
        Assert.Empty(SaveFailures);
        Assert.Equal(locked, File.ReadAllBytes(files.FilePath));
        Assert.Empty(folder.GetFiles("*unreadable*"));
    }

    private void SaveTwice()
    {
        Profile.FavouriteTeamIndex = 2;
        Assert.True(Model.Profiles.Save());
        Profile.FavouriteTeamIndex = 5;
        Assert.True(Model.Profiles.Save());
    }

    /// <summary>
    /// XOR with the same key undoes itself, so the scrambling function also unscrambles.
    /// </summary>
    private static string Unscrambled(byte[] save) =>
        Crypt.SimpleXOREncryptionDecryption(
            System.Text.Encoding.UTF8.GetString(save),
            ProfileManager.EncryptionKey
        );
}
