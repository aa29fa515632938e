using System.Diagnostics;
using System.Text;

namespace Twofold.Game.Tests;

/// <summary>Puts a damaged file (or something that is not a file) where the game expects one: the kinds of damage a player's disk can hold.</summary>
static class DamagedFiles
{
    public const string NotUtf8 = "bytes that are not UTF-8";
    public const string LoneSurrogate = "an escaped lone surrogate";
    public const string ByteOrderMark = "a byte-order mark";
    public const string Pipe = "a pipe";
    public const string Folder = "a folder";
    public const string DeviceLink = "a link to /dev/zero";
    public const string TooLarge = "a valid file larger than its kind can be";

    /// <summary>Writes damage of <paramref name="kind"/> at <paramref name="path"/>; JSON kinds hold <paramref name="key"/> with a text value.</summary>
    public static void Put(string path, string kind, string key, long limit = 0)
    {
        switch (kind)
        {
            case NotUtf8:
                File.WriteAllBytes(path, [.. Encoding.ASCII.GetBytes($"{{\"{key}\":\""), 0xC3, 0x28, .. "\"}"u8]);
                break;
            case LoneSurrogate:
                File.WriteAllText(path, $"{{\"{key}\":\"\\ud800\"}}");
                break;
            case Pipe:
                using (var mkfifo = Process.Start("mkfifo", [path])) mkfifo.WaitForExit();
                break;
            case Folder:
                Directory.CreateDirectory(path);
                File.WriteAllText(Path.Combine(path, "inside"), "kept");
                break;
            case DeviceLink:
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case TooLarge:
                var start = $"{{\"{key}\":\"";
                File.WriteAllText(path, start + new string('x', (int)limit) + "\"}");
                break;
            default:
                throw new ArgumentException($"no such damage: {kind}", nameof(kind));
        }
    }

    /// <summary>Whether what was put there is still there under the ".corrupt" name, kind for kind.</summary>
    public static bool KeptAside(string path, string kind) => kind switch
    {
        Folder => File.Exists(Path.Combine(path + ".corrupt", "inside")),
        DeviceLink => new FileInfo(path + ".corrupt").LinkTarget == "/dev/zero",
        _ => Path.Exists(path + ".corrupt"),
    };
}
