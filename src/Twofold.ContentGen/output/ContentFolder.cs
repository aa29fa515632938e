using Twofold.Engine.Storage;

namespace Twofold.ContentGen.Output;

/// <summary>An output folder that only rewrites a file when its bytes change, each write atomic.</summary>
public sealed class ContentFolder(string root)
{
    public string Root { get; } = Path.GetFullPath(root);

    public string PathOf(string relative) => Path.Combine(Root, relative.Replace('/', Path.DirectorySeparatorChar));

    public bool Exists(string relative) => File.Exists(PathOf(relative));

    /// <summary>Writes the file unless it already holds these bytes; true when it was written.</summary>
    public bool Write(string relative, ReadOnlySpan<byte> bytes)
    {
        var path = PathOf(relative);
        if (File.Exists(path) && new FileInfo(path).Length == bytes.Length && File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes)) return false;
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        AtomicFile.WriteAllBytes(path, bytes);
        return true;
    }

    public void Delete(string relative)
    {
        var path = PathOf(relative);
        if (File.Exists(path)) File.Delete(path);
    }
}
