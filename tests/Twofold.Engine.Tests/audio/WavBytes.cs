/*
 * Assembles WAV files in memory for the audio tests. Format, ExtensibleFormat and Pcm16 make chunk
 * bodies, Chunk adds an id and a size, and Riff joins the chunks under a file header. Nothing
 * checks that the parts agree, which lets a test leave out a chunk or declare a wrong size.
 * Numbers are written little-endian whatever the machine, as WAV requires.
 */
using System.Buffers.Binary;
using System.Text;

namespace Twofold.Engine.Tests.Audio;

/// <summary>Builds small WAV files chunk by chunk, so a test can make exactly the fault it needs.</summary>
public static class WavBytes
{
    /// <summary>
    /// Tag 1 means PCM and 3 means float samples.
    /// </summary>
    public static byte[] Format(int channels, int rate, int bits, int tag = 1)
    {
        var fmt = new byte[16];
        BinaryPrimitives.WriteUInt16LittleEndian(fmt, (ushort)tag);
        BinaryPrimitives.WriteUInt16LittleEndian(fmt.AsSpan(2), (ushort)channels);
        BinaryPrimitives.WriteUInt32LittleEndian(fmt.AsSpan(4), (uint)rate);
        // Bytes per second, then bytes per frame: stereo 16-bit at 48000 Hz gives 192000 and 4.
        BinaryPrimitives.WriteUInt32LittleEndian(fmt.AsSpan(8), (uint)(rate * channels * bits / 8));
        BinaryPrimitives.WriteUInt16LittleEndian(fmt.AsSpan(12), (ushort)(channels * bits / 8));
        BinaryPrimitives.WriteUInt16LittleEndian(fmt.AsSpan(14), (ushort)bits);
        return fmt;
    }

    /// <summary>A 40-byte extensible format block whose sub-format is the given format code.</summary>
    public static byte[] ExtensibleFormat(int channels, int rate, int bits, int subFormat)
    {
        var fmt = new byte[40];
        Format(channels, rate, bits, 0xFFFE).CopyTo(fmt, 0);
        // The 22 bytes that follow this count bring the block to 18 + 22 = 40.
        BinaryPrimitives.WriteUInt16LittleEndian(fmt.AsSpan(16), 22);
        BinaryPrimitives.WriteUInt16LittleEndian(fmt.AsSpan(18), (ushort)bits);
        // The format code sits in the first two bytes of the sub-format identifier.
        BinaryPrimitives.WriteUInt16LittleEndian(fmt.AsSpan(24), (ushort)subFormat);
        return fmt;
    }

    /// <summary>
    /// A declaredSize replaces only the number in the header, so 4000 over a 10-byte body imitates
    /// a truncated file.
    /// </summary>
    public static byte[] Chunk(string id, byte[] body, int? declaredSize = null)
    {
        var chunk = new List<byte>(Encoding.ASCII.GetBytes(id));
        var size = new byte[4];
        BinaryPrimitives.WriteUInt32LittleEndian(size, (uint)(declaredSize ?? body.Length));
        chunk.AddRange(size);
        chunk.AddRange(body);
        // The pad byte is not counted in the size: a 3-byte body declares 3 but takes up 4.
        if (body.Length % 2 == 1) chunk.Add(0);
        return chunk.ToArray();
    }

    public static byte[] Riff(params byte[][] chunks)
    {
        var body = chunks.SelectMany(c => c).ToArray();
        var file = new List<byte>(Encoding.ASCII.GetBytes("RIFF"));
        var size = new byte[4];
        // The size covers the WAVE mark and the chunks, but not the first eight bytes.
        BinaryPrimitives.WriteUInt32LittleEndian(size, (uint)(4 + body.Length));
        file.AddRange(size);
        file.AddRange(Encoding.ASCII.GetBytes("WAVE"));
        file.AddRange(body);
        return file.ToArray();
    }

    public static byte[] Pcm16(params short[] samples)
    {
        var bytes = new byte[samples.Length * 2];
        for (var i = 0; i < samples.Length; i++) BinaryPrimitives.WriteInt16LittleEndian(bytes.AsSpan(i * 2), samples[i]);
        return bytes;
    }

    /// <summary>A mono 16-bit file of silence lasting the given seconds at 1000 Hz.</summary>
    public static byte[] Silence(double seconds) =>
        Riff(Chunk("fmt ", Format(1, 1000, 16)), Chunk("data", new byte[(int)Math.Round(seconds * 1000) * 2]));
}
