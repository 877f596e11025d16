/*
 * Checks that RegularFile.Read returns the content of ordinary files and a reason for refusing
 * everything else. The tests build real pipes, sockets, links and locked files in a temporary
 * folder, so they need Linux, the mkfifo command and, for the permission test, root's rights. A
 * refusal comes back as a value with a message and no bytes, not as an exception.
 */
using System.Diagnostics;
using System.Net.Sockets;
using System.Runtime.Versioning;

namespace Vantoro.Foundation.Tests;

// Pipes, sockets, links to devices and permissions are the kinds of file this reader exists for.
[SupportedOSPlatform("linux")]
public sealed class RegularFileTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    public void Dispose() => folder.Delete(recursive: true);

    private string PathOf(string name) => Path.Combine(folder.FullName, name);

    [Fact]
    public void AFileWithinTheCapIsReadWholeAndALinkToItToo()
    {
        File.WriteAllText(PathOf("save"), "\uFEFFcareer");
        File.CreateSymbolicLink(PathOf("link"), PathOf("save"));

        foreach (string name in new[] { "save", "link" })
        {
            // The byte order mark takes 3 bytes and "career" 6, so the file is exactly at the cap,
            // which is still allowed. The mark counts towards the cap but is not part of the text.
            FileReading reading = RegularFile.Read(PathOf(name), maxBytes: 9);
            Assert.Equal(FileRefusal.None, reading.Refusal);
            Assert.Equal("career", reading.Text);
        }
    }

    [Fact]
    public async Task EverythingButARegularFileIsRefusedWithoutBlocking()
    {
        Directory.CreateDirectory(PathOf("folder"));
        // The test waits for the command to end, so that the pipe exists before it is read.
        Process.Start("mkfifo", [PathOf("fifo")]).WaitForExit();
        File.CreateSymbolicLink(PathOf("zero"), "/dev/zero");
        File.CreateSymbolicLink(PathOf("folderLink"), PathOf("folder"));
        File.CreateSymbolicLink(PathOf("dangling"), PathOf("nowhere"));
        using var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        socket.Bind(new UnixDomainSocketEndPoint(PathOf("socket")));
        File.WriteAllBytes(PathOf("empty"), []);
        // One byte more than the cap of 1000 passed below.
        File.WriteAllBytes(PathOf("large"), new byte[1001]);

        // Only folders are named as not regular. Pipes, devices and sockets share their refusal
        // with an empty file, so a caller cannot tell these apart by the value. A link is judged
        // by what it leads to, and a dangling one counts as missing.
        var cases = new (string Name, FileRefusal Refusal)[]
        {
            ("folder", FileRefusal.NotRegularFile),
            ("folderLink", FileRefusal.NotRegularFile),
            ("fifo", FileRefusal.EmptyOrNotRegular),
            ("zero", FileRefusal.EmptyOrNotRegular),
            ("socket", FileRefusal.EmptyOrNotRegular),
            ("empty", FileRefusal.EmptyOrNotRegular),
            ("large", FileRefusal.TooLarge),
            ("dangling", FileRefusal.Missing),
            ("missing", FileRefusal.Missing),
        };
        foreach (var (name, refusal) in cases)
        {
            // A pipe that were opened would block this read for good, so it runs against a clock.
            FileReading reading = await Task.Run(() => RegularFile.Read(PathOf(name), maxBytes: 1000))
                .WaitAsync(TimeSpan.FromSeconds(10));
            // The name stands on both sides so that a failure shows which case it was.
            Assert.Equal((name, refusal), (name, reading.Refusal));
            Assert.Null(reading.Bytes);
            Assert.StartsWith(PathOf(name), reading.Message);
        }
    }

    [Fact]
    public void AFileThatMayNotBeReadIsNamedForItsPermission()
    {
        // The temporary folder is made for its owner alone. This opens it to be read and entered
        // by others (rwxr-xr-x), so that a refusal comes from the locked items inside and not from
        // the folder around them.
        File.SetUnixFileMode(folder.FullName, (UnixFileMode)0b111_101_101);
        File.WriteAllText(PathOf("locked"), "career");
        File.SetUnixFileMode(PathOf("locked"), UnixFileMode.None);
        Directory.CreateDirectory(PathOf("shut"));
        File.WriteAllText(PathOf("shut/save"), "career");
        // The folder is shut only after the file is inside. That file's own mode allows reading,
        // but no one without root's rights can get to it.
        File.SetUnixFileMode(PathOf("shut"), UnixFileMode.None);

        Assert.Equal(
            (FileRefusal.NoPermission, FileRefusal.NoPermission),
            WithoutRootsAccess.Run(() =>
                (
                    RegularFile.Read(PathOf("locked"), 100).Refusal,
                    RegularFile.Read(PathOf("shut/save"), 100).Refusal
                )
            )
        );
        // A file without permission bits is closed even to its owner, so this read works only for
        // a process with root's rights. It also shows that those rights are back after Run.
        Assert.Equal("career", RegularFile.Read(PathOf("locked"), 100).Text);
    }
}
