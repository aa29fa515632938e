using SkiaSharp;

namespace Twofold.ContentGen.Review;

/// <summary>Finds a TTF font for review labels; pictures themselves never carry text.</summary>
public static class Fonts
{
    static readonly string[] Candidates =
    [
        "/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/TTF/DejaVuSans.ttf",
        "/Library/Fonts/Arial.ttf",
        "C:\\Windows\\Fonts\\arial.ttf",
    ];

    /// <summary>The first font found, or null (labels are then left out).</summary>
    public static SKTypeface? Find()
    {
        foreach (var path in Candidates)
        {
            if (File.Exists(path)) return SKTypeface.FromFile(path);
        }
        return null;
    }
}
