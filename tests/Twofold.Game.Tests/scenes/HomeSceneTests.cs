using Twofold.Engine.Testing;
using Twofold.Engine.Ui;
using Twofold.Game.Scenes;

namespace Twofold.Game.Tests.Scenes;

[Collection("game")]
public sealed class HomeSceneTests
{
    [Fact]
    public void building_the_home_scene_locks_the_frame_rate_to_60()
    {
        using var host = new TestHost();
        host.Engine.Time.TargetFrameRate = 0;
        GameScenes.Register(host.Engine);

        host.Engine.Scenes.LoadNow(GameScenes.Home);

        Assert.Equal(60, host.Engine.Time.TargetFrameRate);
    }

    [Fact]
    public void play_opens_the_game_scene_once_there_is_one_and_does_nothing_before()
    {
        using var host = new TestHost();
        GameScenes.Register(host.Engine);
        host.Engine.Scenes.LoadNow(GameScenes.Home);
        host.Step();
        var play = host.Engine.Find("Play")!.GetComponent<Button>()!;
        var centre = play.Object.GetComponent<UiRect>()!.WindowRect;

        host.Tap(new(centre.X + centre.Width / 2, centre.Y + centre.Height / 2));
        host.Step();
        Assert.Equal(GameScenes.Home, host.Engine.Scenes.ActiveIndex);
        Assert.Equal(0, host.Engine.ExceptionCount);

        host.Engine.Scenes.Register(GameScenes.Game, engine => engine.CreateObject("Pictures"));
        host.Tap(new(centre.X + centre.Width / 2, centre.Y + centre.Height / 2));
        host.Step();
        Assert.Equal(GameScenes.Game, host.Engine.Scenes.ActiveIndex);
        Assert.NotNull(host.Engine.Find("Pictures"));
    }
}
