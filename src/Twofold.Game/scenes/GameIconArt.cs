using Twofold.Engine.Rendering;
using Twofold.Game.Foundation;

namespace Twofold.Game.Scenes;

/// <summary>
/// The game's icon: two small pictures of the same hill, one over the other on the game's blue,
/// the front one with a sun the back one lacks, ringed in red as a found difference. The splash
/// shows it, and the desktop's menus show it in each of their sizes.
/// </summary>
public static class GameIconArt
{
    /// <summary>The square sizes desktops look for an application's icon in.</summary>
    public static readonly int[] DesktopSizes = [16, 24, 32, 48, 64, 128, 256, 512];

    static readonly Color Tile = Color.FromHex("#1F4FA8");
    static readonly Color SkyBottom = Color.FromHex("#A9C8FF");
    static readonly Color Hill = Color.FromHex("#43B05C");
    static readonly Color Cloud = Color.FromHex("#F4F8FF");
    static readonly Color Shadow = new(0f, 0f, 0f, 0.22f);

    // The cards' centres and half sizes as shares of the icon's side; y grows downwards.
    const float CardHalfWidth = 0.285f;
    const float CardHalfHeight = 0.22f;
    static readonly (float X, float Y) Back = (0.40f, 0.38f);
    static readonly (float X, float Y) Front = (0.60f, 0.62f);
    static readonly (float X, float Y) Sun = (0.73f, 0.545f);

    static readonly Lazy<DecodedImage> splash = new(() => Draw(420));

    /// <summary>The splash's copy, drawn once per run.</summary>
    public static DecodedImage Splash => splash.Value;

    internal static IEnumerable<Lazy<DecodedImage>> Pieces => [splash];

    /// <summary>The icon, <paramref name="size"/> pixels square, on a transparent ground outside its rounded tile.</summary>
    public static DecodedImage Draw(int size)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(size, 8);
        var canvas = new PixelCanvas(size, size);
        var s = (float)size;
        canvas.Fill((x, y) => PixelCanvas.RoundedBox(x, y, s / 2, s / 2, s * 0.47f, s * 0.47f, s * 0.2f), Tile);
        DrawCard(canvas, Back, withSun: false);
        DrawCard(canvas, Front, withSun: true);
        canvas.Fill((x, y) => PixelCanvas.Ring(x, y, Sun.X * s, Sun.Y * s, s * 0.085f, s * 0.02f), Palette.Red, 1f, PixelCanvas.Around(Sun.X * s, Sun.Y * s, s * (0.085f + 0.02f)));
        return canvas.ToImage();
    }

    static void DrawCard(PixelCanvas canvas, (float X, float Y) centre, bool withSun)
    {
        var s = (float)canvas.Width;
        var (cx, cy) = (centre.X * s, centre.Y * s);
        var (hw, hh) = (CardHalfWidth * s, CardHalfHeight * s);
        var inset = s * 0.03f;
        float Picture(float x, float y) => PixelCanvas.RoundedBox(x, y, cx, cy, hw - inset, hh - inset, s * 0.03f);
        // Each shape is looked for only over the card it is on: the card with its shadow, or the picture within it.
        var card = (cx - hw, cy - hh, cx + hw, cy + hh);
        var shadowed = (cx - hw, cy - hh, cx + hw, cy + hh + s * 0.015f);
        var picture = (cx - hw + inset, cy - hh + inset, cx + hw - inset, cy + hh - inset);

        canvas.Fill((x, y) => PixelCanvas.RoundedBox(x, y - s * 0.015f, cx, cy, hw, hh, s * 0.06f), Shadow, MathF.Max(1f, s * 0.02f), shadowed);
        canvas.Fill((x, y) => PixelCanvas.RoundedBox(x, y, cx, cy, hw, hh, s * 0.06f), Color.White, 1f, card);
        var top = cy - hh + inset;
        var height = 2 * (hh - inset);
        PaintSky(canvas, Picture, picture, top, height);
        canvas.Fill((x, y) => MathF.Max(Picture(x, y), PixelCanvas.Circle(x, y, cx - hw * 0.2f, cy + hh * 1.9f, hh * 1.55f)), Hill, 1f, picture);
        canvas.Fill((x, y) => MathF.Max(Picture(x, y), Puff(x, y, cx - hw * 0.45f, cy - hh * 0.35f, s)), Cloud, 1f, picture);
        if (withSun) canvas.Fill((x, y) => MathF.Max(Picture(x, y), PixelCanvas.Circle(x, y, Sun.X * s, Sun.Y * s, s * 0.045f)), Palette.Amber, 1f, picture);
    }

    // The sky darkens towards the top of each picture, one band at a time.
    static void PaintSky(PixelCanvas canvas, Func<float, float, float> picture, (float Left, float Top, float Right, float Bottom) area, float top, float height)
    {
        const int Bands = 12;
        for (var band = 0; band < Bands; band++)
        {
            var from = top + height * band / Bands;
            var to = top + height * (band + 1) / Bands;
            var colour = Color.Lerp(Palette.SkyTop, SkyBottom, band / (Bands - 1f));
            canvas.Fill((x, y) => MathF.Max(picture(x, y), MathF.Max(from - y, y - to - 0.5f)), colour, 1f, (area.Left, from, area.Right, to + 0.5f));
        }
    }

    // A cloud of three overlapping circles.
    static float Puff(float x, float y, float cx, float cy, float s)
    {
        var r = s * 0.04f;
        var left = PixelCanvas.Circle(x, y, cx - r, cy + r * 0.3f, r);
        var middle = PixelCanvas.Circle(x, y, cx, cy - r * 0.2f, r * 1.25f);
        var right = PixelCanvas.Circle(x, y, cx + r * 1.1f, cy + r * 0.3f, r * 0.9f);
        return MathF.Min(left, MathF.Min(middle, right));
    }
}
