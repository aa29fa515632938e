/*
 * Plays the tutorial level and works the settings popup over it, waiting on game state between
 * clicks. The constructor registers the scenes with offline services and loads Home; the tests
 * then wait, without a click, for the tutorial level to come up. Game and Tutorial look up the
 * live objects at each use, so they fail before that wait is over. xUnit builds the class anew for
 * each test, so each gets its own window, which Dispose closes.
 */
using Twofold.Engine.Core;
using Twofold.Game.Foundation;
using Twofold.Game.Gameplay;
using Twofold.Game.Scenes;

namespace Twofold.Game.Tests.Desktop;

/// <summary>
/// A fresh install in a real window, played with real X clicks: the tutorial's steps, a box
/// ticked as its particle lands, the finish animation, the settings popup. Screenshots are kept
/// when TWOFOLD_SHOTS names a folder.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class EffectsWindowTests : IDisposable
{
    readonly RealWindow window = new(runWorkInline: true);

    /// <summary>
    /// The window's field initialiser has already run here, so Engine can be used; the builders are
    /// registered before the first scene is loaded.
    /// </summary>
    public EffectsWindowTests()
    {
        SceneBuilders.Register(Engine, TestServices.Offline(Engine));
        Engine.Scenes.LoadNow(GameScenes.Home);
    }

    GameEngine Engine => window.Engine;

    GameManager Game => Live.Of<GameManager>()!;

    TutorialManager Tutorial => Game.Tutorial!;

    [WindowFact]
    public void a_fresh_install_is_led_through_the_tutorial_and_its_level_ends_with_the_finish_animation()
    {
        // The pattern is false while no GameManager exists, which keeps the second half from
        // reaching Game too early.
        window.StepUntil(() => Live.Of<GameManager>() is { State.IsReady: true } && Game.State.IsFocused, "the first hint of the tutorial");
        window.Step(30);
        Assert.True(Tutorial.TouchFinger!.ActiveSelf);
        window.Shot("tutorial-1-hint");
        Assert.Equal(1, Engine.Store.Get(StoredKeys.Sound));

        ClickDifference(0);
        window.StepUntil(() => Tutorial.ZoomFinger!.ActiveSelf, "the zoom step's fingers");
        window.Step(20);
        window.Shot("tutorial-2-zoom");
        window.StepUntil(() => Live.Of<CompletenessChecker>()!.CompletenessList[0].ActiveSelf, "the first box ticked");

        ClickDifference(1);
        window.StepUntil(() => Tutorial.HintButtonFinger!.Object.ActiveSelf, "the hint button's finger");
        window.Step(20);
        window.Shot("tutorial-3-hint-button");

        ClickDifference(2);
        window.StepUntil(() => Live.Of<CompletenessChecker>()!.CompletenessList[2].ActiveSelf, "the third box ticked");
        // Only two steps pass here, so the shot shows the box just after it was ticked.
        window.Step(2);
        window.Shot("checkbox-ticked");
        ClickDifference(3);
        ClickDifference(4);
        window.StepUntil(() => Game.State.IsOver, "the level completed");
        window.Step(100);
        window.Shot("finish-animation");
        window.StepUntil(() => Game.GameOverCanvas!.ActiveInHierarchy, "the completed panel");
        Assert.Equal(0, Engine.ExceptionCount);
    }

    [WindowFact]
    public void the_settings_popup_opens_over_the_level_and_its_switches_turn_off()
    {
        window.StepUntil(() => Live.Of<GameManager>() is { State.IsReady: true } && Game.State.IsFocused, "the tutorial level");
        window.Click("SettingsButton");
        window.Step(40);
        var on = window.Shot("settings-on");
        foreach (var option in new[] { StoredKeys.Sound, StoredKeys.Music, StoredKeys.Haptic }) window.Click(SettingsPopup.SwitchName(option));
        window.Step(40);
        var off = window.Shot("settings-off");

        Assert.All(new[] { StoredKeys.Sound, StoredKeys.Music, StoredKeys.Haptic }, o => Assert.Equal(0, Engine.Store.Get(o)));
        Assert.False(Live.Of<SoundManager>()!.IsMusicPlaying);
        Assert.True(on.PixelsDifferentFrom(off, 30) > 1000, "the switches look the same on and off");
    }

    void ClickDifference(int n)
    {
        // The difference's position belongs to the scene, so it is first turned into a place in
        // the window; n counts from 0, and the level must be loaded.
        window.Click(window.InWindow(Game.Loader!.DiffList[n].Transform.Position));
        window.Step(6);
    }

    public void Dispose() => window.Dispose();
}
