using Twofold.Game.Shell;

namespace Twofold.Game.Tests.Gameplay;

[Collection("game")]
public sealed class GameManagerStartTests
{
    static readonly string[] Options = ["sound", "music", "haptic"];

    static void Toggles(Engine.Core.GameEngine engine)
    {
        var settings = engine.CreateObject("Settings");
        foreach (var name in Options) engine.CreateObject(name, settings.Transform).AddComponent<OptionKey>().optionName = name;
        settings.SetActive(false);
    }

    [Fact]
    public void the_first_entry_into_play_switches_every_option_on_once_even_in_a_closed_popup()
    {
        using var scene = new PlayScene(store: kv => { kv.SetInt("FirstEntrance", 0); foreach (var o in Options) kv.SetInt(o, 0); }, extra: Toggles);

        Assert.Equal(1, scene.Engine.Store.GetInt("FirstEntrance"));
        Assert.All(Options, o => Assert.Equal(1, scene.Engine.Store.GetInt(o)));
        Assert.Equal(0, scene.Lines("backend /options"));
    }

    [Fact]
    public void a_later_entry_leaves_the_options_as_they_are()
    {
        using var scene = new PlayScene(store: kv => kv.SetInt("music", 0), extra: Toggles);

        Assert.Equal(0, scene.Engine.Store.GetInt("music"));
        Assert.Equal(1, scene.Engine.Store.GetInt("sound"));
    }
}
