/*
 * Checks what each app resources folder must ship besides pictures: a bundle list with at least
 * one entry, and the sounds named by SoundLibrary.Paths. CheckResources goes through
 * layout.ResourceFolders, so bucket folders are not tested, and WavProblem judges each sound from
 * its header.
 */
using System.Buffers.Binary;
using Twofold.ContentGen.Audio;

namespace Twofold.ContentGen.Checks;

public sealed partial class ContentChecker
{
    void CheckResources()
    {
        foreach (var folder in layout.ResourceFolders)
        {
            var bundles = Path.Combine(folder, "Downloads", "Assets.json");
            if (!File.Exists(bundles)) Fault(bundles, "is missing: picture downloads wait for a bundle list with an entry");
            else if (!Json.TryFromJson<Bundles>(File.ReadAllText(bundles), out var list, out var error)) Fault(bundles, $"does not parse as Bundles: {error}");
            else if (list!.BundleData.Count == 0) Fault(bundles, "has no entries: picture downloads would never start");
            foreach (var relative in SoundLibrary.Paths)
            {
                var path = Path.Combine(folder, relative);
                // The path alone decides which length rule applies: one containing "music" in
                // lower case is held to the loop length.
                if (!File.Exists(path)) Fault(path, "is missing");
                else if (WavProblem(File.ReadAllBytes(path), relative.Contains("music")) is string problem) Fault(path, problem);
            }
        }
    }

    /// <summary>What is wrong with a sound file, or null when it is 16-bit PCM of a sensible length.</summary>
    static string? WavProblem(byte[] bytes, bool music)
    {
        var span = bytes.AsSpan();
        // The length test comes first because the header reads below need all 44 bytes.
        if (bytes.Length < 44 || !span[..4].SequenceEqual("RIFF"u8) || !span[8..12].SequenceEqual("WAVE"u8)) return "is not a WAV file";
        if (BinaryPrimitives.ReadInt16LittleEndian(span[20..]) != 1 || BinaryPrimitives.ReadInt16LittleEndian(span[34..]) != 16) return "is not 16-bit PCM";
        var rate = BinaryPrimitives.ReadInt32LittleEndian(span[24..]);
        var channels = BinaryPrimitives.ReadInt16LittleEndian(span[22..]);
        // Data bytes divided by bytes per second, at two bytes a sample: 2,646,000 bytes of mono
        // at 44,100 Hz last 2,646,000 / 88,200 = 30 s.
        var seconds = BinaryPrimitives.ReadInt32LittleEndian(span[40..]) / (double)(rate * channels * 2);
        // Exactly 20 s and exactly 40 s both pass.
        if (music && seconds is < 20 or > 40) return $"lasts {seconds:0.0} s; music loops last 20 to 40 s";
        if (!music && seconds is <= 0 or > 4) return $"lasts {seconds:0.00} s; sound effects are short";
        return null;
    }
}
