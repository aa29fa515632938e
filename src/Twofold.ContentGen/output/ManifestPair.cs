
namespace Twofold.ContentGen.Output;

/// <summary>One generated pair in a manifest: its key, the files written for it and its level record.</summary>
public sealed class ManifestPair
{
    public int id;
    public string key = "";
    public string theme = "";
    public string difficulty = "";
    public List<string> kinds = new();
    public List<string> files = new();
    public Save save = new();
}
