using System.Numerics;
using Raylib_cs;
using Twofold.Engine.Core;
using Twofold.Engine.Desktop;
using Twofold.Game.Gameplay;
using Twofold.Game.Scenes;
using Twofold.Game.Shell;

namespace Twofold.Game.Tests.Desktop;

/// <summary>A level played in the real window is redrawn only where it changes; the kept picture must match one drawn whole.</summary>
[Collection(WindowCollection.Name)]
public sealed class PartialRedrawWindowTests : IDisposable
{
    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [WindowFact]
    public void a_level_redrawn_in_parts_while_played_looks_the_same_as_drawn_whole()
    {
        using var display = TestDisplay.Open();
        using var window = RaylibBackend.Open(new RaylibBackendOptions { Audio = false });
        using var engine = new GameEngine(new EngineOptions { Backend = window, Codec = new TurboJpegCodec(new SkiaImageCodec()), DataFolder = folder.Path, LogToConsole = false });
        engine.Store.Set(StoredKeys.Tutorial, 1);
        engine.Store.Set(StoredKeys.Level, 12);
        GameScenes.Register(engine, TestServices.Offline(engine));
        engine.Scenes.LoadNow(GameScenes.Home);
        engine.SkipSplash();
        engine.Scenes.LoadNow(GameScenes.Game);
        var game = GameManager.Instance!;
        Step(engine, () => game.IslevelReady && !game.lockControl && WhiteScreenAnimation.Instance!.canvas!.Alpha <= 0f, 600);
        var camera = engine.MainCamera!;
        using (var pointer = FakePointer.Open())
        {
            foreach (var difference in game.loader!.diffList.Take(2))
            {
                Tap(engine, pointer, camera.WorldToScreen(difference.Transform.Position));
                Step(engine, () => false, 40);
            }
        }

        // Game clocks stop, so the countdown cannot tick between the two pictures.
        engine.Time.Scale = 0f;
        Step(engine, () => false, 90);
        var kept = Screenshot.Take(window, folder.Path);
        engine.Changes.RedrawWhole();
        engine.Step(1 / 60.0);
        var whole = Screenshot.Take(window, folder.Path);

        Assert.Equal(0, engine.ExceptionCount);
        Assert.Equal(2, game.difference.Count(found => found));
        Assert.True(kept.DistinctColours() > 40, "the level is not on screen");
        Assert.Equal(0, kept.PixelsDifferentFrom(whole, tolerance: 3));
    }

    /// <summary>A real click: the pointer moves there, and once the game sees it, presses and releases.</summary>
    static void Tap(GameEngine engine, FakePointer pointer, Vector2 at)
    {
        var corner = Raylib.GetWindowPosition();
        pointer.MoveTo((int)(corner.X + at.X), (int)(corner.Y + at.Y));
        Step(engine, () => Vector2.Distance(engine.Input.PointerPosition, new Vector2((int)at.X, (int)at.Y)) <= 1.5f, 120);
        pointer.Press();
        Step(engine, () => false, 2);
        pointer.Release();
        Step(engine, () => false, 2);
    }

    static void Step(GameEngine engine, Func<bool> until, int frames)
    {
        for (var i = 0; i < frames && !until(); i++)
        {
            engine.Step(1 / 60.0);
            Thread.Sleep(2);
        }
    }
}
