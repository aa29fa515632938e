using Twofold.Engine.Core;
using Twofold.Engine.Desktop;
using Twofold.Engine.Rendering;
using Twofold.Game.Gameplay;
using Twofold.Game.Scenes;
using Twofold.Game.Shell;

namespace Twofold.Game.Tests.Desktop;

[Collection(WindowCollection.Name)]
public sealed class GameSceneWindowTests
{
    [WindowFact]
    public void a_built_in_level_loads_in_a_real_window_and_both_pictures_are_on_screen()
    {
        using var folder = new TempFolder();
        using var display = TestDisplay.Open();
        using var window = RaylibBackend.Open();
        using var engine = new GameEngine(new EngineOptions
        {
            Backend = window,
            Codec = new TurboJpegCodec(new SkiaImageCodec()),
            DataFolder = folder.Path,
            LogToConsole = false,
            RunWorkInline = true,
        });
        engine.Store.Set(StoredKeys.Tutorial, 1);
        engine.Store.Set(StoredKeys.Level, 12);
        GameScenes.Register(engine, TestServices.Offline(engine));
        engine.Scenes.LoadNow(GameScenes.Home);
        engine.SkipSplash();
        engine.Scenes.LoadNow(GameScenes.Game);
        for (var i = 0; i < 600 && !GameManager.Instance.IsPlayable(); i++) engine.Step(1 / 60.0);
        engine.Step(1 / 60.0);

        var shot = Screenshot.Take(window, folder.Path);

        Assert.Equal(0, engine.ExceptionCount);
        Assert.True(GameManager.Instance!.IslevelReady, "the level never became ready");
        foreach (var picture in new[] { GameManager.Instance.image1!, GameManager.Instance.image2! })
        {
            var (min, max) = picture.Bounds;
            var area = engine.MainCamera!.WorldRectToScreen(min, max);
            Assert.True(area.Width > 400 && area.Height > 300, $"the picture is drawn {area.Width} x {area.Height}");
            var inner = new ScreenRect(area.X + 8, area.Y + 8, area.Width - 16, area.Height - 16);
            Assert.Null(shot.Count(inner, Color.White, 4) > inner.Width * inner.Height / 2 ? "mostly white" : null);
            Assert.True(shot.DistinctColoursIn(inner) > 40, "the picture area shows no picture");
        }
    }
}
