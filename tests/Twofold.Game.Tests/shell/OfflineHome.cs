using System.Numerics;
using Twofold.Engine.Core;
using Twofold.Engine.Testing;
using Twofold.Engine.Ui;
using Twofold.Game.Foundation;
using Twofold.Game.Gameplay;
using Twofold.Game.Scenes;

namespace Twofold.Game.Tests.Shell;

/// <summary>The home screen of a player past the tutorial, without network, uncovered and ready for taps.</summary>
static class OfflineHome
{
    /// <summary>Opens it for a player at <paramref name="level"/> (the daily challenges open at 15).</summary>
    public static TestHost Open(int level = 20, Action<TestHost>? before = null)
    {
        var host = new TestHost();
        host.Engine.Store.Set(StoredKeys.Tutorial, 1);
        host.Engine.Store.Set(StoredKeys.Level, level);
        before?.Invoke(host);
        SceneBuilders.Register(host.Engine, TestServices.Offline(host.Engine));
        host.Engine.Scenes.LoadNow(GameScenes.Home);
        host.Engine.SkipSplash();
        // The offline requests fail in real time: the daily list is not had, and the home screen is uncovered.
        host.StepUntilReal(() => host.Infos.Contains("Couldn't get dailylevels.json list.") && Live.Of<WhiteScreenAnimation>() is { Canvas.Alpha: <= 0f }, "the home screen uncovered");
        return host;
    }

    public static Vector2 Centre(SceneObject obj)
    {
        var rect = obj.GetComponent<UiRect>()!.WindowRect;
        return new Vector2(rect.X + rect.Width / 2f, rect.Y + rect.Height / 2f);
    }

    /// <summary>Taps the middle of the active object of this name.</summary>
    public static void TapNamed(this TestHost host, string name) => host.Tap(Centre(host.Engine.Find(name) ?? throw new InvalidOperationException("no active object " + name)));
}
