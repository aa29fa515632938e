using Twofold.Engine.Testing;
using Twofold.Game.Foundation;
using Twofold.Game.Platform;
using Twofold.Game.Scenes;
using Twofold.Game.Services;

namespace Twofold.Game.Tests.Services;

public sealed class ServiceStartTests
{
    [Fact]
    public void the_home_scene_starts_attribution_with_the_push_token_the_social_sdk_and_the_reminder_channel()
    {
        using var host = new TestHost();
        host.Engine.Store.Set(StoredKeys.Tutorial, 1);
        SceneBuilders.Register(host.Engine, TestServices.Offline(host.Engine));
        host.Engine.Scenes.LoadNow(GameScenes.Home);
        host.Step(5);

        var token = File.ReadAllText(Path.Combine(host.DataFolder, LocalPushMessaging.FileName)).Trim();
        Assert.Equal(["social init", "social activateApp", $"attribution setPushToken {token}"], Calls(host));
        Assert.Contains(host.Infos, l => l.StartsWith("Ad ID =", StringComparison.Ordinal));
        Assert.True(Json.TryFromJson<NotificationSchedule>(File.ReadAllText(Path.Combine(host.DataFolder, DesktopNotifications.FileName)), out var schedule, out _));
        Assert.Equal(MobileNotifications.ChannelId, Assert.Single(schedule!.Channels).Id);

        var reminders = Live.Of<MobileNotifications>();
        host.Engine.Scenes.LoadNow(GameScenes.Home);
        host.Step(5);

        // The reminder object outlives the scene change and is not doubled by the second load.
        Assert.Same(reminders, Live.Of<MobileNotifications>());
        Assert.Equal("social activateApp", Calls(host)[^1]);
        Assert.Single(Calls(host), c => c == "social init");
        Assert.Equal(0, host.Engine.ExceptionCount);
    }

    /// <summary>
    /// Gives each line as "sdk call", with the push token added only where the line carries one, as
    /// in "attribution setPushToken" followed by the token.
    /// </summary>
    static List<string> Calls(TestHost host) =>
        AttributionInitTests.Lines(host).Select(l => $"{l.GetProperty("sdk").GetString()} {l.GetProperty("call").GetString()}"
            + (l.TryGetProperty("pushToken", out var token) ? " " + token.GetString() : "")).ToList();
}
