namespace Twofold.Game.Tests.Desktop;

/// <summary>A real TrueType font damaged in the ways a download or a disk damages files.</summary>
static class DamagedFonts
{
    public const string Source = "/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf";

    public static readonly string[] Kinds = ["cut short", "random bytes", "tables overwritten", "header only", "empty", "a folder"];

    public static void Put(string path, string kind)
    {
        var font = File.ReadAllBytes(Source);
        switch (kind)
        {
            case "cut short": File.WriteAllBytes(path, font[..(font.Length / 5)]); break;
            case "random bytes": File.WriteAllBytes(path, Random(new Random(7), 50_000)); break;
            case "tables overwritten":
                new Random(11).NextBytes(font.AsSpan(600, font.Length - 600));
                File.WriteAllBytes(path, font);
                break;
            case "header only": File.WriteAllBytes(path, font[..12]); break;
            case "empty": File.WriteAllBytes(path, []); break;
            case "a folder": Directory.CreateDirectory(path); break;
            default: throw new ArgumentException($"no such damage: {kind}", nameof(kind));
        }
    }

    /// <summary>The font with a few bytes changed at random places: damage the font reader must survive, whether it accepts the result or not.</summary>
    public static byte[] Mutated(int seed)
    {
        var font = File.ReadAllBytes(Source);
        var random = new Random(seed);
        for (var i = 0; i < 40; i++) font[random.Next(font.Length)] = (byte)random.Next(256);
        return font;
    }

    static byte[] Random(Random random, int length)
    {
        var bytes = new byte[length];
        random.NextBytes(bytes);
        return bytes;
    }
}
