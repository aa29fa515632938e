using Twofold.Engine.Rendering;

namespace Twofold.Game.Scenes;

/// <summary>The menus' small icons, drawn in white once per run.</summary>
static class ShellArt
{
    static readonly Lazy<DecodedImage> gear = new(() => Gear());

    public static DecodedImage GearIcon => gear.Value;

    /// <summary>Every piece, for <see cref="ArtDrawing"/> to draw ahead.</summary>
    internal static IEnumerable<Lazy<DecodedImage>> Pieces => [gear];

    /// <summary>A cog of eight teeth with a hole in the middle.</summary>
    static DecodedImage Gear(int size = 128)
    {
        var canvas = new PixelCanvas(size, size);
        var c = size / 2f;
        var s = size / 128f;
        canvas.Fill((x, y) =>
        {
            var angle = MathF.Atan2(y - c, x - c);
            var outer = MathF.Cos(8f * angle) > 0.25f ? 54f * s : 42f * s;
            return MathF.Sqrt((x - c) * (x - c) + (y - c) * (y - c)) - outer;
        }, Color.White);
        canvas.Cut((x, y) => PixelCanvas.Circle(x, y, c, c, 18f * s));
        return canvas.ToImage();
    }
}
