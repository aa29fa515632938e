/*
 * Checks the sound manager inside a played level against the headless audio backend, which keeps a
 * list of what was played. Effects are started by number and depend on the stored sound setting,
 * while music can be muted, resumed and faded out. The host steps 60 frames a second, so the
 * volumes are read at known points of a fade.
 */
using Twofold.Engine.Audio;
using Twofold.Game.Foundation;

namespace Twofold.Game.Tests.Gameplay;

public sealed class SoundManagerTests
{
    /// <summary>
    /// Only the first row is heard: the second has sound off, and the third asks for number 12,
    /// which has no template.
    /// </summary>
    [Theory]
    [InlineData(1, 3, new[] { "Sounds/sfx3" })]
    [InlineData(0, 3, new string[0])]
    [InlineData(1, 12, new string[0])]
    public void an_effect_is_heard_only_with_sound_on_and_a_template_for_its_number(int sound, int number, string[] heard)
    {
        using var scene = new PlayedLevel(store: kv => kv.Set(StoredKeys.Sound, sound));
        var audio = scene.Host.Backend.HeadlessAudio;
        // Both records are emptied after the scene is built, so sounds made while it loaded do not
        // count.
        audio.PlayedSounds.Clear();
        scene.TakeSounds();
        var before = scene.Sound.SoundsPlayed;

        scene.Sound.PlaySfx(number);

        Assert.Equal(heard, audio.PlayedNames.ToArray());
        // The requested number is recorded even when nothing is heard, whereas SoundsPlayed grows
        // only by effects really played.
        Assert.Equal([number], scene.TakeSounds());
        Assert.Equal(before + heard.Length, scene.Sound.SoundsPlayed);
        // A number without a template must be passed over without an error in the log.
        Assert.DoesNotContain(scene.Host.Errors, e => e.Contains("sfx", StringComparison.Ordinal));
    }

    [Fact]
    public void the_30_seconds_warning_starts_at_full_volume_is_silent_after_2_seconds_and_its_copy_goes_after_10()
    {
        using var scene = new PlayedLevel();
        var audio = scene.Host.Backend.HeadlessAudio;
        audio.PlayedSounds.Clear();

        scene.Sound.PlaySfx(8);
        var played = Assert.Single(audio.PlayedSounds);
        Assert.Equal(1f, played.Volume);
        // The filter on active objects leaves out any inactive one of the same name, so Single
        // yields the copy that is playing.
        var copy = scene.Engine.FindObjectsOfType<AudioSource>().Single(s => s.Object.Name == "Sfx8" && s.Object.ActiveInHierarchy);
        // The volume falls evenly: after 60 frames it is about 0.5, and after 122, just over two
        // seconds, almost 0.
        scene.Host.Step(60);
        Assert.InRange(copy.Volume, 0.4f, 0.6f);
        scene.Host.Step(62);
        Assert.True(copy.Volume < 0.02f, $"volume {copy.Volume} after 2 seconds");

        // 700 frames on top of the 122 are about 13.7 seconds, enough for the ten the copy lives.
        scene.Host.StepUntil(() => copy.IsDestroyed, "the played effect's object is removed", maxFrames: 700);
    }

    [Fact]
    public void music_muted_by_stop_resumes_the_same_tune_without_restarting_when_played_again()
    {
        using var scene = new PlayedLevel(store: kv => kv.Set(StoredKeys.Music, 1));
        var music = scene.Sound.Music!;
        Assert.True(scene.Sound.IsMusicPlaying);
        Assert.Equal("Sounds/music1", music.Clip!.Name);
        scene.Host.Step(30);

        scene.Sound.StopMusic();
        scene.Host.Step(30);
        // Stopping only mutes: the source itself goes on playing while the manager reports no
        // music.
        Assert.True(music.IsPlaying);
        Assert.False(scene.Sound.IsMusicPlaying);
        var position = music.Time;

        scene.Sound.PlayMusic(1);
        Assert.True(scene.Sound.IsMusicPlaying);
        // A tune started over would begin at 0 and so fall below the position read while it was
        // muted.
        Assert.InRange(music.Time, position, position + 0.1);
    }

    [Fact]
    public void the_fade_before_a_scene_load_takes_the_music_to_silence_in_a_second()
    {
        using var scene = new PlayedLevel(store: kv => kv.Set(StoredKeys.Music, 1));
        var music = scene.Sound.Music!;
        Assert.Equal(scene.Sound.StartVolumeForMusic, music.Volume);

        scene.Sound.DecreaseMusic();
        scene.Host.Step(30);
        // Half a second into the fade the volume is well down but not yet zero; 70 frames in all
        // are past the full second.
        Assert.InRange(music.Volume, 0.01f, scene.Sound.StartVolumeForMusic - 0.3f);
        scene.Host.Step(40);
        Assert.Equal(0f, music.Volume);
    }
}
