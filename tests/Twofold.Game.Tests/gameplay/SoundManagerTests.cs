using Twofold.Game.Shell;

namespace Twofold.Game.Tests.Gameplay;

public sealed class SoundManagerTests
{
    [Theory]
    [InlineData(1, 3, new[] { "Sounds/sfx3" })]
    [InlineData(0, 3, new string[0])]
    [InlineData(1, 12, new string[0])]
    public void an_effect_is_heard_only_with_sound_on_and_a_clip_for_its_number(int sound, int number, string[] heard)
    {
        using var scene = new PlayedLevel(store: kv => kv.Set(StoredKeys.Sound, sound));
        // Effect 3 of the sounds the build makes is there; 12 is not.
        scene.Flow.PutResource("Sounds/sfx3.wav", File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "Resources", "Sounds", "sfx3.wav")));
        var audio = scene.Host.Backend.HeadlessAudio;
        audio.PlayedSounds.Clear();
        scene.TakeSounds();

        scene.Sound.PlaySfx(number);

        Assert.Equal(heard, audio.PlayedNames.ToArray());
        Assert.Equal([number], scene.TakeSounds());
        Assert.DoesNotContain(scene.Host.Errors, e => e.Contains("sfx", StringComparison.Ordinal));
    }
}
