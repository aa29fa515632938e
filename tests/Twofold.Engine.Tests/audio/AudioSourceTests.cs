/*
 * Checks AudioSource against the headless audio backend, which records each started sound, its
 * volume and how many sounds are loaded. By default there is no device and the source tracks the
 * end of a clip from stepped frames; once IsAvailable is set, the device reports the end instead.
 * Played lists the voice of each start in order, so the tests pick out a sound by its index there.
 * Time moves only through host.Step, which makes positions exact multiples of one frame.
 */
using Twofold.Engine.Audio;
using Twofold.Engine.Headless;
using Twofold.Engine.Testing;

namespace Twofold.Engine.Tests.Audio;

public class AudioSourceTests
{
    const double Frame = TestHost.DefaultDelta;

    /// <summary>
    /// Silence builds a valid file, so the clip cannot be null here.
    /// </summary>
    static AudioClip Clip(string name, double seconds) => AudioClip.FromWav(WavBytes.Silence(seconds), name)!;

    /// <summary>
    /// Puts each source on an active object of its own; without a clip argument it has nothing to
    /// play.
    /// </summary>
    static AudioSource Source(TestHost host, AudioClip? clip = null)
    {
        var source = host.Engine.CreateObject("sound").AddComponent<AudioSource>();
        source.Clip = clip;
        return source;
    }

    [Fact]
    public void a_clip_plays_for_its_length_on_the_unscaled_clock_with_no_device()
    {
        using var host = new TestHost();
        var audio = host.Backend.HeadlessAudio;
        var source = Source(host, Clip("found1", 0.5));
        source.Volume = 0.8f;
        host.Engine.Time.Scale = 0; // a paused game does not hold its sounds

        source.Play();
        // Fifteen frames stay within the half-second clip, and the sixteen further down carry it
        // past the end, where the position returns to 0.
        host.Step(15);

        Assert.True(source.IsPlaying);
        Assert.Equal(15 * Frame, source.Time, 6);
        Assert.Equal(new PlayedSound(audio.Played[0], "found1", 0.8f), Assert.Single(audio.PlayedSounds));

        host.Step(16);

        Assert.False(source.IsPlaying);
        Assert.Equal(0, source.Time);
    }

    [Fact]
    public void a_looping_clip_keeps_playing_and_its_position_wraps()
    {
        using var host = new TestHost();
        var source = Source(host, Clip("music", 0.5));
        source.Loop = true;

        source.Play();
        host.Step(45);

        Assert.True(source.IsPlaying);
        // The clip has come round once, so one length of 0.5 s is taken off the elapsed time.
        Assert.Equal(45 * Frame - 0.5, source.Time, 6);
        // Without a device the wrap is only a matter of position, and the backend sees no second
        // start.
        Assert.Single(host.Backend.HeadlessAudio.Played);
    }

    [Fact]
    public void with_a_device_a_looping_clip_starts_again_when_the_device_says_it_ended()
    {
        using var host = new TestHost();
        var audio = host.Backend.HeadlessAudio;
        audio.IsAvailable = true;
        // Ten seconds is far longer than the 30 frames stepped, so only the device's report can
        // end these clips.
        var looping = Source(host, Clip("music", 10));
        looping.Loop = true;
        var once = Source(host, Clip("sfx", 10));

        looping.Play();
        once.Play();
        host.Step(30);
        audio.Finish(audio.Played[0]);
        audio.Finish(audio.Played[1]);
        // The source acts on the reports during the next step, not inside Finish.
        host.Step();

        Assert.True(looping.IsPlaying);
        Assert.Equal(0, looping.Time, 6);
        Assert.False(once.IsPlaying);
        // The restart shows up as a third start; the clip that does not loop adds none.
        Assert.Equal(["music", "sfx", "music"], audio.PlayedNames);
    }

    [Fact]
    public void mute_and_volume_reach_the_backend_and_one_shots_overlap_at_the_source_volume()
    {
        using var host = new TestHost();
        var audio = host.Backend.HeadlessAudio;
        var wrong = Clip("wrong", 1);
        var source = Source(host, Clip("music", 5));
        source.Volume = 0.5f;

        source.Play();
        source.PlayOneShot(wrong, 0.5f);
        source.PlayOneShot(wrong);
        var (music, first, second) = (audio.Played[0], audio.Played[1], audio.Played[2]);

        Assert.NotEqual(first, second);
        // A one-shot plays at source volume times its own: 0.5 * 0.5 = 0.25, and 0.5 * 1 when no
        // volume is given.
        Assert.Equal([0.5f, 0.25f, 0.5f], audio.PlayedSounds.Select(p => p.Volume));

        source.Mute = true;
        Assert.Equal(0f, audio.VolumeOf(music));
        Assert.Equal(0f, audio.VolumeOf(first));
        // Muting silences the running voices but does not stop them.
        Assert.True(source.IsPlaying);

        source.Mute = false;
        source.Volume = 2f;
        // Volume is capped at 1, so the first one-shot rises to 1 * 0.5 and not to 2 * 0.5.
        Assert.Equal(1f, source.Volume);
        Assert.Equal(1f, audio.VolumeOf(music));
        Assert.Equal(0.5f, audio.VolumeOf(first));

        source.Stop();
        Assert.False(source.IsPlaying);
        // Stop ends the one-shots as well as the main clip.
        Assert.False(audio.IsPlaying(first));
        Assert.False(audio.IsPlaying(second));
    }

    [Fact]
    public void a_finished_one_shot_voice_is_used_again_instead_of_loading_another()
    {
        using var host = new TestHost();
        var audio = host.Backend.HeadlessAudio;
        var pop = Clip("pop", 0.1);
        var source = Source(host);

        source.PlayOneShot(pop);
        // Ten frames outlast the 0.1-second clip, so its voice is free by the time of the second
        // call.
        host.Step(10);
        source.PlayOneShot(pop);

        Assert.Equal(1, audio.LoadedCount);
        // Played holds the voice, so equal entries mean the same one was started twice.
        Assert.Equal(audio.Played[0], audio.Played[1]);
    }

    [Fact]
    public void setting_the_position_while_playing_continues_from_there_and_zero_restarts()
    {
        using var host = new TestHost();
        var source = Source(host, Clip("music", 1));
        source.Play();
        host.Step(6);

        source.Time = 0.75;
        host.Step(6);
        Assert.Equal(0.75 + 6 * Frame, source.Time, 6);

        source.Time = 0;
        Assert.Equal(0, source.Time, 6);
        host.Step(30);
        // Had the clip gone on from 0.75, thirty frames would have taken it past its one second
        // and ended it.
        Assert.True(source.IsPlaying);
        Assert.Equal(30 * Frame, source.Time, 6);
    }

    [Fact]
    public void sounds_are_unloaded_when_their_object_is_destroyed()
    {
        using var host = new TestHost();
        var audio = host.Backend.HeadlessAudio;
        var source = Source(host, Clip("music", 2));
        source.Play();
        source.Time = 0.5;
        source.PlayOneShot(Clip("pop", 1));
        // Seeking into the clip accounts for one of the three, beside the clip itself and the
        // one-shot, and all of them have to be released.
        Assert.Equal(3, audio.LoadedCount);

        host.Engine.Destroy(source.Object);
        // Destruction takes effect at the end of a frame, so the step must come before the checks.
        host.Step();

        Assert.Equal(0, audio.LoadedCount);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void copies_of_a_template_set_to_play_on_creation_each_play_their_own_sound()
    {
        using var host = new TestHost();
        var audio = host.Backend.HeadlessAudio;
        var template = host.Engine.CreateObject("found template");
        // The template is switched off before it gets its source; otherwise PlayOnCreate would
        // sound the template itself.
        template.SetActive(false);
        var templateSource = template.AddComponent<AudioSource>();
        templateSource.Clip = Clip("found2", 1);
        templateSource.PlayOnCreate = true;

        var first = host.Engine.Copy(template);
        // A copy starts inactive like its template, and activating it runs its creation, which
        // starts the sound without a frame being stepped.
        first.SetActive(true);
        var second = host.Engine.Copy(template);
        second.SetActive(true);

        Assert.Equal(["found2", "found2"], audio.PlayedNames);
        Assert.NotEqual(audio.Played[0], audio.Played[1]);
        Assert.False(templateSource.IsPlaying);
        Assert.True(first.GetComponent<AudioSource>()!.IsPlaying);

        // Switching one copy off stops its own sound and leaves the other running.
        second.SetActive(false);
        Assert.False(second.GetComponent<AudioSource>()!.IsPlaying);
        Assert.True(first.GetComponent<AudioSource>()!.IsPlaying);
    }

    [Fact]
    public void a_source_without_a_clip_or_on_an_inactive_object_plays_nothing_and_does_not_fail()
    {
        using var host = new TestHost();
        var empty = Source(host);
        var hidden = Source(host, Clip("hidden", 1));
        // This source was created while active, so the refusal to play comes from its present
        // state.
        hidden.Object.SetActive(false);

        empty.Play();
        empty.PlayOneShot(null);
        hidden.Play();
        host.Step();

        Assert.Empty(host.Backend.HeadlessAudio.Played);
        Assert.False(empty.IsPlaying);
        Assert.False(hidden.IsPlaying);
        // The engine catches and counts exceptions from behaviours, so a failure during the step
        // would only show here.
        Assert.Equal(0, host.Engine.ExceptionCount);
    }
}
