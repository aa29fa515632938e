namespace Twofold.ContentGen.Audio;

/// <summary>The sound files the app ships: "Sounds/sfx0.wav"… "Sounds/sfx11.wav", "Sounds/music0.wav", "Sounds/music1.wav".</summary>
public static class SoundLibrary
{
    /// <summary>Raised whenever a sound changes, so that stored files are synthesised again.</summary>
    public const int Version = 1;

    public static IReadOnlyList<string> Paths { get; } =
    [
        .. Enumerable.Range(0, SoundEffects.Count).Select(n => $"Sounds/sfx{n}.wav"),
        .. Enumerable.Range(0, Music.Count).Select(n => $"Sounds/music{n}.wav"),
    ];

    /// <summary>The WAV bytes of one of the paths above.</summary>
    public static byte[] Make(string path)
    {
        var name = Path.GetFileNameWithoutExtension(path);
        var samples = name.StartsWith("sfx", StringComparison.Ordinal)
            ? SoundEffects.Make(int.Parse(name[3..]))
            : Music.Make(int.Parse(name[5..]));
        return WavFile.Encode(samples, Track.Rate);
    }
}
