namespace Twofold.Engine.Storage;

/// <summary>Read-only files shipped with the app, found by name without extension ("Save/Levels").</summary>
public sealed class AppResources
{
    public AppResources(string folder) => Folder = folder;

    public string Folder { get; }
}
