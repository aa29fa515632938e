/*
 * Checks how sound, music and vibration get switched on when play is first entered, and that this
 * sends no options report. The first test goes from the home scene into play on an empty store;
 * the others start in a played level with chosen stored values. The cases differ in whether an
 * option is absent or stored as 0, and in whether the first entry is still to come.
 */
using Twofold.Engine.Device;
using Twofold.Game.Foundation;
using Twofold.Game.Gameplay;
using Twofold.Game.Scenes;
using Twofold.Game.Tests.Services;
using Twofold.Game.Shell;

namespace Twofold.Game.Tests.Gameplay;

public sealed class GameManagerStartTests
{
    static readonly StoredInt[] Options = [StoredKeys.Sound, StoredKeys.Music, StoredKeys.Haptic];

    [Fact]
    public void a_fresh_install_hears_nothing_until_its_first_entry_into_play_switches_sound_music_and_vibration_on()
    {
        using var game = new ServicesHost();
        SceneBuilders.Register(game.Engine, TestServices.At(game.Engine, game.Server.Url));
        game.Engine.Scenes.LoadNow(GameScenes.Home);
        var audio = game.Host.Backend.HeadlessAudio;

        // The home scene's sound player reads the absent "sound" as off, though a caller's own test would pass.
        var home = Live.Of<SoundManager>()!;
        home.PlaySfx(7);
        Assert.Empty(audio.PlayedSounds);
        Assert.False(home.IsMusicPlaying);

        // No tap is made: a fresh install goes from the home scene into the tutorial level by
        // itself.
        game.Host.StepUntil(() => Live.Of<GameManager>() is { State.IsReady: true }, "the tutorial level is ready");
        Assert.All(Options, o => Assert.Equal(1, game.Engine.Store.Get(o)));
        Assert.Equal(1, game.Engine.Store.Get(StoredKeys.FirstEntrance));
        Assert.Equal(0, game.Engine.Store.Get(StoredKeys.DarkMode));
        // Looked up again, because the scene has changed since the home scene's player was taken.
        var sound = Live.Of<SoundManager>()!;
        Assert.True(sound.IsMusicPlaying);
        Assert.Equal("Sounds/music1", sound.Music!.Clip!.Name);
        // The switches of the closed settings popup were switched on with the options; the colour mode and relaxed play stay off.
        var switches = game.Engine.FindObjectsOfType<OptionKey>(includeInactive: true).ToList();
        Assert.All(switches.Where(k => Options.Any(o => o.Key == k.Option!.OptionName)), key => Assert.True(key.IsOn && key.Option!.IsOn));
        // With the three options known to be on, a total of three proves that no other switch is.
        Assert.Equal(3, switches.Count(k => k.IsOn));
        audio.PlayedSounds.Clear();
        sound.PlaySfx(7);
        Assert.Equal(["Sounds/sfx7"], audio.PlayedNames);
        Assert.Empty(game.Targets("/options"));
    }

    /// <summary>
    /// A value of -1 means that the key is not written at all. An absent option is switched on,
    /// while a stored 0 is a choice and stays 0.
    /// </summary>
    [Theory]
    [InlineData(-1, 1)]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    public void an_install_whose_first_entry_switched_nothing_on_gets_its_unset_options_on_once(int storedMusic, int musicAfter)
    {
        using var scene = new PlayedLevel(store: kv =>
        {
            if (storedMusic >= 0) kv.Set(StoredKeys.Music, storedMusic);
        });

        Assert.Equal(musicAfter, scene.Engine.Store.Get(StoredKeys.Music));
        Assert.Equal(musicAfter == 1, scene.Sound.IsMusicPlaying);
        Assert.Equal(1, scene.Engine.Store.Get(StoredKeys.Sound));
        Assert.Equal(0, scene.Reports("/options"));
        Assert.DoesNotContain(scene.Engine.Device.Vibration.Requests, r => r.Kind == VibrationKind.Pop && r.Milliseconds == 30);
    }

    [Fact]
    public void the_first_entry_flips_every_switch_once_without_a_report()
    {
        // Here the stored zeros do become 1, because the first entry is still to come. A second
        // flip would turn them back to 0.
        using var scene = new PlayedLevel(store: kv => { kv.Set(StoredKeys.FirstEntrance, 0); foreach (var o in Options) kv.Set(o, 0); });

        Assert.Equal(1, scene.Engine.Store.Get(StoredKeys.FirstEntrance));
        Assert.All(Options, o => Assert.Equal(1, scene.Engine.Store.Get(o)));
        Assert.Equal(0, scene.Reports("/options"));
    }
}
