using Twofold.Game.Shell;

namespace Twofold.Game.Tests.Gameplay;

public sealed class GameManagerStartTests
{
    static readonly StoredInt[] Options = [StoredKeys.Sound, StoredKeys.Music, StoredKeys.Haptic];

    static void Toggles(Engine.Core.GameEngine engine)
    {
        var settings = engine.CreateObject("Settings");
        foreach (var option in Options)
        {
            var obj = engine.CreateObject(option.Key, settings.Transform);
            obj.AddComponent(new OptionKey { option = obj.AddComponent(new Option { optionName = option.Key }) });
        }
        settings.SetActive(false);
    }

    [Fact]
    public void the_first_entry_into_play_switches_every_option_on_once_even_in_a_closed_popup()
    {
        using var scene = new PlayedLevel(store: kv => { kv.Set(StoredKeys.FirstEntrance, 0); foreach (var o in Options) kv.Set(o, 0); }, inGameScene: Toggles);

        Assert.Equal(1, scene.Engine.Store.Get(StoredKeys.FirstEntrance));
        Assert.All(Options, o => Assert.Equal(1, scene.Engine.Store.Get(o)));
        Assert.Equal(0, scene.Reports("/options"));
    }

    [Fact]
    public void a_later_entry_leaves_the_options_as_they_are()
    {
        using var scene = new PlayedLevel(store: kv => kv.Set(StoredKeys.Music, 0), inGameScene: Toggles);

        Assert.Equal(0, scene.Engine.Store.Get(StoredKeys.Music));
        Assert.Equal(1, scene.Engine.Store.Get(StoredKeys.Sound));
    }
}
