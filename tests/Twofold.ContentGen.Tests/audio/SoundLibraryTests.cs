/*
 * Checks the generated sounds from their bytes and samples, without playing them. The format test
 * makes every path of the library and reads header fields and length, the pitch tests count sign
 * changes inside a time window, and the loop test compares the jump at the seam with ordinary
 * steps.
 */
using System.Buffers.Binary;
using Twofold.ContentGen.Audio;

namespace Twofold.ContentGen.Tests.Audio;

public sealed class SoundLibraryTests
{
    [Fact]
    public void every_sound_is_mono_16_bit_pcm_effects_short_and_music_loops_20_to_40_seconds()
    {
        var files = SoundLibrary.Paths.ToDictionary(p => p, SoundLibrary.Make);
        Assert.Equal(14, files.Count);
        foreach (var (path, bytes) in files)
        {
            var span = bytes.AsSpan();
            Assert.True(span[..4].SequenceEqual("RIFF"u8) && span[8..12].SequenceEqual("WAVE"u8), path);
            // Offsets 20, 22 and 34 of a plain WAV header hold the format tag (1 is PCM), the
            // channel count and the bits per sample.
            Assert.Equal(1, BinaryPrimitives.ReadInt16LittleEndian(span[20..]));
            Assert.Equal(1, BinaryPrimitives.ReadInt16LittleEndian(span[22..]));
            Assert.Equal(16, BinaryPrimitives.ReadInt16LittleEndian(span[34..]));
            var seconds = Samples(bytes).Length / (double)Track.Rate;
            if (path.Contains("music")) Assert.InRange(seconds, 20, 40);
            else Assert.InRange(seconds, 0.05, 3);
        }
        // Arrays compare by reference, so Base64 text is used to expose two sounds with equal
        // bytes.
        Assert.Equal(files.Count, files.Values.Select(Convert.ToBase64String).Distinct().Count());
    }

    [Fact]
    public void the_five_found_pops_rise_in_pitch()
    {
        var pitches = Enumerable.Range(1, 5).Select(n => CrossingsPerSecond(SoundEffects.Make(n), 0.02, 0.1)).ToList();
        // Sorted order alone would let equal pitches pass; the distinct count below makes the rise
        // strict.
        Assert.Equal(pitches.Order(), pitches);
        Assert.Equal(5, pitches.Distinct().Count());
    }

    [Fact]
    public void the_wrong_tap_buzz_is_low_and_the_chime_is_high()
    {
        // A simple wave crosses zero twice per cycle, so 2 * 400 crossings a second stands for
        // about 400 Hz.
        Assert.True(CrossingsPerSecond(SoundEffects.Make(9), 0.01, 0.1) < 2 * 400);
        Assert.True(CrossingsPerSecond(SoundEffects.Make(11), 0.01, 0.3) > 2 * 800);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void a_music_loop_joins_its_end_to_its_start_without_a_click(int number)
    {
        var samples = Music.Make(number);
        var seam = Math.Abs(samples[^1] - samples[0]);
        var typicalStep = Enumerable.Range(1, samples.Length - 1).Average(i => Math.Abs(samples[i] - samples[i - 1]));
        // The fixed 200 keeps a quiet loop with tiny steps from failing: a typical step of 50
        // allows any seam below 600.
        Assert.True(seam < typicalStep * 8 + 200, $"jump of {seam} at the loop point, typical step {typicalStep:0}");
    }

    static short[] Samples(byte[] wav)
    {
        // Samples are taken to start right after a 44-byte header, so an extra chunk before the
        // data would be read as sound.
        var data = wav.AsSpan(44);
        var samples = new short[data.Length / 2];
        for (var i = 0; i < samples.Length; i++) samples[i] = BinaryPrimitives.ReadInt16LittleEndian(data[(i * 2)..]);
        return samples;
    }

    static double CrossingsPerSecond(short[] samples, double from, double to)
    {
        var first = (int)(from * Track.Rate);
        var last = (int)(to * Track.Rate);
        var crossings = 0;
        for (var i = first + 1; i < last; i++)
        {
            if ((samples[i - 1] < 0) != (samples[i] < 0)) crossings++;
        }
        return crossings / (to - from);
    }
}
