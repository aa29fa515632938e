/*
 * Starts the game on a prefs file holding unusual values and checks what becomes of them: the
 * value in the file afterwards, the error line, and the copy kept aside. Each row writes its file,
 * builds a host on that folder, loads the home scene against a local HTTP server and steps until
 * the session start is reported. Only then are the file, the report and the log compared, since
 * the start itself also changes stored values.
 */
using System.Text.Json;
using Twofold.Engine.Testing;
using Twofold.Game.Foundation;
using Twofold.Game.Scenes;

namespace Twofold.Game.Tests.Foundation;

public sealed class StoredValueRangeTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each row, so no row sees the files of another.
    /// </summary>
    readonly TempFolder data = new();

    public void Dispose() => data.Dispose();

    string PrefsFile => Path.Combine(data.Path, "prefs.json");

    // The prefs file found at start; the key looked at; its value in the file once the game has started (as JSON);
    // the error line said about it (none for a value in range); whether the file as found is kept as ".corrupt".
    public static TheoryData<string, string, string, string?, bool> StoredValues => new()
    {
        { """{"tutorial":1,"level":-5}""", "level", "1", "\"level\" is -5, outside 0 to 2147483647; read as 0", false },
        { """{"tutorial":1,"level":"abc"}""", "level", "1", "\"level\" is the text \"abc\", not a whole number; read as 0", true },
        { """{"tutorial":1,"level":7,"SessionNumber":2147483647}""", "SessionNumber", "2147483647", null, false },
        { """{"tutorial":1,"level":7,"SessionNumber":-3}""", "SessionNumber", "1", "\"SessionNumber\" is -3, outside 0 to 2147483647; read as 0", false },
        { """{"tutorial":1,"level":7,"music":5}""", "music", "0", "\"music\" is 5, outside 0 or 1; read as 0", false },
        { """{"tutorial":1,"level":7,"lastPopupShowDate":12}""", "lastPopupShowDate", "\"\"", "\"lastPopupShowDate\" is the number 12, not a text; read as \"\"", true },
        { """{"tutorial":1,"level":1.5}""", "tutorial", "1", "\"level\" is 1.5, neither a 32-bit integer nor a text; read as absent", true },
        { """{"tutorial":1,"level":7,"music":true,"sound":{"on":1}}""", "level", "7",
            "\"music\" is true, neither a 32-bit integer nor a text, \"sound\" is an object, neither a 32-bit integer nor a text; read as absent", true },
    };

    [Theory]
    [MemberData(nameof(StoredValues))]
    public void a_stored_value_out_of_range_is_read_as_its_default_and_one_of_the_wrong_type_also_keeps_the_file_as_corrupt(
        string found, string key, string afterStart, string? said, bool keptAside)
    {
        // The file has to be in place before the host is built, because the store opens it then
        // and may already log errors.
        File.WriteAllText(PrefsFile, found);
        using var server = new LoopbackHttp(hit => hit.Path switch
        {
            ServerDate.Path => HttpReply.Ok("2027-01-04 05:00:00"),
            "/remote-values" => HttpReply.Ok("{}"),
            _ => HttpReply.Ok("ok"),
        });
        using var host = new TestHost(dataFolder: data.Path);
        // What the store said as it opened the file, before the test's capture of the log began.
        var atOpen = host.Engine.LogSink.Recent.ToList().Where(l => l.StartsWith("ERROR ", StringComparison.Ordinal)).Select(l => l["ERROR ".Length..]);
        SceneBuilders.Register(host.Engine, TestServices.At(host.Engine, server.Url));
        host.Engine.Scenes.LoadNow(GameScenes.Home);
        host.Step();
        host.Engine.SkipSplash();
        host.StepUntilReal(() => server.Hits.Any(h => h.Path == "/session_start"), "the session start report");

        using (var stored = JsonDocument.Parse(File.ReadAllText(PrefsFile)))
        {
            // These are values after the start, not the defaults: a SessionNumber of -3 is read as
            // 0 and is 1 by now, while 2147483647 stays as it is instead of overflowing. Raw text
            // keeps the quotes, so a number and a text with the same digits differ.
            Assert.Equal(afterStart, stored.RootElement.GetProperty(key).GetRawText());
            var level = stored.RootElement.GetProperty("level").GetInt32();
            // The closing "&" keeps levelNum=1 from matching a longer number such as levelNum=12.
            Assert.Contains($"levelNum={level}&", server.Hits.Single(h => h.Path == "/session_start").Query);
        }
        // A complaint can come while the file is opened or later, when a key is read, so both logs
        // are joined. Exactly one line is allowed in all, even for the row with two wrong types.
        var lines = atOpen.Concat(host.Errors).Where(e => e.StartsWith(PrefsFile + ":", StringComparison.Ordinal)).ToList();
        var corrupt = PrefsFile + ".corrupt";
        if (said == null) Assert.Empty(lines);
        else Assert.Equal($"{PrefsFile}: {said}" + (keptAside ? $"; the file as it was is kept as {corrupt}" : ""), Assert.Single(lines));
        Assert.Equal(keptAside, File.Exists(corrupt));
        // The copy must hold the text as found, not the file after the defaults were applied.
        if (keptAside) Assert.Equal(found, File.ReadAllText(corrupt));
        Assert.Equal(0, host.Engine.ExceptionCount);
    }
}
