/*
 * Checks the persistent device id, the reachability override and the vibration record. The id
 * tests compare DeviceInfo.DeviceId with the device-id file in a temporary data folder, since that
 * file is what carries the id from one engine to the next. The other two go through a TestHost's
 * engine and need no folder of their own.
 */
using Twofold.Engine.Device;
using Twofold.Engine.Diagnostics;
using Twofold.Engine.Storage;
using Twofold.Engine.Testing;

namespace Twofold.Engine.Tests.Device;

public class DeviceInfoTests
{
    [Fact]
    public void the_device_id_is_a_uuid_made_once_and_the_same_for_every_engine_on_that_data_folder()
    {
        using var folder = new TempFolder();
        using var other = new TempFolder();
        string first;
        // This host is disposed before the next one opens the same folder, so the id read later
        // comes from disk and not from a live engine.
        using (var host = new TestHost(dataFolder: folder.Path)) first = host.Engine.Device.DeviceId;
        using var again = new TestHost(dataFolder: folder.Path);
        using var elsewhere = new TestHost(dataFolder: other.Path);

        Assert.True(Guid.TryParse(first, out _));
        Assert.Equal(first, again.Engine.Device.DeviceId);
        Assert.Equal(first, File.ReadAllText(folder.Combine("device-id")).Trim());
        Assert.NotEqual(first, elsewhere.Engine.Device.DeviceId);
        Assert.NotEqual("", again.Engine.Device.OperatingSystem);
    }

    [Fact]
    public void engines_starting_together_on_one_folder_agree_on_the_id()
    {
        using var folder = new TempFolder();
        var data = new DataFolder(folder.Path);
        var ids = new string[16];

        // Sixteen instances compete to create the same file. Each index writes its own array slot,
        // so the results need no lock.
        Parallel.For(0, ids.Length, i => ids[i] = new DeviceInfo(data, new LogSink { ToConsole = false }).DeviceId);

        Assert.Single(ids.Distinct());
        Assert.Equal(ids[0], File.ReadAllText(folder.Combine("device-id")).Trim());
        // The id file must be the sole file left: a leftover temporary file or a copy set aside as
        // corrupt would fail here.
        Assert.Single(Directory.GetFiles(folder.Path));
    }

    [Fact]
    public void a_device_id_file_without_a_uuid_is_kept_aside_and_a_new_id_is_made()
    {
        using var folder = new TempFolder();
        folder.Write("device-id", "garbage");
        var log = new LogSink { ToConsole = false };
        var lines = log.Capture();

        var device = new DeviceInfo(new DataFolder(folder.Path), log);

        Assert.True(Guid.TryParse(device.DeviceId, out _));
        Assert.Equal("garbage", File.ReadAllText(folder.Combine("device-id.corrupt")));
        Assert.Equal(device.DeviceId, new DeviceInfo(new DataFolder(folder.Path), log).DeviceId);
        // Both DeviceInfo instances above share this log, so a single line also shows that the
        // second one read the replaced file without complaint.
        var error = Assert.Single(lines);
        Assert.Equal(LogLevel.Error, error.Level);
        Assert.Contains(folder.Combine("device-id"), error.Text);
    }

    [Fact]
    public void reachability_answers_the_overridden_value_until_the_override_is_lifted()
    {
        using var host = new TestHost();
        var device = host.Engine.Device;
        // Read before any override, because the value depends on the machine running the test.
        var real = device.Reachability;

        device.OverrideReachability(NetworkReachability.NotReachable);
        Assert.Equal(NetworkReachability.NotReachable, device.Reachability);
        device.OverrideReachability(NetworkReachability.ReachableViaCarrierDataNetwork);
        Assert.Equal(NetworkReachability.ReachableViaCarrierDataNetwork, device.Reachability);

        device.OverrideReachability(null);
        Assert.Equal(real, device.Reachability);
    }

    [Fact]
    public void vibration_is_silent_on_the_desktop_and_records_every_request_in_order()
    {
        using var host = new TestHost();
        var vibration = host.Engine.Vibration;

        vibration.Pop(40);
        vibration.Pattern([0, 30, 80, 150]);
        vibration.Peek(30);
        vibration.Cancel();

        Assert.False(vibration.HasVibrator);
        // The first entry passes r.Pattern back into the expected record, so the kind, the 40 and
        // the repeat of -1 are compared while the pattern is left open.
        Assert.Collection(vibration.Requests,
            r => Assert.Equal(new VibrationRequest(VibrationKind.Pop, 40, r.Pattern, -1), r),
            r =>
            {
                Assert.Equal(VibrationKind.Pattern, r.Kind);
                Assert.Equal([0, 30, 80, 150], r.Pattern);
                // The length of a pattern is the sum of its entries: 0 + 30 + 80 + 150 = 260.
                Assert.Equal(260, r.Milliseconds);
                Assert.Equal(-1, r.Repeat);
            },
            r => Assert.Equal((VibrationKind.Peek, 30), (r.Kind, r.Milliseconds)),
            r => Assert.Equal(VibrationKind.Cancel, r.Kind));
        Assert.Throws<ArgumentOutOfRangeException>(() => vibration.Pop(-1));
        // A two-entry pattern has indexes 0 and 1, so a repeat of 2 is just past its end. Rejected
        // calls must leave no record, hence the count of 4 below.
        Assert.Throws<ArgumentOutOfRangeException>(() => vibration.Pattern([0, 30], repeat: 2));
        Assert.Equal(4, vibration.Requests.Count);
    }
}
