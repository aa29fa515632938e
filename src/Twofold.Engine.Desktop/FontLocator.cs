using System.Diagnostics;
using Twofold.Engine.Storage;

namespace Twofold.Engine.Desktop;

/// <summary>
/// Finds the system's TrueType font: what fontconfig picks for a bold sans face, else the usual
/// places fonts live on Linux, macOS and Windows. Whether the file really is a font is for
/// <see cref="FontAtlas"/> to find out.
/// </summary>
public static class FontLocator
{
    static readonly string[] CommonPaths =
    [
        "/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/TTF/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/dejavu/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/dejavu-sans-fonts/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/truetype/liberation/LiberationSans-Bold.ttf",
        "/usr/share/fonts/liberation-sans/LiberationSans-Bold.ttf",
        "/usr/share/fonts/truetype/freefont/FreeSansBold.ttf",
        "/System/Library/Fonts/Supplemental/Arial Bold.ttf",
        "/Library/Fonts/Arial Bold.ttf",
        @"C:\Windows\Fonts\arialbd.ttf",
        @"C:\Windows\Fonts\segoeuib.ttf",
    ];

    /// <summary>The system font file, or null when there is none (the caller falls back to a built-in font).</summary>
    public static string? Find()
    {
        var matched = AskFontconfig("DejaVu Sans:bold") ?? AskFontconfig("sans-serif:bold");
        if (matched != null) return matched;
        return CommonPaths.FirstOrDefault(IsUsableFont);
    }

    static bool IsUsableFont(string? path)
    {
        if (string.IsNullOrWhiteSpace(path) || PathKinds.Of(path) != PathKind.RegularFile) return false;
        var extension = Path.GetExtension(path);
        return extension.Equals(".ttf", StringComparison.OrdinalIgnoreCase) || extension.Equals(".otf", StringComparison.OrdinalIgnoreCase);
    }

    static string? AskFontconfig(string pattern)
    {
        try
        {
            var start = new ProcessStartInfo("fc-match")
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
            };
            start.ArgumentList.Add("-f");
            start.ArgumentList.Add("%{file}");
            start.ArgumentList.Add(pattern);
            using var process = Process.Start(start);
            if (process == null) return null;
            var output = process.StandardOutput.ReadToEndAsync();
            if (!process.WaitForExit(3000))
            {
                process.Kill();
                return null;
            }
            var path = output.Result.Trim();
            return IsUsableFont(path) ? path : null;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            // No fontconfig on this machine.
            return null;
        }
    }
}
