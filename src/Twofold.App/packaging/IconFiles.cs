using Twofold.Engine.Desktop;
using Twofold.Engine.Storage;
using Twofold.Game.Scenes;

namespace Twofold.App.Packaging;

/// <summary>Writes the game's icon as PNG files in a desktop icon theme's layout: DIR/48x48/apps/ID.png for each size.</summary>
public static class IconFiles
{
    public static IReadOnlyList<string> Write(string folder)
    {
        var codec = new SkiaImageCodec();
        var written = new List<string>();
        foreach (var size in GameIconArt.DesktopSizes)
        {
            var path = Path.Combine(folder, $"{size}x{size}", "apps", AppVersion.DesktopId + ".png");
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            AtomicFile.WriteAllBytes(path, codec.EncodePng(GameIconArt.Draw(size)));
            written.Add(path);
        }
        return written;
    }
}
