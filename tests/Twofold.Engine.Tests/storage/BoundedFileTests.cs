/*
 * Pins down how BoundedFile.ReadAllBytes answers through its status instead of throwing: Read with
 * the bytes, TooLarge, NotAFile or Absent. The cases run from plain files around the limit to
 * Linux files that report no length, links, directories and devices. The Linux-only checks are
 * skipped elsewhere.
 */
using Twofold.Engine.Storage;

namespace Twofold.Engine.Tests.Storage;

public class BoundedFileTests
{
    /// <summary>
    /// The limit is inclusive: 10 bytes against 10 are read, 11 are refused. A file of 0 bytes
    /// still counts as Read and gives an empty array, not null.
    /// </summary>
    [Theory]
    [InlineData(0, 10, FileReadStatus.Read)]
    [InlineData(10, 10, FileReadStatus.Read)]
    [InlineData(11, 10, FileReadStatus.TooLarge)]
    [InlineData(5000, 10, FileReadStatus.TooLarge)]
    public void a_file_up_to_its_limit_is_read_whole_and_one_byte_more_is_refused(int length, int limit, FileReadStatus expected)
    {
        using var folder = new TempFolder();
        var path = folder.Write("file", new string('a', length));

        var read = BoundedFile.ReadAllBytes(path, limit);

        Assert.Equal(expected, read.Status);
        if (expected == FileReadStatus.Read) Assert.Equal(length, read.Bytes!.Length);
    }

    [Fact]
    public void a_file_that_claims_no_length_is_still_read_whole_up_to_its_limit()
    {
        if (!OperatingSystem.IsLinux()) return;
        // Files of /proc say they are empty and hold text.
        var status = BoundedFile.ReadAllBytes("/proc/self/status", 1 << 20);
        // The reported length is 0, so a limit of 16 can be found broken only by counting what is
        // actually read.
        var tooSmall = BoundedFile.ReadAllBytes("/proc/self/status", 16);

        Assert.Equal(FileReadStatus.Read, status.Status);
        Assert.StartsWith("Name:", System.Text.Encoding.ASCII.GetString(status.Bytes!));
        Assert.Equal(FileReadStatus.TooLarge, tooSmall.Status);
    }

    [Fact]
    public void what_is_not_a_regular_file_is_refused_without_being_opened_and_a_missing_one_is_absent()
    {
        using var folder = new TempFolder();
        Directory.CreateDirectory(folder.Combine("folder"));
        File.CreateSymbolicLink(folder.Combine("dangling"), folder.Combine("nowhere"));
        File.CreateSymbolicLink(folder.Combine("linked"), folder.Write("target", "through a link"));

        Assert.Equal(FileReadStatus.NotAFile, BoundedFile.ReadAllBytes(folder.Combine("folder"), 100).Status);
        Assert.Equal(FileReadStatus.Absent, BoundedFile.ReadAllBytes(folder.Combine("missing"), 100).Status);
        // A link is judged by its target: nothing there means Absent, a regular file is read.
        Assert.Equal(FileReadStatus.Absent, BoundedFile.ReadAllBytes(folder.Combine("dangling"), 100).Status);
        Assert.Equal("through a link"u8.ToArray(), BoundedFile.ReadAllBytes(folder.Combine("linked"), 100).Bytes);
        if (OperatingSystem.IsLinux())
            Assert.Equal(FileReadStatus.NotAFile, BoundedFile.ReadAllBytes("/dev/zero", 100).Status);
    }
}
