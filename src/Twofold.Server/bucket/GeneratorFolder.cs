using Twofold.ContentGen.Output;

namespace Twofold.Server.Bucket;

/// <summary>
/// A folder of things the content generator made, named after the generator build: what an
/// older build made no longer matches what this one draws, so those folders are removed.
/// </summary>
public static class GeneratorFolder
{
    public static string Current(string root)
    {
        var current = Path.Combine(root, GeneratorIdentity.Pictures.Replace(':', '-'));
        if (Directory.Exists(root))
        {
            foreach (var old in Directory.GetDirectories(root).Where(d => d != current)) Directory.Delete(old, recursive: true);
        }
        return current;
    }
}
