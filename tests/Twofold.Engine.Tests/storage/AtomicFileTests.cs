/*
 * Checks on a real folder that AtomicFile replaces a file whole or leaves things as they were. One
 * test writes twice to the same path, the other aims the write at a name a directory holds. Both
 * end by looking at the files in the folder, where a forgotten temporary file would show.
 */
using Twofold.Engine.Storage;

namespace Twofold.Engine.Tests.Storage;

public class AtomicFileTests
{
    [Fact]
    public void a_write_replaces_the_whole_file_and_leaves_no_temporary_file()
    {
        using var folder = new TempFolder();
        var path = folder.Combine("sub/dir/Levels.json");

        AtomicFile.WriteAllText(path, "a long first content that is longer than the second");
        AtomicFile.WriteAllText(path, "short é");
        AtomicFile.WriteAllBytes(folder.Combine("sub/dir/00001.jpg"), new byte[] { 0xFF, 0xD8, 0xFF });

        Assert.Equal("short é", File.ReadAllText(path));
        Assert.Equal(new byte[] { (byte)'s', (byte)'h' }, File.ReadAllBytes(path)[..2]); // no byte-order mark
        Assert.Equal(new byte[] { 0xFF, 0xD8, 0xFF }, File.ReadAllBytes(folder.Combine("sub/dir/00001.jpg")));
        // The json and the jpg make two; a temporary file left beside them would make three.
        Assert.Equal(2, Directory.GetFiles(folder.Combine("sub/dir")).Length);
    }

    [Fact]
    public void a_write_that_fails_leaves_the_target_and_the_folder_as_they_were()
    {
        using var folder = new TempFolder();
        var target = folder.Combine("taken");
        Directory.CreateDirectory(target);
        File.WriteAllText(Path.Combine(target, "inside"), "kept");

        Assert.ThrowsAny<IOException>(() => AtomicFile.WriteAllText(target, "new"));

        Assert.Equal("kept", File.ReadAllText(Path.Combine(target, "inside")));
        Assert.Empty(Directory.GetFiles(folder.Path));
    }
}
