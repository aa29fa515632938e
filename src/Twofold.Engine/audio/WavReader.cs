using System.Buffers.Binary;

namespace Twofold.Engine.Audio;

/// <summary>
/// Reads RIFF WAVE files holding PCM samples: 8-bit (unsigned) or 16-bit (signed), mono or
/// stereo, any sample rate. Samples come out as interleaved 16-bit values.
/// </summary>
static class WavReader
{
    const int FormatPcm = 1;
    const int FormatExtensible = 0xFFFE;

    public readonly record struct Wav(short[] Samples, int Channels, int SampleRate);

    /// <summary>The decoded samples, or null with the reason the bytes are not a WAV file we can play.</summary>
    public static Wav? TryRead(ReadOnlySpan<byte> file, out string error)
    {
        if (file.Length < 12 || !file[..4].SequenceEqual("RIFF"u8) || !file[8..12].SequenceEqual("WAVE"u8))
        {
            error = "not a RIFF WAVE file";
            return null;
        }
        ReadOnlySpan<byte> format = default, data = default;
        bool haveFormat = false, haveData = false;
        var at = 12;
        while (at + 8 <= file.Length)
        {
            var id = file.Slice(at, 4);
            var size = BinaryPrimitives.ReadUInt32LittleEndian(file.Slice(at + 4, 4));
            at += 8;
            if (size > (uint)(file.Length - at))
            {
                error = $"the \"{System.Text.Encoding.ASCII.GetString(id)}\" chunk runs past the end of the file";
                return null;
            }
            var body = file.Slice(at, (int)size);
            if (id.SequenceEqual("fmt "u8) && !haveFormat) { format = body; haveFormat = true; }
            else if (id.SequenceEqual("data"u8) && !haveData) { data = body; haveData = true; }
            // Chunks are padded to an even length.
            at += (int)size + (int)(size & 1);
        }
        if (!haveFormat) { error = "no \"fmt \" chunk"; return null; }
        if (!haveData) { error = "no \"data\" chunk"; return null; }
        return Decode(format, data, out error);
    }

    static Wav? Decode(ReadOnlySpan<byte> format, ReadOnlySpan<byte> data, out string error)
    {
        if (format.Length < 16) { error = "the \"fmt \" chunk is too short"; return null; }
        int tag = BinaryPrimitives.ReadUInt16LittleEndian(format);
        int channels = BinaryPrimitives.ReadUInt16LittleEndian(format[2..]);
        var rate = BinaryPrimitives.ReadUInt32LittleEndian(format[4..]);
        int bits = BinaryPrimitives.ReadUInt16LittleEndian(format[14..]);
        // The extensible header names the real format in the first two bytes of its sub-format id.
        if (tag == FormatExtensible && format.Length >= 26) tag = BinaryPrimitives.ReadUInt16LittleEndian(format[24..]);
        if (tag != FormatPcm) { error = $"format {tag} is not PCM"; return null; }
        if (channels is not (1 or 2)) { error = $"{channels} channels (only mono and stereo play)"; return null; }
        if (bits is not (8 or 16)) { error = $"{bits}-bit samples (only 8 and 16 play)"; return null; }
        if (rate is 0 or > 1_000_000) { error = $"a sample rate of {rate} Hz"; return null; }

        var bytesPerSample = bits / 8;
        // A last frame cut short is dropped rather than played as noise.
        var count = data.Length / (bytesPerSample * channels) * channels;
        var samples = new short[count];
        for (var i = 0; i < count; i++)
        {
            samples[i] = bits == 8
                ? (short)((data[i] - 128) << 8)
                : BinaryPrimitives.ReadInt16LittleEndian(data.Slice(i * 2, 2));
        }
        error = "";
        return new Wav(samples, channels, (int)rate);
    }
}
