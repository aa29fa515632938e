using Twofold.Engine.Desktop;
using Twofold.Engine.Rendering;
using Twofold.Engine.Testing;
using Twofold.Game.Gameplay;
using Twofold.Game.Scenes;
using Twofold.Game.Shell;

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
        GameScenes.Register(host.Engine, TestServices.Offline(host.Engine));
        host.Engine.Scenes.LoadNow(GameScenes.Home);
        host.Engine.SkipSplash();
        host.Step(homeFrames);
        host.Engine.Scenes.LoadNow(GameScenes.Game);
        return host.StepUntilPlayable();
    }
}
