using System.Numerics;
using Twofold.Engine.Core;
using Twofold.Engine.Desktop;
using Twofold.Game.Gameplay;
using Twofold.Game.Scenes;
using Twofold.Game.Shell;

namespace Twofold.Game.Tests.Desktop;

/// <summary>
/// A fresh install in a real window, played with real X clicks: the tutorial's steps, a box
/// ticked as its particle lands, the finish animation, the settings popup. Screenshots are kept
/// when TWOFOLD_SHOTS names a folder.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class EffectsWindowTests : IDisposable
{
    readonly TempFolder folder = new();
    readonly TestDisplay display = TestDisplay.Open();
    readonly RaylibBackend window = RaylibBackend.Open();
    readonly GameEngine engine;
    readonly WindowDriver driver;

    public EffectsWindowTests()
    {
        engine = new GameEngine(new EngineOptions { Backend = window, Codec = new SkiaImageCodec(), DataFolder = folder.Combine("data"), LogToConsole = false, RunWorkInline = true });
        driver = new WindowDriver(engine, window, folder.Path);
        GameScenes.Register(engine, TestServices.Offline(engine));
        engine.Scenes.LoadNow(GameScenes.Home);
    }

    GameManager Game => GameManager.Instance!;

    TutorialManager Tutorial => Game.tutorial!;

    [WindowFact]
    public void a_fresh_install_is_led_through_the_tutorial_and_its_level_ends_with_the_finish_animation()
    {
        StepUntil(() => GameManager.Instance is { IslevelReady: true } && Game.isFocused, "the first hint of the tutorial");
        Step(30);
        Assert.True(Tutorial.touchFinger!.ActiveSelf);
        Shot("tutorial-1-hint");
        Assert.Equal(1, engine.Store.Get(StoredKeys.Sound));

        ClickDifference(0);
        StepUntil(() => Tutorial.zoomFinger!.ActiveSelf, "the zoom step's fingers");
        Step(20);
        Shot("tutorial-2-zoom");
        StepUntil(() => Game.completeness!.completenessList[0].ActiveSelf, "the first box ticked");

        ClickDifference(1);
        StepUntil(() => Tutorial.hintButtonFinger!.Object.ActiveSelf, "the hint button's finger");
        Step(20);
        Shot("tutorial-3-hint-button");

        ClickDifference(2);
        StepUntil(() => Game.completeness!.completenessList[2].ActiveSelf, "the third box ticked");
        Step(2);
        Shot("checkbox-ticked");
        ClickDifference(3);
        ClickDifference(4);
        StepUntil(() => Game.IsGameover, "the level completed");
        Step(100);
        Shot("finish-animation");
        StepUntil(() => Game.gameOverCanvas!.ActiveInHierarchy, "the completed panel");
        Assert.Equal(0, engine.ExceptionCount);
    }

    [WindowFact]
    public void the_settings_popup_opens_over_the_level_and_its_switches_turn_off()
    {
        StepUntil(() => GameManager.Instance is { IslevelReady: true } && Game.isFocused, "the tutorial level");
        Click(engine.Find("SettingsButton")!);
        Step(40);
        var on = Shot("settings-on");
        foreach (var option in new[] { StoredKeys.Sound, StoredKeys.Music, StoredKeys.Haptic }) Click(engine.Find(SettingsPopup.SwitchName(option))!);
        Step(40);
        var off = Shot("settings-off");

        Assert.All(new[] { StoredKeys.Sound, StoredKeys.Music, StoredKeys.Haptic }, o => Assert.Equal(0, engine.Store.Get(o)));
        Assert.False(SoundManager.Instance!.isMusicPlaying);
        Assert.True(on.PixelsDifferentFrom(off, 30) > 1000, "the switches look the same on and off");
    }

    void ClickDifference(int n)
    {
        Click(engine.MainCamera!.WorldToScreen(Game.loader!.diffList[n].Transform.Position));
        Step(6);
    }

    void Step(int frames = 1) => driver.Step(frames);

    void StepUntil(Func<bool> condition, string what) => driver.StepUntil(condition, what);

    void Click(Vector2 at) => driver.Click(at);

    void Click(SceneObject widget) => driver.Click(widget);

    Screenshot Shot(string name) => driver.Shot(name);

    public void Dispose()
    {
        engine.Dispose();
        window.Dispose();
        driver.Dispose();
        display.Dispose();
        folder.Dispose();
    }
}
