/*
 * Starts the game on a prefs file that cannot be written and checks that the player is told once,
 * while play goes on with the values in memory. The file is written and locked before the host
 * starts, so every save in the run meets the lock.
 */
using System.Numerics;
using Twofold.Engine.Testing;
using Twofold.Engine.Ui;
using Twofold.Game.Foundation;
using Twofold.Game.Scenes;
using Twofold.Game.Shell;
using Twofold.Game.Tests.App;

namespace Twofold.Game.Tests.Shell;

public sealed class UnsavedProgressNoticeTests : IDisposable
{
    readonly TempFolder data = new();

    public void Dispose() => data.Dispose();

    [LinuxTheory]
    [InlineData(5)]
    public void a_prefs_file_that_cannot_be_written_is_told_once_on_screen_however_often_it_fails_and_whichever_scene_is_in_front(int level)
    {
        var prefs = Path.Combine(data.Path, "prefs.json");
        File.WriteAllText(prefs, $$"""{"tutorial":1,"level":{{level}}}""");
        using var locked = UnwritableFile.Lock(prefs);
        using var host = new TestHost(dataFolder: data.Path);
        SceneBuilders.Register(host.Engine, TestServices.Offline(host.Engine));
        host.Engine.Scenes.LoadNow(GameScenes.Home);
        host.Step();
        host.Engine.SkipSplash();

        host.StepUntil(() => Live.Of<FootNotice>() is { Fade.Alpha: >= 1f }, "the notice fades in");
        var notice = Live.Of<FootNotice>()!;
        Assert.StartsWith($"Your progress cannot be saved: {prefs} cannot be written.", notice.Text);
        var card = notice.Fade.Object.GetComponent<UiRect>()!.WindowRect;
        // A tap on the card dismisses the notice, which is then destroyed and not merely hidden.
        host.Tap(new Vector2(card.X + card.Width / 2, card.Y + card.Height / 2));
        host.Step(2);
        Assert.True(notice.IsDestroyed);

        // Two more changes, each with a scene load, give the notice and the error two more chances
        // to appear.
        host.Engine.Store.Set(StoredKeys.Level, level + 1);
        host.Engine.Scenes.LoadNow(GameScenes.Game);
        host.Step(30);
        host.Engine.Store.Set(StoredKeys.Level, level + 2);
        host.Engine.Scenes.LoadNow(GameScenes.Home);
        host.Step(30);

        Assert.Null(Live.Of<FootNotice>());
        Assert.Single(host.Errors, e => e.StartsWith(prefs + " could not be written", StringComparison.Ordinal));
        // For level 5 the store holds 7 in memory, while the saved value is still 5.
        Assert.Equal((level + 2, level), (host.Engine.Store.Get(StoredKeys.Level), host.Engine.Store.GetSaved(StoredKeys.Level)));
        Assert.Equal(0, host.Engine.ExceptionCount);
    }
}
