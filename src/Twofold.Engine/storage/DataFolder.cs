namespace Twofold.Engine.Storage;

/// <summary>The persistent data folder: "--data-dir", else the per-user data folder + "/Twofold".</summary>
public sealed class DataFolder
{
    public DataFolder(string path)
    {
        Path = System.IO.Path.GetFullPath(path);
        Directory.CreateDirectory(Path);
    }

    public string Path { get; }

    public static string DefaultPath() =>
        System.IO.Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), "Twofold");

    public string Combine(string relative) => System.IO.Path.Combine(Path, relative);
}
