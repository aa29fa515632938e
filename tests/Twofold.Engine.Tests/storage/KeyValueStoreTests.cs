/*
 * Exercises KeyValueStore, which keeps ints and strings in one JSON file, on real files in a
 * temporary folder. Most tests open a store, change it, and then open a second store on the same
 * path, so that what they compare has gone through the disk. The middle tests feed it files it
 * cannot accept and follow where the bad content goes. The last one reaches the store through a
 * whole engine host.
 */
using Twofold.Engine.Diagnostics;
using Twofold.Engine.Storage;
using Twofold.Engine.Testing;

namespace Twofold.Engine.Tests.Storage;

public class KeyValueStoreTests
{
    [Fact]
    public void an_absent_key_reads_as_the_default_the_reader_passes()
    {
        using var folder = new TempFolder();
        var store = KeyValueStore.Open(folder.Combine("prefs.json"));
        store.SetString("lastPopupShowDate", "yesterday");

        Assert.Equal(0, store.GetInt("level"));
        Assert.Equal(1, store.GetInt("sound", 1));
        Assert.Equal("", store.GetString("name"));
        Assert.Equal("none", store.GetString("name", "none"));
        Assert.False(store.HasKey("level"));
        // A key holds one kind of value; asking for the other kind gives the default.
        Assert.Equal(3, store.GetInt("lastPopupShowDate", 3));
        Assert.True(store.HasKey("lastPopupShowDate"));
    }

    [Fact]
    public void every_change_is_on_disk_at_once_for_a_second_store_on_the_same_file()
    {
        using var folder = new TempFolder();
        var path = folder.Combine("prefs.json");
        var first = KeyValueStore.Open(path);
        first.SetInt("level", 12);
        first.SetInt("tutorial", 1);
        first.SetString("lastPopupShowDate", "03/04/2025 10:20:30 \"quoted\" é");
        first.SetInt("level", 13);

        var second = KeyValueStore.Open(path);

        Assert.Equal(13, second.GetInt("level"));
        Assert.Equal(1, second.GetInt("tutorial"));
        Assert.Equal("03/04/2025 10:20:30 \"quoted\" é", second.GetString("lastPopupShowDate"));
        var text = File.ReadAllText(path);
        Assert.EndsWith("}\n", text);
        // One piece after splitting means the JSON sits on a single line, closed by the newline
        // checked above.
        Assert.Single(text.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        // Setting level a second time changed its value in place: it still comes before tutorial,
        // which was added between the two sets.
        Assert.StartsWith("{\"level\":13,\"tutorial\":1,", text);
    }

    [Fact]
    public void setting_a_value_it_already_holds_does_not_write_the_file()
    {
        using var folder = new TempFolder();
        var path = folder.Combine("prefs.json");
        var store = KeyValueStore.Open(path);
        store.SetInt("music", 1);
        store.SetString("name", "a");
        // With the file gone, its existence tells whether a set wrote anything. Equal values leave
        // it missing; music going from 1 to 0 brings it back, and with it the untouched name,
        // because the store writes all its values and not just the changed one.
        File.Delete(path);

        store.SetInt("music", 1);
        store.SetString("name", "a");
        Assert.False(File.Exists(path));

        store.SetInt("music", 0);
        Assert.True(File.Exists(path));
        Assert.Equal("a", KeyValueStore.Open(path).GetString("name"));
    }

    /// <summary>
    /// The rows fail in different ways: cut-off JSON, no content, a root that is not an object, and
    /// values that are neither an int nor a string. 4294967296 is a whole number but lies beyond
    /// the int maximum of 2147483647. One bad value is enough to give up the whole file.
    /// </summary>
    [Theory]
    [InlineData("{\"level\":3,")]
    [InlineData("")]
    [InlineData("[1,2,3]")]
    [InlineData("{\"level\":1.5}")]
    [InlineData("{\"level\":true}")]
    [InlineData("{\"level\":4294967296}")]
    [InlineData("{\"name\":null}")]
    [InlineData("{\"nested\":{\"a\":1}}")]
    public void a_file_that_does_not_read_is_kept_aside_and_the_store_starts_empty(string content)
    {
        using var folder = new TempFolder();
        var path = folder.Write("prefs.json", content);
        var log = new LogSink { ToConsole = false };
        var lines = log.Capture();

        var store = KeyValueStore.Open(path, log);

        Assert.False(store.HasKey("level"));
        Assert.Equal(content, File.ReadAllText(path + ".corrupt"));
        // The damage is reported as exactly one error, which names both the file and the copy so
        // that a reader of the log can find the content.
        var error = Assert.Single(lines);
        Assert.Equal(LogLevel.Error, error.Level);
        Assert.Contains(path, error.Text);
        Assert.Contains("prefs.json.corrupt", error.Text);

        // Saving after the failure creates a good file under the usual name and leaves the copy as
        // it was.
        store.SetInt("level", 2);
        Assert.Equal(2, KeyValueStore.Open(path, log).GetInt("level"));
        Assert.Equal(content, File.ReadAllText(path + ".corrupt"));
    }

    [Fact]
    public void an_older_corrupt_copy_is_never_overwritten()
    {
        using var folder = new TempFolder();
        var path = folder.Write("prefs.json", "first bad");
        folder.Write("prefs.json.corrupt", "older bad");
        var log = new LogSink { ToConsole = false };
        var lines = log.Capture();

        // The name .corrupt is taken by the older copy, so this open moves on to .corrupt.2; the
        // next bad file finds both taken and gets .corrupt.3.
        KeyValueStore.Open(path, log);
        File.WriteAllText(path, "third bad");
        KeyValueStore.Open(path, log);

        Assert.Equal("older bad", File.ReadAllText(path + ".corrupt"));
        Assert.Equal("first bad", File.ReadAllText(path + ".corrupt.2"));
        Assert.Equal("third bad", File.ReadAllText(path + ".corrupt.3"));
        Assert.Equal(2, lines.Count(l => l.Level == LogLevel.Error));
    }

    [Fact]
    public void the_engine_store_lives_in_prefs_json_of_the_data_folder_across_runs()
    {
        using var folder = new TempFolder();
        // The first host is disposed before the second starts, so the values can reach the second
        // only through the folder.
        using (var host = new TestHost(dataFolder: folder.Path))
        {
            host.Engine.Store.SetInt("SessionNumber", 1);
            host.Engine.Store.SetString("lastPopupShowDate", "today");
        }
        Assert.True(File.Exists(folder.Combine("prefs.json")));

        using var again = new TestHost(dataFolder: folder.Path);
        Assert.Equal(1, again.Engine.Store.GetInt("SessionNumber"));
        Assert.Equal("today", again.Engine.Store.GetString("lastPopupShowDate"));
    }
}
