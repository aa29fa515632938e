/*
 * Checks how WAV bytes become 16-bit samples and how clips are found among the app's resources.
 * WavBytes builds the input, so each test controls the exact header and chunks. TryFromWav returns
 * the reason as text, while FromWav and FromResource report through the log, which the tests read
 * from TestHost.Errors. The last test covers the engine's clip store, which remembers both clips
 * and failures.
 */
using Twofold.Engine.Audio;
using Twofold.Engine.Testing;
using static Twofold.Engine.Tests.Audio.WavBytes;

namespace Twofold.Engine.Tests.Audio;

public class AudioClipTests
{
    [Fact]
    public void mono_16_bit_samples_read_as_they_are()
    {
        var clip = AudioClip.TryFromWav(Riff(Chunk("fmt ", Format(1, 8000, 16)), Chunk("data", Pcm16(0, 1, -1, short.MaxValue, short.MinValue))), "beep", out var error);

        Assert.NotNull(clip);
        Assert.Equal("", error);
        Assert.Equal("beep", clip.Name);
        // One channel makes each sample a frame, so five samples at 8000 Hz last 0.000625 s.
        Assert.Equal((1, 8000, 5), (clip.Channels, clip.SampleRate, clip.FrameCount));
        Assert.Equal(new short[] { 0, 1, -1, short.MaxValue, short.MinValue }, clip.Samples);
        Assert.Equal(5 / 8000.0, clip.Length, 12);
    }

    [Fact]
    public void stereo_8_bit_samples_are_centred_and_widened_and_other_chunks_are_skipped()
    {
        var wav = Riff(
            Chunk("LIST", [1, 2, 3]), // odd length: padded to even
            Chunk("fmt ", Format(2, 22050, 8)),
            Chunk("data", [0, 128, 255, 64, 200])); // the fifth byte is half a frame

        var clip = AudioClip.TryFromWav(wav, "stereo", out var error);

        Assert.NotNull(clip);
        Assert.Equal(2, clip.Channels);
        // Each byte b becomes (b - 128) * 256: 0 gives -32768, 255 gives 127 * 256 = 32512 and 64
        // gives -16384. The unpaired 200 is dropped, which leaves two stereo frames.
        Assert.Equal(new short[] { -32768, 0, 32512, -16384 }, clip.Samples);
        Assert.Equal(2 / 22050.0, clip.Length, 12);
    }

    [Fact]
    public void an_extensible_header_with_pcm_samples_reads()
    {
        // The header's own tag says extensible, so the reader must take the PCM code 1 from the
        // sub-format.
        var clip = AudioClip.TryFromWav(Riff(Chunk("fmt ", ExtensibleFormat(2, 48000, 16, 1)), Chunk("data", Pcm16(5, 6, 7, 8))), "ext", out _);

        Assert.NotNull(clip);
        Assert.Equal(new short[] { 5, 6, 7, 8 }, clip.Samples);
        Assert.Equal(48000, clip.SampleRate);
    }

    /// <summary>
    /// Each row holds a label, the file and a piece of text the error must contain. The sample data
    /// is kept plausible so that the intended fault is the one reported: 12 bytes make one whole
    /// frame of six 16-bit channels.
    /// </summary>
    public static TheoryData<string, byte[], string> BadFiles => new()
    {
        { "empty", [], "RIFF" },
        { "a JPEG", [0xFF, 0xD8, 0xFF, 0xE0, 0, 0x10, (byte)'J', (byte)'F', (byte)'I', (byte)'F', 0, 1], "RIFF" },
        { "no format", Riff(Chunk("data", Pcm16(1, 2))), "fmt" },
        { "no data", Riff(Chunk("fmt ", Format(1, 8000, 16))), "data" },
        { "float samples", Riff(Chunk("fmt ", Format(1, 8000, 32, tag: 3)), Chunk("data", new byte[8])), "PCM" },
        { "extensible float", Riff(Chunk("fmt ", ExtensibleFormat(1, 8000, 32, 3)), Chunk("data", new byte[8])), "PCM" },
        { "24-bit", Riff(Chunk("fmt ", Format(1, 8000, 24)), Chunk("data", new byte[6])), "24-bit" },
        { "six channels", Riff(Chunk("fmt ", Format(6, 8000, 16)), Chunk("data", new byte[12])), "6 channels" },
        { "no channels", Riff(Chunk("fmt ", Format(0, 8000, 16)), Chunk("data", new byte[2])), "0 channels" },
        { "rate 0", Riff(Chunk("fmt ", Format(1, 0, 16)), Chunk("data", new byte[2])), "0 Hz" },
        { "short format", Riff(Chunk("fmt ", new byte[10]), Chunk("data", new byte[2])), "too short" },
        { "truncated data", Riff(Chunk("fmt ", Format(1, 8000, 16)), Chunk("data", new byte[10], declaredSize: 4000)), "past the end" },
    };

    [Theory]
    [MemberData(nameof(BadFiles))]
    public void a_file_that_is_not_playable_pcm_gives_no_clip_and_one_error_line(string what, byte[] wav, string reasonPart)
    {
        // FromWav is not given the host, so the host has to exist before the call for its error
        // line to be captured.
        using var host = new TestHost();

        var clip = AudioClip.FromWav(wav, "Sounds/" + what);

        Assert.Null(clip);
        var error = Assert.Single(host.Errors);
        Assert.Contains("Sounds/" + what, error);
        Assert.Contains(reasonPart, error);
    }

    [Fact]
    public void a_clip_loads_from_the_app_resources_by_name()
    {
        using var folder = new TempFolder();
        File.WriteAllBytes(folder.Combine("found1.wav"), Silence(0.25));
        using var host = new TestHost(resourcesFolder: folder.Path);

        // The name is given without its extension.
        Assert.Equal(0.25, AudioClip.FromResource(host.Engine.Resources, "found1")!.Length, 9);
        Assert.Null(AudioClip.FromResource(host.Engine.Resources, "found2"));
        // Asking by resource name logs a missing file, unlike the clip store in the next test.
        Assert.Contains(host.Errors, e => e.Contains("found2"));
    }

    [Fact]
    public void the_runs_clips_decode_each_file_once_and_a_missing_one_quietly_gives_none()
    {
        using var folder = new TempFolder();
        File.WriteAllBytes(folder.Combine("found1.wav"), Silence(0.25));
        File.WriteAllBytes(folder.Combine("broken.wav"), [1, 2, 3]);
        using var host = new TestHost(resourcesFolder: folder.Path);
        var clips = host.Engine.Clips;

        var first = clips.Find("found1");
        // With the file gone, the second Find can only succeed from memory.
        File.Delete(folder.Combine("found1.wav"));

        Assert.NotNull(first);
        Assert.Same(first, clips.Find("found1"));
        Assert.Null(clips.Find("found2"));
        Assert.Null(clips.Find("broken"));
        // The repeated lookup shows that a failed decode is remembered too: the log still holds
        // one line, and none for the missing found2.
        Assert.Null(clips.Find("broken"));
        Assert.Contains("broken", Assert.Single(host.Errors));
    }
}
