/*
 * Checks that the push token is created on the first subscription, delivered on the next frame and
 * not during the call, and then reused: a second instance on the same path stands for a later
 * start and must hand out the same token.
 */
using Twofold.Engine.Testing;
using Twofold.Game.Platform;

namespace Twofold.Game.Tests.Platform;

public class LocalPushMessagingTests
{
    [Fact]
    public void The_token_is_made_once_and_handed_to_every_later_start_on_the_next_frame()
    {
        using var host = new TestHost();
        var path = Path.Combine(host.DataFolder, LocalPushMessaging.FileName);
        string? first = null;
        new LocalPushMessaging(path, host.Engine.MainThread).Subscribe(token => first = token, _ => { });
        Assert.Null(first);
        host.Step();
        Assert.False(string.IsNullOrWhiteSpace(first));

        string? second = null;
        new LocalPushMessaging(path, host.Engine.MainThread).Subscribe(token => second = token, _ => { });
        host.Step();
        Assert.Equal(first, second);
    }
}
