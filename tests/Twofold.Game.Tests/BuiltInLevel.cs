using System.Numerics;
using Twofold.Engine.Desktop;
using Twofold.Engine.Rendering;
using Twofold.Engine.Testing;
using Twofold.Engine.Ui;
using Twofold.Game.Foundation;
using Twofold.Game.Gameplay;
using Twofold.Game.Scenes;

namespace Twofold.Game.Tests;

/// <summary>A built-in level in the real game scene, headless: opened from the home scene as a player past the tutorial would.</summary>
static class BuiltInLevel
{
    /// <summary>A host with the app's own resources and a real picture decoder (or the one given).</summary>
    public static TestHost NewHost(IImageCodec? codec = null) =>
        new(resourcesFolder: Path.Combine(AppContext.BaseDirectory, "Resources"), codec: codec ?? new SkiaImageCodec());

    /// <summary>Opens the level after some frames of the home scene and steps until it is ready and uncovered.</summary>
    public static GameManager Open(TestHost host, int level, int homeFrames = 1)
    {
        host.Engine.Store.Set(StoredKeys.Tutorial, 1);
        host.Engine.Store.Set(StoredKeys.Level, level);
        SceneBuilders.Register(host.Engine, TestServices.Offline(host.Engine));
        host.Engine.Scenes.LoadNow(GameScenes.Home);
        host.Engine.SkipSplash();
        host.Step(homeFrames);
        host.Engine.Scenes.LoadNow(GameScenes.Game);
        return host.StepUntilPlayable();
    }

    /// <summary>Presses "Next" on the completed panel of a won level, once it can be, and steps until the next level can be played.</summary>
    public static GameManager PressNext(TestHost host, GameManager game)
    {
        host.StepUntil(() => game.GameOverCanvas!.ActiveInHierarchy, "the level-completed panel");
        var next = game.GameOverCanvas!.GetComponentsInChildren<Button>().Single(b => b.Object.Name == "NextButton");
        host.StepUntil(() => next.IsInteractable && Live.Of<WhiteScreenAnimation>()!.Canvas!.Alpha <= 0f, "the panel's Next can be pressed");
        var rect = next.Object.GetComponent<UiRect>()!.WindowRect;
        host.Tap(new Vector2(rect.X + rect.Width / 2f, rect.Y + rect.Height / 2f));
        host.StepUntil(() => Live.Of<GameManager>() is { IsDestroyed: false } nextGame && nextGame != game && nextGame.IsPlayable(), "the next level playable");
        return Live.Of<GameManager>()!;
    }
}
