/*
 * Plays a built-in level with its real resources and image decoding, offline, from the home scene
 * to the completed panel. The stored tutorial and level values are set before any scene loads,
 * since they decide which level opens. One wrong tap, one hint and the remaining finds then run in
 * order, and the state, store, marks and sounds are checked against them.
 */
using Twofold.Game.Gameplay;
using Twofold.Engine.Desktop;
using Twofold.Engine.Testing;
using Twofold.Game.Foundation;
using Twofold.Game.Scenes;

namespace Twofold.Game.Tests.Gameplay;

/// <summary>A built-in level played in the real game scene, from its loaded pictures to the completed panel.</summary>
public sealed class LevelPlayTests
{
    [Fact]
    public void a_built_in_level_is_played_through_with_a_wrong_tap_and_a_hint_to_the_completed_panel()
    {
        using var host = new TestHost(resourcesFolder: Path.Combine(AppContext.BaseDirectory, "Resources"), codec: new SkiaImageCodec());
        var store = host.Engine.Store;
        store.Set(StoredKeys.Tutorial, 1);
        store.Set(StoredKeys.Level, 5);
        SceneBuilders.Register(host.Engine, TestServices.Offline(host.Engine));
        host.Engine.Scenes.LoadNow(GameScenes.Home);
        host.Engine.SkipSplash();
        host.Step();
        host.Engine.Scenes.LoadNow(GameScenes.Game);
        var game = host.StepUntilPlayable();

        var loader = game.Loader!;
        var timer = Live.Of<Twofold.Game.Gameplay.Timer>()!;
        Assert.Equal(loader.DiffList.Count, game.State.Found.Count);
        Assert.Equal(loader.DiffList.Count, loader.DiffList2.Count);
        Assert.Equal("Level 5", game.LevelInfoText!.Text);

        var before = timer.SecondsLeft;
        host.Tap(host.ToScreen(game.Image1!.Transform.TransformPoint(new(0.49f, -0.49f, 0))));
        Assert.Equal(1, game.State.Mistakes);
        // The wrong tap costs at least 29 seconds as well as counting as a mistake.
        Assert.True(timer.SecondsLeft < before - 29f);

        Live.Of<HintManager>()!.ShowHint();
        Assert.Equal(0, game.State.FocusedDifference);
        host.TapObject(loader.DiffList2[0]);
        Assert.False(game.State.IsFocused);

        // Starts at 1 because difference 0 was already found through the hint, on picture 2.
        for (var i = 1; i < loader.DiffList.Count; i++) host.TapObject(loader.DiffList[i]);

        Assert.True(game.State.AllFound);
        Assert.True(game.State.IsOver);
        Assert.Equal(6, store.Get(StoredKeys.Level));
        Assert.All(loader.CircleList.Concat(loader.CircleList2), mark => Assert.True(mark.ActiveSelf));
        // The pattern keeps sounds 1 to 5 and 11 and drops the rest, so the finds must give 1 to 5
        // in order, with 11 after them.
        Assert.Equal([1, 2, 3, 4, 5, 11], game.Sound!.RequestedSfx.Where(n => n is >= 1 and <= 5 or 11));
        host.StepUntil(() => game.GameOverCanvas!.ActiveInHierarchy, "the level-completed panel", 600);
        Assert.Equal(0, host.Engine.ExceptionCount);
        Assert.DoesNotContain(host.Errors, e => e.Contains("Exception"));
    }
}
