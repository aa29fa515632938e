using Twofold.ContentGen.Output;

namespace Twofold.ContentGen.Tests.Output;

/// <summary>The built-in content written once into a temp folder; tests work on copies of it.</summary>
public sealed class BuiltInFolder : IDisposable
{
    public BuiltInFolder() => FirstRun = BuiltInContent.Write(Folder.Path);

    public TempFolder Folder { get; } = new();

    public ContentReport FirstRun { get; }

    public void Dispose() => Folder.Dispose();
}
