/*
 * Checks what AttributionInit and its SDK write to a file of JSON lines in the host's data folder.
 * Sdk and Attribution build the objects under test, and Lines reads the file back. The session
 * number is taken from the store in the first frame, so tests that expect it store it first, then
 * step, then send.
 */
using System.Text.Json;
using Twofold.Engine.Testing;
using Twofold.Game.Foundation;
using Twofold.Game.Platform;
using Twofold.Game.Services;

namespace Twofold.Game.Tests.Services;

public sealed class AttributionInitTests
{
    /// <summary>
    /// A row holds a label for the failure message, the call, its token and the expected parameters
    /// in order. A bare deviceId is filled in by the test, since the id is known only once a host
    /// exists. The arguments are not in the order sent: 40, 2, 412 come out as actualTime,
    /// hintCount and imageId, with imageId ahead of the others.
    /// </summary>
    public static TheoryData<string, Action<AttributionInit>, string, string[]> Events => new()
    {
        { "level", a => a.SendCompletenessEvent(40, 2, 412), "lvlcmp", ["deviceId", "imageId=412", "actualTime=40", "hintCount=2", "sessionNumber=3"] },
        { "daily", a => a.SendDailyCompletenessEvent(75, 0, 9, 200), "daycmp", ["deviceId", "imageId=9", "actualTime=75", "hintCount=0", "sessionNumber=3", "dayOfYear=200"] },
        { "multiplayer", a => a.SendMultiplayerCompletenessEvent(12, 1, 30, 7), "mulcmp", ["deviceId", "imageId=30", "actualTime=12", "hintCount=1", "sessionNumber=3"] },
        { "first tutorial", a => a.SendTutorialCompletenessEvent(0), "tutcmp", ["isFirstTime=0", "deviceId", "sessionNumber=3"] },
        { "replayed tutorial", a => a.SendTutorialCompletenessEvent(1), "tutcmp", ["isFirstTime=1", "deviceId", "sessionNumber=3"] },
    };

    [Theory]
    [MemberData(nameof(Events))]
    public void each_event_goes_out_at_once_with_its_token_and_its_callback_parameters_in_order(string what, Action<AttributionInit> send, string token, string[] parameters)
    {
        using var host = new TestHost();
        host.Engine.Store.Set(StoredKeys.SessionNumber, 3);
        var attribution = Attribution(host);
        // Without this step the events would carry session number 0 instead of the stored 3.
        host.Step();

        send(attribution);

        // The file is read with no step after the call, so the event must be written by the time
        // the call returns. Lines of other calls are filtered out.
        var line = Assert.Single(Lines(host), l => l.GetProperty("call").GetString() == "trackEvent");
        Assert.Equal(token, line.GetProperty("token").GetString());
        var deviceId = host.Engine.Device.DeviceId;
        var expected = parameters.Select(p => p == "deviceId" ? $"deviceId={deviceId}" : p);
        // Names and values are compared as one sequence, so a missing, extra or misplaced
        // parameter fails.
        Assert.True(expected.SequenceEqual(line.GetProperty("callbackParameters").EnumerateObject().Select(p => $"{p.Name}={p.Value.GetString()}")), what);
    }

    [Fact]
    public void an_event_sent_before_the_first_frame_carries_session_number_0()
    {
        using var host = new TestHost();
        host.Engine.Store.Set(StoredKeys.SessionNumber, 5);
        var attribution = Attribution(host);

        attribution.SendCompletenessEvent(1, 0, 2);
        host.Step();
        attribution.SendCompletenessEvent(1, 0, 2);

        var numbers = Lines(host).Select(l => l.GetProperty("callbackParameters").GetProperty("sessionNumber").GetString());
        // The number is 0 until the first frame has read the store, although 5 was stored before
        // the component existed.
        Assert.Equal(["0", "5"], numbers);
    }

    [Fact]
    public void the_first_frame_logs_the_sdk_id_and_later_the_advertising_id()
    {
        using var host = new TestHost();
        // The SDK is kept in a variable here, because its Adid is needed for the comparison.
        var sdk = Sdk(host);
        host.Engine.CreateObject("AttributionInit").AddComponent(new AttributionInit { Sdk = sdk });

        host.Step();
        Assert.Contains("Ad ID =" + sdk.Adid, host.Infos);
        // The advertising id must not be there yet; it is due in the second frame.
        Assert.DoesNotContain(host.Infos, l => l.StartsWith("Advertising ID", StringComparison.Ordinal));

        host.Step();
        Assert.Contains("Advertising ID = " + JsonLinesAttribution.ZeroAdvertisingId, host.Infos);
        Assert.Matches("^[0-9a-f]{32}$", sdk.Adid);
    }

    [Fact]
    public void the_push_token_is_handed_to_the_sdk()
    {
        using var host = new TestHost();
        Sdk(host).SetPushToken("token-1");

        // No component was added, so the push token's line has to be the only one in the file.
        var line = Assert.Single(Lines(host));
        Assert.Equal(("attribution", "setPushToken", "token-1"),
            (line.GetProperty("sdk").GetString(), line.GetProperty("call").GetString(), line.GetProperty("pushToken").GetString()));
    }

    /// <summary>
    /// Each call creates a new SDK object on the same file path, under the data folder of the given
    /// host.
    /// </summary>
    static JsonLinesAttribution Sdk(TestHost host) =>
        new(new JsonLinesFile(Path.Combine(host.DataFolder, JsonLinesAttribution.FileName)), host.Engine.MainThread, host.Engine.Device.DeviceId);

    static AttributionInit Attribution(TestHost host) =>
        host.Engine.CreateObject("AttributionInit").AddComponent(new AttributionInit { Sdk = Sdk(host) });

    /// <summary>
    /// A file that does not exist gives an empty list, so a test fails on its own assertion and not
    /// on a file error. Clone detaches each element from the document it was parsed from.
    /// </summary>
    internal static List<JsonElement> Lines(TestHost host)
    {
        var path = Path.Combine(host.DataFolder, JsonLinesAttribution.FileName);
        return File.Exists(path) ? File.ReadLines(path).Select(l => JsonDocument.Parse(l).RootElement.Clone()).ToList() : [];
    }
}
